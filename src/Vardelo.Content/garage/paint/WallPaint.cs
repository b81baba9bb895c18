/*
 * Makes the picture of a wall and supplies two canvas helpers, Patch and Relight, that the floor
 * uses too. Of fixes the size at once but paints inside the callback it hands to Picture, in a
 * strict order: LayBricks clears the canvas, LayTiles covers the lower part, the caller's hangings
 * go on top, and LightUp multiplies light over everything. One set of dice runs through bricks and
 * tiles, so a change in the first alters the shades of the second.
 */
using SkiaSharp;
using static Vardelo.Content.Painting;

namespace Vardelo.Content;

/// <summary>
/// The walls' pictures: brick over tiles, what hangs on them, and the light of the lamps painted in. They are drawn in
/// centimetres along the wall, with the floor at 0 and heights negative.
/// </summary>
internal static class WallPaint
{
    private const float Top = -Wall.Height * 100;
    private const float Tile = 20;
    /// <summary>
    /// Six rows of tiles reach 120 cm up, and the frieze takes the next 16, to 136.
    /// </summary>
    private const float TilesTop = -6 * Tile;
    private const float FriezeTop = TilesTop - 16;

    private static readonly Color[] Bricks =
    [
        .. new uint[] { 0xC98F5A, 0xBE8050, 0xD39F68, 0xB27248, 0xC58853 }.Select(rgb => Color.Hex(rgb)),
    ];

    public static Picture Of(Wall wall, float pixelsPerCentimetre, Action<SKCanvas> hangings)
    {
        var (left, width) = (wall.From * 100, (wall.To - wall.From) * 100);
        return new Picture(
            $"Garage wall {wall.Name}",
            (int)(width * pixelsPerCentimetre),
            (int)(-Top * pixelsPerCentimetre),
            canvas =>
            {
                canvas.Scale(pixelsPerCentimetre);
                // Moves the wall's left end and upper edge to pixel 0, 0. Top is negative, so this
                // shifts the drawing down.
                canvas.Translate(-left, -Top);
                // Seeded by the wall's direction, cut to a whole number, so walls that face
                // different ways get different patterns.
                var dice = new SeededRandom((int)wall.Yaw);
                LayBricks(canvas, left, width, dice);
                LayTiles(canvas, left, width, dice);
                hangings(canvas);
                LightUp(canvas, wall, left, width);
            }
        );
    }

    /// <summary>A flat rectangle: far cheaper than a path where there are thousands.</summary>
    public static void Patch(this SKCanvas canvas, float x, float y, float width, float height, Color color)
    {
        using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = true };
        canvas.DrawRect(x, y, width, height, paint);
    }

    /// <summary>Darkens all that is painted so far to the light that <paramref name="light"/> paints, at a fraction of the detail.</summary>
    public static void Relight(this SKCanvas canvas, SKRect area, Action<SKCanvas> light)
    {
        const float Coarseness = 6;
        // The map has one pixel for every 6 units of area, whatever the scale of the canvas: 600
        // cm become 100 pixels. The area must measure at least 6 each way, or the map would have
        // no pixels.
        using var map = SKSurface.Create(
            new SKImageInfo((int)(area.Width / Coarseness), (int)(area.Height / Coarseness))
        );
        map.Canvas.Scale(1 / Coarseness);
        map.Canvas.Translate(-area.Left, -area.Top);
        // The callback draws in the same coordinates as the canvas. It must cover the whole area
        // opaquely, since whatever it leaves transparent would wipe out the picture there.
        light(map.Canvas);
        using var image = map.Snapshot();
        // Modulate multiplies the colours: white leaves the picture as it was and anything darker
        // dims it, so light can never brighten the paint beneath.
        using var multiply = new SKPaint { BlendMode = SKBlendMode.Modulate };
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear), multiply);
    }

    private static void LayBricks(SKCanvas canvas, float left, float width, SeededRandom dice)
    {
        var (length, course, joint) = (26f, 9f, 1.2f);
        canvas.Clear(Color.Hex(0x8A6848).ToSkia());
        for (int row = 0; Top + row * course < FriezeTop; row++)
        {
            // Odd rows start half a brick, 13 cm, further left, so the upright joints don't line
            // up. The last row may reach below FriezeTop, where LayTiles paints over it.
            for (float x = left - row % 2 * length / 2; x < left + width; x += length)
                canvas.Patch(
                    x,
                    Top + row * course,
                    length - joint,
                    course - joint,
                    dice.Pick(Bricks).Shaded(dice.Range(0.93f, 1.05f))
                );
        }
    }

    private static void LayTiles(SKCanvas canvas, float left, float width, SeededRandom dice)
    {
        // The dark ground shows as the joints, 1 cm wide, between tiles painted 19 wide on a step
        // of 20.
        canvas.Patch(left, TilesTop, width, -TilesTop, Color.Hex(0x17494A));
        canvas.Patch(left, FriezeTop, width, TilesTop - FriezeTop, Color.Hex(0xEFE6CF));
        for (float x = left; x < left + width; x += Tile)
        {
            for (float y = TilesTop; y < 0; y += Tile)
                canvas.Patch(
                    x + 0.5f,
                    y + 0.5f,
                    Tile - 1,
                    Tile - 1,
                    Color.Hex(0x2A8582).Shaded(dice.Range(0.88f, 1.08f))
                );
            canvas.Fill(Star(x + Tile / 2, (FriezeTop + TilesTop) / 2, 7, 4.6f, 8), Color.Hex(0x24509E));
        }

        // Covers the seam between bricks and frieze, from 138 down to 135.5 cm. The dark strip
        // after it hides the foot of the lowest tiles, so both must follow them.
        canvas.Patch(left, FriezeTop - 2, width, 2.5f, Color.Hex(0x24509E));
        canvas.Patch(left, -12, width, 12, Color.Hex(0x2B3038));
    }

    private static void LightUp(SKCanvas canvas, Wall wall, float left, float width) =>
        canvas.Relight(
            SKRect.Create(left, Top, width, -Top),
            light =>
            {
                Color[] gloom =
                [
                    Color.Hex(0x1B2032),
                    Color.Hex(0x444C68),
                    Color.Hex(0x565E78),
                    Color.Hex(0x4A526A),
                    Color.Hex(0x2C3244),
                ];
                // Fills the whole map before the lamps are added, as Relight needs. The first
                // shade, 0x1B of 255, lets through about a tenth of the red.
                light.Fill(Box(left, Top, width, -Top), gloom);
                foreach (float lamp in wall.Lamps)
                {
                    // Two glows for each lamp, a broad one centred 205 cm up and a flatter, paler
                    // one at 265. Lamp positions are scaled by 100 like the wall's ends.
                    light.Glow(lamp * 100, -205, 290, 215, Color.Hex(0xFFE9C4));
                    light.Glow(lamp * 100, -265, 190, 85, Color.Hex(0xFFF4DC));
                }
            }
        );
}
