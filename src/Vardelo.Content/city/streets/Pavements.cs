/*
 * Builds the raised edge of a block by sweeping a cross-section along its kerb. Of cuts the kerb
 * into short runs, yields a piece for each and then one for the floor inside; Along does the same
 * for a single straight kerb. Section lists the strips of the cross-section from the road inwards,
 * by district and by whether the block is built up, and Sweep turns each strip into a quad over
 * one run. Distances count to the left of the kerb's direction, so the block must lie on that
 * side.
 */
using static Vardelo.Content.CityColors;

namespace Vardelo.Content;

/// <summary>Sweeps the kerb, the pavement and the terrace round a block, and floors it.</summary>
internal static class Pavements
{
    /// <summary>
    /// Height of the step from the road to the pavement; the terrace rises from here to its own
    /// height at the back of the pavement.
    /// </summary>
    private const float KerbHeight = 0.1f;
    private const float Foot = CityGround.PavementWidth;
    private const float Terrace = Block.TerraceHeight;
    /// <summary>
    /// Runs 1.4 past the setback where the floor begins, so that paving and floor overlap without a
    /// gap.
    /// </summary>
    private const float TerraceEnd = Block.Setback + 1.4f;

    /// <summary>The length after which a straight is cut, so that each part can go with its own square of the city.</summary>
    private const float LongestRun = 60;

    /// <summary>A strip between two points of the cross-section, each (distance from the kerb, height).</summary>
    private readonly record struct Strip(
        Vector2 From,
        Vector2 To,
        Masonry Masonry,
        Color Color,
        float FromShade = 1,
        float ToShade = 1
    );

    public static IEnumerable<Piece> Of(Block block)
    {
        // Each span between kerb points is divided on its own. Steps taken over the whole kerb
        // would cut off corners that fall between them.
        var kerb = new Route(
            block
                .Kerb.Points.Zip(block.Kerb.Points.Skip(1))
                .SelectMany(span => new Route([span.First, span.Second]).Every(LongestRun).Select(place => place.Point))
        );
        for (int i = 1; i < kerb.Points.Count; i++)
        {
            // The drawing action captures this copy. The loop variable is shared by all turns of
            // the loop and would have moved on by the time the action runs.
            int end = i;
            // The middle of the run both places the piece and decides its district, so the style
            // can change along one block.
            var middle = (kerb.Points[end - 1] + kerb.Points[end]) / 2;
            yield return new Piece(
                middle,
                chunk =>
                    Sweep(
                        chunk.Paving,
                        kerb,
                        end,
                        Section(block.StreetStyleAt(middle), block.IsOutskirts, block.IsBuiltUp)
                    )
            );
        }

        // The floor lies 0.05 below the terrace. In a built-up block the paving covers its edge;
        // in an open one it starts at Foot + 1, beneath the hedge, whose back slopes down to just
        // below it.
        var floor = block.Shape.Grown(block.IsBuiltUp ? -Block.Setback : -Foot - 1).Simplified(0.5f);
        var color = block.IsBuiltUp ? Sand.Shaded(0.8f) : Grass;
        yield return new Piece(
            block.Middle,
            chunk => RoadSurface.Cover(chunk.Road.Paint(color), floor, CityGrain.AsphaltLength, Terrace - 0.05f)
        );
    }

    /// <summary>Paves the left of one straight kerb of a built-up street.</summary>
    public static void Along(Chunk chunk, Route kerb, District district) =>
        Sweep(chunk.Paving, kerb, 1, Section(district, isOutskirts: false, isBuiltUp: true));

    private static Strip[] Section(District district, bool isOutskirts, bool isBuiltUp)
    {
        var (paving, color) = district switch
        {
            District.Bazaar => (Masonry.Setts, Color.Hex(0xD4B283)),
            District.Works => (Masonry.Slabs, Color.Hex(0xB4AEA2)),
            District.Downtown => (Masonry.Slabs, Color.Hex(0xD9CFBC)),
            _ => (Masonry.Setts, Color.Hex(0xCFA088)),
        };
        // Works and the outskirts are tested first, so a downtown block on the outskirts gets the
        // saffron kerb, not the ivory one.
        var (kerb, kerbColor) =
            district == District.Works || isOutskirts ? (Masonry.Striped, Saffron)
            : district == District.Downtown ? (Masonry.Striped, Ivory)
            : (Masonry.Kerb, Stone);
        // Each strip starts where the one before it ends, which keeps the section closed. The
        // first leans 0.12 out over the road, and the last is the upright step to the terrace.
        Strip[] street =
        [
            new(new(-0.12f, 0), new(0, KerbHeight), kerb, kerbColor, FromShade: 0.7f),
            new(new(0, KerbHeight), new(0.4f, KerbHeight), kerb, kerbColor),
            new(new(0.4f, KerbHeight), new(Foot, KerbHeight), paving, color, ToShade: 0.85f),
            new(new(Foot, KerbHeight), new(Foot, Terrace), Masonry.Kerb, Stone.LerpTo(color, 0.4f), FromShade: 0.7f),
        ];
        if (isBuiltUp)
            return
            [
                .. street,
                new(new(Foot, Terrace), new(TerraceEnd, Terrace), paving, color.Shaded(1.05f), ToShade: 0.68f),
            ];

        // An open block has a hedge instead of terrace paving: up to 1.15, across the top, and
        // down to 0.1 below the terrace.
        return
        [
            .. street,
            new(new(Foot, Terrace), new(Foot + 0.2f, 1.15f), Masonry.Plaster, Hedge, FromShade: 0.65f),
            new(new(Foot + 0.2f, 1.15f), new(Foot + 0.9f, 1.15f), Masonry.Plaster, Hedge.Shaded(1.2f)),
            new(new(Foot + 0.9f, 1.15f), new(Foot + 1.7f, Terrace - 0.1f), Masonry.Plaster, Hedge),
        ];
    }

    private static void Sweep(MeshBuilder mesh, Route kerb, int end, Strip[] section)
    {
        // Handles only the run from point end - 1 to point end, so end must be at least 1. It
        // takes the whole kerb because neighbouring runs then compute the same direction and
        // distance at their shared corner, and so meet without a crack or a jump in the pattern.
        foreach (var strip in section)
        {
            // The corners go round the quad, from the near end to the far end and back. A strip
            // 0.4 wide uses only about 0.44 to 0.56 of its picture band.
            mesh.Quad(
                At(end - 1, strip.From, 0),
                At(end - 1, strip.To, 1),
                At(end, strip.To, 1),
                At(end, strip.From, 0)
            );

            // Narrow strips show only the middle of their band, so that it stays sharp at a distance.
            Corner At(int corner, Vector2 across, float share) =>
                new(
                    (kerb.Points[corner] - kerb.RightAt(corner) * across.X).InWorld(across.Y),
                    strip.Color.Shaded(Maths.Lerp(strip.FromShade, strip.ToShade, share)),
                    CityGrain.At(
                        strip.Masonry,
                        kerb.Distances[corner],
                        0.5f + (share - 0.5f) * MathF.Min(1, Vector2.Distance(strip.From, strip.To) / 3.3f)
                    )
                );
        }
    }
}
