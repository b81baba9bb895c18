/*
 * Paints two 1920 by 1080 views of one city from flat shapes, gradients and glows. PaintDusk and
 * PaintNight are handed to their pictures as painters, and each works from far to near, since
 * whatever is drawn later covers what is already there. Both use the same helpers for stars,
 * peaks, houses, mosque and tower, which take their colours from the caller; the road and the
 * rider belong to dusk. Stars, peaks and houses get their irregular shapes from SeededRandom with
 * fixed seeds, so the number and order of the draws are part of the picture.
 */
using SkiaSharp;
using static Vardelo.Content.Painting;

namespace Vardelo.Content;

/// <summary>The city under its mountains: at dusk for the title, and at night behind the pages.</summary>
public static class KeyArt
{
    private const int Width = 1920;
    private const int Height = 1080;

    public static Picture Dusk { get; } = new("KeyArt/Dusk", Width, Height, PaintDusk);
    public static Picture Night { get; } = new("KeyArt/Night", Width, Height, PaintNight);

    /// <summary>Where the rider's beacons are in <see cref="Dusk"/>: pixels from its middle, y up.</summary>
    public static Vector2 RearBeacon => new(-136, -234);

    /// <inheritdoc cref="RearBeacon"/>
    public static Vector2 FrontBeacon => new(102, -258);

    private static void PaintDusk(SKCanvas canvas)
    {
        const float horizon = 800;
        var lamp = Color.Hex(0xFFCB70);
        // Five colours spread evenly over 800 pixels, one at each 200, so the last is reached
        // exactly at the horizon.
        canvas.Fill(
            Box(0, 0, Width, horizon),
            Color.Hex(0x081231),
            Color.Hex(0x172A5E),
            Color.Hex(0x4B3F82),
            Color.Hex(0xD9706A),
            Color.Hex(0xFFC07A)
        );
        Stars(canvas, 0.8f);
        canvas.Glow(960, 720, 1100, 330, Color.Hex(0xFF9A4D, 0.75f));
        Mountains(canvas, horizon, Color.Hex(0x51478A), Color.Hex(0xC9748A), Color.Hex(0xFFD9D2));
        // The far row has a larger scale than the near one painted over it below, so it shows
        // above those roofs, and its own seed, so the two outlines differ.
        Skyline(canvas, horizon, 5, 0.62f, Color.Hex(0x413872), Color.Hex(0x6A4A80), lamp.WithAlpha(0.45f));
        Mosque(canvas, 470, horizon, 1, Color.Hex(0x232656), Color.Hex(0x2FC4C0), lamp);
        Mosque(canvas, 1690, horizon, 0.62f, Color.Hex(0x232656), Color.Hex(0x2FC4C0), lamp);
        Tower(canvas, 1330, horizon, Color.Hex(0x232656), lamp);
        Skyline(canvas, horizon + 14, 11, 0.42f, Color.Hex(0x191E48), Color.Hex(0x131839), lamp);
        // The road begins 2 pixels above the feet of the near houses and is painted after them,
        // which hides their lower edge.
        Road(canvas, horizon + 12, lamp);
        // RearBeacon and FrontBeacon depend on this position. The rear light is at (24, 52) within
        // the rider, so at (824, 774) in the picture; measured from the middle (960, 540) with y
        // up, that is (-136, -234). The front light at (262, 76) gives (102, -258) in the same
        // way. Move the rider and both must follow.
        Rider(canvas, 800, 722);
    }

    private static void PaintNight(SKCanvas canvas)
    {
        var wall = Color.Hex(0x0E1C3E);
        // Tower takes the alpha of its red light from this lamp too, so a change here dims or
        // brightens windows, arches, doors and beacon together. Only the far row of houses sets
        // its own alpha.
        var lamp = Theme.Amber.WithAlpha(0.16f);
        canvas.Fill(Box(0, 0, Width, Height), Color.Hex(0x08112A), Color.Hex(0x10224A), Color.Hex(0x1B3A70));
        canvas.Glow(960, 900, 1300, 520, Theme.Blue.WithAlpha(0.2f));
        Stars(canvas, 0.3f);
        Mountains(canvas, Height, Color.Hex(0x152B57), Color.Hex(0x1A386B), Color.Hex(0x28457C));
        Skyline(canvas, Height, 5, 0.8f, Color.Hex(0x122550), Color.Hex(0x122550), lamp.WithAlpha(0.08f));
        Mosque(canvas, 400, Height, 1.1f, wall, Color.Hex(0x134663), lamp);
        Tower(canvas, 1540, Height, wall, lamp);
        Skyline(canvas, Height, 11, 0.5f, Color.Hex(0x0A1530), Theme.Ink, lamp);
    }

