/*
 * Plays through the places where the game offers or forces a video, with HouseAdClient as the ad
 * network, and checks the clock, the page, the pop-up and the coins afterwards. The constructor
 * brings the game to the menu, and the helpers at the end lead from there to a crash, a free ride
 * or a restarted level. Setting network.Trouble before a video is requested chooses how it goes
 * wrong. OfflineVideoTests does the same with the connection gone, a static switch that it has to
 * set back.
 */
using Vardelo.Content;
using Vardelo.Desktop;
using Vardelo.Playtest;
using static Vardelo.Desktop.HouseAdClient;
using static Vardelo.Scenarios.Online;

namespace Vardelo.Scenarios;

/// <summary>Videos where the game asks for them, and every way in which one can go wrong there.</summary>
public sealed class VideoTests : IDisposable
{
    private readonly HouseAdClient network = new();
    private readonly GameDriver game;

    public VideoTests()
    {
        game = new GameDriver(Setup(network));
        game.WaitFor("menu.play");
    }

    private static TapsellManager Ads => TapsellManager.Instance;
    private static UIHUDController Hud => UIHUDController.Required;
    /// <summary>
    /// A running engine is not enough: while a video or message stops the clock, the bike does not
    /// count as riding.
    /// </summary>
    private static bool IsRiding => PlayerManager.Required.vehicle.IsRunning && Clock.Scale > 0;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_video_holds_the_game_for_three_seconds_and_pays_for_the_continue()
    {
        CrashAndAskForVideo();
        game.RunUntil(() => Ads.IsShowingVideo);
        // Taken while the video plays, so an equal value 2.9 seconds later proves that game time
        // stood still.
        float time = Clock.Time;
        game.Run(2.9);
        Assert.Equal((true, time), (Ads.IsShowingVideo, Clock.Time));

        game.Run(0.3);
        // Together 3.2 seconds have passed, just over the video's three. The 700 coins are
        // untouched because the video paid.
        Assert.Equal((true, false, 700), (IsRiding, Hud.ContinuePanel.Active, Store.CurrencyData.Money));
    }

    [Theory]
    [InlineData(Mishap.None)]
    [InlineData(Mishap.RefusesRequests)]
    [InlineData(Mishap.NeverAnswers)]
    [InlineData(Mishap.CannotShow)]
    public void A_continue_video_that_fails_or_is_closed_leaves_the_offer_for_coins(Mishap trouble)
    {
        network.Trouble = trouble;
        CrashAndAskForVideo();
        // Without a mishap the video plays, so the test has to close it; the other cases fail by
        // themselves.
        if (trouble == Mishap.None)
            game.Click("Advert/close-thick");
        game.RunUntil(() => !Hud.ContinuePanel.VideoRoot.On, withinSeconds: 9);

        Assert.False(IsRiding);
        // The same call that asked for a video in CrashAndAskForVideo now takes coins, because the
        // video offer is gone.
        Hud.ApplyContinue();
        Assert.True(IsRiding && Store.CurrencyData.Money < 700);
    }

    [Fact]
    public void A_level_that_cannot_be_found_goes_back_to_the_menu_and_still_loads_the_forced_video()
    {
        string forced = TapsellForcePlayer.Required.TapsellZoneType.GetID;
        // Renaming the record leaves the game with a level name for which there is no level.
        LevelPlay.RecordOf("Level_1_2")!.name = "Level_Nowhere";
        MissionsMainManager.Required.SelectIndex("Level_Nowhere");
        // Makes sure the forced video is not loaded already, or the wait at the end would prove
        // nothing.
        Assert.NotEqual(forced, Ads.ZoneIDVideoCashed);

        GameTypesManager.Required.PlayTypeNow(GameTypesManager.GameTypeEnum.MissionsMain);
        game.Run(1);

        Assert.Equal((null, PagesEnum.MainMenu), (LevelController.Instance, UIManager.LastPage));
        game.RunUntil(() => Ads.ZoneIDVideoCashed == forced);
    }

