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

    /// <summary>
    /// Clicks the button, and uses the press up, if its key went down and it is within reach. Gives the point at which
    /// a click would have reached it, or null when it was not clicked.
    /// </summary>
    internal Vector2? TryShortcut()
    {
        if (Shortcut is not { } key || !Interactable || !Input.WentDown(key))
            return null;

        bool isTyped =
            Canvases.Typing is { TakesKeys: true } field
            && key != Key.Escape
            && (key != Key.Enter || field.Submitted.Count > 0);
        if (isTyped || Canvases.PointToClick(Object) is not { } point || !Input.TakePress(key))
            return null;

        Receive(PointerSignal.Down);
        Receive(PointerSignal.Click);
        Receive(PointerSignal.Up);
        return point;
    }
}
