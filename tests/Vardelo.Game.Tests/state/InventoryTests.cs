/*
 * Covers what a player owns: motors, guns, their upgrades and prices, and how all of it is read
 * from a save. Most tests prepare a save with StoreRun.SaveWith, let the StoreRun load it, and
 * then buy or select through the Player. Where progress has to outlast a session, Kill returns the
 * save and a second StoreRun or a direct read checks it. Motors are reached by index in the
 * catalogue and stored under their names.
 */
using static Vardelo.GameAnalyticsHelper;

namespace Vardelo.Game.Tests;

public class InventoryTests
{
    [Fact]
    public void A_stat_is_upgraded_for_as_long_as_the_coins_last()
    {
        using var run = new StoreRun(StoreRun.SaveWith(("CoinValue", 350)));
        var bike = run.Store.Player.Motors[0];
        bike.MaxSpeedUpgrade.UpgradesData = [new(30, 100), new(33, 200), new(36, 400)];
        run.Store.Player.ABtestPlayerMotorSpeed = 2;

        Assert.Equal(
            [true, true, false],
            Enumerable.Range(0, 3).Select(_ => bike.MaxSpeedUpgrade.Purchase(ResourceID.Upgrade_Speed)).ToList()
        );
        // The coins go 350, 250, 50, so the third step at 400 is refused. The garage shows the
        // plain 33, while the riding speed is doubled by the test factor of 2.
        Assert.Equal((50, 33f, 66f), (run.Currency.Money, bike.MaxSpeedInGarage, bike.MaxSpeed));
    }

