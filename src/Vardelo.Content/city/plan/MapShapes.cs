/*
 * Converts the map's points to NetTopologySuite geometry, lets that library merge, grow, simplify
 * and cut it, and turns the results back into routes and points. Operations return plain Geometry,
 * since the outcome may be one polygon, several or none; OfPolygons evens that out for Outlines
 * and Triangles. Coordinates are doubles inside the library and are narrowed to floats on the way
 * out.
 */
using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Union;
using NetTopologySuite.Simplify;
using NetTopologySuite.Triangulate.Polygon;

namespace Vardelo.Content;

/// <summary>Flat shapes made from points of the map, and read back as such.</summary>
public static class MapShapes
{
    private const int StepsPerQuarterTurn = 6;

    public static LineString Line(IEnumerable<Vector2> points) => new([.. points.Select(ToCoordinate)]);

    /// <summary>
    /// A ring must end where it begins, so the first corner is added again; callers pass each
    /// corner once, and at least three of them.
    /// </summary>
    public static Polygon Area(IReadOnlyList<Vector2> corners) =>
        new(new LinearRing([.. corners.Append(corners[0]).Select(ToCoordinate)]));

    public static Polygon Rectangle(Vector2 min, Vector2 max) => Area([min, new(min.X, max.Y), max, new(max.X, min.Y)]);

    public static Geometry Disc(Vector2 center, float radius) => new Point(ToCoordinate(center)).Buffer(radius, 10);

    public static Geometry Union(IEnumerable<Geometry> shapes) => UnaryUnionOp.Union(shapes);

    extension(Geometry shape)
    {
        /// <summary>Larger all round, or smaller for a negative distance.</summary>
        public Geometry Grown(float distance) => shape.Buffer(distance, StepsPerQuarterTurn);

        public Geometry Simplified(float tolerance) => DouglasPeuckerSimplifier.Simplify(shape, tolerance);

        // Intersects also accepts a point on the edge, which Contains would not.
        public bool Holds(Vector2 point) => shape.Intersects(new Point(ToCoordinate(point)));

        // The centroid can fall outside a bent shape or inside a hole.
        public Vector2 Middle() => ToPoint(shape.Centroid.Coordinate);

        /// <summary>Every edge as a closed loop that has the shape on its left; the outer edge comes first.</summary>
        public IEnumerable<Route> Outlines() =>
            shape
                .OfPolygons()
                .SelectMany(polygon =>
                    polygon.Holes.Select(hole => Loop(hole, false)).Prepend(Loop(polygon.Shell, true))
                );

        /// <summary>The shape cut into triangles, each clockwise from above.</summary>
        public IEnumerable<Vector2[]> Triangles() =>
            from polygon in shape.OfPolygons()
            from triangle in PolygonTriangulator.Triangulate(polygon).OfPolygons()
            let corners = triangle.Coordinates
            select (Orientation.IsCCW(corners) ? Enumerable.Reverse(corners) : corners)
                .Take(3)
                .Select(ToPoint)
                .ToArray();

        // A single geometry counts as a collection of one here; lines, points and empty parts drop
        // out.
        public IEnumerable<Polygon> OfPolygons() =>
            Enumerable
                .Range(0, shape.NumGeometries)
                .Select(shape.GetGeometryN)
                .OfType<Polygon>()
                .Where(part => !part.IsEmpty);
    }

    /// <summary>
    /// Walking anticlockwise keeps a ring's inside on the left. A hole is walked clockwise, so that
    /// its left is again the shape and not the gap.
    /// </summary>
    private static Route Loop(LinearRing ring, bool anticlockwise) =>
        new((ring.IsCCW == anticlockwise ? ring.Coordinates : Enumerable.Reverse(ring.Coordinates)).Select(ToPoint));

    private static Coordinate ToCoordinate(Vector2 point) => new(point.X, point.Y);

    private static Vector2 ToPoint(Coordinate coordinate) => new((float)coordinate.X, (float)coordinate.Y);
}
