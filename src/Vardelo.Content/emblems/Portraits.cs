/*
 * Paints three radio contacts as 256 by 256 busts from the same parts. Each painter starts with
 * Shoulders, which fills the whole square and would wipe out anything drawn earlier, then adds the
 * head, and calls Features for eyes, brows and nose once the skin is in place. Mouth, headgear and
 * badges differ by person. Positions are fixed pixels around the middle line x = 128, so parts
 * that touch must be moved together.
 */
using SkiaSharp;
using static Vardelo.Content.Painting;

namespace Vardelo.Content;

/// <summary>The people on the other end of the radio.</summary>
public static class Portraits
{
    private const int Size = 256;

    private static readonly Color Uniform = Color.Hex(0x1F6B48);
    private static readonly Color DarkHair = Color.Hex(0x2E1D14);

    public static Picture Dispatcher { get; } = new("Dispatcher", Size, Size, PaintDispatcher);
    public static Picture Commander { get; } = new("Commander", Size, Size, PaintCommander);
    public static Picture Partner { get; } = new("Partner", Size, Size, PaintPartner);

    public static IEnumerable<Picture> Pictures => [Dispatcher, Commander, Partner];

    private static void PaintDispatcher(SKCanvas canvas)
    {
        var skin = Color.Hex(0xEDBC96);
        var scarf = Color.Hex(0x1B3F38);
        Shoulders(canvas, Color.Hex(0x3FC1BC), skin);
        // The scarf covers the neck that Shoulders painted. The face is then laid over it as a
        // plain oval instead of through Face, whose ears would show on top of the cloth.
        canvas.Fill(
            Svg("M56 124C52 10 204 10 200 124C200 170 214 200 196 226Q128 262 60 226C42 200 56 170 56 124Z"),
            scarf.Shaded(1.4f),
            scarf
        );
        canvas.Fill(
            Svg("M82 112C82 58 174 58 174 112C176 160 152 194 128 194C104 194 80 160 82 112Z"),
            skin,
            skin.Shaded(0.92f)
        );
        canvas.Fill(Svg("M80 104C84 52 172 52 176 104Q128 70 80 104Z"), Theme.Green.Shaded(0.75f));
        Features(canvas, skin, DarkHair, browTilt: -2);
        canvas.Stroke(Svg("M114 168Q128 178 142 168"), 5, Color.Hex(0xB65A52));
        // The band runs from ear to ear, and a second line leads from the right ear to the
        // microphone at (154, 180). The ear cups and the microphone come afterwards and cover the
        // line ends.
        canvas.Stroke(Svg("M56 120C50 6 206 6 200 120M198 140Q194 180 156 180"), 8, Theme.Ink);
        canvas.Fill(Box(184, 106, 28, 48, 12), Theme.Steel, Theme.Navy);
        canvas.Fill(Box(44, 106, 24, 48, 12), Theme.Steel, Theme.Navy);
        canvas.Fill(Disc(154, 180, 9), Theme.Amber);
    }

    private static void PaintCommander(SKCanvas canvas)
    {
        var skin = Color.Hex(0xCF9670);
        var grey = Color.Hex(0xCDD0D4);
        Shoulders(canvas, Color.Hex(0xE0A244), skin);
        // The inner star of each pair sits 10 pixels higher, following the rise of the shoulder
        // toward the neck.
        foreach (float x in (float[])[40, 62, 194, 216])
            canvas.Fill(Star(x, 236 - (x is 62 or 194 ? 10 : 0), 10, 4.5f), Theme.Amber);
        Face(canvas, skin);
        // The beard reaches y = 212, past the chin at 206, so it must come after Face; nose and
        // mouth then go on top of it.
        canvas.Fill(
            Svg(
                "M76 128Q84 162 104 156Q128 146 152 156Q172 162 180 128C184 186 156 212 128 212C100 212 72 186 76 128Z"
            ),
            grey,
            grey.Shaded(0.75f)
        );
        Features(canvas, skin, grey.Shaded(0.55f), browTilt: 5);
        canvas.Stroke(Svg("M114 176H142"), 5, Color.Hex(0x6B4034));
        canvas.Fill(Svg("M48 58Q128 -4 208 58L182 88H74Z"), Color.White, Color.Hex(0xC5CFDD));
        canvas.Fill(Box(72, 72, 112, 22, 4), Uniform);
        // The middle of the peak reaches down to y = 109, just above the brows, which start at
        // 110.
        canvas.Fill(Svg("M68 92H188Q128 126 68 92Z"), Theme.Navy, Theme.Ink);
        canvas.Stroke(Svg("M76 91H180"), 4, Theme.Amber);
        canvas.Fill(Star(128, 56, 17, 8), Theme.Amber);
    }

