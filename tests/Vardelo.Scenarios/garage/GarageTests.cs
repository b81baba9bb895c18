/*
 * Plays through the garage by clicking buttons by name, then compares the player's data, the coins
 * and the bike on show. ShopFixture supplies the running game at level 2 with Purse coins, and the
 * steps for videos and restarts. The garage is reached from the main menu or on the way to a ride,
 * where it holds a list of bikes and a next button; one test calls InitItems itself to control
 * that list. Player and Garage look up the current game's objects, so after a restart they must be
 * read again and not kept in locals.
 */
using Vardelo.Desktop;
using Vardelo.Playtest;

namespace Vardelo.Scenarios;

public sealed class GarageTests : ShopFixture
{
    private const int Pulsar = 1;
    private const int Vespa = 5;

    private static UIGarageController Garage => UIGarageController.Required;

    [Fact]
    public void A_bike_that_is_bought_upgraded_and_painted_survives_a_crash_and_goes_on_the_next_ride()
    {
        var bike = Player.Motors[Pulsar];
        // "Buy all" takes the first group price and brings the upgrades to index 0, so the single
        // speed purchase after it pays for UpgradesData[1].
        int cost =
            bike.Price
            + bike.upgradesGroups.upgradesGroupPrices[0].price
            + bike.MaxSpeedUpgrade.UpgradesData[1].price
            + bike.motorCustomType[2].Price;
        Click("menu.garage", "chevron-right");
        // Looking at a bike does not select it: the index stays 0 until the purchase.
        Assert.Equal(0, Player.motorIndex);
        Click("common.buy", "common.yes", "garage.upgrade", "Buy all", "garage.speed/Buy", "common.back");
        Click("garage.paint", "Skin 2/Try", "Skin 2/Buy", "common.yes");

        // The bike is fetched again so that the checks read the restarted game's data and not an
        // object from before the crash. GetMotorNow also shows that the purchase selected the
        // bike.
        RestartAfterCrash();
        bike = Player.GetMotorNow();
        Assert.Equal((Purse - cost, 1, 0), (Coins, bike.MaxSpeedUpgrade.index, bike.NitroUpgrade.index));
        Assert.Equal("Pulsar_2", Garage.objTempShow!.Name);

        Click("menu.play", "mode.missions", "Tile1", "common.next", "common.play");
        Game.Run(1);
        var ridden = MotorVisualSettingController.Required.MotorSetting.rootTr!;
        Assert.Equal("Pulsar_2", ridden.GetBelow<MeshView>()!.Material.Name);
        Assert.False(UIHelper.Required.GarageData.envRoot!.IsActive);
    }

    [Fact]
    public void A_skin_that_is_only_tried_on_is_neither_kept_nor_saved()
    {
        // Skin 1 is bought, while 2 and 3 are only tried. Trying 3 takes away the Buy button of 2,
        // and both refusing the purchase and leaving the page must bring Skin 1 back.
        Click("menu.garage", "garage.paint", "Skin 1/Try", "Skin 1/Buy", "common.yes", "Skin 2/Try", "Skin 3/Try");
        Assert.Equal("Taktaz_3", Garage.objTempShow!.Name);
        Assert.Null(Screen.Reachable("Skin 2/Buy"));
        Click("Skin 3/Buy", "common.no");
        Assert.Equal("Taktaz_1", Garage.objTempShow!.Name);
        Click("Skin 2/Try", "common.back");
        Assert.Equal("Taktaz_1", Garage.objTempShow!.Name);

        // The save happens while Skin 3 is still being tried on, so it must store the owned skin
        // and not the one on show.
        Click("garage.paint", "Skin 3/Try");
        DataBaseManager.Instance.Save(saveLevels: false);
        RestartAfterCrash();
        Assert.Equal("Taktaz_1", Garage.objTempShow!.Name);
    }

    [Fact]
    public void A_double_click_never_buys_twice()
    {
        var bike = Player.Motors[Pulsar];
        Click("menu.garage", "chevron-right");
        DoubleClick("common.buy");
        DoubleClick("common.yes");
        DoubleClick("garage.upgrade");
        Assert.Equal(Purse - bike.Price, Coins);

        // The brakes are bought once alone and once with the group. One purchase leaves index 0
        // and two leave 1, so a purchase repeated by a double click would show as a higher number.
        DoubleClick("garage.brakes/Buy");
        DoubleClick("Buy all");
        Assert.Equal((1, 1), (bike.BrakePowerUpgrade.index, bike.upgradesGroups.Index));
    }

