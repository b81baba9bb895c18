/*
 * Visits the shooting ranges from ticket to result page and checks money, scores, the pages opened
 * on the way and the state of the city afterwards. Most scenarios follow one path: enter a range,
 * pay, start the level, and let a marksman finish it. A marksman left to himself wins, while one
 * told to want friends loses. Each test owns its game driver and disposes of it, and the scenarios
 * that begin with a won level get their driver from a shared helper.
 */
using Vardelo.Playtest;

namespace Vardelo.Scenarios;

public class RangeVisitTests
{
    /// <summary>
    /// Looked up afresh at each use, so the checks after a restart do not hold on to an earlier
    /// instance.
    /// </summary>
    private static DataBaseManager Store => DataBaseManager.Instance;
    private static Sibl.GameManager Rules => Sibl.GameManager.Required;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_range_is_entered_from_the_menu_lost_paid_again_and_won_and_its_record_is_kept(int index)
    {
        using var game = new GameDriver(LevelPlay.Returning());
        Store.CurrencyData.Add(250, CurrencyTypes.XP);
        // The balance expected once the first ticket is paid, worked out before any money moves.
        int coins = Store.CurrencyData.Money - Store.GamesDB.Sibl.Games[index].pricePlay;
        // Tiles are numbered from one: index 1 is opened with Tile2.
        foreach (string step in (string[])["menu.play", "mode.range", $"Tile{index + 1}", "common.play", "range.pay"])
            game.Click(step);

        game.StartRangeLevel();
        new Marksman(game) { Wants = Marksman.IsFriend }.FinishLevel();
        game.Click("range.again");
        game.Click("range.pay");
        game.StartRangeLevel();
        new Marksman(game).FinishLevel();
        game.WaitFor("range.nextLevel");
        int total = Rules.scoreOveralInt;
        // Adds the second round to the expected balance: the prize won, less the price of trying
        // again. Both are read before the restart, while the range is still open.
        coins += Rules.prizeMoney - Rules.PriceResetValue;
        game.Restart(killed: true);

        Assert.True(total > 0);
        Assert.Equal((total, coins), (Store.GamesDB.Sibl.Games[index].Statistic.highScore, Store.CurrencyData.Money));
        // 1 - index is the other range (0 gives 1, 1 gives 0), which must still have no score.
        Assert.Equal(MiniGameRecord.NoScore, Store.GamesDB.Sibl.Games[1 - index].Statistic.highScore);
    }

    [Fact]
    public void The_result_shows_the_balance_earned_in_the_coin_shop_opened_from_its_board()
    {
        using var game = WinTheSecondRangesFirstLevel();
        game.WaitFor("range.nextLevel");

        foreach (string button in (string[])["result.board", "Header/plus-thick", "shop.gift.open"])
            game.Click(button);
        game.Type("VARDELO");
        game.Click("giftCode.redeem");
        game.Run(1);
        // A pop-up that follows the code would cover the close button, so it is confirmed first.
        if (UIPopUpController.isOpen)
            game.Click("common.ok");
        game.Click("GiftCode/Sheet/Dialog/close-thick");
        game.Click("Shop/common.back");
        game.Run(1);

        var result = Sibl.UI.UIStatisticController.Required;
        Assert.True(result.show);
        // The result page was already open when the coins came in, so its text must have been
        // refreshed to match the new balance.
        Assert.Equal(Store.CurrencyData.Money.ToText(), result.MoneyTxt.Text);
    }

