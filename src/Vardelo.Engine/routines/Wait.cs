namespace Vardelo.Engine;

/// <summary>What a routine waits for: <c>yield return Wait.Seconds(2);</c></summary>
public readonly struct Wait
{
    private Wait(ResumePoint point, float delay = 0, bool onRealTime = false, Func<bool>? condition = null)
    {
        Point = point;
        Delay = delay;
        OnRealTime = onRealTime;
        Condition = condition;
    }

    public static Wait NextFrame => new(ResumePoint.Frame);

    /// <summary>The next end of a frame: this one's, unless it is already ending.</summary>
    public static Wait EndOfFrame => new(ResumePoint.EndOfFrame);

    public static Wait PhysicsStep => new(ResumePoint.PhysicsStep);

    internal ResumePoint Point { get; }
    internal float Delay { get; }
    internal bool OnRealTime { get; }
    internal Func<bool>? Condition { get; }

    /// <summary>Seconds of game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(ResumePoint.Frame, seconds);

    /// <summary>Seconds of real time, and at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(ResumePoint.Frame, seconds, onRealTime: true);

    /// <summary>Until the condition holds; it is asked once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(ResumePoint.Frame, condition: condition);

    /// <summary>Until another routine has ended.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

internal enum ResumePoint
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
