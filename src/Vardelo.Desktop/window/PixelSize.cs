using System.Globalization;

namespace Vardelo.Desktop;

/// <summary>The size of a window or a picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    private const int Longest = 8192;

    public static PixelSize Default => new(1280, 720);
    public static PixelSize Smallest => new(320, 180);

    /// <summary>Reads "1280x720". Null for anything else, and for a size that no window could have.</summary>
    public static PixelSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && Side(first, Smallest.Width) is { } width
        && Side(second, Smallest.Height) is { } height
            ? new PixelSize(width, height)
            : null;

    public Vector2 ToVector() => new(Width, Height);

    public override string ToString() => FormattableString.Invariant($"{Width}x{Height}");

    private static int? Side(string text, int least) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side)
        && side >= least
        && side <= Longest
            ? side
            : null;
}
