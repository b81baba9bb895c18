/*
 * Applies the texts of the RemoteConfigs service to the game: ad switches, factors, a new player's
 * start, version prompts, surveys and an offer message. RemoteCinfigs is the way in; it waits for
 * the menu, prepares the A/B tests, then has Apply hand each tuning text to its applier. Appliers
 * go through WhenOff, WithReal, WithFactor or WithInteger, which let Read choose and parse the
 * text and act only on a usable result. The custom test finds an applier by its method name,
 * supplied by CallerMemberName, so renaming an applier changes what the test can reach.
 */
using System.Runtime.CompilerServices;

namespace Vardelo;

// Remote values are applied once a run. One that is not a number is skipped, and a number counts only above 0.
public sealed partial class GameAnalyticsHelper
{
    private const float SettlingSeconds = 2;
    private const int MostSurveys = 10;
    private const float LargestFactor = 100;

    public static void VersionControlNormalUpdate(float normalVersion) =>
        CheckVersionPopUpController.instance?.SetVersion(forceUpdate: false, normalVersion);

    public static void VersionControlForceUpdate(float forceVersion) =>
        CheckVersionPopUpController.instance?.SetVersion(forceUpdate: true, forceVersion);

    /// <summary>Values that change while the game runs are left for its next start.</summary>
    public static void MyOnRemoteConfigsUpdateFunction() { }

    public IEnumerable<Wait> RemoteCinfigs()
    {
        if (World.Current.Service<RemoteConfigs>() is not { } remote)
            yield break;

        yield return Wait.Until(() =>
            remote.IsReady && UIPopUpController.Instance is not null && UIMainMenuController.Exists
        );
        yield return Wait.Seconds(SettlingSeconds);
        // Asked only after the settling wait, so a pop-up that opened during those two seconds
        // holds the values back until it is closed.
        yield return Wait.Until(() => !UIPopUpController.isOpen);

        Log.LogDebug("Check ABtest All :{Values}", remote);
        Log.LogDebug("Check ABtest ID :{Test}", remote.TestId);
        Log.LogDebug("Check ABtest VarID :{Variant}", remote.VariantId);
        PreapareABtestKey(remote.TestId, remote.VariantId);
        PreapareCustomABtest(remote.Get("ABtest"));
        Apply(remote);
        if (Store.newUser)
            yield break;

        for (int i = 1; i <= MostSurveys; i++)
        {
            // An empty or missing key skips that number alone: with Survey1 and Survey3 set, both
            // are added and Survey2 is passed over.
            if (remote.Get("Survey" + i.ToText()) is not { Length: > 0 } survey)
                continue;

            while (PopUpSurvey.Instance is null)
                yield return Wait.NextFrame;
            PopUpSurvey.Instance.AddSurvey(survey);
        }

        Run(OfferMessage(remote.Get("MessageDesc", None)));
    }

    public void ABtestShowAd(string value) => WhenOff(value, TapsellManager.Instance.SetNoShowAd);

    public void ABtestForceAd(string value) => WhenOff(value, TapsellManager.Instance.SetNoForceAd);

    /// <summary>
    /// The fraction is cut off, not rounded: "45.9" sets 45, and "0.5", though above 0, sets 0.
    /// </summary>
    public void ABtestGapTimeAd(string value) =>
        WithReal(value, seconds => TapsellManager.Instance.SetDelayBetweenAd((int)seconds));

    public void ABtestEntryCurrency(string value) => WithInteger(value, GiveStarterMoney);

    public void ABtestRewardMultiplier(string value) =>
        WithFactor(value, factor => Store.ABtestRewardMultiplier = factor);

    public void ABtestMotorPriceFactor(string value) =>
        WithFactor(value, factor => Store.ABtestMotorPriceFactor = factor);

    public void ABtestDifficaultyTime(string value) =>
        WithFactor(value, factor => Store.ABtestDifficaultyTimeFactor = factor);

    public void ABtestDifficaultyEnemy(string value) =>
        WithFactor(value, factor => Store.ABtestDifficaultyEnemyLifeFactor = factor);

    public void ABtestPriceFactorPlayerSpeed(string value) =>
        WithFactor(value, factor => Store.Player.ABtestPlayerMotorSpeed = factor);

    public void ABtestMotorRotateSensitivity(string value) =>
        WithFactor(value, factor => Store.Player.ABtestPlayerMotorWheelSensitivity = factor);

    /// <summary>
    /// Calling this only makes the iterator; Run steps it, and Apply goes on to the next value
    /// without waiting. The lock is saved once Store.uiLoaded is true.
    /// </summary>
    public IEnumerable<Wait> ABtestChapterLock(string value)
    {
        while (!Store.uiLoaded)
            yield return Wait.NextFrame;
        WithInteger(value, Store.SettingData.SaveChapterLock);
    }

    public void ABtestStartGameLevel(string value) => WithInteger(value, Store.ABtestStartGameLevel);

