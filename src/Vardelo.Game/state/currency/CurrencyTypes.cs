namespace Vardelo;

/// <summary>What a booking changes. The level can only be asked about: it follows from the experience.</summary>
public enum CurrencyTypes
{
    Coin,
    Rank,
    XP,
    lvl,
}
