namespace Vardelo.UI;

/// <summary>The garage room's camera. It glides from one state to the next on real time, and circles those that allow it.</summary>
public sealed partial class CameraGarageController : BehaviourSinglton<CameraGarageController>
{
    public const int SelectionState = 0;
    public const int UpgradeState = 1;

    /// <summary>For the skins, the close-up and the main menu.</summary>
    public const int CloseUpState = 2;

    private const float UsualAspect = 1.77f;
    private const float ZoomPerAspect = 25;

    public required Camera cam;
    public StateDataClass[] States = [];
    public int indexStarter;

    /// <summary>How near counts as arrived, in units and in degrees.</summary>
    public float targetAwareness = 0.2f;
    public float transitionMoveSpeed;
    public float transitionAngularSpeed;

    /// <summary>The lens flare shows between these two headings.</summary>
    public Vector2 flareYLimit = new(160, 300);

    /// <summary>The field of view on a 16:9 screen.</summary>
    public float initCameraZoom;

    private int indexNow;
    private Vector3 resetEuler;
    private ScreenFilter? flare;

    public bool camArriveTarget { get; private set; }

    /// <summary>Setting it starts the glide anew, also to the state that the camera is in.</summary>
    public int IndexNow
    {
        get => indexNow;
        set
        {
            indexNow = value;
            camArriveTarget = false;
            CurPropertyOrbitData.Reset(States[value].OrbitData);
            orbitVelocity = Vector2.Zero;
        }
    }

    /// <summary>The degrees that the screen's shape adds to the field of view.</summary>
    public static float AspectZoom => (1 - UsualAspect * App.ScreenSize.Y / App.ScreenSize.X) * ZoomPerAspect;

    public static float ClampAngle(float angle, float min, float max)
    {
        if (MathF.Abs(angle) > 360)
            angle -= MathF.CopySign(360, angle);
        return Maths.Clamp(angle, min, max);
    }

    public static float GetRealAngle(float value) => Maths.Wrap(value, 360);

    public static float Lerp(float value, float target, float plus) => 0;

    public void Init()
    {
        IndexNow = indexStarter;
        newDistance = CurPropertyOrbitData.distance;
    }

    /// <summary>Enters a state. An unknown one does nothing.</summary>
    public void SelectIndex(int index)
    {
        if (index >= 0 && index < States.Length)
            IndexNow = index;
    }

    public void NextState() => IndexNow = (indexNow + 1) % States.Length;

    public void PreviusState() => IndexNow = (indexNow + States.Length - 1) % States.Length;

    public void ResetRotation() => Object.LocalAngles = resetEuler;

    /// <summary>One step of the glide to a fixed state.</summary>
    public void DefaultState()
    {
        if (!camArriveTarget && States[indexNow].camPoint is { } point)
            camArriveTarget = MoveToward(point.Position, point.Rotation);
    }

    protected override void OnCreate()
    {
        flare = cam.Object.Get<ScreenFilter>();
        indexNow = indexStarter;
        resetEuler = Object.LocalAngles;
        CurPropertyOrbitData.Reset(States[indexNow].OrbitData);
    }

    protected override void OnStart()
    {
        canOrbit = allowTouchOrbit = true;
        initCameraZoom = cam.FieldOfView;
        SetValues(-4, 18);
    }

    protected override void OnFrame()
    {
        orbit = camArriveTarget && (allowTouchOrbit ? Input.Touches.Count == 1 : Input.IsHeld(Key.MouseLeft));
        cam.FieldOfView = initCameraZoom + AspectZoom;
    }

    protected override void OnAfterFrame()
    {
        var state = States[indexNow];
        if (!state.camPoint.IsAlive())
            return;

        if (!state.orbitMode)
            DefaultState();
        else if (camArriveTarget)
            Orbit(state.camPoint, state.OrbitData);
        else
            GlideToOrbit(state.camPoint, state.OrbitData);

        ZeroRoll();
        flare?.Enabled = Object.Angles.Y > flareYLimit.X && Object.Angles.Y < flareYLimit.Y;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ZeroRoll();
    }

    private void ZeroRoll() => Object.Angles = Object.Angles with { Z = 0 };

    /// <summary>Takes a step toward a pose, and tells whether the camera is there.</summary>
    private bool MoveToward(Vector3 position, Quaternion rotation)
    {
        float delta = TimeManager.deltaTimeUnscaleTime;
        Object.Position = Object.Position.LerpTo(position, transitionMoveSpeed * delta);
        Object.Rotation = Object.Rotation.LerpTo(rotation, transitionAngularSpeed * delta);

        // The angles are compared the short way round: 359.9 has arrived at 0.
        var (now, goal) = (Object.Angles, rotation.ToAngles());
        var turnLeft = new Vector3(
            Maths.AngleBetween(now.X, goal.X),
            Maths.AngleBetween(now.Y, goal.Y),
            Maths.AngleBetween(now.Z, goal.Z)
        );
        return Vector3.Distance(Object.Position, position) < targetAwareness && turnLeft.Length() < targetAwareness;
    }
}
