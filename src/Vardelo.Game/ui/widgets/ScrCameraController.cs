/*
 * Moves the map camera once a frame, after the other frame work. Drag turns pointer movement into
 * an offset, Limited keeps the result on the map, and a flight begun by FlyTo then takes its own
 * step. The flight's state is newpos and gotoPoint.
 */
namespace Vardelo.UI;

/// <summary>A map camera that is panned by dragging, within limits, and can fly to the player or the target.</summary>
public sealed class ScrCameraController : Component
{
    private const float SmallestDrag = 0.5f;
    private const float ArrivalDistance = 10;
    private const float FlightSharePerFrame = 0.2f;

    public float speedMove;

    /// <summary>The least and greatest world x.</summary>
    public Vector2 XLimit;
    public Vector2 ZLimit;

    /// <summary>For a map that is turned a quarter.</summary>
    public bool swapMove;
    public bool signChange;

    private SceneObject tr = null!;
    private int signChangeValue;
    private Vector3 newpos;
    private Vector2 lastPoint;

    public bool gotoPoint { get; private set; }

    public void GoToEnemy() => FlyTo(UIHUDController.Instance?.ArrowManager.target);

    public void GoToPlayer() => FlyTo(tr.Parent);

    public void Reset() => tr.LocalPosition = default;

    /// <summary>
    /// The sign is settled here, so changing signChange later has no effect.
    /// </summary>
    protected override void OnCreate() => (tr, newpos, signChangeValue) = (Object, default, signChange ? -1 : 1);

    protected override void OnAfterFrame()
    {
        var goal = tr.LocalPosition + Drag();
        // Only a share of the drag is applied: at speedMove 5 and a frame of 0.02 seconds, a
        // tenth.
        tr.LocalPosition = tr.LocalPosition.LerpTo(goal, speedMove * TimeManager.deltaTimeUnscaleTime);
        tr.Position = Limited(tr.Position);

        // Arrival is tested before the step. From 100 away the steps leave 80, 64 and so on, until
        // 10 or less remains.
        gotoPoint &= Vector3.Distance(tr.Position, newpos) > ArrivalDistance;
        if (gotoPoint)
            tr.Position = tr.Position.LerpTo(newpos, FlightSharePerFrame);
    }

    private Vector3 Drag()
    {
        if (Input.WentDown(Key.MouseLeft))
            lastPoint = Input.Pointer;
        // The last point stays put after a tiny move, so slow drags add up: two moves of 0.3 count
        // as one of 0.6.
        if (!Input.IsHeld(Key.MouseLeft) || Vector2.Distance(lastPoint, Input.Pointer) <= SmallestDrag)
            return default;

        var drag = (lastPoint - Input.Pointer) * signChangeValue;
        lastPoint = Input.Pointer;
        return swapMove ? new Vector3(-drag.Y, 0, drag.X) : drag.InWorld();
    }

    private Vector3 Limited(Vector3 point) =>
        new(Maths.Clamp(point.X, XLimit.X, XLimit.Y), point.Y, Maths.Clamp(point.Z, ZLimit.X, ZLimit.Y));

    /// <summary>
    /// The goal takes the camera's own height, so a flight stays level. Without a living target, a
    /// flight under way goes on.
    /// </summary>
    private void FlyTo(SceneObject? target)
    {
        if (target.IsAlive())
            (newpos, gotoPoint) = (target.Position.WithY(tr.Position.Y), true);
    }
}
