/*
 * Draws the HUD's symbols in code on a square of 256, with 128, 128 as the middle. Painted gives
 * each its name, size and paint action, and the static properties keep one picture apiece.
 * Pictures feeds HudPage.RidePictures, so a new symbol has to be listed there to be among those
 * painted ahead of a chase.
 */
using SkiaSharp;
using static Vardelo.Content.Painting;

namespace Vardelo.Content;

/// <summary>The HUD's own pictures. They are white where the rules tint them.</summary>
internal static class HudArt
{
    private const int Size = 256;
    private const float Middle = Size / 2f;

    /// <summary>
    /// The stroke covers radii 104 to 122, inside the square's 128.
    /// </summary>
    public static Picture Ring { get; } =
        Painted("Ring", canvas => canvas.Stroke(Disc(Middle, Middle, 113), 18, Color.White));

    /// <summary>Three quarters of a circle in segments, open at the bottom.</summary>
    public static Picture SpeedArc { get; } = Painted("Speed arc", PaintSpeedArc);

    public static Picture SpeedArcUpturned { get; } =
        Painted(
            "Speed arc, upturned",
            canvas =>
            {
                // The turn must come first, since it acts only on what is drawn after it.
                canvas.RotateDegrees(180, Middle, Middle);
                PaintSpeedArc(canvas);
            }
        );

    public static Picture Arrow { get; } =
        Painted(
            "Arrow",
            canvas =>
            {
                var outline = Svg("M128 22L222 222L128 174L34 222Z");
                // The white fill covers the inner half of this stroke and leaves 13 of ink
                // outside.
                canvas.Stroke(outline, 26, Theme.Ink);
                canvas.Fill(outline, Color.White);
                canvas.Fill(Svg("M128 22L222 222L128 174Z"), Color.White.Shaded(0.74f));
            }
        );

    public static Picture Crosshair { get; } =
        Painted(
            "Crosshair",
            canvas =>
            {
                var ticks = Svg("M128 14V70M128 186V242M14 128H70M186 128H242");
                // The wide dark pass goes first, so that the white one leaves a dark edge of 4 on
                // either side.
                foreach (var (width, color) in new[] { (17f, Theme.Ink.WithAlpha(0.6f)), (9f, Color.White) })
                {
                    canvas.Stroke(Disc(Middle, Middle, 84), width, color);
                    canvas.Stroke(ticks, width, color);
                    canvas.Fill(Disc(Middle, Middle, width * 0.7f), color);
                }
            }
        );

    public static IEnumerable<Picture> Pictures => [Ring, SpeedArc, SpeedArcUpturned, Arrow, Crosshair];

    private static Picture Painted(string name, Action<SKCanvas> paint) => new(name, Size, Size, paint);

    private static void PaintSpeedArc(SKCanvas canvas)
    {
        const int Segments = 24;
        const float Step = 270f / Segments;
        for (int i = 0; i < Segments; i++)
        {
            // Each segment takes 11.25 degrees less 1.2 at either end; the first runs from -133.8
            // to -124.95.
            float from = -135 + i * Step + 1.2f;
            float to = from + Step - 2.4f;
            // The inner radius shrinks from 104 to 92.5, so the band thickens with speed.
            float inner = 104 - 12f * i / Segments;
            canvas.Fill(Polygon(At(from, inner), At(from, 118), At(to, 118), At(to, inner)), Color.White);
        }

        // Zero degrees is the top and angles grow clockwise: At(90, 118) is (246, 128).
        static (float, float) At(float degrees, float radius) =>
            (Middle + radius * Maths.Sin(degrees), Middle - radius * Maths.Cos(degrees));
    }
}
