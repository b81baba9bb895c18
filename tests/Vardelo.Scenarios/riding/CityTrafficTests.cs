/*
 * Rides through the city for ten minutes of game time and judges the traffic four times a second.
 * Each glance checks every moving car for standing too long, leaving the road or overlapping
 * another car, and these fail at once. Being in sight and in lane is only counted, and the totals
 * are compared with minimum shares at the end, since single exceptions are allowed. The time each
 * car has stood is carried from glance to glance.
 */
using Vardelo.Content;
using Vardelo.Playtest;
using Xunit.Abstractions;

namespace Vardelo.Scenarios;

public sealed class CityTrafficTests(ITestOutputHelper output)
{
    /// <summary>
    /// The seconds ridden between two checks: 240 glances a minute, 2400 in all.
    /// </summary>
    private const float Glance = 0.25f;

    /// <summary>Two cars may brush their corners by this much in a tight squeeze.</summary>
    private const float Brush = 0.35f;

    /// <summary>
    /// How long each car has stood without a break, in seconds.
    /// </summary>
    private readonly Dictionary<SceneObject, float> standing = [];

    private static CarObjectManager Pool => CarObjectManager.Instance!;
    private static SceneObject Bike => PlayerManager.Required.vehicle.Object;

    [Fact]
    public void For_ten_minutes_traffic_stays_in_sight_and_in_lane_and_no_car_is_stuck_or_inside_another()
    {
        using var game = new GameDriver(CityRide.Setup);
        var ride = new CityRide(game);
        var random = new SeededRandom(4);
        var junctions = Enum.GetValues<Junction>();
        int glances = 0,
            withCarsInSight = 0,
            cars = 0,
            carsInLane = 0;
        float ridden = 0;

        for (int minute = 0; minute < 10; minute++)
        {
            // Sorting by random values and taking eight gives a route through different junctions,
            // and the fixed seed repeats it in each run.
            ride.Begin(CityPlan.RouteThrough([.. junctions.OrderBy(_ => random.Value()).Take(8)]));
            // The siren is on in minutes 1, 4 and 7.
            PlayerManager.Required.SirenChangeState(minute % 3 == 1);
            for (float second = 0; second < 60; second += Glance)
            {
                // Some rides end with the bike standing wherever it happens to be.
                ride.Pilot.SpeedLimit = minute % 2 == 0 && second > 35 ? 0 : 35;
                ride.Ride(Glance);
                // Speed times the length of a glance: at a speed of 20 this adds 5.
                ridden += PlayerManager.Required.GetVelocity * Glance;
                Pool.carsSpawnedDynamic.ForEach(CheckCar);
                glances++;
                withCarsInSight += Pool.carsSpawnedDynamic.Exists(IsInSight) ? 1 : 0;
                cars += Pool.carsSpawnedDynamic.Count;
                carsInLane += Pool.carsSpawnedDynamic.Count(IsInLane);
            }
        }

        output.WriteLine(
            $"In sight {100 * withCarsInSight / glances}%, in lane {100 * carsInLane / cars}%, {cars / glances} cars."
        );
        Assert.True(ridden > 8000, $"The bike rode only {ridden}.");
        Assert.True(withCarsInSight > 0.75f * glances, $"{withCarsInSight} of {glances}");
        Assert.True(carsInLane > 0.93f * cars, $"{carsInLane} of {cars}");
    }

    private void CheckCar(SceneObject car)
    {
        bool stands = car.Require<NavigationAgent>().Velocity.Length() < 0.5f;
        // Any movement sets the time back to 0. Sixty glances in a row at a standstill make 15
        // seconds, which fails the next check.
        standing[car] = stands ? standing.GetValueOrDefault(car) + Glance : 0;
        Assert.True(standing[car] < 15, $"{car} is stuck at {car.Position}; the bike is at {Bike.Position}.");
        Assert.True(CityGround.Roadway.Holds(car.Position.OnMap()), $"{car} is off the road at {car.Position}.");

        var half = car.Require<BoxCollider>().Size / 2;
        foreach (var other in Pool.carsSpawnedDynamic.Concat(Pool.carsSpawnedStatic).Where(other => other != car))
        {
            // The other car's half size, reduced by the permitted brush: 1 becomes 0.65.
            var inside = other.Require<BoxCollider>().Size / 2 - new Vector3(Brush);
            // The four corners and the centre. The centre catches cars lying crosswise, whose
            // corners may all be outside each other.
            foreach (var (x, z) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1), (0, 0) })
            {
                // In the other car's own space its box is aligned with the axes, so the absolute
                // values can be compared with half its size, however the two are turned.
                var corner = Vector3.Abs(other.PointToLocal(car.PointToWorld(half * new Vector3(x, 0, z))));
                Assert.False(corner.X < inside.X && corner.Z < inside.Z, $"{car} is inside {other} at {car.Position}.");
            }
        }
    }

    /// <summary>
    /// In sight means within 45 of the bike's heading, with nothing on the default layer between.
    /// The ray starts 2 above the bike and runs parallel to the line between the two.
    /// </summary>
    private static bool IsInSight(SceneObject car) =>
        Bike.Forward.AngleTo(car.Position - Bike.Position) < 45
        && Physics.CastRay(
            Bike.Position + Vector3.Up * 2,
            car.Position - Bike.Position,
            Vector3.Distance(car.Position, Bike.Position),
            LayerMask.Of(Layers.Default)
        )
            is null;

    private static bool IsInLane(SceneObject car) =>
        CityLanes.Nodes.Any(node =>
            Vector3.DistanceSquared(node.Place.Position, car.Position) < 40 * 40
            && node.Links.Any(link => IsNear(car.Position, node.Place.Position, link.To.Place.Position))
        );

    /// <summary>
    /// The dot product over the squared length is the share of the way at which the point lies.
    /// From (0,0,0) to (10,0,0), the point (5,0,1) gives 50/100 = 0.5, so it is 1 from the line and
    /// near.
    /// </summary>
    private static bool IsNear(Vector3 point, Vector3 from, Vector3 to) =>
        Vector3.Distance(point, from.LerpTo(to, Vector3.Dot(point - from, to - from) / (to - from).LengthSquared()))
        < 1.2f;
}
