/*
 * Walks through the menus and back, and checks that each way back restores what could be clicked
 * before, that closing pages ignore clicks, and that missions and trials return to the right map
 * or board. Paths are strings of button names that Walk clicks in turn. Screens are compared
 * through WhatCanBeClicked, a sorted list of control paths, so a page counts as restored when it
 * offers the same controls again.
 */
using Vardelo.Playtest;

namespace Vardelo.Scenarios;

public sealed class MenuPathTests : MenuFixture
{
    /// <summary>In each path, a space is a step that going back must retrace; a plus joins clicks that are undone together.</summary>
    [Theory]
    [InlineData("menu.play mode.missions Tile1 garage.upgrade")]
    [InlineData("menu.play mode.missions Tile1 Header/cog credits.title")]
    [InlineData("menu.play mode.gun Tile1+common.next Header/cog")]
    [InlineData("menu.play mode.freeRide Tile1+common.next")]
    [InlineData("menu.play mode.timeTrial Tile1/podium")]
    [InlineData("menu.play mode.timeTrial Tile1/podium+Header/cog")]
    [InlineData("menu.play mode.timeTrial Tile1 Header/trophy")]
    [InlineData("menu.play mode.range Tile2 Header/cog+Header/plus-thick shop.gift.open")]
    [InlineData("menu.garage garage.paint")]
    [InlineData("menu.garage magnify-plus")]
    [InlineData("menu.guns garage.upgrade")]
    [InlineData("menu.shop shop.video.open")]
    [InlineData("menu.settings credits.title+credits.fonts")]
    [InlineData("menu.wheel")]
    public void Escape_and_the_back_buttons_retrace_a_path_one_step_at_a_time(string path)
    {
        // Without this level the gun, free ride, time trial and range modes would refuse to open.
        // The score on the next line gives the first track a record, and with it the podium button
        // that some paths click.
        GainExperience(ExperienceForLevel3);
        Store.GamesDB.PistTimeTrial.Games[0].Statistic.highScore = 5000;

        // Each path is walked twice, once undone by Escape and once by the buttons on screen. The
        // second round can start from the menu only because the first one has led all the way back
        // to it.
        foreach (var goBack in (Action[])[() => Game.Tap(Key.Escape), ClickBack])
        {
            Stack<string[]> screens = [];
            foreach (string step in path.Split(' '))
            {
                // Records the screen before the step is taken, so the stack holds the states to
                // return to and not the last page reached.
                screens.Push(WhatCanBeClicked());
                Walk(step.Replace('+', ' '));
            }

            // A stack is enumerated from the last push to the first, which is the order of going
            // back: after "menu.play mode.missions" the page of modes comes first, then the main
            // menu. The inequality catches a step that changed nothing, which would otherwise pass
            // as undone.
            foreach (string[] earlier in screens)
            {
                Assert.NotEqual(earlier, WhatCanBeClicked());
                goBack();
                Assert.Equal(earlier, WhatCanBeClicked());
            }

            Assert.True(BackEventManager.Instance.IsEmpty);
        }
    }

    [Theory]
    [InlineData("menu.play", "mode.missions")]
    [InlineData("menu.play mode.missions", "Tile1")]
    [InlineData("menu.play mode.missions Tile1 common.next", "common.play")]
    [InlineData("menu.shop", "shop.telegram/shop.follow")]
    [InlineData("menu.shop shop.video.open", "FreeCoins/close-thick")]
    [InlineData("menu.settings", "settings.low")]
    [InlineData("menu.settings credits.title", "Credits/close-thick")]
    [InlineData("menu.wheel", "Wheel/close-thick")]
    public void A_closing_page_takes_no_clicks(string path, string name)
    {
        Walk(path);
        Game.Run(1);
        var button = Screen.Reachable(name)!;
        // The point must be worked out while the page is still open, since the click after Escape
        // goes to a place on the screen and not to a named button.
        var point = Canvases.PointToClick(button)!.Value;
        Game.Tap(Key.Escape);
        int clicks = 0;
        button.Require<Button>().Clicked.Add(() => clicks++);

        Game.ClickAt(point);

        // The button has to be still active at that moment. Otherwise a count of zero would only
        // show that the page had already gone, not that it ignored the click.
        Assert.Equal((true, 0), (button.IsActive, clicks));
    }

