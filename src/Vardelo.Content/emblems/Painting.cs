/*
 * Builds paths and paints them with antialiased, dithered colour, for the other painters to share.
 * Svg, Polygon, Disc, Box, Star and Lettering only make a shape; Fill and Stroke choose a paint
 * and pass both to Draw, which adds the colours and puts the shape on the canvas. Glow goes its
 * own way, as it needs a radial gradient and another blend mode.
 */
using SkiaSharp;

namespace Vardelo.Content;

/// <summary>A few strokes with which pictures are painted. Points are pixels from the top left.</summary>
public static class Painting
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static SKPath Svg(string path) => SKPath.ParseSvgPathData(path);

    public static SKPath Polygon(params IEnumerable<(float X, float Y)> corners)
    {
        // The outline closes itself, so callers do not repeat the first corner.
        using var path = new SKPathBuilder();
        path.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))]);
        return path.Detach();
    }

    public static SKPath Disc(float x, float y, float radius)
    {
        using var path = new SKPathBuilder();
        path.AddCircle(x, y, radius);
        return path.Detach();
    }

    public static SKPath Box(float x, float y, float width, float height, float radius = 0)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius);
        return path.Detach();
    }

    /// <summary>
    /// Corners alternate between the two radii, starting straight up and going clockwise. Five
    /// points make ten corners, 36 degrees apart.
    /// </summary>
    public static SKPath Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon(
            from corner in Enumerable.Range(0, points * 2)
            let radius = corner % 2 == 0 ? outer : inner
            let angle = 180f * corner / points
            select (x + Maths.Sin(angle) * radius, y - Maths.Cos(angle) * radius)
        );

    /// <summary>The shape of one line of text around a centre. Persian must be shaped first.</summary>
    public static SKPath Lettering(string text, Font font, float x, float y, float size)
    {
        using var face = new SKFont(font.Typeface, size) { Hinting = SKFontHinting.None, Subpixel = true };
        // Text is placed by its left end and baseline, so this moves it left by half its measured
        // width and down by the font's Middle: 69 pixels for a size of 184 and a Middle of 0.375.
        return face.GetTextPath(text, new SKPoint(x - face.MeasureText(text) / 2, y + size * font.Middle));
    }

    /// <summary>Fills a shape with one colour, or with several that run from its top to its bottom.</summary>
    public static void Fill(this SKCanvas canvas, SKPath shape, params Color[] colors) =>
        Draw(canvas, shape, new SKPaint(), colors);

    /// <summary>Like <see cref="Fill"/>, along the shape's outline.</summary>
    public static void Stroke(this SKCanvas canvas, SKPath shape, float width, params Color[] colors)
    {
        var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        Draw(canvas, shape, pen, colors);
    }

    /// <summary>Adds light that fades from a point outward, over an ellipse.</summary>
    public static void Glow(this SKCanvas canvas, float x, float y, float width, float height, Color color)
    {
        // The shares fall at even steps from centre to edge, so half the light is gone after a
        // quarter of the way.
        SKColor[] fade =
        [
            .. new[] { 1, 0.5f, 0.2f, 0.05f, 0 }.Select(share => color.WithAlpha(color.A * share).ToSkia()),
        ];
        // Stretches a gradient of radius 1 into the ellipse. Width and height are therefore radii:
        // a glow of width 1100 is 2200 pixels across.
        var stretch = SKMatrix.CreateScaleTranslation(width, height, x, y);
        using var shader = SKShader.CreateRadialGradient(default, 1, fade, null, SKShaderTileMode.Clamp, stretch);
        using var paint = new SKPaint
        {
            Shader = shader,
            BlendMode = SKBlendMode.Screen,
            IsDither = true,
        };
        canvas.DrawOval(x, y, width, height, paint);
    }

    private static void Draw(SKCanvas canvas, SKPath shape, SKPaint paint, Color[] colors)
    {
        // Draw owns the paint and disposes it, but leaves the shape alive, so a caller can fill
        // and then stroke the same one.
        using (paint)
        {
            SKColor[] stops = [.. colors.Select(ToSkia)];
            // Bounds include the control points of curves, so a gradient may start outside the
            // visible shape. The dispatcher's scarf has its first colour at y = 10, though its
            // curve only reaches up to 38.5.
            var (top, bottom) = (new SKPoint(0, shape.Bounds.Top), new SKPoint(0, shape.Bounds.Bottom));
            using var shader =
                stops.Length == 1
                    ? SKShader.CreateColor(stops[0])
                    : SKShader.CreateLinearGradient(top, bottom, stops, SKShaderTileMode.Clamp);
            (paint.Shader, paint.IsAntialias, paint.IsDither) = (shader, true, true);
            canvas.DrawPath(shape, paint);
        }
    }
}
