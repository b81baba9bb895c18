namespace Vardelo.UI;

public sealed partial class UIHelper
{
    public GarageDataClass GarageData = new();

    /// <summary>The room that the main menu, the garage and the gun shop show behind their controls.</summary>
    public sealed class GarageDataClass
    {
        public SceneObject? envRoot;

        /// <summary>The object that draws the room.</summary>
        public SceneObject? renderer;

        /// <summary>Its first point is the stand on which the bike is shown.</summary>
        public PointsManager? pointsManager;

        /// <summary>Shows the room in one of its camera's states. Without that camera it stays hidden.</summary>
        public void Show(int indexShow, bool resetPointShow)
        {
            if (CameraGarageController.Instance is not { } camera)
                return;

            Switch(on: true);
            camera.SelectIndex(indexShow);
            if (resetPointShow)
                ResetShowPoint();
        }

        public void Hide() => Switch(on: false);

        public void ResetShowPoint() => pointsManager?.ResetPoint(0, now: false);

        private void Switch(bool on)
        {
            envRoot?.On = on;
            renderer?.On = on;
        }
    }
}
