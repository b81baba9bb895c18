/*
 * Paints the whole city into a square picture from back to front: the roadway, the wider roads,
 * the roundabouts, the blocks with their lots, then the badges. Later layers cover earlier ones,
 * so the order of steps in Paint decides what stays visible. Lengths are in map units once the
 * canvas is scaled, and points go in with y negated. The lots come from Frontage, as they do for
 * the buildings in Quarters, so both show the same division of a block.
 */
using SkiaSharp;

namespace Vardelo.Content;

/// <summary>The map of the city, north up, for the radar and the full-screen map.</summary>
public static class CityMap
{
    private const int Size = 1536;
    public static readonly Color Land = Color.Hex(0x131F33);
    private static readonly Color Road = Color.Hex(0xB4C2D6);
    private static readonly Color MainRoad = Color.Hex(0xEFE3C2);

    /// <summary>The point (x, z) at the picture's bottom left corner.</summary>
    public static Vector2 Min => new(-560);

    /// <summary>The point (x, z) at the picture's top right corner.</summary>
    public static Vector2 Max => new(560);

    /// <summary>Its rim is plain, so it can be stretched beyond its edges.</summary>
    public static Picture Picture { get; } = new("City map", Size, Size, Paint);

    private static void Paint(SKCanvas canvas)
    {
        canvas.Clear(Land.ToSkia());
        // 1536 pixels over 1120 units gives about 1.37 pixels a unit. Points are shifted before
        // they are scaled, so the shift is in map units: the corner (-560, 560) goes in as (-560,
        // -560) and lands on pixel (0, 0).
        canvas.Scale(Size / (Max.X - Min.X));
        canvas.Translate(-Min.X, Max.Y);
        canvas.Fill(Outline(CityGround.Roadway.Outlines().First().Points), Road);
        // The path runs out along the road and back again, so closing it adds no straight line
        // between the road's two ends.
        foreach (var road in CityPlan.Roads.Where(road => road.Kind.Lanes.Count > 1))
            canvas.Stroke(
                Outline([.. road.CenterLine.Points, .. road.CenterLine.Points.Reverse()]),
                road.Kind.Width,
                MainRoad
            );
        foreach (var circle in CityLayout.Roundabouts)
            canvas.Fill(
                Painting.Disc(circle.Center.X, -circle.Center.Y, circle.OuterRadius),
                circle.Junction == Junction.Fountain ? Road : MainRoad
            );
        // After the roundabouts, because their islands are blocks too and must lie on top of the
        // discs.
        foreach (var block in Block.All)
            PaintBlock(canvas, block);
        foreach (var landmark in CityLayout.Landmarks)
            Badge(canvas, landmark.Point, IconOf(landmark.Kind));
        Badge(canvas, CityLayout.Junctions[Junction.SunSquare], "white-balance-sunny");
        Badge(canvas, CityLayout.Junctions[Junction.TowerSquare], "broadcast");
    }

    private static void PaintBlock(SKCanvas canvas, Block block)
    {
        // Left unpainted, the outskirts keep the colour the canvas was cleared to.
        if (block.IsOutskirts)
            return;

        var color = ColorOf(block.IsBuiltUp ? block.DistrictAt(block.Middle) : District.Park);
        canvas.Fill(Outline(block.Kerb.Points), color);
        canvas.Stroke(Outline(block.Kerb.Points), 1.6f, Land);
        if (!block.IsBuiltUp)
            return;

        foreach (var lot in new Frontage(block).Lots)
        {
            canvas.Fill(Outline(lot.Outline), color.Shaded(1.28f));
            canvas.Stroke(Outline(lot.Outline), 1.4f, color);
        }
    }

    private static void Badge(SKCanvas canvas, Vector2 point, string icon)
    {
        canvas.Fill(Painting.Disc(point.X, -point.Y, 14), Land);
        canvas.Fill(Icons.Outline(icon, point.X, -point.Y, 19), CityColors.Turquoise.LerpTo(Color.White, 0.4f));
    }

    private static Color ColorOf(District district) =>
        Color.Hex(
            district switch
            {
                District.Downtown => 0x263C60u,
                District.Works => 0x363C4Au,
                District.Bazaar => 0x54412Fu,
                District.Gardens => 0x27494Cu,
                _ => 0x2C6E46u,
            }
        );

    private static string IconOf(LandmarkKind kind) =>
        kind switch
        {
            LandmarkKind.PoliceStation => "police-badge",
            LandmarkKind.FuelStation => "gas-station",
            LandmarkKind.ClockTower => "clock",
            LandmarkKind.Cinema => "movie-open",
            LandmarkKind.Museum => "bank",
            LandmarkKind.Hospital => "hospital",
            LandmarkKind.Silos => "factory",
            LandmarkKind.Cistern => "water",
            _ => "mosque",
        };

    /// <summary>
    /// Negates y because the map's y grows northward and the picture's grows downward.
    /// </summary>
    private static SKPath Outline(IEnumerable<Vector2> points) =>
        Painting.Polygon(points.Select(point => (point.X, -point.Y)));
}
