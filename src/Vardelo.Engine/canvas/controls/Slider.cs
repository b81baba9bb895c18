namespace Vardelo.Engine;

/// <summary>A value from 0 to 1 along its rectangle's width. One that is not interactable is a progress bar.</summary>
public sealed class Slider : Control
{
    /// <summary>Filled as far as the value.</summary>
    public PictureView? Bar;

    /// <summary>Anchored at the value.</summary>
    public CanvasRect? Knob;

    public bool RightToLeft;

    /// <summary>Runs for each new value, whether the player or the rules set it.</summary>
    public EventList<float> Changed { get; } = [];

    public float Value
    {
        get;
        set
        {
            value = Maths.Clamp01(value);
            if (value == field || float.IsNaN(value))
                return;

            field = value;
            Show();
            Changed.Invoke(value);
        }
    }

    internal override PointerCursor Cursor => PointerCursor.Hand;
    internal override bool TakesDrags => true;

    protected override void OnEnable() => Show();

    protected override void OnPointerDown() => OnDrag();

    protected override void OnDrag() => Value = Mirror(Rect.Area.ShareOf(Rect.ToLocal(Input.Pointer)).X);

    private float Mirror(float share) => RightToLeft ? 1 - share : share;

    private void Show()
    {
        Bar?.Fill = Value;
        if (Knob is not null)
            Knob.AnchorMin.X = Knob.AnchorMax.X = Mirror(Value);
    }
}
