namespace Vardelo.UI;

public sealed partial class UIHUDController
{
    public required GPSDataStruct GPSData;

    public bool IsMapOpen => GPSData.animator.Object.On;

    /// <summary>Pauses the game and opens the full map, centred on the bike.</summary>
    public void GPSOn()
    {
        TimeManager.PauseGame();
        GPSData.animator.Object.On = true;
        GPSData.animator.Play(ShowState);
        GPSData.miniMap.Height = GPSData.defaultHeight;
        GPSData.miniMap.Recenter();
        GPSData.miniMap.Enabled = true;
        UIHelper.Click();
    }

    public void GPSOff()
    {
        TimeManager.ResumeGame();
        GPSData.animator.Object.On = false;
        GPSData.animator.Play(HideState);
        GPSData.miniMap.Enabled = false;
        UIHelper.Click();
    }

    public sealed class GPSDataStruct
    {
        /// <summary>The small map, which is also the button that opens the full one.</summary>
        public required SceneObject RootRadar;

        /// <summary>Its object is the full map.</summary>
        public required Animator animator;
        public required MapView miniMap;
        public int defaultHeight = 600;

        /// <summary>Points the map button out to a new player.</summary>
        public SceneObject? HelperArrow;
    }
}
