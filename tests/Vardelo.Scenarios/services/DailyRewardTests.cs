using Vardelo.Content;
using Vardelo.Desktop;
using Vardelo.Playtest;
using static Vardelo.Scenarios.Online;

namespace Vardelo.Scenarios;

public sealed class DailyRewardTests
{
    [Fact]
    public void The_streak_grows_each_day_pays_nothing_early_and_breaks_after_two_days()
    {
        using var game = new GameDriver(Setup(), dailyReward: true);
        int balance = 700;
        foreach (var (hours, coins, day) in new[] { (0, 200, 1), (30, 220, 2), (20, 0, 0), (6, 240, 3), (50, 200, 1) })
        {
            if (hours > 0)
                game.Restart(TimeSpan.FromHours(hours), killed: true);
            game.Run(1);

            balance += coins;
            Assert.Equal(coins == 0 ? "" : Texts.Get("daily.reward", coins, day), PopUpText);
            Assert.Equal(balance.ToText(), UIBaseController.Required.valueMoneyTxt.Text);
        }
    }

    [Fact]
    public void A_new_player_rides_the_first_mission_undisturbed()
    {
        using var game = new GameDriver(new GameSetup { Scene = MainScene.Name }, dailyReward: true);
        game.Run(2);

        Assert.Equal((PagesEnum.HUD, 700), (UIManager.LastPage, Store.CurrencyData.Money));
    }

    [Fact]
    public void A_late_answer_waits_for_the_menu_instead_of_meeting_a_rider()
    {
        var web = new ScriptedWeb(_ => new TaskCompletionSource<byte[]?>().Task);
        using var game = new GameDriver(Setup(web), dailyReward: true);
        foreach (string button in (string[])["menu.play", "mode.missions", "Tile1", "common.next", "common.play"])
            game.Click(button);
        game.RunUntil(() => UIHUDController.IsShown);
        game.Run(12);
        Assert.Equal((PagesEnum.HUD, ""), (UIManager.LastPage, PopUpText));

        game.Click("pause");
        game.Click("pause.menu");
        game.RunUntil(() => PopUpText == Texts.Get("daily.unavailable"), withinSeconds: 5);
    }

    [Fact]
    public void A_game_left_open_overnight_pays_the_next_days_reward_back_at_the_menu()
    {
        using var game = new GameDriver(Setup(), dailyReward: true);
        game.Run(1);
        Assert.Equal(Texts.Get("daily.reward", 200, 1), PopUpText);
        game.Click("common.ok");

        game.Host.Calendar.Now += TimeSpan.FromHours(30);
        game.Click("menu.shop");
        game.Click("common.back");
        game.Run(3);

        Assert.Equal(Texts.Get("daily.reward", 220, 2), PopUpText);
    }

    [Fact]
    public void A_reward_taken_while_the_clock_ran_fast_keeps_the_next_one_a_day_away_at_most()
    {
        using var game = new GameDriver(Setup(), dailyReward: true);
        game.Run(1);
        game.Restart(TimeSpan.FromDays(10), killed: true);
        game.Run(1);
        Assert.Equal(Texts.Get("daily.reward", 200, 1), PopUpText);

        game.Restart(-TimeSpan.FromDays(9), killed: true);
        game.Run(1);
        game.Restart(TimeSpan.FromHours(26), killed: true);
        game.Run(1);
        Assert.Equal(Texts.Get("daily.reward", 220, 2), PopUpText);
    }

    [Fact]
    public void A_clock_set_back_and_put_right_pays_no_second_reward_that_day()
    {
        using var game = new GameDriver(Setup(), dailyReward: true);
        game.Run(1);
        game.Restart(TimeSpan.FromHours(30), killed: true);
        game.Run(1);
        Assert.Equal(Texts.Get("daily.reward", 220, 2), PopUpText);
        int coins = Store.CurrencyData.Money;

        game.Restart(-TimeSpan.FromDays(3), killed: true);
        game.Run(1);
        game.Restart(TimeSpan.FromDays(3) + TimeSpan.FromHours(1), killed: true);
        game.Run(1);

        Assert.Equal(("", coins), (PopUpText, Store.CurrencyData.Money));
    }
}
