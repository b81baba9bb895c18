using SkiaSharp;

namespace Vardelo.Content;

/// <summary>Flat shapes on a sheet of a given size, with y running down.</summary>
internal sealed class Sketch(SKCanvas canvas, float width, float height)
{
    public float Width { get; } = width;
    public float Height { get; } = height;

    public void Fill(Color color) => Rect(0, 0, Width, Height, color);

    public void Rect(float x, float y, float w, float h, Color color, float rounding = 0) =>
        canvas.Fill(Painting.Box(x, y, w, h, rounding), color);

    /// <summary>A border of some thickness just inside a rectangle.</summary>
    public void Frame(float x, float y, float w, float h, float thickness, Color color) =>
        canvas.Stroke(
            Painting.Box(x + thickness / 2, y + thickness / 2, w - thickness, h - thickness),
            thickness,
            color
        );

    /// <summary>A rectangle that changes colour from top to bottom.</summary>
    public void Fade(float x, float y, float w, float h, Color top, Color bottom) =>
        canvas.Fill(Painting.Box(x, y, w, h), top, bottom);

    public void Oval(float x, float y, float halfWidth, float halfHeight, Color color)
    {
        using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = true };
        canvas.DrawOval(x, y, halfWidth, halfHeight, paint);
    }

    public void Dot(float x, float y, float radius, Color color) => Oval(x, y, radius, radius, color);

    /// <summary>A dot that fades out toward its rim.</summary>
    public void Smudge(float x, float y, float radius, Color color)
    {
        using var shader = SKShader.CreateRadialGradient(
            new(x, y),
            radius,
            [color.ToSkia(), color.WithAlpha(0).ToSkia()],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(x, y, radius, paint);
    }

    public void Shape(Color color, params IEnumerable<Vector2> corners) =>
        canvas.Fill(Painting.Polygon(corners.Select(corner => (corner.X, corner.Y))), color);

    public void Line(Vector2 from, Vector2 to, float thickness, Color color) =>
        canvas.Stroke(Painting.Polygon((from.X, from.Y), (to.X, to.Y)), thickness, color);

    /// <summary>The eight-pointed star of Persian tilework.</summary>
    public void Star(float x, float y, float radius, Color color) =>
        canvas.Fill(Painting.Star(x, y, radius, radius * 0.7f, 8), color);

    /// <summary>One line, centred on a point and made smaller if it would be too wide.</summary>
    public void Words(string text, float x, float y, float size, float maxWidth, Color color)
    {
        string shaped = PersianShaper.Shape(text);
        using var trial = Painting.Lettering(shaped, Fonts.Black, x, y, size);
        canvas.Fill(
            Painting.Lettering(shaped, Fonts.Black, x, y, size * MathF.Min(1, maxWidth / trial.Bounds.Width)),
            color
        );
    }
}
