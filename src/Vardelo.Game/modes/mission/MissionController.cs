using static Vardelo.InPlay;

namespace Vardelo;

/// <summary>One mission of a level: a place to reach or a fugitive to catch, against the clock.</summary>
public sealed partial class MissionController : BehaviourSinglton<MissionController>
{
    /// <summary>How long the chase plays on after a catch, so that the player sees it.</summary>
    private const float CatchDelay = 0.5f;

    /// <summary>Without a fugitive, the gauge hides this many capture distances from the target.</summary>
    private const float SightingFactor = 3;

    private static readonly PerWorld<MissionController?> Running = new();

    public string Name = "";
    public SceneObject? startPointPlayer;
    public LevelController? belongedLevelController;
    public MissionTimeStruct MissionTime = new();
    public float playerDisToEnemy = float.PositiveInfinity;
    public ExtraFinishPointDataStruct ExtraFinishPointData = new();
    public MissionTargetDataStruct MissionTargetData = new();

    /// <summary>One more than the continues taken.</summary>
    public int ContinueCount = 1;
    public float startTime;
    public EventList missionFailedEvents = [];
    public EnemyStruct Enemy = new();
    public TriggerController.ChangeSpeedStruct InitSpeed = new();

    private readonly HudCountdown countdown = new();
    private bool hasStarted;

    /// <summary>When the clock started. Unlike <see cref="startTime"/>, which the time a continue gives back moves on, it
    /// stays, so that a catch is timed as it was ridden.</summary>
    private float clockStartedAt;

    /// <summary>The mission that is switched on. Unlike <c>Instance</c> it never searches, so it may be asked every frame.</summary>
    public static MissionController? Active => Running.Value;

    /// <summary>Won or lost. The first outcome stands.</summary>
    public bool IsDecided { get; private set; }

    /// <summary>Past its opening scenes, on the clock and not yet decided.</summary>
    public bool IsUnderway => hasStarted && !IsDecided;

    /// <summary>Seconds left on the mission's clock.</summary>
    public float GetSurviveTime => MissionTime.GetMissionTime() - (Clock.Time - startTime);
    public int GetContinueCount => ContinueCount - 1;

    public float AddSurviveTime
    {
        set => startTime += value;
    }

    private static MissionsMainManager.SoundSystemClass? Sounds => MissionsMainManager.Instance?.SoundSystem;

    private MissionTargetDataStruct.CaptureMinTimeRequiredDataStruct Gauge =>
        MissionTargetData.CaptureMinTimeRequiredData;

    public void Init() { }

    public void Failed()
    {
        if (IsDecided || IsDestroyed)
            return;

        IsDecided = true;
        Store.CurrentStatistics.missionFailedCount++;
        PlayerGunManager.Instance?.ResetFX();
        belongedLevelController?.LevelFailed();
        Enemy.Kill();
        Object.On = false;
        missionFailedEvents.Invoke();
    }

    /// <summary>Puts the player back on the bike after a crash, with some time given back.</summary>
    public void Continue()
    {
        if (IsDecided || !IsRunning)
            return;

        TimeManager.ResumeGame();
        Modes.ResumeRideMusic();
        PlayerGunManager.Instance?.ResetFX();
        Officer.Init(keepPassenger: true);
        BisimManager.ReceiveClear();
        Hud.ChangeState(true);
        Hud.ResetDataInContinue();
        startTime += MissionsMainManager.Required.ContinueData.AddTimeToMission / ContinueCount;
        BisimManager.ReceiveClear();
        ShowArrowSoon();
        ContinueCount++;
    }

    public void ShowArrow()
    {
        // This mission's own checkpoints: a finished checkpoint mission earlier in the level must not lend its count.
        Hud.ArrowManager.SetTargetCount(Object.Get<MissionType_Checkpoints>()?.ShownCount ?? 0);
        Hud.ArrowManager.SetTarget(MissionTargetData.missionTarget);
    }

    public void ShowGPS() => Hud.GPSOn();

    public void ShowGPSHelper() => Hud.GPSData.HelperArrow?.On = true;

