/*
 * Holds the saved records to their rules, from medals and achievement tiers to free rides, gift
 * codes and discounts. Except for the medal test, the tests work on a StoreRun, whose store they
 * change through its records and then read back from memory or from Prefs. Where a rule must
 * outlast a restart, the first run ends with Kill, which steps one last frame, and its save starts
 * a second run.
 */
using static Vardelo.DataBaseManager;

namespace Vardelo.Game.Tests;

public class RecordTests
{
    [Fact]
    public void A_level_keeps_its_best_medal_and_remembers_each()
    {
        var level = new LevelDataStruct();
        level.SetDegree(2);
        level.SetDegree(3);
        // A lower degree is a better medal: 2 and then 3 leaves the degree at 2, yet sets both the
        // silver and the bronze flag.
        Assert.Equal((2, false, true, true), (level.degree, level.goldDone, level.silverDone, level.boronzeDone));
        level.SetDegree(1);
        Assert.Equal((1, true), (level.degree, level.goldDone));
    }

    [Fact]
    public void A_random_level_is_one_that_is_not_done_while_there_is_one()
    {
        using var run = new StoreRun();
        var chapter = run.Store.levelCategoryData[0];
        chapter.levels[0].done = chapter.levels[2].done = true;
        // Levels 0 and 2 are done, so 1 and 3 remain; fifty draws make it very unlikely that
        // either fails to turn up.
        Assert.Equal([1, 3], Enumerable.Range(0, 50).Select(_ => chapter.GetRandomLevelID).Distinct().Order());
        chapter.levels[1].done = chapter.levels[3].done = true;
        Assert.InRange(chapter.GetRandomLevelID, 0, 3);
    }

    [Fact]
    public void Deleting_a_range_games_data_resets_it_in_memory_and_in_the_save()
    {
        const string Key = "MiniGame_OutGame_Sibl_1";
        using var run = new StoreRun(
            StoreRun.SaveWith((Key + "HighScore_", 900), (Key + "PlayCount_", 4), (Key + "_LVL", 3))
        );
        run.Store.GamesDB.Sibl.DeleteData();

        var game = run.Store.GamesDB.Sibl.Games[0];
        Assert.Equal(
            (-1, 0, 0, false),
            (game.Statistic.highScore, game.Statistic.playCount, game.Statistic.lvl, game.bought)
        );
        // The default of 99 tells a stored 0 from a key that is gone.
        Assert.Equal((-1, 0), (Prefs.GetInt(Key + "HighScore_"), Prefs.GetInt(Key + "_LVL", 99)));
    }

    [Fact]
    public void An_achievement_climbs_one_tier_for_each_offer()
    {
        using var run = new StoreRun();
        var track = run.Store.Achivements.money;
        track.indexData = [new(null, "", 100), new(null, "", 200), new(null, "", 300)];
        // The first 250 passes both 100 and 200 but climbs to tier 1 only; the second reaches 2,
        // and the third stays there because 300 is not met. Exactly 300 is enough for tier 3, the
        // last.
        foreach (var (offer, tier) in new[] { (250, 1), (250, 2), (250, 2), (300, 3), (999, 3) })
        {
            run.Store.Achivements.Money = offer;
            Assert.Equal(tier, Prefs.GetInt("Achivement_Money"));
        }
    }

    [Fact]
    public void The_first_capture_sets_the_record_and_only_a_faster_one_beats_it()
    {
        using var run = new StoreRun();
        var statistics = run.Store.CurrentStatistics;
        foreach (var (time, record) in new[] { (40f, 40f), (55f, 40f), (31f, 31f) })
        {
            statistics.MinCaptureTime = time;
            statistics.MinCaptureEnemyTime = time;
            Assert.Equal((record, record), (statistics.minCaptureTime, statistics.minCaptureEnemyTime));
        }
    }

    [Theory]
    [InlineData(0, 80)]
    [InlineData(1, 600)]
    public void The_free_ride_budget_and_its_gifts_last_for_the_day(int daysLater, float seconds)
    {
        using var first = new StoreRun();
        first.Store.FreeRide.SetTimer(50, save: false);
        // The assignment adds to the budget: 50 and 30 give the 80 found on the same day, while
        // the next day starts again at 600.
        first.Store.FreeRide.AddFreeRideTime = 30;
        using var second = new StoreRun(first.Kill(), HeadlessHost.DefaultDate.AddDays(daysLater));
        Assert.Equal(seconds, second.Store.FreeRide.freeRideTime);
    }

    [Fact]
    public void Each_gift_code_pays_once()
    {
        using var first = new StoreRun();
        string[] typed = ["VARDELO", "VARDELO", "GASHT", "CADET", "nowruz"];
        Array.ForEach(typed, code => first.Store.ApplyEarnedCheatCode(code).Earned());

        using var second = new StoreRun(first.Kill());
        Array.ForEach(typed, code => second.Store.ApplyEarnedCheatCode(code).Earned());
        // The 900 seconds are the day's 600 and one gift of 300. Typing a code twice in a run, or
        // again after a restart, adds nothing.
        Assert.Equal((1200, 900f, 50), (second.Currency.Money, second.Store.FreeRide.freeRideTime, second.Currency.XP));
        Assert.Equal(CheatCodeDataClass.CheatCodeType.None, second.Store.ApplyEarnedCheatCode("nowruz").type);
    }

    [Theory]
    [InlineData("2025-05-16T10:01:00", false)]
    [InlineData("2025-05-16T09:59:59", true)]
    [InlineData("the other day", true)]
    public void The_wheel_is_free_a_day_after_its_last_turn_or_when_that_cannot_be_read(string lastTurn, bool free)
    {
        // The two readable times lie on either side of one day before the run's clock.
        using var run = new StoreRun(StoreRun.SaveWith(("WheelOfFortune_LastTurnTime", lastTurn)));
        Assert.Equal(free, run.Store.WheelOfFortune.allowToFreeTurn);
    }

    [Theory]
    [InlineData(0, 20)]
    [InlineData(47.99, 20)]
    [InlineData(48.01, 0)]
    public void A_discount_lasts_until_its_end(double hoursLater, int percent)
    {
        using var run = new StoreRun();
        var discount = run.Store.DiscountPercentData;
        discount.SetData(days: 2, percent: 20);
        run.Host.Calendar.Now += TimeSpan.FromHours(hoursLater);
        discount.InitPercent();

        // A fresh object loads from the save, which proves that InitPercent stored the expiry and
        // did not just change the first object.
        var reloaded = new PercentDataClass();
        reloaded.Load();
        Assert.Equal(percent, reloaded.percent);
    }
}
