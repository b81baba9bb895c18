/*
 * Registers a poster for each mode under the path from PathOf, the same path that ModeLook.Poster
 * asks for. Each poster is a method that stages riders and props at a place in the city and frames
 * them as a Snapshot. The four small ones multiply their sideways positions by End, so the scene
 * is mirrored with the reading direction and the subject stays clear of the title; Chase is the
 * same in both.
 */
using static Vardelo.Content.CityPlan;
using static Vardelo.Content.Junction;
using static Vardelo.Core.Managers.GamePlay.GameType.GameTypesManager;

namespace Vardelo.Content;

/// <summary>The pictures of the five modes, staged in the city with the game's own models.</summary>
internal static class ModePosters
{
    private const int Width = 800;
    private const int Height = 540;

    /// <summary>1 where reading ends on the right, -1 where it ends on the left.</summary>
    private static int End => Theme.Forward;

    /// <summary>
    /// The enum member's name is part of the path, as in "GameTypes/Posters/MissionsGun".
    /// Registering and looking up both come through here, so they cannot drift apart.
    /// </summary>
    public static string PathOf(GameTypeEnum mode) => $"GameTypes/Posters/{mode}";

    public static void Register(Catalog catalog)
    {
        // The catalog is given the methods and not finished pictures, so it decides when a scene
        // is staged.
        catalog.Add<Picture>(PathOf(GameTypeEnum.MissionsMain), Chase);
        catalog.Add<Picture>(PathOf(GameTypeEnum.MissionsGun), GunFight);
        catalog.Add<Picture>(PathOf(GameTypeEnum.FreeRide), DayOff);
        catalog.Add<Picture>(PathOf(GameTypeEnum.PistTimeTrial), Slalom);
        catalog.Add<Picture>(PathOf(GameTypeEnum.Sibl), Practice);
    }

    /// <summary>
    /// Framed larger and nearly square, since the missions poster fills a much taller tile than the
    /// others.
    /// </summary>
    private static Snapshot Chase() =>
        new Tableau(At(MosqueSquare, SpiceMarket, 34), Look.Day)
            .Rider("Enemy_Commuter", "Thief", -1.05f, 1.5f, facing: -20, lean: -14)
            .Rider("Honda750_0", "Officer", 0.75f, 0.7f, facing: -24, lean: -9)
            .From(new(0, 0.6f, 5.9f), new(-0.3f, 1.05f, 0), 1200, 1040, lens: 46, tilt: 4);

    // The small posters keep their riders high and toward the end, clear of the title.
    private static Snapshot GunFight() =>
        new Tableau(At(Cinema, TowerSquare, 30), Look.Twilight)
            .With(ArmedGetaway, -0.1f * End, 5.2f, facing: -40 * End)
            .Rider("Pulsar_0", "Officer", 1.7f * End, 4.4f, facing: -56 * End)
            .From(new(0, 0.9f, 0.4f), new(0.35f * End, 0.95f, 5), Width, Height, tilt: -4 * End);

    private static Snapshot DayOff()
    {
        var scene = new Tableau(At(ParkGate, Fountain, 36), Look.Day).Rider(
            "Vespa_1",
            "Officer",
            1.1f * End,
            5,
            facing: -125 * End
        );
        // The coins recede in a slanting line toward the middle: before mirroring they stand at x
        // -3.6, -2.1 and -0.6, at depths 11, 15 and 19, each turned 25 degrees further than the
        // last.
        for (int i = 0; i < 3; i++)
            scene.With(RoadProps.Coin, (-3.6f + 1.5f * i) * End, 11 + 4 * i, facing: 25 * i, y: 1.6f);
        return scene.From(new(0, 0.8f, 0.7f), new(0, 0.85f, 5), Width, Height);
    }

    private static Snapshot Slalom()
    {
        var scene = new Tableau(At(TowerGate, TowerSquare, 110), Look.Day).Rider(
            "Honda_CBR_1",
            "Officer",
            0.5f * End,
            4.2f,
            -135 * End,
            lean: 26 * End
        );
        // Two rows of six cones flank the rider, with one row set a unit deeper: 6.5, 9.9 and on
        // to 23.5 on one side, and 7.5, 10.9 and on to 24.5 on the other.
        for (int i = 0; i < 6; i++)
            scene.With(RoadProps.Cone, 3.1f * End, 6.5f + 3.4f * i).With(RoadProps.Cone, -3.1f * End, 7.5f + 3.4f * i);
        return scene.From(new(0, 0.7f, 0.3f), new(0, 0.7f, 5), Width, Height, tilt: 5 * End);
    }

    /// <summary>
    /// A target's rings face along positive z, which is also the way the camera looks, so both
    /// targets are turned by 180 degrees to show their faces.
    /// </summary>
    private static Snapshot Practice() =>
        new Tableau(At(Foundry, Silos, 80).Turned(90), Look.Day)
            .With(Target, -1.7f * End, 5.2f, facing: 180)
            .With(Target, 0.2f * End, 7.5f, facing: 180)
            .With(() => Posed(Figures.Build("Officer"), Gestures.FireAhead), 1.1f * End, 2.6f, facing: -55 * End)
            .From(new(0, 1.4f, -0.4f), new(0, 1.2f, 5), Width, Height);

    /// <summary>
    /// The gunman is attached to the bike's passenger seat, so the model chosen here must have that
    /// part.
    /// </summary>
    private static SceneObject ArmedGetaway()
    {
        var bike = Bikes.Ridden("Enemy_Street", "Boss");
        Posed(bike.Find(BikeParts.PassengerSeat)!.Attach(Figures.Build("Gunman")), Gestures.Cover);
        return bike;
    }

    /// <summary>
    /// Holds a figure at 0.28 seconds into a gesture for the still picture. Do comes before Pose,
    /// so that the pose includes the gesture, and the same object is returned for use inside a
    /// larger expression.
    /// </summary>
    private static SceneObject Posed(SceneObject person, Gesture gesture)
    {
        var figure = person.Require<Figure>();
        figure.Do(gesture, seconds: 0.28f);
        figure.Pose();
        return person;
    }

    private static SceneObject Target()
    {
        var board = MeshBuilder.Make(mesh =>
        {
            mesh.Paint(Color.Hex(0x8A5A34)).Box(new Vector3(0, 0.6f, -0.06f), new Vector3(0.1f, 1.2f, 0.06f));
            // The discs shrink from a radius of 0.62 to 0.12 in steps of 0.125, red on the even
            // ones, so the rim and the centre are both red. Each front lies 0.01 ahead of the one
            // before, which keeps the smaller discs visible and their faces from sharing a plane.
            for (int ring = 0; ring < 5; ring++)
                mesh.Paint(ring % 2 == 0 ? Theme.Red : Color.White)
                    .Cylinder(
                        new Vector3(0, 1.55f, -0.03f),
                        new Vector3(0, 1.55f, 0.01f * ring),
                        0.62f - 0.125f * ring,
                        28
                    );
        });
        return new SceneObject("Target").With(new MeshView(board, new Material()));
    }
}
