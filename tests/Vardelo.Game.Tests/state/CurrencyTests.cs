/*
 * Checks the player's currencies: levels derived from experience, balance buckets for analytics,
 * the saving and reporting of coins, and the limits of coins, experience and rank. The first two
 * tests need only a bare CurrencyDataStruct. The others open a StoreRun and book through Add or
 * the store, then read the balances, the events or the save that Kill returns.
 */
using static Vardelo.GameAnalyticsHelper;

namespace Vardelo.Game.Tests;

public class CurrencyTests
{
    /// <summary>
    /// A threshold counts as reached when the experience equals it. At the last one, 600, the level
    /// stays at 2 and the next threshold is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100)]
    [InlineData(99, 0, 100)]
    [InlineData(100, 1, 300)]
    [InlineData(599, 2, 600)]
    [InlineData(600, 2, 0)]
    public void The_level_follows_from_the_experience(int xp, int level, int nextThreshold)
    {
        var currency = new DataBaseManager.CurrencyDataStruct { lvl = [100, 300, 600], xp = xp };
        Assert.Equal((level, nextThreshold), (currency.lvlNow, currency.lvlNowNeededXP));
    }

    /// <summary>
    /// Exact midpoints go to the lower bucket: 8500 lies halfway between 7000 and 10000 and gives
    /// 7000. Negative and very large balances give 0.
    /// </summary>
    [Theory]
    [InlineData(-5, "0")]
    [InlineData(250, "0")]
    [InlineData(251, "500")]
    [InlineData(8500, "7000")]
    [InlineData(8501, "10000")]
    [InlineData(10_000_000, "0")]
    public void A_balance_falls_into_the_nearer_bucket(int money, string bucket) =>
        Assert.Equal(bucket, new DataBaseManager.CurrencyDataStruct { money = money }.GetAnalyticsCoinStep());

    /// <summary>
    /// The save may hold the number as text or as a float, and both must load as the int 5000.
    /// </summary>
    [Theory]
    [InlineData("5000")]
    [InlineData(5000f)]
    public void A_balance_stored_in_another_form_of_the_number_is_kept(object stored)
    {
        using var run = new StoreRun(StoreRun.SaveWith(("CoinValue", stored), ("XPValue", stored)));
        Assert.Equal((5000, 5000), (run.Currency.Money, run.Currency.XP));
    }

    [Fact]
    public void Coin_bookings_are_saved_at_once_and_reported_with_their_tags()
    {
        using var run = new StoreRun();
        run.Host.Step();
        run.Store.PurchaseMoney(1);
        run.Store.PurchaseMoney(2);
        // Writing the field directly does not change the stored balance: 700 + 1 + 2 - 150 makes
        // the 553 found in the save.
        run.Currency.money = 5000;
        run.Currency.Add(-150, CurrencyTypes.Coin, ResourceItems.MotorUpgrade, ResourceID.Upgrade_Speed);

        // The single coin booked first is saved but does not appear among the events.
        AnalyticsEvent[] expected =
        [
            new ResourceEvent(ResourceFlow.Source, "Coin", 2, "FreeRide", "FreeRide_InGame"),
            new ResourceEvent(ResourceFlow.Sink, "Coin", 150, "MotorUpgrade", "Upgrade_Speed"),
        ];
        Assert.Equal(expected, run.Events);
        Assert.Equal("500", run.Dimensions[2]);
        Assert.Equal(553, run.Kill().ReadAll()["CoinValue"].Integer);
    }

    /// <summary>
    /// Coins are rounded to steps of 500, half to even: 1250 is 2.5 steps and gives 1000, 1750 is
    /// 3.5 steps and gives 2000, and -300 gives -500.
    /// </summary>
    [Theory]
    [InlineData(1250, "1000")]
    [InlineData(1750, "2000")]
    [InlineData(-300, "-500")]
    public void A_level_up_reports_the_coins_of_the_finished_level(int coins, string reported)
    {
        using var run = new StoreRun();
        run.Currency.lvl = [0, 300, 600];
        run.Currency.Add(coins, CurrencyTypes.Coin);
        run.Currency.Add(290, CurrencyTypes.XP);
        // This takes the experience from 290 to 310, past the threshold of 300. The booking after
        // it stays within level 2 and must report nothing more.
        run.Currency.Add(20, CurrencyTypes.XP);
        run.Currency.Add(20, CurrencyTypes.XP);

        Assert.Equal(["LevelUp:2", $"CoinCumulativeLevel:1:{reported}"], run.EventNames);
        Assert.Equal(("Level_2", 0), (run.Dimensions[1], run.Currency.cumulativeLevelsCoin));
    }

    [Fact]
    public void Coins_and_experience_stop_at_their_limits()
    {
        using var run = new StoreRun();
        run.Store.AddFakeMoney();
        // The balance already stands at the top, so five more coins must not wrap it into the
        // negative.
        run.Currency.AddCheatCode(5, CurrencyTypes.Coin);
        run.Currency.Add(30, CurrencyTypes.XP);
        run.Currency.Add(-50, CurrencyTypes.XP);
        Assert.Equal((int.MaxValue, 0), (run.Currency.Money, run.Currency.XP));

        run.Currency.Add(int.MaxValue, CurrencyTypes.XP);
        run.Currency.Add(1, CurrencyTypes.XP);
        Assert.Equal(int.MaxValue, run.Currency.XP);
        // The level stops at the last index of lvl, so a level equal to the length is out of
        // reach.
        Assert.False(run.Currency.CheckExist(run.Currency.lvl.Length, CurrencyTypes.lvl));
    }

    [Fact]
    public void The_rank_only_rises_and_the_top_one_wears_the_last_badge()
    {
        using var run = new StoreRun();
        // Each picture is named after its index, so the expected badge is the position in the
        // array.
        run.Currency.rankImgs = [.. Enumerable.Range(0, 4).Select(i => new Picture($"{i}", 1, 1, _ => { }))];
        // Booking 1 would lower the rank and 5 is beyond the four badges, so both leave it at 2.
        // Rank 4 is allowed, but its badge is the last one, at index 3.
        foreach (var (booked, rank, badge) in new[] { (2, 2, "2"), (1, 2, "2"), (5, 2, "2"), (4, 4, "3") })
        {
            run.Currency.Add(booked, CurrencyTypes.Rank);
            Assert.Equal((rank, badge), (run.Currency.Rank, run.Currency.GetRank?.Name));
        }
    }
}
