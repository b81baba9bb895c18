/*
 * Paints piles of gold coins and a wheel of fading rays. Stack and Heap give PaintStacks a list of
 * piles, each with its middle, its foot and its number of coins, and it draws them coin by coin.
 * The list must run from back to front, as a later pile covers an earlier one.
 */
using SkiaSharp;
using static Vardelo.Content.Painting;

namespace Vardelo.Content;

/// <summary>Coins in quantity, and the rays behind a prize.</summary>
public static class Treasure
{
    private const float CoinRadius = 62;
    private const float CoinThickness = 21;

    public static Picture Stack { get; } =
        new("Treasure/Stack", 256, 256, canvas => PaintStacks(canvas, (92, 176, 6), (166, 216, 3)));

    public static Picture Heap { get; } =
        new(
            "Treasure/Heap",
            560,
            400,
            canvas =>
                PaintStacks(
                    canvas,
                    (280, 280, 11),
                    (168, 304, 7),
                    (396, 304, 8),
                    (84, 340, 3),
                    (478, 342, 4),
                    (218, 358, 4),
                    (344, 360, 2)
                )
        );

    /// <summary>White, to be tinted and turned.</summary>
    public static Picture Rays { get; } = new("Treasure/Rays", 512, 512, PaintRays);

    private static void PaintStacks(SKCanvas canvas, params (float X, float Foot, int Coins)[] stacks)
    {
        // One sequence shifts the coins of all piles, so a coin more in one pile moves those in
        // the piles after it.
        var (gold, dice) = (Metal.Gold, new SeededRandom(4));
        foreach (var (x, foot, coins) in stacks)
        {
            for (int i = 0; i < coins; i++)
            {
                canvas.Save();
                // The origin is the middle of the coin's upper face. Working upward from the foot
                // lets each coin cover the one below.
                canvas.Translate(x + dice.Range(-5f, 5f), foot - (i + 1) * CoinThickness);
                canvas.Scale(1, 0.42f);
                // Squashing by 0.42 turns circles into ellipses, so the thickness is divided by it
                // beforehand and still comes out as 21 pixels.
                var rim = Box(
                    -CoinRadius,
                    -CoinRadius,
                    2 * CoinRadius,
                    2 * CoinRadius + CoinThickness / 0.42f,
                    CoinRadius
                );
                canvas.Fill(rim, gold.Mid, gold.Mid, gold.Dark);
                canvas.Stroke(rim, 4, gold.Dark.Shaded(0.8f));
                canvas.Fill(Disc(0, 0, CoinRadius - 2), gold.Light, gold.Mid.LerpTo(gold.Light, 0.4f));
                // Running from dark to light, against the face around it, makes this disc look
                // sunken.
                canvas.Fill(Disc(0, 0, CoinRadius * 0.76f), gold.Mid.LerpTo(gold.Dark, 0.35f), gold.Mid);
                canvas.Fill(Star(0, 0, 34, 24, 8), gold.Light);
                canvas.Restore();
            }
        }
    }

    private static void PaintRays(SKCanvas canvas)
    {
        const int Count = 14;
        canvas.Translate(256, 256);
        for (int i = 0; i < Count; i++)
        {
            // The gradient starts at the top of the shape, which is the far end of the ray, so the
            // ray is white at the centre and fades outward. Each is about 13.6 degrees wide in a
            // step of 25.7, leaving gaps almost as wide.
            canvas.Fill(Polygon((0, 0), (-30, -252), (30, -252)), Color.White.WithAlpha(0), Color.White);
            canvas.RotateDegrees(360f / Count);
        }
    }
}
