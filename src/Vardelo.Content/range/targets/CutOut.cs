/*
 * Turns a drawing action into a picture of a person on a target board. The chained methods only
 * queue strokes; the painting happens when the picture's canvas callback runs. It lays the
 * coloured rims beneath all solid parts and then paints the queue in order, so what is added later
 * covers what came before. The bull's-eye or heart is queued after the caller's drawing and so
 * lies on top.
 */
using SkiaSharp;
using static Vardelo.Content.Painting;

namespace Vardelo.Content;

/// <summary>
/// Paints one person onto a board, from the waist up. Criminals are dark, with a red rim and a bull's-eye; bystanders
/// are pale, with a green rim and a heart. So shape and brightness tell them apart as well as colour does.
/// </summary>
internal sealed class CutOut
{
    public const int Width = 300;
    public const int Height = 340;
    public const uint Ink = 0x1B1720;

    /// <summary>
    /// Drawings keep to 300 by 340 units, while the picture has 450 by 510 pixels.
    /// </summary>
    private const float Sharpness = 1.5f;

    /// <summary>
    /// IsSolid marks the shapes that shape the board's outline; the rims are drawn around these
    /// alone.
    /// </summary>
    private readonly List<(SKPath Shape, Action<SKCanvas> Paint, bool IsSolid)> strokes = [];

    public static Picture Criminal(string name, Action<CutOut> draw) =>
        Board(name, 0xF0302E, 0x7A0E14, person => person.Do(draw).BullsEye());

    public static Picture Bystander(string name, Action<CutOut> draw) =>
        Board(name, 0xFFFFFF, 0x17C468, person => person.Do(draw).Heart());

    /// <summary>An icon's shape where a raised hand holds it, turned clockwise by some degrees.</summary>
    public static SKPath Held(string icon, float turn = 0)
    {
        var shape = Icons.Outline(icon, 245, 120, 100);
        // The pivot is the point at which the icon was placed, so it turns where it is. That point
        // suits the right hand, and RaisedArm mirrors it for the left.
        shape.Transform(SKMatrix.CreateRotationDegrees(turn, 245, 120));
        return shape;
    }

    /// <summary>A part with an inked edge. Together the parts make the board's outline.</summary>
    public CutOut Part(SKPath shape, uint rgb)
    {
        var color = Color.Hex(rgb);
        strokes.Add((shape, Paint, true));
        return this;

        void Paint(SKCanvas canvas)
        {
            // A stroke is centred on its path, so the fill then covers the inner half and leaves
            // about 3.5 units of ink outside.
            canvas.Stroke(shape, 7, Color.Hex(Ink));
            canvas.Fill(shape, color.Shaded(1.06f), color.Shaded(0.88f));
        }
    }

    public CutOut Part(string path, uint rgb) => Part(Svg(path), rgb);

    /// <summary>Flat paint on a part.</summary>
    public CutOut Mark(SKPath shape, uint rgb, float alpha = 1)
    {
        // Queued as not solid, so it gets no rim. Paint that reaches beyond the parts would lie
        // outside the board's edge.
        strokes.Add((shape, canvas => canvas.Fill(shape, Color.Hex(rgb, alpha)), false));
        return this;
    }

    public CutOut Mark(string path, uint rgb, float alpha = 1) => Mark(Svg(path), rgb, alpha);

    public CutOut Line(string path, float width = 5, uint rgb = Ink)
    {
        var shape = Svg(path);
        strokes.Add((shape, canvas => canvas.Stroke(shape, width, Color.Hex(rgb)), false));
        return this;
    }

    public CutOut Torso(uint cloth) =>
        Part("M78 330 L74 222 Q76 184 118 176 L182 176 Q224 184 226 222 L222 330Z", cloth);

    /// <summary>An arm bent upward on one side (1 is the right of the picture), perhaps with something in its hand.</summary>
    public CutOut RaisedArm(int side, uint sleeve, uint skin, SKPath? held = null, uint heldColor = 0)
    {
        // The order is sleeve, held thing, hand, so that the fist closes over what it holds. An
        // empty hand is drawn open instead.
        Part(Mirrored(side, "M204 184 Q228 188 238 214 L234 172 L270 172 L276 252 Q272 278 246 270 L210 250Z"), sleeve);
        if (held is not null)
            Part(Mirrored(side, held), heldColor);
        return held is null
            ? Part(Mirrored(side, OpenHand), skin)
            : Part(Mirrored(side, Box(232, 146, 40, 36, 15)), skin);
    }

    public CutOut HangingArm(int side, uint sleeve) =>
        Part(Mirrored(side, "M204 184 Q240 190 246 236 L250 330 L214 330Z"), sleeve);

