namespace Vardelo;

/// <summary>What bikes, guns and characters have in common: the player may come to own them.</summary>
public abstract class ShopItem
{
    public string name = "";

    /// <summary>The index of the experience threshold that the player must have reached to buy it.</summary>
    public int lvlNeeded;

    public bool bought;

    /// <summary>The list price. The player pays <see cref="Price"/>.</summary>
    public int price;

    public virtual int Price => Store.DiscountPercentData.GetPercentValue(price);

    /// <summary>The player has the level that it takes to buy it.</summary>
    public bool IsUnlocked => Store.CurrencyData.CheckExist(lvlNeeded, CurrencyTypes.lvl);

    private protected static DataBaseManager Store => DataBaseManager.Instance;

    /// <summary>Hands the item over. It takes no coins: a shop books the price first.</summary>
    public void Purchase()
    {
        bought = true;
        Store.CurrentStatistics.AddBoughtItemCount(1);
        Store.Player.Save();
    }
}
