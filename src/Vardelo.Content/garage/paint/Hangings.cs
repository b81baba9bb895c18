/*
 * Paints signs, boards, posters and other flat decoration straight onto a canvas. North, East,
 * South and West each fit the callback that WallPaint.Of runs after its tiles and before its
 * light, so what they paint is dimmed and lit with the wall. They place things by their centre,
 * with x along the wall and y negative above the floor. Most of the helpers below start from
 * Board, which lays a shadow, a frame and a face, and then draw over it.
 */
using SkiaSharp;
using static Vardelo.Content.Painting;

namespace Vardelo.Content;

/// <summary>What hangs on each wall, in the centimetres of <see cref="WallPaint"/>.</summary>
internal static class Hangings
{
    private static readonly Color Paper = Color.Hex(0xF4EEDC);
    private static readonly Color Ink = Color.Hex(0x1E2638);
    private static readonly Color Wood = Color.Hex(0x6B4528);
    private static readonly Color Steel = Color.Hex(0xDDE4EE);
    private static readonly Color Red = Color.Hex(0xD8453A);
    private static readonly Color Shadow = Color.Black.WithAlpha(0.35f);

    public static void North(SKCanvas canvas)
    {
        // A y of -262 puts the middle of the sign 262 cm above the floor.
        Sign(canvas, 10, -262, 290, "تعمیرگاه پلیس موتوری", Color.Hex(0x0F7A45));
        ToolBoard(canvas, 10, -166);
        Rug(canvas, 320, -205);
        Clock(canvas, 205, -235);
        Poster(canvas, 205, -170, "racing-helmet", "اول ایمنی");
        Sign(canvas, 870, -246, 200, "اسلحه‌خانه", Color.Hex(0x9E2B2B));
        // This board and the next hang 202 cm to either side of the sign at 870, so the three
        // should move together.
        Pegboard(canvas, 668, -170, 116, 150, Color.Hex(0xC9B088));
        Pegboard(canvas, 1072, -170, 116, 150, Color.Hex(0xC9B088));
        Target(canvas, 1185, -190);
    }

    /// <summary>The light box against which the dark guns stand out. It shines by itself.</summary>
    public static void LightBox(SKCanvas canvas)
    {
        // Unlike the walls, this one counts from its own top left corner, with y positive
        // downwards, and has its middle at 280, 150.
        canvas.Fill(Box(0, 0, 560, 300), Color.Hex(0x9FC3D2), Color.Hex(0x7FA6BC));
        canvas.Glow(280, 150, 380, 260, Color.Hex(0xFFF6E0));
        for (int ring = 1; ring <= 5; ring++)
            canvas.Stroke(Disc(280, 150, ring * 52), 2, Color.White.WithAlpha(0.4f));
        canvas.Stroke(Svg("M0 150H560M280 0V300"), 1.5f, Color.White.WithAlpha(0.4f));
        // Stroked last to cover the ends of the rings and the cross. Half of the 14 lies outside
        // the box.
        canvas.Stroke(Box(0, 0, 560, 300), 14, Ink);
    }

    public static void East(SKCanvas canvas)
    {
        Notices(canvas, -240, -190);
        Poster(canvas, -40, -190, "pistol", "ضامن را بزن");
        Target(canvas, 240, -190);
    }

    public static void South(SKCanvas canvas)
    {
        Sign(canvas, 0, -262, 330, "نظم، امنیت، آرامش", Color.Hex(0x1F3F86));
        Notices(canvas, 0, -176);
        ToolBoard(canvas, -860, -166);
        Poster(canvas, 215, -185, "motorbike", "آهسته بران");
        Clock(canvas, -215, -215);
    }

    public static void West(SKCanvas canvas)
    {
        Sign(canvas, 240, -262, 170, "آپاراتی", Color.Hex(0x1F3F86));
        Poster(canvas, -260, -190, "fire", "آتش ممنوع");
    }

    private static void Board(
        SKCanvas canvas,
        float x,
        float y,
        float width,
        float height,
        Color frame,
        Color face,
        float rim = 3
    )
    {
        var (left, top) = (x - width / 2, y - height / 2);
        // The shadow shows 5 below the board and 1 at either side, and must be painted before the
        // frame that covers the rest of it.
        canvas.Fill(Box(left - 1, top + 4, width + 2, height + 1, 3), Shadow);
        canvas.Fill(Box(left, top, width, height, 2), frame);
        // The face is inset by rim on all sides, so width and height must exceed twice the rim. It
        // fades to a slightly darker shade.
        canvas.Fill(Box(left + rim, top + rim, width - 2 * rim, height - 2 * rim, 1), face, face.Shaded(0.86f));
    }

