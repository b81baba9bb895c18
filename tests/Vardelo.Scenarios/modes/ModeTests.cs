/*
 * Plays the game's modes through its own menus and checks what each one keeps or leaves behind:
 * records, ride time, camera view, clock and scene objects. Every scenario works on the fixture's
 * game and the shared store, which the constructor prepares first. The private helpers near the
 * end enter a mode, play it briefly and leave it again, and the scenario that mixes the modes
 * compares a census of the scene after each such visit. Rides are left through the pause menu, so
 * a helper must not leave before the pause button can be reached.
 */
using Vardelo.Content;
using Vardelo.Playtest;

namespace Vardelo.Scenarios;

public sealed class ModeTests : MenuFixture
{
    public ModeTests()
    {
        // xUnit builds a new instance for each test case, so each one starts with this experience
        // already gained.
        GainExperience(Store.CurrencyData.lvl[5]);
        Store.AddFreeTemporary();
    }

    private static UIHUDController Hud => UIHUDController.Required;

    [Fact]
    public void A_track_is_raced_from_the_menu_raced_again_and_its_best_time_is_saved_and_ranked()
    {
        var track = TimeTrials.Tracks[0];
        var record = TrackPlay.RecordOf(track);
        // Read before the walk, because the price of the race is taken on the way to the track.
        int coins = Coins;
        Game.SignIn("Dara", "a good password", "dara@example.org");
        Walk("Leaderboard/common.back menu.play mode.timeTrial Tile1 common.next common.play");
        // The late reactions and the speed limit make this lap slow on purpose, so that the next
        // one has a time to beat.
        Game.Race(track, new Autopilot { ReactionSeconds = 0.25f, SpeedLimit = 24 });
        int slowLap = record.Statistic.highScore;

        Walk("pause.restart");
        Game.Run(1);
        Assert.False(Hud.bonusRoot.On);
        Game.Race(track, new Autopilot());
        int bestLap = record.Statistic.highScore;
        // A lower score is better here. The bounds demand a strictly faster lap and rule out zero.
        Assert.InRange(bestLap, 1, slowLap - 1);
        Assert.Empty(World.Current.Running<NavigationAgent>());

        Walk("result.board");
        Game.AwaitBoard();
        // Integer division drops the last two digits: a score of 5234 is looked for as "0:52:".
        // Spaces are removed from the row first, and there must be exactly one row.
        Assert.Contains($"0:{bestLap / 100}:", Assert.Single(Online.TableRows()).Replace(" ", ""));

        // After a killed restart, the values compared below can only come from what was already
        // saved.
        Game.Restart(killed: true);
        Assert.Equal(
            (bestLap, 2),
            (TrackPlay.RecordOf(track).Statistic.highScore, TrackPlay.RecordOf(track).Statistic.playCount)
        );
        // This is a lower bound, with one price off and the gold reward on, so other earnings may
        // lift the balance above it.
        Assert.True(Coins >= coins - record.pricePlay + record.GoldState.rewardCoin);
    }

    [Fact]
    public void A_trial_left_during_its_countdown_leaves_no_show_view_for_the_next_ride()
    {
        Game.EnterTrack(TimeTrials.Tracks[5]);
        // Short enough to leave while the countdown is still running.
        Game.Run(1.5);
        Leave();
        Game.RunUntil(() => UIMainMenuController.IsShown);
        Game.Run(3);
        // An open pop-up would stand in the way of the menu buttons that the next ride is started
        // with.
        if (UIPopUpController.isOpen)
            Walk("common.no");

        // The track's bike was only lent.
        Store.Player.motorIndex = 0;
        StartFreeRide();
        Game.Hold(2, Key.W);

        // The range runs from the chase view to the first-person view, so a show view left over
        // from the track falls outside it.
        Assert.InRange(CameraManager.Required.camNow, CameraManager.ChaseView, CameraManager.FirstPersonView);
    }

    [Fact]
    public void A_restart_of_the_free_ride_starts_with_the_view_behind_the_bike()
    {
        StartFreeRide();
        Game.Hold(3, Key.W, Key.A);
        Game.Tap(Key.Escape);
        Game.Click("pause.restart");
        // Two steps leave the camera hardly any time to swing round, so it has to start behind the
        // bike. The turn ridden before the restart makes a leftover view show up.
        Game.Step(2);

        Assert.InRange(ViewStartTests.ViewOffHeading, 0, 5);
    }

