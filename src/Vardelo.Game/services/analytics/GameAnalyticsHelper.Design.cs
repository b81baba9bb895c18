/*
 * Turns game happenings into design events, whose colon-separated names carry most of the data,
 * such as level, motor or mode. Each public method builds one or more names and hands them to
 * Design, which formats them and sends them to the analytics client. Player level, balance and
 * motor count are read from the store at the moment of the call, so call after the change that is
 * to be reported.
 */
namespace Vardelo;

// The design events. Reports are built on these names, so their spelling stays as it is.
public sealed partial class GameAnalyticsHelper
{
    private const int OpenAppCoinStep = 250_000;
    private const int CountsMotorsAboveLevel = 3;

    public static void EventOpenApp()
    {
        var currency = Store.CurrencyData;
        int motors = Store.Player.GetBoughtMotorCount();
        Design($"OpenApp:OpenGameApp");
        Design($"OpenApp_Level:{PlayerLevel}");
        // The balance is rounded to keep the number of different names small: 300,000 / 250,000 is
        // 1.2, which gives 250,000, while 380,000 gives 1.52 and so 500,000.
        Design($"OpenApp_Level_Coin:{PlayerLevel}:{RoundToStep(currency.Money, OpenAppCoinStep)}");
        Design($"OpenApp:ResourceLevelsMotor:{PlayerLevel}:{motors}");
        // Sent from level 4 up, and without the level, so that it counts motors across those
        // levels together.
        if (PlayerLevel > CountsMotorsAboveLevel)
            Design($"OpenApp:ResourceMotor:{motors}");
        Design($"DayOfInstall:{currency.GetInstalledDayTime}");
        Design($"DaysPlayed:{currency.GetPlayedDays}");
    }

    /// <summary>
    /// At start-up this takes the place of EventOpenApp when the store says the user is new.
    /// </summary>
    public static void SendNewUser() => Design($"NewUser:NewUser");

    /// <summary>
    /// The time is rounded to the nearest hour, with ties going to the even one: 13:45 is 13.75 and
    /// gives 14, 12:30 gives 12, and 23:30 gives 24, so the range is 0 to 24.
    /// </summary>
    public static void EventOpenAppDayTime() =>
        Design($"OpenAppDayTime:{Math.Round(Clock.Now.Hour + Clock.Now.Minute / 60.0)}");

    public static void EventEntranceLevel(int level) => Design($"LevelEnter:{level}");

    public static void EventLevelUp(int level) => Design($"LevelUp:{level}");

    public static void EventCumulativeLevelCoin(int Level, int cumulativeCoin) =>
        Design($"CoinCumulativeLevel:{Level}:{cumulativeCoin}");

    public static void EventPlayedTime(int duration) => Design($"Played_Time_New:{duration}");

    public static void SendOpeningPageEvent(string pageName) => Design($"OpeningPage:{pageName}");

    public static void SendPlayingLevelEvent(int seasonNum, int levelNum) =>
        Design($"PlayingLevels:Season {seasonNum}:Level {levelNum}");

    public static void SendPlayingGameModes(string modeName) => Design($"PlayingModes:{modeName}");

    public static void SendPlayingSiblMode(string level) => Design($"PlayingSiblMode:{level}");

    public static void SenUsingCheatCode(string cheatCode) => Design($"UsingCheatCode:{cheatCode}");

    public static void SendUpgradeMotor(string motorName) => Design($"UpgradeMotor:{motorName}");

    /// <summary>
    /// The motor and level pair is sent in both orders, because the parts of a name nest: one event
    /// splits each motor by level, the other each level by motor.
    /// </summary>
    public static void SendBuyMotor(string motorName)
    {
        Design($"BuyMotor:{motorName}");
        Design($"BuyMotor_MotorLevel:{motorName}:{PlayerLevel}");
        Design($"BuyMotor_LevelMotor:{PlayerLevel}:{motorName}");
    }

    public static void SendBuyGun(string gunName) => Design($"BuyGun:{gunName}");

    public static void SendUpgradeGun(string gunName) => Design($"UpgradeGun:{gunName}");

    public static void SendUseHud(string actionName) => Design($"Using HUD:{actionName}");

    /// <summary>
    /// The first event puts the time into the name, which counts plays of each length; the second
    /// keeps one name for each mode and carries the time as its number.
    /// </summary>
    public static void SendPlayedGameModeTime(string GameMode, int playedTime)
    {
        Design($"PlayedTime:{GameMode}: MinuteTime {playedTime}");
        Design($"PlayedTimeValue:{GameMode}", playedTime);
    }

    public static void EventOpenQorvexGamesLink(string title) => Design($"QorvexGamesLink:{title}");

    public static void EventSetDistance(int Chapter, float value) =>
        Design($"TravelDistance_Chapter:{Chapter}:{value}");

    public static void EventSurvey(string key, int index) => Design($"Survay:{key}:{index}");

    /// <summary>
    /// A player in no test has an empty key and sends nothing.
    /// </summary>
    public static void EventPlayTimeABtest(float duration)
    {
        if (abTestKey != "")
            Design($"PlayTime_ABtest:{abTestKey}", duration);
    }

    public static void EventAdTapsellSuccess() => Design($"Ad (Tapsell) Success");

    /// <summary>
    /// Unlike the overload without arguments, this one splits successes by kind and zone, and
    /// counts them for the player's A/B test if there is one.
    /// </summary>
    public static void EventAdTapsellSuccess(bool Rewarded, string zone)
    {
        Design($"Ad (Tapsell) Success:{(Rewarded ? "Rewarded" : "Force")}:{zone}");
        if (abTestKey != "")
            Design($"Ad_ABtest_Success:{abTestKey}");
    }

    public static void EventAdTapsellClosed() => Design($"Ad (Tapsell) Close");

    public static void EventAdTapsellPlayed() => Design($"Ad (Tapsell) Played");

    /// <summary>
    /// The banner panel calls this as it sends a request, so its "ShowFull" state counts requests,
    /// not banners seen.
    /// </summary>
    public static void EventAdTapsellClickNative(string state) => Design($"Ad (Tapsell) NativeBanner:{state}");

    public static void EventAdTapsellClickInterestetial(string state) =>
        Design($"Ad (Tapsell) InterestetialBanner:{state}");

    public static void EventAdTapsellRequestState(bool online) =>
        Design($"Ad (Tapsell) Request State:{(online ? "Online" : "Offline")}");

    /// <summary>
    /// Taking a FormattableString lets the numbers be written in the invariant culture, so 12.5
    /// never becomes "12,5" on some devices and splits a report. It is also why names without
    /// placeholders still need the dollar sign: a plain string does not convert. Without a client
    /// the event is dropped.
    /// </summary>
    private static void Design(FormattableString name, float? value = null) =>
        Client?.Send(new DesignEvent(FormattableString.Invariant(name), value));
}
