using static Vardelo.GameAnalyticsHelper;

namespace Vardelo;

/// <summary>The levels that one stat of a bike or gun can be raised through.</summary>
public abstract class UpgradeTrack(ResourceItems bookedAs)
{
    public const int NoneBought = -1;

    public UpgradeData[] UpgradesData = [];

    /// <summary>The highest level bought.</summary>
    public int index = NoneBought;

    /// <summary>There is a level left to buy.</summary>
    public bool UpgradeExist => index < LastLevel;

    /// <inheritdoc cref="UpgradeExist"/>
    public bool HaveUpgrade => UpgradeExist;

    /// <summary>The value of the level bought; -1 before the first.</summary>
    public float Value => ValueOr(-1);

    public UpgradeData? GetNextUpgradeNow => UpgradeExist ? UpgradesData[index + 1] : null;
    public UpgradeData GetLastUpgrade => UpgradesData[^1];

    internal int LastLevel => UpgradesData.Length - 1;

    /// <summary>Buys the next level. False, with nothing changed, at the top or without the coins.</summary>
    public bool Purchase(ResourceID id)
    {
        var store = DataBaseManager.Instance;
        if (GetNextUpgradeNow is not { } next || !store.CurrencyData.TrySpend(next.price, bookedAs, id))
            return false;

        index++;
        store.Player.Save();
        return true;
    }

    public void CheckUpgradeIndex() => index = Math.Clamp(index, NoneBought, LastLevel);

    internal float ValueOr(float baseValue) => index >= 0 && index <= LastLevel ? UpgradesData[index].value : baseValue;

    /// <summary>One level: the stat's value once it is bought, and its price.</summary>
    public sealed record UpgradeData(float value, int price);
}
