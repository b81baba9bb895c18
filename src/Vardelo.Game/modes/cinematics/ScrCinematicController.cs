using static Vardelo.InPlay;

namespace Vardelo;

/// <summary>Plays a cutscene, either as shots for the player's camera or as plans with cameras of their own.</summary>
public sealed partial class ScrCinematicController : ScrCameraCallActiveController
{
    private const float FarClip = 700;
    private const float SkippedLength = 0.1f;

    private static readonly InstanceSlot<ScrCinematicController> Latest = new();

    /// <summary>Stops game time while it plays.</summary>
    public bool ChangingTimeState;
    public bool existSkipCinematic;

    /// <summary>The first play ever cannot be skipped. The object's name is the key that remembers it.</summary>
    public bool notSkipFirstPlay;

    /// <summary>Real seconds before the skip button shows.</summary>
    public float skipTime = 2;

    /// <summary>Real seconds after which it ends by itself; 0 for never.</summary>
    public float EndTime;
    public bool StopMusic;

    /// <summary>Parks the fugitive out of sight while it plays.</summary>
    public bool HideEnemy;
    public SceneObject? PlayerAfterPos;
    public SceneObject? EnemyAfterPos;
    public PlanDataStruct[] ComicMotionData = [];
    public SinglePlanData cutSceneData = new();
    public Animator? animator;

    private bool skipTimeDone;
    private bool hasEnded;
    private float startTime;
    private Vector3? posTempHideEnemy;
    private float cacheCliplDist;
    private int lastIndex;
    private Camera? parentCamera;

    // There is none in the boot scene, where the intro plays.
    private PlayerCameraController? rig;

    public static ScrCinematicController? instance => Latest.Value;

    private float SecondsPlayed => TimeManager.timeUnscaleTime - startTime;

    public void SwitchPlanComic(int number) => SwitchPanel(ComicMotionData, ref lastIndex, number);

    public void NextPlanComic()
    {
        if (!NextPanel(ComicMotionData, ref lastIndex))
            EndSystem();
    }

    /// <summary>
    /// Films from another place. Once the cutscene has ended, a shot that ends in the same frame, as a skip can make it,
    /// must not take the player's camera back into a set that is about to be destroyed.
    /// </summary>
    public void CamSwitch(int i)
    {
        if (!hasEnded)
            cutSceneData.ChangeCam(i);
    }

    public void EndSystem() => End(callBack: true);

    /// <summary>
    /// Ends it while it still plays, because its chain has been moved on from outside, as a clip's event may. The set
    /// is destroyed after this, so the bike, the rider and the camera come back out of it first; the chain is already
    /// moving and is not called back.
    /// </summary>
    public void Interrupt() => End(callBack: false);

    private void End(bool callBack)
    {
        if (hasEnded)
            return;

        hasEnded = true;
        animator?.Stop();
        UICinematicController.Instance?.DeactiveSkipBtn();
        Fugitive?.UnChildCinematic();
        rig?.SetDefaultParent(true);
        rig?.SetClippingFar(cacheCliplDist);
        if (ChangingTimeState)
        {
            TimeManager.ResumeGame();
            rig?.CameraEnabled(null);
        }

        AudioMainManager.UnMuteAllSound(true, true, true);
        animator?.Enabled = false;
        if (callBack)
            ApplyEndSystemCallBack();

        ReturnFugitive();
        ReturnPlayer();
        ScrSyncPositionController.Instance?.CutsceneState(Object.Position, false);
        Object.Destroy();
    }

    protected override void OnCreate()
    {
        Latest.Value = this;
        rig = PlayerCameraController.Instance;
        CameraManager.Instance?.DefaultCam();
        if (HideEnemy && Fugitive is { } rider)
            Park(rider);
        foreach (var plan in ComicMotionData.Skip(1))
            plan.Stop();
        if (existSkipCinematic && notSkipFirstPlay)
            RememberSeen();

        startTime = TimeManager.timeUnscaleTime;
        ScrSyncPositionController.Instance?.CutsceneState(Object.Position, true);
        CarObjectManager.Instance?.DespawnDynamics();
    }

    protected override void OnEnable()
    {
        BisimManager.ReceiveClear();
        Object.GetAllBelow<Camera>(includeInactive: true).ForEach(camera => camera.Enabled = false);
        Object.GetAllBelow<SoundListener>(includeInactive: true).ForEach(listener => listener.Enabled = false);
        skipTimeDone = false;
        var source = Object.Get<SoundSource>() ?? Object.Add(new SoundSource());
        if (ComicMotionData.Length > 0)
        {
            CamOff();
            SwitchPlanComic(0);
        }
        else
        {
            cutSceneData.Play(source);
        }

        if (ChangingTimeState)
            TimeManager.PauseGame();
        PlayerManager.Instance?.visualVehicle.ApplyChildCinematic(Object);
        StartAnimator();
        AudioMainManager.MuteAllSound(true, true, true);
        cacheCliplDist = rig?.cam.Far ?? 0;
        rig?.SetClippingFar(FarClip);
    }

    protected override void OnFrame()
    {
        if (rig is not null && (parentCamera ??= rig.cam.Object.Parent?.Get<Camera>()) is { } shot)
            rig.cam.FieldOfView = shot.FieldOfView;

        if (existSkipCinematic && !skipTimeDone && !notSkipFirstPlay && !Store.newUser && SecondsPlayed > skipTime)
        {
            skipTimeDone = true;
            UICinematicController.Instance?.ActiveSkipBtn(() => EndTime = SkippedLength);
        }

        if (EndTime != 0 && SecondsPlayed > EndTime)
            EndSystem();
    }

    protected override void OnAfterFrame()
    {
        if (cutSceneData.HasRunOut)
            EndSystem();
    }

    private void RememberSeen()
    {
        if (Prefs.Has(Object.Name))
            notSkipFirstPlay = false;
        else
            PrefsHelper.SetBool(Object.Name, false);
    }

    private void StartAnimator()
    {
        animator ??= Object.Get<Animator>();
        if (animator is null)
            return;

        animator.OnRealTime = true;
        animator.Enabled = true;
        animator.Reset();
    }

    private void Park(ScrPlayerController rider)
    {
        posTempHideEnemy = rider.Object.Position;
        rider.Object.Position = Vector3.Zero;
        rider.AI.agent?.IsStopped = true;
    }

    private void ReturnFugitive()
    {
        if (Fugitive is not { } rider)
            return;

        if (posTempHideEnemy is { } parkedFrom)
            rider.Object.Position = parkedFrom;
        if (EnemyAfterPos is not null)
            rider.Object.PlaceAt(EnemyAfterPos);
        rider.AI.agent?.IsStopped = false;
    }

    private void ReturnPlayer()
    {
        if (PlayerManager.Instance is not { } player)
            return;

        player.visualVehicle.UnChildCinematic(Object);
        player.OnPlayerData();
        if (PlayerAfterPos is not null)
            player.vehicle.ChangePoint = PlayerAfterPos;
    }
}
