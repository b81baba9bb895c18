using NetTopologySuite.Geometries;

namespace Vardelo.Content;

/// <summary>
/// A piece of land that roads enclose, or the land beyond the ring road. From the kerb inward it has a pavement that
/// can be ridden, a raised terrace that carries the trees and lamps, and then the buildings.
/// </summary>
internal sealed class Block(Geometry shape, bool isOutskirts = false)
{
    public const float TerraceHeight = 0.55f;

    /// <summary>From the kerb to the buildings.</summary>
    public const float Setback = 7;
    public const float LotDepth = 14;

    private const float OutskirtsDepth = 80;

    public static IReadOnlyList<Block> All { get; } = Survey();

    public Geometry Shape { get; } = shape;
    public bool IsOutskirts { get; } = isOutskirts;
    public Vector2 Middle { get; } = shape.Middle();

    /// <summary>The loop of the kerb, with the block on its left.</summary>
    public Route Kerb { get; } = shape.Outlines().Last();

    /// <summary>The roundabout whose island this is.</summary>
    public Roundabout? Roundabout =>
        IsOutskirts
            ? null
            : CityLayout.Roundabouts.FirstOrDefault(circle => Vector2.Distance(circle.Center, Middle) < 1);

    public bool IsBuiltUp => Roundabout is null && DistrictAt(Middle) != District.Park;

    /// <summary>A block is of one district throughout, but the outskirts pass by them all.</summary>
    public District DistrictAt(Vector2 point) => CityLayout.DistrictAt(IsOutskirts ? point : Middle);

    /// <summary>The boulevards are paved and planted as downtown is, all along their length.</summary>
    public District StreetStyleAt(Vector2 point) =>
        CityPlan.RoadNear(point).Kind == StreetKind.Boulevard ? District.Downtown : DistrictAt(point);

    /// <summary>The loop some way in from the kerb, with its curves cut down to a few straight walls.</summary>
    public Route LineAt(float depth) => Shape.Grown(-depth).Simplified(1.1f).Outlines().Last();

    private static Block[] Survey()
    {
        var town = new Polygon(CityGround.Roadway.Shell);
        return
        [
            .. CityGround.Roadway.Holes.Select(hole => new Block(new Polygon(hole))),
            new Block(town.Grown(OutskirtsDepth).Difference(town), isOutskirts: true),
        ];
    }
}
