/*
 * Reports coins and XP gained or spent, each booking tagged with a kind of item and a particular
 * id. The three public methods fix the flow and the currency, and Resource turns both tags into
 * text and sends the event.
 */
namespace Vardelo;

// The resource events, and the tags that every coin booking carries. Tags are sent by name.
public sealed partial class GameAnalyticsHelper
{
    // csharpier-ignore
    public enum ResourceItems
    {
        Mission, MissionGun, FreeRide, Sibl, Pist,
        Motor, MotorUpgrade, MotorCustomize, Gun, GunUpgrade, AdReward,
        /// <summary>
        /// AdReward is 10, so 11 stays free.
        /// </summary>
        CheatCode = 12, WheelOfFortune, DailyReward,
    }

    // csharpier-ignore
    public enum ResourceID
    {
        /// <summary>
        /// Numbering starts at zero: Level_1 is 0 and Level_20 is 19, just below Continue.
        /// </summary>
        Level_1, Level_2, Level_3, Level_4, Level_5, Level_6, Level_7, Level_8, Level_9, Level_10,
        Level_11, Level_12, Level_13, Level_14, Level_15, Level_16, Level_17, Level_18, Level_19, Level_20,
        Continue = 20, FreeRide_InGame, FreeRide_MiniGAme, FreeRide_Mission, Pist, Sibl_1, Sibl_2, RewardedAd, ForceAd,
        /// <summary>
        /// ForceAd is 28, so 29 to 42 are free. Keep the numbers unique: with two names on one
        /// number, ToString could send either.
        /// </summary>
        Cheatcode = 43, StartMoney,
        Hartford = 45, Pulsar, Suzuki, VR, Honda750, CBR, Honda1000, Vespa, CG125,
        Upgrade_Speed = 54, Upgrade_Accelerate, Upgrade_Body, Upgrade_Brake, Upgrade_Nitro, Upgrade_General,
        Gun_1 = 60, Gun_2, Gun_3, Gun_4, Gun_5, Gun_6, Gun_7, Gun_8,
        Gun_Distance = 68, Gun_Angle, Gun_Power, Gun_ReloadTime,
        UnlockCar = 72, UnlockGun, WheelOfFortune, DailyReward,
        SocialNetwork = 77,
    }

    public static void ResourceCoinSource(int coin, ResourceItems itemType, ResourceID itemId) =>
        Resource(ResourceFlow.Source, "Coin", coin, itemType, itemId);

    /// <summary>
    /// The amount is passed on as given; the flow marks it as spent.
    /// </summary>
    public static void ResourceCoinSink(int coin, ResourceItems itemType, ResourceID itemId) =>
        Resource(ResourceFlow.Sink, "Coin", coin, itemType, itemId);

    public static void ResourceXpSource(int XP, ResourceItems itemType, ResourceID itemId) =>
        Resource(ResourceFlow.Source, "Xp", XP, itemType, itemId);

    private static void Resource(ResourceFlow flow, string currency, int amount, ResourceItems item, ResourceID id) =>
        Client?.Send(new ResourceEvent(flow, currency, amount, item.ToString(), id.ToString()));
}