    [Fact]
    public void The_general_upgrade_costs_the_same_before_and_after_a_restart()
    {
        // A single upgrade comes first, so the general price is that of a partly upgraded bike and
        // must come out the same from the saved data.
        Click("menu.garage", "garage.upgrade", "garage.speed/Buy");
        Game.Run(1);
        string price = Garage.GeneralUgradPrice.Text;

        RestartAfterCrash();
        Click("menu.garage", "garage.upgrade");
        Game.Run(1);
        Assert.Equal(price, Garage.GeneralUgradPrice.Text);
    }

    /// <summary>
    /// The camera number is the index of the view: 0 for the garage's first page, 1 for upgrades, 2
    /// for paint and for the magnifier.
    /// </summary>
    [Theory]
    [InlineData("garage.upgrade", 1, true)]
    [InlineData("garage.paint", 2, false)]
    [InlineData("magnify-plus", 2, true)]
    public void Each_step_back_undoes_one_step_in_even_after_a_visit_to_the_coin_shop(
        string view,
        int camera,
        bool byKey
    )
    {
        // Two steps are taken inside the garage, the view and then the coin shop, so the first
        // Back returns to the view, the second to the garage's first page and the third to the
        // menu.
        Click("menu.garage", view, "plus-thick");
        Back();
        Assert.Equal((true, camera), (Garage.show, CameraState));
        Assert.Null(Screen.Reachable("garage.upgrade"));
        Back();
        Assert.Equal((true, 0), (Garage.show, CameraState));
        Assert.NotNull(Screen.Reachable("garage.upgrade"));
        Back();
        Assert.NotNull(Screen.Reachable("menu.play"));
        // No back step may be left over on the menu, and the bike must still be visible there.
        Assert.True(BackEventManager.Instance.IsEmpty && Garage.objTempShow!.IsActive);

        void Back()
        {
            Game.Run(1);
            if (byKey)
                Game.Tap(Key.Escape);
            else
                Click("common.back");
            Game.Run(1);
        }
    }

    [Fact]
    public void Before_a_ride_the_next_button_waits_for_an_owned_bike_and_outlasts_a_trip_for_coins()
    {
        int rides = 0;
        SetCoins(10);
        Click("menu.garage");
        // The list holds bikes 1 and 4, neither of them owned, and leaves out the selected bike 0.
        // The callback counts how often the next button lets the player through.
        Garage.InitItems([new() { index = Pulsar }, new() { index = 4 }], () => rides++);
        Assert.False(Garage.nextBtn.Interactable || Garage.leftArrow.On);
        Click("chevron-right");
        Assert.Equal("5", Garage.lockDialog.txt.Text);
        Assert.False(Garage.buyDialog.root.On || Garage.rightArrow.On);

        // With 10 coins the first yes confirms the purchase and the second accepts the offer of
        // the coin shop. Nothing is charged or selected on the way.
        Click("chevron-left", "common.buy", "common.yes", "common.yes");
        Assert.Equal((true, 10, 0), (UIShopMenuController.Required.show, Coins, Player.motorIndex));
        SetCoins(Purse);
        Game.Tap(Key.Escape);
        Click("Garage/common.buy", "common.yes", "common.next");
        Assert.Equal((1, Pulsar), (rides, Player.motorIndex));

        // A list without the selected bike falls back on the first that is owned.
        Garage.InitItems([new() { index = 4 }, new() { index = 0 }], () => rides++);
        // ItemindexNow is a place in the list and motorIndex a bike: place 1 holds bike 0, the
        // owned one.
        Assert.Equal((1, 0), (Garage.ItemindexNow, Player.motorIndex));
    }

    [Fact]
    public void Videos_unlock_the_bike_for_which_they_were_asked_and_take_no_coins()
    {
        Click("menu.garage", $"Item {Vespa}");
        // A refused request must not count as a video: the first one watched below still leaves 2.
        Ads.Trouble = HouseAdClient.Mishap.RefusesRequests;
        Click("garage.watch");
        Game.RunUntil(() => Garage.TapsellController.logTxt.Text == Garage.TapsellController.logError);
        Ads.Trouble = HouseAdClient.Mishap.None;

        // The player moves on to another bike before the video has run, and the count must still
        // fall for Vespa. It goes to 2, then 1, and the third video makes the bike owned and
        // selected.
        Click($"Item {Vespa}", "garage.watch", $"Item {Pulsar}");
        WatchVideo();
        Assert.Equal((2, false), (Player.Motors[Vespa].tapsellCount, Player.Motors[Pulsar].bought));

        Click($"Item {Vespa}", "garage.watch");
        WatchVideo();
        Assert.Equal("1", Garage.TapsellController.countDownTxt.Text);
        Click("garage.watch");
        WatchVideo();
        RestartAfterCrash();
        Assert.Equal((Vespa, Purse), (Player.motorIndex, Coins));
    }

