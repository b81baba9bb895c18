using static Vardelo.Content.CityColors;

namespace Vardelo.Content;

/// <summary>The asphalt, and the paint, patches and paving on it.</summary>
internal static class RoadSurface
{
    private const float LineWidth = 0.28f;
    private const float CrossingLength = 4;
    private static readonly Color Asphalt = Color.Hex(0x6E6C6E);
    private static readonly Color DustyAsphalt = Color.Hex(0x8E7E6C);
    private static readonly Color White = Color.Hex(0xE6E2D6);
    private static readonly Color Yellow = Color.Hex(0xE5B23C);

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
            Piece.At(new Place(CityLayout.Plazas[0].Center.InWorld(), 0), Rosette),
        ];

    private static void Pave(Chunk chunk, Vector2 min, Vector2 max)
    {
        foreach (var corners in CityGround.Roadway.Intersection(MapShapes.Rectangle(min, max)).Triangles())
            chunk.Road.Convex([
                .. corners.Select(corner => new Corner(
                    corner.InWorld(),
                    ColorAt(corner),
                    corner / CityGrain.AsphaltLength
                )),
            ]);
    }

    /// <summary>The bazaar's lanes are pale with dust.</summary>
    private static Color ColorAt(Vector2 point) =>
        Asphalt.LerpTo(DustyAsphalt, Maths.Share(240, 170, Vector2.Distance(point, new(-235, -235))));

    /// <summary>Paints the right half of a street; the road that runs the other way paints the rest.</summary>
    private static void Mark(Chunk chunk, Road road)
    {
        var (mesh, kind) = (chunk.Marks, road.Kind);
        var line = road.Stretch.Between(CrossingLength + 2, road.Stretch.Length - CrossingLength - 2);
        Wear(chunk, road);
        if (kind == StreetKind.Alley)
            return;

        if (kind.Lanes.Count > 1)
        {
            Stripe(mesh.Paint(Yellow), line.Aside(0.3f), LineWidth);
            Dashes(mesh.Paint(White), line.Aside((kind.Lanes[0] + kind.Lanes[1]) / 2));
            Stripe(mesh, line.Aside(kind.Lanes[1] + 2.5f), LineWidth);
        }
        else if (road.From < road.To)
            Dashes(mesh.Paint(kind == StreetKind.Haulage ? Yellow : White), line);

        foreach (float lane in kind.Lanes)
            Arrow(mesh.Paint(White), line.At(line.Length - 12).Aside(lane));
        if (kind == StreetKind.Highway)
            return;

        Stripe(mesh, new Route([line.End.Aside(0.5f).Point, line.End.Aside(kind.HalfWidth - 0.6f).Point]), 0.6f);
        foreach (var mouth in (Place[])[road.Stretch.Start, road.Stretch.End.Ahead(-CrossingLength)])
        {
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
        Dashes(chunk.Marks.Paint(White), new Route([.. ring, ring[0]]));
    }

    /// <summary>Manhole covers and mended patches, which also show the rider his speed.</summary>
    private static void Wear(Chunk chunk, Road road)
    {
        foreach (var place in road.Stretch.Every(30).Skip(1).SkipLast(1))
        {
            var spot = place.Ahead(chunk.Luck.Range(-8f, 8)).Aside(chunk.Luck.Pick(road.Kind.Lanes));
            var asphalt = ColorAt(spot.Point);
            if (chunk.Luck.Chance(0.4f))
                chunk.Marks.Paint(asphalt.Shaded(0.6f)).Disc(spot.Position, Vector3.Up, 0.6f, 8);
            else if (chunk.Luck.Chance(0.6f))
                Stripe(
                    chunk.Marks.Paint(asphalt.Shaded(0.78f)),
                    new Route([spot.Point, spot.Ahead(chunk.Luck.Range(3f, 8)).Point]),
                    chunk.Luck.Range(1.4f, 2.8f)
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

        static Vector3 Tip(int i, float radius) =>
            new Place(default, i * 22.5f).Forward * radius * (i % 2 == 0 ? 1 : 0.765f);
    }

    private static void Dashes(MeshBuilder mesh, Route line)
    {
        for (float along = 1; along + 4 < line.Length; along += 10)
            Stripe(mesh, new Route([line.At(along).Point, line.At(along + 4).Point]), LineWidth);
    }

    private static void Stripe(MeshBuilder mesh, Route line, float width)
    {
        for (int i = 1; i < line.Points.Count; i++)
            mesh.Quad(Edge(i - 1, -1), Edge(i, -1), Edge(i, 1), Edge(i - 1, 1));

        Vector3 Edge(int corner, int side) => (line.Points[corner] + line.RightAt(corner) * side * width / 2).InWorld();
    }

    private static void Arrow(MeshBuilder mesh, Place place)
    {
        Stripe(mesh, new Route([place.Point, place.Ahead(3).Point]), 0.35f);
        mesh.Triangle(
            place.Ahead(3).Aside(-0.75f).Position,
            place.Ahead(5.5f).Position,
            place.Ahead(3).Aside(0.75f).Position
        );
    }
}
