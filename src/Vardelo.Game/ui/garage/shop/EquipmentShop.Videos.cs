namespace Vardelo.UI;

// Unlocking an item by watching a counted number of rewarded videos.
public abstract partial class EquipmentShop<T>
{
    public TapsellControllerClass TapsellController = null!;

    /// <summary>Whether the video button is offered at this moment.</summary>
    protected virtual bool MayAskForVideo => true;

    /// <summary>The video button.</summary>
    public abstract void PlayTapsell();

    protected void RequestVideo(Action ready, Action noVideo)
    {
        var panel = TapsellController;
        if (!TapsellManager.Instance.OffersVideos)
        {
            panel.Say(panel.logNotExistVideo);
            return;
        }

        // The waiting text comes first, since the answer may come at once.
        panel.Say(panel.logWait, canPress: false);
        TapsellManager.Instance.RequestVideo(
            ShownItem.TapsellZoneType.GetID,
            cached: false,
            noVideo,
            () => panel.Say(panel.logNoNetwork),
            ready,
            () => panel.Say(panel.logError)
        );
    }

    protected void PlayVideoFor(Equipment item) =>
        TapsellManager.Instance.PlayVideo(
            () => CountVideo(item),
            canSkip: false,
            () => TapsellController.TapsellCheckAllow(MayAskForVideo)
        );

    /// <summary>A video counts for the item for which it was asked, even if the player has moved on while it loaded.</summary>
    private void CountVideo(Equipment item)
    {
        if (item.bought)
            return;

        item.PurchaseTapsell();
        if (item != ShownItem || !show)
        {
            if (!item.bought)
                return;
            item.Purchase();
            // Won for the item on show while a page covers the shop: it is the one taken along, as when the video
            // ends here.
            if (item == ShownItem)
                SelectItem();
        }
        else if (item.bought)
        {
            CompletePurchase();
        }
        else
        {
            TapsellController.Enable(item.tapsellCount, MayAskForVideo);
        }
    }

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
