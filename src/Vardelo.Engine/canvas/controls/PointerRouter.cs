namespace Vardelo.Engine;

/// <summary>Hands the pointer's moves, presses and wheel to the controls under it, once a frame.</summary>
internal sealed class PointerRouter
{
    /// <summary>Pixels that a press may wander before a scroll view takes it for a drag.</summary>
    private const float DragThreshold = 10;

    private readonly List<Control> hovered = [];
    private readonly List<Control> pressed = [];
    private Vector2 pressedAt;

    public SceneObject? Under { get; private set; }

    public PointerCursor Cursor =>
        Receiver(Under)?.Get<Control>() is { Interactable: true } control ? control.Cursor : PointerCursor.Arrow;

    /// <summary>The nearest object at or above a hit that has a running control.</summary>
    public static SceneObject? Receiver(SceneObject? hit) =>
        hit is null || hit.Get<Control>() is { IsRunning: true } ? hit : Receiver(hit.Parent);

    public void Route()
    {
        // A pointer that has never left the corner belongs to a run without one.
        bool isPresent = App.HasFocus && Input.Pointer != Vector2.Zero;
        Under = isPresent ? Canvases.HitAt(Input.Pointer) : null;
        Hover();
        if (Input.WentDown(Key.MouseLeft))
            Press(Receiver(Under));
        else if (!Input.IsHeld(Key.MouseLeft) || !App.HasFocus)
            Release(clicks: Input.WentUp(Key.MouseLeft));
        else if (Input.PointerDelta != Vector2.Zero)
            Drag();

        if (Input.Wheel != 0)
            Under?.GetAbove<ScrollView>()?.Receive(PointerSignal.Wheel);
    }

    /// <summary>Lets go of whatever is held without a click, as when the window loses its focus.</summary>
    public void Drop() => Release(clicks: false);

    private static void Gather(SceneObject? node, List<Control> controls)
    {
        for (int i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is Control control && !controls.Contains(control))
                controls.Add(control);
        }
    }

    private void Hover()
    {
        for (int i = hovered.Count - 1; i >= 0; i--)
        {
            if (Under?.IsWithin(hovered[i].Object) == true)
                continue;

            hovered[i].Receive(PointerSignal.Exit);
            hovered.RemoveAt(i);
        }

        for (var node = Under; node is not null; node = node.Parent)
            Gather(node, hovered);
        foreach (var control in hovered)
            control.Receive(PointerSignal.Enter);
    }

    private void Press(SceneObject? target)
    {
        Release(clicks: false);

        // A form's button leaves the keyboard in the field, so that a refused entry can be mended at once.
        if (Canvases.Typing is { } field && field.Object != target && target?.Get<Button>() is null)
            field.StopTyping();

        pressedAt = Input.Pointer;
        Gather(target, pressed);
        foreach (var control in pressed)
            control.Receive(PointerSignal.Down);
    }

    private void Drag()
    {
        bool isTaken = false;
        foreach (var control in pressed)
        {
            control.Receive(PointerSignal.Drag);
            isTaken |= control.TakesDrags;
        }

        if (isTaken || pressed.Count == 0 || Vector2.Distance(pressedAt, Input.Pointer) < DragThreshold)
            return;
        if (pressed[0].Object.GetAbove<ScrollView>() is { IsRunning: true, CanScroll: true } scroll)
            Press(scroll.Object);
    }

    private void Release(bool clicks)
    {
        foreach (var control in pressed)
        {
            if (clicks && Receiver(Under) == control.Object)
                control.Receive(PointerSignal.Click);
            control.Receive(PointerSignal.Up);
        }

        pressed.Clear();
    }
}
