/*
 * Plays levels to their end and checks what a win is worth, what a fall or a timeout around it may
 * change, and which level comes next. Most tests script one or two missions with Play, let Pilot
 * ride to a chosen moment, then force an event such as Crash. Mission moves on to the following
 * mission as the level advances, so a test that needs the old one must store it first. Outcomes
 * stays empty until the whole level is decided, and the saved results are read through Store and
 * Record.
 */
using Vardelo.Content;
using Vardelo.Playtest;
using static Vardelo.Content.Junction;

namespace Vardelo.Scenarios;

public class WinningTests : ChaseFixture
{
    /// <summary>
    /// Maps a short name to the script that builds that mission. The names, not the delegates, are
    /// the theory data, so each case shows up under a readable name.
    /// </summary>
    private static readonly Dictionary<string, Action<LevelScript>> Ways = new()
    {
        ["gauge"] = level => level.Chase(Fugitive.Thief, Ring.Trimmed(50), Catch.ByTailing(8)),
        ["ram"] = level => level.Chase(Fugitive.Heavy, Ring.Trimmed(50), Catch.ByRamming(6)),
        ["touch"] = level => level.Chase(Fugitive.Thief, Ring.Trimmed(90), Catch.ByTouch),
        ["cornering"] = level => level.Chase(Fugitive.Thief, Ring.Between(90, 400), Catch.ByCornering),
        ["gun"] = level => level.Chase(Fugitive.Thief, Ring.Trimmed(50), Catch.ByShooting(60)),
        ["reach"] = level => level.Reach(Ring.Between(0, 200)),
        ["checkpoints"] = level => level.Checkpoints(Ring.Between(0, 300), count: 3),
        ["search"] = level => level.Search(Ring.At(300), Ring.At(100), Ring.At(200)),
        ["passenger"] = level => level.Carry("Witness", Ring.Between(0, 300), pickUpAt: 80),
        ["roadblock"] = level =>
            level
                .Roadblock(SouthGate, FactoryExit, 75, gapAt: 6)
                .Chase(Fugitive.Thief, Ring.Between(50, 400), Catch.ByCornering),
    };

    /// <summary>
    /// Taken from the keys, so a way added to the table is tested without further changes.
    /// </summary>
    public static TheoryData<string> WayNames => [.. Ways.Keys];

    [Theory]
    [MemberData(nameof(WayNames))]
    public void Each_kind_of_mission_can_be_won_and_pays_once_into_the_save(string way)
    {
        Play(level => Ways[way](level.Medals(gold: 80, silver: 85)));
        // Coins are compared as a difference, whereas the XP below is compared outright and so has
        // to start at zero.
        int coins = Store.CurrencyData.Money;

        Pilot.Finish();
        // Five more seconds give a second payment or a second outcome time to appear.
        Game.Run(5);

        Assert.Equal([ProgressionStatus.Complete], Outcomes);
        Assert.Equal(PagesEnum.MissionState, UIManager.LastPage);
        Assert.Null(Scenes.Find<ScrPlayerController>());
        // The game is killed and started again before the numbers are read, so they must have
        // reached the save.
        Game.Restart(killed: true);
        Assert.Equal((coins + GoldCoins, GoldXP, 1), (Store.CurrencyData.Money, Store.CurrencyData.XP, Record.degree));
        Assert.Equal((1, 0), (Store.CurrentStatistics.missionSuccessCount, Store.CurrentStatistics.missionFailedCount));
    }

    /// <summary>
    /// Degrees run from 1 for gold to 3 for bronze, with 0 for none held. A better medal pays in
    /// full: 59 seconds over a held silver gives 90. An equal or worse one pays a tenth, cut to
    /// whole coins: 45 becomes 4. The best degree never gets worse, and the promotion to rank 3 is
    /// left out only in the cases where gold was already held.
    /// </summary>
    [Theory]
    [InlineData(59, 0, 1, 90, 3)]
    [InlineData(79, 0, 2, 45, 3)]
    [InlineData(81, 0, 3, 22, 3)]
    [InlineData(59, 2, 1, 90, 3)]
    [InlineData(79, 2, 2, 4, 3)]
    [InlineData(59, 1, 1, 9, 0)]
    [InlineData(79, 1, 1, 4, 0)]
    public void The_medal_follows_the_time_used_and_one_already_held_pays_a_tenth(
        int seconds,
        int held,
        int best,
        int paid,
        int rank
    )
    {
        if (held != 0)
            Record.SetDegree(held);
        Play(level => level.Medals(gold: 60, silver: 80).Promotes(3).Reach(Ring).Within(100));
        int coins = Store.CurrencyData.Money;

        // Moving the start back makes the level look that many seconds old, so it can be ended at
        // once without playing the time.
        LevelController.Instance!.startLevelTime -= seconds;
        LevelController.Instance.EndLevel();

        Assert.Equal((best, paid, rank), (Record.degree, Store.CurrencyData.Money - coins, Store.CurrencyData.Rank));
    }

