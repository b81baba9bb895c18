namespace Vardelo.Content;

/// <summary>The city's roads, and the ways and places on them.</summary>
public static class CityPlan
{
    private const float CornerRoom = 11;
    private const float BendStep = 9;

    private static readonly ILookup<Junction, Road> Leaving = LayRoads();

    /// <summary>Every road, once in each direction.</summary>
    public static IReadOnlyList<Road> Roads { get; } = [.. Leaving.SelectMany(roads => roads)];

    /// <summary>The gates of the ring road the long way round from the tower gate to the cement works, past the mountain.</summary>
    public static IReadOnlyList<Junction> RingRoadPastTheMountain { get; } =
    [
        Junction.TowerGate,
        Junction.NorthGate,
        Junction.MountainGate,
        Junction.WestGate,
        Junction.OldGate,
        Junction.SouthGate,
        Junction.CementGate,
    ];

    public static IEnumerable<Road> RoadsFrom(Junction junction) => Leaving[junction];

    public static Road RoadBetween(Junction from, Junction to) =>
        Leaving[from].FirstOrDefault(road => road.To == to)
        ?? throw new ArgumentException($"No road leads straight from {from} to {to}.");

    /// <summary>The road whose kerb is nearest to a point, in one of its two directions.</summary>
    public static Road RoadNear(Vector2 point) =>
        Roads
            .Where(road => road.From < road.To)
            .MinBy(road =>
                Vector2.Distance(road.CenterLine.At(road.CenterLine.DistanceAlong(point)).Point, point)
                - road.Kind.HalfWidth
            )!;

    public static Roundabout? RoundaboutAt(Junction junction) =>
        CityLayout.Roundabouts.FirstOrDefault(roundabout => roundabout.Junction == junction);

    /// <summary>The middle of a junction. At a roundabout that is on the island.</summary>
    public static Vector3 PositionOf(Junction junction) => CityLayout.Junctions[junction].InWorld();

    /// <summary>A place on the road to a neighbouring junction, facing it; the distance counts from the middle of the first.</summary>
    public static Place At(Junction from, Junction toward, float distance, float right = 0) =>
        RoadBetween(from, toward).CenterLine.At(distance).Aside(right);

    public static Place At(RoadSpot spot) => At(spot.From, spot.Toward, spot.Distance, spot.Right);

    /// <summary>
    /// A smooth line down the middle of the roads, from the mouth of the first junction to that of the last. Junctions
    /// that are not neighbours are joined by the shortest way that does not turn back.
    /// </summary>
    public static Route RouteThrough(params IReadOnlyList<Junction> junctions) => Join(RoadsThrough(junctions), false);

    /// <summary>A closed lap through the junctions and on to the first again, ending where it starts.</summary>
    public static Route LapThrough(params IReadOnlyList<Junction> junctions) =>
        Join(RoadsThrough([.. junctions, junctions[0]]), true);

    public static IReadOnlyList<Road> RoadsThrough(params IReadOnlyList<Junction> junctions)
    {
        var roads = new List<Road>();
        for (int i = 1; i < junctions.Count; i++)
            roads.AddRange(ShortestWay(junctions[i - 1], junctions[i], roads.LastOrDefault()?.From));
        return roads;
    }

    /// <summary>The curve across a junction, from the end of one road to the start of another.</summary>
    internal static Route Across(Junction junction, Place entry, Place exit, bool mayGoClockwise) =>
        Route.Through([entry, .. RoundaboutAt(junction)?.Between(entry, exit, mayGoClockwise) ?? [], exit]);

    private static Route Join(IReadOnlyList<Road> roads, bool isLap)
    {
        var points = new List<Vector2>();
        for (int i = 0; i < roads.Count; i++)
        {
            var (road, next) = (roads[i], roads[(i + 1) % roads.Count]);
            points.AddRange(road.Stretch.Points);
            if (isLap || i < roads.Count - 1)
                points.AddRange(Across(road.To, road.Stretch.End, next.Stretch.Start, mayGoClockwise: true).Points);
        }
        return new Route(points);
    }

