/*
 * Plays the game from the main menu to the level map and checks what the map shows and refuses:
 * tile states, page arrows, headers and lock pop-ups, and the briefing behind a chosen tile. Each
 * test gets its own returning player from the fixture, changes the static Store, and then clicks
 * its way in with Walk. What a test needs the map to show on opening is therefore set before the
 * walk. Refusals go through AssertRefused, which closes the pop-up again so that the next click
 * starts from the same page.
 */
using Vardelo.Playtest;
using static Vardelo.DataBaseManager.LevelDataStruct;
using State = Vardelo.UI.UIGamesItemController.ItemStateEnum;

namespace Vardelo.Scenarios;

public sealed class LevelMapTests : MenuFixture
{
    private static UIGamesController Map => UIGamesController.Required;
    private static UIHelper PopUps => UIHelper.Required;
    /// <summary>
    /// The filter runs anew at each enumeration, so after a page turn the same property yields the
    /// tiles of the new page. Tiles that a short page leaves switched off are skipped.
    /// </summary>
    private static IEnumerable<UIGamesItemController> Tiles => Map.Items.Where(tile => tile.Object.On);

    [Fact]
    public void Four_modes_wait_for_their_level_and_say_so()
    {
        Walk("menu.play");
        // The fixture's player starts below level 3, so all four modes refuse with that number
        // filled into the message. Tests that need these modes open first add ExperienceForLevel3.
        foreach (string mode in (string[])["mode.gun", "mode.freeRide", "mode.timeTrial", "mode.range"])
            AssertRefused(mode, PopUps.popUpNeedXPLevel.Fill(3));
    }

