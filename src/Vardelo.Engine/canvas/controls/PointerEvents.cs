namespace Vardelo.Engine;

/// <summary>Runs a list for each thing the pointer does in its rectangle. Every down gets its up, every enter its exit.</summary>
public sealed class PointerEvents : Control
{
    public EventList Entered { get; } = [];
    public EventList Exited { get; } = [];
    public EventList Down { get; } = [];
    public EventList Up { get; } = [];
    public EventList Clicked { get; } = [];

    /// <summary>Given the pointer's screen point each time it moves during a press.</summary>
    public EventList<Vector2> Dragged { get; } = [];

    internal override bool TakesDrags => Dragged.Count > 0;

    protected override void OnPointerEnter() => Entered.Invoke();

    protected override void OnPointerExit() => Exited.Invoke();

    protected override void OnPointerDown() => Down.Invoke();

    protected override void OnPointerUp() => Up.Invoke();

    protected override void OnClick() => Clicked.Invoke();

    protected override void OnDrag() => Dragged.Invoke(Input.Pointer);
}