    private static void PaintPartner(SKCanvas canvas)
    {
        var skin = Color.Hex(0xE0A97E);
        Shoulders(canvas, Color.Hex(0x8A78D8), skin);
        Face(canvas, skin);
        // Hair at the temples goes on before the cap, which covers its upper end.
        canvas.Fill(Svg("M74 88H90L84 132H76ZM182 88H166L172 132H180Z"), DarkHair);
        Features(canvas, skin, DarkHair, browTilt: -3);
        canvas.Fill(Svg("M106 166Q128 172 150 166Q144 188 128 188Q112 188 106 166Z"), Color.White);
        canvas.Fill(Svg("M72 92C68 18 188 18 184 92Z"), Uniform.Shaded(1.25f), Uniform);
        canvas.Fill(Svg("M62 98Q128 62 194 98Q128 94 62 98Z"), Uniform.Shaded(0.55f));
        canvas.Fill(Star(128, 58, 13, 6), Theme.Amber);
    }

    private static void Shoulders(SKCanvas canvas, Color background, Color skin)
    {
        canvas.Fill(Box(0, 0, Size, Size), background, background.Shaded(0.5f));
        canvas.Fill(Svg("M10 256C16 214 70 206 104 196H152C186 206 240 214 246 256Z"), Uniform, Uniform.Shaded(0.65f));
        // The neck is darker than the face, so the chin stands out once the head is painted over
        // it.
        canvas.Fill(Svg("M102 170H154V204L128 234L102 204Z"), skin.Shaded(0.75f));
        canvas.Fill(Svg("M100 196L128 234L104 244L84 204ZM156 196L128 234L152 244L172 204Z"), Uniform.Shaded(1.35f));
    }

    private static void Face(SKCanvas canvas, Color skin)
    {
        // One wide box makes both ears: the face covers its middle and leaves 12 pixels showing on
        // each side.
        canvas.Fill(Box(64, 112, 128, 38, 16), skin.Shaded(0.85f));
        canvas.Fill(Svg("M76 80H180V146C180 184 152 206 128 206C104 206 76 184 76 146Z"), skin.Shaded(0.9f), skin);
    }

    /// <summary>Eyes, brows and nose. Brows that tilt down toward the nose frown.</summary>
    private static void Features(SKCanvas canvas, Color skin, Color brows, float browTilt)
    {
        foreach (int side in (int[])[-1, 1])
        {
            // The eyes are centred on x = 105 and 151. Multiplying by side mirrors the brow, so
            // that its first two corners are always the outer end and the last two the end by the
            // nose.
            float x = 128 + side * 23;
            canvas.Fill(Box(x - 11, 121, 22, 14, 7), Color.White);
            canvas.Fill(Disc(x, 128, 6.5f), Theme.Ink);
            // The outer end stays at 110 to 115 and only the inner one moves. A tilt of 5 lowers
            // it to 115 to 122, which frowns; -3 lifts it to 107 to 114.
            canvas.Fill(
                Polygon(
                    (x + side * 15, 110),
                    (x + side * 15, 115),
                    (x - side * 13, 117 + browTilt),
                    (x - side * 13, 110 + browTilt)
                ),
                brows
            );
        }

        canvas.Stroke(Svg("M126 132L120 152Q128 156 136 152"), 4, skin.Shaded(0.7f));
    }
}
