/*
 * Sends two kinds of computer rider along the same stretch of road and checks their course, speed,
 * lean and arrival. One moves a navigation agent with a bike model on it; the other steers the
 * player's real bike and uses its agent for guidance. Both follow a chain of waypoints built from
 * the stretch, and reaching its end decides the mission, which is what the long scenarios wait
 * for. A chase with very generous limits is started before each test, so that the rider and not
 * the chase brings the decision.
 */
using Vardelo.Content;

namespace Vardelo.Scenarios;

/// <summary>The two computer riders on the ring road, during a chase that is itself never decided.</summary>
public class ComputerRiderTests : ChaseFixture
{
    /// <summary>East along the south side, round the corner, and north.</summary>
    private static readonly Route Stretch = CityPlan
        .RouteThrough(Junction.PottersExit, Junction.CementGate, Junction.EastGate)
        .Trimmed(60);

    /// <summary>
    /// The limits lie far beyond the 90 seconds that the tests wait, which keeps the chase itself
    /// open.
    /// </summary>
    public ComputerRiderTests() =>
        Play(level => level.Chase(Fugitive.Thief, Ring.Trimmed(50), Catch.ByTailing(9000)).Within(900));

    [Fact]
    public void The_agent_rider_follows_his_chain_and_fails_the_mission_at_its_end()
    {
        var rider = AgentRider();
        var (mission, widest, lean) = (Mission, 0f, 0f);

        // The condition also takes the measurements: it is evaluated again and again during the
        // ride and keeps the largest values seen.
        Game.RunUntil(
            () =>
            {
                widest = MathF.Max(widest, OffCourse(rider.tr));
                lean = MathF.Max(lean, MathF.Abs(rider.RotateData.bank.value));
                return mission.IsDecided;
            },
            withinSeconds: 90
        );

        Assert.InRange(Vector3.Distance(rider.tr.Position, Stretch.End.Position), 0, 20);
        Assert.InRange(widest, 0, 8);
        // At least 5 shows that the rider leans at all, and 30 is the maximum set for his bank.
        Assert.InRange(lean, 5, 30);
        Assert.NotNull(rider.VisualSetting.charMainRoot!.Find("Bip"));
    }

    [Fact]
    public void Overlapping_turns_give_the_speed_back_and_steering_across_north_takes_the_short_way()
    {
        var rider = AgentRider();
        var agent = rider.AI.agent!;
        // Facing 350 with the road leading east, near 90, the short way is about 100 to the right
        // across north and not 260 to the left, hence a direction of 1.
        rider.SetPoint(Stretch.Start.Position, new Vector3(0, 350, 0));
        Game.Step();
        Assert.Equal(1, rider.directionValue);

        rider.SetPoint(Stretch.Start.Position, new Vector3(0, 270, 0));
        // Called twice to overlap two turns. The agent slows to its minimum of 10, and the 500 is
        // added to the turning speed once: 620, not 1120.
        rider.DecreasSpeedOnTurn();
        rider.DecreasSpeedOnTurn();
        Assert.Equal(10, agent.Speed);
        Assert.Equal(120 + 500, agent.AngularSpeed, 20.0);

        Game.RunUntil(() => !rider.flagAITurnState);
        // The values the agent was built with. Had the second turn stored the lowered speed as
        // normal, 10 would remain.
        Assert.Equal((30, 120), (agent.Speed, agent.AngularSpeed));
    }

    [Fact]
    public void A_rider_who_is_on_course_does_not_steer_for_being_nose_up()
    {
        var rider = AgentRider();
        float heading = (rider.AI.agent!.SteeringTarget - rider.tr.Position).Heading();

        // The heading already matches the target and only the pitch is off, so any steering would
        // come from mixing the two.
        rider.tr.Angles = new Vector3(-20, heading, 0);

        Assert.Equal(0, rider.GetHorizontalAI());
    }

