namespace Vardelo.Engine;

/// <summary>Runs its list when the pointer is pressed and let go on it.</summary>
public sealed class Button : Control
{
    /// <summary>A key that clicks the button, as long as nothing covers it.</summary>
    public Key? Shortcut;

    public EventList Clicked { get; } = [];

    internal override PointerCursor Cursor => PointerCursor.Hand;

    protected override void OnClick() => Clicked.Invoke();

    protected override void OnFrame()
    {
        if (Shortcut is not { } key || !Interactable || !Input.WentDown(key))
            return;

        bool isTyped = Canvases.Typing is not null && key != Key.Enter;
        if (!isTyped && Canvases.PointToClick(Object) is not null && Input.TakePress(key))
            Clicked.Invoke();
    }
}
