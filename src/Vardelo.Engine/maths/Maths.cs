namespace Vardelo.Engine;

/// <summary>Scalar arithmetic that games keep needing. Angles are in degrees, and every blend clamps its share.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>The frame rate for which amounts given by the frame, such as the share of an ease, are meant.</summary>
    public const float PacedFramesPerSecond = 60;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, never throws: crossed bounds are tried lower first.</summary>
    public static T Clamp<T>(T value, T min, T max)
        where T : INumber<T>
    {
        if (value < min)
            return min;
        return value > max ? max : value;
    }

    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    /// <summary>
    /// The share of the way that easing by <paramref name="shareAFrame"/> a frame, at <see cref="PacedFramesPerSecond"/>, covers in
    /// <paramref name="seconds"/>: a pull as strong each second whatever the frame rate.
    /// </summary>
    public static float EaseOver(float shareAFrame, float seconds) =>
        1 - MathF.Pow(1 - Clamp01(shareAFrame), MathF.Max(seconds, 0) * PacedFramesPerSecond);

    /// <summary>Where a value lies between two others, from 0 to 1.</summary>
    public static float Share(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases a share in and out.</summary>
    public static float Smooth(float share)
    {
        float t = Clamp01(share);
        return t * t * (3 - 2 * t);
    }

    public static float MoveToward(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.Sign(target - value) * step;

    /// <summary>Wraps a value into 0 up to, but not including, <paramref name="length"/>.</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>Runs from 0 to <paramref name="length"/> and back again as the value grows.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Wrap(value, 2 * length) - length);

    /// <summary>The shorter turn from one angle to another, from -180 to 180.</summary>
    public static float AngleBetween(float from, float to)
    {
        float turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float LerpAngle(float from, float to, float share) => from + AngleBetween(from, to) * Clamp01(share);

    public static float Sin(float degrees) => MathF.Sin(degrees * DegreesToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * DegreesToRadians);
}