    [Fact]
    public void A_free_ride_refilled_by_a_video_starts_with_no_question_over_it()
    {
        SetLevel(5);
        // Lets a pop-up that is due in the menu come and be answered first, so that it cannot be
        // mistaken for one over the ride.
        game.Run(210);
        if (UIPopUpController.isOpen)
            game.Click("common.ok");
        AskForMoreFreeRide();
        game.RunUntil(() => IsRiding && UIManager.LastPage == PagesEnum.HUD);
        // Two more frames give a late question the chance to appear.
        game.Step(2);

        Assert.Equal("", PopUpText);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_replay_taken_up_after_the_offer_has_lapsed_is_given_up_once_the_result_is_left(bool restarts)
    {
        SetLevel(3);
        CrashAndAskForVideo();
        game.Click("Advert/close-thick");
        // The offer runs out unanswered and the result page opens, with the replay question still
        // to come up over it.
        game.RunUntil(() => UIManager.LastPage == PagesEnum.MissionState, withinSeconds: 60);
        Assert.Equal(Ads.replayMessage, PopUpText);
        // OK accepts the replay, but leaving the page straight afterwards must cancel it.
        game.Click("common.ok");
        if (restarts)
            UIMissionStateController.Required.ApplyRestart();
        else
            UIMissionStateController.Required.ApplyMainMenu();

        bool shown = false;
        for (int frame = 0; frame < 60 * 8; frame++)
        {
            game.Step();
            // Collected over eight seconds of frames, so a video that shows for a single frame is
            // noticed too.
            shown |= Ads.IsShowingVideo;
        }

        Assert.Equal(
            (restarts ? PagesEnum.HUD : PagesEnum.MainMenu, false, false),
            (UIManager.LastPage, shown, Ads.VideoPlayedCompletely)
        );
    }

    [Fact]
    public void Leaving_a_level_after_a_minute_shows_the_forced_video_and_escape_closes_only_that()
    {
        // 600 steps of 0.1 seconds make the minute that must pass before a video is forced.
        game.Host.Step(600, frameSeconds: 0.1);
        game.EnterLevel("Level_1_1");
        game.Run(2);
        Hud.ApplyGoToMenu();
        game.Run(1);
        Assert.True(Ads.IsShowingVideo);

        // Escape must close the video and nothing beneath it, which leaves the skip message on top
        // for Enter to answer.
        game.Tap(Key.Escape);
        Assert.Equal(TapsellForcePlayer.Required.tapsellSkipMessage, PopUpText);
        game.Tap(Key.Enter);
        game.WaitFor("menu.play", withinSeconds: 3.5);
        Assert.Equal(1, Clock.Scale);
    }

    [Theory]
    [InlineData(Mishap.None, true)]
    [InlineData(Mishap.RefusesRequests, false)]
    [InlineData(Mishap.NeverAnswers, false)]
    public void A_restart_shows_the_forced_video_if_one_is_loaded_and_otherwise_rides_on_without_a_word(
        Mishap trouble,
        bool shown
    )
    {
        SetLevel(3);
        // Set before the minute passes, so that the request for the forced video already meets the
        // trouble.
        network.Trouble = trouble;
        game.Host.Step(600, frameSeconds: 0.1);
        game.EnterLevel("Level_1_1");
        game.Run(2);
        Hud.ApplyResetGame();

        bool showing = false;
        // Watches twelve seconds, so a video or message that comes late would still be caught.
        for (int frame = 0; frame < 60 * 12; frame++)
        {
            game.Step();
            showing |= Ads.IsShowingVideo;
        }

        Assert.Equal((shown, "", 1f), (showing, PopUpText, Clock.Scale));
    }

    [Fact]
    public void A_video_refills_the_free_ride_and_another_inside_the_gap_is_refused_at_once()
    {
        AskForMoreFreeRide();
        game.RunUntil(() => IsRiding);
        // More than 590 left just after the start shows that the video filled up the time, which
        // AskForMoreFreeRide had set to 0.
        Assert.Equal((PagesEnum.HUD, true), (UIManager.LastPage, FreeRideManager.Required.freeTime > 590));

        Hud.ApplyGoToMenu();
        AskForMoreFreeRide();
        // Checked with no waiting after the second request: the refusal must not go through a
        // loading phase first.
        Assert.Equal((PagesEnum.MainMenu, UIHelper.Required.popUpNoVideo), (UIManager.LastPage, PopUpText));
    }

    [Theory]
    [InlineData(Mishap.None)]
    [InlineData(Mishap.RefusesRequests)]
    [InlineData(Mishap.NeverAnswers)]
    [InlineData(Mishap.CannotShow)]
    public void A_free_ride_video_that_fails_or_is_closed_leads_back_to_the_menu(Mishap trouble)
    {
        // With this switch the ad layer reports no early close at all.
        Ads.SetNoForceAd();
        network.Trouble = trouble;
        AskForMoreFreeRide();
        if (trouble == Mishap.None)
            game.Click("Advert/close-thick");
        // The limit leaves room for the network that never answers, where the game has to give up
        // by itself.
        game.RunUntil(() => UIManager.LastPage == PagesEnum.MainMenu, withinSeconds: 32);

        // A failed video must grant no ride, and must leave neither the loading screen nor a
        // stopped clock behind.
        Assert.Equal(
            (false, false, 1),
            (UIBaseController.Required.LoadingState, Store.FreeRide.CheckAllowPlay, Clock.Scale)
        );
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_seasoned_players_free_ride_is_broken_by_a_video_after_half_a_days_time(int level, bool broken)
    {
        SetLevel(level);
        // A short daily time brings the video on early: at level 3 it must start between 16 and 18
        // seconds into the ride, at level 2 not at all.
        Store.FreeRide.freeRideDailyTime = 10;
        StartFreeRide();
        game.Run(16);
        Assert.False(Ads.IsShowingVideo);
        game.Run(2);
        Assert.Equal(broken, Ads.IsShowingVideo);

        // Ten seconds are enough for the three-second video to end and the ride to go on by
        // itself.
        game.Run(10);
        Assert.True(IsRiding && !UIPopUpController.isOpen);
    }

    [Fact]
    public void A_forced_video_cut_short_after_a_restart_holds_the_ride_while_its_message_is_open()
    {
        game.EnterLevel("Level_1_1");
        // A video is ready when the level is left, so its absence two lines on is due to the
        // minute not being over yet.
        game.RunUntil(() => Ads.available);
        Hud.ApplyGoToMenu();
        Assert.False(Ads.IsShowingVideo);
        StartFreeRide();
        // Past the first minute of game time, the restart below may force the video.
        game.RunUntil(() => Clock.Time > 61, withinSeconds: 90);
        Hud.ApplyPauseGame();
        Hud.ApplyResetGame();
        game.RunUntil(() => Ads.IsShowingVideo, withinSeconds: 5);
        game.Tap(Key.Escape);
        Assert.Equal(TapsellForcePlayer.Required.tapsellSkipMessage, PopUpText);
        AssertTheRideStandsStill();
    }

    [Fact]
    public void A_ride_video_cut_short_by_a_seasoned_player_holds_the_ride_while_the_replay_is_offered()
    {
        SetLevel(3);
        Store.FreeRide.freeRideDailyTime = 10;
        StartFreeRide();
        game.RunUntil(() => Ads.IsShowingVideo);
        game.Tap(Key.Escape);
        // The replay is offered a little after the video closes, hence the wait before the ride is
        // checked.
        game.RunUntil(() => PopUpText == Ads.replayMessage, withinSeconds: 5);
        AssertTheRideStandsStill();
    }

    [Fact]
    public void A_video_that_cannot_be_shown_gives_the_garage_its_video_button_back()
    {
        SetLevel(2);
        network.Trouble = Mishap.CannotShow;
        game.Click("menu.garage");
        game.Click("Item 5");
        var panel = UIGarageController.Required.TapsellController;
        game.Click("garage.watch");
        // Gives the failure time to come back to the panel, which must then make its button usable
        // again.
        game.Run(5);

        Assert.True(panel.btn.Interactable);
    }

    [Fact]
    public void A_seasoned_players_video_that_cannot_be_shown_asks_nobody_to_watch_it_to_the_end()
    {
        // From level 3 a video cut short is followed by the offer of a replay; one that never
        // showed must not count as cut short.
        SetLevel(3);
        network.Trouble = Mishap.CannotShow;
        game.Click("menu.garage");
        game.Click("Item 5");
        game.Click("garage.watch");

        Assert.Equal(0, game.TimesAskedInAMinute(Ads.replayMessage));
    }

    [Fact]
    public void A_banner_stays_away_after_a_ride_once_the_wheel_has_taken_the_ads_away()
    {
        game.Run(32);
        var panel = UINativeAdController.Insatance!;
        // Shows the banner once, so that its absence at the end cannot come from a banner that
        // never worked.
        panel.ShowNativeAd();
        game.RunUntil(() => panel.root.IsActive);

        Store.AddFreeTemporary();
        game.EnterLevel("Level_1_1");
        game.Run(3);
        Hud.ApplyGoToMenu();
        game.WaitFor("menu.play");

        Assert.False(panel.root.IsActive);
    }

    [Fact]
    public void A_free_ride_video_refused_after_the_player_went_to_the_shop_leaves_the_shop_a_way_back()
    {
        SetLevel(3);
        network.Trouble = Mishap.RefusesRequests;
        // With no time left the free ride can only start by way of a video, which the network will
        // refuse.
        Store.FreeRide.SetTimer(0, true);
        game.Run(0.5);
        if (UIPopUpController.isOpen)
            game.Click("common.ok");
        // Walks from the menu to the question about the video and says yes to it.
        foreach (string button in "menu.play mode.freeRide Tile1 common.next common.play common.yes".Split(' '))
            game.Click(button);

        // The shop is opened while the request is still pending, so the refusal arrives with
        // another page in front.
        game.Click("Header/plus-thick");
        game.Run(5);
        game.Click("common.back");
        game.Run(1);

        Assert.False(UIShopMenuController.IsShown);
    }

    [Fact]
    public void The_opening_film_of_a_restarted_level_waits_for_the_forced_video()
    {
        RestartLevel1AfterAMinute();
        game.RunUntil(() => !Ads.IsShowingVideo, withinSeconds: 5);
        game.RunUntil(() => ScrCinematicController.instance is not null, withinSeconds: 1);

        // Less than half a second of the film may have played, so it cannot have been running
        // under the video.
        Assert.InRange(ScrCinematicController.instance!.Object.GetBelow<Animator>()!.Time, 0, 0.5f);
    }

    [Fact]
    public void A_forced_video_cut_short_over_an_opening_film_holds_the_ride_while_its_message_is_open()
    {
        RestartLevel1AfterAMinute();
        game.Tap(Key.Escape);
        Assert.Equal(TapsellForcePlayer.Required.tapsellSkipMessage, PopUpText);
        // Waits well beyond the start of the film before taking the time left, then checks that
        // three more seconds change nothing.
        game.Run(8);
        float left = MissionController.Active!.GetSurviveTime;
        game.Run(3);

        Assert.True(UIPopUpController.isOpen);
        Assert.Equal((0f, left), (Clock.Scale, MissionController.Active!.GetSurviveTime));
    }

    /// <summary>
    /// Leads to a forced video over a level that has just been restarted. The film must be seen to
    /// start before its end is awaited, since the second condition already holds before the film
    /// begins.
    /// </summary>
    private void RestartLevel1AfterAMinute()
    {
        game.Host.Step(600, frameSeconds: 0.1);
        game.EnterLevel("Level_1_1");
        game.RunUntil(() => ScrCinematicController.instance is not null);
        game.RunUntil(() => ScrCinematicController.instance is null, withinSeconds: 20);
        Hud.ApplyPauseGame();
        Hud.ApplyResetGame();
        game.RunUntil(() => Ads.IsShowingVideo, withinSeconds: 5);
    }

    [Fact]
    public void A_trial_left_from_the_pause_before_its_result_opens_brings_no_result_video_over_the_menu()
    {
        game.Host.Step(600, frameSeconds: 0.1);
        game.EnterTrack(TimeTrials.Tracks[0]);
        game.RunUntil(() => PistTrialGameController.Instance is { startTimer: true });
        PistTrialGameController.Required.EndGame();
        // Only three frames, so that the trial is over but its result page has not opened when the
        // player leaves.
        game.Step(3);
        Hud.ApplyPauseGame();
        Hud.ApplyGoToMenu();
        game.Step();
        Assert.True(Ads.IsShowingVideo);
        game.Tap(Key.Escape);
        Assert.Equal(TapsellForcePlayer.Required.tapsellSkipMessage, PopUpText);

        bool again = false;
        // After the first video is closed, four seconds are watched for a second one from the
        // abandoned result page.
        for (int frame = 0; frame < 60 * 4; frame++)
        {
            game.Step();
            again |= Ads.IsShowingVideo;
        }

        Assert.False(again, "the result page that never opened played its video over the menu");
    }

    /// <summary>
    /// Needs a free ride in progress, since it is that ride's remaining time which must not change
    /// in five seconds.
    /// </summary>
    private void AssertTheRideStandsStill()
    {
        float left = FreeRideManager.Required.freeTime;
        game.Run(5);
        Assert.Equal(left, FreeRideManager.Required.freeTime);
    }

    private static void StartFreeRide()
    {
        UIManager.ChangePage(PagesEnum.HUD);
        GameTypesManager.Required.PlayTypeNow(GameTypesManager.GameTypeEnum.FreeRide);
    }

    /// <summary>
    /// Setting the time to 0 makes the start ask whether to watch a video, and yes requests it.
    /// </summary>
    private void AskForMoreFreeRide()
    {
        Store.FreeRide.SetTimer(0, true);
        StartFreeRide();
        game.Click("common.yes");
    }

    private void CrashAndAskForVideo()
    {
        game.EnterLevel("Level_1_1");
        // Waits until the level can really be played: mission active, bike running and opening
        // film over.
        game.RunUntil(() =>
            MissionController.Active is not null
            && IsRiding
            && ScrCinematicController.instance is null
            && Clock.Time > 12
        );
        PlayerManager.Required.Dead(MotorVehicleController.OffTypeEnum.Shoot);
        game.RunUntil(() => Hud.ContinuePanel.Active);
        // While a video is on offer, this call asks for it rather than for coins.
        Hud.ApplyContinue();
    }
}

/// <summary>Videos on a machine whose connection goes while one plays.</summary>
public sealed class OfflineVideoTests : IDisposable
{
    /// <summary>
    /// Null for each address means that no web request gets a reply.
    /// </summary>
    private readonly GameDriver game = new(Setup(new HouseAdClient(), new ScriptedWeb(_ => ScriptedWeb.Say(null))));

    public OfflineVideoTests() => game.WaitFor("menu.play");

    /// <summary>
    /// The switch is static and outlives the game, so leaving it off would take later tests
    /// offline.
    /// </summary>
    public void Dispose()
    {
        App.IsOnline = true;
        game.Dispose();
    }

    [Fact]
    public void A_video_watched_to_its_end_asks_nobody_to_go_online_afterwards()
    {
        SetLevel(3);
        game.Run(1);
        if (UIPopUpController.isOpen)
            game.Click("common.ok");
        game.Click("menu.garage");
        game.Click("Item 5");
        game.Click("garage.watch");
        game.RunUntil(() => TapsellManager.Instance.IsShowingVideo);
        // Cut only once the video is on screen, so it can still play to its end and the question
        // could come only afterwards.
        App.IsOnline = false;
        game.RunUntil(() => !TapsellManager.Instance.IsShowingVideo);
        Assert.True(TapsellManager.Instance.VideoPlayedCompletely);

        Assert.Equal(0, game.TimesAskedInAMinute(UIHelper.Required.popUpForceOnline));
    }

    [Fact]
    public void Offline_a_ride_whose_videos_are_switched_off_asks_nobody_to_go_online()
    {
        game.Run(1);
        if (UIPopUpController.isOpen)
            game.Click("common.ok");
        TapsellManager.Instance.SetNoShowAd();
        App.IsOnline = false;
        // The lowest level at which videos are forced, so only the switch above keeps one from
        // being asked for.
        SetLevel(TapsellManager.forceAdLevel);
        Store.FreeRide.freeRideDailyTime = 10;
        Store.FreeRide.SetTimer(600, true);
        UIManager.ChangePage(PagesEnum.HUD);
        GameTypesManager.Required.PlayTypeNow(GameTypesManager.GameTypeEnum.FreeRide);

        // The minute takes in the point, under 20 seconds into such a ride, at which a video would
        // otherwise break it.
        Assert.Equal(0, game.TimesAskedInAMinute(UIHelper.Required.popUpForceOnline));
    }
}
