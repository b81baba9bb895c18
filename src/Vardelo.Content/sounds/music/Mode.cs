namespace Vardelo.Content;

/// <summary>A Persian mode: seven steps in cents above its tonic, some of them between the piano's keys.</summary>
public sealed record Mode(params int[] Cents)
{
    public static Mode Shur { get; } = new(0, 150, 300, 500, 700, 800, 1000);
    public static Mode Mahur { get; } = new(0, 200, 400, 500, 700, 900, 1100);
    public static Mode Esfahan { get; } = new(0, 200, 300, 500, 700, 840, 1100);
    public static Mode Homayoun { get; } = new(0, 140, 400, 500, 700, 800, 1000);
    public static Mode Chahargah { get; } = new(0, 140, 400, 500, 700, 840, 1100);

    /// <summary>How much higher than the tonic a degree is. 1 is the tonic, 8 its octave and 0 the step below it.</summary>
    public float Ratio(int degree)
    {
        int octave = (int)MathF.Floor((degree - 1) / 7f);
        return MathF.Pow(2, octave + Cents[degree - 1 - octave * 7] / 1200f);
    }
}
