/*
 * Plays through the gun shop: buying, selecting, upgrading and earning a gun by videos. The
 * constructor raises the player from the fixture's level 2 to 3 and opens the shop, so tests begin
 * at gun 0 with Purse coins. Shop looks up the current controller, and after a restart the page
 * has to be opened again from the menu.
 */
using Vardelo.Playtest;

namespace Vardelo.Scenarios;

public sealed class GunShopTests : ShopFixture
{
    private const int Revolver = 1;
    private const int MachinePistol = 2;

    public GunShopTests()
    {
        ReachLevel(3);
        Click("menu.guns");
    }

    private static UIGunShopController Shop => UIGunShopController.Required;

    [Fact]
    public void The_coin_shop_offered_for_a_gun_too_dear_leads_back_to_that_gun()
    {
        SetCoins(0);
        // The first yes confirms the purchase; the second, below, accepts the coin shop offered
        // because there are no coins.
        Click("chevron-right", "common.buy", "common.yes");
        Assert.Equal(1, Shop.ItemindexNow);
        Click("common.yes");
        Game.Run(1);
        Assert.True(UIShopMenuController.IsShown);
        SetCoins(Purse);
        Game.Tap(Key.Escape);
        Game.Run(1);

        Assert.True(UIGunShopController.IsShown);
        Assert.Equal(1, Shop.ItemindexNow);
    }

    [Fact]
    public void Only_the_button_selects_and_what_was_bought_is_there_after_a_crash()
    {
        var gun = Player.Guns[Revolver];
        // Only the first power level is counted although its button is double-clicked, so a second
        // purchase would upset both the coins and the index of 0.
        int cost = gun.Price + gun.PowerUpgrade.UpgradesData[0].price;
        Click("chevron-right", "common.buy", "common.yes", "garage.upgrade");
        DoubleClick("guns.power/Buy");
        // Buying selected the revolver. Browsing back to gun 0 must leave that choice alone until
        // the select button is pressed.
        Click("common.back", "chevron-left");
        Assert.Equal(Revolver, Player.gunIndex);
        Click("garage.select");
        Assert.Equal(0, Player.gunIndex);
        Click("chevron-right", "garage.select", "common.back");
        // On leaving, the shop gives up its gun and the garage's bike is shown again.
        Assert.True(UIGarageController.Required.objTempShow!.IsActive);
        Assert.Null(Shop.objTempShow);

        RestartAfterCrash();
        Click("menu.guns");
        Assert.Equal((Purse - cost, 0), (Coins, Player.GetGunNow().PowerUpgrade.index));
        Assert.Equal((Revolver, Revolver), (Player.gunIndex, Shop.ItemindexNow));
    }

    [Fact]
    public void A_gun_bought_after_a_ride_is_heard()
    {
        Click("common.back");
        Game.EnterLevel("Level_1_1");
        Game.RunUntil(() => MissionController.Active is not null);
        Game.Run(3);
        Click("pause", "pause.menu");
        Game.WaitFor("menu.guns");

        Click("menu.guns", "chevron-right", "common.buy", "common.yes");

        // A sound can play while its source is muted, so both are checked.
        Assert.True(Shop.gunSnd.isPlaying);
        Assert.False(Shop.gunSnd.AS!.Muted);
    }

    [Fact]
    public void An_upgrade_without_the_coins_is_not_reported_and_the_coin_shop_leads_back_to_the_same_gun()
    {
        // The revolver is bought and selected first, then gun 0 is shown, so the way back from the
        // coin shop must lead to the gun on show and not the selected one.
        Click("chevron-right", "common.buy", "common.yes", "chevron-left", "garage.upgrade");
        SetCoins(0);
        Click("guns.range/Buy", "common.yes");
        Assert.Equal(0, Reported("UpgradeGun:Pistol"));

        SetCoins(Purse);
        Game.Tap(Key.Escape);
        Game.Run(1);
        Click("guns.range/Buy");
        Assert.Equal((1, 0), (Reported("UpgradeGun:Pistol"), Player.Guns[0].DistanceUpgrade.index));
    }

    [Fact]
    public void One_press_loads_a_video_and_the_next_plays_it_until_the_gun_is_the_players()
    {
        Click($"Item {MachinePistol}");
        // The count is read once, before the loop, because it falls as videos are watched. In each
        // round the first press only loads the video and the second plays it.
        for (int left = Player.Guns[MachinePistol].tapsellCount; left > 0; left--)
        {
            Assert.False(Player.Guns[MachinePistol].bought);
            Click("garage.watch");
            Game.RunUntil(() => Shop.TapsellController.logTxt.Text == Shop.TapsellController.logReady);
            Assert.False(TapsellManager.Instance.IsShowingVideo);
            Click("garage.watch");
            WatchVideo();
        }

        Assert.Equal((MachinePistol, Purse), (Player.gunIndex, Coins));
        Assert.Null(Screen.Reachable("garage.watch"));
    }
}
