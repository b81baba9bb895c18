using SkiaSharp;

namespace Vardelo.Engine;

/// <summary>One texture with every glyph in use, each at the size in pixels at which it is shown, and a patch of white.</summary>
public sealed class GlyphAtlas
{
    public const int Size = 2048;

    /// <summary>A glyph is kept at this many positions within a pixel, so that joined letters meet without seams.</summary>
    internal const int Phases = 3;

    private const int WhitePatch = 4;
    private const int ShelfStep = 8;

    private readonly Dictionary<(Font, ushort, int, int, int), Entry> entries = [];
    private readonly Dictionary<int, (int X, int Y)> shelves = [];
    private int usedRows;
    private (int First, int End) changed;

    internal GlyphAtlas() => Clear();

    /// <summary>How much of each pixel is covered, top row first.</summary>
    public byte[] Pixels { get; } = new byte[Size * Size];

    internal static Vector2 White => new(WhitePatch / 2f / Size);

    /// <summary>Whether a glyph found no room since the last <see cref="Clear"/>.</summary>
    internal bool IsFull { get; private set; }

    /// <summary>The rows that changed since the last call, which the renderer must upload again.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var (first, end) = changed;
        changed = (Size, 0);
        return end > first ? (first, end - first) : default;
    }

    internal void Clear()
    {
        entries.Clear();
        shelves.Clear();
        Array.Clear(Pixels, 0, usedRows * Size);
        for (int row = 0; row < WhitePatch; row++)
            Array.Fill(Pixels, byte.MaxValue, row * Size, WhitePatch);
        (usedRows, changed, IsFull) = (WhitePatch, (0, Size), false);
    }

    internal Entry Find(Glyph glyph, float size, float outline, int phase)
    {
        var key = (glyph.Font, glyph.Id, (int)MathF.Round(size * 4), (int)MathF.Round(outline * 4), phase);
        if (!entries.TryGetValue(key, out var entry))
            entries[key] = entry = Add(glyph, size, outline, (float)phase / Phases);
        return entry;
    }

    private Entry Add(Glyph glyph, float size, float outline, float shift)
    {
        using var font = glyph.Font.AtSize(size);
        using var path = font.GetGlyphPath(glyph.Id);
        if (path is null || path.IsEmpty)
            return default;

        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + 2, outline + 1), outwards: true);
        if (Reserve(box.Width, box.Height) is not var (x, y))
            return default;

        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(shift - box.Left, -box.Top);
        canvas.DrawPath(path, paint);
        if (outline > 0)
        {
            (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, outline * 2, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
        }

        var painted = bitmap.GetPixelSpan();
        for (int row = 0; row < box.Height; row++)
            painted.Slice(row * bitmap.RowBytes, box.Width).CopyTo(Pixels.AsSpan((y + row) * Size + x));
        changed = (Math.Min(changed.First, y), Math.Max(changed.End, y + box.Height));
        return new Entry(
            new Rect(box.Left, -box.Bottom, box.Width, box.Height),
            Rect.Between(new Vector2(x, y + box.Height) / Size, new Vector2(x + box.Width, y) / Size)
        );
    }

    private (int X, int Y)? Reserve(int width, int height)
    {
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelves.TryGetValue(shelfHeight, out var free) || free.X + width > Size)
        {
            if (usedRows + shelfHeight > Size || width > Size)
            {
                IsFull = true;
                return null;
            }

            free = (0, usedRows);
            usedRows += shelfHeight;
        }

        shelves[shelfHeight] = (free.X + width, free.Y);
        return free;
    }

    /// <summary>A glyph's pixels relative to the pen, y up, and the texture points of that box.</summary>
    internal readonly record struct Entry(Rect Box, Rect Texture);
}
