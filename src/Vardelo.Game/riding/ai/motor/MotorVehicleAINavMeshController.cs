namespace Vardelo.Core.AI;

/// <summary>A whole computer rider, carried by his agent. His own speed value only shows, in his lean and on gauges.</summary>
public sealed partial class MotorVehicleAINavMeshController : MotorAIBase
{
    /// <summary>The share of the gap in speed that braking or keeping pace with the bike closes a frame, at sixty a second.</summary>
    private const float ShareInAFrame = 0.1f;
    private const float SteeringWorthLeaning = 0.1f;
    private const float BoardingSeconds = 1.9f;

    public CapsuleMover? cc;

    /// <summary>This frame's steering, from -1 (left) to 1.</summary>
    public float directionValue;
    public MoveSpeedStruct MoveSpeedData = new();
    public RotateDataStruct RotateData = new();
    public AIStruct AI = new();
    public VisualSettingClass VisualSetting = new();

    public SceneObject tr => Object;
    public Animator? animator { get; private set; }
    public float Velocity => Speed;
    public float VelocityFake => Speed * MotorVehicleController.DisplaySpeedFactor;
    public float GetAvarageVelocityValue => Maths.Clamp01(SpeedShare);

    protected override AIStruct Mind => AI;
    protected override SceneObject Body => Object;
    protected override ref float Speed => ref MoveSpeedData.current;
    protected override ref float MinBrake => ref MoveSpeedData.minBrake;
    protected override float TopSpeed => MoveSpeedData.max;
    protected override float Eagerness => MoveSpeedData.autoAccelerate;

    private float SpeedShare => TopSpeed == 0 ? 0 : Speed / TopSpeed;

    public static IEnumerable<Wait> DelayDestroy(SceneObject obj)
    {
        yield return Wait.Seconds(PassengerStop.LingerSeconds);
        obj.Destroy();
    }

    public void InitTarget()
    {
        var target = AI.WayPoint.pointStartFindingPath?.Object ?? AI.WayPoint.points.FirstOrDefault();
        AI.agent?.Enabled = true;
        ApplyDestinationStatic(target);
        Log.LogDebug("{Target}", target?.Name);
    }

    public void SetSpeed(float s) => Speed = s;

    public void SetPos(Vector3 p) => (tr.Position, directionValue) = (p, 0);

    public void SetPoint(SceneObject t) => SetPoint(t.Position, t.Angles);

    public void SetPoint(Vector3 p, Vector3 euler)
    {
        tr.Angles = euler;
        SetPos(p);
    }

    public void ApplyChildCinematic(SceneObject t) => animator?.Enabled = false;

    public void UnChildCinematic() => animator?.Enabled = true;

    public void InstantiateSecondCharacter(Template template)
    {
        VisualSetting.ChangeSecondChar(template);
        Run(HoldForBoarding());
    }

    public void DestroySecondCharacter() => VisualSetting.DestroySecondChar();

    // As much each second at any frame rate, and nothing in a pause.
    protected override float BrakingShare(float steering) => Maths.EaseOver(ShareInAFrame, Clock.Delta);

    protected override float Steer() => directionValue = GetHorizontalAI();

    protected override void Cruise()
    {
        if (AI.speedSyncPlayer)
            Speed = Maths.Lerp(Speed, InPlay.Bike.Velocity, Maths.EaseOver(ShareInAFrame, Clock.Delta));
        else
            base.Cruise();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        cc = Object.Get<CapsuleMover>();
        VisualSetting.Init();
        animator = Object.GetBelow<Animator>();
    }

    protected override void OnStart() => AI.EnemyBehaviourData.seenIndex = -1;

    protected override void OnFrame()
    {
        ManageSpeedAI();
        Movement_MotoEuler();
        EnemyBehaviourUpdate();
    }

    private void Movement_MotoEuler()
    {
        RotateData.bank.Follow(MathF.Abs(directionValue) > SteeringWorthLeaning ? directionValue : 0, SpeedShare);
        RotateData.HeadRotation.Follow(directionValue, SpeedShare);
        RotateData.motoRoot?.LocalAngles = new Vector3(0, RotateData.HeadRotation.value, -RotateData.bank.value);
    }

    private IEnumerable<Wait> HoldForBoarding()
    {
        for (float end = Clock.Time + BoardingSeconds; Clock.Time < end; Speed = 0)
            yield return Wait.EndOfFrame;
    }

    public sealed class MoveSpeedStruct
    {
        public float current;

        /// <summary>The share of the gap to <see cref="max"/> that is closed in a second.</summary>
        public float autoAccelerate;
        public float max;

        /// <summary>The speed that steering brakes him down to.</summary>
        public float minBrake;
        public float returnToMinimumAcc;
    }

    public sealed class RotateDataStruct
    {
        public SwingStruct bank = new();
        public SwingStruct HeadRotation = new();

        /// <summary>The object that leans.</summary>
        public SceneObject? motoRoot;
    }

    /// <summary>An angle that follows the steering, the sooner the faster he rides.</summary>
    public sealed class SwingStruct
    {
        public float maxDegree;
        public float speed;
        public float value;

        internal void Follow(float steering, float speedShare) =>
            value = Maths.LerpAngle(value, steering * maxDegree, speed * speedShare * Clock.Delta);
    }
}
