/*
 * Covers the ways a level can be lost, the offer to continue after a death, and what the result
 * page shows. Most tests build a short level with Play, bring on the loss by riding, crashing or
 * moving the clock, and then look at the outcomes sent to analytics and at the stored statistics.
 * Waiting on after a result matters here, because a loss counted twice or one carried into another
 * run shows only later.
 */
using Vardelo.Content;

namespace Vardelo.Scenarios;

public class LosingTests : ChaseFixture
{
    /// <summary>
    /// The keys are the names the theory data below uses, so a key changed here must be changed
    /// there too, or the lookup throws.
    /// </summary>
    private static readonly Dictionary<string, Action<LevelScript>> Ways = new()
    {
        ["time"] = level => level.Reach(Ring).Within(4),
        ["escape"] = level => level.Chase(Fugitive.Thief, Ring.Between(60, 160), Catch.ByTailing(60)),
        ["spikes, with too little time for an offer"] = level => level.Spikes(Ring.At(20)).Reach(Ring).Within(9),
        ["spikes, with the offer let go"] = level => level.Spikes(Ring.At(20)).Reach(Ring),
        ["escape during the offer"] = level =>
            level.Spikes(Ring.At(20)).Chase(Fugitive.Thief, Ring.Between(80, 150), Catch.ByTouch),
        ["gunman"] = level =>
            level.Chase(
                Fugitive.Boss with
                {
                    Speed = 27,
                    Pillion = "Gunman",
                    Lethal = true,
                },
                Ring.Trimmed(20),
                Catch.ByTailing(600)
            ),
    };

    /// <summary>
    /// The number is the deaths to be counted: 0 where the officer is still riding when the level
    /// is lost, 1 where he is brought down.
    /// </summary>
    public static TheoryData<string, int> Deaths =>
        new()
        {
            { "time", 0 },
            { "escape", 0 },
            { "spikes, with too little time for an offer", 1 },
            { "spikes, with the offer let go", 1 },
            { "escape during the offer", 1 },
            { "gunman", 1 },
        };

    [Theory]
    [MemberData(nameof(Deaths))]
    public void Each_way_to_lose_ends_the_level_once_and_pays_no_coins(string way, int deaths)
    {
        Play(Ways[way]);
        int coins = Store.CurrencyData.Money;

        // Holding the throttle rides him into the spikes or up behind the gunman, with no steering
        // needed.
        Input.Press(Key.Up);
        AwaitResult();
        // The extra 15 seconds give a second failure time to show up, which the single-entry check
        // below would catch.
        Game.Run(15);

        Assert.Equal([ProgressionStatus.Fail], Outcomes);
        Assert.Equal(PagesEnum.MissionState, UIManager.LastPage);
        Assert.False(Hud.ContinuePanel.Active);
        Assert.Equal((coins, false), (Store.CurrencyData.Money, Record.done));
        Assert.Equal((1, deaths), (Store.CurrentStatistics.missionFailedCount, Store.CurrentStatistics.deadCount));
    }

    [Fact]
    public void Escape_leads_from_a_lost_level_to_the_main_menu_without_asking_to_quit()
    {
        Play(Ways["time"]);
        Input.Press(Key.Up);
        AwaitResult();
        Game.Run(3);
        Assert.Equal(PagesEnum.MissionState, UIManager.LastPage);

        Game.Tap(Key.Escape);
        Game.Run(2);

        Assert.True(UIMainMenuController.IsShown);
        Assert.False(UIPopUpController.isOpen);
    }

    /// <summary>
    /// 55 seconds pay 3 XP, while 500, five times the level's limit, pay only 6, where the cap
    /// holds.
    /// </summary>
    [Theory]
    [InlineData(55, 3)]
    [InlineData(500, 6)]
    public void A_failure_pays_by_the_time_ridden_up_to_its_share_of_the_bronze_experience(int seconds, int experience)
    {
        Play(level => level.Reach(Ring).Within(100));

        // Moving the start back makes the ride count as that long without playing it.
        LevelController.Instance!.startLevelTime -= seconds;
        Mission.Failed();

        Assert.Equal(experience, Store.CurrencyData.XP);
    }

