using static Vardelo.Content.CityPlan;
using static Vardelo.Content.Junction;
using static Vardelo.Core.Managers.GamePlay.GameType.GameTypesManager;

namespace Vardelo.Content;

/// <summary>The pictures of the five modes, staged in the city with the game's own models.</summary>
internal static class ModePosters
{
    private const int Width = 800;
    private const int Height = 540;

    public static string PathOf(GameTypeEnum mode) => $"GameTypes/Posters/{mode}";

    public static void Register(Catalog catalog)
    {
        catalog.Add<Picture>(PathOf(GameTypeEnum.MissionsMain), Chase);
        catalog.Add<Picture>(PathOf(GameTypeEnum.MissionsGun), GunFight);
        catalog.Add<Picture>(PathOf(GameTypeEnum.FreeRide), DayOff);
        catalog.Add<Picture>(PathOf(GameTypeEnum.PistTimeTrial), Slalom);
        catalog.Add<Picture>(PathOf(GameTypeEnum.Sibl), Practice);
    }

    private static Snapshot Chase() =>
        new Tableau(At(MosqueSquare, SpiceMarket, 34), Look.Day)
            .Rider("Enemy_Commuter", "Thief", -1.15f, 0.2f, facing: -14, lean: -14)
            .Rider("Honda750_0", "Officer", 0.75f, 0.6f, facing: -24, lean: -9)
            .From(new(0, 0.55f, 6.2f), new(-0.2f, 1.25f, 0), 1100, 1000, lens: 44, tilt: 4);

    private static Snapshot GunFight() =>
        new Tableau(At(Cinema, TowerSquare, 30), Look.Twilight)
            .With(ArmedGetaway, 0.9f, 4.4f, facing: -32)
            .Rider("Pulsar_0", "Officer", -1.1f, 2.6f, facing: 14, lean: 5)
            .From(new(0.4f, 1.1f, -0.4f), new(0, 1.15f, 4), Width, Height, lens: 42, tilt: -4);

    private static Snapshot DayOff()
    {
        var scene = new Tableau(At(Fountain, ParkGate, 52), Look.Day).Rider(
            "Vespa_1",
            "Officer",
            0.6f,
            0,
            facing: -50,
            lean: -5
        );
        for (int i = 0; i < 3; i++)
            scene.With(RoadProps.Coin, -2.2f - 1.5f * i, -3 - 3.5f * i, facing: 25 * i, y: 1.5f);
        return scene.From(new(0.4f, 0.9f, 5), new(0, 1, 0), Width, Height);
    }

    private static Snapshot Slalom()
    {
        var scene = new Tableau(At(TowerSquare, TowerGate, 150), Look.Dust).Rider(
            "Honda_CBR_1",
            "Officer",
            -0.2f,
            0,
            facing: 38,
            lean: 30
        );
        for (int i = 0; i < 6; i++)
            scene
                .With(RoadProps.Cone, 2.4f + 0.2f * i, -0.6f - 3.4f * i)
                .With(RoadProps.Cone, -2.6f - 0.1f * i, -1.6f - 3.4f * i);
        return scene.From(new(0, 0.6f, 4.6f), new(0, 0.75f, 0), Width, Height, tilt: 5);
    }

    private static Snapshot Practice() =>
        new Tableau(At(Foundry, Silos, 80).Turned(90), Look.Day)
            .With(Target, -1.5f, 5.2f, facing: 170)
            .With(Target, 0.1f, 7.5f, facing: 180)
            .With(Target, -4, 9, facing: 160)
            .With(() => Posed(Figures.Build("Officer"), Gestures.FireAhead), 0.85f, 2.1f, facing: -38)
            .From(new(0, 1.4f, -0.4f), new(0, 1.3f, 5), Width, Height);

    private static SceneObject ArmedGetaway()
    {
        var bike = Bikes.Ridden("Enemy_Street", "Boss");
        Posed(bike.Find(BikeParts.PassengerSeat)!.Attach(Figures.Build("Gunman")), Gestures.Cover);
        return bike;
    }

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
