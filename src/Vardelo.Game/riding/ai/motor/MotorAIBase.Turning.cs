namespace Vardelo.Core.AI;

// On leaving a waypoint the agent slows down and steers harder until it faces the next.
public abstract partial class MotorAIBase
{
    private const float FacingAngle = 3;
    private const float HairpinTurnRate = 500;
    private const float HairpinAcceleration = 150;
    private const float GentleBendSpeed = 25;
    private const float SlowestInTurn = 10;
    private const float FastestInTurn = 30;
    private const float ShortestTurnSeconds = 1;
    private const float LongestTurnSeconds = 8;

    /// <summary>A turn slowdown is running.</summary>
    public bool flagAITurnState;

    private float speedBeforeTurn;
    private int turnsBegun;

    private float AngleToWayPoint =>
        Mind.WayPoint.pointStartFindingPath is { } node ? Body.Forward.AngleTo(node.position - Body.Position) : 0;

    public void DecreasSpeedOnTurn() => Run(ComputeTurnSpeed(AngleToWayPoint / 180));

    /// <param name="sharpness">0 for straight on, 1 for straight back.</param>
    public IEnumerable<Wait> ComputeTurnSpeed(float sharpness)
    {
        if (Mind.agent is not { } agent)
            yield break;

        // A turn that begins within another takes over from it, or the slowed speed would be the one to come back to.
        int turn = ++turnsBegun;
        if (flagAITurnState)
            EndTurn(agent);

        flagAITurnState = true;
        MinBrake = speedBeforeTurn = agent.Speed;
        agent.AngularSpeed += sharpness * HairpinTurnRate;
        agent.Acceleration = sharpness * HairpinAcceleration;

        float limit = Maths.Lerp(ShortestTurnSeconds, LongestTurnSeconds, sharpness);
        for (float timer = 0; AngleToWayPoint > FacingAngle && timer < limit; timer += GameClock.PhysicsStep)
        {
            agent.Speed = Maths.Clamp((1 - sharpness) * GentleBendSpeed, SlowestInTurn, FastestInTurn);
            yield return Wait.PhysicsStep;
            if (turn != turnsBegun)
                yield break;
        }

        EndTurn(agent);
    }

    private void EndTurn(NavigationAgent agent)
    {
        (agent.Speed, agent.AngularSpeed, agent.Acceleration) = (speedBeforeTurn, tempInitAngSpeed, tempInitACC);
        MinBrake = tempInitMinBrake;
        flagAITurnState = false;
    }
}
