/*
 * Draws shop boards, posters with their emblems, tilework, a clock and a flag. Board and Poster
 * lay a ground colour, ask InkOn for a lettering colour that shows on it, and let Sketch.Words fit
 * the text. The four emblem methods are passed to Poster as callbacks and draw on the pale disc it
 * has just laid. Tilework follows the sheet's size, while the clock, the flag and the posters use
 * fixed coordinates.
 */
using static Vardelo.Content.CityColors;

namespace Vardelo.Content;

/// <summary>Drawings of signs, posters and tilework.</summary>
internal static class SignArt
{
    public static void Board(Sketch sheet, string words, Color color)
    {
        var ink = InkOn(color);
        sheet.Fade(0, 0, sheet.Width, sheet.Height, color, color.Shaded(0.85f));
        sheet.Frame(5, 5, sheet.Width - 10, sheet.Height - 10, 2, ink.WithAlpha(0.6f));
        // Leaves 15 pixels free at either side; longer words are set smaller instead of running
        // over the border.
        sheet.Words(words, sheet.Width / 2, sheet.Height / 2, 38, sheet.Width - 30, ink);
    }

    /// <summary>The emblem is drawn in the square at the left.</summary>
    public static void Poster(Sketch sheet, string title, string slogan, Color color, Action<Sketch> emblem)
    {
        sheet.Fade(0, 0, sheet.Width, sheet.Height, color, color.Shaded(0.75f));
        // Emblems have to stay within this disc, which spans x 24 to 176 and y 20 to 172.
        sheet.Dot(100, 96, 76, Ivory);
        emblem(sheet);
        // Centred on 340 and at most 290 wide, the text spans 195 to 485, clear of both disc and
        // border.
        sheet.Words(title, 340, 70, 66, 290, InkOn(color));
        sheet.Words(slogan, 340, 142, 30, 290, InkOn(color).WithAlpha(0.85f));
        sheet.Frame(0, 0, sheet.Width, sheet.Height, 7, Ivory);
    }

    public static void TeaGlass(Sketch sheet)
    {
        sheet.Oval(100, 142, 46, 9, Turquoise);
        sheet.Shape(
            Color.Hex(0xB5451B),
            new(74, 58),
            new(126, 58),
            new(116, 96),
            new(124, 122),
            new(114, 140),
            new(86, 140),
            new(76, 122),
            new(84, 96)
        );
        sheet.Rect(72, 50, 56, 8, Saffron, 3);
    }

    public static void Mountain(Sketch sheet)
    {
        sheet.Dot(132, 62, 18, Saffron);
        sheet.Shape(Lapis, new(40, 136), new(96, 54), new(160, 136));
        // Snow shares the summit at (96, 54), and its corners at y 80 lie just inside the
        // mountain's slopes.
        sheet.Shape(Color.White, new(79, 80), new(96, 54), new(116, 80), new(104, 75), new(95, 86), new(88, 76));
    }

    public static void Pomegranate(Sketch sheet)
    {
        sheet.Dot(100, 106, 46, Madder);
        sheet.Shape(
            Madder,
            new(88, 66),
            new(80, 40),
            new(94, 50),
            new(100, 36),
            new(106, 50),
            new(120, 40),
            new(112, 66)
        );
        sheet.Oval(82, 92, 8, 13, Ivory.WithAlpha(0.4f));
    }

    public static void Medallion(Sketch sheet)
    {
        Color[] rings = [Lapis, Saffron, Madder, Ivory];
        // Radii are 68, 52, 36 and 20, largest first so that each star leaves a rim of the one
        // below. More than five colours would bring the radius below zero.
        for (int i = 0; i < rings.Length; i++)
            sheet.Star(100, 96, 68 - i * 16, rings[i]);
    }

    public static void Tilework(Sketch sheet, Color ground, Color star)
    {
        sheet.Fill(ground);
        // The <= adds a last pass on the far edges, where the small stars centred there complete
        // the ones cut off at the near edges. This makes the pattern repeat when both sides are
        // multiples of 64.
        for (int y = 0; y <= sheet.Height; y += 64)
        {
            for (int x = 0; x <= sheet.Width; x += 64)
            {
                sheet.Star(x + 32, y + 32, 28, Ivory);
                sheet.Star(x + 32, y + 32, 24, star);
                sheet.Star(x + 32, y + 32, 13, ground);
                sheet.Dot(x + 32, y + 32, 6, Saffron);
                sheet.Star(x, y, 11, Saffron);
            }
        }
    }

    public static void Clock(Sketch sheet)
    {
        var middle = new Vector2(64);
        sheet.Fill(Lapis);
        sheet.Dot(64, 64, 58, Saffron);
        sheet.Dot(64, 64, 53, Ivory);
        for (int hour = 0; hour < 12; hour++)
            sheet.Line(Hand(hour, 41), Hand(hour, 50), 4, Iron);
        // Shows about ten past ten: 10.15 * 30 puts the short hand at 304.5 degrees, and the long
        // one points at 2.
        sheet.Line(middle, Hand(10.15f, 28), 6, Iron);
        sheet.Line(middle, Hand(2, 40), 4, Iron);

        // Turns an hour into a point, 30 degrees to the hour. The cosine is negated because y runs
        // down: hour 0 points up and hour 3 to the right.
        Vector2 Hand(float hour, float length) =>
            middle + new Vector2(Maths.Sin(hour * 30), -Maths.Cos(hour * 30)) * length;
    }

    public static void Flag(Sketch sheet)
    {
        sheet.Fill(Ivory);
        // The bands cover 0 to 43 and 85 to 128, leaving 42 pixels of the ivory fill between them.
        sheet.Rect(0, 0, 128, 43, Color.Hex(0x239F40));
        sheet.Rect(0, 85, 128, 43, Color.Hex(0xD42A24));
    }

    /// <summary>
    /// Green counts twice and blue not at all. With channels from 0 to 1, 0xF2B632 gives 0.95 + 2 *
    /// 0.71 = 2.38 and gets dark ink, while 0xE8862B gives 1.96 and gets ivory.
    /// </summary>
    private static Color InkOn(Color color) => color.R + 2 * color.G > 2.15f ? Color.Hex(0x3A2418) : Ivory;
}
