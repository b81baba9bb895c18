/*
 * Chooses the look of a building's flats once and then draws it on one wall after another. Pick
 * draws masonry, colours, relief and bay width from the seeded luck, and DrawFloors applies them
 * to a street face, bay by bay through DrawBay and then floor by floor. DrawBackWindows is static
 * and needs no style. Both drawing methods expect the face's space to be entered already.
 */
using static Vardelo.Content.CityColors;
using static Vardelo.Content.Walling;

namespace Vardelo.Content;

/// <summary>How one building's floors of flats are dressed.</summary>
internal sealed record FlatStyle(Masonry Masonry, Color Walls, Color Trim, Color Accent)
{
    private enum Relief
    {
        Balconies,
        Galleries,
        Oriels,
        Pilasters,
    }

    private Relief Kind { get; init; }
    private float BayWidth { get; init; }
    public bool HasFrieze { get; private init; }

    public static FlatStyle Pick(SeededRandom luck, bool isWashed = false)
    {
        var style =
            isWashed ? new FlatStyle(Masonry.Plaster, luck.Pick(Washes), Ivory, luck.Pick(Bricks))
            : luck.Chance(0.58f) ? new FlatStyle(Masonry.Brick, luck.Pick(Bricks), Stone, luck.Pick(Stones))
            : new FlatStyle(
                Masonry.Ashlar,
                luck.Pick(Stones),
                Ivory,
                luck.Pick<Color>([Bricks[3], Bricks[4], Color.Hex(0x5E9C9A), Sand])
            );
        // A frieze needs brick. For other masonry the chance is not drawn at all, so the luck
        // moves on by one draw fewer.
        return style with
        {
            Kind = luck.Pick(Enum.GetValues<Relief>()),
            BayWidth = luck.Range(3.4f, 4.4f),
            HasFrieze = style.Masonry == Masonry.Brick && luck.Chance(0.35f),
        };
    }

    /// <summary>A few windows on the upper floors, for where a wall rises above its neighbour.</summary>
    public static void DrawBackWindows(Chunk chunk, Face face, float bottom, int floors)
    {
        // Starts at the third floor, so with two floors or fewer nothing is drawn.
        for (int floor = 2; floor < floors; floor++)
        {
            foreach (var (x, _) in face.Bays(6, margin: 1))
                chunk.Window(x, bottom + floor * Storey + 1.1f, 1.5f, 1.6f);
        }
    }

    public void DrawFloors(Chunk chunk, Face face, float bottom, int floors)
    {
        var bays = face.Bays(BayWidth, margin: 0.5f).ToArray();
        // Five bays feature the second and fourth, three the middle one. Four bays feature the two
        // outer ones, as the odd rule would pick the two neighbours in the middle. One or two bays
        // feature none.
        for (int i = 0; i < bays.Length; i++)
        {
            // Counted from the nearer end, so that the front is symmetrical.
            bool isFeatured = bays.Length > 2 && Math.Min(i, bays.Length - 1 - i) % 2 == (bays.Length == 4 ? 0 : 1);
            DrawBay(chunk, bays[i].X, bays[i].Width, bottom, floors, isFeatured);
        }

        for (int floor = 0; floor < floors; floor++)
        {
            float y = bottom + floor * Storey;
            // A gallery is one long balcony per floor. It leaves the end bays free, or just 1 at
            // each end when there are three bays.
            if (Kind == Relief.Galleries && bays.Length > 2)
                chunk.Balcony(0, y + 0.2f, face.Width - 2 * (bays.Length > 3 ? bays[0].Width : 1), Trim, Accent);
            chunk.Detail.Paint(Trim).Ledge(0, y + 0.8f, face.Width, 0.16f, 0.18f);
        }
    }

    private void DrawBay(Chunk chunk, float x, float width, float bottom, int floors, bool isFeatured)
    {
        // The windows take the same outBy as the oriel's box, or they would be buried inside it.
        float outBy = Kind == Relief.Oriels && isFeatured ? 0.9f : 0;
        if (outBy > 0)
            chunk.Solid.Paint(Accent).Ledge(x, bottom + 0.3f, width - 0.5f, floors * Storey - 0.3f, outBy);
        if (Kind == Relief.Pilasters)
            chunk.Props.Paint(Trim).Ledge(x - width / 2, bottom, 0.5f, floors * Storey + 0.6f, 0.3f);

        for (int floor = 0; floor < floors; floor++)
        {
            float y = bottom + floor * Storey;
            chunk.Window(x, y + 0.95f, width * 0.56f, 1.95f, outBy);
            // A cooler needs a flat bay without a balcony or gallery. Its z of -0.45 is half its
            // depth, which sets its back against the wall.
            if (Kind == Relief.Balconies && isFeatured)
                chunk.Balcony(x, y + 0.2f, width - 0.4f, Trim, Accent);
            else if (outBy == 0 && Kind != Relief.Galleries && chunk.Luck.Chance(0.1f))
                chunk.Cooler(new(x + 0.4f, y + 0.1f, -0.45f));
        }
    }
}
