using static Vardelo.GameAnalyticsHelper;

namespace Vardelo.Core.MiniGames.Sibl;

/// <summary>What every part of a range counts on. Imported statically by the range's rules.</summary>
internal static class InRange
{
    public static GameManager Rules => GameManager.Required;
    public static PlayerController Shooter => PlayerController.Required;
    public static PrizeManager Prizes => PrizeManager.Required;
    public static UIHUDController RangeHud => UIHUDController.Required;
    public static DataBaseManager.CurrencyDataStruct Currency => DataBaseManager.Instance.CurrencyData;

    /// <summary>The id under which this range's coins are booked.</summary>
    public static ResourceID BookingId => Rules.Object.Root.Name.Contains('1') ? ResourceID.Sibl_1 : ResourceID.Sibl_2;

    public static void Sound(AudioManager.State state) => AudioManager.Instance?.PlaySound(state);

    /// <summary>Switches an effect on, from its beginning even if it was on already.</summary>
    public static void Replay(SceneObject effect)
    {
        effect.On = false;
        effect.On = true;
    }

    /// <summary>Frees an object from its parent, but keeps it in the range so that it goes when the range does.</summary>
    public static void Detach(SceneObject? part) => part?.SetParent(part.Root);
}