    private static void Stars(SKCanvas canvas, float brightness)
    {
        var dice = new SeededRandom(3);
        for (int i = 0; i < 150; i++)
        {
            float height = dice.Value();
            // Stars fade as they near the horizon: halfway down, a brightness of 0.8 leaves an
            // alpha between 0.12 and 0.4.
            var light = Color.White.WithAlpha(brightness * (1 - height) * dice.Range(0.3f, 1));
            canvas.Fill(Disc(dice.Range(0f, Width), height * 480, dice.Range(0.8f, 2)), light);
        }
    }

    private static void Mountains(SKCanvas canvas, float ground, Color rock, Color haze, Color snow)
    {
        // All peaks draw from one sequence, 24 numbers each, so adding or moving a peak reshapes
        // those after it in the list. Later peaks also cover earlier ones.
        var dice = new SeededRandom(8);
        (float X, float Height)[] peaks =
        [
            (1560, 410),
            (130, 330),
            (1850, 300),
            (680, 250),
            (1180, 235),
            (380, 270),
            (930, 190),
        ];
        foreach (var (x, height) in peaks)
        {
            float top = ground - height;
            // Each slope is nine points from the summit to the ground, in units of the peak's
            // height. The first has no jitter, so left, right and spine meet in one summit. The
            // exponent 1.12 makes the sides steep at the top and flatter at the foot; a peak 410
            // high reaches about 635 pixels to either side.
            var left = Slope(-1.55f);
            var right = Slope(1.55f);
            var spine = Slope(0.3f);
            canvas.Fill(Polygon([.. Enumerable.Reverse(left), .. right]), rock, haze);
            // Snow lies on the four peaks above 260. Its outline follows the first quarter of both
            // slopes, so it fits the rock exactly, and zigzags between them along the lower edge.
            if (height > 260)
                canvas.Fill(
                    Polygon([
                        .. left[..3],
                        On(-0.2f, 0.2f),
                        On(-0.12f, 0.3f),
                        On(0.02f, 0.21f),
                        On(0.14f, 0.31f),
                        On(0.22f, 0.2f),
                        right[2],
                        right[1],
                    ]),
                    snow,
                    snow.LerpTo(rock, 0.35f)
                );
            // Darkens the side between spine and right slope, as if the light came from the left,
            // and fades out toward the foot.
            canvas.Fill(
                Polygon([.. Enumerable.Reverse(spine), .. right]),
                Theme.Navy.WithAlpha(0.34f),
                Theme.Navy.WithAlpha(0)
            );

            (float, float) On(float across, float down) => (x + across * height, top + down * height);

            (float, float)[] Slope(float spread) =>
                [
                    .. Enumerable
                        .Range(0, 9)
                        .Select(i =>
                            On(MathF.Pow(i / 8f, 1.12f) * spread + (i == 0 ? 0 : dice.Range(-0.05f, 0.05f)), i / 8f)
                        ),
                ];
        }
    }

    private static void Skyline(
        SKCanvas canvas,
        float ground,
        int seed,
        float scale,
        Color roof,
        Color foot,
        Color lamp
    )
    {
        var dice = new SeededRandom(seed);
        // Starts left of the picture so that the edge cuts through a house, and steps 1 pixel less
        // than the width so that no gap shows between neighbours.
        for (float x = -20, width; x < Width; x += width - 1)
        {
            width = dice.Range(46, 104);
            // Houses are lowest in the middle, which keeps the view open there: the last factor is
            // 0.55 at x = 960 and 1.2 at either edge. At scale 1 that means about 50 to 138 pixels
            // in the middle and 108 to 300 at the edges.
            float height = dice.Range(90, 250) * scale * (0.55f + MathF.Abs(x - Width / 2) / Width * 1.3f);
            canvas.Fill(Box(x, ground - height, width, height), roof, foot);
            // The widest box at the furthest offset still ends 4 pixels inside the wall, and its
            // lowest pixel overlaps the roof.
            canvas.Fill(Box(x + dice.Range(6, width - 26), ground - height - 9, dice.Range(10, 22), 10, 2), roof);
            if (dice.Chance(0.3f))
                canvas.Fill(Box(x + width / 2, ground - height - 30, 2, 30), roof);

            // Windows keep clear of roof, sides and ground, so a house of 26 pixels or less gets
            // none. Every place for a window costs a draw, lit or not, so changing this grid also
            // changes all houses to the right.
            for (float y = ground - height + 12; y < ground - 14; y += 17)
            {
                for (float across = x + 9; across < x + width - 12; across += 14)
                {
                    if (dice.Chance(0.24f))
                        canvas.Fill(Box(across, y, 6, 8), lamp.WithAlpha(lamp.A * dice.Range(0.4f, 1)));
                }
            }
        }
    }

