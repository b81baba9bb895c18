namespace Vardelo;

/// <summary>The rig that carries the player's camera: it trails a target, pulls back with speed and banks with the rider.</summary>
public sealed partial class PlayerCameraController : Component
{
    /// <summary>The layer of what the first-person view must not show.</summary>
    public const int HiddenInFirstPersonLayer = 9;

    private static readonly InstanceSlot<PlayerCameraController> instance = new();

    /// <summary>Holds the camera.</summary>
    public required SceneObject camRoot;
    public BankStruct Bank = new();
    public NoiseClass noiseSystem = new();
    public NoisePositionClass noisePositionSystem = new();
    public ShakeClass shakeSystem = new();
    public bool allowFollow;

    private SceneObject? camDefaultParent;
    private SceneObject? previousTarget;
    private LayerMask initCullingMask;

    public static PlayerCameraController? Instance => instance.FindInScene();

    /// <summary>The instance, for rules that only ever run in a scene that has one.</summary>
    public static PlayerCameraController Required => instance.Require();

    public SceneObject tr => Object;

    public Camera cam =>
        field ??=
            camRoot.GetBelow<Camera>(includeInactive: true)
            ?? throw new InvalidOperationException($"{camRoot.Path} holds no camera.");

    public SoundListener? AL => cam.Object.Get<SoundListener>();

    private static MotorVehicleController? Bike => PlayerManager.Instance?.vehicle;
    private static bool InFirstPerson => CameraManager.Instance is { fpsMode: true };

    public void CamOn() => cam.Enabled = allowFollow = true;

    public void CamOff() => cam.Enabled = allowFollow = false;

    public void CamAnimOn() => cam.Object.Get<Animator>()?.Enabled = true;

    public void CamAnimOff() => cam.Object.Get<Animator>()?.Enabled = false;

    public void CamFullOn()
    {
        CamOn();
        CamAnimOn();
    }

    public void CamFullOff()
    {
        CamOff();
        CamAnimOff();
    }

    /// <summary>Switches the camera on at the place of <paramref name="t"/>, or at its parent's own.</summary>
    public void CameraEnabled(SceneObject? t)
    {
        CamFullOn();
        if (t.IsAlive())
            cam.Object.PlaceAt(t);
        else
            cam.Object.HangUnder(cam.Object.Parent);
    }

    /// <summary>Lends the camera to a cutscene.</summary>
    public void SetCameraParent(SceneObject parent) => cam.Object.HangUnder(parent);

    public void SetDefaultParent(bool resetPoint)
    {
        if (resetPoint)
            cam.Object.HangUnder(camDefaultParent);
        else
            cam.Object.SetParent(camDefaultParent);
    }

    public void SetClippingFar(float distance) => cam.Far = distance;

    protected override void OnCreate()
    {
        instance.Value = this;
        cam.Enabled = false;
        camDefaultParent = cam.Object.Parent;
        initCullingMask = cam.LayerMask;
        distanceValue = distance;
        noiseSystem.Init();
        noisePositionSystem.Init();
    }

    protected override void OnStart()
    {
        target ??= Bike?.tr;
        ApplyCutToPos();
    }

    protected override void OnFrame()
    {
        if (allowFollow && Bike?.RotateVisualData.root is { } leaning)
            Bank.Follow(leaning);
    }

    protected override void OnAfterFrame()
    {
        if (!allowFollow || !target.IsAlive())
            return;

        Follow(target);
        float speedShare = Bike is { IsRunning: true } bike ? bike.SpeedMaxFactor : 0;
        noiseSystem.Proccess(speedShare);
        noisePositionSystem.Proccess(speedShare);
        shakeSystem.Proccess();
        if (target != previousTarget)
            ChooseLayers();
    }

    private void ChooseLayers()
    {
        cam.LayerMask = InFirstPerson ? initCullingMask.Without(HiddenInFirstPersonLayer) : initCullingMask;
        previousTarget = target;
    }

    /// <summary>Tips the view with the rider's lean.</summary>
    public sealed class BankStruct
    {
        public bool exist;
        public SceneObject? root;
        public float factor;

        public void Switch(bool on, float strength)
        {
            exist = on;
            if (on)
                factor = strength;
            else if (root is not null)
                (root.LocalPosition, root.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }

        public void Follow(SceneObject leaning)
        {
            if (!exist || root is null)
                return;

            // Angles read 0 to 360, and half of 350 is no slight lean to the right.
            var lean = leaning.LocalAngles;
            root.LocalAngles = new Vector3(Signed(lean.X), Signed(lean.Y), Signed(lean.Z)) * factor;
        }

        private static float Signed(float angle) => Maths.AngleBetween(0, angle);
    }
}