    public void ABtestStartGameMotor(string value) => WithInteger(value, Store.ABtestStartGameMotor);

    /// <summary>For developers: switches forced videos off as a remote value would.</summary>
    public void TestSendMessage() => ABtestForceAd("false");

    private static void GiveStarterMoney(int coins)
    {
        if (!Store.newUser)
            return;

        // The values may come after a new player's first coins were booked or spent: they replace the starting
        // balance alone. Set to 0 the balance would start again from the built-in one, so it keeps a coin; a huge one
        // stops at the most a balance holds.
        var currency = Store.CurrencyData;
        // With a built-in start of 700, a remote 1000 turns a balance of 750 into 1050, so the 50
        // earned is kept. A remote 200 with a balance of 100 comes to -400, which is raised to 1.
        // The sum is made in long, so it cannot wrap before it is capped.
        int start = coins == 0 ? currency.starterMoney : coins;
        currency.SetStarterMoney(
            Math.Max(1, int.CreateSaturating((long)currency.Money + start - currency.starterMoney))
        );
        UIBaseController.Instance?.UpdateData();
    }

    private static void WhenOff(string value, Action switchOff, [CallerMemberName] string applier = "")
    {
        // Any text but exactly "true" counts as off, so "false", "0" and "True" all switch off. An
        // empty value reads as null, which is not false, and changes nothing.
        if (Read(value, applier, text => (bool?)(text == "true")) == false)
            switchOff();
    }

    private static void WithReal(string value, Action<float> apply, [CallerMemberName] string applier = "")
    {
        if (Read(value, applier, RemoteText.Real) is > 0 and var number)
            apply(number);
    }

    /// <summary>A factor past a hundredfold is a slip, and one large enough would make the sums it enters endless.</summary>
    private static void WithFactor(string value, Action<float> apply, [CallerMemberName] string applier = "")
    {
        // The limits are checked after parsing, so "100" is used, while "100.5" and "0" are
        // dropped although Parsed has logged their values.
        if (Read(value, applier, RemoteText.Real) is > 0 and <= LargestFactor and var factor)
            apply(factor);
    }

    private static void WithInteger(string value, Action<int> apply, [CallerMemberName] string applier = "")
    {
        if (Read(value, applier, RemoteText.Integer) is > 0 and var number)
            apply(number);
    }

    /// <summary>An applier's value: the custom A/B test's, when that names it, or else the remote one.</summary>
    private static T? Read<T>(string value, string applier, Func<string, T?> parse)
        where T : struct
    {
        // The name may stand anywhere in abTestFunction, so one custom test can name several
        // appliers, and each of them gets the same abTestValue.
        if (abTestFunction.Contains(applier, StringComparison.Ordinal) && abTestValue.Length > 0)
            value = abTestValue;
        // A missing key arrives as an empty text. Returning null before parsing keeps it from
        // being logged as a bad number, and keeps WhenOff from taking it for off.
        return value.Length == 0 ? null : Parsed(value, applier, parse);
    }

    private static T? Parsed<T>(string text, string name, Func<string, T?> parse)
        where T : struct
    {
        var value = parse(text);
        if (value is null)
            Log.LogWarning("{Name}: \"{Text}\" is not a number of the right kind, and is skipped.", name, text);
        else
            Log.LogDebug("{Name}:{Value}", name, value);
        return value;
    }

    private void Apply(RemoteConfigs remote)
    {
        ABtestShowAd(remote.Get("ShowAd"));
        ABtestForceAd(remote.Get("ForceAd"));
        ABtestGapTimeAd(remote.Get("GapTimeAd"));
        ABtestEntryCurrency(remote.Get("CoinStarter"));
        ABtestRewardMultiplier(remote.Get("RewardFact"));
        ABtestMotorPriceFactor(remote.Get("MotorPrice"));
        ABtestDifficaultyTime(remote.Get("DiffTimeFact"));
        ABtestDifficaultyEnemy(remote.Get("DiffEnemFact"));
        ABtestPriceFactorPlayerSpeed(remote.Get("MotorSpeed"));
        ABtestMotorRotateSensitivity(remote.Get("MotorRotate"));
        Run(ABtestChapterLock(remote.Get("AllLvlsLock")));
        ABtestStartGameLevel(remote.Get("StartChapter"));
        ABtestStartGameMotor(remote.Get("StartMotor"));
        if (Version("NormalUpdate") is { } normal)
            VersionControlNormalUpdate(normal);
        if (Version("ForceUpdate") is { } forced)
            VersionControlForceUpdate(forced);

        // Versions bypass Read, so the custom test cannot replace them and 0 is let through: a
        // missing key reads as "0" and hands on version 0. "1.2.3" is not a number and gives null,
        // so no version is set.
        float? Version(string key) => Parsed(remote.Get(key, "0"), key, RemoteText.Real);
    }
}
