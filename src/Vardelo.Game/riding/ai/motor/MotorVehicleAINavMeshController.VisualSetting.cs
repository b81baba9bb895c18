namespace Vardelo.Core.AI;

public sealed partial class MotorVehicleAINavMeshController
{
    /// <summary>The bike and its two figures. Each is the first child of its root.</summary>
    public sealed class VisualSettingClass
    {
        public SceneObject? motorRoot;
        public Template? motorTemplate;
        public SceneObject? charMainRoot;
        public Template? charTemplateMain;
        public SceneObject? charSecondRoot;
        public Template? charTemplateSecond;

        public void Init()
        {
            if (motorRoot is null)
                return;

            Replace(motorRoot, motorTemplate, "Motor_Root", default)?.LocalScale = Vector3.One;
            charMainRoot = FindHelper.FindChild(motorRoot, "Motor_CH1");
            charSecondRoot = FindHelper.FindChild(motorRoot, "Motor_CH2");
            ChangeFirstChar(charTemplateMain);
            ChangeSecondChar(charTemplateSecond);
        }

        public void ChangeFirstChar(Template? template) =>
            Replace(charMainRoot, template, "Bip", Fittings.SeatedAngles);

        public void ChangeSecondChar(Template? template) =>
            Replace(charSecondRoot, template, "Bip", Fittings.SeatedAngles);

        public void DestroyFirstChar() => Vacate(charMainRoot);

        public void DestroySecondChar() => Vacate(charSecondRoot);

        private static SceneObject? Replace(SceneObject? root, Template? template, string name, Vector3 angles)
        {
            if (root is null || template is null)
                return null;

            // A figure that came with the motor's model gives its seat to the one chosen.
            Vacate(root);
            var copy = template.Build();
            copy.Name = name;
            copy.HangUnder(root, angles: angles);
            return copy;
        }

        // At once, or the search for the seats would find those of the bike that is on its way out.
        private static void Vacate(SceneObject? root)
        {
            if (root is { Children: [var first, ..] })
                first.DestroyNow();
        }
    }
}
