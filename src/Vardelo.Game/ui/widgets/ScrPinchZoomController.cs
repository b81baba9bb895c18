namespace Vardelo.UI;

/// <summary>Zooms the camera on its object by a two-finger pinch, or reports the pinch in steps.</summary>
public sealed class ScrPinchZoomController : Component
{
    private const float SmallestView = 0.1f;
    private const float WidestAngle = 179.9f;

    public CamStateDataStruct camStatePrespective;
    public CamStateDataStruct camStateOrtho;
    public CallEventStruct CallEvent = new();

    private Camera? cam;

    protected override void OnCreate() => cam = Object.Get<Camera>();

    protected override void OnFrame()
    {
        if (Input.Touches is not [var zero, var one])
            return;

        if (zero.Phase == TouchPhase.Began && one.Phase == TouchPhase.Began)
            CallEvent.StartFrom(zero, one);

        float before = Vector2.Distance(zero.Position - zero.Delta, one.Position - one.Delta);
        float closing = before - Vector2.Distance(zero.Position, one.Position);
        if (CallEvent.active)
            CallEvent.Report(zero, one, closing);
        else if (cam is { IsOrthographic: true })
            cam.OrthographicSize = camStateOrtho.Zoomed(cam.OrthographicSize, closing, float.MaxValue);
        else
            cam?.FieldOfView = camStatePrespective.Zoomed(cam.FieldOfView, closing, WidestAngle);
    }

    /// <summary>The least and greatest size or field of view, and how much a pixel of pinch changes it.</summary>
    public readonly record struct CamStateDataStruct(Vector2 limit, float zoomSpeed)
    {
        internal float Zoomed(float view, float closing, float widest) =>
            Maths.Clamp(Maths.Clamp(view + closing * zoomSpeed, SmallestView, widest), limit.X, limit.Y);
    }

    public sealed class CallEventStruct
    {
        /// <summary>Runs the lists in place of zooming.</summary>
        public bool active;

        /// <summary>How far both fingers must move for one step.</summary>
        public float disNeededCall;

        /// <summary>The fingers closed.</summary>
        public EventList plus = [];

        /// <summary>The fingers spread.</summary>
        public EventList mines = [];

        private Vector2 disStartZero;
        private Vector2 disStartOne;

        internal void StartFrom(Touch zero, Touch one) => (disStartZero, disStartOne) = (zero.Position, one.Position);

        internal void Report(Touch zero, Touch one, float closing)
        {
            bool isStep =
                IsUnderWay(zero)
                && IsUnderWay(one)
                && Vector2.Distance(zero.Position, disStartZero) >= disNeededCall
                && Vector2.Distance(one.Position, disStartOne) > disNeededCall;
            if (!isStep)
                return;

            StartFrom(zero, one);
            (closing >= 0 ? plus : mines).Invoke();
        }

        private static bool IsUnderWay(Touch touch) => touch.Phase is not (TouchPhase.Began or TouchPhase.Canceled);
    }
}
