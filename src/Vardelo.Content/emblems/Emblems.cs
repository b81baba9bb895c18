/*
 * Paints the small shared pictures, each as a name, a size and a painting action for a canvas.
 * Strike makes the round metal face that the coin and the medals share, and PaintShield the shield
 * beneath the ranks and the badge. Shapes are given in a square of 256 and later fills cover
 * earlier ones, so the order of calls within each painter is part of the picture.
 */
using SkiaSharp;
using static Vardelo.Content.Painting;

namespace Vardelo.Content;

/// <summary>The coin, the medals, the rank badges and the other small pictures that pages share.</summary>
public static class Emblems
{
    /// <summary>
    /// The shapes use literal coordinates for this size, with 128 as the middle, so changing it
    /// alone would not scale them.
    /// </summary>
    private const int Size = 256;
    private const string Shield =
        "M128 10C160 30 196 36 226 36V124C226 184 186 226 128 248C70 226 30 184 30 124V36C60 36 96 30 128 10Z";

    /// <summary>
    /// The darker edge reaches 128 + 118 × 1.07, about 254, and so just fits the picture.
    /// </summary>
    public static Picture Coin { get; } = new("Coin", Size, Size, canvas => Strike(canvas, Metal.Gold, 128, 118, 8));

    /// <summary>By degree: none, gold, silver, bronze.</summary>
    public static IReadOnlyList<Picture> Medals { get; } =
    [
        .. new[] { Metal.Dull, Metal.Gold, Metal.Silver, Metal.Bronze }.Select(
            (metal, degree) => new Picture($"Medals/{degree}", Size, Size, canvas => PaintMedal(canvas, metal))
        ),
    ];

    /// <summary>By rank: chevrons for the lower four, stars for the higher.</summary>
    public static IReadOnlyList<Picture> Ranks { get; } =
    [
        .. Enumerable
            .Range(0, 8)
            .Select(rank => new Picture($"Ranks/Rank_{rank}", Size, Size, canvas => PaintRank(canvas, rank))),
    ];

    /// <summary>The force's shield, which is also the game's mark.</summary>
    public static Picture Badge { get; } = new("Badge", Size * 2, Size * 2, PaintBadge);

    public static Picture Avatar { get; } = new("Avatar", Size, Size, PaintAvatar);

    /// <summary>A soft white light, to tint and put behind things.</summary>
    public static Picture Halo { get; } =
        new("Halo", Size, Size, canvas => canvas.Glow(128, 128, 127, 127, Color.White));

    private static void Strike(SKCanvas canvas, Metal metal, float y, float radius, int points)
    {
        float star = radius * 0.56f;
        // More than five points get a shallower star, as deep notches would make the rays thin.
        float waist = star * (points > 5 ? 0.72f : 0.46f);
        // The same disc in a darker metal, a little lower, shows as the thickness of the piece.
        // The star gets its depth the same way.
        canvas.Fill(Disc(128, y + radius * 0.07f, radius), metal.Dark);
        canvas.Fill(Disc(128, y, radius), metal.Light, metal.Mid, metal.Mid);
        canvas.Fill(Disc(128, y, radius * 0.78f), metal.Dark.LerpTo(metal.Mid, 0.35f), metal.Mid);
        canvas.Fill(Star(128, y + radius * 0.06f, star, waist, points), metal.Dark);
        canvas.Fill(Star(128, y, star, waist, points), metal.Light, metal.Light.LerpTo(metal.Mid, 0.5f));
    }

    private static void PaintMedal(SKCanvas canvas, Metal metal)
    {
        // The first medal, of dull metal, stands for none won; its ribbon takes the greys of the
        // metal rather than green and white.
        bool isWon = metal != Metal.Dull;
        var cloth = isWon ? Theme.Green : metal.Mid;
        var stripe = isWon ? Color.White : metal.Light;
        // The darker band of the ribbon goes first, so that the other crosses over it. The disc
        // comes last and hides the lower ends, since its top at 74 lies above their end at 112.
        canvas.Fill(Svg("M150 4H212L156 112H94Z"), cloth.Shaded(0.7f), cloth.Shaded(0.45f));
        canvas.Fill(Svg("M173 4H189L133 112H117Z"), stripe.Shaded(0.75f));
        canvas.Fill(Svg("M44 4H106L162 112H100Z"), cloth, cloth.Shaded(0.7f));
        canvas.Fill(Svg("M67 4H83L139 112H123Z"), stripe);
        Strike(canvas, metal, 160, 86, 5);
    }

    private static void PaintShield(SKCanvas canvas, Metal rim, Color field)
    {
        canvas.Fill(Svg(Shield), rim.Light, rim.Mid, rim.Dark);
        canvas.Save();
        // Shrinks the field about the middle of the picture, so that the outer shield shows round
        // it as a rim. Save and Restore keep the scale from reaching what callers draw next.
        canvas.Scale(0.85f, 0.85f, 128, 128);
        canvas.Fill(Svg(Shield), field, field.Shaded(0.45f));
        // A faint white over one half makes the shield look folded down the middle.
        canvas.Fill(Svg("M128 10C96 30 60 36 30 36V124C30 184 70 226 128 248Z"), Color.White.WithAlpha(0.09f));
        canvas.Restore();
    }

