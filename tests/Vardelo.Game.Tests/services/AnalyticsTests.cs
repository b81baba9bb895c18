/*
 * Checks which analytics events a start, a quit or a killed run produces. Each test opens a
 * StoreRun on a save, calls Start to wake the analytics helper, lets time pass and reads the
 * recorded events and dimensions. Tests that span two sessions pass the save returned by Quit or
 * Kill into a second StoreRun, so what the second start reports must come from that save.
 */
namespace Vardelo.Game.Tests;

public class AnalyticsTests
{
    [Fact]
    public void A_new_player_is_announced_once_with_the_starting_coins()
    {
        using var run = new StoreRun(date: new DateTime(2025, 5, 17, 14, 30, 0));
        // Two helpers wake in the same run, and the event list must still hold each event once.
        Start(run, copies: 2);

        // The hour is rounded half to even: 14:30 is 14.5 and gives 14, while 15:30 in the next
        // test gives 16.
        Assert.Equal(["NewUser:NewUser", "OpenAppDayTime:14", "LevelEnter:1"], run.EventNames);
        Assert.Contains(new ResourceEvent(ResourceFlow.Source, "Coin", 700, "DailyReward", "StartMoney"), run.Events);
        Assert.Equal(("Level_1", "500"), (run.Dimensions[1], run.Dimensions[2]));
    }

    [Fact]
    public void A_returning_player_is_described()
    {
        // Days are numbered as year times 365 plus the day of the year. May 17 is day 137 of 2025,
        // so 135 is two days earlier.
        const int TwoDaysAgo = 2025 * 365 + 135;
        var save = StoreRun.SaveWith(
            ("CoinValue", 380_000),
            ("Motor_Bought_Pulsar", "True"),
            ("DayOfInstallKey", TwoDaysAgo),
            ("LastPLayedDateTime", TwoDaysAgo)
        );
        using var run = new StoreRun(save, new DateTime(2025, 5, 17, 15, 30, 0));
        // Experience equal to lvl[4] has reached five thresholds, hence level 5 in the events
        // below.
        run.Currency.xp = run.Currency.lvl[4];
        Start(run);

        string[] expected =
        [
            "OpenApp:OpenGameApp",
            "OpenApp_Level:5",
            "OpenApp_Level_Coin:5:500000",
            "OpenApp:ResourceLevelsMotor:5:2",
            "OpenApp:ResourceMotor:2",
            "DayOfInstall:2",
            "DaysPlayed:1",
            "OpenAppDayTime:16",
            "LevelEnter:5",
        ];
        Assert.Equal(expected, run.EventNames);
        Assert.Equal(1, run.Currency.GetPlayedDays);
    }

    /// <summary>
    /// Played time is rounded to steps of five minutes: 449 seconds lie just under 7.5 minutes and
    /// give 5, and 451 seconds give 10.
    /// </summary>
    [Theory]
    [InlineData(449, 5)]
    [InlineData(451, 10)]
    public void Quitting_reports_the_played_time_once(int seconds, int minutes)
    {
        using var first = new StoreRun();
        Start(first);
        first.Host.Run(seconds);
        using var second = new StoreRun(first.Quit());
        Start(second);

        Assert.Equal([$"Played_Time_New:{minutes}"], PlayedTimes(first));
        Assert.Empty(PlayedTimes(second));
    }

    /// <summary>
    /// The 310 second run never loses focus, so its time must be stored while playing. 200 seconds
    /// round to 5 minutes, but 100 seconds round to 0 and are left out.
    /// </summary>
    [Theory]
    [InlineData(310, false, "Played_Time_New:5")]
    [InlineData(200, true, "Played_Time_New:5")]
    [InlineData(100, true, null)]
    public void The_next_start_reports_a_long_run_that_was_killed(int seconds, bool losesFocus, string? report)
    {
        using var first = new StoreRun();
        Start(first);
        first.Host.Run(seconds);
        App.SetFocus(!losesFocus);
        using var second = new StoreRun(first.Kill());
        Start(second);

        Assert.Equal(report, PlayedTimes(second).SingleOrDefault());
    }

    [Fact]
    public void Play_time_in_a_test_group_is_reported_spell_by_spell()
    {
        using var run = new StoreRun();
        Start(run);
        run.Host.Run(5);
        // Losing focus closes the first spell of five seconds before the group is set, so only the
        // three seconds that follow belong to 7_B.
        App.SetFocus(false);
        GameAnalyticsHelper.abTestKey = "7_B";
        run.Host.Run(3);
        run.Quit();

        var report = Assert.Single(run.Events.OfType<DesignEvent>(), design => design.Value is not null);
        Assert.Equal("PlayTime_ABtest:7_B", report.Name);
        Assert.Equal(3, report.Value!.Value, 0.01);
    }

    private static void Start(StoreRun run, int copies = 1)
    {
        for (int i = 0; i < copies; i++)
            new SceneObject("Analytics").With(new GameAnalyticsHelper()).Wake();
        run.Host.Step();
    }

    private static IEnumerable<string> PlayedTimes(StoreRun run) =>
        run.EventNames.Where(name => name.StartsWith("Played_Time", StringComparison.Ordinal));
}
