namespace Vardelo.Core.Player;

/// <summary>Owns the player's bike for the game modes: prepares it, switches it, and decides what a crash means.</summary>
public sealed partial class PlayerManager : BehaviourSinglton<PlayerManager>
{
    public const string DieTag = "Die";
    public const string EnemyTag = "Enemy";
    public const string PlayerTag = "Player";
    public const string PlayerCarSpawnTag = "PlayerCarSpawner";

    public CollisionDead collisionDead = new();
    public required MotorVehicleController vehicle;

    /// <summary>Seconds that a mode waits after a death before it acts.</summary>
    public float deadEventTime = 3;

    /// <summary>Lights the bike and its rider in the colour of the level's look.</summary>
    public Light? light;

    private bool crashed;

    public MotorVisualSettingController visualVehicle =>
        field ??= vehicle.Object.Require<MotorVisualSettingController>();

    public float GetVelocity => vehicle.Velocity;
    public int GetVelocityFake => (int)vehicle.VelocityFake;
    public float GetSpeedGauge => vehicle.Velocity / MotorVehicleController.FullGaugeSpeed;
    public Light? GetPlayerLight => light;

    /// <summary>Gets the bike ready to ride, with the current motor's model and values.</summary>
    public void Init() => Init(keepPassenger: false);

    /// <summary>The same, but a passenger who climbed on can stay on, as when a fallen officer rides on.</summary>
    public void Init(bool keepPassenger)
    {
        visualVehicle.Init(keepPassenger);
        vehicle.Enabled = false;
        EnableVehicle();

        var pointOfView = DataBaseManager.Instance.Player.GetMotorNow().OffsetData.POVData;
        CameraManager.Instance?.SetCamData(pointOfView.name, pointOfView.height, pointOfView.distance);
        SirenChangeState(false);
    }

    public void EnableVehicle()
    {
        PlayerCameraController.Instance?.CamOn();
        SwitchBike(true);
    }

    public void DisableVehicle()
    {
        PlayerCameraController.Instance?.cam.Enabled = false;
        SwitchBike(false);
    }

    public void DisableVehicleKeepCamera() => SwitchBike(false);

    /// <summary>Silences the siren and hides the bike's shadow, for a cutscene or a crash.</summary>
    public void OffPlayerData()
    {
        UIHUDController.Instance?.ApplySirenChangeState(false);
        visualVehicle.ElementSetting.shadowObj?.On = false;
    }

    public void OnPlayerData() => visualVehicle.ElementSetting.shadowObj?.On = true;

    /// <summary>Crashes the bike. It revives by itself while its respawn ring is on; otherwise the mode is told.</summary>
    public void Dead(MotorVehicleController.OffTypeEnum type)
    {
        // A bike already down is not crashed again: a second count and a second telling of the mode would follow.
        if (crashed)
            return;

        crashed = true;
        OffPlayerData();
        vehicle.Off(type);
        CollisionDetectionController.Instance?.Object.On = false;
        DataBaseManager.Instance.CurrentStatistics.deadCount++;
        CameraManager.Instance?.DefaultCam();
        ShakeCamera(CrashShake);
        BisimManager.Instance?.CallReceiveDefault(BisimDefaultReceive.CollisionDeath);
        UIHUDController.Instance?.ChangeState(false);

        if (vehicle.SavePositionData.exist)
            GameTypesManager.LaterInThisRun(Revive, vehicle.SavePositionData.reviveTime);
        else
            GameTypesManager.Instance?.DeadTypeNow(GameTypesManager.GameTypeEnum.None);
    }

    public void NitroActive() => vehicle.NitroActive();

    public void NitroDective() => vehicle.NitroDeActive();

    /// <summary>Starts a U-turn if its cool-down is over, and says whether it did.</summary>
    public bool TurnBackActive()
    {
        bool started = vehicle.TurnBackActive();
        if (started)
            DataBaseManager.Instance.CurrentStatistics.AddBonusTurnBackCount(1);
        return started;
    }

    public void SirenChangeState() => vehicle.SirenChangeState();

    public void SirenChangeState(bool on) => vehicle.SirenChangeState(on);

    protected override void OnStart()
    {
        CollisionDetectionController.Instance?.SetTriggerFunc(null, null, null);
        CollisionDetectionController.Instance?.SetCollisionFunc(Collide, null, null);
    }

    private void SwitchBike(bool on)
    {
        crashed = false;
        vehicle.Enabled = on;
        CollisionDetectionController.Instance?.Object.On = on;
    }

    private void Revive()
    {
        // The run may have ended while the bike lay there.
        if (!crashed)
            return;

        vehicle.SavePositionData.Set(vehicle.tr);
        UIHUDController.Instance?.ChangeState(true);
        Init();
    }
}
