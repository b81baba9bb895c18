namespace Vardelo.Engine;

/// <summary>A rectangle with round corners as rings of triangles. Edges fade over one pixel, so they need no smoothing.</summary>
internal readonly record struct RoundedShape(Rect Area, float Radius, float Slant = 0)
{
    private const int MostSteps = 16;
    private const int MostPoints = 4 * (MostSteps + 1);

    private static readonly Vector2[][] Arcs = [.. Enumerable.Range(0, MostSteps + 1).Select(Circle)];

    /// <summary>A shadow's strength at even steps across its blur, from the outside in.</summary>
    private static readonly float[] SoftEdge = [0, 0.2f, 0.8f, 1];
    private static readonly float[] HardEdge = [0, 1];

    public void Fill(CanvasPainter painter, in Brush brush)
    {
        if (Radius <= 0 && Slant == 0 && painter.IsUpright)
        {
            painter.Quad(Area, brush);
            return;
        }

        float edge = painter.PixelSize / 2;
        Ring(painter, brush, (-edge, 0), (edge, 1));
        Middle(painter, brush, edge);
    }

    public void Stroke(CanvasPainter painter, in Brush brush, float width)
    {
        float edge = painter.PixelSize / 2;
        float inner = MathF.Max(edge, width - edge);
        Ring(painter, brush, (-edge, 0), (edge, 1));
        if (inner > edge)
            Ring(painter, brush, (edge, 1), (inner, 1));
        Ring(painter, brush, (inner, 1), (inner + 2 * edge, 0));
    }

    /// <summary>Draws the shape's shadow. A hollow one leaves out what the shape will cover anyway.</summary>
    public void Shade(CanvasPainter painter, Color color, float blur, Vector2 offset, bool hollow)
    {
        var brush = Brush.Solid(color);
        var shadow = this with { Area = Area.Moved(offset), Radius = MathF.Max(Radius, blur / 2) };
        float[] falloff = blur > 0 ? SoftEdge : HardEdge;
        blur = MathF.Max(blur, painter.PixelSize);
        float step = blur / (falloff.Length - 1);
        for (int i = 0; i < falloff.Length - 1; i++)
            shadow.Ring(painter, brush, (i * step - blur / 2, falloff[i]), ((i + 1) * step - blur / 2, falloff[i + 1]));

        if (hollow)
            shadow.Ring(painter, brush, (blur / 2, 1), (blur / 2 + offset.Length() + 2, 1));
        else
            shadow.Middle(painter, brush, blur / 2);
    }

    /// <summary>Cuts what is drawn from now on to this shape.</summary>
    public void Clip(CanvasPainter painter)
    {
        var points = Outline(stackalloc Vector2[MostPoints], painter, 0);
        for (int i = 0; i < points.Length; i++)
            painter.KeepLeftOf(points[i], points[(i + 1) % points.Length]);
    }

    private static Vector2[] Circle(int steps) =>
        [
            .. from corner in Enumerable.Range(0, 4)
            from step in Enumerable.Range(0, steps + 1)
            let angle = 90 * (corner + (steps == 0 ? 0.5f : (float)step / steps))
            select new Vector2(Maths.Cos(angle), Maths.Sin(angle)),
        ];

    private void Ring(
        CanvasPainter painter,
        in Brush brush,
        (float Inset, float Alpha) from,
        (float Inset, float Alpha) to
    )
    {
        var outer = Outline(stackalloc Vector2[MostPoints], painter, from.Inset);
        var inner = Outline(stackalloc Vector2[MostPoints], painter, to.Inset);
        var (a, b) = (painter.Corner(outer[^1], brush, from.Alpha), painter.Corner(inner[^1], brush, to.Alpha));
        for (int i = 0; i < outer.Length; i++)
        {
            var (c, d) = (painter.Corner(outer[i], brush, from.Alpha), painter.Corner(inner[i], brush, to.Alpha));
            painter.Triangle(brush.Picture, a, b, c);
            painter.Triangle(brush.Picture, b, c, d);
            (a, b) = (c, d);
        }
    }

    // A strip that zigzags between the top and bottom edges has fewer long slivers than a fan.
    private void Middle(CanvasPainter painter, in Brush brush, float inset)
    {
        var points = Outline(stackalloc Vector2[MostPoints], painter, inset);
        var (a, b) = (painter.Corner(points[0], brush), painter.Corner(points[^1], brush));
        for (int i = 1; i < points.Length / 2; i++)
        {
            var (c, d) = (painter.Corner(points[i], brush), painter.Corner(points[^(i + 1)], brush));
            painter.Triangle(brush.Picture, a, b, c);
            painter.Triangle(brush.Picture, b, c, d);
            (a, b) = (c, d);
        }
    }

    /// <summary>The outline moved inward, anticlockwise from the right edge. Every inset has the same number of points.</summary>
    private Span<Vector2> Outline(Span<Vector2> points, CanvasPainter painter, float inset)
    {
        float shorter = MathF.Min(Area.Width, Area.Height) / 2;
        float full = Maths.Clamp(Radius, 0, shorter);
        int steps = Math.Min(MostSteps, (int)MathF.Ceiling(MathF.Sqrt(full / painter.PixelSize)));
        inset = MathF.Min(inset, shorter);
        float radius = steps == 0 ? 0 : MathF.Max(0, full - inset);
        var reach = Area.Size / 2 - new Vector2(inset + radius);
        var arc = Arcs[steps];
        for (int i = 0; i < arc.Length; i++)
        {
            int corner = i / (steps + 1);
            var point = reach * new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1) + arc[i] * radius;
            points[i] = Area.Center + new Vector2(point.X + point.Y * Slant, point.Y);
        }

        return points[..arc.Length];
    }
}
