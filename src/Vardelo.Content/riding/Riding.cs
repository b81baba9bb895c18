namespace Vardelo.Content;

/// <summary>Puts the ride into a scene: the controls, the bike, its camera, the weather and the quality presets.</summary>
public static class Riding
{
    /// <summary>Returns the bike.</summary>
    public static SceneObject AddTo(SceneObject scene)
    {
        scene.Child("Input").Add(new InputManager());
        var player = PlayerBike.Build(scene);
        var start = CitySpots.FreeRideStarts[0];
        player.vehicle.tr.Place(start.Position, start.Rotation);
        PlayerViews.Build(scene, player);

        var overlay = scene.Child("Weather overlay").With(new Canvas { Order = -10 });
        var glow = overlay.Attach(SunGlow.Build());
        scene.Attach(Snowfall.Build(overlay));
        scene.Child("Quality").Add(QualityPresets.Build(glow, scene.Find("Scenery")));
        return player.vehicle.Object;
    }
}
