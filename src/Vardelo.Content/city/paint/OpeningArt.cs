/*
 * Draws windows, glazing, doors, shutters and gates as layers of flat shapes, each new layer
 * covering what lies below. Motifs passes these methods to its atlas as callbacks, and their
 * coordinates are fixed for the sheet sizes given there: 128 by 128, 256 by 128 or 256 by 160.
 * Most end with Reveal, which has to come last so that its shadow falls on the frame as well.
 * Glint is also used by ShopArt for shop windows.
 */
using static Vardelo.Content.CityColors;

namespace Vardelo.Content;

/// <summary>Drawings of windows and doors, with the shade of their reveals painted in.</summary>
internal static class OpeningArt
{
    private static readonly Color SkyInGlass = Color.Hex(0x6C98B4);
    private static readonly Color DeepGlass = Color.Hex(0x243846);
    /// <summary>
    /// Partly clear, so it darkens whatever has been drawn beneath it; two layers on one spot would
    /// be darker still.
    /// </summary>
    private static readonly Color Shade = Color.Black.WithAlpha(0.4f);

    public static void Window(Sketch sheet, Color? curtain, float blindDown)
    {
        // Bare glass and its glint show only without a curtain, since the curtain branch paints
        // over the whole sheet.
        sheet.Fade(0, 0, 128, 128, DeepGlass, SkyInGlass.Shaded(0.8f));
        Glint(sheet, 20);
        if (curtain is { } cloth)
        {
            sheet.Fade(0, 0, 128, 128, cloth.Shaded(0.7f), cloth.Shaded(0.5f));
            // The two halves almost meet at the top, at 62 and 66, and part to 36 and 92 at the
            // foot. The darker fade behind shows through the gap as the room.
            sheet.Shape(cloth, new(0, 0), new(62, 0), new(50, 70), new(36, 128), new(0, 128));
            sheet.Shape(cloth, new(128, 0), new(66, 0), new(78, 70), new(92, 128), new(128, 128));
            // Folds lie within the narrowest part of each half, left of 36 and right of 92, so
            // none crosses the gap.
            foreach (int x in (int[])[16, 28, 98, 110])
                sheet.Rect(x, 0, 3, 128, cloth.Shaded(0.84f));
        }
        // Slats are 8 high and whole: 0 draws none, and 0.45 gives a limit of 57.6, so eight slats
        // reach down to 64.
        for (int y = 0; y < blindDown * 128; y += 8)
            sheet.Fade(0, y, 128, 8, Concrete, Concrete.Shaded(0.7f));

        var frame = curtain is null ? Stone.Shaded(0.86f) : Wood.Shaded(0.8f);
        sheet.Frame(0, 0, 128, 128, 8, frame);
        // Runs from 61 to 67 and so hides the place where the curtains meet at the top.
        sheet.Rect(61, 0, 6, 128, frame);
        sheet.Rect(0, 38, 128, 5, frame);
        Reveal(sheet);
    }

    /// <summary>A run of four office panes.</summary>
    public static void Glazing(Sketch sheet, bool isLit)
    {
        sheet.Fade(
            0,
            0,
            256,
            128,
            isLit ? Color.Hex(0xC9D8D0) : SkyInGlass,
            isLit ? Color.Hex(0x7F9CA0) : Color.Hex(0x35586E)
        );
        Glint(sheet, 30);
        Glint(sheet, 160);
        for (int x = 0; x < 256; x += 64)
            sheet.Frame(x, 0, 64, 128, 3, Iron);
        sheet.Rect(0, 92, 256, 4, Iron);
        // Only the top is shaded here, without the side strips that Reveal would add at the ends
        // of the run.
        sheet.Fade(0, 0, 256, 22, Shade, Color.Clear);
    }

