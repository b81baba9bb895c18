namespace Vardelo.Content;

/// <summary>Keeps a part of a page moving: calls a pose with the real seconds since the part was switched on.</summary>
public sealed class Motion(Action<float> pose) : Component
{
    private float startedAt;

    protected override void OnEnable()
    {
        startedAt = Clock.RealTime;
        pose(0);
    }

    protected override void OnAnimate() => pose(Clock.RealTime - startedAt);
}
