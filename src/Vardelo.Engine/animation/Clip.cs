namespace Vardelo.Engine;

/// <summary>An animation: a function that poses things for a moment, and calls to make on the way.</summary>
/// <param name="name">The name of the animator state that plays it.</param>
/// <param name="seconds">Its length.</param>
/// <param name="pose">Given the seconds since the clip began, puts everything where it belongs.</param>
public sealed class Clip(string name, float seconds = 0, Action<float>? pose = null)
{
    private readonly List<(float Time, Action Call)> events = [];

    public string Name { get; } = name;
    public float Seconds { get; } = seconds;

    /// <summary>Off, the clip holds its last pose when it has ended.</summary>
    public bool Loops { get; init; }

    internal IReadOnlyList<(float Time, Action Call)> Events => events;

    /// <summary>Adds a call that is made each time the clip passes <paramref name="time"/>. Add them in time order.</summary>
    public Clip At(float time, Action call)
    {
        events.Add((time, call));
        return this;
    }

    internal void Pose(float time) => pose?.Invoke(time);
}
