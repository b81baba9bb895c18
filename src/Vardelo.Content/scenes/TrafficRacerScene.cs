namespace Vardelo.Content;

/// <summary>The lane game: the bike stays where it is while an endless street comes toward it. No page leads here.</summary>
public static class TrafficRacerScene
{
    public const string Name = "TrafficRacer";

    public static SceneRecipe Recipe { get; } = new(Name, Build, RacerStreet.Prepare);

    private static void Build(SceneObject scene)
    {
        // The haze closes before the far end of the street, and the sun stands behind the rider, so both sides are lit.
        (Air.FogStart, Air.FogEnd) = (70, 400);
        Air.Sky = Air.Sky with { ToSun = new Vector3(-0.22f, 0.8f, -0.56f) };

        scene.Attach(RacerSounds.Build());
        scene.Attach(RacerStreet.Skyline());
        var track = RacerTrack.AddTo(scene);
        var player = RacerBike.AddTo(scene, track.SettingManager);
        scene.Child("Rules").Add(new Core.MiniGames.TrafficRacer.GameManager());
        scene.Attach(RacerHud.Build(player, track.SettingManager));
    }
}
