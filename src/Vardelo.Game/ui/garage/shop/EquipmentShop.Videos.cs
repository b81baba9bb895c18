namespace Vardelo.UI;

// Unlocking an item by watching a counted number of rewarded videos.
public abstract partial class EquipmentShop<T>
{
    public TapsellControllerClass TapsellController = null!;

    /// <summary>Whether the video button is offered at this moment.</summary>
    protected virtual bool MayAskForVideo => true;

    /// <summary>The video button, with the videos still to watch and a line on how the last request went.</summary>
    public sealed class TapsellControllerClass
    {
        public required SceneObject root;
        public required Button btn;
        public required Label logTxt;
        public required Label countDownTxt;
        public string logDefault = "";
        public string logWait = "";
        public string logNotExistVideo = "";
        public string logNoNetwork = "";
        public string logReady = "";
        public string logError = "";

        public void Enable(int count, bool allowed = true)
        {
            root.On = true;
            countDownTxt.Text = count.ToText();
            TapsellCheckAllow(allowed);
        }

        public void Disable() => root.On = false;

        public void TapsellCheckAllow(bool allowed) => Say(allowed ? logDefault : logNotExistVideo, allowed);

        internal void Say(string text, bool? canPress = null) =>
            (logTxt.Text, btn.Interactable) = (text, canPress ?? btn.Interactable);
    }
}
