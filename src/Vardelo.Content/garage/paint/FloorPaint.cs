/*
 * Defines two pictures with the callbacks that paint them. PaintFloor lays slabs, then markings,
 * then wear, and last multiplies the whole by the map that Light paints, so anything added after
 * that step would stay unlit. Room positions are multiplied by 100, and z changes sign because
 * canvas y runs downwards. PaintDeck works in plain pixels and has no such light step.
 */
using SkiaSharp;
using static Vardelo.Content.Painting;

namespace Vardelo.Content;

/// <summary>The pictures underfoot. The floor's is drawn in centimetres from the turntable, with north at the top.</summary>
internal static class FloorPaint
{
    private const float PixelsPerCentimetre = 1.1f;
    private const float Slab = 130;

    private static readonly Color Yellow = Color.Hex(0xE9B427);
    private static readonly Color Dark = Color.Hex(0x23262D);
    /// <summary>
    /// Must stay above Floor: static initializers run in the order they are written, and Floor's
    /// size is computed from this rectangle.
    /// </summary>
    private static readonly SKRect Area = new(Wall.Min.X * 100, -Wall.Max.Y * 100, Wall.Max.X * 100, -Wall.Min.Y * 100);

    public static Picture Floor { get; } =
        new(
            "Garage floor",
            (int)(Area.Width * PixelsPerCentimetre),
            (int)(Area.Height * PixelsPerCentimetre),
            PaintFloor
        );

    /// <summary>The turntable's top: tread plate round a star.</summary>
    public static Picture Deck { get; } = new("Turntable", 512, 512, PaintDeck);

    private static void PaintFloor(SKCanvas canvas)
    {
        // With the scale set before the shift, all later drawing is in centimetres and Area's top
        // left corner falls on pixel 0, 0. The other order would shift by pixels.
        canvas.Scale(PixelsPerCentimetre);
        canvas.Translate(-Area.Left, -Area.Top);
        var dice = new SeededRandom(7);
        canvas.Clear(Color.Hex(0x4D535C).ToSkia());
        for (float x = Area.Left; x < Area.Right; x += Slab)
        {
            // Leaves 1.6 cm of the cleared colour between slabs as a joint. The same dice go on to
            // Wear, so a change in the number of slabs also moves the stains.
            for (float y = Area.Top; y < Area.Bottom; y += Slab)
                canvas.Patch(x, y, Slab - 1.6f, Slab - 1.6f, Color.Hex(0x7C838D).Shaded(dice.Range(0.94f, 1.04f)));
        }

        Mark(canvas);
        Wear(canvas, dice);
        canvas.Relight(Area, Light);
    }

    private static void Mark(SKCanvas canvas)
    {
        const int Stripes = 24;
        canvas.Fill(Box(-260, -250, 520, 480, 30), Color.Hex(0x2C6B5C, 0.8f));
        canvas.Stroke(Box(-260, -250, 520, 480, 30), 7, Color.Hex(0xE8E6DC));
        canvas.Fill(Disc(0, 0, 168), Yellow);
        for (int i = 0; i < Stripes; i++)
        {
            canvas.Fill(Polygon((-10, -135), (8, -135), (28, -166), (6, -168.5f)), Dark);
            // The turns add up: 24 steps of 15 degrees make 360, so the canvas is straight again
            // for the lines below without a save and restore.
            canvas.RotateDegrees(360f / Stripes);
        }

        canvas.Patch(-150, -385, Area.Right + 150, 8, Yellow);
        canvas.Patch(Area.Left, 420, Area.Width, 8, Yellow);
        canvas.Stroke(Box(745, -310, 250, 180, 10), 7, Color.Hex(0xC9463C));
        // Runs for y = -440, -345, -250 and -155, giving four arrows that point north.
        for (float y = -440; y < -150; y += 95)
            canvas.Fill(
                Polygon((-355, y - 30), (-305, y + 10), (-305, y + 38), (-355, y - 2), (-405, y + 38), (-405, y + 10)),
                Yellow
            );
    }

    private static void Wear(SKCanvas canvas, SeededRandom dice)
    {
        canvas.Stroke(Svg("M-340 -500 C-330 -260 -260 -170 -150 -70"), 9, Dark.WithAlpha(0.18f));
        canvas.Stroke(Svg("M-390 -500 C-400 -100 -420 150 -300 330"), 9, Dark.WithAlpha(0.14f));
        for (int stain = 0; stain < 46; stain++)
        {
            var (x, y) = (dice.Range(Area.Left, Area.Right), dice.Range(Area.Top, Area.Bottom));
            // Faint discs that overlap build up a darker core: where all four drops meet, the
            // cover is 1 - 0.92^4, about 0.28.
            for (int drop = 0; drop < 4; drop++)
                canvas.Fill(
                    Disc(x + dice.Range(-16f, 16), y + dice.Range(-16f, 16), dice.Range(3f, 17)),
                    Dark.WithAlpha(0.08f)
                );
        }
    }

    private static void Light(SKCanvas light)
    {
        // The light where no lamp reaches. As it is multiplied in, 0x5A leaves about 35 percent of
        // the red and 0x7A about 48 percent of the blue; the white glows bring that up.
        light.Clear(Color.Hex(0x5A617A).ToSkia());
        light.Glow(0, 0, 620, 620, Color.White);
        light.Glow(0, 0, 380, 380, Color.White);
        light.Glow(GarageRoom.GunBench.X * 100, GarageRoom.GunBench.Z * -100, 420, 420, Color.White);
        light.Glow(Wall.Doorway.Center.X * 100, Area.Top + 60, 420, 480, Color.White);
        foreach (var pool in Wall.All.SelectMany(wall => wall.Lamps.Select(lamp => wall.At(lamp, 1.4f) * 100)))
            light.Glow(pool.X, -pool.Z, 260, 220, Color.Hex(0xFFE9C4, 0.7f));
    }

    private static void PaintDeck(SKCanvas canvas)
    {
        canvas.Clear(Color.Hex(0x4B5463).ToSkia());
        for (int cell = 0; cell < 32 * 32; cell++)
        {
            // Column plus row decides the direction, as on a chessboard. Cell 33 is column 1, row
            // 1, and 33 + 1 is even, so its bar lies level. This relies on the even row length of
            // 32.
            var (x, y, isLevel) = (cell % 32 * 16, cell / 32 * 16, (cell + cell / 32) % 2 == 0);
            canvas.Patch(
                x + (isLevel ? 2 : 7),
                y + (isLevel ? 7 : 2),
                isLevel ? 12 : 2,
                isLevel ? 2 : 12,
                Color.Hex(0x6A7486)
            );
        }

        canvas.Fill(Disc(256, 256, 170), Color.Hex(0x8A94A5));
        canvas.Fill(Star(256, 256, 160, 120, 8), Color.Hex(0xA9B2C1));
        canvas.Stroke(Disc(256, 256, 170), 5, Dark);
        // The stroke covers radii 241 to 257, so it runs just past the picture's edge at 256.
        canvas.Stroke(Disc(256, 256, 249), 16, Color.Hex(0xC3CAD6));
    }
}