    public CutOut Head(uint skin) =>
        Part(Box(128, 150, 44, 42, 16), skin).Part(Disc(96, 112, 11), skin).Part(Disc(204, 112, 11), skin).Face(skin);

    public CutOut Face(uint skin) =>
        Part("M98 96 Q98 44 150 44 Q202 44 202 96 L200 128 Q192 172 150 172 Q108 172 100 128Z", skin)
            .Line("M150 112 L143 129 L153 131", 3.5f, 0x8A5238);

    public CutOut Glare() =>
        Mark(
                "M112 98 L142 108 Q136 120 124 118 Q112 114 112 98Z M188 98 L158 108 Q164 120 176 118 Q188 114 188 98Z",
                0xFFFFFF
            )
            .Mark(Disc(130, 111, 5), Ink)
            .Mark(Disc(170, 111, 5), Ink)
            .Line("M108 92 L143 105 M192 92 L157 105", 8);

    public CutOut Snarl() =>
        Part("M126 146 Q150 138 176 141 L172 155 Q150 151 129 156Z", 0xFFFFFF)
            .Line("M141 143 V153 M158 141 V152", 2.5f);

    public CutOut KindEyes()
    {
        // The cheeks are spread from the middle line at 150: eyes at 127 and 173 give cheeks at
        // about 117 and 183. The glints are shifted to the right in both eyes, as from one light.
        foreach (float x in (float[])[127, 173])
            Mark(Disc(x, 107, 11), 0xFFFFFF)
                .Mark(Disc(x, 108, 7), Ink)
                .Mark(Disc(x + 2, 105, 2.5f), 0xFFFFFF)
                .Mark(Disc(150 + (x - 150) * 1.45f, 131, 9), 0xF0706A, 0.45f);
        return Line("M115 91 Q124 82 137 86 M185 91 Q176 82 163 86", 4.5f);
    }

    public CutOut Smile() =>
        Mark("M131 142 Q150 147 169 142 Q166 162 150 162 Q134 162 131 142Z", 0x8C2B30)
            .Mark("M135 144 Q150 148 165 144 L163 150 L137 150Z", 0xFFFFFF);

    public CutOut Moustache(uint hair) =>
        Part("M150 134 Q128 126 114 146 Q134 150 150 141 Q166 150 186 146 Q172 126 150 134Z", hair);

    private static string OpenHand =>
        "M236 176 L220 148 Q224 138 234 150 L233 118 Q239 110 244 118 L245 112 Q251 104 256 113 L257 116 Q264 110 267 120 "
        + "L268 126 Q275 122 277 131 L274 160 L268 176Z";

    private static Picture Board(string name, uint rim, uint edge, Action<CutOut> draw) =>
        new(
            name,
            (int)(Width * Sharpness),
            (int)(Height * Sharpness),
            canvas =>
            {
                // The drawing action runs each time the picture is painted, on a new CutOut, so it
                // should not depend on state that changes.
                var strokes = new CutOut().Do(draw).strokes;
                canvas.Scale(Sharpness);
                // Half of each stroke lies outside the shape, so the edge reaches 18 units out and
                // the rim 12, which leaves 6 of the edge in view. The wider one must come first,
                // and each goes around all the parts before the next, so that they join into one
                // outline.
                foreach (var (width, rgb) in new[] { (36, edge), (24, rim) })
                {
                    foreach (var solid in strokes.Where(stroke => stroke.IsSolid))
                        canvas.Stroke(solid.Shape, width, Color.Hex(rgb));
                }

                foreach (var stroke in strokes)
                    stroke.Paint(canvas);
            }
        );

    private static SKPath Mirrored(int side, string path) => Mirrored(side, Svg(path));

    private static SKPath Mirrored(int side, SKPath shape)
    {
        // Works on a copy, so the caller's shape stays as it was. Side is 1 or -1: with -1, x is
        // reflected about 150, so 204 becomes 96.
        var mirrored = new SKPath(shape);
        mirrored.Transform(SKMatrix.CreateScale(side, 1, Width / 2f, 0));
        return mirrored;
    }

    /// <summary>
    /// Lets the caller's action stand inside a chain of calls.
    /// </summary>
    private CutOut Do(Action<CutOut> draw)
    {
        draw(this);
        return this;
    }

    private void BullsEye()
    {
        Part(Disc(150, 256, 45), 0xF0302E);
        // The radii shrink from 45 to 35.5, 26, 16.5 and 7. Odd rings are white and even ones red,
        // so the centre is red like the outer disc.
        for (int ring = 1; ring < 5; ring++)
            Mark(Disc(150, 256, 45 - ring * 9.5f), ring % 2 == 0 ? 0xF0302Eu : 0xFFFFFF);
    }

    private void Heart() => Part(Icons.Outline("heart", 150, 258, 100), 0x17C468);
}
