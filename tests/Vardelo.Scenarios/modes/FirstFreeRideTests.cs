/*
 * Follows a new player from the tutorial through the first free ride and on to whatever comes
 * after it. Each test starts the main scene, has MissionPilot win the first shift, and then
 * reaches the ride from the result page, in some tests after winning the first case from the map.
 * The ride is watched through FreeRideManager.freeTime, which the tests set to 1 to bring its end
 * close. When it ends a popup opens, and Enter leads either into a level or back to the games
 * page.
 */
using Vardelo.Content;
using Vardelo.Desktop;
using Vardelo.Playtest;

namespace Vardelo.Scenarios;

public class FirstFreeRideTests
{
    [Fact]
    public void A_beginner_is_sent_on_to_a_case_whose_chapter_admits_only_the_bike_he_borrows()
    {
        using var game = new GameDriver(new GameSetup { Scene = MainScene.Name });
        game.RunUntil(() => LevelController.Instance is not null);
        new MissionPilot(game).Finish();
        var store = DataBaseManager.Instance;
        // Chapter 1 is limited to the bike ridden at this moment. The checks below show that it
        // differs from the player's own bike, index 0, so the level can start only if the borrowed
        // one is accepted.
        store.levelCategoryData[1].vehiclesAllowUsing = [new() { index = store.Player.RiddenMotorIndex }];
        WinTheFirstCaseFromTheMap(game);
        Assert.Equal((2, 0), (store.CurrencyData.lvlNow, store.Player.motorIndex));
        Assert.NotEqual(0, store.Player.RiddenMotorIndex);
        RideOnToTheEndOfTheFirstFreeRide(game);

        Assert.Equal(PagesEnum.HUD, UIManager.LastPage);
        Assert.NotNull(LevelController.Instance);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_free_rides_end_does_not_start_a_level_that_the_map_keeps_closed(bool forSale)
    {
        using var game = new GameDriver(new GameSetup { Scene = MainScene.Name });
        game.RunUntil(() => LevelController.Instance is not null);
        new MissionPilot(game).Finish();
        var store = DataBaseManager.Instance;
        if (forSale)
        {
            // The first case from the map, then Next into the first free ride, with the second chapter for sale.
            store.SettingData.SaveChapterLock(1);
            WinTheFirstCaseFromTheMap(game);
        }
        else
        {
            // The first two chapters won from the map, up to player level 3, on the first bike.
            foreach (var level in store.levelCategoryData.Take(2).SelectMany(chapter => chapter.levels))
                level.SetDegree(DataBaseManager.LevelDataStruct.Boronze);
            // Adds just the XP missing up to the threshold at index 2, which makes the player
            // level 3 whatever has been earned so far.
            store.CurrencyData.Add(store.CurrencyData.lvl[2] - store.CurrencyData.XP, CurrencyTypes.XP);
        }
        Assert.Equal(forSale ? 2 : 3, store.CurrencyData.lvlNow);
        RideOnToTheEndOfTheFirstFreeRide(game);

        // Both cases must end on the games page with the ride switched off and no level started.
        Assert.Equal((PagesEnum.Games, false), (UIManager.LastPage, FreeRideManager.Required.Enabled));
        Assert.Null(LevelController.Instance);
    }

    [Fact]
    public void A_new_player_rides_free_after_the_tutorial_on_a_budget_of_its_own_and_is_sent_on_to_the_first_case()
    {
        using var game = AfterTheFirstShift();
        game.Run(3);
        game.Tap(Key.Enter);

        game.RunUntil(() => FreeRideManager.Required.Enabled);
        var budget = DataBaseManager.Instance.FreeRide;
        // The ordinary daily time is noted here and must be unchanged at the end, which shows that
        // this ride does not draw on it.
        float today = budget.freeRideTime;
        game.Run(12);
        // 12 seconds after the start about 168 are left, so the ride is 180 seconds long.
        Assert.InRange(FreeRideManager.Required.freeTime, 167, 169);
        Assert.Contains(Texts.Get("freeRide.name"), Screen.Texts());
        game.RunUntil(() => BisimManager.Instance!.textShowFarsi.Text == Texts.Get("freeRide.coins"));

        // A crash takes nothing from the ride, and does not turn it into an ordinary one.
        float left = FreeRideManager.Required.freeTime;
        PlayerManager.Required.Dead(MotorVehicleController.OffTypeEnum.Default);
        game.RunUntil(() => PlayerManager.Required.vehicle.Enabled);
        // At most one second may be missing after the fall, so the wait for the bike to return is
        // not charged to the ride.
        Assert.InRange(FreeRideManager.Required.freeTime, left - 1, left);

        FreeRideManager.Required.freeTime = 1;
        game.RunUntil(() => UIPopUpController.isOpen);
        game.Run(1);
        game.Tap(Key.Enter);
        game.Run(1);

        Assert.Equal("Level_1_1", LevelController.Instance?.Object.Name);
        Assert.Equal(PagesEnum.HUD, UIManager.LastPage);
        Assert.Equal(today, budget.freeRideTime);
    }

    [Fact]
    public void A_restart_of_a_new_players_first_free_ride_goes_on_from_the_time_left()
    {
        using var game = AfterTheFirstShift();
        game.Click("pause.menu");
        // The names are the buttons in the order in which they appear, so each click depends on
        // the page opened by the one before.
        foreach (var name in "menu.play mode.missions Tile1 common.next common.play".Split(' '))
            game.Click(name);
        game.RunUntil(() => LevelController.Instance is not null, 10);
        new MissionPilot(game).Finish();
        game.Click("common.next");
        game.RunUntil(() => FreeRideManager.Required.Enabled);
        game.Run(30);
        float left = FreeRideManager.Required.freeTime;

        game.Tap(Key.Escape);
        game.Click("pause.restart");
        game.Run(2);

        // A ride started afresh would show more than the time left before the restart, so the
        // upper bound is what catches it.
        Assert.InRange(FreeRideManager.Required.freeTime, 0, left);
    }

    [Fact]
    public void A_new_player_with_the_days_riding_time_spent_still_gets_the_first_ride_of_his_own()
    {
        using var game = AfterTheFirstShift();
        game.WaitFor("common.next");
        var budget = DataBaseManager.Instance.FreeRide;
        // The day's time has to be spent before Next is clicked, as the ride starts from that
        // click. No popup may then refuse it.
        budget.SetTimer(0, true);

        game.Click("common.next");
        game.Run(2);
        Assert.False(UIPopUpController.isOpen);
        Assert.True(FreeRideManager.Required.Enabled);

        PlayerManager.Required.Dead(MotorVehicleController.OffTypeEnum.Default);
        game.RunUntil(() => PlayerManager.Required.vehicle.Enabled);
        // The flag must survive the fall, or the ride would go on as an ordinary one with no time
        // left.
        Assert.True(budget.NewUserIsPlaying);
    }

    /// <summary>A new player's game, just after the first shift has been won.</summary>
    private static GameDriver AfterTheFirstShift()
    {
        // The game is handed over running, and the caller has to dispose of it.
        var game = new GameDriver(new GameSetup { Scene = MainScene.Name });
        game.RunUntil(() => LevelController.Instance is not null);
        new MissionPilot(game).Finish();
        return game;
    }

    private static void WinTheFirstCaseFromTheMap(GameDriver game)
    {
        // Has to be called with a won mission's result on screen, because the way to the map
        // starts from its menu button. It returns with the next result showing.
        game.Click("pause.menu");
        foreach (var name in "menu.play mode.missions Tile1 common.next common.play".Split(' '))
            game.Click(name);
        game.RunUntil(() => LevelController.Instance is not null, 10);
        new MissionPilot(game).Finish();
    }

    /// <summary>Next from the result page into the first free ride, and OK when its time is up.</summary>
    private static void RideOnToTheEndOfTheFirstFreeRide(GameDriver game)
    {
        game.Click("common.next");
        game.RunUntil(() => FreeRideManager.Required.Enabled);
        // Shortens the ride to its last second, so that it ends in the normal way and opens the
        // popup.
        FreeRideManager.Required.freeTime = 1;
        game.RunUntil(() => UIPopUpController.isOpen);
        game.Run(1);
        game.Tap(Key.Enter);
        game.Run(2);
    }
}