    [Fact]
    public void Each_continue_costs_more_and_gives_less_time_and_each_death_counts_once()
    {
        Play(level => level.Reach(Ring.Between(0, 200)).Within(100));
        int price = Store.Player.GetMotorNow().Price;

        var (firstCost, firstGain) = CrashAndPay();
        var (secondCost, secondGain) = CrashAndPay();
        Pilot.Finish();

        // Both crashes come at the start of the ride, yet the first costs a fortieth, half of the
        // twentieth that a full ride would cost, so the price has a floor. The second is half as
        // much again: a bike of 1000 gives 25 and then 37.
        Assert.Equal((price / 40, price * 3 / 80), (firstCost, secondCost));
        Assert.Equal(20, firstGain, 0.01f);
        Assert.Equal(10, secondGain, 0.01f);
        Assert.Equal([ProgressionStatus.Complete], Outcomes);
        Assert.Equal(2, Store.CurrentStatistics.deadCount);

        (int Cost, float Gain) CrashAndPay()
        {
            // Both are read before the crash, since the payment lowers the coins and the added
            // time moves the mission's start later.
            var (coins, started) = (Store.CurrencyData.Money, Mission.startTime);
            Crash();
            Hud.ContinuePanel.VideoRoot.On = false;
            Game.Click("continue.pay");
            Game.RunUntil(() => Bike.Enabled);
            return (coins - Store.CurrencyData.Money, Mission.startTime - started);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_death_in_a_level_left_for_the_menu_stays_counted_once_the_game_is_closed(bool killed)
    {
        Play(level => level.Reach(Ring.Between(0, 200)).Within(100));
        Crash();
        Hud.ContinuePanel.VideoRoot.On = false;
        Game.Click("continue.pay");
        Game.RunUntil(() => Bike.Enabled);

        // Leaves with the level undecided, so the death has to be stored without a win or a loss
        // to carry it, whether the game is closed or killed.
        Hud.ApplyGoToMenu();
        Game.Run(2);
        Game.Restart(killed: killed);

        Assert.Equal(1, Store.CurrentStatistics.deadCount);
    }

    [Fact]
    public void The_offer_waits_for_a_player_who_has_gone_to_the_shop_for_its_price()
    {
        Play(level => level.Reach(Ring).Within(30));
        // With no coins, the pay button leads through a question to the shop.
        Store.CurrencyData.Add(-Store.CurrencyData.Money, CurrencyTypes.Coin);
        Crash();
        Hud.ContinuePanel.VideoRoot.On = false;
        Game.Click("continue.pay");
        Game.Click("common.yes");

        // Forty seconds is longer than the level's 30, so either the mission clock or the offer
        // would have run out had it not waited.
        Game.Run(40);
        Assert.Empty(Outcomes);

        Store.CurrencyData.Add(5000, CurrencyTypes.Coin);
        Game.Click("Header/cog");
        Game.Tap(Key.Escape);
        Game.Step();
        // After the detour the clock must run at full speed, and the same offer must still take
        // the payment.
        Assert.Equal(1, Clock.Scale);
        Game.Click("continue.pay");
        Game.RunUntil(() => Bike.Enabled);
    }

    [Fact]
    public void A_fallen_officer_arrests_nobody()
    {
        // The route runs only from 8 to 20, so he stops right beside the fallen officer, where a
        // cornering would be counted if the officer were still up.
        Play(level => level.Chase(Fugitive.Thief, Ring.Between(8, 20), Catch.ByCornering));

        Crash();
        AwaitResult();

        Assert.Equal([ProgressionStatus.Fail], Outcomes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_death_does_not_reach_into_the_run_that_replaces_it(bool restarts)
    {
        // Nine seconds is too short for an offer, so the death leads straight towards a failure.
        // The restart or the menu has to cancel it while it is pending.
        Play(level => level.Reach(Ring).Within(9));
        Crash();

        if (restarts)
            Hud.ApplyResetGame();
        else
            Hud.ApplyGoToMenu();
        Game.Run(5);

        Assert.Empty(Outcomes);
        // Only the restarted run has a bike under control; on the menu it stays off.
        Assert.Equal(restarts, Bike.Enabled);
    }

    /// <summary>
    /// The colour follows whole seconds cut down, not rounded: 16.1 shows as 16 and is yellow, 15.7
    /// shows as 15 and is red.
    /// </summary>
    [Theory]
    [InlineData(60.5f, "White")]
    [InlineData(50.5f, "Yellow")]
    [InlineData(16.1f, "Yellow")]
    [InlineData(15.7f, "Red")]
    public void The_clock_takes_its_colour_from_the_seconds_it_shows(float secondsLeft, string colour)
    {
        Play(level => level.Reach(Ring).Within(100));

        // Time left is the limit less the time since the start, so for 60.5 the start is put 39.5
        // seconds back.
        Mission.startTime = Clock.Time - (100 - secondsLeft);
        Game.Step();

        var timer = Hud.TimerData.text;
        Assert.Equal((TimeHelper.GetTimeStyle((int)secondsLeft), colour), (timer.Text, NameOf(timer.Color)));
    }

    private static string NameOf(Color color) =>
        color == Color.White ? "White"
        : color == Color.Yellow ? "Yellow"
        : color == Color.Red ? "Red"
        : color.ToString();

    [Theory]
    [InlineData("VARDELO")]
    [InlineData("CADET")]
    public void A_result_page_shows_what_a_gift_code_in_the_coin_shop_laid_over_it_gave(string code)
    {
        Play(Ways["time"]);
        AwaitResult();
        Game.Run(3);
        var currency = Store.CurrencyData;
        // Brings XP to 10 below the next level's threshold, so that a gift of 10 or more also
        // changes the level shown on the page.
        currency.Add(currency.lvl[currency.lvlNow] - 10 - currency.XP, CurrencyTypes.XP);

        foreach (string button in (string[])["Header/plus-thick", "shop.gift.open"])
            Game.Click(button);
        Game.Type(code);
        Game.Click("giftCode.redeem");
        Game.Run(1);
        // The popup is closed only if it is open, because a click on a missing button would not
        // suit a code that brings none.
        if (UIPopUpController.isOpen)
            Game.Click("common.ok");
        // One Escape for the gift code page and one for the shop, which uncovers the result page
        // again.
        for (int back = 0; back < 2; back++)
        {
            Game.Tap(Key.Escape);
            Game.Run(1);
        }

        var page = UIMissionStateController.Required;
        Assert.True(UIMissionStateController.IsShown);
        Assert.Equal(
            (currency.Money.ToText(), currency.lvlNow.ToText(), currency.xp.ToText()),
            (page.MoneyTxt.Text, page.levelTxt.Text, page.scoreTxt.Text)
        );
    }
}
