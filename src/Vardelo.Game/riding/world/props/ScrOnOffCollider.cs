namespace Vardelo;

/// <summary>Blinks its box collider off now and then, so that what stays inside enters it afresh.</summary>
public sealed class ScrOnOffCollider : Component
{
    private const float SecondsOff = 0.2f;

    public float interval = 2;

    private float accumulator;

    // One count for both halves: the collider is on for the interval, then off for a fifth of a second.
    protected override void OnFrame()
    {
        accumulator += Clock.Delta;
        if (accumulator >= interval + SecondsOff)
            accumulator = 0;
        Object.Get<BoxCollider>()?.Enabled = accumulator < interval;
    }
}
