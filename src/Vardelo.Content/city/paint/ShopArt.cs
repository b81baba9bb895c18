/*
 * Draws shop goods and the two settings they are shown in. BehindGlass and InTheOpen take the
 * goods as a callback and call it midway, after the backdrop and before what hangs in front. The
 * goods methods therefore paint no background of their own and share one fixed layout of 256 by
 * 160. Rug is the exception, as it scales to any rectangle and also serves as a motif by itself.
 * Colours are spread by small modulo sums or by seeded dice, so a drawing comes out the same each
 * time.
 */
using static Vardelo.Content.CityColors;

namespace Vardelo.Content;

/// <summary>Drawings of what the shops sell, on sheets of 256 by 160.</summary>
internal static class ShopArt
{
    /// <summary>
    /// Crates picks from this with a final % 5, so that number has to follow the length of the
    /// list.
    /// </summary>
    private static readonly Color[] Harvest = Of(0xD8382E, 0xF08A24, 0x7DB53A, 0xF2CE3A, 0x8E2F5C);

    /// <summary>
    /// The door takes the right side from x 194, so goods meant to be seen clearly belong to the
    /// left of it.
    /// </summary>
    public static void BehindGlass(Sketch sheet, Action<Sketch> goods, Color wall)
    {
        sheet.Fade(0, 0, 256, 160, wall, wall.Shaded(0.62f));
        goods(sheet);
        // Dims the goods behind the door, and so has to come after them and before the door's
        // frame.
        sheet.Rect(196, 30, 60, 130, Iron.WithAlpha(0.55f));
        OpeningArt.Glint(sheet, 40);
        OpeningArt.Glint(sheet, 170);
        sheet.Frame(0, 0, 256, 160, 6, Iron);
        sheet.Frame(194, 26, 62, 134, 5, Iron);
        sheet.Rect(98, 0, 4, 160, Iron);
        // Stops at 196 so that the door reaches the ground.
        sheet.Rect(0, 146, 196, 14, Iron);
        sheet.Rect(204, 86, 4, 26, Steel);
        sheet.Fade(0, 0, 256, 30, Color.Black.WithAlpha(0.45f), Color.Clear);
    }

    public static void InTheOpen(Sketch sheet, Action<Sketch> goods)
    {
        sheet.Fade(0, 0, 256, 160, Color.Hex(0x3A2618), Color.Hex(0x7A5430));
        // The glow goes on before the goods, so it lights the back of the stall without tinting
        // them; the bulb itself is drawn last, in front.
        sheet.Smudge(128, 50, 130, Lamplight.WithAlpha(0.6f));
        goods(sheet);
        sheet.Oval(128, 14, 7, 6, Ivory);
    }

    public static void Shelves(Sketch sheet)
    {
        var dice = new SeededRandom(1);
        // Gives four shelves, at 52, 83, 114 and 145.
        for (int y = 52; y < 160; y += 31)
        {
            // The loop header declares w because the step needs the width that the body has just
            // chosen.
            for (float x = 8, w; x < 250; x += w + 2)
            {
                w = dice.Range(6f, 15);
                // At most 24 high on shelves 31 apart with boards of 4, so goods keep at least 3
                // pixels clear of the board above.
                float h = dice.Range(13f, 24);
                sheet.Rect(x, y - h, w, h, dice.Pick(Cloths).LerpTo(Ivory, dice.Value() * 0.6f));
            }
            sheet.Rect(0, y, 256, 4, Wood);
        }
    }

    public static void Crates(Sketch sheet)
    {
        for (int crate = 0; crate < 15; crate++)
        {
            // Five crates to a row: crate 7 is column 2, row 1, at (104, 103).
            var (x, y) = (6 + crate % 5 * 49, 68 + crate / 5 * 35);
            // Odd fruit sit 8 pixels higher to form a heap. The colour index runs 0, 3, 1, 2, 0
            // along the first row and 1, 4, 0, 3, 1 along the second, so crates side by side
            // differ.
            for (int i = 0; i < 7; i++)
                sheet.Dot(
                    x + 7 + i * 5.2f,
                    y - 3 - i % 2 * 8,
                    6.5f,
                    Harvest[crate * 3 % 7 % 5].Shaded(i % 2 == 0 ? 0.85f : 1)
                );
            // Drawn after the fruit to hide the lower part of the front ones.
            sheet.Rect(x, y, 45, 15, Wood.Shaded(1.45f));
            sheet.Rect(x, y + 6, 45, 2, Wood);
        }
    }

    public static void Clothes(Sketch sheet)
    {
        sheet.Rect(0, 44, 256, 3, Iron);
        for (int i = 0; i < 6; i++)
        {
            // Garments are 40 wide and 41 apart, which leaves one pixel between them; the hem
            // alternates between long and short.
            var (x, hem) = (26 + i * 41, i % 2 == 0 ? 136 : 108);
            sheet.Shape(
                Cloths[i],
                new(x - 6, 50),
                new(x + 6, 50),
                new(x + 19, 60),
                new(x + 20, 90),
                new(x + 12, 84),
                new(x + 17, hem),
                new(x - 17, hem),
                new(x - 12, 84),
                new(x - 20, 90),
                new(x - 19, 60)
            );
            sheet.Rect(x - 1, 54, 2, hem - 54, Ivory.WithAlpha(0.5f));
        }
    }

