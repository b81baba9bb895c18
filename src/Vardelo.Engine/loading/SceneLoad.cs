namespace Vardelo.Engine;

/// <summary>A scene on its way in. It replaces the current one at the end of the first frame in which it may.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(int index, Task preparation)
    {
        Index = index;
        Preparation = preparation;
    }

    /// <summary>While set, the scene is prepared but the switch waits.</summary>
    public bool IsHeld { get; set; }

    public bool IsDone { get; internal set; }

    internal int Index { get; }
    internal Task Preparation { get; }
}
