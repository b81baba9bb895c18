/*
 * Lays the road surface and paints what lies on it. Pieces yields the ground in squares, then the
 * markings of each road and roundabout, the boxes on busy crossings and two special floors. Pave
 * splits each square between asphalt and cobbles and hands both to Cover, while the markings
 * mostly come down to Stripe, which uses whatever paint the mesh holds at the time. A street is
 * two roads, one each way, so Mark paints the right half of each and leaves shared lines to one of
 * them.
 */
using NetTopologySuite.Geometries;
using static Vardelo.Content.CityColors;

namespace Vardelo.Content;

/// <summary>The asphalt, and the paint, patches and paving on it.</summary>
internal static class RoadSurface
{
    public const float LineWidth = 0.28f;
    /// <summary>
    /// Length of a zebra crossing along the road; the other lines stop 2 short of it.
    /// </summary>
    private const float CrossingLength = 4;
    public static readonly Color Asphalt = Color.Hex(0x6E6C6E);
    private static readonly Color Cobbles = Color.Hex(0xAA9076);
    public static readonly Color White = Color.Hex(0xE6E2D6);
    public static readonly Color Yellow = Color.Hex(0xE5B23C);

    /// <summary>The bazaar within the main roads that bound it.</summary>
    private static readonly Geometry OldTown = new Polygon(CityGround.Roadway.Shell)
        .Grown(-StreetKind.Highway.Width - 3)
        .Intersection(MapShapes.Rectangle(new(-CityScenery.Reach), new(-StreetKind.Boulevard.HalfWidth - 3)))
        .Difference(MapShapes.Disc(default, 80));

    /// <summary>
    /// A keep-clear box needs four arms, none narrower than a residential street and at least one
    /// as wide as a haulage road, and no roundabout. The arms all start at the junction, so the
    /// first one's start serves as its centre.
    /// </summary>
    public static IEnumerable<Piece> Pieces() =>
        [
            .. CityScenery
                .Squares()
                .Select(square => new Piece(
                    square.Min + (square.Max - square.Min) / 2,
                    chunk => Pave(chunk, square.Min, square.Max)
                )),
            .. CityPlan.Roads.Select(road => new Piece(
                road.Stretch.At(road.Stretch.Length / 2).Point,
                chunk => Mark(chunk, road)
            )),
            .. CityLayout.Roundabouts.Select(circle => new Piece(circle.Center, chunk => Mark(chunk, circle))),
            .. from junction in Enum.GetValues<Junction>()
            let arms = CityPlan.RoadsFrom(junction).ToArray()
            where arms.Length == 4 && arms.All(arm => arm.Kind.Width >= StreetKind.Residential.Width)
            where CityPlan.RoundaboutAt(junction) is null && arms.Any(arm => arm.Kind.Width >= StreetKind.Haulage.Width)
            select Piece.At(arms[0].CenterLine.Start, KeepClearBox),
            Piece.At(new Place(CityLayout.GreatSquare.Center.InWorld(), 0), Rosette),
            Piece.At(new Place(CityLayout.ContainerYard.Center.InWorld(), 0), LoadingBays),
        ];

    private static void Pave(Chunk chunk, Vector2 min, Vector2 max)
    {
        // Cuts the roadway down to this square, so that neighbouring squares meet at their shared
        // edge.
        var roadway = CityGround.Roadway.Intersection(MapShapes.Rectangle(min, max)).Grown(0);
        // Difference and intersection with the same shape divide the square, so asphalt and
        // cobbles neither overlap nor leave a gap.
        Cover(chunk.Road.Paint(Asphalt), roadway.Difference(OldTown), CityGrain.AsphaltLength);
        Cover(chunk.Cobbles.Paint(Cobbles), roadway.Intersection(OldTown), CityGrain.CobblesLength);
    }

    /// <summary>Floors a shape with a picture that repeats after some length.</summary>
    public static void Cover(MeshBuilder mesh, Geometry shape, float repeat, float height = 0)
    {
        // The picture coordinates come from the position in the city, not in the shape, so the
        // pattern runs on across neighbouring squares. With a repeat of 8, a corner at x 20 gets
        // 2.5.
        foreach (var corners in shape.Triangles())
            mesh.Convex([.. corners.Select(corner => new Corner(corner.InWorld(height), Uv: corner / repeat))]);
    }