    public static void Tables(Sketch sheet)
    {
        sheet.Rect(0, 100, 256, 60, Turquoise.Shaded(0.6f));
        // With 40 pixels to either side, the second table ends at 188, just before the door.
        foreach (int x in (int[])[52, 148])
        {
            sheet.Rect(x - 1, 0, 2, 46, Iron);
            sheet.Smudge(x, 60, 40, Ivory);
            // Covers the end of the cord, which runs down to 46, and so comes after it.
            sheet.Shape(Madder, new(x, 40), new(x + 14, 56), new(x - 14, 56));
            sheet.Rect(x - 26, 108, 52, 16, Ivory, 3);
            sheet.Oval(x, 101, 7, 8, Saffron);
            sheet.Rect(x - 3, 124, 6, 26, Wood);
            sheet.Rect(x - 40, 94, 7, 54, Wood, 3);
            sheet.Rect(x + 33, 94, 7, 54, Wood, 3);
        }
    }

    public static void Loaves(Sketch sheet)
    {
        // The last loaf ends at 188, again short of the door.
        for (int i = 0; i < 7; i++)
        {
            sheet.Oval(22 + i * 26, 62, 10, 27, Color.Hex(0xC98A42));
            sheet.Oval(22 + i * 26, 62, 5, 20, Color.Hex(0xE2B062));
        }
        sheet.Rect(0, 118, 256, 42, Wood);
        for (int i = 0; i < 12; i++)
            sheet.Oval(16 + i * 16, 112, 7, 7, i % 3 == 0 ? Blossoms[1] : Ivory);
    }

    public static void Lobby(Sketch sheet)
    {
        sheet.Rect(60, 104, 90, 44, Wood);
        sheet.Rect(56, 100, 98, 6, Ivory);
        // Centred over the desk, which runs from 60 to 150.
        sheet.Star(105, 62, 22, Saffron.Shaded(0.85f));
        foreach (int x in (int[])[28, 174])
        {
            sheet.Oval(x, 104, 13, 24, Hedge);
            sheet.Rect(x - 8, 126, 16, 22, Ivory);
        }
    }

    public static void Rugs(Sketch sheet)
    {
        // The three rugs differ in size but all end at 148, so they line up along the bottom.
        Rug(sheet, 8, 44, 72, 104, Lapis);
        Rug(sheet, 176, 44, 72, 104, Turquoise.Shaded(0.7f));
        Rug(sheet, 84, 28, 88, 120, Madder);
    }

    public static void Rug(Sketch sheet, float x, float y, float w, float h, Color field)
    {
        var (middleX, middleY) = (x + w / 2, y + h / 2);
        sheet.Rect(x, y, w, h, field);
        sheet.Frame(x, y, w, h, w * 0.13f, Color.Hex(0x1E2A4E));
        // Lies on the dark border: it spans 0.05 to 0.08 of the width, and the border reaches
        // 0.13. The height also shrinks by a share of w, not h, so that the inset is equal on all
        // four sides.
        sheet.Frame(x + w * 0.05f, y + w * 0.05f, w * 0.9f, h - w * 0.1f, w * 0.03f, Sand);
        sheet.Shape(
            Sand,
            new(middleX, y + h * 0.17f),
            new(x + w * 0.8f, middleY),
            new(middleX, y + h * 0.83f),
            new(x + w * 0.2f, middleY)
        );
        sheet.Star(middleX, middleY, w * 0.2f, Color.Hex(0x1E2A4E));
        // Repeats the field colour to open the middle of the dark star.
        sheet.Star(middleX, middleY, w * 0.1f, field);
    }

    public static void Spices(Sketch sheet)
    {
        Color[] powders = Of(0xE8A51E, 0xC2371F, 0x7C8F2E, 0xE06A1E, 0x8E2F3C, 0xE9D29A);
        for (int i = 0; i < 15; i++)
        {
            var (x, y) = (28 + i % 5 * 50, 62 + i / 5 * 39);
            // The final % 6 keeps the index within the six powders: i = 4 gives 20 % 7 = 6, then
            // 0. The first row runs 0, 5, 3, 1, 0.
            sheet.Shape(powders[i * 5 % 7 % 6], new(x - 20, y), new(x, y - 23), new(x + 20, y));
            sheet.Rect(x - 22, y, 44, 15, Color.Hex(0xCDB088), 4);
        }
    }

    public static void Pots(Sketch sheet, Color[] glazes)
    {
        for (int i = 0; i < 21; i++)
        {
            // Three rows of seven. With three glazes each row starts one glaze later, as 7 % 3 is
            // 1. An empty list would fail with a division by zero.
            var (x, y, glaze) = (20 + i % 7 * 36, 54 + i / 7 * 42, glazes[i % glazes.Length]);
            // As wide as the spacing of 36, so the pieces join into one board under each row.
            sheet.Rect(x - 18, y + 14, 36, 4, Wood.Shaded(0.6f));
            sheet.Dot(x, y, 14, glaze);
            if (i % 2 == 0)
                sheet.Rect(x - 5, y - 22, 10, 12, glaze);
            // Even pots, which have necks, get a small highlight 4 to the left; for odd ones the
            // sum is x + 4 - 4, so a larger one sits in the middle.
            sheet.Dot(x - i % 2 * -4 - 4, y - 2, i % 2 == 0 ? 4 : 8, Ivory.WithAlpha(0.4f));
        }
    }
}
