/*
 * Turns the stored resolution setting into a camera range, fog, sky scale, material detail,
 * renderer level and a set of scene objects to hide. ApplySetQuallity picks one of three presets,
 * puts it in force through Apply, then corrects the objects that other presets list. OnStart runs
 * it once, so a later change of the setting shows only when it is called again.
 */
using static Vardelo.DataBaseManager.SettingDataStruct;

namespace Vardelo;

/// <summary>Applies the graphics preset that the player's resolution setting names.</summary>
public sealed class QualityManager : BehaviourSinglton<QualityManager>
{
    public QualityDataClass HighData = new();
    public QualityDataClass MediumData = new();
    public QualityDataClass LowData = new();
    public SceneObject? skyObject;
    public Material[] lodMaterials = [];

    public static ScreenFilter? OldTvFilter =>
        Scenes.FindAll<ScreenFilter>().Find(filter => filter.Kind == ScreenFilterKind.OldTv);

    /// <summary>What Medium switches off is off in Low too; High brings back what both switch off.</summary>
    public void ApplySetQuallity()
    {
        // Order matters: the chosen preset hides its own objects first, then those of the others
        // are adjusted. An object listed in both Medium and Low ends up on under Normal, so one
        // that both should lose belongs in Medium's list alone.
        switch (DataBaseManager.Instance.SettingData.resolutionType)
        {
            case ResolutionType.High:
                Apply(HighData, level: 2);
                MediumData.Off();
                LowData.Off();
                break;
            case ResolutionType.Normal:
                Apply(MediumData, level: 1);
                LowData.Off();
                break;
            case ResolutionType.Low:
                Apply(LowData, level: 0);
                // Touches Medium's objects only, since its On() would overwrite the camera range,
                // fog and sky scale that Low has just set.
                MediumData.SwitchObjects(false);
                break;
        }
    }

    protected override void OnCreate()
    {
        App.TargetFrameRate = 60;
        skyObject ??= ScrSyncPositionController.Instance?.Object;
    }

    protected override void OnStart()
    {
        ApplySetQuallity();
        App.KeepsScreenAwake = true;
    }

    private void Apply(QualityDataClass preset, int level)
    {
        preset.On();
        App.QualityLevel = level;
        foreach (var material in lodMaterials)
            material.MaxDetail = preset.maxShaderLOD;
    }

    public sealed class QualityDataClass
    {
        public float clippingFar = 400;
        public bool fogState = true;
        public Vector3 skyScale = Vector3.One;

        /// <summary>What this preset does without.</summary>
        public SceneObject[] OffObjs = [];
        public bool TVVintage_CamEffect;
        public int maxShaderLOD = int.MaxValue;

        /// <summary>
        /// Overwrites the camera, filter, fog and sky values of whichever preset came before, which
        /// is why Off() has only objects to undo.
        /// </summary>
        public void On()
        {
            PlayerCameraController.Instance?.SetClippingFar(clippingFar);
            OldTvFilter?.Enabled = TVVintage_CamEffect;
            Air.FogOn = fogState;
            SwitchObjects(false);
            Instance?.skyObject?.LocalScale = skyScale;
        }

        /// <summary>Brings back what this preset does without.</summary>
        public void Off() => SwitchObjects(true);

        internal void SwitchObjects(bool on)
        {
            foreach (var spared in OffObjs)
                spared.On = on;
        }
    }
}
