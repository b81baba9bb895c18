/*
 * Links the lanes once, when Nodes is initialised, by filling the nodes' Onward lists. LanesOf
 * lays one chain of nodes per lane along a road's stretch. Lay then takes the last node of each
 * lane and has Connect carry it across the junction to the first node of a lane on each road that
 * WaysOn allows. WaysOn yields the straightest road first, and that order is what keeps Links
 * sorted, since Connect only appends.
 */
namespace Vardelo.Content;

/// <summary>The right-hand traffic lanes of every road and the turns between them, as one directed graph.</summary>
public static class CityLanes
{
    private const float RoadSpacing = 26;
    private const float TurnSpacing = 11;
    private const float StraightOnAngle = 35;
    private const float HairpinAngle = 125;

    public static IReadOnlyList<LaneNode> Nodes { get; } = Lay();

    private static List<LaneNode> Lay()
    {
        var lanes = CityPlan.Roads.ToDictionary(road => road, LanesOf);
        var nodes = lanes.Values.SelectMany(ofRoad => ofRoad).SelectMany(lane => lane).ToList();
        foreach (var road in CityPlan.Roads)
        {
            for (int lane = 0; lane < lanes[road].Length; lane++)
            {
                foreach (var next in WaysOn(road, lane))
                {
                    float turn = TurnBetween(road, next);
                    int outermost = lanes[next].Length - 1;
                    // A right turn enters the outermost lane. Otherwise the lane number is kept,
                    // capped to what the next road has: lane 1 going straight on into a one-lane
                    // road gives Math.Min(1, 0), so lane 0.
                    int nextLane = turn > StraightOnAngle ? outermost : Math.Min(lane, outermost);
                    nodes.AddRange(Connect(road.To, lanes[road][lane][^1], lanes[next][nextLane][0], turn));
                }
            }
        }
        return nodes;
    }

    private static LaneNode[][] LanesOf(Road road) =>
        [.. road.Kind.Lanes.Select(right => Chain(road.Stretch.Aside(right).Every(RoadSpacing), road))];

    /// <summary>Left turns start from the inner lane and right turns from the outer one.</summary>
    private static IEnumerable<Road> WaysOn(Road road, int lane) =>
        from next in CityPlan.RoadsFrom(road.To)
        let turn = TurnBetween(road, next)
        where next.To != road.From && MathF.Abs(turn) < HairpinAngle
        where MathF.Abs(turn) <= StraightOnAngle || lane == (turn < 0 ? 0 : road.Kind.Lanes.Count - 1)
        orderby MathF.Abs(turn)
        select next;

    private static float TurnBetween(Road road, Road next) =>
        Maths.AngleBetween(road.CenterLine.End.Heading, next.CenterLine.Start.Heading);

    private static LaneNode[] Connect(Junction junction, LaneNode entry, LaneNode exit, float turn)
    {
        bool isTurn = MathF.Abs(turn) > StraightOnAngle;
        bool isCurved = isTurn || CityPlan.RoundaboutAt(junction) is not null;
        var curve = CityPlan.Across(junction, entry.Place, exit.Place, mayGoClockwise: false);
        // The curve's first and last places are dropped because entry and exit already stand
        // there.
        var between = Chain(curve.Every(isCurved ? TurnSpacing : RoadSpacing).Skip(1).SkipLast(1), null);
        // With no nodes between, entry links directly to exit and the next line does nothing. Only
        // this first link carries isTurn.
        entry.Onward.Add(new LaneLink(between.FirstOrDefault() ?? exit, isTurn));
        between.LastOrDefault()?.Onward.Add(new LaneLink(exit, IsTurn: false));
        return between;
    }

    private static LaneNode[] Chain(IEnumerable<Place> places, Road? road)
    {
        var nodes = places.Select(place => new LaneNode(place, road)).ToArray();
        for (int i = 1; i < nodes.Length; i++)
            nodes[i - 1].Onward.Add(new LaneLink(nodes[i], IsTurn: false));
        return nodes;
    }
}