    [Fact]
    public void The_free_ride_stands_still_and_silent_behind_the_news_that_its_time_is_up()
    {
        StartFreeRide();
        Game.Hold(2, Key.W);
        // Cuts the remaining time to half a second instead of riding the whole budget.
        FreeRideManager.Required.freeTime = 0.5f;
        Game.RunUntil(() => UIPopUpController.isOpen);
        var bike = PlayerManager.Required.vehicle;
        var at = bike.tr.Position;
        // The throttle is held so that a bike that was not frozen would move away from the noted
        // position.
        Game.Hold(2, Key.W);

        Assert.Equal((0f, at), (Clock.Scale, bike.tr.Position));
        Assert.Empty(Heard.OfTheGame);

        Game.Click("common.ok");
        Game.Run(1);
        Assert.True(UIMainMenuController.IsShown);
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void A_fall_on_a_track_puts_the_bike_back_before_the_spikes_while_the_clock_runs_on()
    {
        var track = TimeTrials.Tracks.First(each => each.Spikes.Count > 0);
        var (bike, spikes) = (PlayerManager.Required.vehicle, track.Spikes[0].Middle);
        var rider = new Autopilot();
        Game.EnterTrack(track);
        // The condition ends the race early, as soon as the bike is within 15 of the spikes.
        Game.Race(track, rider, () => Vector3.Distance(bike.tr.Position, spikes.Position) < 15);
        rider.Release();
        float fellAt = PistTrialGameController.Required.recordNow;

        // Setting the bike down on the spikes makes the fall certain, whatever line the autopilot
        // took.
        bike.ChangePostion = spikes.Position;
        // The bike is disabled while it is down and enabled once it has been put back, so the two
        // waits frame the fall.
        Game.RunUntil(() => !bike.Enabled, withinSeconds: 1);
        Game.RunUntil(() => bike.Enabled, withinSeconds: 5);

        // Measured along the route, the bike must stand between the grid and a point 5 before the
        // spikes.
        Assert.InRange(Along(bike.tr.Position), Along(track.Grid.Position), Along(spikes.Position) - 5);
        // The race clock must have gained more than 1.9 since the fall, which a clock stopped for
        // the fall would not.
        Assert.True(PistTrialGameController.Required.recordNow > fellAt + 1.9f);
        Assert.False(Hud.bonusRoot.On);
        Game.WaitFor("pause");

        float Along(Vector3 point) => track.Route.DistanceAlong(point.OnMap());
    }

    [Fact]
    public void A_free_ride_spends_its_budget_only_while_it_is_ridden()
    {
        float budget = Store.FreeRide.freeRideTime;
        StartFreeRide();
        Game.Run(10);
        Pause();
        Game.Run(20);
        Walk("pause.restart");
        Game.Run(5);
        Leave();

        Game.Restart(killed: true);
        // 10 and 5 seconds are ridden, 15 in all, and the bounds leave room for the moments around
        // the menus. Counting the 20 paused seconds would give at least 35.
        Assert.InRange(budget - Store.FreeRide.freeRideTime, 14, 17);
    }

    [Fact]
    public void Restarts_from_the_pause_menu_give_back_none_of_the_time_ridden()
    {
        float budget = Store.FreeRide.freeRideTime;
        StartFreeRide();
        for (int restarts = 0; restarts < 4; restarts++)
        {
            Game.Run(9);
            Walk("pause pause.restart");
        }
        Leave();

        // Four rides of 9 seconds make 36. If a restart gave time back, the sum would fall below
        // that.
        Assert.InRange(budget - Store.FreeRide.freeRideTime, 36, 40);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_budget_spent_before_midnight_is_whole_again_after_it(bool restarted)
    {
        // One minute before midnight, so the 90 seconds run below end about half a minute into the
        // next day.
        Game.Host.Calendar.Now = HeadlessHost.DefaultDate.Date.AddMinutes(24 * 60 - 1);
        Store.FreeRide.SetTimer(0, save: true);
        Game.Run(90);
        // Without the restart the running game has to notice the new day itself; with it, the
        // spent budget is loaded from the save.
        if (restarted)
            Game.Restart();

        Assert.True(Store.FreeRide.CheckAllowPlay);
        Assert.Equal(Store.FreeRide.freeRideDailyTime, Store.FreeRide.freeRideTime);
    }

    [Theory]
    [InlineData(false, "popUp.timeOffIntro")]
    [InlineData(true, "popUp.timeOffEarned")]
    public void The_free_rides_explanations_hold_the_ride_until_they_are_read(bool middle, string text)
    {
        StartFreeRide();

        if (middle)
            FreeRideManager.Required.PopupOffDescription2();
        else
            FreeRideManager.Required.PopupOffDescription();
        Game.Run(1);
        // Checks the pop-up and the stopped clock together, since the ride is held by a time scale
        // of 0.
        Assert.Equal((true, 0), (UIPopUpController.isOpen, Clock.Scale));
        Assert.Contains(Texts.Get(text), Screen.Texts());

        Game.Tap(Key.Enter);
        Game.Run(1);
        Assert.Equal((false, 1), (UIPopUpController.isOpen, Clock.Scale));
    }

    [Fact]
    public void All_five_modes_in_any_order_leave_nothing_behind()
    {
        Action[] modes = [() => Mission("Level_1_1"), () => Mission("Gun_1_1"), FreeRide, Trial, Range];
        // Each mode is visited once before the first census, so whatever is created once and then
        // kept belongs to the baseline.
        Array.ForEach(modes, Visit);
        string[] before = Census();

        // The fixed seed gives the same order of modes in each run, so a failure can be repeated.
        var order = new SeededRandom(5);
        for (int visit = 0; visit < 15; visit++)
        {
            Visit(order.Pick(modes));
            Assert.Equal(before, Census());
        }

        // Returns only when the menu can be used again, with time for late pop-ups and clean-up,
        // so that censuses are taken in the same state.
        void Visit(Action mode)
        {
            mode();
            Game.RunUntil(() => UIMainMenuController.IsShown);
            Game.Run(3);
            if (UIPopUpController.isOpen)
                Walk("common.no");
            Game.WaitFor("menu.play");
            Game.Run(1);
        }
    }

    /// <summary>The gun is left out: it stays in the rider's hand until the next ride builds him anew.</summary>
    private static string[] Census() =>
        [
            $"time scale {Clock.Scale}, siren {PlayerManager.Required.vehicle.SirenData.active}, abilities {Hud.bonusRoot.On}",
            $"{Scenes.Roots.Sum(root => root.Subtree().Count(node => !node.Path.Contains("GunHand/", StringComparison.Ordinal)))} objects",
            $"traffic allowed {CarObjectManager.Instance!.allowSpawn}",
            .. Scenes.Roots.Select(root => root.Name).Order(),
            .. World.Current.Running<Camera>().Select(camera => camera.Object.Path).Order(),
            .. World
                .Current.Running<SoundSource>()
                .Where(source => source.IsPlaying)
                .Select(source => source.Clip!.Name),
        ];

    private void Mission(string level)
    {
        Game.EnterLevel(level);
        // At least 12 seconds of game time are ridden, and then on until the pause button is
        // within reach, which leaving needs.
        float until = Clock.Time + 12;
        new MissionPilot(Game).RideUntil(() => Clock.Time > until && Screen.Reachable("pause") is not null);
        Leave();
    }

    private void FreeRide()
    {
        StartFreeRide();
        Game.Tap(Key.Q);
        Game.Hold(2, Key.W, Key.N);
        Leave();
    }

    private void Trial()
    {
        Game.EnterTrack(TimeTrials.Tracks[5]);
        Game.Hold(6, Key.W);
        Leave();
        Assert.Null(ScrEssentialManager.Required.miniMap.Overlay);

        // The track's bike was only lent, and the garage lets nobody ride on with one that is not theirs.
        Store.Player.motorIndex = 0;
    }

    private void Range()
    {
        // Paid in on each visit, so that repeated visits do not run out of money for the ticket.
        Store.CurrencyData.Add(50, CurrencyTypes.Coin);
        Game.EnterRange("Sibl_1");
        Walk("range.pay");
        Game.StartRangeLevel();
        // Shooting at friends loses the level, which is the quickest way to a result page.
        new Marksman(Game) { Wants = Marksman.IsFriend }.FinishLevel();
        Walk("RangeResult/range.leave common.yes");
    }

    private void StartFreeRide()
    {
        Walk("menu.play mode.freeRide Tile1 common.next common.play");
        // Callers steer or pause right away, so this waits until the ride offers its pause button.
        Game.WaitFor("pause");
    }

    private void Pause() => Walk("pause");

    /// <summary>
    /// Does not wait for the menu to appear; a caller that needs the menu has to wait for it.
    /// </summary>
    private void Leave()
    {
        Pause();
        Walk("pause.menu");
    }
}