    private static void PaintRank(SKCanvas canvas, int rank)
    {
        // Ranks 0 and 1 are bronze, 2 and 3 silver, and 4 to 7 gold. The field changes separately:
        // blue below 4, green up to 6, red for 7.
        var metal =
            rank < 2 ? Metal.Bronze
            : rank < 4 ? Metal.Silver
            : Metal.Gold;
        PaintShield(
            canvas,
            metal,
            rank < 4 ? Theme.Blue.Shaded(0.6f)
                : rank < 7 ? Theme.Green.Shaded(0.75f)
                : Theme.Red.Shaded(0.8f)
        );
        // The count starts again at rank 4: rank 3 has four chevrons, rank 4 one star and rank 7
        // four.
        int count = rank % 4 + 1;
        for (int i = 0; i < count; i++)
        {
            // Spreads the chevrons evenly about 100; four of them start at 52, 84, 116 and 148.
            float y = 100 + (i - (count - 1) / 2f) * 32;
            // Stars stand in a ring with the first at the top. The extra 90 degrees puts a pair
            // side by side instead of one above the other.
            float turn = 360f * i / count + (count == 2 ? 90 : 0);
            // A single star stays in the middle and is larger; several move out by 40 and shrink
            // to 33.
            float reach = count == 1 ? 0 : 40;
            float star = count == 1 ? 60 : 33;
            var mark =
                rank < 4
                    ? Polygon((80, y), (128, y + 26), (176, y), (176, y + 21), (128, y + 47), (80, y + 21))
                    : Star(128 + Maths.Sin(turn) * reach, 126 - Maths.Cos(turn) * reach, star, star * 0.45f);
            canvas.Fill(mark, metal.Light, metal.Mid);
        }
    }

    private static void PaintBadge(SKCanvas canvas)
    {
        // The badge has twice the usual size, so its canvas is doubled and the shapes keep their
        // coordinates in the square of 256.
        canvas.Scale(2);
        PaintShield(canvas, Metal.Gold, Theme.Green.Shaded(0.8f));
        canvas.Fill(Star(128, 72, 27, 12), Metal.Gold.Light, Metal.Gold.Mid);
        // The dark copy lies 5 lower and must come first, so that it reads as a shadow under the
        // white one.
        canvas.Fill(Icons.Outline("motorbike", 128, 146, 128), Theme.Ink.WithAlpha(0.4f));
        canvas.Fill(Icons.Outline("motorbike", 128, 141, 128), Color.White);
    }

    private static void PaintAvatar(SKCanvas canvas)
    {
        // One base colour serves all the skin; the shades made from it set the parts off from each
        // other.
        var skin = Color.Hex(0xDDA378);
        canvas.Fill(Box(0, 0, Size, Size), Color.Hex(0x3F8FD8), Color.Hex(0x1C4482));
        canvas.Fill(
            Svg("M14 256C20 214 70 204 104 196H152C186 204 236 214 242 256Z"),
            Color.Hex(0x1F6B48),
            Color.Hex(0x124530)
        );
        canvas.Fill(Svg("M102 170H154V204L128 232L102 204Z"), skin.Shaded(0.75f));
        canvas.Fill(
            Svg("M56 124C56 8 200 8 200 124V160C200 178 186 188 172 190H84C70 188 56 178 56 160Z"),
            Color.White,
            Color.Hex(0xB9C6D8)
        );
        // Goes over the white shape before it and leaves that showing only as a surround. The
        // details of the face follow, as they would be hidden if painted earlier.
        canvas.Fill(Svg("M78 104H178V150C178 186 150 204 128 204C106 204 78 186 78 150Z"), skin.Shaded(0.9f), skin);
        canvas.Fill(Svg("M116 38Q128 35 140 38L143 92H113Z"), Theme.Green.Shaded(0.8f));
        canvas.Fill(Star(128, 68, 15, 7), Metal.Gold.Light, Metal.Gold.Mid);
        canvas.Fill(
            Svg("M66 96Q128 84 190 96V126Q186 146 160 146Q138 146 128 132Q118 146 96 146Q70 146 66 126Z"),
            Color.Hex(0x2B3F6B),
            Theme.Ink
        );
        canvas.Stroke(Svg("M82 108Q100 102 116 102"), 5, Color.White.WithAlpha(0.55f));
        canvas.Fill(
            Svg("M102 170Q114 154 128 160Q142 154 154 170Q140 172 128 168Q116 172 102 170Z"),
            Color.Hex(0x3A2418)
        );
        canvas.Stroke(Svg("M118 181Q128 185 138 181"), 3, skin.Shaded(0.6f));
    }
}
