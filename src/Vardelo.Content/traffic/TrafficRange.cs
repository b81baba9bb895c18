namespace Vardelo.Content;

/// <summary>The volume round the bike within which traffic lives, and the points at which its edge brings cars in.</summary>
public static class TrafficRange
{
    public const float Radius = 170;
    public const string ParkingTag = "ParkingPoint";

    private const float SweepDepth = 30;
    private const float SweepSeconds = 6;

    /// <summary>To attach to the bike.</summary>
    public static SceneObject Build()
    {
        var range = Volume("Traffic range", LayerMask.Of(Layers.Traffic, Layers.TrafficSpawns)).Object;
        range.Add(new PlayerObjectSpawner { CarStaticSpawnData = { name = "Parked cars", tag = ParkingTag } });

        // A second edge sweeps outward over and over, so that cars keep coming while the bike stands.
        var sweep = Volume("Sweep", LayerMask.Of(Layers.TrafficSpawns));
        range
            .Attach(sweep.Object)
            .Add(new Animator())
            .Add(
                new Clip("Sweep", SweepSeconds, time => sweep.Radius = Radius - SweepDepth * (1 - time / SweepSeconds))
                {
                    Loops = true,
                }
            );
        return range;
    }

    /// <summary>Makes an object one that the volume notices.</summary>
    public static void MakeSpawnPoint(SceneObject point)
    {
        point.Layer = Layers.TrafficSpawns;
        point.Add(new SphereCollider { IsTrigger = true, Meets = LayerMask.Of(Layers.TrafficRange) });
    }

    private static SphereCollider Volume(string name, LayerMask meets) =>
        new SceneObject(name) { Tag = PlayerManager.PlayerCarSpawnTag, Layer = Layers.TrafficRange }.Add(
            new SphereCollider
            {
                Radius = Radius,
                IsTrigger = true,
                Meets = meets,
            }
        );
}
