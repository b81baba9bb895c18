using static Vardelo.GameAnalyticsHelper;

namespace Vardelo.UI;

/// <summary>An item that is free for a saved number of showings, and can be bought for coins.</summary>
public sealed class ScrBuyItemController : BehaviourSinglton<ScrBuyItemController>
{
    public int price;

    /// <summary>Uses left.</summary>
    public int counter;
    public string descriptionPopUp = "Are You Sure";
    public string ItemSaveKEY = "Item";
    public EventList eventBought = [];
    public EventList counterDoneEvents = [];
    public EventList counterEvents = [];
    public Label? priceText;

    public void Buy() => UIPopUpController.Show(descriptionPopUp, ApplyBuy, null);

    public void ApplyBuy()
    {
        if (DataBaseManager.Instance.CurrencyData.TrySpend(price, ResourceItems.Motor, ResourceID.WheelOfFortune))
            eventBought.Invoke();
    }

    public void InitData(int price)
    {
        this.price = price;
        priceText?.Text = price.ToText();
    }

    public void DeleteSave() => Prefs.Delete(ItemSaveKEY);

    protected override void OnEnable()
    {
        base.OnEnable();
        counter = Prefs.GetInt(ItemSaveKEY, counter);
        if (counter > 0)
        {
            counterEvents.Invoke();
            counter--;
        }
        else
        {
            counterDoneEvents.Invoke();
        }

        Prefs.SetInt(ItemSaveKEY, counter);
        Prefs.Flush();
        InitData(price);
    }

    // The item stays the instance while it is hidden.
    protected override void OnDisable() { }
}
