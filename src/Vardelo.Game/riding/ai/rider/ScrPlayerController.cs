/*
 * Sets up and drives the rider, by agent or by input as typeControl says. OnCreate prepares for
 * one of the two, the first OnEnable initialises him, and OnStart either sends him off or listens
 * for collisions. After that OnFrame picks Flee or RideByInput and ends with the lean, wheels and
 * camera that both share. Speed.current is the common speed that the setters change and the wheels
 * follow.
 */
namespace Vardelo.Core.AI;

/// <summary>The fugitive: a motorbike rider who flees along waypoints and paces himself against the police bike.</summary>
public sealed partial class ScrPlayerController : BehaviourSinglton<ScrPlayerController>
{
    public const string DamageBoolAnimationKEY = MotorVehicleController.Damage;
    public const string TurnLeftBool = MotorVehicleController.TurnLeftBool;
    public const string TurnRightBool = MotorVehicleController.TurnRightBool;
    public const string AccelerateBool = MotorVehicleController.AccelerateBool;
    public const string BrakeBool = MotorVehicleController.BrakeBool;
    public const string IdleIntAnimatorKEY = MotorVehicleController.IdleIntAnimatorKEY;
    public const int IdleIntAnimatorMax = MotorVehicleController.IdleIntAnimatorMax;
    public const string DeadShootingTrigger = MotorVehicleController.ShootDeadTrigger;
    public const string DeadTrigger = MotorVehicleController.DeadTrigger;
    public const string AITrigger = "Enemy";
    public const string DeadRandInt = MotorVehicleController.DeadTrigger;
    public const string Damage = MotorVehicleController.Damage;
    public const string DieTag = PlayerManager.DieTag;
    public const string EnemyTag = PlayerManager.EnemyTag;
    public const string PlayerTag = PlayerManager.PlayerTag;
    public const string PlayerCarSpawnTag = PlayerManager.PlayerCarSpawnTag;

    private const float FleeingPoseDelay = 1;

    public TypeControl typeControl;

    /// <summary>While set, the rider neither paces himself nor moves on to the next waypoint.</summary>
    public bool EnemyAgentStopped;

    /// <summary>How hard the rider steers, from -1 (left) to 1.</summary>
    public float directionValue;
    public MoveSettingStruct MoveData = new();
    public RotateDataStruct RotateData = new();
    public AIStruct AI = new();
    public MotorDataStruct MotorData = new();

    private bool initiated;

    public SceneObject tr => Object;
    public Animator? animator { get; private set; }
    public float Power => MotorData.bodyPower;
    public float Velocity => Speed.current;
    public float VelocityFake => Speed.current * MotorVehicleController.DisplaySpeedFactor;
    public float GetAvarageVelocityValue => Maths.Clamp01(Speed.CurrentSpeedToMaxPercent);
    public float GasAccelerate => Speed.accelerate;

    private MoveSpeedStruct Speed => MoveData.MoveSpeedData;

    /// <summary>
    /// Maps a value linearly after clamping it to the source range: 5 from (0, 10) to (100, 200)
    /// gives 100 + 100 * 5 / 10 = 150. Both ranges must run from low to high, and the source needs
    /// some width, as that is the divisor.
    /// </summary>
    public static float GetRangeMapper(float value, Vector2 from, Vector2 to) =>
        to.X + MathF.Abs(to.Y - to.X) * (Maths.Clamp(value, from.X, from.Y) - from.X) / MathF.Abs(from.Y - from.X);

    public void SetPoint(SceneObject point) => SetPoint(point.Position, point.Angles);

    public void SetPoint(Vector3 position, Vector3 euler)
    {
        Object.Angles = euler;
        SetPos(position);
    }

    public void SetPos(Vector3 position)
    {
        Object.Position = position;
        // A tilt left on the model would show at the new place, and old steering would carry over,
        // so both are cleared.
        visualSetting.motorParent.LocalRotation = Quaternion.Identity;
        visualSetting.motorRoot?.LocalRotation = Quaternion.Identity;
        directionValue = 0;
    }

    public void SetSpeed(float speed)
    {
        // The agent has a speed of its own, so both are set together; ResetSpeed and ZeroSpeed
        // change only Speed.current.
        AI.agent?.Speed = speed;
        Speed.current = speed;
    }

    public void ResetSpeed() => Speed.current = Speed.min;

    public void ZeroSpeed() => Speed.current = 0;

    protected override void OnCreate()
    {
        // Accelerate and the climb back to Speed.min multiply by this, so at 0 input could not
        // raise the speed.
        if (Speed.accelerate == 0)
            Speed.accelerate = 1;
        if (typeControl == TypeControl.Player)
        {
            // The player registers here because OnEnable below leaves base.OnEnable out.
            base.OnEnable();
            ReadyForInput();
            return;
        }

        AI.agent = Object.Get<NavigationAgent>();
        // The animator is read when the delay ends, so it may be set in the meantime.
        RunAfter(Wait.Seconds(FleeingPoseDelay), () => animator?.Fire(AITrigger));
    }

    // A fugitive does not register himself: `Instance` finds him in the scene, and keeps him while he is switched off.
    protected override void OnEnable()
    {
        // Continue enables the rider again after a crash, and without this check that would run
        // InitPlayer and reset the camera once more.
        if (initiated)
            return;

        initiated = true;
        InitPlayer();
        CameraManager.Instance?.DefaultCam();
        CollisionDetectionController.Instance?.Enable();
        visualSetting.elementData?.On = true;
    }

    protected override void OnDisable() { }

    protected override void OnStart()
    {
        if (typeControl == TypeControl.AI)
            SetOff(fixedPoint: AI.WayPoint.indexNow);
        else
            ListenToRelay();
    }

    protected override void OnFrame()
    {
        if (typeControl == TypeControl.AI)
            Flee();
        else
            RideByInput();
        // The shared steps come after riding, so the wheels turn by the speed that this frame has
        // just set.
        Lean();
        visualSetting.SpinWheels(Speed.current);
        DrawCamerasEye();
    }
}
