namespace Vardelo.Engine;

/// <summary>Moves a larger child behind its rectangle, by drag and wheel. Give its object a <see cref="ClipMask"/>.</summary>
public sealed class ScrollView : Control
{
    private const float UnitsPerNotch = 220;

    /// <summary>The rate at which a flung content slows down, per second.</summary>
    private const float Friction = 8;

    public required CanvasRect Content;
    public bool Horizontal;

    /// <summary>A bar, stretched over its track, that shows which part is in view.</summary>
    public CanvasRect? Thumb;

    private float speed;
    private float dragged;

    /// <summary>0 shows the content's bottom or left end, 1 its top or right end.</summary>
    public float Position
    {
        get => Travel > 0 ? Maths.Clamp01(Hidden / Travel) : 0;
        set
        {
            speed = 0;
            Move(Hidden - value * Travel);
        }
    }

    public bool CanScroll => Travel > 0.5f;

    internal override bool TakesDrags => true;

    private int Axis => Horizontal ? 0 : 1;
    private float Travel => Content.Area.Size[Axis] - Rect.Area.Size[Axis];

    /// <summary>The length of content that lies below or left of the view.</summary>
    private float Hidden => Rect.Area.Min[Axis] - Content.Area.Min[Axis] - Content.Object.LocalPosition[Axis];

    protected override void OnDrag()
    {
        dragged = (Rect.ToLocal(Input.Pointer) - Rect.ToLocal(Input.Pointer - Input.PointerDelta))[Axis];
        Move(dragged);
    }

    // Turning the wheel toward the player moves on from the end at which the content is anchored.
    protected override void OnWheel() =>
        speed += Input.Wheel * UnitsPerNotch * Friction * (Content.Pivot[Axis] > 0.5f ? -1 : 1);

    protected override void OnFrame()
    {
        float seconds = Maths.Clamp(Clock.RealDelta, 1e-3f, GameClock.LongestFrame);
        speed = IsPressed ? (speed + dragged / seconds) / 2 : speed * MathF.Exp(-Friction * seconds);
        dragged = 0;
        Move(IsPressed || MathF.Abs(speed) < 1 ? 0 : speed * seconds);
        ShowThumb();
    }

    private void Move(float distance)
    {
        var offset = Content.Offset;
        float hidden = Hidden;
        offset[Axis] = CanScroll ? offset[Axis] + Maths.Clamp(distance, hidden - Travel, hidden) : 0;
        Content.Offset = offset;
    }

    private void ShowThumb()
    {
        if (Thumb is null)
            return;

        Thumb.Object.On = CanScroll;
        float share = Rect.Area.Size[Axis] / MathF.Max(1, Content.Area.Size[Axis]);
        Thumb.AnchorMin[Axis] = Position * (1 - share);
        Thumb.AnchorMax[Axis] = Thumb.AnchorMin[Axis] + share;
    }
}