    [Fact]
    public void The_board_shows_the_result_and_only_its_button_leads_back_to_the_range()
    {
        using var game = WinTheSecondRangesFirstLevel();

        game.Click("result.board");
        // Each field has to be clicked before typing, because the typed text goes to the field in
        // focus.
        foreach (var (field, text) in new[] { ("name", "Parsa"), ("password", "sirens") })
        {
            game.Click($"boards.{field}");
            game.Type(text);
        }

        game.Click("boards.register");
        game.Click("boards.email");
        game.Type("parsa@example.org");
        // Enter sends the registration, after which the board is awaited until it lists the score
        // just won.
        game.Tap(Key.Enter);
        game.RunUntil(() => Screen.Texts().Contains(Rules.scoreOveralInt.ToText()));

        // Escape must leave the board open; the next line checks this before the back button is
        // used.
        game.Tap(Key.Escape);
        Assert.True(UILeaderboardController.Required.show);
        game.Click("Leaderboard/common.back");
        game.Click("range.nextLevel");
        Assert.False(UIBaseController.Required.show);
    }

    [Fact]
    public void Without_the_price_the_way_leads_to_the_coin_shop_and_back_to_the_ticket()
    {
        using var game = new GameDriver(LevelPlay.Returning());
        // Adding the difference sets the balance to exactly 49, whatever it was: from 200 it adds
        // -151.
        Store.CurrencyData.Add(49 - Store.CurrencyData.Money, CurrencyTypes.Coin);
        game.EnterRange("Sibl_1");

        game.Click("range.pay");
        game.Click("common.yes");
        game.Click("common.back");
        game.Run(1);

        Assert.Equal(49, Store.CurrencyData.Money);
        // The names are sorted, so the check does not depend on the order on screen. It allows no
        // other control, which shows that the shop has closed again.
        Assert.Equal(["range.leave", "range.pay"], Screen.Controls().Select(control => control.Name).Order());
    }

    [Fact]
    public void The_city_sleeps_while_a_range_is_open_and_leaving_leaves_nothing_behind()
    {
        using var game = new GameDriver(LevelPlay.Returning());
        game.EnterLevel("Level_1_1");
        // Some seconds of a mission fill the city first, so the range has something to put to
        // sleep.
        game.Run(8);
        UIHUDController.Required.ApplyGoToMenu();
        // The first visit comes before the census, so objects made once and kept do not count as
        // left behind.
        Visit("Sibl_1");
        string[] before = Census();

        Visit("Sibl_2");
        Visit("Sibl_1");

        Assert.Equal(before, Census());
        Assert.NotNull(Scenes.Find("City"));
        Assert.True(GameTypesManager.Required.menuMusic.isPlaying && BackEventManager.MenusHaveBackKey);
        // The axis must read 0: steering used on the range must not carry over into the next ride.
        Assert.Equal((1, 0), (Clock.Scale, Input.Axis(InputManager.HorizontalAxis)));

        // A census cannot show whether the city still works, so a whole mission is ridden to its
        // end.
        game.EnterLevel("Level_1_1");
        new MissionPilot(game).Finish();
        Assert.True(LevelPlay.RecordOf("Level_1_1")!.done);

        void Visit(string name)
        {
            game.EnterRange(name);
            game.Click("range.pay");
            game.StartRangeLevel();
            var range = Rules.Object;
            // A mesh still being drawn outside the range's own object would mean that the city is
            // awake; its path is given in the failure message.
            Assert.All(
                World.Current.Running<MeshView>(),
                view => Assert.True(view.Object.IsWithin(range), view.Object.Path)
            );
            Assert.Same(Sibl.PlayerController.Required.camHit, Assert.Single(World.Current.Running<Camera>()));

            new Marksman(game) { Wants = Marksman.IsFriend }.FinishLevel();
            game.Click("RangeResult/range.leave");
            game.Click("common.yes");
            game.WaitFor("menu.play");
            game.Run(3);
        }

        static string[] Census() =>
            [
                .. Scenes.Roots.Select(root => root.Name).Order(),
                .. World.Current.Running<Camera>().Select(camera => camera.Object.Path),
                .. World
                    .Current.Running<SoundSource>()
                    .Where(source => source.IsPlaying)
                    .Select(source => source.Object.Path),
            ];
    }

