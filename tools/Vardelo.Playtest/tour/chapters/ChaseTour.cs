/*
 * Plays two sessions and pictures them. FirstShift takes a new player's game from the opening to a
 * win and disposes of it on return; only then does Walk start a second game, as a returning
 * player, which Cutscene, Passenger and GunFight share along with one MissionPilot. Cutscene and
 * Passenger end by going to the menu, so that the next method can enter its level. Moments that
 * depend on the ride are awaited through game state, while films and pages get fixed running
 * times.
 */
using Vardelo.Content;

namespace Vardelo.Playtest;

/// <summary>A new player's first minutes, then the sights of the first levels: films, errands, a gun fight and a loss.</summary>
internal sealed class ChaseTour : ITourChapter
{
    /// <summary>
    /// Null while no mission is active. The patterns that test it are then false, so a wait goes on
    /// instead of throwing.
    /// </summary>
    private static MissionController? Mission => MissionController.Active;

    public void Walk(Tour tour)
    {
        FirstShift(tour);
        using var game = tour.Start(LevelPlay.Returning());
        var pilot = new MissionPilot(game);
        Cutscene(tour, game);
        Passenger(tour, game, pilot);
        GunFight(tour, game, pilot);
    }

    private static void FirstShift(Tour tour)
    {
        using var game = tour.Start();
        var pilot = new MissionPilot(game);
        game.Run(0.8);
        tour.Picture("intro-1");
        game.Run(2.4);
        tour.Picture("intro-2");
        pilot.RideUntil(() => Mission is { GetSurviveTime: < 117 });
        tour.Picture("tutorial");
        pilot.RideUntil(() => IsNearGoal(45));
        tour.Picture("destination");
        pilot.RideUntil(() => Mission is { Enemy.isExist: true, playerDisToEnemy: < 45 });
        tour.Picture("sighted");
        pilot.RideUntil(() => GaugeShare > 0.5f);
        tour.Picture("pursuit");
        pilot.RideUntil(() => ScrCinematicController.instance is not null);
        game.Run(2);
        tour.Picture("arrest");
        pilot.Finish();
        game.Run(2);
        tour.Picture("win");
    }

    private static void Cutscene(Tour tour, GameDriver game)
    {
        game.EnterLevel("Level_1_1");
        game.Run(1.8);
        tour.Picture("cutscene");
        game.Run(2.6);
        tour.Picture("cutscene-2");
        game.RunUntil(() => Mission is { GetSurviveTime: < 127 });
        game.Tap(Key.M);
        game.Run(1);
        tour.Picture("map");
        // The second tap puts the map away, so that Escape brings up the pause page.
        game.Tap(Key.M);
        game.Tap(Key.Escape);
        game.Run(1);
        tour.Picture("pause");
        UIHUDController.Required.ApplyGoToMenu();
    }

    private static void Passenger(Tour tour, GameDriver game, MissionPilot pilot)
    {
        game.EnterLevel("Level_1_3");
        // Each of the three panels gets 1.5 seconds and then Enter; the third Enter ends the
        // comic, and only then can the pilot ride.
        for (int panel = 1; panel <= 3; panel++)
        {
            game.Run(1.5);
            tour.Picture($"comic-{panel}");
            game.Tap(Key.Enter);
        }

        pilot.RideUntil(() => IsNearGoal(24));
        tour.Picture("witness");
        pilot.RideUntil(() => CameraManager.Instance!.camNow == CameraManager.PassengerView);
        game.Run(1.2);
        tour.Picture("boarding");
        var roadblock = LevelController.Instance!.Object.Find("Roadblock")!;
        pilot.RideUntil(() => Vector3.Distance(roadblock.Position, PlayerManager.Required.vehicle.tr.Position) < 22);
        tour.Picture("roadblock");
        UIHUDController.Required.ApplyGoToMenu();
    }

    private static void GunFight(Tour tour, GameDriver game, MissionPilot pilot)
    {
        game.EnterLevel("Gun_1_1");
        game.Run(2);
        tour.Picture("robbers");
        pilot.RideUntil(() => GaugeShare > 0.3f);
        game.Step(4);
        tour.Picture("gun-fight");
        // Death is called directly, so the picture doesn't hang on the robbers' aim.
        PlayerManager.Required.Dead(MotorVehicleController.OffTypeEnum.Shoot);
        game.Run(1.5);
        tour.Picture("continue");
        // Nothing answers the offer to continue; the game runs until the level is gone.
        game.RunUntil(() => LevelController.Instance is null);
        game.Run(2);
        tour.Picture("loss");
    }

    /// <summary>
    /// How full the capture gauge is: a counter of 3 against a time of 5 gives 0.6, enough for
    /// FirstShift's "pursuit". It is 0 without a mission, a gauge or an existing enemy.
    /// </summary>
    private static float GaugeShare =>
        Mission?.MissionTargetData.CaptureMinTimeRequiredData is { } gauge && Mission.Enemy.isExist
            ? gauge.counter / gauge.GetTime
            : 0;

    /// <summary>
    /// Compares positions on the map, and is false while there is no mission or goal.
    /// </summary>
    private static bool IsNearGoal(float metres) =>
        Mission?.MissionTargetData.missionTarget is { } goal
        && Vector2.Distance(goal.Position.OnMap(), PlayerManager.Required.vehicle.tr.Position.OnMap()) < metres;
}
