namespace Vardelo.Core.AI;

/// <summary>What the two computer riders share: following waypoints on an agent, and choosing a speed for the way.</summary>
public abstract partial class MotorAIBase : Component
{
    private const float SteeringWorthBraking = 0.2f;

    // A faster rider counts a waypoint as reached from farther off.
    private static readonly Vector2 AwarenessSpeeds = new(10, 60);
    private static readonly Vector2 AwarenessFactors = new(1, 4);

    // The values at creation, to which the rider returns.
    public float tempwareness;
    public float tempInitAngSpeed;
    public float tempInitACC;
    public float tempInitMinBrake;

    /// <summary>The pace that the sighting state asks for; without one, the top speed.</summary>
    public float GetTargetSpeed =>
        Behaviour.Current is not { } seen ? TopSpeed
        : Behaviour.TimerSeenState || InPlay.Fugitive is { AI.seenState: true } ? seen.speedHigh
        : seen.speedLow;

    public float GetTargetMinBrake => Behaviour.Current?.MinBrake ?? MinBrake;

    protected abstract AIStruct Mind { get; }

    /// <summary>The object whose place and heading count.</summary>
    protected abstract SceneObject Body { get; }
    protected abstract ref float Speed { get; }
    protected abstract ref float MinBrake { get; }
    protected abstract float TopSpeed { get; }

    /// <summary>The share of the gap to the top speed that is closed in a second on an open road.</summary>
    protected abstract float Eagerness { get; }

    private EnemyBehaviourDataStruct Behaviour => Mind.EnemyBehaviourData;

    public void ApplyDestinationDynamic(WayPointController? w)
    {
        Mind.WayPoint.pointStartFindingPath = w;
        ApplyDestinationStatic(w?.Object);
    }

    public void ApplyDestinationStatic(SceneObject? t)
    {
        if (t.IsAlive())
            Mind.agent?.Destination = t.Position;
    }

    /// <summary>The steering toward the agent's next corner, from -1 (left) to 1.</summary>
    public float GetHorizontalAI()
    {
        if (Mind.agent is not { } agent)
            return 0;

        // Only the heading counts: a bike in the air is not off course. The shorter way round is taken, so that a
        // rider heading just west of north does not turn the long way to a point just east of it.
        float angle = Body.Forward.WithY(0).SignedAngleTo((agent.SteeringTarget - Body.Position).WithY(0));
        return MathF.Abs(angle) < Mind.minimumRotateAI ? 0 : Maths.Clamp(angle, -1, 1);
    }

    public void CheckWayPoints()
    {
        var route = Mind.WayPoint;
        if (route.pointStartFindingPath is { } node)
        {
            if (Vector2.Distance(Body.Position.OnMap(), node.position.OnMap()) < route.targetAwareness)
                Leave(node);
        }
        else
        {
            ApplyDestinationStatic(route.PassPoint(Body.Position, route.targetAwareness));
        }
    }

    public void ManageSpeedAI()
    {
        CheckWayPoints();
        Mind.WayPoint.targetAwareness =
            tempwareness * ScrPlayerController.GetRangeMapper(Speed, AwarenessSpeeds, AwarenessFactors);

        float steering = MathF.Abs(Steer());
        if (steering > SteeringWorthBraking && Speed > MinBrake)
            Speed = Maths.Lerp(Speed, MinBrake, BrakingShare(steering));
        else
            Cruise();

        if (flagAITurnState)
            return;

        Speed = Maths.Clamp(Speed, MinBrake, TopSpeed);
        Mind.agent?.Acceleration = tempInitACC;
    }

    /// <summary>Ends the rider's hurry once he has been out of sight for long enough.</summary>
    public void EnemyBehaviourUpdate()
    {
        if (
            Behaviour is { TimerSeenState: true, Current: { } seen }
            && Clock.Time > Behaviour.startTimeSeenState + seen.escapeTime
        )
            (Behaviour.TimerSeenState, Behaviour.targetSpeed) = (false, seen.speedLow);
    }

    /// <summary>The share of the gap to the least speed that this frame's steering costs.</summary>
    protected abstract float BrakingShare(float steering);

    protected virtual float Steer() => GetHorizontalAI();

    protected virtual void Cruise()
    {
        if (Behaviour.Current is { } seen)
            (Speed, MinBrake) = (Maths.Lerp(Speed, GetTargetSpeed, seen.acc * Clock.Delta), seen.MinBrake);
        else
            Speed = Maths.Lerp(Speed, TopSpeed, Eagerness * Clock.Delta);
    }

    protected override void OnCreate()
    {
        Mind.agent ??= Object.Get<NavigationAgent>();
        Mind.angularSpeedDefault = tempInitAngSpeed = Mind.agent?.AngularSpeed ?? 0;
        tempInitACC = Mind.agent?.Acceleration ?? 0;
        tempwareness = Mind.WayPoint.targetAwareness;
        tempInitMinBrake = MinBrake;
    }

    private void Leave(WayPointController node)
    {
        if (MissionController.Active is { } mission)
        {
            ApplyDestinationDynamic(node.GetNextPoint());
            if (Mind.WayPoint.pointStartFindingPath == node)
                mission.Failed();
        }

        DecreasSpeedOnTurn();
    }
}
