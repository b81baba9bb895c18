/*
 * Supplies the recipe for the scene: a preparation step, a build step, and functions that list its
 * pictures and scenery meshes. Build runs from top to bottom, and some steps use what earlier ones
 * added or returned.
 */
namespace Vardelo.Content;

/// <summary>The scene in which everything after the splash happens: the city, the bike, the modes and the pages.</summary>
public static class MainScene
{
    public const string Name = "Main";

    /// <summary>
    /// The lists are lambdas, so the pictures and meshes are gathered when asked for and not when
    /// this property is initialised.
    /// </summary>
    public static SceneRecipe Recipe { get; } =
        new(Name, Build, Prepare)
        {
            SlowPictures = () =>
                [
                    .. CityScenery.Pictures,
                    CityMap.Picture,
                    .. RoomShell.Pictures,
                    .. MainMenuPage.Pictures,
                    .. HudPage.RidePictures,
                ],
            Scenery = () => CityScenery.SquareMeshes,
        };

    private static void Prepare()
    {
        // The value is dropped; reading it gets any work behind the property done before Build.
        _ = CityNavigation.Mesh;
        City.Prepare();
    }

    private static void Build(SceneObject scene)
    {
        scene.Child("Time").Add(new TimeManager());
        scene.Child("Store").Add(new ScrInitPersistantController());
        scene.Attach(SoundBank.BuildManager()).Get<AudioMainManager>()!.azanManager = PrayerCalls.AddTo(scene);
        var city = scene.Attach(City.Build());
        var coins = scene.Attach(CityCoins.Build());
        scene.Attach(CityNavigation.Build());
        // This follows the city because it searches the scene for "Scenery", and precedes the
        // shooting ranges because they hide the bike's looks.
        var bike = Riding.AddTo(scene);
        scene.Attach(CityTraffic.Build());
        scene.Attach(MissionModes.Build());
        scene.Attach(FreeRide.Build());
        scene.Attach(TimeTrials.BuildMode());
        scene.Attach(ShootingRanges.BuildMode(hidden: [city, coins, .. PlayerBike.LooksOf(bike)]));
        scene.Attach(FloatingTexts.Build());
        scene.Attach(Shell.Build());
        OnlineServices.AddTo(scene);
    }
}
