using static Vardelo.InPlay;

namespace Vardelo.Core.AI;

// How fast the fugitive rides: he keeps ahead of the police and eases off for bends.
public sealed partial class ScrPlayerController
{
    public const float minBrake = 10;
    public const float agentAccelBase = 20;

    private const float SecondsOfForesight = 0.5f;
    private const float LeastAwareness = 15;
    private const float BoltDistance = 5;
    private const float OvertakenDistance = 25;
    private const float OvertakingPace = 1.2f;
    private const float SteeringDeadZone = 0.1f;
    private const float BendWorthBraking = 15;
    private const float SlowestShare = 0.1f;
    private const float AgentTurnRate = 300;
    private const float AgentAccelInTurn = 30;

    /// <summary>Within this distance of a waypoint he starts to mind its bend.</summary>
    public float targetAwareness;

    /// <summary>The bend at the current waypoint, in degrees to the right.</summary>
    public float nextAfterTargetAngle;

    /// <summary>0 far from the waypoint, 1 on reaching it.</summary>
    public float distanceToTargetPercent =>
        1 - Maths.Share(distanceToTargetAccomplish, targetAwareness, distanceToTargetPoint);

    /// <summary>Degrees to the right that the agent wants to go.</summary>
    private float SteeringAngle =>
        AI.agent is { } agent ? Object.Forward.SignedAngleTo(agent.SteeringTarget - Object.Position) : 0;

    private void Flee()
    {
        if (!EnemyAgentStopped && MissionController.Active is { } mission)
        {
            Advance();
            Pace(mission.playerDisToEnemy);
        }

        AI.agent?.Avoidance = AI.seenState ? Avoidance.High : Avoidance.Good;
        LayTrail();
    }

    private void Pace(float gap)
    {
        targetAwareness = Speed.current * SecondsOfForesight + LeastAwareness;
        directionValue = Maths.Clamp(SteeringAngle / 90, -1, 1);

        float wanted =
            AI.speedSyncPlayer ? Bike.Velocity
            : AI.seenState ? Speed.max
            : Speed.min;
        float rate = Speed.accelerate * Clock.Delta;
        if (gap < BoltDistance)
            Speed.current = MathF.Max(Bike.Velocity, Speed.max);
        if (gap < OvertakenDistance && Object.Forward.AngleTo(Bike.Object.Position - Object.Position) < 90)
            (wanted, rate) = (Bike.Velocity * OvertakingPace, rate * 2);

        var bend = (Share: 1f, Urgency: 1f);
        if (Speed.current > minBrake)
            bend = Cornering();
        else if (AI.seenState)
            Speed.current = minBrake;

        Speed.current = Maths.Lerp(Speed.current, wanted * bend.Share, rate * bend.Urgency);
        DriveAgent();
    }

    /// <summary>The share of his pace that the road allows, and how much harder than usual he brakes for it.</summary>
    private (float Share, float Urgency) Cornering()
    {
        float nearness = distanceToTargetPercent;
        bool steersRight = directionValue > SteeringDeadZone;
        if (nearness <= 0)
            return steersRight ? (1 - directionValue * directionValue, 1 + 10 * directionValue) : (1, 1);

        nextAfterTargetAngle = AI.WayPoint.pointStartFindingPath?.GetNextOtherAngle(Object.Position) ?? 0;
        if (steersRight)
            return (MathF.Max(1 - nearness, SlowestShare), 1 + directionValue);

        float bend = MathF.Abs(nextAfterTargetAngle);
        return bend > BendWorthBraking ? (MathF.Max(1 - bend / 180, SlowestShare), 1 + bend / 90) : (1, 1);
    }

    private void DriveAgent()
    {
        if (AI.agent is not { } agent)
            return;

        float steering = MathF.Abs(directionValue);
        agent.AngularSpeed = steering * AgentTurnRate * (Speed.CurrentSpeedToMaxPercent + 1) / 2;
        agent.Acceleration = steering * AgentAccelInTurn + agentAccelBase;

        // Until he is first seen he keeps the speed that the mission gave him.
        if (AI.initSeen)
            agent.Speed = Speed.current;
    }
}
