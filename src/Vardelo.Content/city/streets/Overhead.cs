/*
 * Builds what hangs over or ends the streets, as pieces that pair a place with a drawing action.
 * Pieces gathers them from the plan and the layout: Over picks by street kind, and Across measures
 * the road beneath a gateway or footbridge. Each drawing method works in the frame of its piece,
 * where x runs across the street, the side seen by an oncoming rider lies at negative z, and reach
 * is the distance from the centre line to a support. Gateways and footbridges are drawn as one
 * half, then again turned by 180 degrees.
 */
using static Vardelo.Content.CityColors;

namespace Vardelo.Content;

/// <summary>What spans the streets, well above a jumping bike: flags, gateways, signs, signals and footbridges.</summary>
internal static class Overhead
{
    /// <summary>From the kerb to where a support stands on the terrace.</summary>
    public const float Footing = CityGround.PavementWidth + 0.9f;

    /// <summary>
    /// A street that ends at a junction with ring road arms gets one chevron board. Take(1)
    /// matters, because two ring roads leaving the same junction would otherwise put up two boards.
    /// </summary>
    public static IEnumerable<Piece> Pieces() =>
        [
            .. CityPlan.Roads.SelectMany(Over),
            .. from road in CityPlan.Roads
            where road.Kind != StreetKind.Highway
            from ring in CityPlan.RoadsFrom(road.To).Where(next => next.Kind == StreetKind.Highway).Take(1)
            select Piece.At(FacingEndOf(road, ring), Chevrons),
            .. CityLayout.Gateways.Select(spot => Across(spot, Gateway)),
            .. CityLayout.Footbridges.Select(spot => Across(spot, Footbridge)),
        ];

    private static Place FacingEndOf(Road road, Road ring)
    {
        // The ring road's start is the junction itself. If the street arrives heading towards the
        // ring's right, the dot product is positive and the far side lies at +90 degrees,
        // otherwise at -90. Moving ahead from there crosses half the ring road and its pavement,
        // so the board faces the arriving rider.
        var start = ring.CenterLine.Start;
        float outward = Vector3.Dot(start.Right, road.CenterLine.End.Forward) > 0 ? 90 : -90;
        return start.Turned(outward).Ahead(ring.Kind.HalfWidth + Footing - 0.4f).Raised(Block.TerraceHeight);
    }

    /// <summary>Warns that the street ends at the ring road.</summary>
    private static void Chevrons(Chunk chunk)
    {
        var mesh = chunk.Props;
        // The board spans heights 0.7 to 2.1 and its front lies at z -0.075, so the chevrons at
        // -0.12 stand clear of it.
        mesh.Paint(Madder, Walling.Floodlit).Stand(new(0, 0.7f, 0), new(10, 1.4f, 0.15f), BoxFaces.Walls);
        foreach (int _ in mesh.BothSides())
        {
            mesh.Paint(Iron).Rod(new(4, 0, 0), new(4, 0.7f, 0), 0.08f).Paint(Ivory, Walling.Lit);
            // Draws three chevrons, at x 0.5, 2 and 3.5. The last ends at 4.7, inside the board's
            // half width of 5. The mirrored pass makes the other half point the opposite way.
            for (float x = 0.5f; x < 4; x += 1.5f)
                mesh.Polygon(
                    [
                        new(x, 0.8f, -0.12f),
                        new(x + 0.6f, 1.4f, -0.12f),
                        new(x, 2, -0.12f),
                        new(x + 0.6f, 2, -0.12f),
                        new(x + 1.2f, 1.4f, -0.12f),
                        new(x + 0.6f, 0.8f, -0.12f),
                    ],
                    -Vector3.Forward
                );
        }
    }

    /// <summary>
    /// The road's width is looked up inside the drawing action, so From and Toward must name two
    /// junctions that a road joins.
    /// </summary>
    private static Piece Across(RoadSpot spot, Action<Chunk, float> draw) =>
        Piece.At(
            CityPlan.At(spot),
            chunk => draw(chunk, CityPlan.RoadBetween(spot.From, spot.Toward).Kind.HalfWidth + Footing)
        );

