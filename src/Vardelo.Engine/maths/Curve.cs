namespace Vardelo.Engine;

/// <summary>A value over time, through keys in time order. It holds its end values outside them and never overshoots.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly bool smooth;

    private Curve((float Time, float Value)[] keys, bool smooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
        this.smooth = smooth;
    }

    public float EndTime => keys[^1].Time;

    public static Curve Constant(float value) => Linear((0, value));

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    /// <summary>Flows through the keys without corners, easing out of the first and into the last.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= EndTime)
            return keys[^1].Value;

        int next = 1;
        while (keys[next].Time < time)
            next++;

        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        if (!smooth)
            return float.Lerp(from.Value, to.Value, t);

        float bend = t * (1 - t) * span * ((1 - t) * SlopeAt(next - 1) - t * SlopeAt(next));
        return float.Lerp(from.Value, to.Value, Maths.Smooth(t)) + bend;
    }

    // The harmonic mean of the slopes on either side is what keeps the curve between its keys.
    private float SlopeAt(int key)
    {
        if (key == 0 || key == keys.Length - 1)
            return 0;

        float before = SlopeAfter(key - 1);
        float after = SlopeAfter(key);
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }

    private float SlopeAfter(int key) =>
        (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
