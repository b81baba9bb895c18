namespace Vardelo.Engine;

/// <summary>
/// A rectangle with round corners. It is painted as one quad, or a frame round a hole, whose pixels fade by how
/// deep inside the outline they lie: edges are smooth over one pixel and shadows soft, with a handful of triangles.
/// </summary>
internal readonly record struct RoundedShape(Rect Area, float Radius, float Slant = 0)
{
    private const int MostSteps = 16;
    private const int MostPoints = 4 * (MostSteps + 1);

    /// <summary>A hole narrower than this many pixels is painted over, fading to nothing, rather than framed.</summary>
    private const float NarrowestFramedHole = 24;

    private static readonly Vector2[][] Arcs = [.. Enumerable.Range(0, MostSteps + 1).Select(Circle)];

    public void Fill(CanvasPainter painter, in Brush brush)
    {
        if (Radius <= 0 && Slant == 0 && painter.IsUpright)
        {
            painter.Quad(Area, brush);
            return;
        }

        float edge = painter.PixelSize / 2;
        Paint(painter, brush, new Bands(-edge, 2 * edge));
    }

    public void Stroke(CanvasPainter painter, in Brush brush, float width)
    {
        float edge = painter.PixelSize / 2;
        float inner = MathF.Max(edge, width - edge);
        Paint(painter, brush, new Bands(-edge, 2 * edge) { FallFrom = inner, FallOver = 2 * edge });
    }

    /// <summary>Draws the shape's shadow. A hollow one leaves out what the shape will cover anyway.</summary>
    public void Shade(CanvasPainter painter, Color color, float blur, Vector2 offset, bool hollow)
    {
        var shadow = this with { Area = Area.Moved(offset), Radius = MathF.Max(Radius, blur / 2) };
        bool soft = blur > 0;
        blur = MathF.Max(blur, painter.PixelSize);
        var bands = new Bands(-blur / 2, blur) { Soft = soft };
        if (hollow)
            bands = bands with { FallFrom = blur / 2 + offset.Length() + 2, FallOver = painter.PixelSize };
        shadow.Paint(painter, Brush.Solid(color), bands);
    }

    /// <summary>Cuts what is drawn from now on to this shape.</summary>
    public void Clip(CanvasPainter painter)
    {
        var points = Outline(stackalloc Vector2[MostPoints], painter);
        for (int i = 0; i < points.Length; i++)
            painter.KeepLeftOf(points[i], points[(i + 1) % points.Length]);
    }

    private float FullRadius => Maths.Clamp(Radius, 0, MathF.Min(Area.Width, Area.Height) / 2);

    /// <summary>
    /// Covers every pixel that the bands reach, in the shape's own unslanted space about its middle. Where they leave a
    /// wide hole, a frame goes round it.
    /// </summary>
    private void Paint(CanvasPainter painter, in Brush brush, in Bands bands)
    {
        float radius = FullRadius;
        var half = Area.Size / 2;
        var fade = new EdgeFade(
            new Vector4(half - new Vector2(radius), radius, bands.Soft ? 1 : 0),
            new Vector4(bands.RiseFrom, 1 / bands.RiseOver, bands.FallFrom, 1 / bands.FallOver)
        );
        var outer = half + new Vector2(MathF.Max(0, -bands.RiseFrom));
        // The hole's corners touch the curve along which the paint has faded out, at 45 degrees where that is round.
        float faded = bands.FallFrom + bands.FallOver;
        var hole = half - new Vector2(faded < radius ? radius - (radius - faded) / MathF.Sqrt(2) : faded);
        if (MathF.Min(hole.X, hole.Y) * 2 < NarrowestFramedHole * painter.PixelSize)
        {
            Quad(painter, brush, fade, -outer, outer);
            return;
        }

        // Each side is a trapezoid from the outer corners to the hole's, so that neighbours share whole edges: a corner
        // in the middle of another triangle's edge could leave a seam on a turned plate, or paint it twice.
        ReadOnlySpan<Vector2> turns = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        for (int i = 0; i < turns.Length; i++)
        {
            var (turn, next) = (turns[i], turns[(i + 1) % turns.Length]);
            var (outside, inside) = (Corner(painter, brush, outer * turn), Corner(painter, brush, hole * next));
            painter.Triangle(brush.Picture, outside, Corner(painter, brush, outer * next), inside, fade);
            painter.Triangle(brush.Picture, outside, inside, Corner(painter, brush, hole * turn), fade);
        }
    }

    private void Quad(CanvasPainter painter, in Brush brush, in EdgeFade fade, Vector2 min, Vector2 max)
    {
        var (a, b) = (Corner(painter, brush, min), Corner(painter, brush, max));
        painter.Triangle(brush.Picture, a, b, Corner(painter, brush, new Vector2(max.X, min.Y)), fade);
        painter.Triangle(brush.Picture, a, b, Corner(painter, brush, new Vector2(min.X, max.Y)), fade);
    }

    private CanvasPainter.Point Corner(CanvasPainter painter, in Brush brush, Vector2 inShape) =>
        painter.Corner(Area.Center + new Vector2(inShape.X + inShape.Y * Slant, inShape.Y), brush, inShape);

    private static Vector2[] Circle(int steps) =>
        [
            .. from corner in Enumerable.Range(0, 4)
            from step in Enumerable.Range(0, steps + 1)
            let angle = 90 * (corner + (steps == 0 ? 0.5f : (float)step / steps))
            select new Vector2(Maths.Cos(angle), Maths.Sin(angle)),
        ];

    /// <summary>The outline as a polygon, anticlockwise from the right edge.</summary>
    private Span<Vector2> Outline(Span<Vector2> points, CanvasPainter painter)
    {
        float radius = FullRadius;
        int steps = Math.Min(MostSteps, (int)MathF.Ceiling(MathF.Sqrt(radius / painter.PixelSize)));
        var reach = Area.Size / 2 - new Vector2(radius);
        var arc = Arcs[steps];
        for (int i = 0; i < arc.Length; i++)
        {
            int corner = i / (steps + 1);
            var point = reach * new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1) + arc[i] * radius;
            points[i] = Area.Center + new Vector2(point.X + point.Y * Slant, point.Y);
        }

        return points[..arc.Length];
    }

    /// <summary>
    /// Depths inside the outline, negative outside it: the paint rises from nothing to full over the first band,
    /// evenly or as a shadow's soft edge, and falls to nothing again over the second.
    /// </summary>
    private readonly record struct Bands(float RiseFrom, float RiseOver)
    {
        public bool Soft { get; init; }
        public float FallFrom { get; init; } = 1e6f;
        public float FallOver { get; init; } = 1;
    }
}
