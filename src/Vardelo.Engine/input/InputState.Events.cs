/*
 * Gathers input reports between frames and turns them into the state that the game reads.
 * BeginFrame applies key events first, since a click can set the pointer, then works out the
 * pointer's movement, and last the touches, which depend on both. Wheel, text and touches start
 * afresh each frame; unapplied key events stay queued.
 */
namespace Vardelo.Engine;

// The host's side: what happened since the last frame.
public sealed partial class InputState
{
    private readonly Queue<(Key Key, bool Down, Vector2 Pointer)> keyEvents = new();
    private readonly List<Touch> reportedTouches = [];
    private Vector2 reportedPointer;
    private float reportedWheel;
    private string reportedText = "";

    public void Press(Key key) => keyEvents.Enqueue((key, true, reportedPointer));

    public void Release(Key key) => keyEvents.Enqueue((key, false, reportedPointer));

    public void MovePointer(Vector2 position) => reportedPointer = position;

    public void TurnWheel(float notches) => reportedWheel += notches;

    public void Type(string text) => reportedText += text;

    /// <summary>Reports a finger other than the mouse for the next frame.</summary>
    public void ReportTouch(Touch touch) => reportedTouches.Add(touch);

    internal void ReleaseEverything()
    {
        keyEvents.Clear();
        // Release only queues, so held does not change during this loop; the keys go up in the
        // next BeginFrame.
        foreach (var key in held)
            Release(key);
    }

    internal void BeginFrame()
    {
        var lastPointer = Pointer;
        Pointer = reportedPointer;
        ApplyKeyEvents();
        PointerDelta = Pointer - lastPointer;
        (Wheel, reportedWheel) = (reportedWheel, 0);
        (Typed, reportedText) = (reportedText, "");

        touches.Clear();
        if (MouseTouchPhase() is { } phase)
            touches.Add(new Touch(0, phase, Pointer, phase == TouchPhase.Began ? default : PointerDelta));
        touches.AddRange(reportedTouches);
        reportedTouches.Clear();
    }

    private void ApplyKeyEvents()
    {
        wentDown.Clear();
        wentUp.Clear();
        // Stops at the first event for a key that already changed in this frame and leaves
        // everything behind it queued, which keeps the order across keys. After a quick tap, the
        // press applies now and the release next frame.
        while (keyEvents.TryPeek(out var next) && !wentDown.Contains(next.Key) && !wentUp.Contains(next.Key))
        {
            keyEvents.Dequeue();
            // A repeated press, or a release of a key not held, is dropped and does not count as a
            // change.
            if (next.Down ? !held.Add(next.Key) : !held.Remove(next.Key))
                continue;

            (next.Down ? wentDown : wentUp).Add(next.Key);
            // A click is seen where it happened, even if the pointer has moved on since.
            if (next.Key == Key.MouseLeft)
                Pointer = next.Pointer;
        }
    }

    private TouchPhase? MouseTouchPhase()
    {
        if (WentDown(Key.MouseLeft))
            return TouchPhase.Began;
        if (WentUp(Key.MouseLeft))
            return TouchPhase.Ended;
        if (IsHeld(Key.MouseLeft))
            return PointerDelta == Vector2.Zero ? TouchPhase.Still : TouchPhase.Moved;
        return null;
    }
}