    [Fact]
    public void A_bike_won_by_video_behind_the_coin_shop_is_the_one_ridden_into_a_chapter_that_refuses_the_old_one()
    {
        ReachLevel(3);
        // With a count of 1, a single video wins the bike.
        Player.Motors[Vespa].tapsellCount = 1;
        // Item numbers are places in the list. This chapter's list has one bike fewer before
        // Vespa, so bike 5 stands at place 4.
        Click("menu.play", "mode.missions", "map.next", "map.next", "Tile1", $"Item {Vespa - 1}");
        Assert.Equal(0, Player.motorIndex);
        // The video is asked for first and the coin shop opened over the garage before it plays,
        // so the reward arrives while another page is on top.
        Garage.PlayTapsell();
        Click("Header/plus-thick");
        WatchVideo();
        Assert.True(Player.Motors[Vespa].bought);
        Game.Tap(Key.Escape);
        Game.Run(1);

        Click("common.next", "common.play");
        Game.RunUntil(() => LevelController.Instance is not null, 10);
        Assert.Equal(Vespa, Player.motorIndex);
    }

    [Fact]
    public void A_replay_taken_up_in_the_garage_that_is_left_at_once_is_given_up()
    {
        ReachLevel(3);
        Click("menu.garage", $"Item {Vespa}", "garage.watch");
        Game.RunUntil(() => TapsellManager.Instance.IsShowingVideo);
        Click("Advert/close-thick");
        Game.RunUntil(() => Online.PopUpText == TapsellManager.Instance.replayMessage, 5);
        Click("common.ok", "common.back");

        bool shown = false;
        // Watches 60 * 8 frames. The flag is kept once set, so a video open for a single frame is
        // also caught.
        for (int frame = 0; frame < 60 * 8; frame++)
        {
            Game.Step();
            shown |= TapsellManager.Instance.IsShowingVideo;
        }

        Assert.False(shown);
    }

    [Fact]
    public void A_bike_video_cut_short_asks_for_a_replay_only_while_the_garage_is_still_there()
    {
        ReachLevel(3);
        // Both cases run in one game. The loop at the end takes five-second frames until videos
        // are allowed again, without which the second round would begin inside the gap.
        foreach (bool leaves in (bool[])[true, false])
        {
            Click("menu.garage", $"Item {Vespa}", "garage.watch");
            Game.RunUntil(() => TapsellManager.Instance.IsShowingVideo);
            Click("Advert/close-thick");
            if (leaves)
                Click("common.back");
            Game.Run(3);

            Assert.Equal(leaves ? "" : TapsellManager.Instance.replayMessage, Online.PopUpText);
            while (!TapsellManager.Instance.allowToPlay)
                Game.Host.Step(frameSeconds: 5);
        }
    }

    [Fact]
    public void Upgrades_fill_the_bars_and_stop_taking_coins_at_the_top()
    {
        var (bike, speed) = (Player.Motors[0], Garage.MaxSpeedState);
        Click("menu.garage");
        Assert.Equal(
            (bike.maxSpeed / speed.maxValue, bike.MaxSpeedUpgrade.GetLastUpgrade.value / speed.maxValue),
            Targets()
        );
        Click("garage.upgrade", "garage.speed/Buy");
        Assert.Equal((0.2f, 0.4f), Targets());

        // Five presses for each of the upgrades 0 to 4 take them to the top, after which the
        // general upgrade must charge nothing and open a pop-up.
        for (int press = 0; press < 25; press++)
            Garage.ApplyUpgrade(press % 5);
        Game.Run(1);
        int coins = Coins;
        Garage.ApplyGeneralUpgrade();
        Assert.Equal((coins, true), (Coins, UIPopUpController.isOpen));
        Assert.Equal(1, speed.StateSlider.slider!.Fill, 0.01f);
        Assert.True(speed.upgradeRootFull.IsActive && Garage.GeneralUpgradeFull.IsActive);
        Assert.Equal(26, Reported("UpgradeMotor:Taktaz"));

        (float, float) Targets() => (speed.StateSlider.target, speed.StateUpgradeSlider.target);
    }

    [Fact]
    public void The_view_turns_by_a_drag_on_the_room_and_not_by_one_on_the_page()
    {
        var camera = CameraGarageController.Required;
        Click("menu.garage");
        Game.Run(1);
        // This drag begins on the logo, which belongs to the page, so the camera must get no speed
        // from it. The next begins on the open room, left of the centre.
        Game.Drag(CanvasRect.Of(Garage.brandLogo).ScreenArea.Center, new Vector2(-400, 0), frames: 20);
        Assert.Equal(0, camera.orbitVelocity.X);

        Game.Drag(App.ScreenSize / 2 - new Vector2(200, 0), new Vector2(100, 0), frames: 20);
        Game.Run(3);
        Assert.InRange(camera.Object.Angles.Y, 60, 80);
    }
}
