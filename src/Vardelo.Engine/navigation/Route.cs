namespace Vardelo.Engine;

/// <summary>An agent's place on the mesh and the corners that it still has to round.</summary>
internal sealed class Route
{
    private readonly List<Vector2> corners = [];
    private NavigationSurface? surface;
    private MeshSpot spot;

    public Vector2 Position => spot.Point;
    public Vector3? Destination { get; private set; }
    public float? GroundHeight => surface?.Mesh.Height;
    public bool IsOnCurrentSurface => surface == NavigationSurface.Current;

    public Vector2 NextCorner => corners.Count > 0 ? corners[0] : Position;

    /// <summary>How many degrees the way bends at the next corner.</summary>
    public float NextBend =>
        corners.Count < 2 ? 0 : (corners[0] - Position).InWorld().AngleTo((corners[1] - corners[0]).InWorld());

    public float Remaining
    {
        get
        {
            float length = Vector2.Distance(Position, NextCorner);
            for (int i = 1; i < corners.Count; i++)
                length += Vector2.Distance(corners[i - 1], corners[i]);
            return length;
        }
    }

    public void JumpTo(Vector2 point)
    {
        surface = NavigationSurface.Current;
        spot = surface?.Mesh.Locate(point) ?? new MeshSpot(point, 0);
        Plan(Destination);
    }

    public void Slide(Vector2 motion) => spot = surface?.Mesh.Slide(spot, motion) ?? new MeshSpot(Position + motion, 0);

    /// <summary>How far the ground goes on along a direction, up to a limit.</summary>
    public float Room(Vector2 direction, float limit) =>
        surface is null
            ? limit
            : Vector2.Distance(Position, surface.Mesh.Walk(spot, Position + direction * limit, out _).Point);

    public void Plan(Vector3? destination)
    {
        Destination = destination;
        corners.Clear();
        if (destination is not { } goal)
            return;

        if (surface is null)
            corners.Add(goal.OnMap());
        else
            surface.Paths.Find(spot, goal.OnMap(), corners);
    }

    /// <summary>Drops the corners that are no longer in the way, and plans afresh after straying behind a wall.</summary>
    public void Review()
    {
        const float Rounded = 0.5f;
        if (surface is null || corners.Count == 0)
            return;

        while (
            corners.Count > 1
            && (Vector2.Distance(Position, corners[0]) < Rounded || surface.Mesh.Sees(spot, corners[1]))
        )
            corners.RemoveAt(0);

        if (!surface.Mesh.Sees(spot, corners[0]))
            Plan(Destination);
    }
}
