/*
 * Tests path finding on a small town and the agents that drive through it. The path tests question
 * the shared mesh directly; the others add agents to the host's world, step it frame by frame and
 * check position, speed and overlap after each step. xUnit makes a new instance for each case, so
 * each has its own world with a NavigationSurface over the one Town. Loops that wait for an
 * arrival also assert a time limit, which keeps a stuck agent from running them for ever.
 */
namespace Vardelo.Engine.Tests;

public sealed class NavigationTests : IDisposable
{
    /// <summary>Streets 20 wide on a grid of 100, and an island that nothing leads to.</summary>
    private static readonly NavigationMesh Town = BuildTown();

    private readonly HeadlessHost host = new();

    /// <summary>
    /// The host field is initialised before this body runs, so the surface wakes in a world that
    /// exists.
    /// </summary>
    public NavigationTests() => new SceneObject("Town").With(new NavigationSurface(Town)).Wake();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Paths_between_any_two_places_stay_on_the_mesh_and_make_no_great_detour()
    {
        var random = new SeededRandom(3);
        for (int i = 0; i < 300; i++)
        {
            var (from, to) = (Anywhere(), Anywhere());
            // FindPath leaves out the start, so it is put in front to have the first leg checked
            // too.
            List<Vector3> path = [from, .. Town.FindPath(from, to)];
            var legs = path.Zip(path.Skip(1)).ToList();

            Assert.Equal(0, Vector3.Distance(to, path[^1]), 0.05f);
            Assert.All(legs, leg => Assert.True(Town.IsClearBetween(leg.First, leg.Second), $"{leg}"));
            // Blocks can force a way round: (9, 50) and (91, 50) lie 82 apart on either side of
            // one, but the path is 41 + 82 + 41 = 164. The extra 82 fits within the 110 allowed.
            float alongTheGrid = MathF.Abs(from.X - to.X) + MathF.Abs(from.Z - to.Z);
            Assert.True(legs.Sum(leg => Vector3.Distance(leg.First, leg.Second)) < alongTheGrid + 110);
        }

        // Points that fall inside a block are moved to its edge, so both ends of a path are on the
        // mesh. The range stays well short of the island.
        Vector3 Anywhere() => Town.Nearest(new Vector3(random.Range(0f, 300), 0, random.Range(0f, 300)));
    }

    [Fact]
    public void Points_off_the_mesh_and_out_of_reach_lead_to_the_nearest_ground()
    {
        // The block begins at 10 and the clearance is 1, so walkable ground ends at 9. The island
        // can't be reached, so the last path stops in the easternmost street, which ends at 309.
        Assert.Equal(9, Town.Nearest(new(20, 5, 50)).X, 0.1f);
        Assert.False(Town.Contains(new(9.5f, 0, 50)));
        Assert.InRange(Town.FindPath(default, new(400, 0, 150))[^1].X, 290, 310);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(45)]
    public void An_agent_drives_round_corners_within_its_limits_and_stops_at_its_destination(float speed)
    {
        var agent = Agent(new(0, 0, 20), speed);
        agent.Destination = new(200, 0, 250);

        while (agent.RemainingDistance > 0.1f)
        {
            // Taken before the step, since the limits apply to the change within one frame of a
            // sixtieth of a second.
            var (at, facing, before) = (agent.Object.Position, agent.Object.Forward, agent.Velocity.Length());
            host.Step();
            Assert.True(Town.Contains(agent.Object.Position));
            Assert.True(facing.AngleTo(agent.Object.Forward) <= agent.AngularSpeed / 60 + 0.01f);
            // Bounds only the gain in speed; braking may be harder.
            Assert.True(agent.Velocity.Length() <= before + agent.Acceleration / 60 + 0.01f);
            Assert.True((agent.Object.Position - at).AngleTo(agent.Object.Forward) < 10, $"It skids at {at}.");
            // 430 is the way along the streets, 200 + 230, and 5 seconds are left for starting,
            // turning and braking.
            Assert.True(Clock.Time < 430 / speed + 5);
        }

        Assert.Equal(0, Vector3.Distance(agent.Destination, agent.Object.Position), 0.1f);
    }

    [Fact]
    public void An_agent_can_be_stopped_shoved_and_teleported_on_its_way()
    {
        var agent = Agent(default, 20);
        (agent.Destination, agent.StoppingDistance) = (new(0, 0, 250), 5);
        host.Run(2);
        agent.IsStopped = true;
        host.Run(2);
        Assert.Equal(default, agent.Velocity);

        // Move is held to the mesh: a shove of 50 from the middle of the street ends at its edge,
        // 9.
        agent.Move(Vector3.Right * 50);
        Assert.Equal(9, agent.Object.Position.X, 0.1f);

        // Written to the object directly, not through Move, so the agent must notice the jump and
        // plan anew. The old way was at most 250 long, so more than 300 left shows a new path.
        agent.Object.Position = new(300, 0, 300);
        agent.IsStopped = false;
        host.Step();
        Assert.True(agent.RemainingDistance > 300);
        host.Run(25);
        Assert.Equal(5, Vector3.Distance(agent.Destination, agent.Object.Position), 0.1f);
    }

