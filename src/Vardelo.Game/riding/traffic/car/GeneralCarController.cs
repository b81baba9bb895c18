namespace Vardelo;

/// <summary>A car of the traffic, moving or parked.</summary>
public sealed partial class GeneralCarController : Component, IContactListener, ITriggerListener
{
    private const int FramesBetweenChecks = 60;
    private const float HiddenBeyond = 200;
    private const float HiddenBehindBeyond = 100;
    private const float FrontCone = 45;
    private const int TurnedWheels = 4;
    private const float WheelDegreesPerUnit = 20;

    /// <summary>False for a parked car.</summary>
    public bool allowMove;

    /// <summary>Driven by a navigation agent, which it gets at start if it has none.</summary>
    public bool navMeshSupport;

    /// <summary>Follows the waypoint graph rather than <see cref="wayPoints"/>.</summary>
    public bool pathFinding;

    /// <summary>Part of a scripted chase, and so never hidden by the pool's rules.</summary>
    public bool isEnemy;

    /// <summary>Set while the bike touches the car.</summary>
    public bool forceStop;

    /// <summary>How far off the bike's heading the car lay at the last check.</summary>
    public float despawnAngle;

    public SceneObject[] wheels = [];
    public float wheelRotationSpeed = 60;
    public bool inverseRot;

    /// <summary>The wheels' last turn, in degrees about their own axes.</summary>
    public Vector3 Rot;
    public Vector3 lastRotPos;

    /// <summary>The engine's sound.</summary>
    public SFXSelector audio = new();
    public NavigationAgent? agent;
    public SceneObject? playerTr;

    /// <summary>The frame, out of every sixty, in which this car checks whether it has fallen behind.</summary>
    public int randomProccessIndex;

    public SceneObject tr => Object;

    /// <summary>Whether the pool shows and hides it: a moving car on the graph with an agent, or a plain parked one.</summary>
    public bool isCarObjectManager => navMeshSupport == allowMove && allowMove == pathFinding;

    internal CarType Kind => allowMove ? CarType.Dynamic : CarType.Static;

    /// <summary>Maps a value from one range onto another.</summary>
    public static float Clamp(float Value, float InMin, float InMax, float OutMin, float OutMax) =>
        OutMin + (Value - InMin) / MathF.Abs(InMin - InMax) * (OutMax - OutMin);

    public void Init()
    {
        audio.Stop();
        if (isCarObjectManager && !isEnemy)
            Object.On = false;
    }

    public void Despawn()
    {
        audio.Stop();
        CarObjectManager.Instance?.DespawnType(Kind, Object);
    }

    public void OnContactEnter(Contact contact)
    {
        if (contact.Other.Tag != PlayerManager.PlayerTag)
            return;

        forceStop = true;
        if (tr.Forward.AngleTo(contact.Point - tr.Position) > FrontCone)
            return;

        moveSpeed = 0;
        agent?.Speed = 0;
    }

    public void OnContactExit(Contact contact) => forceStop = false;

    public void OnTriggerExit(Collider other)
    {
        if (other.Tag == PlayerManager.PlayerCarSpawnTag && !isEnemy && tr.Root.Get<ScrPlayerController>() is null)
            Despawn();
    }

    protected override void OnEnable()
    {
        if (allowMove)
            audio.Play(tr);
        randomProccessIndex = Dice.Range(FramesBetweenChecks / 2, FramesBetweenChecks);
    }

    /// <summary>Whatever was under way ends here: a hidden car hears of no contact's end and finishes no turn.</summary>
    protected override void OnDisable()
    {
        audio.Stop();
        forceStop = false;
        EndTurn();
    }

    protected override void OnStart()
    {
        playerTr = PlayerManager.Instance?.vehicle.Object;
        lastRotPos = tr.Position;
        if (navMeshSupport)
            TakeAgent();
        if (waypoint.IsAlive())
            tr.Rotation = waypoint.tr.Rotation;
    }

    protected override void OnFrame()
    {
        TurnWheels();
        Drive();
        if (allowMove && !isEnemy && Clock.Frame % FramesBetweenChecks == randomProccessIndex)
            CheckDistanceToBike();

        if (SirenState)
            PullAside();
        else
            Cruise();
    }

    private void TurnWheels()
    {
        Rot.X = agent is null
            ? WheelDegreesPerUnit * Vector3.Distance(tr.Position, lastRotPos)
            : agent.Speed * wheelRotationSpeed * Clock.Delta * (inverseRot ? -1 : 1);
        lastRotPos = tr.Position;
        for (int i = 0; i < Math.Min(wheels.Length, TurnedWheels); i++)
            wheels[i].Rotate(Rot.X, 0, 0);
    }

    private void CheckDistanceToBike()
    {
        if (!playerTr.IsAlive())
            return;

        var fromBike = tr.Position - playerTr.Position;
        float distance = fromBike.Length();
        despawnAngle = playerTr.Forward.AngleTo(fromBike);
        bool isBehind = despawnAngle > 90;
        if (isCarObjectManager && distance > (isBehind ? HiddenBehindBeyond : HiddenBeyond))
            Despawn();

        agent?.Avoidance = distance <= HiddenBehindBeyond && !isBehind ? Avoidance.Low : Avoidance.Off;
    }
}