    private static IEnumerable<Piece> Over(Road road)
    {
        var (kind, line) = (road.Kind, road.Stretch);
        float reach = kind.HalfWidth + Footing;
        // A ring road of 90 or less gets nothing, since the later branches exclude it by kind. The
        // sign stands 25 before the end, which leaves the rider time to read it.
        if (kind == StreetKind.Highway && line.Length > 90)
            yield return Piece.At(line.At(line.Length - 25), chunk => Signpost(chunk, reach));
        else if (
            kind.Width >= StreetKind.Avenue.Width
            && kind != StreetKind.Highway
            && CityPlan.RoundaboutAt(road.To) is null
        )
            yield return Piece.At(line.At(line.Length - 6), chunk => Signals(chunk, reach));
        else if (kind == StreetKind.Alley && road.From < road.To)
        {
            // Two roads run through an alley, one each way, so the test on From and To keeps the
            // strings from being hung twice.
            foreach (var place in line.Between(6, line.Length - 6).Every(22))
            {
                if (HasRoomForBunting(place.Point))
                    yield return Piece.At(place, chunk => Bunting(chunk, kind.HalfWidth + Block.Setback + 0.5f));
            }
        }
    }

    /// <summary>
    /// Keeps strings at least 14 off the great square and more than 16 from a gateway, where they
    /// would cut into the arch.
    /// </summary>
    private static bool HasRoomForBunting(Vector2 point) =>
        !CityLayout.GreatSquare.Contains(point, margin: 14)
        && CityLayout.Gateways.All(gateway => Vector2.Distance(CityPlan.At(gateway).Point, point) > 16);

    public static void Bunting(Chunk chunk, float reach)
    {
        const int Flags = 22;
        const float Height = 9.2f;
        // The skew moves the two ends in opposite directions along the street, so that the string
        // crosses at a slant.
        float skew = chunk.Luck.Range(-3f, 3);
        for (int i = 0; i < Flags; i++)
        {
            // Flag i hangs between string points i and i + 1, so the string has one more point
            // than it has flags.
            var (left, right) = (OnString(i), OnString(i + 1));
            // The flag takes up 0.8 of its span and leaves a gap before the next. Its tip hangs at
            // 0.4, the middle of the flag, with a little random sway.
            var tip = left.LerpTo(right, 0.4f) - new Vector3(0, 1.1f, chunk.Luck.Range(-0.25f, 0.25f));
            chunk
                .Props.Paint(Cloths[i % Cloths.Length].Shaded(1.1f), new Finish(Glow: 0.2f, NightGlow: 0.55f))
                .Leaf(left, left.LerpTo(right, 0.8f), tip);
            chunk.Detail.Paint(Iron).Leaf(left, left + Vector3.Up * 0.05f, right + Vector3.Up * 0.05f, right);
        }
        foreach (var end in (Vector3[])[OnString(0), OnString(Flags)])
            chunk.Detail.Paint(Wood).Rod(end.WithY(0), end, 0.09f, 3);

        Vector3 OnString(int i)
        {
            // Across runs from -1 to 1 and the sag is a parabola: the ends hang at 9.2, while the
            // middle, at i = 11, hangs at 7.6.
            float across = 2f * i / Flags - 1;
            return new Vector3(across * reach, Height - 1.6f * (1 - across * across), across * skew);
        }
    }

    public static void Signals(Chunk chunk, float reach)
    {
        // The post stands at reach and the arm bends inwards for 9, so a reach below 9 carries it
        // past the centre line.
        chunk
            .Props.Paint(Iron)
            .Tube(
                [new(reach, 0, 0), new(reach, 6.8f, 0), new(reach - 1.4f, 7.8f, 0), new(reach - 9, 8, 0)],
                [0.18f, 0.14f, 0.1f],
                4,
                caps: false
            );
        // The box is 0.4 deep and its front lies at z -0.2; the lamps at -0.23 stay just before
        // it.
        chunk.Props.Paint(Saffron).Box(new(reach - 8, 7.9f, 0), new(2.1f, 0.8f, 0.4f));

        // Traffic never stops here, so the signals rest on amber.
        for (int lamp = -1; lamp <= 1; lamp++)
            chunk
                .Detail.Paint(lamp == 0 ? new Surface(Color.Hex(0xFFB020), new Finish(Glow: 1)) : Iron)
                .Disc(new(reach - 8 + lamp * 0.65f, 7.9f, -0.23f), -Vector3.Forward, 0.27f, 8);
    }