    private static Road[] ShortestWay(Junction from, Junction to, Junction? behind)
    {
        if (Leaving[from].FirstOrDefault(road => road.To == to) is { } direct)
            return [direct];

        var reached = new HashSet<Junction> { from };
        var open = new PriorityQueue<Road[], float>(
            Leaving[from].Where(road => road.To != behind).Select(road => (new[] { road }, road.CenterLine.Length))
        );
        while (open.TryDequeue(out var way, out float length))
        {
            if (way[^1].To == to)
                return way;
            if (!reached.Add(way[^1].To))
                continue;
            foreach (var road in Leaving[way[^1].To])
                open.Enqueue([.. way, road], length + road.CenterLine.Length);
        }
        throw new ArgumentException($"No way leads from {from} to {to}.");
    }

    private static ILookup<Junction, Road> LayRoads()
    {
        var leaving = CityLayout.Streets.SelectMany(RoadsOf).ToLookup(road => road.From);
        foreach (var road in leaving.SelectMany(roads => roads))
        {
            var back = leaving[road.To].First(other => other.To == road.From);
            float end = road.CenterLine.Length - MouthDistance(back, leaving[road.To]);
            road.Stretch = road.CenterLine.Between(MouthDistance(road, leaving[road.From]), end);
        }
        return leaving;
    }

    private static IEnumerable<Road> RoadsOf(Street street)
    {
        var from = street.Points[0].Junction!.Value;
        List<Vector2> corners = [CityLayout.Junctions[from]];
        foreach (var point in street.Points.Skip(1))
        {
            if (point.Junction is not { } to)
            {
                corners.Add(point.Bend);
                continue;
            }

            var line = new Route(Rounded([.. corners, CityLayout.Junctions[to]]));
            yield return new Road(street, from, to, line);
            yield return new Road(street, to, from, line.Reversed());
            (from, corners) = (to, [CityLayout.Junctions[to]]);
        }
    }

    /// <summary>Sweeps round each inner corner as widely as its neighbours leave room for.</summary>
    private static IEnumerable<Vector2> Rounded(Vector2[] corners)
    {
        yield return corners[0];
        for (int i = 1; i < corners.Length - 1; i++)
        {
            var (corner, back, onward) = (corners[i], corners[i - 1] - corners[i], corners[i + 1] - corners[i]);
            float reach = MathF.Min(
                back.Length() / (i == 1 ? 1 : 2),
                onward.Length() / (i == corners.Length - 2 ? 1 : 2)
            );
            var (start, end) = (corner + back.Normalized() * reach, corner + onward.Normalized() * reach);
            int steps = (int)MathF.Ceiling(2 * reach / BendStep);
            for (int step = 0; step <= steps; step++)
            {
                float share = (float)step / steps;
                yield return start.LerpTo(corner, share).LerpTo(corner.LerpTo(end, share), share);
            }
        }
        yield return corners[^1];
    }

    /// <summary>How far from the middle of its junction a road is clear of the others.</summary>
    private static float MouthDistance(Road road, IEnumerable<Road> arms)
    {
        if (RoundaboutAt(road.From) is { } roundabout)
            return roundabout.OuterRadius + CornerRoom / 2;

        float clear = 0;
        foreach (var other in arms.Where(other => other != road))
        {
            float angle = MathF.Abs(Maths.AngleBetween(road.CenterLine.Start.Heading, other.CenterLine.Start.Heading));
            angle = MathF.Min(angle, 90);
            clear = MathF.Max(
                clear,
                (other.Kind.HalfWidth + road.Kind.HalfWidth * Maths.Cos(angle)) / Maths.Sin(angle)
            );
        }
        return clear + CornerRoom;
    }
}
