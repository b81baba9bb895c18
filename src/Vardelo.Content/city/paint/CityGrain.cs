/*
 * Paints three repeating grey pictures in code: a sheet of masonry bands, one of asphalt and one
 * of cobbles. Each Picture holds a callback that wraps the canvas in a Sketch and hands it to its
 * Paint method. Each painter starts its own SeededRandom from a fixed seed, so adding or moving a
 * dice call changes what is drawn after it. The order of the Masonry enum places the bands, both
 * for painting through Top and for lookup through At.
 */
namespace Vardelo.Content;

/// <summary>The grey grain of walls, pavements and roads, which takes its colour from whatever it covers.</summary>
internal static class CityGrain
{
    /// <summary>The length of wall after which the grain repeats.</summary>
    public const float MasonryLength = 13.6f;
    public const float AsphaltLength = 18;
    public const float CobblesLength = 13;

    private const int Size = 512;
    private const int BandHeight = 128;
    /// <summary>
    /// Has to equal the number of members in the Masonry enum, since it sets the sheet's height and
    /// the divisor in At.
    /// </summary>
    private const int Bands = 8;
    /// <summary>
    /// At keeps this many pixels clear at both ends of a band, so that lookups stay off its
    /// neighbours. Brick is band 1: up 0 gives (256 - 2) / 1024 and up 1 gives 130 / 1024, which is
    /// smaller because y runs down.
    /// </summary>
    private const int BandMargin = 2;

    public static Picture Masonry { get; } =
        new("Masonry", Size, Bands * BandHeight, canvas => PaintMasonry(new Sketch(canvas, Size, Bands * BandHeight)))
        {
            Tiles = true,
        };

    public static Picture Asphalt { get; } =
        new("Asphalt", Size, Size, canvas => PaintAsphalt(new Sketch(canvas, Size, Size))) { Tiles = true };

    public static Picture Cobbles { get; } =
        new("Cobbles", Size, Size, canvas => PaintCobbles(new Sketch(canvas, Size, Size))) { Tiles = true };

    /// <summary>The point of the picture some metres along a band, and a share of the way up it.</summary>
    public static Vector2 At(Masonry band, float along, float up) =>
        new(
            along / MasonryLength,
            (((int)band + 1) * BandHeight - BandMargin - up * (BandHeight - 2 * BandMargin)) / (Bands * BandHeight)
        );

    private static void PaintMasonry(Sketch sheet)
    {
        var dice = new SeededRandom(3);
        sheet.Fill(Grey(0.95f));
        // Blotches for Plaster, the top band, which gets no courses. Their x keeps even the
        // largest radius, 24, within the side edges. One may reach 4 pixels below the band, where
        // the brick courses then paint over it.
        for (int i = 0; i < 70; i++)
            sheet.Smudge(
                dice.Range(24f, Size - 24),
                dice.Range(20f, BandHeight - 20),
                dice.Range(8f, 24),
                Grey(dice.Range(0.8f, 1.1f)).WithAlpha(0.35f)
            );

        // The prefix is needed because plain Masonry in an expression here means the picture
        // property, not the enum.
        Courses(Content.Masonry.Brick, 16, 24, joint: 0.8f, variety: 0.13f);
        Courses(Content.Masonry.Ashlar, 4, 8, joint: 0.8f, variety: 0.06f);
        Courses(Content.Masonry.Slabs, 3, 14, joint: 0.74f, variety: 0.09f);
        Courses(Content.Masonry.Setts, 6, 24, joint: 0.74f, variety: 0.15f);
        Courses(Content.Masonry.Kerb, 1, 10, joint: 0.65f, variety: 0.1f);
        // Ribs every 16 pixels, like the stripes every 128 below, divide 512 evenly and so carry
        // on across the seam.
        for (int x = 0; x < Size; x += 16)
            sheet.Rect(x, Top(Content.Masonry.Ribbed), 5, BandHeight, Grey(0.78f));
        for (int x = 0; x < Size; x += 128)
            sheet.Rect(x, Top(Content.Masonry.Striped), 64, BandHeight, Grey(0.3f));

        void Courses(Masonry band, int rows, int columns, float joint, float variety)
        {
            var (w, h) = ((float)Size / columns, (float)BandHeight / rows);
            sheet.Rect(0, Top(band), Size, BandHeight, Grey(joint));
            for (int row = 0; row < rows; row++)
            {
                // Starts at -1 because odd rows shift by half a width. In Brick w is 512 / 24 =
                // 21.3, so column -1 begins at -10.7 and fills the gap at the left edge. On even
                // rows it lies off the sheet but still uses up a dice value.
                for (int column = -1; column < columns; column++)
                    sheet.Rect(
                        (column + row % 2 / 2f) * w,
                        Top(band) + row * h,
                        w - 1.2f,
                        h - 1.2f,
                        Grey(1 - variety * dice.Value())
                    );
            }
        }
    }

    private static void PaintAsphalt(Sketch sheet)
    {
        var dice = new SeededRandom(5);
        sheet.Fill(Grey(0.88f));
        for (int i = 0; i < 60; i++)
        {
            // Taken from the dice once, before the copies, so that all nine match.
            var (x, y, radius) = (dice.Value() * Size, dice.Value() * Size, dice.Range(30f, 110));
            var shade = Grey(dice.Range(0.7f, 1.05f)).WithAlpha(0.42f);
            // Drawn on the neighbouring sheets too, so that it carries on across the seams.
            for (int copy = 0; copy < 9; copy++)
                sheet.Smudge(x + (copy % 3 - 1) * Size, y + (copy / 3 - 1) * Size, radius, shade);
        }
        for (int i = 0; i < 7000; i++)
            sheet.Dot(
                dice.Value() * Size,
                dice.Value() * Size,
                dice.Range(0.6f, 1.5f),
                Grey(dice.Range(0.62f, 1.1f)).WithAlpha(0.4f)
            );
    }

    /// <summary>A basket weave of bricks, in panels between paler bands that still show from afar.</summary>
    private static void PaintCobbles(Sketch sheet)
    {
        const int Brick = 32;
        var dice = new SeededRandom(7);
        sheet.Fill(Grey(0.68f));
        // Two bricks to each cell of 32, so 512 in all. For i = 37 the cell is column 2, row 1,
        // and half is 16; 2 + 1 is odd, so an upright brick of 14 by 30 goes at (80, 32).
        for (int i = 0; i < 2 * Size / Brick * Size / Brick; i++)
        {
            var (column, row, half) = (i / 2 % (Size / Brick), i / 2 / (Size / Brick), i % 2 * Brick / 2);
            // With dice values from 0 to 1, every eighth row and column gets 0.89 to 1 and the
            // rest 0.77 to 0.88, so the two never mix.
            var shade = Grey((column % 8 == 0 || row % 8 == 0 ? 1 : 0.88f) - 0.11f * dice.Value());
            if ((column + row) % 2 == 0)
                sheet.Rect(column * Brick, row * Brick + half, Brick - 2, Brick / 2 - 2, shade, 3);
            else
                sheet.Rect(column * Brick + half, row * Brick, Brick / 2 - 2, Brick - 2, shade, 3);
        }
    }

    private static float Top(Masonry band) => (int)band * BandHeight;

    /// <summary>
    /// Levels above 1 are cut to 1, so the top third of a range such as 0.8 to 1.1 comes out as
    /// plain white.
    /// </summary>
    private static Color Grey(float level) => Color.White.Shaded(MathF.Min(level, 1));
}
