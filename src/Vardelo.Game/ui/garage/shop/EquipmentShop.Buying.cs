using static Vardelo.GameAnalyticsHelper;

namespace Vardelo.UI;

public abstract partial class EquipmentShop<T>
{
    public DialogDataStruct buyDialog;
    public DialogDataStruct directBuyDialog;
    public DialogDataStruct lockDialog;
    public DialogDataStruct commentDialog;
    public string popUpBuyItem = "";

    /// <summary>The item on offer and the price on its button, which is what it costs though the price may change.</summary>
    private (Equipment? Item, int Price) offer;

    /// <summary>How analytics books the coins paid for the item on show.</summary>
    protected abstract (ResourceItems Item, ResourceID Id) BookedAs { get; }

    /// <summary>The note on an item that has one. Null leaves the dialog's own text.</summary>
    protected virtual string? CommentText => null;

    public void BuyItem() => UIPopUpController.Show(popUpBuyItem, PayForItem, null);

    public void ShowPopUpDirectBuy() => UIHelper.Instance?.ShowPopUpDirectBuy();

    /// <summary>Takes coins, or offers the coin shop when there are too few.</summary>
    protected static bool Pay(int price, ResourceItems item, ResourceID id) =>
        OfferCoinsUnless(Store.CurrencyData.TrySpend(price, item, id));

    protected static bool OfferCoinsUnless(bool paid)
    {
        if (!paid)
            UIHelper.Instance?.ShowPopUpNeededCurrency();
        return paid;
    }

    protected abstract void ReportPurchase(string name);

    protected virtual void ShowAsOwned()
    {
        buyDialog.SetDeactive();
        directBuyDialog.SetDeactive();
        lockDialog.SetDeactive();
        commentDialog.SetDeactive();
        TapsellController.Disable();
        selectbtn.Object.On = true;
        selectbtn.Interactable = ShownIndex != SelectedIndex;
        ShowWorkshopButtons(true);
    }

    protected virtual void ShowOffer()
    {
        var item = ShownItem;
        ShowWorkshopButtons(false);
        selectbtn.Object.On = false;
        commentDialog.ChangeActivateComment(item.comment, CommentText);
        directBuyDialog.ChangeActivate(item.directBuy);
        lockDialog.SetDeactive();
        if (item.directBuy)
            return;

        bool isUnlocked = item.IsUnlocked;
        offer = (item, item.Price);
        buyDialog.ChangeActivateComment(isUnlocked, offer.Price.ToText());
        if (!isUnlocked)
            lockDialog.SetActive((item.lvlNeeded + 1).ToText());

        if (isUnlocked && item is { tapsellBuy: true, tapsellCount: > 0 })
            TapsellController.Enable(item.tapsellCount, MayAskForVideo);
        else
            TapsellController.Disable();
    }

    private void PayForItem()
    {
        var item = ShownItem;
        int price = ReferenceEquals(offer.Item, item) ? offer.Price : item.Price;
        if (item.bought || !Pay(price, BookedAs.Item, BookedAs.Id))
            return;

        ReportPurchase(item.name);
        CompletePurchase();
    }

    private void CompletePurchase()
    {
        Store.CurrencyData.Save();
        Store.CurrencyData.Load();
        UIBaseController.Instance?.UpdateData();
        ShownItem.Purchase();
        // The item is shown as any owned one is, its sales note put away with the buy buttons.
        ShowAsOwned();
        SelectItem();
    }

    /// <summary>A notice about the item on show, with one text.</summary>
    public readonly record struct DialogDataStruct(SceneObject root, Label txt)
    {
        public void SetActive(string text) => ChangeActivateComment(on: true, text);

        public void SetDeactive() => root.On = false;

        public void ChangeActivate(bool on) => root.On = on;

        public void ChangeActivateComment(bool on, string? text)
        {
            root.On = on;
            if (on && text is not null)
                txt.Text = text;
        }
    }
}
