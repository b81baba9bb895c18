namespace Vardelo.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Still,
    Ended,
    Canceled,
}

/// <summary>A finger on the screen in this frame, in pixels from the bottom left.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta);
