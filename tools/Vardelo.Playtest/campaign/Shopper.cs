using static Vardelo.DataBaseManager.PlayerStruct;

namespace Vardelo.Playtest;

/// <summary>Spends as a careful player does: on a better bike or gun first, then on upgrades that are cheap or leave enough for the next bike.</summary>
internal sealed class Shopper(GameDriver game)
{
    /// <summary>A purchase button rests a moment after each click.</summary>
    private const float SecondsBetweenPurchases = 0.5f;

    /// <summary>The bike and the gun that the player has chosen.</summary>
    public static string Chosen => Describe(Bike);

    /// <summary>The same, but for the bike that a new player is lent.</summary>
    public static string InUse => Describe(Store.Player.GetMotorNow());

    private static DataBaseManager Store => DataBaseManager.Instance;
    private static MotorStruct Bike => Store.Player.Motors[Store.Player.motorIndex];
    private static GunClass Gun => Store.Player.GetGunNow();
    private static int Coins => Store.CurrencyData.Money;

    /// <summary>The coins beyond the price of the next faster patrol bike.</summary>
    private static int SpareCoins =>
        Coins
        - Store
            .Player.Motors.Where(bike => bike.motorType == MotorType.Mission && bike.maxSpeed > Bike.maxSpeed)
            .Select(bike => bike.Price)
            .DefaultIfEmpty()
            .Min();

    private static int UpgradeBudget => Math.Max(SpareCoins, Coins / 8);

    /// <summary>In the garage before a ride: takes the fastest bike to be had, and upgrades it.</summary>
    public void EquipInTheGarage()
    {
        var motors = Store.Player.Motors;
        var garage = UIGarageController.Required;
        var best =
            garage
                .itemListShow.Select(index => motors[index])
                .Where(bike => CanHave(bike, Coins))
                .MaxBy(bike => bike.maxSpeed)
            ?? throw new InvalidOperationException($"{Coins} coins buy none of the bikes that the level allows.");
        Take(best, Array.IndexOf(garage.itemListShow, Array.IndexOf(motors, best)));

        var group = best.upgradesGroups;
        Upgrade(("Buy all", () => group.UpgradeExist ? group.upgradesGroupPrices[group.Index + 1].price : null));
    }

    /// <summary>From the main menu and back: takes the dearest gun that half the coins buy, and upgrades it.</summary>
    public void VisitTheGunShop()
    {
        game.Click("menu.guns");
        var guns = Store.Player.Guns;
        var best = guns.Where(gun => CanHave(gun, Coins / 2)).MaxBy(gun => gun.Price)!;
        Take(best, Array.IndexOf(guns, best));
        Upgrade(
            ("guns.power/Buy", () => best.PowerUpgrade.GetNextUpgradeNow?.price),
            ("guns.rate/Buy", () => best.RateofFireUpgrade.GetNextUpgradeNow?.price),
            ("guns.aim/Buy", () => best.AngleUpgrade.GetNextUpgradeNow?.price),
            ("guns.range/Buy", () => best.DistanceUpgrade.GetNextUpgradeNow?.price)
        );
        game.Click("common.back");
    }

    private static string Describe(MotorStruct bike) =>
        $"{bike.name} +{bike.MaxSpeedUpgrade.index + 1}, {Gun.name} +{Gun.PowerUpgrade.index + 1}";

    private static bool CanHave(Equipment item, int coins) =>
        item.bought || (item.IsUnlocked && !item.directBuy && item.Price <= coins);

    private void Take(Equipment item, int position)
    {
        game.Click($"Item {position}");
        if (!item.bought)
            Pay(item.Price, "common.buy", "common.yes");
    }

    /// <summary>Each offer is a button and its price, which is null once there is nothing left to buy.</summary>
    private void Upgrade(params (string Button, Func<int?> Price)[] offers)
    {
        if (!offers.Any(offer => offer.Price() <= UpgradeBudget))
            return;

        game.Click("garage.upgrade");
        foreach (var (button, price) in offers)
        {
            while (price() is { } coins && coins <= UpgradeBudget)
                Pay(coins, button);
        }

        game.Tap(Key.Escape);
    }

    private void Pay(int price, params string[] clicks)
    {
        int before = Coins;
        foreach (string click in clicks)
            game.Click(click);
        game.Run(SecondsBetweenPurchases);
        if (before - Coins != price)
            throw new InvalidOperationException($"\"{clicks[0]}\" took {before - Coins} coins in place of {price}.");
    }
}
