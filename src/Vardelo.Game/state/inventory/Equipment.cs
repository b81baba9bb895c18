namespace Vardelo;

/// <summary>A bike or a gun: a shop item that rewarded videos may also unlock.</summary>
public abstract class Equipment : ShopItem
{
    /// <summary>The shop offers it in its direct-buy dialog.</summary>
    public bool directBuy;

    /// <summary>The shop shows an extra note.</summary>
    public bool comment;

    public bool tapsellBuy;
    public TapsellZoneIDSelectorClass TapsellZoneType = new();

    /// <summary>Videos still to watch.</summary>
    public int tapsellCount;

    /// <summary>What the shop's list shows of it.</summary>
    public abstract Picture? Picture { get; }

    /// <summary>Counts one video. After the last the item is owned, and the shop completes the purchase.</summary>
    public void PurchaseTapsell()
    {
        if (!tapsellBuy)
            return;

        if (tapsellCount > 0)
            tapsellCount--;
        if (tapsellCount <= 0)
            bought = true;
        Store.Player.Save();
    }
}
