namespace Vardelo.Engine;

/// <summary>Answers the pointer in its object's rectangle and on whatever blocks the pointer below that object.</summary>
public abstract class Control : CanvasComponent
{
    /// <summary>Off, the control does nothing, but still keeps the pointer from what lies behind it.</summary>
    public bool Interactable = true;

    public bool IsHovered { get; private set; }

    /// <summary>From the press until the release, wherever the pointer goes meanwhile.</summary>
    public bool IsPressed { get; private set; }

    internal virtual PointerCursor Cursor => PointerCursor.Arrow;

    /// <summary>Whether it keeps a drag to itself. A drag on any other control goes to a scroll view above it.</summary>
    internal virtual bool TakesDrags => false;

    protected virtual void OnPointerEnter() { }

    protected virtual void OnPointerExit() { }

    protected virtual void OnPointerDown() { }

    /// <summary>Ends every press: also when the window loses focus or the control goes away.</summary>
    protected virtual void OnPointerUp() { }

    protected virtual void OnClick() { }

    protected virtual void OnDrag() { }

    protected virtual void OnWheel() { }

    internal void Receive(PointerSignal signal)
    {
        try
        {
            Dispatch(signal);
        }
        catch (Exception exception)
        {
            World.Current.ReportFault(exception, Object);
        }
    }

    protected override void OnDisable()
    {
        Receive(PointerSignal.Up);
        Receive(PointerSignal.Exit);
    }

    private void Dispatch(PointerSignal signal)
    {
        bool listens = IsRunning && Interactable;
        // csharpier-ignore
        switch (signal)
        {
            case PointerSignal.Enter when listens && !IsHovered: IsHovered = true; OnPointerEnter(); break;
            case PointerSignal.Exit when IsHovered: IsHovered = false; OnPointerExit(); break;
            case PointerSignal.Down when listens && !IsPressed: IsPressed = true; OnPointerDown(); break;
            case PointerSignal.Up when IsPressed: IsPressed = false; OnPointerUp(); break;
            case PointerSignal.Click when listens && IsPressed: OnClick(); break;
            case PointerSignal.Drag when listens && IsPressed: OnDrag(); break;
            case PointerSignal.Wheel when listens: OnWheel(); break;
        }
    }
}
