namespace Vardelo.Engine;

/// <summary>An on-screen stick that sets two named axes while the pointer holds it. Its knob shows them, whoever sets them.</summary>
public sealed class VirtualStick(string horizontalAxis, string verticalAxis) : Control
{
    public CanvasRect? Knob;

    internal override bool TakesDrags => true;

    // Where the pointer holds it, which a key that sets the same axes and lets go of them must not undo.
    private Vector2 held;

    private float Reach => Rect.Area.Width * 0.32f;

    protected override void OnPointerDown() => OnDrag();

    protected override void OnDrag() => Set((Rect.ToLocal(Input.Pointer) - Rect.Area.Center) / Reach);

    protected override void OnPointerUp() => Set(default);

    protected override void OnAfterFrame()
    {
        if (IsPressed)
            Set(held);
        var lean = new Vector2(Input.Axis(horizontalAxis), Input.Axis(verticalAxis));
        Knob?.Offset = lean / MathF.Max(1, lean.Length()) * Reach;
    }

    private void Set(Vector2 lean)
    {
        held = lean;
        Input.SetAxis(horizontalAxis, lean.X);
        Input.SetAxis(verticalAxis, lean.Y);
    }
}
