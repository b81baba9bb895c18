/*
 * Paints the wheel of fortune as separate layers, so that a page can turn, fade and stack them on
 * their own. Layer puts the origin in the middle of a square 1024 units wide, whatever its size in
 * pixels, and the painters it is given work in those units. AllRound repeats a step once per
 * sector by turning the canvas, and Wedge is the one shape that the sectors and the spotlight
 * share. The pointer stands outside this scheme and is drawn from its own top left corner.
 */
using SkiaSharp;
using static Vardelo.Content.Painting;

namespace Vardelo.Content;

/// <summary>The wheel of fortune's layers. All are the same size and share their middle; sector 0 is on top.</summary>
internal static class WheelArt
{
    public const int Sectors = 12;
    public const float SectorAngle = 360f / Sectors;

    private const int Size = 1024;
    private const int ButtonSize = 256;
    /// <summary>
    /// PaintFace repeats this number as text in its SVG line, so the two must change together.
    /// </summary>
    private const float Radius = 452;
    /// <summary>
    /// A stroke of 62 about this radius spans 447 to 509, which covers the face's edge at 452 and
    /// stays inside the half size of 512.
    /// </summary>
    private const float RimMiddle = 478;

    // csharpier-ignore
    private static readonly uint[] Colors =
    [
        0xFFC53D, 0x2A6FDB, 0x17A35C, 0x24407A, 0xE23F48, 0x2A6FDB,
        0x8A55E6, 0x24407A, 0xF58A2A, 0x2A6FDB, 0x17A35C, 0x24407A,
    ];

    public static Picture Face { get; } = Layer("Face", PaintFace);

    /// <summary>The face as the eye sees it at speed.</summary>
    public static Picture Blur { get; } = Layer("Blur", PaintBlur);

    /// <summary>Darkens all but the sector under the pointer.</summary>
    public static Picture Spotlight { get; } = Layer("Spotlight", PaintSpotlight);

    public static Picture Rim { get; } = Layer("Rim", PaintRim);

    /// <summary>Every other bulb of the rim, lit.</summary>
    public static Picture Lights { get; } = Layer("Lights", PaintLights);

    /// <summary>The face and the rim, small enough for the menu's button.</summary>
    public static Picture SmallFace { get; } = Layer("Small face", PaintFace, ButtonSize);

    /// <inheritdoc cref="SmallFace"/>
    public static Picture SmallRim { get; } = Layer("Small rim", PaintRim, ButtonSize);

    public static Picture Pointer { get; } = new("Wheel/Pointer", 128, 176, PaintPointer);

    private static Picture Layer(string name, Action<SKCanvas> paint, int pixels = Size) =>
        new(
            $"Wheel/{name}",
            pixels,
            pixels,
            canvas =>
            {
                // Scaling comes first so that the shift of 512 counts in units. At 256 pixels the
                // scale is 0.25 and the origin lands on pixel 128; in the other order it would
                // land on pixel 512, outside the picture.
                canvas.Scale((float)pixels / Size);
                canvas.Translate(Size / 2, Size / 2);
                paint(canvas);
            }
        );

    /// <summary>
    /// Nine points from -15 to 15 degrees, 3.75 apart, stand in for the arc, and the wheel's middle
    /// closes the shape. The minus before the cosine makes angle 0 point up, as y grows downward on
    /// the canvas.
    /// </summary>
    private static SKPath Wedge() =>
        Polygon([
            (0, 0),
            .. Enumerable
                .Range(-4, 9)
                .Select(step => step * SectorAngle / 8)
                .Select(angle => (Maths.Sin(angle) * Radius, -Maths.Cos(angle) * Radius)),
        ]);

    /// <summary>
    /// Twelve turns of 30 degrees make 360, so the canvas ends as it began and callers need not
    /// save or restore it. Each step is painted as if its sector were on top.
    /// </summary>
    private static void AllRound(SKCanvas canvas, Action<int> paint)
    {
        for (int sector = 0; sector < Sectors; sector++)
        {
            paint(sector);
            canvas.RotateDegrees(SectorAngle);
        }
    }

