namespace Vardelo.Engine;

/// <summary>The callbacks of a <see cref="Component"/>. The first four share their numbers with <see cref="Phase"/>.</summary>
internal enum Hook
{
    PhysicsStep,
    Frame,
    Animate,
    AfterFrame,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    SceneLoaded,
    FocusGained,
    FocusLost,
    Quit,
}

/// <summary>The callbacks that come round every frame.</summary>
internal enum Phase
{
    PhysicsStep,
    Frame,
    Animate,
    AfterFrame,
}
