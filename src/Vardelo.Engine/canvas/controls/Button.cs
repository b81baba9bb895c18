namespace Vardelo.Engine;

/// <summary>Runs its list when the pointer is pressed and let go on it.</summary>
public sealed class Button : Control
{
    /// <summary>A key that clicks the button, as long as nothing covers it.</summary>
    public Key? Shortcut;

    /// <summary>Real seconds after a click in which it ignores others: for a button that a double click must not run twice.</summary>
    public float RestSeconds;

    private float restsUntil;

    public EventList Clicked { get; } = [];

    internal override PointerCursor Cursor => PointerCursor.Hand;

    protected override void OnClick()
    {
        if (Clock.RealTime < restsUntil)
            return;

        restsUntil = Clock.RealTime + RestSeconds;
        Clicked.Invoke();
    }

    /// <summary>Clicks the button, and uses the press up, if its key went down and it is within reach.</summary>
    internal bool TryShortcut()
    {
        if (Shortcut is not { } key || !Interactable || !Input.WentDown(key))
            return false;

        bool isTyped =
            Canvases.Typing is { } field && key != Key.Escape && (key != Key.Enter || field.Submitted.Count > 0);
        if (isTyped || Canvases.PointToClick(Object) is null || !Input.TakePress(key))
            return false;

        Receive(PointerSignal.Down);
        Receive(PointerSignal.Click);
        Receive(PointerSignal.Up);
        return true;
    }
}
