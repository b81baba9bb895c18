using Vardelo.Playtest;

namespace Vardelo.Scenarios;

public sealed class RoomCameraTests
{
    /// <summary>
    /// Behind the splash the menu's first frames are slow, and the camera can reach its view before the menu's page
    /// shows the room.
    /// </summary>
    [Fact]
    public void The_menu_shows_the_bike_from_its_views_own_distance_however_slow_its_first_frames()
    {
        using var game = new GameDriver(LevelPlay.Returning() with { Scene = null });
        game.RunUntil(() => CameraGarageController.Instance is not null, withinSeconds: 20);
        for (int frame = 0; frame < 3; frame++)
            game.Host.Step(frameSeconds: 0.5);
        game.Run(2);

        var camera = CameraGarageController.Required;
        Assert.Equal(
            camera.States[camera.IndexNow].OrbitData.defaultValues.distance,
            camera.CurPropertyOrbitData.distance,
            0.01f
        );
    }
}