    [Fact]
    public void A_group_upgrade_raises_every_track_for_one_price_and_its_price_list_bounds_them()
    {
        using var run = new StoreRun(StoreRun.SaveWith(("CoinValue", 5000)));
        var group = run.Store.Player.Motors[0].upgradesGroups;
        group.upgradesGroupPrices = [new(300), new(600)];
        // Loading again applies the new price list to the tracks, which are to stop at its two
        // steps.
        run.Store.Player.Load();

        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => group.Purchase()).ToList());
        // The two steps cost 300 and 600 once for the whole group, which leaves 4100 of 5000.
        Assert.Equal(4100, run.Currency.Money);
        Assert.All(group.upgradesTypes, track => Assert.Equal((1, false), (track.index, track.UpgradeExist)));
    }

    /// <summary>
    /// The higher of the group and track levels wins and is kept between -1, for no upgrade, and 4:
    /// 6 becomes 4 and -9 becomes -1.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 3)]
    [InlineData(6, -1, 4)]
    [InlineData(-9, -9, -1)]
    public void The_group_level_catches_up_with_the_tracks_at_load(int group, int track, int loaded)
    {
        using var run = new StoreRun(
            StoreRun.SaveWith(("UpgradeGroupKEYTaktaz", group), ("UpgradeMaxSpeedTaktaz", track))
        );
        Assert.Equal(loaded, run.Store.Player.Motors[0].upgradesGroups.Index);
    }

    [Fact]
    public void Videos_count_down_across_restarts_and_the_last_one_unlocks()
    {
        using var first = new StoreRun(StoreRun.SaveWith(("Motor_TapsellCountVespa", 3)));
        first.Store.Player.Motors[5].PurchaseTapsell();
        first.Store.Player.Motors[5].PurchaseTapsell();
        // One video for another bike must neither unlock that bike nor touch the count of the
        // Vespa, which has one video left after two of three.
        first.Store.Player.Motors[1].PurchaseTapsell();
        Assert.Equal(1, first.Store.Player.GetBoughtMotorCount());

        using var second = new StoreRun(first.Kill());
        second.Store.Player.Motors[5].PurchaseTapsell();
        Assert.True(second.Store.Player.CheckMotorBought("Vespa"));
    }

    /// <summary>
    /// Index 7 is not owned and 99 is outside the list, so both go down to the fifth bike at index
    /// 4. Without that bike the search ends at index 0.
    /// </summary>
    [Theory]
    [InlineData(7, "True", 4)]
    [InlineData(99, "True", 4)]
    [InlineData(7, "False", 0)]
    public void The_selection_steps_down_to_a_bike_that_is_owned(int stored, string ownsFifth, int selected)
    {
        using var run = new StoreRun(
            StoreRun.SaveWith(("Motor_ActiveIndex", stored), ("Motor_Bought_Honda750", ownsFifth))
        );
        Assert.Equal(selected, run.Store.Player.motorIndex);
    }

    [Fact]
    public void A_new_player_borrows_the_fifth_bike_until_level_three()
    {
        using var run = new StoreRun();
        // One point below lvl[2] is the end of level 2, so the next single point ends the loan.
        run.Currency.Add(run.Currency.lvl[2] - 1, CurrencyTypes.XP);
        Assert.Equal("Honda750", run.Store.Player.GetMotorNow().name);
        run.Currency.Add(1, CurrencyTypes.XP);
        Assert.Equal("Taktaz", run.Store.Player.GetMotorNow().name);
    }

    [Theory]
    [InlineData(6, "Pulsar")]
    [InlineData(15, "Pareshi")]
    [InlineData(16, "Hardford_VR")]
    [InlineData(24, "Honda750")]
    [InlineData(25, "Vespa")]
    [InlineData(31, "Honda_CBR")]
    [InlineData(32, "Honda_1000")]
    [InlineData(35, "CG125")]
    public void A_save_of_numbered_motors_keeps_its_bikes(int number, string name)
    {
        // In the row for number 35 both pairs have the same key, so the later True has to win.
        using var run = new StoreRun(
            StoreRun.SaveWith(("Motor_Bought_35", "False"), ($"Motor_Bought_{number}", "True"))
        );
        // The second load must give the same bikes, so converting the numbers has to bear
        // repetition.
        run.Store.Load(loadLevels: true);
        Assert.Equal(
            ["Taktaz", name],
            run.Store.Player.Motors.Where(motor => motor.bought).Select(motor => motor.name)
        );

        run.Store.Player.Save();
        // After saving, the bike is stored under its name and no longer depends on the number.
        Assert.Equal("True", run.Kill().ReadAll()["Motor_Bought_" + name].Text);
    }

    [Fact]
    public void Bikes_pay_the_price_factor_and_everything_gets_the_discount()
    {
        using var run = new StoreRun();
        var (bike, gun) = (run.Store.Player.Motors[1], run.Store.Player.Guns[1]);
        bike.price = gun.price = 1010;
        // The motor factor of 1.5 turns 1010 into 1515, while the gun keeps its plain price.
        Assert.Equal((1515, 1010), (bike.Price, gun.Price));
        run.Store.DiscountPercentData.SetData(days: 1, percent: 15);
        // Fractions are cut off: 85 percent of 1515 is 1287.75, and 85 percent of 1010 is 858.5.
        Assert.Equal((1287, 858), (bike.Price, gun.Price));
    }

    [Fact]
    public void The_wheel_gives_the_first_gun_not_owned_and_then_one_of_the_cheaper_half()
    {
        using var run = new StoreRun();
        var player = run.Store.Player;
        // The first gun is skipped because it is already owned. Each gun is bought only after the
        // wheel has offered it, which moves the offer on to the next one.
        foreach (var gun in player.Guns[1..])
        {
            Assert.Same(gun, player.GetGunForWheel());
            gun.Purchase();
        }

        // With every gun owned, the draw is limited to the first four names. A hundred draws make
        // it very unlikely that one of them is missing from the set.
        Assert.Equal(
            player.GunsName[..4].ToHashSet(),
            Enumerable.Range(0, 100).Select(_ => player.GetGunForWheel().name).ToHashSet()
        );
    }
}