    [Fact]
    public void The_level_waits_in_silence_while_the_news_of_a_won_motorbike_is_read()
    {
        using var game = new GameDriver(LevelPlay.Returning());
        game.EnterRange("Sibl_2");
        game.Click("range.pay");
        // Skips ahead to the level whose win brings the motorbike, instead of playing all those
        // before it.
        RangePlay.SkipLevels(9);
        game.StartRangeLevel();
        new Marksman(game).ShootUntil(() => UIPopUpController.isOpen);
        // The number of targets shown so far. It must not grow in the 10 seconds during which the
        // news stays open.
        int shown = Rules.enemyShowCounter;

        game.Run(10);
        Assert.Equal(shown, Rules.enemyShowCounter);
        Assert.Empty(Heard.Within(Rules.Object));

        new Marksman(game).FinishLevel();
        game.WaitFor("range.nextLevel");
        // The bike must be owned after a killed restart, so it has to be saved by the time the
        // next level is offered.
        game.Restart(killed: true);
        Assert.True(Store.Player.CheckMotorBought("CG125"));
    }

    [Fact]
    public void A_target_still_up_from_a_lost_level_is_no_hit_in_the_next()
    {
        using var game = new GameDriver(LevelPlay.Returning());
        game.EnterRange("Sibl_1");
        game.Click("range.pay");
        game.StartRangeLevel();
        new Marksman(game) { Wants = Marksman.IsFriend }.FinishLevel();

        // Another try, paid for and started with Enter as soon as each page takes it.
        game.Tap(Key.Enter);
        game.Run(0.7);
        game.Tap(Key.Enter);
        game.Run(0.7);
        game.Tap(Key.Enter);
        game.Step();
        // The very short reaction time lets the marksman hit a leftover target before the new
        // level has shown one of its own.
        new Marksman(game) { ReactionSeconds = 0.05f }.ShootUntil(() => Rules.enemyKillCounter > 0);

        // A leftover that counted would give 1 hit with 0 shown.
        Assert.True(
            Rules.enemyKillCounter <= Rules.enemyShowCounter,
            $"{Rules.enemyKillCounter} hits, {Rules.enemyShowCounter} shown"
        );
    }

    [Fact]
    public void A_range_that_does_not_exist_leads_back_to_the_menu()
    {
        using var game = new GameDriver(LevelPlay.Returning());

        game.EnterRange("Nowhere");

        game.WaitFor("menu.play");
        // The range must also count as closed, not merely be hidden behind the menu.
        Assert.False(SiblGameManager.IsOpen);
    }

    [Fact]
    public void A_tap_nudges_the_crosshair_and_a_held_key_crosses_the_range_in_two_seconds()
    {
        using var game = new GameDriver(LevelPlay.Returning());
        game.EnterRange("Sibl_1");
        game.Click("range.pay");
        game.StartRangeLevel();
        var shooter = Sibl.PlayerController.Required;

        game.Hold(0.1, Key.A);
        game.Run(0.5);
        // A tenth of a second to the left moves the crosshair by 15 to 45, enough to see but still
        // a nudge.
        Assert.InRange(shooter.trGun.LocalPosition.X, -45, -15);

        // Carries the crosshair far to the left, so that the two seconds that follow have to cross
        // the range.
        game.Hold(1.1, Key.Left);
        game.Hold(2, Key.D);
        // Exact equality holds because the crosshair stops at the limit instead of passing it.
        Assert.Equal(shooter.limitScreen.X, shooter.trGun.LocalPosition.X);
    }

    /// <summary>
    /// The caller owns the returned driver and has to dispose of it.
    /// </summary>
    private static GameDriver WinTheSecondRangesFirstLevel()
    {
        var game = new GameDriver(LevelPlay.Returning());
        try
        {
            game.EnterRange("Sibl_2");
            game.Click("range.pay");
            game.StartRangeLevel();
            new Marksman(game).FinishLevel();
            return game;
        }
        catch
        {
            // If the way to the win fails, no caller ever receives the driver, so it is disposed
            // of here before the error goes on.
            game.Dispose();
            throw;
        }
    }
}
