namespace Vardelo;

/// <summary>
/// The game's one gateway to analytics. Events are sent through its static operations; the component itself sends
/// the start-up events and reports the played time.
/// </summary>
public sealed partial class GameAnalyticsHelper : Component
{
    private const string LastPlayedTimeKey = "LastPlayedTimeKey";
    private const int FramesBetweenTimeSaves = 18000;
    private const float ShortestReportedLostRun = 120;
    private const int MinutesStep = 5;

    private static readonly InstanceSlot<GameAnalyticsHelper> slot = new();
    private static readonly PerWorld<string> testKey = new(() => "");

    /// <summary>The game time last stored, which the next start reports if this run is killed.</summary>
    public float LastPlayedTime;

    /// <summary>The game time of the last A/B play-time report.</summary>
    public float timeStampRecord;

    public static GameAnalyticsHelper? instance => slot.Value;
    public static GameAnalyticsHelper? Instance => instance;

    /// <summary>The A/B test and variant that this player is in; empty for none.</summary>
    public static string abTestKey
    {
        get => testKey.Value;
        set => testKey.Value = value;
    }

    public static string GetABtestKey => abTestKey;

    private static IAnalyticsClient? Client => World.Current.Service<IAnalyticsClient>();
    private static DataBaseManager Store => DataBaseManager.Instance;
    private static int PlayerLevel => Store.CurrencyData.lvlNow;

    /// <summary>Tags later events with the player level.</summary>
    public static void SetCustomDimension1(bool reset)
    {
        if (reset)
            Client?.SetCustomDimension(1, null);
        Client?.SetCustomDimension(1, FormattableString.Invariant($"Level_{PlayerLevel}"));
    }

    /// <summary>Tags later events with the bucket of the coin balance.</summary>
    public static void SetCustomDimension2(string value) => Client?.SetCustomDimension(2, value);

    /// <summary>The nearest multiple of a step; at a tie, the even multiple.</summary>
    internal static int RoundToStep(double value, int step) => (int)(Math.Round(value / step) * step);

    internal static int RoundedMinutes(float seconds) => RoundToStep(seconds / 60.0, MinutesStep);

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Enabled = false;
            Remove();
            return;
        }

        slot.Value = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        SetCustomDimension1(reset: false);
        Client?.Initialize();
        RunAfter(Wait.EndOfFrame, SendStartEvents);
    }

    protected override void OnFrame()
    {
        if (Clock.Frame % FramesBetweenTimeSaves == 0)
            StorePlayedTime(Clock.Time);
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
            return;

        StorePlayedTime(Clock.Time);
        EndSpellOfPlay();
    }

    protected override void OnQuit()
    {
        ReportPlayedTime(Clock.Time);
        EndSpellOfPlay();
    }

    private void SendStartEvents()
    {
        SetCustomDimension1(reset: false);
        SetCustomDimension2(Store.CurrencyData.GetAnalyticsCoinStep());
        if (Store.newUser)
        {
            SendNewUser();
            ResourceCoinSource(Store.CurrencyData.Money, ResourceItems.DailyReward, ResourceID.StartMoney);
        }
        else
        {
            EventOpenApp();
        }

        EventOpenAppDayTime();
        EventEntranceLevel(PlayerLevel);

        LastPlayedTime = Prefs.GetFloat(LastPlayedTimeKey);
        if (LastPlayedTime > ShortestReportedLostRun)
            ReportPlayedTime(LastPlayedTime);
        Run(RemoteCinfigs());
    }

    private void ReportPlayedTime(float seconds)
    {
        EventPlayedTime(RoundedMinutes(seconds));
        StorePlayedTime(0);
    }

    private void StorePlayedTime(float seconds)
    {
        LastPlayedTime = seconds;
        Prefs.SetFloat(LastPlayedTimeKey, seconds);
        Prefs.Flush();
    }

    private void EndSpellOfPlay()
    {
        Store.CurrencyData.SavePlayedTime();
        EventPlayTimeABtest(Clock.Time - timeStampRecord);
        timeStampRecord = Clock.Time;
    }
}
