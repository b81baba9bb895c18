using NetTopologySuite.Densify;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Simplify;
using NetTopologySuite.Triangulate.Polygon;

namespace Vardelo.Engine;

/// <summary>Collects outlines on the map, in either winding, and cuts what is left open into triangles. Needs no world.</summary>
public sealed class NavigationMeshBuilder
{
    /// <summary>Outlines that miss each other by less than twice this are joined.</summary>
    private const double Weld = 0.05;

    /// <summary>Long edges are split, since slivers mislead the path search.</summary>
    private const double LongestEdge = 24;

    private static readonly GeometryFactory Shapes = new();
    private static readonly BufferParameters SharpCorners = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 1.2 };

    private readonly List<Geometry> open = [];
    private readonly List<Geometry> blocked = [];

    public NavigationMeshBuilder Open(IEnumerable<Vector2> outline)
    {
        open.Add(Area(outline));
        return this;
    }

    /// <summary>Closes an area, whatever opens it.</summary>
    public NavigationMeshBuilder Block(IEnumerable<Vector2> outline)
    {
        blocked.Add(Area(outline));
        return this;
    }

    /// <param name="clearance">How far an agent's centre stays from every edge.</param>
    /// <param name="height">The height of the ground.</param>
    public NavigationMesh Build(float clearance = 1, float height = 0)
    {
        if (open.Count == 0)
            throw new InvalidOperationException("A navigation mesh needs an open area.");

        var ground = OverlayNGRobust.Union(open);
        if (blocked.Count > 0)
            ground = OverlayNGRobust.Overlay(
                ground,
                OverlayNGRobust.Union(blocked),
                NetTopologySuite.Operation.Overlay.SpatialFunction.Difference
            );

        ground = TopologyPreservingSimplifier.Simplify(ground.Buffer(-clearance, SharpCorners), Weld);
        var triangles = ConstrainedDelaunayTriangulator.Triangulate(Densifier.Densify(ground, LongestEdge));
        return new NavigationMesh([.. Enumerable.Range(0, triangles.NumGeometries).SelectMany(CornersOf)], height);

        IEnumerable<Vector2> CornersOf(int triangle) =>
            triangles.GetGeometryN(triangle).Coordinates.Take(3).Select(at => new Vector2((float)at.X, (float)at.Y));
    }

    private static Geometry Area(IEnumerable<Vector2> outline)
    {
        var corners = Coordinates(outline);
        return Shapes.CreatePolygon([.. corners, corners[0]]).Buffer(Weld, SharpCorners);
    }

    private static Coordinate[] Coordinates(IEnumerable<Vector2> points) =>
        [.. points.Select(point => new Coordinate(point.X, point.Y))];
}