    [Fact]
    public void A_catch_stands_though_the_clock_runs_out_and_the_rider_falls_before_it_is_booked()
    {
        Play(level => level.Chase(Fugitive.Thief, Ring.Trimmed(50), Catch.ByTailing(2)));
        // Stops when the catch is decided but the level has not yet ended. The timeout, the
        // failure and the fall below all hit this gap, and none may turn the win around or open
        // the continue panel.
        Pilot.RideUntil(() => Mission.IsDecided);

        Mission.AddSurviveTime = -1000;
        Mission.Failed();
        Crash();
        Game.Run(6);

        Assert.Equal([ProgressionStatus.Complete], Outcomes);
        Assert.Equal(0, Store.CurrentStatistics.missionFailedCount);
        Assert.False(Hud.ContinuePanel.Active);
    }

    [Fact]
    public void A_fall_just_after_a_catch_that_is_not_the_last_is_offered_a_continue_in_the_next_mission()
    {
        Play(level =>
        {
            level.Chase(Fugitive.Thief, Ring.Trimmed(50), Catch.ByTailing(2));
            level.Reach(Ring.Between(0, 300));
        });
        Pilot.RideUntil(() => Mission.IsDecided);
        // Stored now, because Mission must have become a different one by the time the panel
        // opens.
        var caught = Mission;

        Crash();
        Game.RunUntil(() => Hud.ContinuePanel.Active, withinSeconds: 10);

        Assert.NotSame(caught, Mission);
        Assert.Empty(Outcomes);

        Hud.ContinuePanel.VideoRoot.On = false;
        Game.Click("continue.pay");
        Game.RunUntil(() => Bike.Enabled);
        Pilot.Finish();
        Assert.Equal([ProgressionStatus.Complete], Outcomes);
    }

    /// <summary>
    /// The three cases place the fall in the gap with no closing film, after the film has ended,
    /// and while it is still running.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_fall_between_a_won_mission_and_the_next_is_offered_a_continue_in_the_next(bool film, bool inFilm)
    {
        Play(level =>
        {
            var chase = level.Chase(Fugitive.Thief, Ring.Trimmed(50), Catch.ByTailing(2));
            if (film)
                chase.ClosesWith(Film.Cutscene(new Shot(Ring.Start, 1, "arrest").Officer(0, 0)));
            level.Reach(Ring.Between(0, 300));
        });
        var caught = Mission;
        Pilot.RideUntil(() => caught.IsDecided);
        // No mission is active between the won one and the next, which is the moment this test is
        // after.
        Game.RunUntil(() => MissionController.Active is null);
        if (film && !inFilm)
            Game.RunUntil(() => ScrCinematicController.instance is null);

        Crash();
        Game.RunUntil(() => Hud.ContinuePanel.Active, withinSeconds: 10);

        Assert.NotSame(caught, Mission);
        Assert.Empty(Outcomes);
    }

    [Fact]
    public void A_fall_as_the_next_missions_film_begins_is_offered_a_continue_once_the_film_is_over()
    {
        Play(level =>
        {
            level.Reach(Ring.Between(0, 60)).Within(100);
            level
                .Reach(Ring.Between(60, 400))
                .Within(100)
                .OpensWith(Film.Cutscene(new Shot(Ring.Start, 6, "arrest").Officer(0, 0)));
        });
        var first = Mission;
        // Both conditions are needed: the second mission must have taken over and its film must be
        // on screen when the fall comes.
        Pilot.RideUntil(() => Mission != first && ScrCinematicController.instance is not null);

        Crash();
        Game.RunUntil(() => Hud.ContinuePanel.Active, withinSeconds: 15);

        // The panel may open only after the 6-second film, so no cutscene is left when it shows.
        Assert.Null(ScrCinematicController.instance);
    }