    /// <summary>The coloured sash window of an old merchant's house.</summary>
    public static void StainedGlass(Sketch sheet)
    {
        Color[] panes = [Madder, Saffron, Lapis, Emerald, Turquoise];
        sheet.Fill(Wood.Shaded(0.7f));
        // Four columns by three rows. Stepping by 2 through five colours gives 0, 2, 4, 1 in the
        // first row and 3, 0, 2, 4 in the next, so neighbours differ.
        for (int i = 0; i < 12; i++)
            sheet.Star(19 + i % 4 * 30, 14 + i / 4 * 22, 12, panes[i * 2 % panes.Length]);
        for (int i = 0; i < 3; i++)
            sheet.Fade(12 + i * 37, 76, 30, 44, Color.Hex(0xB98A4C), Color.Hex(0x6E5236));
        Reveal(sheet);
    }

    public static void Lattice(Sketch sheet)
    {
        sheet.Fill(Color.Hex(0x33261E));
        // Starts a full width to the left so that the slanting lines also cover the lower left
        // corner.
        for (int x = -128; x < 128; x += 26)
        {
            sheet.Line(new(x, 0), new(x + 128, 128), 5, Wood.Shaded(1.3f));
            sheet.Line(new(x + 128, 0), new(x, 128), 5, Wood.Shaded(1.3f));
        }
        sheet.Frame(0, 0, 128, 128, 8, Wood);
        Reveal(sheet);
    }

    public static void Door(Sketch sheet)
    {
        sheet.Fill(Wood);
        for (int i = 0; i < 6; i++)
        {
            var (x, y) = (12 + i % 2 * 60, 10 + i / 2 * 39);
            sheet.Rect(x, y, 44, 31, Wood.Shaded(0.72f));
            sheet.Rect(x + 5, y + 4, 34, 23, Wood.Shaded(1.15f));
        }
        // Splits the door into two leaves; the handles on either side are drawn after the panels
        // because they overlap their edges.
        sheet.Rect(62, 0, 4, 128, Wood.Shaded(0.4f));
        sheet.Oval(54, 72, 5, 3, Saffron);
        sheet.Oval(74, 72, 5, 3, Saffron);
        Reveal(sheet);
    }

    /// <summary>Pale, to be tinted.</summary>
    public static void Shutter(Sketch sheet)
    {
        for (int y = 0; y < 160; y += 10)
            sheet.Fade(0, y, 256, 10, Color.Hex(0xE6E6E2), Color.Hex(0xA6A8A8));
        // Set 8 pixels above the sheet so that no bar shows along the top; the bottom bar runs
        // from 156 to 164 and shows 4 pixels.
        sheet.Frame(0, -8, 256, 172, 8, Iron);
        Reveal(sheet);
    }

    /// <summary>A courtyard's iron gate; pale, to be tinted.</summary>
    public static void Gate(Sketch sheet)
    {
        var bars = Color.White.Shaded(0.55f);
        sheet.Fill(Color.White);
        for (int x = 0; x < 256; x += 64)
        {
            sheet.Frame(x, 0, 64, 160, 3, bars);
            sheet.Frame(x + 10, 56, 44, 92, 3, bars);
            // The smaller white star on top leaves only a ring of the larger one.
            sheet.Star(x + 32, 30, 19, bars);
            sheet.Star(x + 32, 30, 11, Color.White);
        }
        Reveal(sheet);
    }

    /// <summary>
    /// The band is 34 wide and leans 60 pixels to the left on its way down, whatever the height.
    /// For x = 20 it runs from 70 to 104 at the top and from 10 to 44 at the bottom.
    /// </summary>
    public static void Glint(Sketch sheet, float x) =>
        sheet.Shape(
            Color.White.WithAlpha(0.13f),
            new(x + 50, 0),
            new(x + 84, 0),
            new(x + 24, sheet.Height),
            new(x - 10, sheet.Height)
        );

    private static void Reveal(Sketch sheet)
    {
        // The side strips start at 11, where this one ends, so that the clear black is not laid
        // twice in the corners.
        sheet.Rect(0, 0, sheet.Width, 11, Shade);
        sheet.Rect(0, 11, 6, sheet.Height, Shade);
        sheet.Rect(sheet.Width - 4, 11, 4, sheet.Height, Shade);
    }
}