    private static void PaintSectors(SKCanvas canvas, float alpha) =>
        AllRound(
            canvas,
            sector =>
            {
                // The white that this is blended with gets the same alpha, so the blend lightens a
                // faint copy without making it more solid.
                var color = Color.Hex(Colors[sector], alpha);
                canvas.Fill(
                    Wedge(),
                    color.Shaded(0.8f),
                    color.LerpTo(Color.White.WithAlpha(alpha), 0.1f),
                    color,
                    color.Shaded(0.7f),
                    color.Shaded(0.35f)
                );
            }
        );

    private static void PaintFace(SKCanvas canvas)
    {
        PaintSectors(canvas, 1);
        // Half a sector, 15 degrees, moves the strokes and pegs from the middles of the sectors to
        // the borders between them.
        canvas.RotateDegrees(SectorAngle / 2);
        AllRound(
            canvas,
            _ =>
            {
                canvas.Stroke(Svg("M0 0V-452"), 5, Metal.Gold.Light, Metal.Gold.Dark);
                canvas.Fill(Disc(0, -432, 11), Metal.Gold.Light, Metal.Gold.Dark);
            }
        );
    }

    private static void PaintBlur(SKCanvas canvas)
    {
        const int Copies = 14;
        const float Step = 2;
        // Starting 14 degrees back spreads the copies about the upright, from -14 to 12 degrees.
        canvas.RotateDegrees(-Copies * Step / 2);
        // Each copy is as strong as one divided by its number, which gives them equal weight in
        // the end. The second at 1/2 leaves half of the first, and the third at 1/3 leaves a third
        // of each; with one fixed alpha the last would stand out.
        for (int copy = 1; copy <= Copies; copy++)
        {
            PaintSectors(canvas, 1f / copy);
            canvas.RotateDegrees(Step);
        }
    }

    private static void PaintSpotlight(SKCanvas canvas)
    {
        // The clip keeps the dark disc out of the wedge. It must be gone before the outline is
        // stroked, or the inner half of that outline would be cut off too.
        canvas.Save();
        canvas.ClipPath(Wedge(), SKClipOperation.Difference, antialias: true);
        canvas.Fill(Disc(0, 0, Radius), Theme.Ink.WithAlpha(0.6f));
        canvas.Restore();
        canvas.Stroke(Wedge(), 12, Color.White, Metal.Gold.Mid);
    }

    private static void PaintRim(SKCanvas canvas)
    {
        var gold = Metal.Gold;
        canvas.Stroke(Disc(0, 0, Radius - 6), 18, Theme.Ink.WithAlpha(0.3f));
        canvas.Stroke(Disc(0, 0, RimMiddle), 62, gold.Light, gold.Mid, gold.Dark);
        canvas.Stroke(Disc(0, 0, RimMiddle), 42, Theme.NavyLight, Theme.Ink);
        canvas.Fill(Disc(0, 8, 104), Theme.Ink.WithAlpha(0.4f));
        canvas.Fill(Disc(0, 0, 98), gold.Light, gold.Mid, gold.Dark);
        canvas.Fill(Disc(0, 0, 84), Theme.NavyLight, Theme.Ink);
        // The second pass starts 15 degrees further on, which makes 24 bulbs. PaintLights covers
        // the 12 of the first pass, so turning its layer by 15 degrees lights the others.
        for (int half = 0; half < 2; half++)
        {
            AllRound(canvas, _ => canvas.Fill(Disc(0, -RimMiddle, 11), gold.Mid, gold.Dark));
            canvas.RotateDegrees(SectorAngle / 2);
        }
    }

    private static void PaintLights(SKCanvas canvas) =>
        AllRound(
            canvas,
            _ =>
            {
                canvas.Glow(0, -RimMiddle, 34, 34, Theme.Amber);
                canvas.Fill(Disc(0, -RimMiddle, 11), Color.White, Metal.Gold.Light);
            }
        );

    private static void PaintPointer(SKCanvas canvas)
    {
        // The stud's middle is at y 56 of 176, which is (176 - 56) / 176, about 0.68, from the
        // bottom. WheelPage uses that number as the pivot, so moving the stud calls for a new
        // pivot there.
        var drop = Svg("M64 164L20 80A50 50 0 1 1 108 80Z");
        canvas.Stroke(drop, 12, Color.White, Metal.Gold.Mid);
        canvas.Fill(drop, Tone.Danger.Top, Tone.Danger.Bottom);
        canvas.Fill(Disc(64, 56, 18), Metal.Gold.Light, Metal.Gold.Mid);
    }
}
