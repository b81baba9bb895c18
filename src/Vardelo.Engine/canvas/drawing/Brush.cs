namespace Vardelo.Engine;

/// <summary>What a shape is painted with: a colour or a gradient, times a picture if there is one.</summary>
public readonly record struct Brush
{
    private Vector4 ColorAtOrigin { get; init; }
    private Vector4 ColorChange { get; init; }
    private Vector2 Direction { get; init; }

    public Picture? Picture { get; init; }

    /// <summary>The rectangle over which the picture's <see cref="Window"/> is spread.</summary>
    public Rect Spread { get; init; }

    /// <summary>A part of the picture, in shares from its bottom left.</summary>
    public Rect Window { get; init; }

    public static Brush Solid(Color color) => new() { ColorAtOrigin = Premultiplied(color) };

    /// <summary>From the top of <paramref name="area"/> to its bottom, or sideways from its left to its right.</summary>
    public static Brush Gradient(Color from, Color to, Rect area, bool sideways = false)
    {
        var direction = sideways
            ? new Vector2(1 / MathF.Max(1, area.Width), 0)
            : new Vector2(0, -1 / MathF.Max(1, area.Height));
        var change = Premultiplied(to) - Premultiplied(from);
        return new Brush
        {
            ColorAtOrigin = Premultiplied(from) - change * Vector2.Dot(direction, area.At(Vector2.UnitY)),
            ColorChange = change,
            Direction = direction,
        };
    }

    internal static Vector4 Premultiplied(Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;

    internal Vector4 ColorAt(Vector2 point) => ColorAtOrigin + ColorChange * Vector2.Dot(Direction, point);

    internal Vector2 TextureAt(Vector2 point)
    {
        if (Picture is null)
            return GlyphAtlas.White;

        var share = Window.At(Spread.ShareOf(point));
        return new Vector2(share.X, 1 - share.Y);
    }
}
