namespace Vardelo;

/// <summary>Holds the table of views and moves the player's camera rig between them.</summary>
public sealed class CameraManager : Component
{
    public const int ChaseView = 0;
    public const int FirstPersonView = 2;

    /// <summary>The first view that is for show, not for riding.</summary>
    public const int PassengerView = 3;
    public const int StoppedView = 4;

    private static readonly InstanceSlot<CameraManager> instance = new();

    public int camNow;

    /// <summary>The view to go back to.</summary>
    public int camPrev;
    public int camStartIndex;
    public required CamStruct[] camPos;

    public static CameraManager? Instance => instance.Value;

    /// <summary>The instance, for rules that only ever run in a scene that has one.</summary>
    public static CameraManager Required => instance.Require();

    public PlayerCameraController? cam => PlayerCameraController.Instance;
    public Camera? camera => cam?.cam;
    public bool NormalCameraState => camNow == ChaseView;
    public bool fpsMode => camNow == FirstPersonView;
    public int GetCamNowIndex => camNow;
    public float GetFOV => GetCamNow.FOV;

    /// <summary>The view in use. Reading it brings a stray <see cref="camNow"/> back into the table.</summary>
    public CamStruct GetCamNow => camPos[camNow = Math.Clamp(camNow, 0, camPos.Length - 1)];

    /// <summary>The camera button: cycles the three riding views, and leaves any other for the first.</summary>
    public void ChangeCam()
    {
        (camPrev, camNow) = camNow >= PassengerView ? (-1, ChaseView) : (camNow, (camNow + 1) % PassengerView);
        ApplyCamChange();
    }

    public void ChangeCustomCam(int index)
    {
        (camPrev, camNow) = (camNow, index);
        ApplyCamChange();
    }

    public void ChangePreviousCam()
    {
        camNow = camPrev;
        ApplyCamChange();
    }

    public void DefaultCam()
    {
        camNow = camPrev = ChaseView;
        ApplyCamChange();
        MotorVisualSettingController.Instance?.SetActiveChMain(true);
    }

    /// <summary>Shifts the views of that name from where they started, to fit a bike.</summary>
    public void SetCamData(string name, float height, float distance)
    {
        foreach (var view in camPos.Where(view => view.name == name))
            (view.height, view.distance) = (view.heightDefault + height, view.distanceDefault + distance);
    }

    public void ApplyCamChange()
    {
        var view = GetCamNow;
        if (cam is not { } rig)
            return;

        rig.target = view.target;
        rig.noiseSystem.Scale(view.noiseLimitFactor, view.noiseFrequencyFactor);
        if (view.cut)
            CutTo(view, rig);
        if (view.playerChild && PlayerManager.Instance is { } player)
            rig.Object.SetParent(player.vehicle.tr);
        if (view.parentTarget.IsAlive())
            view.target.SetParent(view.parentTarget);
        rig.Bank.Switch(view.bankExist, view.bankFactor);
    }

    protected override void OnCreate()
    {
        instance.Value = this;
        foreach (var view in camPos)
            (view.distanceDefault, view.heightDefault) = (view.distance, view.height);
    }

    protected override void OnStart()
    {
        camNow = camPrev = Math.Min(camStartIndex, camPos.Length - 1);
        ApplyCamChange();
    }

    protected override void OnFrame()
    {
        if (cam is not { } rig)
            return;

        var view = GetCamNow;
        float share = view.changePosSpeed * Clock.Delta;
        rig.distance = Maths.Lerp(rig.distance, view.distance, share);
        rig.height = Maths.Lerp(rig.height, view.height, share);
        rig.cam.FieldOfView = Maths.Lerp(rig.cam.FieldOfView, view.FOV + RushOf(view), share);

        // A tester's shake; in a player's build Space is nobody's key here.
        if (BuildSettings.DeveloperKeyWentDown(Key.Space))
            rig.shakeSystem.Shake(1);
    }

    // The lens opens with speed and more under nitro: at a fixed angle the city seems to crawl by at full tilt.
    private static float RushOf(CamStruct view) =>
        PlayerManager.Instance?.vehicle is { IsRunning: true } bike
            ? view.speedFOV * bike.SpeedGlobalMaxFactor + (bike.NitroData.active ? view.nitroFOV : 0)
            : 0;

    private void CutTo(CamStruct view, PlayerCameraController rig)
    {
        (rig.distance, rig.height) = (view.distance, view.height);
        if (!fpsMode)
            rig.cam.FieldOfView = view.FOV + RushOf(view);
        rig.ApplyCutToPos();
    }

    public sealed class CamStruct
    {
        public string name = "";

        /// <summary>How far behind <see cref="target"/> the rig stays; negative is in front.</summary>
        public float distance;
        public float height;
        public float distanceDefault;
        public float heightDefault;
        public float FOV = 60;

        /// <summary>Degrees by which the view widens from standstill to a full speed gauge.</summary>
        public float speedFOV;

        /// <summary>Degrees by which it widens further while the nitro burns.</summary>
        public float nitroFOV;
        public float noiseLimitFactor;
        public float noiseFrequencyFactor;
        public float changePosSpeed;

        /// <summary>Jump to this view in place of easing to it.</summary>
        public bool cut;

        /// <summary>Hang the rig on the bike.</summary>
        public bool playerChild;
        public SceneObject? parentTarget;
        public required SceneObject target;
        public bool bankExist;
        public float bankFactor;
    }
}
