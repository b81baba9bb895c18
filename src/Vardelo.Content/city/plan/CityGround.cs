using NetTopologySuite.Geometries;

namespace Vardelo.Content;

/// <summary>The shapes of the ground: the roadway, and around it the pavements up to the foot of each block.</summary>
public static class CityGround
{
    public const float PavementWidth = 2.6f;

    private const float CornerRadius = 14;

    /// <summary>From kerb to kerb. Its holes are the blocks and the roundabouts' islands.</summary>
    public static Polygon Roadway { get; } = LayRoadway();

    /// <summary>All the ground that a bike can reach: the roadway and its pavements. A wall runs along every edge.</summary>
    public static Polygon Rideable { get; } = (Polygon)Roadway.Grown(PavementWidth).Simplified(0.1f);

    /// <summary>Where driven cars and riders find their way: the roadway without the ramps.</summary>
    public static Polygon Walkable { get; } =
        (Polygon)Roadway.Difference(MapShapes.Union(CitySpots.Ramps.Select(RampShape)));

    private static Polygon LayRoadway()
    {
        var roads = CityPlan.Roads.Where(road => road.From < road.To);
        var open = MapShapes.Union([
            .. roads.Select(road => MapShapes.Line(road.CenterLine.Points).Grown(road.Kind.HalfWidth)),
            .. CityLayout.Roundabouts.Select(circle => MapShapes.Disc(circle.Center, circle.OuterRadius)),
            .. CityLayout.Plazas.Select(PlazaShape),
        ]);
        var islands = CityLayout.Roundabouts.Select(circle => MapShapes.Disc(circle.Center, circle.IslandRadius));

        // Growing and shrinking again rounds the corner of every block.
        var rounded = open.Grown(CornerRadius).Grown(-CornerRadius).Simplified(0.12f);
        return (Polygon)rounded.Difference(MapShapes.Union(islands));
    }

    private static Geometry PlazaShape(Plaza plaza) =>
        MapShapes
            .Rectangle(plaza.Center - plaza.Size / 2, plaza.Center + plaza.Size / 2)
            .Grown(-CornerRadius)
            .Grown(CornerRadius);

    private static Geometry RampShape(Place ramp)
    {
        var (left, right) = (ramp.Aside(-CitySpots.RampWidth / 2), ramp.Aside(CitySpots.RampWidth / 2 + 1));
        return MapShapes.Area([
            left.Point,
            left.Ahead(CitySpots.RampLength).Point,
            right.Ahead(CitySpots.RampLength).Point,
            right.Point,
        ]);
    }
}