    private static void Mosque(SKCanvas canvas, float x, float ground, float scale, Color wall, Color tile, Color lamp)
    {
        const string dome = "M-62 -170C-98 -236 -44 -272 0 -310C44 -272 98 -236 62 -170Z";
        canvas.Save();
        // From here on the origin is the middle of the building's foot, so heights are negative.
        // The minaret tips are at -364, which a scale of 0.62 turns into about 226 pixels.
        canvas.Translate(x, ground);
        canvas.Scale(scale);
        canvas.Fill(Svg(dome), tile, tile.LerpTo(wall, 0.6f));
        canvas.Fill(Svg("M0 -310C44 -272 98 -236 62 -170H22C48 -230 22 -272 0 -310Z"), wall.WithAlpha(0.35f));
        // Spire, drum and hall in one shape, painted after the dome because the drum covers its
        // lower edge.
        canvas.Fill(Svg("M-2 -338H2V-306H-2ZM-64 -172H64V-130H150V0H-150V-130H-64Z"), wall);
        for (int arch = -2; arch <= 2; arch++)
            canvas.Fill(Box(arch * 22 - 4, -162, 8, 18, 4), lamp);
        canvas.Fill(Svg("M-30 0V-84Q-28 -106 0 -122Q28 -106 30 -84V0Z"), lamp, lamp.WithAlpha(lamp.A * 0.3f));
        foreach (int side in (int[])[-1, 1])
        {
            // The inner Save and Restore undo only the shift to this minaret, so the second one is
            // again measured from the middle and keeps the building's scale.
            canvas.Save();
            canvas.Translate(side * 128, 0);
            canvas.Fill(Svg("M-13 0L-8 -282L-18 -294V-304H-8V-336H8V-304H18V-294L8 -282L13 0Z"), wall);
            canvas.Fill(Svg("M-11 -336Q-12 -350 0 -364Q12 -350 11 -336Z"), tile);
            canvas.Fill(Box(-4, -328, 8, 18, 4), lamp);
            canvas.Restore();
        }

        canvas.Restore();
    }

    private static void Tower(SKCanvas canvas, float x, float ground, Color wall, Color lamp)
    {
        canvas.Save();
        canvas.Translate(x, ground);
        canvas.Fill(
            Svg("M-20 0L-8 -250L-36 -274V-292L-20 -308L-5 -316L-1 -400H1L5 -316L20 -308L36 -292V-274L8 -250L20 0Z"),
            wall
        );
        canvas.Fill(Box(-31, -287, 62, 6, 3), lamp);
        // The light sits on the tip of the mast, 400 above the foot.
        canvas.Glow(0, -400, 14, 14, Theme.Red.WithAlpha(lamp.A));
        canvas.Restore();
    }

    private static void Road(SKCanvas canvas, float top, Color lamp)
    {
        canvas.Fill(Box(0, top, Width, Height - top), Color.Hex(0x1A1F47), Color.Hex(0x0B1230), Theme.Ink);
        canvas.Fill(Box(0, top, Width, 5), Color.Hex(0x4A4680));
        for (float x = 110; x < Width; x += 340)
        {
            // Invariant formatting keeps a decimal point in the path in any culture; with a
            // decimal comma, SVG would read one number as two. The post rises 130 and bends to end
            // at (x + 30, top - 152), just where the glow is placed.
            canvas.Stroke(Svg(FormattableString.Invariant($"M{x} {top}v-130q0 -22 30 -22")), 4, Color.Hex(0x0D1230));
            canvas.Glow(x + 32, top - 148, 46, 46, lamp);
            canvas.Glow(x + 32, top + 26, 150, 26, lamp.WithAlpha(0.3f));
            canvas.Fill(
                Polygon((x, top + 58), (x + 170, top + 58), (x + 162, top + 64), (x - 8, top + 64)),
                Color.White.WithAlpha(0.2f)
            );
        }
    }