    [Fact]
    public void A_chapter_opens_whole_with_the_players_level_and_each_lock_explains_itself()
    {
        // Locks one level inside a chapter that is otherwise open, so that the third tile has to
        // be refused for its own flag and not for the player's level.
        Store.levelCategoryData[0].levels[2]._lock = true;
        Walk("menu.play mode.missions");
        Assert.Equal([State.Level, State.Level, State.Lock, State.Level], Tiles.Select(tile => tile.state));
        Assert.False(Map.leftArrowBtn.On || Map.Items[2].lockHeaderRoot.On);
        AssertRefused("Tile3", PopUps.popUpForExistInNextUpdate);

        Walk("map.next");
        Assert.Equal(
            ["1", "2", "3", "4"],
            Tiles.Where(tile => tile.lockHeaderRoot.IsActive).Select(tile => tile.lockLVLNeededTxt.Text)
        );
        // Two tiles of the same closed chapter give different reasons: the first names the
        // chapter's lock, the second the level before it that is not yet done.
        AssertRefused("Tile1", Map.lockMissionItemMessage);
        AssertRefused("Tile2", PopUps.popUpNeedPreviousLevelDone);

        // Plenty of experience takes the player's level out of the question, which leaves the
        // saved chapter lock as the reason for the refusal. The 2 is a zero-based index: the map
        // opened at 0 and two turns forward reach it.
        GainExperience(5000);
        Store.SettingData.SaveChapterLock(2);
        Walk("map.next");
        AssertRefused("Tile2", PopUps.popUpDirectBuy);
        Walk("map.previous");
        Assert.All(Tiles, tile => Assert.Equal(State.Level, tile.state));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_arrow_pressed_with_Escape_turns_the_page_and_still_goes_back(bool toTheLast)
    {
        Walk("menu.play mode.missions");
        // The arrow that turns to the last chapter hides itself.
        for (int turn = 0; toTheLast && turn < Store.levelCategoryData.Length - 2; turn++)
            Walk("map.next");
        // With toTheLast the loop stops one page short of the end: five chapters give three turns,
        // from index 0 to index 3. The key below then makes the turn that hides the arrow, in the
        // same tap as Escape.
        string first = Map.headerTxt.Text;

        // The key that leads forward depends on the reading direction, so it is Left in Persian
        // and Right otherwise. Both keys go into one tap, because the test is about neither of
        // them swallowing the other.
        Game.Tap(Content.Texts.IsPersian ? Key.Left : Key.Right, Key.Escape);
        Game.Run(2);

        Assert.NotEqual(first, Map.headerTxt.Text);
        Assert.NotNull(Screen.Reachable("mode.missions"));
    }

    /// <summary>
    /// There are four levels to a chapter. Seven done fill chapter 0 and three places of chapter 1,
    /// so the map opens at index 1; twenty finish all five chapters, and the map falls back to the
    /// last, index 4.
    /// </summary>
    [Theory]
    [InlineData(7, 1)]
    [InlineData(20, 4)]
    public void The_map_opens_at_the_first_unfinished_chapter_or_else_the_last(int levelsDone, int chapter)
    {
        foreach (var level in Store.levelCategoryData.SelectMany(each => each.levels).Take(levelsDone))
            level.SetDegree(Silver);
        Store.levelCategoryData[chapter].header = "";

        Walk("menu.play mode.missions");

        // The number in the title counts from one, so index 1 is headed by 2. Neither case opens
        // at the first chapter, so the left arrow is on in both, while the right one is off at
        // index 4.
        Assert.Equal((chapter + 1).ToText() + Map.untitledChapterSuffix, Map.headerTxt.Text);
        Assert.Equal((true, chapter < 4), (Map.leftArrowBtn.On, Map.rightArrowBtn.On));
    }

    [Fact]
    public void The_briefing_shows_the_chosen_level_and_what_is_left_to_win_in_it()
    {
        var level = Store.levelCategoryData[0].levels[1];
        Walk("menu.play mode.missions");
        // A medal already won leaves only part of the reward: of 200 coins, gold leaves 20, silver
        // 110 and bronze 140. A level without a reward shows dashes instead of a zero. Each round
        // changes the level while the map is open, then opens the briefing afresh so that it reads
        // the new values.
        foreach (
            var (coins, medal, shown) in new[]
            {
                (200, NoMedal, "200"),
                (200, Gold, "20"),
                (200, Silver, "110"),
                (200, Boronze, "140"),
                (0, NoMedal, "--"),
            }
        )
        {
            (level.CoinReward, level.degree) = (coins, medal);
            Walk("Tile2 common.next");
            var briefing = UILevelInfoController.Required;
            Assert.Equal((level.descriptionLevelInfo, shown), (briefing.bodyTxt.Text, briefing.rewardValue.Text));
            Walk("LevelInfo/common.back");
        }

        // Going back from the briefing does not clear the choice; the level stays selected in the
        // manager.
        Assert.Same(level, MissionsMainManager.Required.currentLevelData);
    }

    [Fact]
    public void A_new_player_is_briefed_on_the_first_shift_whatever_he_picks_and_rides_it()
    {
        // Has to be set before the walk, since it makes the map brief the tutorial although the
        // third tile is the one picked.
        Store.newUser = true;
        Walk("menu.play mode.missions Tile3 common.next");
        var briefing = UILevelInfoController.Required;
        Assert.Equal(
            (Map.tutorialDescription, MissionsMainManager.TutorialCoins.ToText()),
            (briefing.bodyTxt.Text, briefing.rewardValue.Text)
        );

        Walk("common.play");
        Game.RunUntil(() => LevelController.Instance is not null, 10);
        Assert.Equal(MissionsMainManager.TutorialLevel, LevelController.Instance!.Object.Name);
    }

    [Fact]
    public void The_first_shift_pays_the_reward_that_its_briefing_shows()
    {
        Store.newUser = true;
        // With a multiplier other than 1, the briefing, the result page and the purse agree only
        // if all three apply it. At 1, a place that left it out would go unnoticed.
        Store.ABtestRewardMultiplier = 2;
        Walk("menu.play mode.missions Tile3 common.next");
        string shown = UILevelInfoController.Required.rewardValue.Text;
        // Taken before the ride, so that the difference at the end is what this mission paid.
        int coins = Coins;

        Walk("common.play");
        Game.RunUntil(() => LevelController.Instance is not null, 10);
        new MissionPilot(Game).Finish();
        Game.WaitFor("common.next");

        Assert.Equal(UIMissionStateController.Required.rewardCointTxt.Text, shown);
        Assert.Equal(shown, (Coins - coins).ToText());
    }

    [Fact]
    public void A_gun_season_is_played_in_order_and_waits_for_its_own_level()
    {
        var seasons = Store.GamesDB.MissionsGun.Seasons;
        GainExperience(ExperienceForLevel3);
        // One finished level opens exactly the next one: the first tile stays playable, the second
        // becomes so, and the third and fourth remain locked.
        seasons[0].levels[0].SetDegree(Boronze);

        Walk("menu.play mode.gun");
        Assert.Equal([State.Level, State.Level, State.Lock, State.Lock], Tiles.Select(tile => tile.state));
        AssertRefused("Tile3", PopUps.popUpNeedPreviousLevelDone);
        Walk("map.next");
        // The second season is held back by the player's level and not by the order of play, so
        // its message carries that season's own neededLevel.
        AssertRefused("Tile1", PopUps.popUpNeedXPLevel.Fill(seasons[1].neededLevel));

        Walk("map.previous Tile2");
        Assert.Same(seasons[0].levels[1], MissionsGunManager.Required.currentLevelData);
    }

    [Fact]
    public void Tracks_show_their_records_and_run_on_to_a_second_page()
    {
        var trial = Store.GamesDB.PistTimeTrial;
        // Lengthens the list by one so that it runs past the first page. The added entry is the
        // same object as the second track, so whatever is set on one shows on both.
        trial.Games = [.. trial.Games, trial.Games[1]];
        // Only one of the first two tracks gets a score, so the tiles show both cases side by
        // side: no record and no leaderboard button, or a time with the button.
        trial.Games[1].Statistic.highScore = 12345;
        GainExperience(ExperienceForLevel3);

        Walk("menu.play mode.timeTrial");
        Assert.Equal(
            [(Map.notExistRecord, false), ("2:03:00", true)],
            Tiles.Take(2).Select(tile => (tile.boughtHighScoreTxt.Text, tile.leaderboardBtn.On))
        );
        Assert.False(Map.leftArrowBtn.On);

        Walk("map.next map.previous");
        Assert.Equal(trial.Games[6].name, Assert.Single(Tiles).nameTxt.Text);
        Assert.False(Map.rightArrowBtn.On);
    }

    [Fact]
    public void A_chapter_reached_by_a_gift_code_in_the_coin_shop_over_the_map_opens_on_return()
    {
        var currency = Store.CurrencyData;
        // Leaves the player 10 points short of lvl[1], the threshold of level 2. The second
        // chapter is still locked, and the gift code's reward is enough to open it.
        GainExperience(currency.lvl[1] - 10 - currency.XP);
        Walk("menu.play mode.missions map.next");
        Assert.All(Tiles, tile => Assert.Equal(State.Lock, tile.state));

        Walk("Header/plus-thick shop.gift.open");
        Game.Type("CADET");
        Walk("giftCode.redeem");
        Game.Run(1);
        if (UIPopUpController.isOpen)
            Walk("common.ok");
        // Two layers lie over the map, the shop and its gift page, and each takes one Escape and a
        // second to close.
        for (int back = 0; back < 2; back++)
        {
            Game.Tap(Key.Escape);
            Game.Run(1);
        }

        // The index shows that the map came back at the chapter it was left at, so the tiles below
        // were unlocked in place and not by a page turn.
        Assert.Equal((2, 1), (currency.lvlNow, Map.indexNow));
        Assert.All(Tiles, tile => Assert.Equal(State.Level, tile.state));
    }

    /// <summary>
    /// The one obstacle left in the way of the next level in each case of the test below; the other
    /// two are cleared or never set.
    /// </summary>
    public enum Closed
    {
        ToTheBike,
        ForSale,
        TillTheNextUpdate,
    }

    [Theory]
    [InlineData(Closed.ToTheBike)]
    [InlineData(Closed.ForSale)]
    [InlineData(Closed.TillTheNextUpdate)]
    public void Next_takes_the_map_where_the_level_it_would_play_is_closed(Closed reason)
    {
        // Finishes both of the first chapters, so that the level to play next is the first one of
        // the third chapter.
        foreach (var level in Store.levelCategoryData.Take(2).SelectMany(chapter => chapter.levels))
            level.SetDegree(Silver);
        GainExperience(ExperienceForLevel3);
        Game.EnterLevel("Level_1_2");
        new MissionPilot(Game).Finish();
        Game.WaitFor("common.next");
        // Above LastGuidedLevel, Next leads to the map in any case. This guards the test's premise
        // that the closed level is what sends the player there.
        Assert.True(Store.CurrencyData.lvlNow <= UIMissionStateController.LastGuidedLevel);

        var third = Store.levelCategoryData[2];
        // Unless the bike is the reason under test, the player gets one that the chapter allows;
        // otherwise the bike would close the level in all three cases.
        if (reason != Closed.ToTheBike)
            Store.Player.motorIndex = third.vehiclesAllowUsing[0].index;
        if (reason == Closed.ForSale)
            Store.SettingData.SaveChapterLock(2);
        if (reason == Closed.TillTheNextUpdate)
            Array.ForEach(third.levels, level => level._lock = true);
        // Confirms the setup both ways: the bike the player starts with is really not allowed
        // there, and the one assigned above is.
        Assert.Equal(
            reason != Closed.ToTheBike,
            third.vehiclesAllowUsing.Any(bike => bike.index == Store.Player.motorIndex)
        );
        Game.Click("common.next");
        Game.Run(2);

        Assert.Equal(PagesEnum.Games, UIManager.LastPage);
        Assert.Null(LevelController.Instance);
    }

    /// <summary>
    /// A refusal must leave the page as it was and show exactly the given text. If no pop-up opens,
    /// PopUpText is null and the comparison fails. Escape then closes the pop-up, so callers can go
    /// on clicking on the same page.
    /// </summary>
    private void AssertRefused(string button, string reason)
    {
        var page = UIManager.LastPage;
        Game.Click(button);
        Assert.Equal((page, reason), (UIManager.LastPage, PopUpText));
        Game.Tap(Key.Escape);
    }

    [Fact]
    public void The_keys_alone_lead_from_the_menu_into_the_level_still_to_win()
    {
        foreach (var page in new[] { PagesEnum.GameType, PagesEnum.Games, PagesEnum.Garage, PagesEnum.LevelInfo })
        {
            // Enter presses whatever the page offers as its default. The second that follows lets
            // the next page open, so that the next key is not spent on a page still closing.
            Game.Tap(Key.Enter);
            Game.Run(1);
            Assert.Equal(page, UIManager.LastPage);
        }

        Game.Tap(Key.Enter);
        Game.RunUntil(() => LevelController.Instance is not null);
    }
}