    /// <summary>Paints the right half of a street; the road that runs the other way paints the rest.</summary>
    private static void Mark(Chunk chunk, Road road)
    {
        var (mesh, kind) = (chunk.Marks, road.Kind);
        // Leaves 6 free at both ends for the crossing and a gap: a stretch of 100 is marked from 6
        // to 94.
        var line = road.Stretch.Between(CrossingLength + 2, road.Stretch.Length - CrossingLength - 2);
        // Alleys stay bare; they get neither lines nor wear.
        if (kind == StreetKind.Alley)
            return;

        Wear(chunk, road);

        if (kind.Lanes.Count > 1)
        {
            // The ring road has the right of way, so its lanes run on through the junctions.
            var through = kind == StreetKind.Highway ? road.CenterLine : line;
            // Together with the road that runs the other way this makes a double line, two stripes
            // with their middles 0.6 apart.
            Stripe(mesh.Paint(Yellow), through.Aside(0.3f), LineWidth);
            // Halfway between the two inner lanes, so the dashes part them.
            Dashes(mesh.Paint(White), through.Aside((kind.Lanes[0] + kind.Lanes[1]) / 2));
            // Relies on the white left by the dashes. It follows the shortened line, so that the
            // edge stays open where streets join.
            Stripe(mesh, line.Aside(kind.Lanes[1] + 2.5f), LineWidth);
        }
        else if (road.From < road.To)
            Dashes(mesh.Paint(kind == StreetKind.Haulage ? Yellow : White), line);

        // The tail lies 12 before the end of the line and the arrow is 5.5 long, so the tip stays
        // 6.5 short of the stop line.
        foreach (float lane in kind.Lanes)
            Arrow(mesh.Paint(White), line.At(line.Length - 12).Aside(lane));
        if (kind == StreetKind.Highway)
            return;

        // The stop line lies only at the far end, where this half of the street meets the
        // junction. It keeps the white paint of the arrows, so it must follow them.
        Stripe(mesh, new Route([line.End.Aside(0.5f).Point, line.End.Aside(kind.HalfWidth - 0.6f).Point]), 0.6f);
        // Both mouths get stripes, because each road covers only its own half of a crossing.
        foreach (var mouth in (Place[])[road.Stretch.Start, road.Stretch.End.Ahead(-CrossingLength)])
        {
            // Bars are 0.9 wide and 1.8 apart. Starting at 0.9 puts the nearest bar of the
            // opposite half at -0.9, which keeps the spacing even over the centre line.
            for (float right = 0.9f; right < kind.HalfWidth - 0.8f; right += 1.8f)
                Stripe(
                    mesh,
                    new Route([mouth.Aside(right).Point, mouth.Aside(right).Ahead(CrossingLength).Point]),
                    0.9f
                );
        }
    }

    private static void Mark(Chunk chunk, Roundabout circle)
    {
        var ring = Outlines
            .Ellipse(circle.MiddleRadius, circle.MiddleRadius, 48)
            .Select(point => circle.Center + point)
            .ToArray();
        // The first point is added again at the end; without it the last of the 48 spans would be
        // missing.
        Dashes(chunk.Marks.Paint(White), new Route([.. ring, ring[0]]));
    }

    /// <summary>Manhole covers and mended patches, which also show the rider his speed.</summary>
    private static void Wear(Chunk chunk, Road road)
    {
        // The first and last places are dropped, which leaves room for the shift of up to 8 along
        // the road. A stretch with fewer than three places gets no wear.
        foreach (var place in road.Stretch.Every(30).Skip(1).SkipLast(1))
        {
            var spot = place.Ahead(chunk.Luck.Range(-8f, 8)).Aside(chunk.Luck.Pick(road.Kind.Lanes));

            // Of the places, 40 percent get a cover, 36 percent a patch (0.6 of the remaining 0.6)
            // and the rest nothing. The lid lies 0.01 above its rim so that the two do not
            // flicker.
            if (chunk.Luck.Chance(0.4f))
                chunk
                    .Marks.Paint(Asphalt.Shaded(0.62f))
                    .Disc(spot.Position, Vector3.Up, 0.62f, 10)
                    .Paint(Asphalt.LerpTo(Wood, 0.2f).Shaded(0.9f))
                    .Disc(spot.Position.WithY(0.01f), Vector3.Up, 0.48f, 10);
            else if (chunk.Luck.Chance(0.6f))
                Stripe(
                    chunk.Marks.Paint(Asphalt.Shaded(0.8f)),
                    new Route([spot.Point, spot.Ahead(chunk.Luck.Range(3f, 8)).Point]),
                    chunk.Luck.Range(1.4f, 2.8f)
                );
        }
    }

