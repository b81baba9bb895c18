namespace Vardelo.Content;

/// <summary>A point of the parent to hang from. Start and end swap sides in Persian; left and right never do.</summary>
public readonly record struct Anchor(float X, float Y, bool Mirrors = true)
{
    public static Anchor TopStart => new(0, 1);
    public static Anchor Top => new(0.5f, 1);
    public static Anchor TopEnd => new(1, 1);
    public static Anchor Start => new(0, 0.5f);
    public static Anchor Center => new(0.5f, 0.5f);
    public static Anchor End => new(1, 0.5f);
    public static Anchor BottomStart => new(0, 0);
    public static Anchor Bottom => new(0.5f, 0);
    public static Anchor BottomEnd => new(1, 0);
    public static Anchor TopLeft => new(0, 1, false);
    public static Anchor TopRight => new(1, 1, false);
    public static Anchor Left => new(0, 0.5f, false);
    public static Anchor Right => new(1, 0.5f, false);
    public static Anchor BottomLeft => new(0, 0, false);
    public static Anchor BottomRight => new(1, 0, false);

    /// <summary>The point as shares of the parent, from its bottom left.</summary>
    public Vector2 Share => new(IsMirrored ? 1 - X : X, Y);

    /// <summary>The signs that turn distances from the anchored edges into an offset.</summary>
    public Vector2 Inward => new(X == 1 ^ IsMirrored ? -1 : 1, Y == 1 ? -1 : 1);

    private bool IsMirrored => Mirrors && Texts.IsPersian;
}
