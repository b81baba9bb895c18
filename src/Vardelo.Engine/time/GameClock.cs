namespace Vardelo.Engine;

/// <summary>Game time, which the time scale slows and stops; real time, which nothing stops; and the date.</summary>
public sealed class GameClock(TimeProvider calendar)
{
    /// <summary>Seconds of game time in one physics step.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>The most that one slow frame may move the game on.</summary>
    public const float LongestFrame = 0.1f;

    private double physicsTime;

    /// <summary>Game seconds per real second, from the next frame on. 0 pauses the game.</summary>
    public float Scale
    {
        get => IsHeld ? 0 : field;
        set => field = MathF.Max(0, value);
    } = 1;

    /// <summary>Set while the host shows something over the game. The game stands still, whatever scale its rules ask for.</summary>
    public bool IsHeld { get; set; }

    /// <summary>Seconds of game time since start.</summary>
    public float Time => (float)ExactTime;

    /// <summary>Seconds of game time that this frame covers.</summary>
    public float Delta { get; private set; }

    /// <summary>Seconds of real time since start, as of this frame.</summary>
    public float RealTime => (float)ExactRealTime;

    /// <summary>Seconds of real time that this frame covers.</summary>
    public float RealDelta { get; private set; }

    /// <summary>The number of this frame; the first is 1.</summary>
    public int Frame { get; private set; }

    /// <summary>The local date and time of day.</summary>
    public DateTime Now => calendar.GetLocalNow().DateTime;

    internal double ExactTime { get; private set; }
    internal double ExactRealTime { get; private set; }

    internal void BeginFrame(double realSeconds)
    {
        double gameSeconds = Math.Min(realSeconds, LongestFrame) * Scale;
        Frame++;
        ExactRealTime += realSeconds;
        ExactTime += gameSeconds;
        RealDelta = (float)realSeconds;
        Delta = (float)gameSeconds;
    }

    internal bool TakePhysicsStep()
    {
        if (physicsTime + PhysicsStep > ExactTime)
            return false;

        physicsTime += PhysicsStep;
        return true;
    }
}
