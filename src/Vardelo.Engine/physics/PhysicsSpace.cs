namespace Vardelo.Engine;

/// <summary>The colliders of a world. Queries see objects where they are now, and every layer unless given a mask.</summary>
public sealed class PhysicsSpace
{
    /// <summary>How far a cast without a limit goes.</summary>
    public const float Horizon = 3000;

    /// <summary>A long cast is searched in stretches, so that it looks only at what lies near its line.</summary>
    private const float Stretch = 40;

    private readonly List<Collider> stale = [];
    private readonly List<Piece> near = [];
    private int serials;

    internal PhysicsSpace() => Contacts = new ContactTracker(Index);

    internal PieceIndex Index { get; } = new();
    internal ContactTracker Contacts { get; }

    /// <summary>The first collider along a ray, or null.</summary>
    public RayHit? CastRay(
        Vector3 origin,
        Vector3 direction,
        float reach = Horizon,
        LayerMask? layers = null,
        bool includeTriggers = false
    ) => CastSphere(origin, 0, direction, reach, layers, includeTriggers);

    /// <summary>The first collider that a moving sphere would meet, or null. Those it starts inside are passed over.</summary>
    public RayHit? CastSphere(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float reach = Horizon,
        LayerMask? layers = null,
        bool includeTriggers = false
    )
    {
        CatchUp();
        direction = direction.Normalized();
        reach = MathF.Min(reach, Horizon);
        var sphere = Convex.Sphere(origin, radius);
        RayHit? first = null;
        for (float gone = 0; gone < reach; gone += Stretch)
        {
            var box = sphere.Moved(direction * gone).Bounds.Stretched(direction * MathF.Min(Stretch, reach - gone));
            Index.Find(box, layers ?? LayerMask.All, near);
            foreach (var piece in near)
            {
                if (
                    IsSeen(piece, includeTriggers)
                    && sphere.Sweep(direction, reach, piece.Shape, out var gap)
                    && sphere.GapFrom(piece.Shape).Distance >= 0
                )
                    (first, reach) = (new RayHit(piece.Collider, gap.Point, gap.Normal, gap.Distance), gap.Distance);
            }
        }

        return first;
    }

    /// <summary>Whether any collider reaches into a sphere; all that do are added to <paramref name="found"/>, if given.</summary>
    public bool Overlaps(
        Vector3 center,
        float radius,
        LayerMask? layers = null,
        bool includeTriggers = false,
        List<Collider>? found = null
    )
    {
        CatchUp();
        var sphere = Convex.Sphere(center, radius);
        Index.Find(sphere.Bounds, layers ?? LayerMask.All, near);
        bool any = false;
        foreach (var piece in near)
        {
            if (!IsSeen(piece, includeTriggers) || sphere.GapFrom(piece.Shape).Distance > 0)
                continue;

            any = true;
            if (found?.Contains(piece.Collider) == false)
                found.Add(piece.Collider);
        }

        return any;
    }

    internal int NextSerial() => ++serials;

    internal void NoteStale(Collider collider) => stale.Add(collider);

    internal void CatchUp()
    {
        foreach (var collider in stale)
        {
            collider.CatchUp();
            Contacts.Watch(collider);
        }

        stale.Clear();
    }

    internal void Step()
    {
        CatchUp();
        Contacts.Step();
    }

    private static bool IsSeen(Piece piece, bool includeTriggers) =>
        !piece.Collider.IsFlat && (includeTriggers || !piece.Collider.IsTrigger);
}
