namespace Vardelo.Core.Vehicle;

/// <summary>The player's police bike. It moves a capsule by frame time; nothing of it runs in the physics step.</summary>
public sealed partial class MotorVehicleController : VehicleController
{
    /// <summary>Turns units a second into the speed that the player is shown.</summary>
    public const float DisplaySpeedFactor = 3.25f;

    /// <summary>The speed at which gauges and effects that ignore the bike's own top speed are full.</summary>
    public const float FullGaugeSpeed = 60;

    private const float ThickestDust = 50;
    private const float SlowestDust = 4;
    private const float FastestDust = 7;

    public RotationVisualDataClass RotateVisualData = new();
    public SideSpeedStruct SideSpeedData = new();
    public GravityDataStruct GravityData = new();

    /// <summary>How hard the bike rams.</summary>
    public float bodyPower;
    public SoundEngineStruct SoundEngine = new();
    public SavePositionDataClass SavePositionData = new();
    public WheelDataClass WheelData = new();
    public DamageSpeedInCollisionClass damageSpeedInCollision = new();
    public SceneObject? lightBrake;
    public NitroDataClass NitroData = new();
    public TurnBackClass TurnBack = new();
    public SirenDataClass SirenData = new();
    public ParticleEmitter? DustParticelWheel;

    /// <summary>How a crash switches the bike off.</summary>
    public enum OffTypeEnum
    {
        Default,
        Shoot,
    }

    /// <summary>Raised when the bike stops running: at a crash, a restart or the end of play.</summary>
    public event Action? SwitchedOff;

    public SceneObject tr => Object;
    public CapsuleMover cc => field ??= Object.Require<CapsuleMover>();

    public float Velocity => MoveSpeedData.current;
    public float VelocityFake => Velocity * DisplaySpeedFactor;
    public float VelocityRotateFactor => Math.Clamp(VelocityFake / 100, 1, 2);
    public float Power => bodyPower;
    public float AvarageVelocityValue => MoveSpeedData.GetAverageSpeed;
    public float SpeedMaxFactor => MoveSpeedData.GetAverageSpeed;
    public float SpeedGlobalMaxFactor => Maths.Clamp01(Velocity / FullGaugeSpeed);
    public float SpeedNitroFactor => Maths.Share(0, NitroMaxUpgradeSpeed, Velocity - MoveSpeedData.maxSpeed);
    public bool AllBonusOff => !TurnBack.active && !NitroData.active;

    /// <summary>How far above its top speed the nitro can take the bike.</summary>
    public float NitroMaxUpgradeSpeed => NitroData.baseAdditionSpeed + Motor.NitroUpgrade.GetCurrentUpgradeValue;

    public Vector3 ChangePostion
    {
        set => tr.Position = value;
    }

    public Vector3 ChangeEulerAngles
    {
        set => tr.Angles = value;
    }

    public SceneObject ChangePoint
    {
        set => tr.PlaceAt(value);
    }

    private static DataBaseManager.PlayerStruct.MotorStruct Motor => DataBaseManager.Instance.Player.GetMotorNow();

    public void ZeroSpeed() => SetSpeed(0);

    public void SetSpeed(float speed) => MoveSpeedData.current = speed;

    public void ResetSpeed() => SetSpeed(MoveSpeedData.minSpeed);

    public void ResetBonus()
    {
        NitroData.Deactivate();
        TurnBack.Deactivate();
        SirenData.Deactivate();
    }

    /// <summary>Crashes the bike. It stays where it is until it is enabled again.</summary>
    public void Off(OffTypeEnum type)
    {
        // The fall plays from an upright bike, whatever its lean was.
        tr.Get<MotorVisualSettingController>()?.MotorSetting.parentTr.Angles = tr.Angles with { Z = 0 };
        AnimateFall(type);
        SoundEngine.death.Play();
        ResetBonus();
        Enabled = false;
    }

    protected override void OnCreate() => RotateData.defaultSpeed = RotateData.speed;

    protected override void OnEnable()
    {
        SetAnimatorRunning(false);
        LeaveStoppedView();
        SavePositionData.Init(tr);
        NitroData.Init(animator);
        TurnBack.Init();
        ResetValue();
        ResetSpeed();
        TakeMotorValues();
        SoundEngine.speed.Play();
        SetAnimatorRunning(true);
        GravityData.value = 0;
        GravityData.isGroundedDisable = false;
    }

    protected override void OnFrame()
    {
        Ride();
        NitroData.Fill();
        RaiseDust();
        if (SavePositionData.exist)
            SavePositionData.Proccess(tr);
        SirenData.Proccess();
    }

    protected override void OnDisable()
    {
        SoundEngine.CloseSounds();
        SirenData.Deactivate();
        // Nor do the nitro's flame and the wheel's dust outlast the bike's run.
        NitroData.Deactivate();
        DustParticelWheel?.Rate = 0;
        SwitchedOff?.Invoke();
    }

    private void TakeMotorValues()
    {
        var motor = Motor;
        MoveSpeedData.maxSpeed = motor.MaxSpeed;
        MoveSpeedData.gasAccelerate = motor.GasAccelerate;
        MoveSpeedData.gasAccelerateAfterMax = motor.gasAccelerateAfterMax;
        MoveSpeedData.turnGasIncreaseAcc = motor.GasAccelerate * 0.25f;
        MoveSpeedData.brakeRate = motor.BrakePower;
        MoveSpeedData.turnBrakeDecreaseAcc = motor.BrakePower * 2;
        bodyPower = motor.BodyPower;

        // Beginners steer gently: 0.4 of the motor's rate at first, 0.9 from level 10.
        int level = DataBaseManager.Instance.CurrencyData.lvlNow;
        RotateData.speed = motor.GetRotateSpeed * (0.4f + Math.Clamp(level / 20f, 0, 0.5f));
    }

    private void RaiseDust()
    {
        if (DustParticelWheel is not { } dust)
            return;

        if (!DataBaseManager.Instance.SettingData.IsHighQuality || NitroData.active)
        {
            dust.Rate = 0;
            return;
        }

        dust.Rate = SpeedGlobalMaxFactor * ThickestDust;
        float speed = Maths.Lerp(SlowestDust, FastestDust, SpeedGlobalMaxFactor);
        dust.Speed = (speed, speed);
    }
}