    [Fact]
    public void A_level_begun_from_the_map_can_be_paused_set_up_won_and_left_by_the_map()
    {
        GainExperience(700);
        Walk("menu.play mode.missions Tile1 common.next common.play");
        var pilot = new MissionPilot(Game);
        // Rides until the enemy has appeared and the pause button can be reached, so that the
        // pause falls in the middle of a running mission.
        pilot.RideUntil(
            () => MissionController.Active?.Enemy.enemyScr is not null && Screen.Reachable("pause") is not null,
            30
        );

        Game.Tap(Key.Escape);
        Game.Step();
        Walk("pause.settings Header/plus-thick common.back pause.resume");
        // Time must run at full speed again after the detour through settings and shop, with none
        // of those pages left showing over the ride.
        Assert.Equal(1, Clock.Scale);
        Assert.False(UISettingMenuController.IsShown || UILevelInfoController.IsShown || UIBaseController.IsShown);

        pilot.Finish();
        Walk("common.next");
        Game.WaitFor("Tile2");
        var tiles = UIGamesController.Required.Items;
        // The first level has just been won and the second has not, so their medal pictures must
        // differ.
        Assert.NotEqual(tiles[1].levelLastRewardImg.Picture, tiles[0].levelLastRewardImg.Picture);
        Walk("Games/common.back GameType/common.back");
        Game.WaitFor("menu.play");
    }

    private string[] WhatCanBeClicked()
    {
        // A second lets opening and closing pages settle. The sorting below makes the comparison
        // depend on which controls there are, not on their order in the scene.
        Game.Run(1);

        // An advert comes and goes in the header by chance.
        var controls = Screen.Controls().Where(control => control.GetAbove<UINativeAdController>() is null);
        return [.. controls.Select(control => control.Path).Order()];
    }

    /// <summary>
    /// Pages close by one of two buttons. The back button is preferred, and the cross serves where
    /// there is none.
    /// </summary>
    private void ClickBack() => Game.Click(Screen.Reachable("common.back") ?? Screen.Reachable("close-thick")!);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_trials_result_opens_the_tracks_board_though_the_main_board_was_looked_at_in_the_pause_or_over_it(
        bool overTheResult
    )
    {
        GainExperience(ExperienceForLevel3);
        Walk("menu.play mode.timeTrial Tile1 common.next common.play");
        Game.RunUntil(() => PistTrialGameController.Instance is { startTimer: true });
        // During the run the current board is the track's own. The trophy in the header switches
        // to the main board, and the result page must switch back to the one remembered here.
        var board = ScrLeaderboardManager.Required.LeaderboardDataNow!.state;

        if (!overTheResult)
        {
            Game.Tap(Key.Escape);
            Walk("pause.settings Header/trophy");
            Game.Tap(Key.Escape);
            Walk("pause.resume");
        }
        var run = PistTrialGameController.Required;
        // Sets a time and ends the run directly, so the result page comes up without the track
        // being ridden.
        run.recordNow = 100;
        run.EndGame();
        if (overTheResult)
        {
            Game.RunUntil(() => UIManager.LastPage == PagesEnum.MiniGameState);
            Walk("Header/trophy");
            Game.Tap(Key.Escape);
        }
        Walk("result.board");

        Assert.Equal(board, ScrLeaderboardManager.Required.LeaderboardDataNow!.state);
    }

    [Theory]
    [InlineData("Gun_1_1", GameTypesManager.GameTypeEnum.MissionsGun)]
    [InlineData("Level_1_2", GameTypesManager.GameTypeEnum.MissionsMain)]
    public void Next_after_a_won_mission_leaves_it_for_the_map_of_its_own_kind(
        string level,
        GameTypesManager.GameTypeEnum kind
    )
    {
        // Adds exactly what is missing to lvl[3], which lifts the player above LastGuidedLevel.
        // There Next leads to the map instead of straight on to another level, as asserted after
        // the mission.
        GainExperience(Store.CurrencyData.lvl[3] - Store.CurrencyData.XP);
        Game.EnterLevel(level);
        new MissionPilot(Game).Finish();
        Assert.True(Store.CurrencyData.lvlNow > UIMissionStateController.LastGuidedLevel);

        Game.Click("common.next");
        Game.Run(2);

        Assert.Equal((kind, PagesEnum.Games), (GameTypesManager.gameType, UIManager.LastPage));
        Assert.Null(LevelController.Instance);
        Assert.True(GameTypesManager.Required.menuMusic.isPlaying);
    }

    [Fact]
    public void No_traffic_is_heard_behind_the_menus_of_a_game_just_started()
    {
        Walk("menu.play");
        Game.Run(15);
        // Single and Find make the test fail if the scene no longer has this node, where an empty
        // search would pass as silence.
        var traffic = Scenes.Roots.Single(root => root.Name == "Main").Find("Traffic")!;

        Assert.Empty(Heard.Within(traffic));
    }
}
