/*
 * Cuts the loop where a block's buildings meet the street into landmark sites and lots. The
 * constructor finds the landmarks near the loop, Walls splits what is left into pieces of about a
 * lot's width, Rows gathers the short pieces at corners, and LotOf gives each row its ground.
 * Nothing here is random, so two frontages of the same block have the same lots.
 */
namespace Vardelo.Content;

/// <summary>Divides a block's street front among its landmarks and an unbroken row of lots.</summary>
internal sealed class Frontage
{
    /// <summary>A shorter wall is part of a corner, and shares a lot with the walls on both sides.</summary>
    private const float ShortWall = 8.5f;
    private const float LandmarkReach = 12;

    private readonly Route front;
    private readonly Route back;
    private readonly (Landmark Landmark, float From, float To)[] taken;

    public Frontage(Block block)
    {
        // Lots must be filled last: Walls reads front and taken, and LotOf reads back.
        front = block.LineAt(Block.Setback);
        back = block.LineAt(Block.Setback + Block.LotDepth);
        taken =
        [
            .. from landmark in CityLayout.Landmarks
            let along = front.DistanceAlong(landmark.Point)
            where Vector2.Distance(front.At(along).Point, landmark.Point) < LandmarkReach
            select (landmark, along - landmark.Width / 2, along + landmark.Width / 2),
        ];
        Lots = [.. Rows(Walls(block)).Select(LotOf)];
    }

    public IReadOnlyList<Lot> Lots { get; }

    public IEnumerable<(Landmark Landmark, Face Front)> Landmarks =>
        taken.Select(site => (site.Landmark, new Face(front.At(site.From).Point, front.At(site.To).Point)));

    private static float LotWidth(District district) =>
        district switch
        {
            District.Works => 23,
            District.Downtown => 20,
            _ => 17,
        };

    private IEnumerable<Face> Walls(Block block)
    {
        float[] breaks = [.. front.Distances.Concat(taken.SelectMany(site => new[] { site.From, site.To })).Order()];
        foreach (var (from, to) in breaks.Zip(breaks.Skip(1)))
        {
            if (to - from < 0.2f || taken.Any(site => from >= site.From && to <= site.To))
                continue;

            var (left, right) = (front.At(from).Point, front.At(to).Point);
            // A wall of 50 makes 2 lots in the works (50 / 23) and 3 in the gardens (50 / 17). A
            // short wall still makes one.
            int count = Math.Max(1, (int)MathF.Round((to - from) / LotWidth(block.DistrictAt(left))));
            for (int i = 0; i < count; i++)
                yield return new Face(left.LerpTo(right, Cut(i)), left.LerpTo(right, Cut(i + 1)));

            // Uneven, so that no two neighbours are equally wide.
            float Cut(int i) => (i % count == 0 ? i : i + 0.16f * MathF.Sin(from + i * 2.4f)) / count;
        }
    }

    /// <summary>
    /// Walls of 17, 4, 4, 4 and 17 round a bend become one row, and another 17 after them starts
    /// the next. The loop is closed, so the last row may also take in the first.
    /// </summary>
    private static List<List<Face>> Rows(IEnumerable<Face> walls)
    {
        var rows = new List<List<Face>>();
        foreach (var wall in walls)
        {
            if (rows.Count > 0 && Joins(rows[^1][^1], wall))
                rows[^1].Add(wall);
            else
                rows.Add([wall]);
        }

        if (Joins(rows[^1][^1], rows[0][0]))
        {
            rows[^1].AddRange(rows[0]);
            rows.RemoveAt(0);
        }
        return rows;
    }

    private static bool Joins(Face wall, Face next) =>
        Vector2.Distance(wall.Right, next.Left) < 0.3f && MathF.Min(wall.Width, next.Width) < ShortWall;

    /// <summary>
    /// The back is a single wall however many fronts there are, so n fronts give n + 3 corners.
    /// </summary>
    private Lot LotOf(List<Face> fronts) =>
        new(
            fronts,
            [.. fronts.Select(face => face.Left), fronts[^1].Right, Behind(fronts[^1].Right), Behind(fronts[0].Left)]
        );

    private Vector2 Behind(Vector2 point) => back.At(back.DistanceAlong(point)).Point;
}