    /// <summary>The yellow lattice in the middle of a busy crossing.</summary>
    private static void KeepClearBox(Chunk chunk)
    {
        const float Half = 9;
        var mesh = chunk.Marks.Paint(Yellow.LerpTo(Asphalt, 0.25f));
        var corners = Face.Rectangle(0, -Half, 2 * Half, 2 * Half);
        Stripe(mesh, new Route([.. corners, corners[0]]), LineWidth);
        foreach (int _ in mesh.BothSides())
        {
            // Seven diagonals, with offsets from -13.5 to 13.5 in steps of 4.5. The mirrored pass
            // crosses them to make the lattice.
            for (float offset = -1.5f * Half; offset < 2 * Half; offset += Half / 2)
            {
                // Clips the line y = x + offset to the box. For offset 4.5, x runs from -9 to 4.5,
                // so the line goes from (-9, -4.5) to (4.5, 9).
                var (low, high) = (MathF.Max(-Half, -Half - offset), MathF.Min(Half, Half - offset));
                Stripe(mesh, new Route([new(low, low + offset), new(high, high + offset)]), LineWidth * 0.7f);
            }
        }
    }

    private static void LoadingBays(Chunk chunk)
    {
        // Bays start 1.5 inside the yard's edge, and the factor side mirrors the row to the
        // opposite edge.
        float edge = CityLayout.ContainerYard.Size.Y / 2 - 1.5f;
        foreach (int side in (int[])[-1, 1])
        {
            Stripe(
                chunk.Marks.Paint(Yellow),
                new Route([new(-30, side * (edge - 14)), new(30, side * (edge - 14))]),
                LineWidth
            );
            // Thirteen lines make twelve bays, each 5 wide, on either side. They end 0.5 before
            // the middle of the yellow line.
            for (float x = -30; x <= 30; x += 5)
                Stripe(
                    chunk.Marks.Paint(White),
                    new Route([new(x, side * edge), new(x, side * (edge - 13.5f))]),
                    LineWidth
                );
        }
    }

    /// <summary>The great star that is inlaid before the mosque, as rings that do not overlap.</summary>
    private static void Rosette(Chunk chunk)
    {
        (float Radius, Color Color)[] rings =
        [
            (25, Stone.Shaded(0.8f)),
            (23, Bricks[4].Shaded(0.85f)),
            (17, Sand.Shaded(0.85f)),
            (11, Turquoise.Shaded(0.7f)),
            (9, Stone.Shaded(0.85f)),
            (4, Lapis),
            (0, default),
        ];
        // Each ring is paired with the next for its inner edge, so radii must fall from entry to
        // entry. The closing entry of radius 0 only ends the last ring and is not painted.
        foreach (var (outer, inner) in rings.Zip(rings.Skip(1)))
        {
            for (int i = 0; i < 16; i++)
                chunk
                    .Marks.Paint(outer.Color)
                    .Quad(
                        Tip(i, inner.Radius),
                        Tip(i, outer.Radius),
                        Tip(i + 1, outer.Radius),
                        Tip(i + 1, inner.Radius)
                    );
        }

        // Even tips reach the full radius and odd ones 0.765 of it, which gives eight points. Tip
        // 16 falls on tip 0 and closes the star.
        static Vector3 Tip(int i, float radius) =>
            new Place(default, i * 22.5f).Forward * radius * (i % 2 == 0 ? 1 : 0.765f);
    }

    private static void Dashes(MeshBuilder mesh, Route line)
    {
        // A dash must end before the line does: a length of 25 gets dashes at 1 to 5 and 11 to 15,
        // but none at 21.
        for (float along = 1; along + 4 < line.Length; along += 10)
            Stripe(mesh, new Route([line.At(along).Point, line.At(along + 4).Point]), LineWidth);
    }

    public static void Stripe(MeshBuilder mesh, Route line, float width)
    {
        // One quad for each span. Both spans at a bend use the same edge points, so the stripe
        // does not tear there; a route with fewer than two points paints nothing.
        for (int i = 1; i < line.Points.Count; i++)
            mesh.Quad(Edge(i - 1, -1), Edge(i, -1), Edge(i, 1), Edge(i - 1, 1));

        Vector3 Edge(int corner, int side) => (line.Points[corner] + line.RightAt(corner) * side * width / 2).InWorld();
    }

    private static void Arrow(MeshBuilder mesh, Place place)
    {
        // A shaft of 3, then a head that runs on to 5.5 and is 1.5 wide at its base.
        Stripe(mesh, new Route([place.Point, place.Ahead(3).Point]), 0.35f);
        mesh.Triangle(
            place.Ahead(3).Aside(-0.75f).Position,
            place.Ahead(5.5f).Position,
            place.Ahead(3).Aside(0.75f).Position
        );
    }
}
