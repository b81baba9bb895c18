/*
 * Drags move the view's middle through LookAt, which leaves the target; the wheel scales its
 * Height within the two limits.
 */
namespace Vardelo.Engine;

/// <summary>Lets the pointer drag a north-up <see cref="MapView"/>, and the wheel zoom it.</summary>
public sealed class MapGestures(MapView view, float leastHeight, float greatestHeight) : Control
{
    private const float ZoomPerNotch = 0.85f;

    internal override bool TakesDrags => true;

    protected override void OnDrag()
    {
        // Subtracting two converted points cancels the rectangle's position, leaving pure movement
        // in canvas units.
        var moved = view.Rect.ToLocal(Input.Pointer) - view.Rect.ToLocal(Input.Pointer - Input.PointerDelta);
        view.LookAt(view.Middle - moved / view.Zoom);
    }

    protected override void OnFrame()
    {
        // A Wheel of 1 turns a height of 300 into 255, showing less ground.
        if (Input.Wheel != 0)
            view.Height = Maths.Clamp(view.Height * MathF.Pow(ZoomPerNotch, Input.Wheel), leastHeight, greatestHeight);
    }
}