    private static void Signpost(Chunk chunk, float reach)
    {
        chunk
            .Props.Paint(Steel.Shaded(0.8f))
            .Rod(new(reach, 0, 0.4f), new(reach, 11.5f, 0.4f), 0.35f, 6)
            .Rod(new(reach, 10.6f, 0.4f), new(3, 10.6f, 0.4f), 0.25f);
        // The board covers x 3 to 13, where the arm ends at 3. Its front lies at z 0, and the arm
        // at z 0.4 passes behind it.
        chunk.Solid.Paint(Steel).Stand(new(8, 9.4f, 0.1f), new(10, 2.5f, 0.2f), BoxFaces.All);
        chunk.Show(chunk.Luck.Pick(Motifs.Directions), 8, 9.4f, 10, 2.5f, Walling.Lit);
    }

    /// <summary>The tiled gate into the bazaar.</summary>
    public static void Gateway(Chunk chunk, float reach)
    {
        const float Height = 17;
        const float Depth = 2;
        // The arch stands 0.8 inside reach on either side, and the extra 7 of width gives two
        // piers of 3.5 each.
        float opening = 2 * (reach - 0.8f);
        float width = opening + 7;
        foreach (float yaw in (float[])[0, 180])
        {
            // The turned frame lasts until the end of the pass, when the using declaration gives
            // it back. Without that, the second turn would build on the first.
            using var side = chunk.At(default, yaw);
            chunk.Solid.Archway(
                0,
                new(width, Height),
                new(opening, 14.6f),
                Depth,
                new Surface(Sand, Walling.Floodlit),
                Glaze
            );
            // One end wall per pass is enough, as the turned pass supplies the opposite one.
            chunk.Solid.Paint(Sand).Stand(default, new(width, Height, 2 * Depth), BoxFaces.Left);
            chunk
                .Solid.Paint(Stone)
                .Stand(
                    new(0, Height, -Depth / 2),
                    new(width + 0.6f, 2.8f, Depth + 0.3f),
                    BoxFaces.All & ~BoxFaces.Front
                );
            chunk.Tile(Motifs.Frieze, 0, Height + 0.4f, width, 2, new(8, 2), Depth + 0.15f);
            // The name board covers heights 15.6 to 18.6 and so overlaps the frieze, which starts
            // at 17.4. It stands 0.1 further out to stay in front.
            chunk.Show(Motifs.BazaarGate, 0, Height - 1.4f, 12, 3, Walling.Lit, Depth + 0.25f);
            foreach (int end in (int[])[-1, 1])
            {
                // An offset of 1.75 is half a pier, which centres the tiles on it.
                chunk.Tile(Motifs.Tiles, end * (opening / 2 + 1.75f), 2, 2.2f, 14, new(2.2f), Depth);
                chunk.Tile(Motifs.PaleTiles, end * (opening / 2 - 2.6f), 12.6f, 4, 4, new(4), Depth);
            }
            // Each pass sets one dome, and the turn puts the second on the other pier.
            chunk.Dome(new(opening / 2 + 1.5f, Height + 2.8f, 0), 1.9f, Glaze);
        }
    }

    public static void Footbridge(Chunk chunk, float reach)
    {
        const float Deck = 10.5f;
        foreach (float yaw in (float[])[0, 180])
        {
            using var side = chunk.At(default, yaw);
            // The tower's inner side stands 0.6 inside reach, so the ends of the deck run into it.
            // The turned pass builds the tower across the street.
            chunk.Solid.Paint(Turquoise.Shaded(0.72f)).Stand(new(reach + 1.2f, 0, 0), new(3.6f, Deck + 4.4f, 4.4f));
            chunk
                .Solid.Paint(Ivory)
                .Ledge(0, Deck, 2 * reach, 0.6f, 1.6f)
                .Ledge(0, Deck + 3.4f, 2 * reach, 0.35f, 1.8f);
            // Each bay gets two struts that meet at its middle, from the top of the deck at 11.1
            // up to the rail at 13.9.
            foreach (var (x, width) in new Face(new(-reach, 0), new(reach, 0)).Bays(3.4f))
                chunk
                    .Props.Paint(Ivory)
                    .Rod(new(x - width / 2, Deck + 0.6f, -1.5f), new(x, Deck + 3.4f, -1.5f), 0.13f, 3)
                    .Rod(new(x + width / 2, Deck + 0.6f, -1.5f), new(x, Deck + 3.4f, -1.5f), 0.13f, 3);
            // Lies off centre, so the posters of the two faces hang over opposite halves of the
            // road, each with its own random pick.
            chunk.Show(chunk.Luck.Pick(Motifs.Posters), reach / 2.5f, Deck - 0.2f, 11, 4.1f, Walling.Lit, 1.8f);
        }
    }
}