    /// <summary>A patrol rider at speed, seen from the side, in a box about 330 by 210 from its top left.</summary>
    private static void Rider(SKCanvas canvas, float x, float y)
    {
        var (dark, shell, shade) = (Color.Hex(0x070B1C), Color.Hex(0xF2F5FF), Color.Hex(0x8F9BCB));
        var uniform = Color.Hex(0x1B6B4A);
        canvas.Save();
        canvas.Translate(x, y);
        // These lights come before the motorbike so that they shine from behind it. The flat ones
        // further left, only 4 to 7 pixels in half height, become streaks of speed.
        canvas.Glow(30, 60, 420, 210, Theme.Red.WithAlpha(0.6f));
        canvas.Glow(270, 70, 380, 190, Theme.Blue.WithAlpha(0.55f));
        canvas.Glow(560, 200, 340, 34, Color.Hex(0xFFF0C0, 0.6f));
        canvas.Glow(-120, 52, 300, 7, Theme.Red);
        canvas.Glow(-150, 112, 340, 5, Theme.Red.WithAlpha(0.8f));
        canvas.Glow(-90, 150, 280, 4, Theme.Blue);
        canvas.Fill(Box(-10, 204, 350, 12, 6), dark.WithAlpha(0.6f));
        foreach (int axle in (int[])[58, 276])
        {
            canvas.Stroke(Disc(axle, 164, 38), 16, dark);
            canvas.Stroke(Disc(axle, 164, 28), 3, shade);
            canvas.Fill(Disc(axle, 164, 26), dark.WithAlpha(0.45f));
            canvas.Fill(Disc(axle, 164, 9), shade);
        }

        // Both struts start at the wheel hubs, so these points must change along with the axles
        // above.
        canvas.Stroke(Svg("M58 164L130 150M276 164L238 78"), 11, Color.Hex(0x39426E));
        canvas.Fill(Svg("M100 104H220L212 176H124Z"), dark);
        canvas.Stroke(Svg("M140 178L96 172L34 150"), 10, shell, shade);
        canvas.Fill(Svg("M244 66L240 30Q268 44 284 76Z"), Theme.Blue.WithAlpha(0.55f));
        canvas.Fill(
            Svg(
                "M10 86L70 88L100 100H140Q160 72 204 78L240 62Q284 68 304 102L290 114Q240 112 224 150L214 178H176L186 128L92 124Z"
            ),
            shell,
            shade
        );
        canvas.Fill(
            Svg("M196 112L294 88L299 95L270 108Q240 114 228 138L188 144Z"),
            Theme.Green,
            Theme.Green.Shaded(0.6f)
        );
        canvas.Fill(Svg("M244 128Q274 104 310 130L304 134Q276 118 250 134Z"), shell);
        canvas.Fill(Box(14, 98, 70, 42, 9), shell, shade);
        canvas.Fill(Box(14, 113, 70, 11), Theme.Green.Shaded(0.8f));
        canvas.Stroke(Svg("M24 88V58"), 4, dark);
        // The rider is layered from leg and foot through body and arm to the helmet, each covering
        // the joint with the one before.
        canvas.Stroke(Svg("M112 88L172 108L144 152"), 24, Color.Hex(0x131C3C));
        canvas.Stroke(Svg("M150 138L140 158L162 163"), 17, dark);
        canvas.Fill(Svg("M92 92Q100 44 158 24L186 44Q156 64 134 96Z"), uniform, uniform.Shaded(0.55f));
        canvas.Stroke(Svg("M162 42L186 72L222 68"), 17, uniform.Shaded(1.2f), uniform.Shaded(0.8f));
        canvas.Fill(Disc(226, 68, 10), dark);
        canvas.Fill(Disc(190, 12, 24), shell, shade);
        canvas.Fill(Svg("M188 6L213 4Q217 16 211 24L194 21Z"), dark);
        // The lamps glow over the finished shapes. The first and second of these glows are the
        // points that RearBeacon and FrontBeacon give in picture coordinates.
        canvas.Glow(24, 52, 60, 60, Theme.Red);
        canvas.Fill(Box(17, 42, 14, 18, 6), Color.Hex(0xFFC9C4));
        canvas.Glow(262, 76, 46, 46, Theme.Blue);
        canvas.Glow(302, 100, 80, 40, Color.Hex(0xFFF0C0));
        canvas.Restore();
    }
}
