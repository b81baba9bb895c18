/*
 * Checks when the daily reward is paid and when its message may appear. Each test drives a whole
 * game with the reward turned on, moves the simulated calendar by restarting or by setting it, and
 * reads the pop-up text and the money. The web is scripted, so an answer can also be held back for
 * good.
 */
using Vardelo.Content;
using Vardelo.Desktop;
using Vardelo.Playtest;
using static Vardelo.Scenarios.Online;

namespace Vardelo.Scenarios;

public sealed class DailyRewardTests
{
    /// <summary>Each start is "hours later, coins, day": the clock moves on by the hours, or back when they are negative.</summary>
    [Theory]
    [InlineData("0 200 1, 30 220 2, 20 0 0, 6 240 3, 50 200 1")]
    [InlineData("0 200 1, 240 200 1, -216 0 0, 26 220 2")]
    [InlineData("0 200 1, 30 220 2, -72 0 0, 73 0 0")]
    public void The_streak_grows_each_day_pays_nothing_early_breaks_after_two_days_and_survives_a_wrong_clock(
        string starts
    )
    {
        // In the first row the balance runs 900, 1120, 1120, 1360, 1560. The start 20 hours after
        // a reward pays nothing, 6 hours later day 3 is paid, and a pause of 50 hours returns the
        // streak to day 1.
        using var game = new GameDriver(Setup(), dailyReward: true);
        int balance = 700;
        foreach (string start in starts.Split(", "))
        {
            var (hours, coins, day) = start.Split(' ').Select(int.Parse).ToArray() switch
            {
                [var h, var c, var d] => (h, c, d),
                _ => throw new ArgumentException(start),
            };
            // The first start is the game just built, so a step of 0 hours needs no restart.
            if (hours != 0)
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
        // This task is never completed, so the service stays silent however long the game waits.
        var web = new ScriptedWeb(_ => new TaskCompletionSource<byte[]?>().Task);
        using var game = new GameDriver(Setup(web), dailyReward: true);
        foreach (string button in (string[])["menu.play", "mode.missions", "Tile1", "common.next", "common.play"])
            game.Click(button);
        game.RunUntil(() => UIHUDController.IsShown);
        // Twelve seconds of riding must pass without a pop-up. The message that the reward is
        // unavailable may come only once the player is back at the menu.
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

        // The date moves on while the game keeps running, so the reward has to be noticed on the
        // return from the shop and not at a start.
        game.Host.Calendar.Now += TimeSpan.FromHours(30);
        game.Click("menu.shop");
        game.Click("common.back");
        game.Run(3);

        Assert.Equal(Texts.Get("daily.reward", 220, 2), PopUpText);
    }
}