    [Fact]
    public void Checkpoints_in_order_ignore_one_that_is_reached_out_of_turn()
    {
        Play(level => level.Checkpoints(Ring.Between(0, 400), count: 4));
        var run = MissionType_Checkpoints.Required;

        // The counter holds the checkpoints still to go. 200 comes too early and leaves 4, 100
        // counts and gives 3, 300 is again too early, and 200 is now due and gives 2. Select makes
        // the visits in this order as the comparison reads them.
        Assert.Equal([4, 3, 3, 2], ((int[])[200, 100, 300, 200]).Select(Visit));

        int Visit(int metres)
        {
            Bike.ChangePostion = Ring.At(metres).Position;
            Game.Run(0.2);
            return run.ArrayCounter;
        }
    }

    [Fact]
    public void A_mission_that_starts_the_bike_elsewhere_does_not_count_the_move_as_ridden()
    {
        Play(level =>
        {
            level.Reach(Ring.Between(0, 100)).Within(100);
            level.Reach(Ring.Between(600, 700)).From(Ring.At(600)).Within(100);
        });
        var level = LevelController.Instance!;
        var first = Mission;
        Pilot.RideUntil(() => MissionController.Active is { } next && next != first && next.IsUnderway);
        Game.Step(3);

        float ridden = level.StatisticData.traveledDistance;
        // The jump from about 100 to 600 would add some 500 metres, so 250 leaves room for a
        // wandering ride but not for the jump.
        Assert.True(ridden < 250, $"counted {ridden} m for about 100 m ridden");
    }

    [Fact]
    public void The_count_of_checkpoints_goes_with_its_mission()
    {
        Play(level =>
        {
            level.Checkpoints(Ring.Between(0, 300), count: 3);
            level.Reach(Ring.Between(300, 500));
        });
        var counter = Hud.ArrowManager.targetCounterTxt!;
        Game.Run(1);
        Assert.Equal((true, "3"), (counter.Object.IsActive, counter.Text));

        var first = Mission;
        Pilot.RideUntil(() => MissionController.Active is { } next && next != first && next.IsUnderway);
        Game.Run(8);

        // The arrow must still have a target, so the hidden counter is not just the result of the
        // whole display being gone.
        Assert.True(Hud.ArrowManager.target.IsAlive());
        Assert.False(counter.Object.IsActive, $"the counter shows {counter.Text}");
    }

    /// <summary>
    /// With 1_1 and 2_1 done the opening order leads to 2_4, although 1_2 is unfinished. Once the
    /// opening levels are done, the earliest gap counts, here 1_3.
    /// </summary>
    [Theory]
    [InlineData("", "Level_1_1")]
    [InlineData("Level_1_1 Level_2_1", "Level_2_4")]
    [InlineData("Level_1_1 Level_1_2 Level_1_4 Level_2_1 Level_2_2 Level_2_3 Level_2_4", "Level_1_3")]
    public void The_next_level_follows_the_opening_order_and_then_the_earliest_unfinished_chapter(
        string done,
        string next
    )
    {
        foreach (string level in done.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            LevelPlay.RecordOf(level)!.SetDegree(3);

        MissionsMainManager.Required.SelectIndex("NextLevel");

        Assert.Equal(next, MissionsMainManager.Required.currentLevelData.name);
    }

    [Fact]
    public void There_is_a_next_level_at_player_level_zero_with_one_short_chapter_all_done()
    {
        // Cuts the data down to one chapter with one level and a single XP threshold of 100. That
        // level is finished and must still be offered again, since there is nothing else to
        // choose.
        Store.levelCategoryData = [Store.levelCategoryData[2]];
        Store.levelCategoryData[0].levels = [Store.levelCategoryData[0].levels[1]];
        Store.CurrencyData.lvl = [100];
        Record.SetDegree(1);

        MissionsMainManager.Required.SelectIndex("NextLevel");

        Assert.Equal(0, Store.CurrencyData.lvlNow);
        Assert.Same(Record, MissionsMainManager.Required.currentLevelData);
    }

    [Fact]
    public void The_next_level_is_drawn_from_the_chapters_the_player_level_opens_even_when_one_of_them_is_empty()
    {
        var missions = Store.GamesDB.MissionsGun;
        var (first, later) = (missions.Seasons[0], missions.Seasons[1]);
        foreach (var level in first.levels)
            level.SetDegree(3);
        // The empty chapter sits between a finished one and one with levels left. At player level
        // 2 the choice must still fall on the finished first chapter, and any of its levels will
        // do.
        missions.Seasons = [first, new() { levels = [] }, later];
        LevelPlay.ReachPlayerLevel(2);

        MissionsGunManager.Required.SelectIndex("NextLevel");

        Assert.Contains(MissionsGunManager.Required.currentLevelData, first.levels);
    }
}