    public void GunFireActivate()
    {
        Hud.ChangeGunState(true);
        PlayerGunManager.Instance?.Init();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Running.Value = this;
        PlayIntro();

        if (MissionTime.exist)
        {
            if (belongedLevelController is { } level)
                level.LevelTime = MathF.Max(level.LevelTime, MissionTime.GetMissionTime());
            Hud.TimerEnable();
        }

        Sounds?.seenEnter.Stop();
        Gauge.additive = true;
        if (Store.newUser)
            GuideNewPlayer();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Running.Value = null;
        PlayerGunManager.Instance?.ResetFX();
        Enemy.Kill();
        if (!UIHUDController.Exists)
            return;

        Hud.ProgressBar.Reset(0, Gauge.colorProgressBar);
        Hud.TimerSetValue("");
        Hud.ContinuePanel.Hide();
    }

    protected override void OnFrame()
    {
        if (Clock.Scale == 0 || !hasStarted)
            return;

        // A shot lands after this step, so a gauge that one filled last frame is a catch before the clock can run out.
        CatchWhenTheGaugeIsFull();
        if (MissionTime.exist && !IsDecided)
            RunClock();
        if (!IsRunning)
            return;

        // The gauge is read again after this frame's closeness is added: one that fills as he gets away is a catch.
        if (MissionTargetData.missionTarget.IsAlive())
            CloseIn(Vector3.Distance(Bike.Object.Position, MissionTargetData.missionTarget.Position));
        CatchWhenTheGaugeIsFull();
        if (Enemy.enemyScr.IsAlive())
            Pursue(Enemy.enemyScr);
    }

    private void InitMission()
    {
        hasStarted = true;
        startTime = clockStartedAt = Clock.Time;
        if (startPointPlayer is not null)
            Bike.ChangePoint = startPointPlayer;

        // The view starts behind the bike where it now stands, not swinging round from where the last run, the
        // scene's load or an opening film left it.
        CameraRig.ApplyCutToPos();

        Run(BisimReceiveStruct.PlayInTurn(BisimReceiveIntro));
        Enemy.Init(this);
        ExtraFinishPointData.done = false;
        MissionTargetData.missionTarget ??= Enemy.enemyScr?.Object;
        ShowArrowSoon();
        InitSpeed.Apply();
    }

    private void ShowArrowSoon()
    {
        if (MissionTargetData.missionTarget is not null)
            RunAfter(Wait.Seconds(MissionTime.arrowShowTime), ShowArrow);
    }

    private void RunClock()
    {
        if (GetSurviveTime < 0)
            Failed();
        else
            // Coloured by the whole seconds it shows: when red starts at 15 s, "00:15" is already red.
            countdown.Show(MathF.Truncate(GetSurviveTime), MissionTime.GetMissionTime() / 2, MissionTime.criticalTime);
    }

    /// <summary>Near the target the gauge fills, and the nearer, the faster.</summary>
    private void CloseIn(float distance)
    {
        var target = MissionTargetData;
        if (distance >= target.captureDistance)
        {
            target.captureEnter = false;
            if (distance > (Enemy.enemy is null ? target.captureDistance * SightingFactor : Enemy.seenRadius))
                Hud.ProgressBar.SetState(false);
            return;
        }

        if (!Enemy.gunFireAccessible && Bike.Enabled)
            Gauge.counter += Clock.Delta * target.captureDistance / (distance + target.enemyHitDistance);
        if (!target.captureEnter)
            Sounds?.PlayMusicCapturePolice();
        target.captureEnter = true;
        Hud.ProgressBar.SetAuto(Gauge.counter / Gauge.GetTime);
    }

    private void CatchWhenTheGaugeIsFull()
    {
        if (IsRunning && Gauge.counter > Gauge.GetTime)
            Succeed(Enemy.isExist ? CatchDelay : 0);
    }

    // An officer who lies in the road arrests nobody: the win waits for the continue.
    private void Succeed(float delay)
    {
        if (IsDecided || !Bike.Enabled)
            return;

        IsDecided = true;
        RunAfter(Wait.Seconds(delay), CompleteSuccess);
    }

    private void CompleteSuccess()
    {
        PlayerGunManager.Instance?.ResetFX();
        var lifetime = Store.CurrentStatistics;
        lifetime.missionSuccessCount++;
        Store.Achivements.CheckMissionCompleteCount();
        lifetime.MinCaptureTime = Clock.Time - clockStartedAt;
        lifetime.MinCaptureEnemyTime = Clock.Time - clockStartedAt;

        Hud.ProgressBar.SetAuto(1);
        Enemy.Kill();
        PlayEnding();
        Object.On = false;
    }
}