    [Fact]
    public void The_bike_controller_steers_the_real_bike_along_the_chain_at_the_pace_of_its_table()
    {
        // The player's own controls are switched off, so they do not compete with the steering
        // passed in below.
        Bike.Object.Require<UserPlayerController>().Enabled = false;
        Bike.MoveSpeedData.minBrake = 12;
        var ai = new MotorVehicleAIController
        {
            vehicle = Bike,
            agent = Bike.Object.Add(new NavigationAgent { TurnsObject = false, IsStopped = true }),
            WayPoint = { targetAwareness = 7 },
            minimumRotateAI = 3,
        };
        Bike.Object.Add(ai).ApplyDestinationDynamic(Chain());
        ai.SetEnemyBehaviourData(
            new() { SeenData = [new(2, speedHigh: 26, speedLow: 18, escapeTime: 5, MinBrake: 14)] }
        );
        // Entering twice checks that a repeated sighting does no harm. The 8 seconds that follow
        // outlast the escape time of 5.
        ai.SeenStateEnter();
        ai.SeenStateEnter();
        Game.Run(8);
        ai.SeenStateExit();
        Assert.Equal(26, ai.GetTargetSpeed);
        var (mission, widest) = (Mission, 0f);

        Game.RunUntil(
            () =>
            {
                ai.ManageSpeedAI();
                ai.EnemyBehaviourUpdate();
                Bike.UpdateValue(ai.GetHorizontalAI(), 1);
                // The bike starts away from the stretch, so its distance counts only once it is
                // east of the start.
                widest = MathF.Max(widest, Bike.tr.Position.X > Stretch.Start.Position.X ? OffCourse(Bike.tr) : 0);
                return mission.IsDecided;
            },
            withinSeconds: 90
        );

        Assert.InRange(Vector3.Distance(Bike.tr.Position, Stretch.End.Position), 0, 25);
        Assert.InRange(widest, 0, 12);
        Assert.Equal(18, ai.EnemyBehaviourData.targetSpeed);
    }

    /// <summary>
    /// Finds the place on the stretch that belongs to the rider's position and measures the
    /// distance to it on the map, leaving height out.
    /// </summary>
    private static float OffCourse(SceneObject rider) =>
        Vector2.Distance(rider.Position.OnMap(), Stretch.At(Stretch.DistanceAlong(rider.Position.OnMap())).Point);

    private static WayPointController Chain()
    {
        WayPointController? next = null;
        // Built from the far end, because each node needs its successor to exist already. The last
        // node has no neighbours, which ends the chain, and the first place is skipped since the
        // rider starts there.
        foreach (var place in Stretch.Every(30).Skip(1).Reverse())
        {
            var node = new WayPointController { neighbours = next is null ? [] : [new(WayPointType.Straight, next)] };
            next = new SceneObject("Node") { LocalPosition = place.Position }
                .Wake()
                .Add(node);
        }

        return next!;
    }

    private static MotorVehicleAINavMeshController AgentRider()
    {
        var root = new SceneObject("Rider").With(
            new NavigationAgent
            {
                Speed = 30,
                AngularSpeed = 120,
                Acceleration = 30,
            }
        );
        // A child of its own takes the lean, so banking does not tilt the root that the agent
        // moves.
        var lean = root.Child("Lean");
        var rider = root.Add(
            new MotorVehicleAINavMeshController
            {
                MoveSpeedData =
                {
                    autoAccelerate = 1,
                    max = 30,
                    minBrake = 10,
                },
                RotateData = { motoRoot = lean, bank = { maxDegree = 30, speed = 5 } },
                AI = { minimumRotateAI = 2, WayPoint = { pointStartFindingPath = Chain(), targetAwareness = 6 } },
                VisualSetting =
                {
                    motorRoot = lean,
                    motorTemplate = Assets.Require<Template>("Vehicles/Enemy_Street"),
                    charTemplateMain = Assets.Require<Template>("Characters/Racer"),
                },
            }
        );
        // The rider is placed before he wakes, and his target is set up only after that.
        rider.SetPoint(Stretch.Start.Position, new Vector3(0, Stretch.Start.Heading, 0));
        root.Wake();
        rider.InitTarget();
        return rider;
    }
}
