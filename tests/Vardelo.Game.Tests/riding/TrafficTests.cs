/*
 * Checks how cars are taken from a pool, hidden again, and driven around the bike, its siren and
 * sharp turns. The constructor wakes the bike before the pool, and xUnit repeats it for each case.
 * Cars come out through SpawnType, through trigger volumes, or through Drive, which sets up a
 * two-node way, and the tests then run the host and look at the car or at the pool's lists. The
 * bike's controller is disabled, so the bike stays where a test puts it.
 */
using static Vardelo.CarType;

namespace Vardelo.Game.Tests;

/// <summary>A bike that stands at the origin facing forward, and a pool of three moving cars and one parked one.</summary>
public sealed class TrafficTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly MotorVehicleController bike = new() { Enabled = false };
    /// <summary>
    /// A density of 100 makes spawning certain unless a test lowers it.
    /// </summary>
    private readonly CarObjectManager pool = new() { DensityChance = 100 };

    public TrafficTests()
    {
        var rider = new SceneObject("Bike") { Tag = PlayerManager.PlayerTag };
        var visual = new MotorVisualSettingController { MotorSetting = new() { parentTr = rider.Child("Model") } };
        rider.With(new CapsuleMover(), bike, visual, new PlayerManager { vehicle = bike }).Wake();

        var cars = new SceneObject("Cars").With(pool);
        foreach (bool moves in new[] { true, true, true, false })
        {
            var car = new GeneralCarController
            {
                allowMove = moves,
                navMeshSupport = moves,
                pathFinding = moves,
                targetAwarness = 1,
            };
            // With 10 as both limits the cruising speed is known, and the tests rely on it: half
            // of it is 5 at a corner, and more than 8 means under way again.
            car.SetSpeedMinMax(10);
            cars.Child("Car").With(car, new BoxCollider { Size = new(2, 2, 4) });
        }

        cars.Wake();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The first two rows bracket the widest bearing allowed, which lies between 44 and 50 degrees.
    /// The others switch off chance and spawning in turn.
    /// </summary>
    [Theory]
    [InlineData(44, 100, true, true)]
    [InlineData(50, 100, true, false)]
    [InlineData(0, 0, true, false)]
    [InlineData(0, 100, false, false)]
    public void A_car_appears_only_ahead_by_chance_and_while_spawning_is_on(
        float bearing,
        int chance,
        bool on,
        bool appears
    )
    {
        pool.SetDensityChance(chance);
        pool.ChangeSpawnState(on);

        var car = pool.SpawnType(Dynamic, Quaternion.FromYaw(bearing).Turn(Ahead(80)), default);

        Assert.Equal(appears, car is { IsActive: true });
        // A car that appears leaves the list of free ones, so 2 of the 3 remain.
        Assert.Equal(appears ? 2 : 3, pool.carsDynamic.Count);
    }

    [Fact]
    public void No_car_appears_inside_another_and_hiding_one_twice_frees_it_once()
    {
        var car = pool.SpawnType(Dynamic, Ahead(80), default)!;
        // The cars are 4 long, so boxes centred at 80 and 83 would overlap from 81 to 82.
        Assert.Null(pool.SpawnType(Dynamic, Ahead(83), default));
        Assert.NotNull(pool.SpawnType(Dynamic, Ahead(120), default));

        pool.DespawnDynamics();
        // This car is already hidden by the line above. A second entry in the free list would make
        // the count 4.
        car.Require<GeneralCarController>().Despawn();

        Assert.Equal(3, pool.carsDynamic.Count(free => !free.On));
        Assert.Empty(pool.carsSpawnedDynamic);
    }

    /// <summary>
    /// The limit lies between 150 and 210 ahead, but between 90 and 150 behind.
    /// </summary>
    [Theory]
    [InlineData(150, true)]
    [InlineData(210, false)]
    [InlineData(-90, true)]
    [InlineData(-150, false)]
    public void A_car_is_hidden_far_ahead_and_sooner_behind(float ahead, bool stays)
    {
        // The car appears at an allowed place first and is then moved, because the distances under
        // test are for hiding and not for spawning.
        var car = pool.SpawnType(Dynamic, Ahead(80), default)!;
        car.Position = Ahead(ahead);

        host.Run(1);

        Assert.Equal(stays, car.On);
    }

    [Fact]
    public void The_volume_round_the_bike_brings_in_cars_at_distant_points_and_hides_those_that_leave_it()
    {
        var range = bike.Object.Child("Range");
        range.Tag = PlayerManager.PlayerCarSpawnTag;
        range.With(
            new SphereCollider { Radius = 150, IsTrigger = true },
            new PlayerObjectSpawner { CarStaticSpawnData = { tag = "Parking" } }
        );
        var node = Node(Ahead(140));
        (node.spawn, node.neighbours) = (true, [new(WayPointType.Straight, Node(Ahead(145)))]);
        // The neighbour at 145 gets no collider, so the volume can set off the first node alone.
        foreach (var point in new[] { node.Object, Parking(50), Parking(120) })
            point.Add(new SphereCollider { IsTrigger = true });

        host.Run(0.2);
        Assert.Same(
            node.GetNextPoint(),
            Assert.Single(pool.carsSpawnedDynamic).Require<GeneralCarController>().waypoint
        );
        // The pool has one parked car, and it must go to the place 120 away, not to the one at 50.
        Assert.Equal(new Vector3(0.5f, 0, 120), Assert.Single(pool.carsSpawnedStatic).Position);

        // Stepping back 40 puts the points 180 and 160 away, outside the radius of 150.
        bike.Object.Position = Ahead(-40);
        host.Step(2);
        Assert.Empty(pool.carsSpawnedDynamic.Concat(pool.carsSpawnedStatic));

        static SceneObject Parking(float ahead) =>
            new SceneObject("Parking") { Tag = "Parking", LocalPosition = Ahead(ahead) }.Wake();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_right_angle_halves_the_speed_and_sharpens_the_steering_until_it_is_taken_or_the_car_is_hidden(
        bool hidden
    )
    {
        // The start and target share the same z, so the car faces forward with its target straight
        // to the right, a turn of 90 degrees.
        var car = Drive(Ahead(40), Ahead(40) + Vector3.Right * 60);
        host.Step();
        Assert.Equal(5, car.moveSpeed, 0.01f);
        Assert.Equal(25.5f * car.InitNavAng, car.agent!.AngularSpeed, 1f);

        // A hidden car goes back to the pool, so it must lose the sharpened steering just as one
        // that completes the turn does.
        if (hidden)
            car.Despawn();
        else
            host.Run(1);

        Assert.Equal(car.InitNavAng, car.agent.AngularSpeed);
    }

    /// <summary>
    /// The side depends on the lane relative to the bike's line at x = 0 and not on the car's
    /// direction: the last two rows differ only in heading.
    /// </summary>
    [Theory]
    [InlineData(2, 200, 1)]
    [InlineData(-2, 200, -1)]
    [InlineData(-2, -200, -1)]
    public void The_siren_sends_a_car_away_from_the_bikes_line_and_then_on_its_way(float lane, float toward, int side)
    {
        var car = Drive(new(lane, 0, 35), new(lane, 0, toward));
        bike.SirenChangeState(true);

        host.RunUntil(() => car.SirenInitState == GeneralCarController.SirenPulledAside, 2);
        // Multiplying by side makes a move away from the line positive. From lane -2 to x = -3.2
        // it is -1.2 * -1 = 1.2.
        Assert.InRange((car.tr.Position.X - lane) * side, 0.8f, 2);

        host.Run(1);
        Assert.True(car.tr.Forward.AngleTo(Ahead(toward)) < 3);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(120)]
    public void A_car_pulls_aside_from_the_siren_as_soon_at_any_frame_rate(int framesPerSecond)
    {
        var car = Drive(new(2, 0, 35), new(2, 0, 200));
        bike.SirenChangeState(true);

        int frames = 0;
        // The bound of five simulated seconds stops the loop if the car does not pull aside, and
        // the range check then fails.
        for (; car.SirenInitState != GeneralCarController.SirenPulledAside && frames < 5 * framesPerSecond; frames++)
            host.Step(1, 1.0 / framesPerSecond);

        // At sixty frames a second it takes about 0.8 s.
        Assert.InRange(frames / (float)framesPerSecond, 0.6f, 1.1f);
    }

    [Fact]
    public void A_pull_aside_holds_still_in_a_pause_and_ends_with_the_siren()
    {
        var car = Drive(new(2, 0, 30), new(2, 0, 200));
        bike.SirenChangeState(true);
        host.Step(20);

        // Frames still run at scale 0, so anything that moved per frame instead of by scaled time
        // would shift the car.
        Clock.Scale = 0;
        var paused = car.tr.Position;
        host.Step(20);
        Assert.Equal(paused, car.tr.Position);

        Clock.Scale = 1;
        bike.SirenChangeState(false);
        host.Run(1);
        Assert.True(car.tr.Forward.AngleTo(Vector3.Forward) < 2);
    }

    [Fact]
    public void A_car_that_runs_into_the_bike_stands_until_the_bike_has_gone()
    {
        var car = Drive(Ahead(20), Ahead(-90));
        host.RunUntil(() => car.forceStop);
        Assert.Equal(0, car.agent!.Speed);
        // The speed left over is cleared by hand, so the six seconds that follow test whether the
        // car stays stopped while the bike is in its way.
        car.agent.Velocity = default;
        host.Run(6);
        Assert.Equal(0, car.agent.Speed);

        bike.Object.Position = Vector3.Right * 20;
        host.Run(3);
        Assert.True(car.agent.Speed > 8);
    }

    private static Vector3 Ahead(float distance) => Vector3.Forward * distance;

    private static WayPointController Node(Vector3 at) =>
        new SceneObject("Node") { LocalPosition = at }
            .Wake()
            .Add(new WayPointController());

    /// <summary>Spawns a car that faces along the z axis, on a way of two nodes.</summary>
    private GeneralCarController Drive(Vector3 from, Vector3 to)
    {
        var start = Node(from);
        // Turns the start node to face back when the way leads towards smaller z, as from 20 to
        // -90. Equal z counts as forward.
        start.tr.Rotation = Quaternion.FromYaw(to.Z < from.Z ? 180 : 0);
        start.neighbours = [new(WayPointType.Straight, Node(to))];
        start.Spawn();
        // The newest car is last in the list. The start must be a place where a car may appear,
        // since indexing an empty list throws.
        return pool.carsSpawnedDynamic[^1].Require<GeneralCarController>();
    }
}
