using static Vardelo.Engine.MapGeometry;

namespace Vardelo.Engine;

/// <summary>The level ground that agents may drive on, as triangles. It never changes, so worlds and threads may share it.</summary>
public sealed class NavigationMesh
{
    internal const int NoTriangle = -1;

    private const float CellSize = 16;

    /// <summary>Points are kept this far inside the border, so that rounding never puts them outside.</summary>
    private const float Inset = 0.01f;

    // Three to a triangle, anticlockwise. Edge e runs from corner e to the triangle's next corner.
    private readonly Vector2[] corners;
    private readonly int[] across;
    private readonly Dictionary<(int X, int Y), List<int>> cells = [];

    internal NavigationMesh(Vector2[] corners, float height)
    {
        if (corners.Length == 0)
            throw new InvalidOperationException("The clearance leaves no ground to drive on.");

        this.corners = corners;
        Height = height;
        for (int triangle = 0; triangle < TriangleCount; triangle++)
            File(triangle);
        across = FindNeighbours();
    }

    public float Height { get; }
    public int TriangleCount => corners.Length / 3;

    /// <summary>Whether a point is on the mesh, at whatever height.</summary>
    public bool Contains(Vector3 point) => TriangleAt(point.OnMap()) != NoTriangle;

    public Vector3 Nearest(Vector3 point) => Locate(point.OnMap()).Point.InWorld(Height);

    /// <summary>Whether the straight line between two points stays on the mesh.</summary>
    public bool IsClearBetween(Vector3 from, Vector3 to) => Sees(Locate(from.OnMap()), to.OnMap());

    /// <summary>The corners of the way between two points, ending at the goal or as near it as the mesh leads.</summary>
    public List<Vector3> FindPath(Vector3 from, Vector3 to)
    {
        List<Vector2> path = [];
        new PathFinder(this).Find(Locate(from.OnMap()), to.OnMap(), path);
        return [.. path.Select(corner => corner.InWorld(Height))];
    }

    internal (Vector2 From, Vector2 To) Edge(int edge) => (corners[edge], corners[edge % 3 == 2 ? edge - 2 : edge + 1]);

    internal int TriangleAcross(int edge) => across[edge];

    /// <summary>The spot of the mesh nearest to a point.</summary>
    internal MeshSpot Locate(Vector2 point)
    {
        int under = TriangleAt(point);
        if (under != NoTriangle)
            return new MeshSpot(point, under);

        var nearest = default(MeshSpot);
        float least = float.MaxValue;
        for (int edge = 0; edge < corners.Length; edge++)
        {
            if (across[edge] != NoTriangle)
                continue;

            var (from, to) = Edge(edge);
            var onEdge = NearestOnSegment(point, from, to);
            if (Vector2.DistanceSquared(point, onEdge) < least)
                (nearest, least) = (new MeshSpot(onEdge, edge / 3), Vector2.DistanceSquared(point, onEdge));
        }

        return Inside(nearest.Point, nearest.Triangle);
    }

    internal bool Sees(MeshSpot from, Vector2 point) => Walk(from, point, out _).Point == point;

    /// <summary>Goes straight toward a point and stops at the border, if that comes first.</summary>
    internal MeshSpot Walk(MeshSpot start, Vector2 goal, out Vector2 border)
    {
        border = default;
        var motion = goal - start.Point;
        int triangle = start.Triangle;
        for (int crossings = 0; crossings < TriangleCount; crossings++)
        {
            var (edge, share) = ExitFrom(triangle, start.Point, motion);
            if (share >= 1)
                return new MeshSpot(goal, triangle);

            if (across[edge] == NoTriangle)
            {
                var (from, to) = Edge(edge);
                border = (to - from).Normalized();
                return Inside(NearestOnSegment(start.Point + motion * share, from, to), triangle);
            }

            triangle = across[edge];
        }

        return start;
    }

    /// <summary>Moves as far as the mesh allows, sliding along its border.</summary>
    internal MeshSpot Slide(MeshSpot spot, Vector2 motion)
    {
        const int MostSlides = 3;
        for (int i = 0; i < MostSlides && motion != default; i++)
        {
            var goal = spot.Point + motion;
            spot = Walk(spot, goal, out var border);
            motion = border * Vector2.Dot(goal - spot.Point, border);
        }

        return spot;
    }

    private (int Edge, float Share) ExitFrom(int triangle, Vector2 start, Vector2 motion)
    {
        var exit = (Edge: 0, Share: float.MaxValue);
        for (int edge = 3 * triangle; edge < 3 * triangle + 3; edge++)
        {
            var (from, to) = Edge(edge);
            float outward = -Cross(to - from, motion);
            if (outward > 0 && Cross(to - from, start - from) / outward is var share && share < exit.Share)
                exit = (edge, share);
        }

        return exit;
    }

    private MeshSpot Inside(Vector2 point, int triangle)
    {
        var (a, b, c) = (corners[3 * triangle], corners[3 * triangle + 1], corners[3 * triangle + 2]);
        return new MeshSpot(point + ((a + b + c) / 3 - point).Normalized() * Inset, triangle);
    }

    private int TriangleAt(Vector2 point)
    {
        if (!cells.TryGetValue(CellOf(point), out var triangles))
            return NoTriangle;

        foreach (int triangle in triangles)
        {
            if (IsInside(3 * triangle) && IsInside(3 * triangle + 1) && IsInside(3 * triangle + 2))
                return triangle;
        }

        return NoTriangle;

        bool IsInside(int edge) => Edge(edge) is var (from, to) && Cross(to - from, point - from) >= -1e-3f;
    }

    private void File(int triangle)
    {
        var (a, b, c) = (corners[3 * triangle], corners[3 * triangle + 1], corners[3 * triangle + 2]);
        if (Cross(b - a, c - a) < 0)
            (corners[3 * triangle + 1], corners[3 * triangle + 2]) = (c, b);

        var (low, high) = (CellOf(Vector2.Min(a, Vector2.Min(b, c))), CellOf(Vector2.Max(a, Vector2.Max(b, c))));
        for (int x = low.X; x <= high.X; x++)
        for (int y = low.Y; y <= high.Y; y++)
        {
            if (!cells.TryGetValue((x, y), out var cell))
                cells[(x, y)] = cell = [];
            cell.Add(triangle);
        }
    }

    private int[] FindNeighbours()
    {
        Dictionary<(Vector2, Vector2), int> owners = [];
        for (int edge = 0; edge < corners.Length; edge++)
            owners[Edge(edge)] = edge / 3;

        return
        [
            .. Enumerable
                .Range(0, corners.Length)
                .Select(Edge)
                .Select(edge => owners.GetValueOrDefault((edge.To, edge.From), NoTriangle)),
        ];
    }

    private static (int X, int Y) CellOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));
}
