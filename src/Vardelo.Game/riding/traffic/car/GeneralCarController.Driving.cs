namespace Vardelo;

public sealed partial class GeneralCarController
{
    private const float NoTurnPreference = -1;
    private const float LookAhead = 100;
    private const float SharpestTurnBoost = 49;
    private const float TurnDoneAngle = 10;
    private const float LongestTurnSeconds = 4;
    private const float StoppingEase = 8;

    public float moveSpeedMax = 12;
    public float moveSpeedMin = 8;

    /// <summary>The rate at which the agent's speed follows <see cref="moveSpeed"/>.</summary>
    public float Accelerate = 1;

    /// <summary>The seconds between two changes of cruising speed.</summary>
    public Vector2 changeSpeedIntervalMinMax = new(5, 10);
    public float moveSpeed;

    /// <summary>The radius within which a waypoint is reached, at a standstill.</summary>
    public float targetAwarness = 0.1f;

    /// <summary>The fixed route of a car that does not follow the graph.</summary>
    public SceneObject[] wayPoints = [];
    public int indexNow;

    /// <summary>The game time of the next change of cruising speed.</summary>
    public float Timer = 4;
    public float InitNavAng;
    public float InitNavAcc;

    /// <summary>Where a car without an agent looks.</summary>
    public Vector3 NewTempLookat;

    /// <summary>The node it drives to.</summary>
    public WayPointController? waypoint;

    /// <summary>The kind of link it prefers while <see cref="percentTurn"/> is -1.</summary>
    public WayPointType type;

    /// <summary>The chance, in percent, that it prefers a turn.</summary>
    public float percentTurn = NoTurnPreference;

    /// <summary>How long the turn under way has lasted; null between turns.</summary>
    private float? turnSeconds;

    private float AngleToWaypoint => waypoint.IsAlive() ? tr.Forward.AngleTo(waypoint.position - tr.Position) : 0;

    public void SetSpeedMinMax(float speed) => moveSpeedMax = moveSpeedMin = moveSpeed = speed;

    protected override void OnPhysicsStep()
    {
        turnSeconds += GameClock.PhysicsStep;
        EndTurnIfDone();
    }

    private void TakeAgent()
    {
        agent = tr.Get<NavigationAgent>() ?? tr.Add(new NavigationAgent());
        if (allowMove && (waypoint?.tr ?? wayPoints.FirstOrDefault()) is { } first)
            agent.Destination = first.Position;
        if (!forceStop)
            agent.Speed = moveSpeed;
        (InitNavAng, InitNavAcc) = (agent.AngularSpeed, agent.Acceleration);
    }

    private void Drive()
    {
        if (!allowMove || !waypoint.IsAlive())
            return;

        if (pathFinding)
            FollowGraph(waypoint);
        else if (wayPoints.Length > 0)
            FollowFixedRoute();
    }

    private void FollowGraph(WayPointController node)
    {
        if (agent is null)
        {
            tr.Position = tr.Position.MovedToward(node.position, moveSpeed * Clock.Delta);
            NewTempLookat = NewTempLookat.LerpTo(node.position, Clock.Delta * moveSpeed);
            if (moveSpeed != 0)
                tr.LookAt(NewTempLookat);
        }

        if ((node.position - tr.Position).OnMap().Length() >= targetAwarness * (moveSpeed / 10 + 1))
            return;

        waypoint = NodeAfter(node);
        NewTempLookat = tr.Position + LookAhead * tr.Forward;
        if (agent is not null && waypoint is not null && waypoint != node)
            TurnToward(waypoint, agent);
    }

    private WayPointController? NodeAfter(WayPointController node)
    {
        if (agent is null)
            return node.GetNextPoint();

        bool turn = false;
        return percentTurn == NoTurnPreference
            ? node.GetNextPoint(type, ref turn)
            : node.GetNextPoint(percentTurn, ref turn);
    }

    /// <summary>The sharper the turn, the quicker the car steers and the slower it goes.</summary>
    private void TurnToward(WayPointController node, NavigationAgent driver)
    {
        float sharpness = AngleToWaypoint / 180;
        driver.Destination = node.position;
        driver.AngularSpeed *= 1 + SharpestTurnBoost * sharpness;
        driver.Acceleration *= 0.5f + sharpness;
        moveSpeed *= 1 - sharpness;
        turnSeconds ??= 0;
        EndTurnIfDone();
    }

    private void EndTurnIfDone()
    {
        if (turnSeconds is { } seconds && (AngleToWaypoint <= TurnDoneAngle || seconds >= LongestTurnSeconds))
            EndTurn();
    }

    private void EndTurn()
    {
        if (turnSeconds is not null && agent is not null)
            (agent.AngularSpeed, agent.Acceleration) = (InitNavAng, InitNavAcc);
        turnSeconds = null;
    }

    private void FollowFixedRoute()
    {
        var point = wayPoints[indexNow].Position;
        if (agent is null)
            tr.Position = tr.Position.MovedToward(point, moveSpeed * Clock.Delta);
        if (Vector3.Distance(tr.Position, point) >= targetAwarness)
            return;

        indexNow = (indexNow + 1) % wayPoints.Length;
        agent?.Destination = wayPoints[indexNow].Position;
    }

    private void Cruise()
    {
        // Even when the siren passed in the middle of a pull-aside: the car would take its corners sideways.
        agent?.TurnsObject = true;
        if (Clock.Time > Timer)
        {
            Timer = Clock.Time + Dice.Range(changeSpeedIntervalMinMax.X, changeSpeedIntervalMinMax.Y);
            moveSpeed = Dice.Range(moveSpeedMin, moveSpeedMax);
            (SirenInitState, SirenInitVector) = (SirenIdle, default);
        }

        if (!forceStop)
            agent?.Speed = Maths.Lerp(
                agent.Speed,
                moveSpeed,
                Clock.Delta * Accelerate * (moveSpeed == 0 ? StoppingEase : 1)
            );
    }
}
