/*
 * Watches how the fugitive rides: in traffic, near the officer, when he changes route and at the
 * end of his road. Some tests let the pilot ride and measure over time, while others set
 * positions, waypoints or gauges directly to bring about one exact frame. After such a change they
 * step a few frames, so that the game reacts before the check.
 */
using Vardelo.Content;
using static Vardelo.Content.Junction;

namespace Vardelo.Scenarios;

public class FugitiveTests : ChaseFixture
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Through_a_jam_he_keeps_to_the_road_and_keeps_moving_and_turns_like_a_bike(bool tows)
    {
        var lap = CityPlan.LapThrough(
            PostOffice,
            Coppersmiths,
            SpiceMarket,
            MosqueSquare,
            Carpets,
            Bathhouse,
            Teahouse,
            SunSquare,
            Hotel,
            FuelStation
        );
        // The bike starts 60 short of the lap's end, while he sets off on the lap itself. A
        // tailing time of 9000 cannot be filled in 200 seconds, so no catch cuts the measuring
        // short.
        Play(level =>
            level
                .Start(lap.At(lap.Length - 60))
                .Traffic(100)
                .Chase(Fugitive.Smuggler with { Tows = tows }, lap, Catch.ByTailing(9000))
                .Within(200)
        );
        var agent = Mission.Enemy.enemyScr!.AI.agent!;
        // The first five seconds, from 200 down to 195, are left out so that pulling away from
        // rest does not count as crawling.
        Pilot.RideUntil(() => Mission.GetSurviveTime < 195);
        var (secondsCrawling, widest, secondsSpinning, heading) = (0f, 0f, 0f, agent.Object.Forward.Heading());

        // The condition also does the measuring, for about 135 seconds until 60 are left. It adds
        // a whole Clock.Delta per call, so the totals are true only if it is called once a frame.
        Pilot.RideUntil(() =>
        {
            var point = agent.Object.Position.OnMap();
            secondsCrawling += agent.Velocity.Length() < 8 ? Clock.Delta : 0;
            // Distance from the nearest stretch of the lap, which shows how far he strays from the
            // road.
            widest = MathF.Max(widest, Vector2.Distance(point, lap.At(lap.DistanceAlong(point)).Point));
            // Dividing by the frame time makes the limit independent of frame rate: at 0.02 s a
            // frame, a turn of more than 3 counts as spinning.
            float turnRate = MathF.Abs(Maths.AngleBetween(heading, agent.Object.Forward.Heading())) / Clock.Delta;
            secondsSpinning += turnRate > 150 ? Clock.Delta : 0;
            heading = agent.Object.Forward.Heading();
            return Mission.GetSurviveTime < 60;
        });

        Assert.InRange(secondsCrawling, 0, 4);
        Assert.InRange(widest, 0, 9);
        Assert.InRange(secondsSpinning, 0, 1);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(12, false)]
    public void He_bolts_to_his_top_speed_only_when_the_officer_is_at_his_elbow(float ahead, bool bolts)
    {
        Play(level => level.Chase(Fugitive.Thief, Ring.Trimmed(200), Catch.ByTailing(9000)).From(Ring.At(40)));
        var rider = Mission.Enemy.enemyScr!;
        // Both cases start him at the same speed of 11, so only the gap of 4 or 12 can decide
        // whether he bolts.
        rider.SetPos(Bike.tr.Position + Bike.tr.Forward * ahead);
        rider.SetSpeed(11);

        Game.Step(3);

        Assert.Equal(bolts, rider.GetAvarageVelocityValue > 0.9f);
    }

    [Fact]
    public void He_leaves_his_route_for_the_other_when_its_time_comes()
    {
        var other = CityPlan.RouteThrough(FactoryExit, Foundry);
        Play(level => level.Chase(Fugitive.Thief, Ring.Trimmed(50), Catch.ByCornering).Switching(at: 4, other));
        var rider = Mission.Enemy.enemyScr!;

        Pilot.RideUntil(() => rider.AI.endPointAccomplished);

        Assert.InRange(Vector3.Distance(rider.tr.Position, other.End.Position), 0, 15);
    }

    [Fact]
    public void One_who_rides_off_to_another_route_after_waiting_at_his_end_is_not_cornered_on_the_way()
    {
        var other = CityPlan.RouteThrough(FactoryExit, Foundry);
        // The switch is set for 1000 seconds so that it cannot come by itself; the test brings it
        // on later by setting that time to zero.
        Play(level => level.Chase(Fugitive.Thief, Ring.Between(60, 160), Catch.ByCornering).Switching(at: 1000, other));
        var rider = Mission.Enemy.enemyScr!;
        var last = LastWaypoint();
        Game.Step(2);
        // Destination and body are both moved to the last waypoint, which makes him arrive within
        // a few frames without riding there.
        rider.ApplyDestinationDynamic(last);
        rider.SetPoint(last.Object);
        Game.Step(3);
        Assert.True(rider.AI.endPointAccomplished);

        Mission.ExtraFinishPointData.timeFromMissionStart = 0;
        Game.Step(3);
        Assert.NotSame(last, rider.AI.WayPoint.pointStartFindingPath);
        // Six behind him is where a cornering would be decided if his earlier arrival still
        // counted.
        Bike.Object.Position = rider.Object.Position - rider.Object.Forward * 6;
        Game.Step(2);

        Assert.False(Mission.IsDecided);
    }

    [Fact]
    public void A_gauge_filled_in_the_frame_that_he_reaches_his_last_waypoint_is_a_catch()
    {
        Play(level => level.Chase(Fugitive.Thief, Ring.Between(60, 160), Catch.ByTailing(600)));
        var rider = Mission.Enemy.enemyScr!;
        var last = LastWaypoint();
        Game.Step(2);

        rider.ApplyDestinationDynamic(last);
        rider.SetPoint(last.Object);
        Bike.ChangePoint = last.Object;
        Bike.Object.Position = last.Object.Position - last.Object.Forward * 3;
        var gauge = Mission.MissionTargetData.CaptureMinTimeRequiredData;
        // Filling the counter to its full time by hand makes the full gauge and the arrival fall
        // in the same frames, where the escape could otherwise win.
        gauge.counter = gauge.GetTime;
        Game.Step(3);
        Game.Run(5);

        Assert.Equal([ProgressionStatus.Complete], Outcomes);
    }

    [Fact]
    public void No_car_of_the_traffic_appears_on_him()
    {
        Play(level => level.Traffic(100).Chase(Fugitive.Thief, Ring.Trimmed(200), Catch.ByTailing(9000)));
        var rider = Mission.Enemy.enemyScr!;
        var pool = CarObjectManager.Instance!;
        // Clears the road so that cars left from earlier spawning cannot spoil the distance check.
        pool.DespawnAll();
        // Takes the spawning node within 30 degrees of straight ahead whose distance is closest to
        // 60. He is then put right on it, so a spawn that ignored him would land within 12.
        var node = World
            .Current.Running<WayPointController>()
            .Where(point => point.spawn && Bike.Object.Forward.AngleTo(point.position - Bike.Object.Position) < 30)
            .OrderBy(point => MathF.Abs(Vector3.Distance(point.position, Bike.Object.Position) - 60))
            .First();
        rider.SetPoint(node.Object);
        Game.Step();

        node.Spawn();

        Assert.DoesNotContain(pool.carsSpawnedDynamic, car => Vector3.Distance(car.Position, rider.tr.Position) < 12);
    }

    /// <summary>
    /// The end of a route is the node with no neighbours. Inactive nodes are searched too, and
    /// First throws if there is none.
    /// </summary>
    private static WayPointController LastWaypoint() =>
        Mission
            .Object.GetAllBelow<WayPointController>(includeInactive: true)
            .First(node => node.neighbours.Length == 0);
}
