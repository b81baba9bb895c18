namespace Vardelo;

/// <summary>Blinks its box collider off now and then, so that what stays inside enters it afresh.</summary>
public sealed class ScrOnOffCollider : Component
{
    private const float SecondsOff = 0.2f;

    public float interval = 2;

    private float accumulator;

    protected override void OnFrame()
    {
        accumulator += Clock.Delta;
        if (accumulator >= interval + SecondsOff)
            accumulator = 0;
        Object.Get<BoxCollider>()?.Enabled = accumulator < interval;
    }
}
