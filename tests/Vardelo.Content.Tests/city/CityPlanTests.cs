/*
 * Checks the city's road plan against its walkable ground: lanes, crossings, laps and placed
 * things must all lie where a car fits. The tests share one prepared area and compare the plan's
 * lines and points with it.
 */
using NetTopologySuite.Geometries.Prepared;

namespace Vardelo.Content.Tests;

public class CityPlanTests
{
    private const float CarHalfWidth = 1.2f;
    /// <summary>
    /// The ground is shrunk by half a car's width, so a bare centre line inside it leaves room for
    /// the whole car.
    /// </summary>
    private static readonly IPreparedGeometry ClearRoad = PreparedGeometryFactory.Prepare(
        CityGround.Walkable.Grown(-CarHalfWidth)
    );

    [Fact]
    public void Every_lane_link_leaves_room_for_a_car()
    {
        var blocked =
            from node in CityLanes.Nodes
            from link in node.Links
            where !ClearRoad.Contains(MapShapes.Line([node.Place.Point, link.To.Place.Point]))
            select node.Place;
        Assert.Empty(blocked);
    }

    [Fact]
    public void Traffic_never_meets_a_dead_end_and_can_reach_every_road()
    {
        Assert.All(CityLanes.Nodes, node => Assert.NotEmpty(node.Links));

        // Links are followed only in their own direction. Add is true just once for a node, so
        // loops in the lanes end. The starting node counts as reached only when some link leads
        // back to it.
        var reached = new HashSet<LaneNode>();
        var open = new Stack<LaneNode>([CityLanes.Nodes.First(node => node.Road?.Kind == StreetKind.Alley)]);
        while (open.TryPop(out var node))
        {
            foreach (var link in node.Links.Where(link => reached.Add(link.To)))
                open.Push(link.To);
        }
        Assert.Empty(CityPlan.Roads.Except(reached.Select(node => node.Road)));
    }

    [Fact]
    public void Every_way_across_every_junction_is_smooth_and_on_the_road()
    {
        foreach (var road in CityPlan.Roads)
        {
            // The way straight back is left out, since a U-turn could not pass the limit on
            // sharpness.
            foreach (var next in CityPlan.RoadsFrom(road.To).Where(next => next.To != road.From))
            {
                var route = CityPlan.RouteThrough(road.From, road.To, next.To);
                var places = route.Every(4);
                // The largest change of heading between neighbouring places, whichever way it
                // turns.
                float sharpest = places
                    .Zip(places.Skip(1), (a, b) => MathF.Abs(Maths.AngleBetween(a.Heading, b.Heading)))
                    .Max();
                Assert.True(ClearRoad.Contains(MapShapes.Line(route.Points)), $"{road} to {next.To} leaves the road");
                Assert.True(sharpest < 40, $"{road} to {next.To} turns {sharpest} degrees in one step");
            }
        }
    }

    [Fact]
    public void A_lap_through_distant_junctions_fills_in_the_way_and_closes()
    {
        var lap = CityPlan.LapThrough(Junction.MosqueSquare, Junction.Fountain, Junction.Silos);

        Assert.True(ClearRoad.Contains(MapShapes.Line(lap.Points)));
        // The ends must be exactly equal, not merely close.
        Assert.Equal(lap.Points[0], lap.Points[^1]);
    }

    [Fact]
    public void Parked_cars_coins_and_starts_stand_on_the_road()
    {
        Place[] places = [.. CitySpots.Parking, .. CitySpots.Coins, .. CitySpots.FreeRideStarts];
        Assert.All(places, place => Assert.True(ClearRoad.Geometry.Holds(place.Point)));
        Assert.All(places, place => Assert.True(CityNavigation.Mesh.Contains(place.Position)));
    }
}
