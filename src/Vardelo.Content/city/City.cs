namespace Vardelo.Content;

/// <summary>The city as it stands in the scene: its scenery, and the ground and walls that hold the bike in it.</summary>
public static class City
{
    public const string TemplatePath = "City/City";
    public const string LamplightPath = "City/Lamplight";

    /// <summary>Higher than any jump.</summary>
    private const float WallHeight = 40;

    private static readonly Lazy<Mesh> Walls = new(() => MeshBuilder.Make(DrawWalls));

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(TemplatePath, Build);
        catalog.Add(LamplightPath, () => CityScenery.Lamplight);
        catalog.AddTemplate("Props/Ramp", () => Ramp.Build(default));
        catalog.AddTemplate("Props/Coin", RoadProps.Coin);
        catalog.AddTemplate("Props/Barrier", RoadProps.Barrier);
        catalog.AddTemplate("Props/Cone", RoadProps.Cone);
    }

    /// <summary>Does the slow work ahead of <see cref="Build"/>, on any thread.</summary>
    public static void Prepare()
    {
        _ = Walls.Value;
        CityScenery.Prepare();
    }

    public static SceneObject Build()
    {
        var city = BuildBare();
        city.Attach(CityScenery.Build());
        return city;
    }

    /// <summary>Only what can be touched: the ground, a smooth wall along the foot of every terrace, and the ramps.</summary>
    public static SceneObject BuildBare()
    {
        var city = new SceneObject("City");
        var ground = city.Attach(new SceneObject("Ground") { Layer = Layers.Ground });
        ground.Add(
            new BoxCollider { Center = -Vector3.Up, Size = new(2 * CityScenery.Reach, 2, 2 * CityScenery.Reach) }
        );
        city.Child("Walls").Add(new MeshCollider(Walls.Value));
        foreach (var place in CitySpots.Ramps)
            city.Attach(Ramp.Build(place, isShowpiece: CityLayout.ContainerYard.Contains(place.Point)));
        return city;
    }

    private static void DrawWalls(MeshBuilder mesh)
    {
        foreach (var edge in CityGround.Rideable.Outlines())
        {
            foreach (var (a, b) in edge.Points.Zip(edge.Points.Skip(1)))
                mesh.Quad(b.InWorld(-1), b.InWorld(WallHeight), a.InWorld(WallHeight), a.InWorld(-1));
        }
    }
}
