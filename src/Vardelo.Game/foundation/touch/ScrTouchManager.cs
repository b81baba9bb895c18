namespace Vardelo;

/// <summary>Keeps a table of the fingers on the screen, with the sector and the point of the world under each.</summary>
public sealed partial class ScrTouchManager : Component
{
    private static readonly InstanceSlot<ScrTouchManager> m_instance = new();

    /// <summary>The number of rows in the table.</summary>
    public int touchNumber = 10;
    public UpdateMode updateMode;

    /// <summary>The mouse is a finger, so both modes read the same.</summary>
    public Mode mode;
    public CamMode camMode;
    public LayerMask LYHitRay = LayerMask.All;
    public (bool touchLog, bool swipeLog) LogSystem;

    public enum UpdateMode
    {
        AfterFrame = -1,
        EachFrame,
        EachPhysicsStep,
    }

    public enum Mode
    {
        Editor,
        Device,
    }

    public enum CamMode
    {
        Orthographic,
        Perspective,
    }

    public static ScrTouchManager? Instance => m_instance.Value;

    public TouchData[] touches { get; private set; } = [];

    /// <summary>The world's x and y under a screen point; zero when a perspective view's ray hits nothing.</summary>
    public Vector2 Get3DWorldPoint(Vector2 screenPoint)
    {
        if (Camera.Main is not { } camera)
            return default;

        var (origin, direction) = camera.ScreenToRay(screenPoint);
        return camMode == CamMode.Orthographic
            ? origin.AsVector2()
            : Physics.CastRay(origin, direction, layers: LYHitRay)?.Point.AsVector2() ?? default;
    }

    /// <summary>The first row in that sector, or a blank one.</summary>
    public TouchData GetFirstTouch(TouchLocation location) => Array.Find(touches, row => row.location == location);

    /// <inheritdoc cref="GetFirstTouch(TouchLocation)"/>
    public TouchData GetFirstTouch(TouchSide side) => Array.Find(touches, row => row.side == side);

    protected override void OnCreate() => touches = new TouchData[touchNumber];

    protected override void OnEnable() => m_instance.Value = this;

    protected override void OnDisable() => m_instance.Value = null;

    protected override void OnPhysicsStep() => Read(UpdateMode.EachPhysicsStep);

    protected override void OnFrame() => Read(UpdateMode.EachFrame);

    protected override void OnAfterFrame() => Read(UpdateMode.AfterFrame);

    private void Read(UpdateMode moment)
    {
        if (moment != updateMode)
            return;

        if (LogSystem.touchLog)
            Log.LogDebug("touch Count : {Count}", Input.Touches.Count);
        for (int row = 0; row < touches.Length; row++)
            touches[row] =
                row < Input.Touches.Count ? Describe(Input.Touches[row]) : touches[row] with { exist = false };
        WatchSwipes();
    }

    private TouchData Describe(Touch touch) =>
        new(
            touch.Position,
            Get3DWorldPoint(touch.Position),
            touch.Delta,
            touch.Phase,
            GetTouchSide(touch.Position),
            GetTouchSideLR(touch.Position),
            GetTouchLocation(touch.Position),
            exist: true
        );

    /// <summary>One row of the table. When its finger lifts, it keeps its values and stops existing.</summary>
    public readonly record struct TouchData(
        Vector2 screenPos,
        Vector2 worldPoint,
        Vector2 deltaPos,
        TouchPhase phase,
        TouchSide side,
        TouchSide sideLR,
        TouchLocation location,
        bool exist
    );
}
