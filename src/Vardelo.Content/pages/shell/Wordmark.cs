/*
 * Paints the game's name and stripe into one picture of 1200 by 360, and places that picture at
 * any width with the motto as live text on top. Paint works in the picture's own units, while Logo
 * scales everything it adds.
 */
using SkiaSharp;
using static Vardelo.Content.Painting;

namespace Vardelo.Content;

/// <summary>The game's name in leaning letters, over a police stripe.</summary>
public static class Wordmark
{
    private const int Width = 1200;
    private const int Height = 360;

    internal static Picture Letters { get; } = new("Wordmark", Width, Height, Paint);

    /// <summary>The name with its motto on the stripe, <paramref name="width"/> units wide.</summary>
    public static PictureView Logo(this Component parent, float width)
    {
        // At a width of 760 the scale is 0.633, which gives a height of 228 and a motto size of
        // 30.
        float scale = width / Width;
        var logo = parent.Picture(Letters).Named("Logo").Sized(width, Height * scale);
        string motto = Texts.IsPersian
            ? $"{Texts.Get("game.motto")}  •  {Texts.Get("game.name")}"
            : Texts.Get("game.motto");
        logo.Title(null, (int)(48 * scale))
            .Saying(motto)
            .At(Anchor.Bottom, 0, 20 * scale)
            .Sized(620 * scale, 72 * scale);
        return logo;
    }

    private static void Paint(SKCanvas canvas)
    {
        // The origin becomes the middle of the stripe, so the skew leans the letters to the right
        // but leaves the stripe in place.
        canvas.Translate(Width / 2f, 304);
        canvas.Skew(-0.2f, 0);
        foreach (
            var (x, width, color) in new[]
            {
                (-520, 170, Theme.Red),
                (-334, 668, Theme.Green.Shaded(0.85f)),
                (350, 170, Theme.Blue),
            }
        )
        {
            // The middle piece spans 304 ± 36, or 268 to 340, exactly where Logo puts the motto.
            float half = width > 200 ? 36 : 14;
            canvas.Stroke(Box(x, -half, width, 2 * half, 8), 12, Theme.Ink);
            canvas.Fill(Box(x, -half, width, 2 * half, 8), color, color.Shaded(0.7f));
        }

        canvas.Translate(-30, 0);
        // Painted from back to front: ink outline, amber depth, then the face at drop 0, each
        // covering part of the last.
        for (int depth = 18; depth >= 0; depth -= 3)
            canvas.Stroke(Name(depth), 30, Theme.Ink);
        for (int depth = 16; depth > 0; depth -= 2)
            canvas.Stroke(Name(depth), 8, Color.Hex(0xB86A08));
        canvas.Stroke(Name(0), 8, Color.White, Theme.Amber);
        canvas.Fill(Name(0), Color.White, Color.White, Color.Hex(0xFFE08A), Theme.Amber);

        static SKPath Name(int drop) => Lettering("VARDELO", Fonts.Black, 0, drop - 172, 240);
    }
}