    /// <summary>
    /// Persian letters change form with their neighbours, so the text is shaped before it is turned
    /// into outlines.
    /// </summary>
    private static void Write(SKCanvas canvas, string persian, float x, float y, float size, Color color) =>
        canvas.Fill(Lettering(PersianShaper.Shape(persian), Fonts.Black, x, y, size), color);

    private static void Sign(SKCanvas canvas, float x, float y, float width, string persian, Color color)
    {
        Board(canvas, x, y, width, 52, Paper, color, rim: 2.5f);
        // The lettering has a fixed size and isn't fitted to the board: a longer text needs a
        // larger width from the caller, with room for the stars, which reach 28 in from each edge.
        Write(canvas, persian, x, y, 25, Color.White);
        foreach (float side in new[] { -1, 1 })
            canvas.Fill(Star(x + side * (width / 2 - 19), y, 9, 5.8f, 8), Theme.Amber);
    }

    private static void Pegboard(SKCanvas canvas, float x, float y, float width, float height, Color color)
    {
        Board(canvas, x, y, width, height, Ink, color);
        // Holes start 8 from one edge and stop more than 6 short of the other. The tool board, 270
        // by 112, gets 43 columns and 17 rows.
        for (float across = 8 - width / 2; across < width / 2 - 6; across += 6)
        {
            for (float down = 8 - height / 2; down < height / 2 - 6; down += 6)
                canvas.Patch(x + across, y + down, 1, 1, Shadow);
        }
    }

    private static void ToolBoard(SKCanvas canvas, float x, float y)
    {
        Pegboard(canvas, x, y, 270, 112, Color.Hex(0x2F568F));
        // Nine spanners in falling sizes, from 44 down to 21.6 long.
        for (int i = 0; i < 9; i++)
            Spanner(canvas, x - 118 + i * 12, y - 42, 44 - i * 2.8f);
        for (int i = 0; i < 6; i++)
        {
            float at = x + 8 + i * 9;
            // The blade is centred under a handle 4.4 wide, since 1.6 + 1.2 / 2 = 2.2. The handle
            // comes second and overlaps it by 1, which hides the join.
            canvas.Patch(at + 1.6f, y - 32, 1.2f, 16 + i % 3 * 4, Steel);
            canvas.Fill(Box(at, y - 46, 4.4f, 15, 2), i % 2 == 0 ? Red : Theme.Amber);
        }

        string[] tools = ["hammer", "pliers", "pipe-wrench", "hand-saw", "tape-measure", "oil", "cog"];
        // Seven tools on a step of 36 run from -108 to 108, centred on the board. An eighth would
        // land at 144, past the board's half-width of 135. The shadow goes first, 1 across and 2
        // down, and the colours repeat in threes: steel, red, amber.
        foreach (var (i, tool) in tools.Index())
        {
            canvas.Fill(Icons.Outline(tool, x - 107 + i * 36, y + 30, 32), Shadow);
            canvas.Fill(
                Icons.Outline(tool, x - 108 + i * 36, y + 28, 32),
                i % 3 == 1 ? Red
                    : i % 3 == 2 ? Theme.Amber
                    : Steel
            );
        }

        for (int coil = 0; coil < 3; coil++)
            canvas.Stroke(
                Disc(x + 97 + coil * 1.5f, y - 26 + coil * 2, 17 + coil),
                2,
                Color.Hex(0xF08A2A).Shaded(0.8f + coil * 0.1f)
            );
    }

    private static void Spanner(SKCanvas canvas, float x, float top, float length)
    {
        // All the parts but the shadow's drop follow from the length: at 44 the head is 4 and the
        // shaft 3.2 wide.
        float head = length / 11;
        canvas.Patch(x - head / 3, top + 2, head, length, Shadow);
        canvas.Patch(x - head * 0.4f, top + head * 0.6f, head * 0.8f, length - head, Steel);
        canvas.Stroke(Disc(x, top, head * 0.8f), head * 0.55f, Steel);
        canvas.Fill(Disc(x, top + length, head * 1.1f), Steel);
        // Cuts the open jaw by painting over the lower disc. The colour is the tool board's blue
        // at about 85 percent, so it passes for the board behind; change the two together.
        canvas.Patch(x - head * 0.45f, top + length, head * 0.9f, head * 1.2f, Color.Hex(0x28497A));
    }

