using SkiaSharp;

namespace Vardelo.Content;

/// <summary>A rectangle of an atlas, as points of its picture.</summary>
internal readonly record struct Motif(Vector2 TopLeft, Vector2 BottomRight)
{
    /// <summary>The point at shares of the way across and up.</summary>
    public Vector2 At(float across, float up) => TopLeft + (BottomRight - TopLeft) * new Vector2(across, 1 - up);
}

/// <summary>Packs many small drawings into one picture, row by row, so that they can share a material.</summary>
internal sealed class Atlas(string name, int width, int height)
{
    /// <summary>Pixels left unused round each drawing, into which filtering may stray.</summary>
    private const float Bleed = 1.5f;

    private readonly List<(SKRectI Area, Action<Sketch> Draw)> drawings = [];

    public Picture Picture => field ??= new Picture(name, width, height, Paint);

    public Motif Add(int w, int h, Action<Sketch> draw)
    {
        var last = drawings.LastOrDefault().Area;
        var area =
            last.Right + w <= width
                ? SKRectI.Create(last.Right, last.Top, w, h)
                : SKRectI.Create(0, drawings.Max(drawing => drawing.Area.Bottom), w, h);
        if (area.Bottom > height)
            throw new InvalidOperationException($"The atlas \"{name}\" is full.");

        drawings.Add((area, draw));
        var size = new Vector2(width, height);
        return new Motif(
            new Vector2(area.Left + Bleed, area.Top + Bleed) / size,
            new Vector2(area.Right - Bleed, area.Bottom - Bleed) / size
        );
    }

    private void Paint(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Gray);
        foreach (var (area, draw) in drawings)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(area);
            canvas.Translate(area.Left, area.Top);
            draw(new Sketch(canvas, area.Width, area.Height));
        }
    }
}