    [Theory]
    [InlineData(25)]
    [InlineData(45)]
    public void A_fast_agent_weaves_through_traffic_without_touching_it(float speed)
    {
        // Each entry is x, starting z and final z. Two cars go the rider's way, two come towards
        // it, and the one from 190 to 190 stands still.
        var cars = new[] { (0f, 70f, 290f), (3, 100, 280), (-3, 230, 0), (0.5f, 190, 190), (-1, 290, 20) }
            .Select(car => Car(new(car.Item1, 0, car.Item2), new(car.Item1, 0, car.Item3)))
            .ToList();
        var rider = Agent(default, speed);
        rider.Destination = new(0, 0, 300);

        // Stops 40 short of the destination, so that braking at the end does not count against the
        // time limit.
        while (rider.Object.Position.Z < 260)
        {
            host.Step();
            Assert.All(cars, car => Assert.False(Overlap(car, rider), $"{rider.Object.Position}"));
            Assert.True(Clock.Time < 260 / speed + 3);
        }
    }

    [Fact]
    public void A_car_queues_behind_a_slow_one_and_in_time_edges_round_one_that_stands()
    {
        var ahead = Car(new(0, 0, 20), new(0, 0, 60));
        var behind = Car(default, new(0, 0, 120));
        ahead.Speed = 4;

        while (behind.RemainingDistance > 1)
        {
            host.Step();
            Assert.False(Overlap(ahead, behind));
            // The car behind may leave its line only once the slow one is within 1 of its goal. Up
            // to then it must queue, and after that it has to go round to reach 120.
            Assert.True(ahead.RemainingDistance < 1 || MathF.Abs(behind.Object.Position.X) < 0.01f);
            Assert.True(Clock.Time < 30);
        }
    }

    [Fact]
    public void Cars_that_reach_a_crossing_from_all_four_sides_all_get_over_unharmed()
    {
        // The whole-number division puts four cars in each of three rows, 40, 49 and 58 back from
        // the crossing: car 5 gives 5 / 4 * 9 = 9, so 49.
        var cars = Enumerable
            .Range(0, 12)
            .Select(i => (Turn: Quaternion.FromYaw(90 * i), Back: 40 + i / 4 * 9))
            .Select(car => Car(Crossing(car.Turn, -car.Back), Crossing(car.Turn, 110 - car.Back)))
            .ToList();

        while (cars.Exists(car => car.RemainingDistance > 1))
        {
            host.Step();
            // Overlap tests points of its second argument against the body of its first, so each
            // pair is tried both ways round.
            Assert.DoesNotContain(cars, car => cars.Exists(other => other != car && Overlap(car, other)));
            Assert.True(Clock.Time < 30);
        }

        // The sideways 2.5 is turned with the car, which puts all four streams on the right of
        // their streets.
        static Vector3 Crossing(Quaternion turn, float along) =>
            new Vector3(100, 0, 100) + turn.Turn(new(2.5f, 0, along));
    }

    /// <summary>Whether the nose, middle or tail of one lies within the other's body.</summary>
    private static bool Overlap(NavigationAgent car, NavigationAgent other) =>
        new[] { -0.5f, 0, 0.5f }
            .Select(share => car.Object.PointToLocal(other.Object.PointToWorld(Vector3.Forward * share * other.Length)))
            .Any(at => MathF.Abs(at.X) < car.Radius && MathF.Abs(at.Z) < car.Length / 2);

    /// <summary>
    /// The limits here are those the driving test reads back: per frame, 150 / 60 = 2.5 degrees of
    /// turn and 25 / 60, about 0.42, of added speed.
    /// </summary>
    private static NavigationAgent Agent(Vector3 at, float speed) =>
        new SceneObject("Agent") { LocalPosition = at }
            .Wake()
            .Add(
                new NavigationAgent
                {
                    Speed = speed,
                    Acceleration = 25,
                    AngularSpeed = 150,
                    Radius = 0.6f,
                    Length = 2.2f,
                    Priority = 1,
                }
            );

    /// <summary>
    /// The car is created facing its goal, so a straight run needs no turn at the start.
    /// </summary>
    private static NavigationAgent Car(Vector3 at, Vector3 to)
    {
        var car = new SceneObject("Car") { LocalPosition = at, LocalRotation = Quaternion.Looking(to - at) }
            .Wake()
            .Add(
                new NavigationAgent
                {
                    Speed = 10,
                    Radius = 1,
                    Length = 4.4f,
                    TurningRadius = 5,
                    Avoidance = Avoidance.Low,
                }
            );
        car.Destination = to;
        return car;
    }

    private static NavigationMesh BuildTown()
    {
        var town = new NavigationMeshBuilder().Open(Square(-10, -10, 320)).Open(Square(380, 130, 40));
        // Block 5 gives 5 % 3 = 2 and 5 / 3 = 1, so its corner is at (210, 110). Each block leaves
        // 10 free on its sides, and two neighbours make a street of 20.
        for (int block = 0; block < 9; block++)
            town.Block(Square(block % 3 * 100 + 10, block / 3 * 100 + 10, 80));
        return town.Build(clearance: 1);

        static Vector2[] Square(float x, float y, float side) =>
            [new(x, y), new(x + side, y), new(x + side, y + side), new(x, y + side)];
    }
}