    private static void Rug(SKCanvas canvas, float x, float y)
    {
        var (crimson, navy) = (Color.Hex(0xA8232E), Color.Hex(0x1D2F66));
        Board(canvas, x, y, 130, 92, navy, crimson, rim: 12);
        // Traces the edge between border and field: 130 and 92 less twice the rim of 12 give 106
        // and 68.
        canvas.Stroke(Box(x - 53, y - 34, 106, 68), 1.4f, Paper);
        // Ten steps of 11.6 span the 116 from -58 to 58, which makes eleven stars in each row. At
        // 40 from the middle they sit halfway across the border, between 34 and 46. The fringe
        // hangs from the lower edge.
        for (float along = -58; along <= 58; along += 11.6f)
        {
            canvas.Fill(Star(x + along, y - 40, 3.6f, 1.8f, 4), Theme.Amber);
            canvas.Fill(Star(x + along, y + 40, 3.6f, 1.8f, 4), Theme.Amber);
            canvas.Patch(x + along - 4, y + 46, 8, 5, Paper.WithAlpha(0.8f));
        }

        // Painted from the largest to the smallest, so that each star leaves a rim of the one
        // beneath; the other way round the last would hide them all.
        foreach (var (radius, color) in new[] { (27, Paper), (24, navy), (15, Color.Hex(0x35B6B0)), (8, Theme.Amber) })
            canvas.Fill(Star(x, y, radius, radius * 0.72f, 8), color);
        foreach (var (across, down) in new[] { (-39, -20), (39, -20), (-39, 20), (39, 20), (-37, 0), (37, 0) })
            canvas.Fill(Star(x + across, y + down, 7, 3.5f, 4), down == 0 ? Theme.Amber : Paper);
    }

    private static void Clock(SKCanvas canvas, float x, float y)
    {
        canvas.Fill(Disc(x, y + 3, 19), Shadow);
        canvas.Fill(Disc(x, y, 19), Ink);
        canvas.Fill(Disc(x, y, 16.5f), Paper);
        // Dots every 30 degrees. With y downwards hour 0 falls at the bottom, which doesn't show
        // because all twelve are alike.
        for (int hour = 0; hour < 12; hour++)
            canvas.Fill(Disc(x + 13.5f * Maths.Sin(hour * 30), y + 13.5f * Maths.Cos(hour * 30), 1), Ink);
        // Both hands are one outline that passes through the centre twice, so no line joins their
        // tips.
        canvas.Stroke(Polygon((x - 7, y - 5), (x, y), (x + 10, y - 7), (x, y)), 1.8f, Ink);
    }

    private static void Poster(SKCanvas canvas, float x, float y, string icon, string persian)
    {
        Board(canvas, x, y, 50, 64, Paper, Theme.Amber, rim: 2);
        canvas.Fill(Icons.Outline(icon, x, y - 8, 34), Ink);
        Write(canvas, persian, x, y + 20, 7.5f, Ink);
    }

    private static void Target(SKCanvas canvas, float x, float y)
    {
        Board(canvas, x, y, 52, 68, Paper, Paper);
        // Draws radii 20.8, 15.6 and 10.4 and stops there, because the red disc of 5.5 takes the
        // place of the innermost ring.
        for (int ring = 4; ring > 1; ring--)
            canvas.Stroke(Disc(x, y, ring * 5.2f), 1.6f, Ink);
        canvas.Fill(Disc(x, y, 5.5f), Red);
        foreach (var (across, down) in new[] { (2, -3), (-6, 4), (8, 7), (-1, 1), (-12, -13) })
            canvas.Fill(Disc(x + across, y + down, 1.2f), Color.Black);
    }

    private static void Notices(SKCanvas canvas, float x, float y)
    {
        Board(canvas, x, y, 230, 92, Wood, Color.Hex(0xC49A62), rim: 4);
        string[] faces = ["incognito", "account-question", "racing-helmet", "ninja", "account-tie"];
        foreach (var (i, face) in faces.Index())
        {
            // Sheets stand 43 apart, from -86 to 86, so five fill the board. Every second one
            // hangs 9 lower. Despite its name, top is the middle of the sheet, as Board expects.
            var (at, top) = (x - 86 + i * 43, y - 5 + i % 2 * 9);
            Board(canvas, at, top, 36, 54, Paper, Paper);
            Write(canvas, "تحت تعقیب", at, top - 18, 6, Red);
            canvas.Fill(Icons.Outline(face, at, top + 5, 29), Ink);
        }
    }
}
