/*
 * Draws a mosque in a space scaled so that its front is always 40 units wide, whatever the lot's
 * width. Draw lays down the low hall, moves to its recessed front wall for the portal, wings and
 * minarets, then returns to the street line for the drum and dome. In the moved space z = 0 is the
 * wall and -Recess the street, and the outward offsets in Portal and Wing count from that wall.
 */
using static Vardelo.Content.CityColors;
using static Vardelo.Content.Walling;

namespace Vardelo.Content;

/// <summary>A tiled portal between two minarets, with arcaded wings and a turquoise dome behind.</summary>
internal static class Mosque
{
    /// <summary>The street front of a mosque at its usual size; a wider one is larger all over.</summary>
    private const float Width = 40;
    private const float PortalWidth = 13;
    private const float PortalHeight = 14;
    private const float Recess = 2.6f;
    private const float WingHeight = 7;

    private static readonly Surface Brick = new(Sand, new Finish(NightGlow: 0.22f));

    public static void Draw(Chunk chunk, float width)
    {
        // A front of 50 gives a scale of 1.25 in height and depth too. Everything after this line
        // is in units of the 40-wide design.
        using var space = chunk.At(default, scale: width / Width);
        chunk.Shell(Face.Rectangle(0, Recess, Width, 22), 0, WingHeight, Masonry.Brick, Brick);
        using (chunk.At(Vector3.Forward * Recess))
        {
            Portal(chunk);
            foreach (int side in (int[])[-1, 1])
            {
                Wing(chunk, side);
                // At 7.2 from the middle and about 1.2 in radius, each minaret fills the gap
                // between the portal's edge at 6.5 and the wing's end at 8.
                Minaret(chunk, new(side * (PortalWidth / 2 + 0.7f), 0, -1.2f));
            }
        }

        // The depth of 15 counts from the street line, since the recessed space has been closed by
        // now. The drum spans 8 to 22, within the hall's 2.6 to 24.6, so it can start at the roof.
        var drum = Outlines.Ellipse(7, 7, 12).Select(point => point + new Vector2(0, 15)).ToArray();
        chunk.Shell(drum, WingHeight, 17, Masonry.Brick, Brick);
        chunk.On(
            Face.Around(drum),
            face =>
            {
                chunk.ShowArched(Motifs.StainedGlass, 0, 11, 1.7f, 3.4f, Lit);
                chunk.Show(Motifs.Frieze, 0, 15.6f, face.Width, 1.2f, Floodlit);
            }
        );
        chunk.Dome(new(0, 17, 15), 7.8f, Glaze);
    }

    private static void Portal(Chunk chunk)
    {
        chunk.Solid.Archway(
            0,
            new(PortalWidth, PortalHeight),
            new(8, 11.2f),
            Recess,
            Glaze with
            {
                Color = Lapis.Shaded(1.15f),
            },
            Glaze
        );
        // The body behind the arch: it spans -2.6 to 2, so its front edge is level with the arch
        // while the rest runs back into the hall. It is taller than the hall, so its sides and top
        // show above the roof.
        chunk
            .Solid.Paint(Brick)
            .Stand(
                new(0, 0, -0.3f),
                new(PortalWidth, PortalHeight, 2 * Recess - 0.6f),
                BoxFaces.Standing & ~BoxFaces.Back
            );
        chunk.Solid.Paint(Stone, Floodlit).Ledge(0, PortalHeight, PortalWidth + 0.4f, 0.4f, Recess + 0.2f);
        // Pale tiles line the back of the niche, slightly higher than the opening's 11.2. The door
        // and window below are set 0.08 out so that they do not coincide with them.
        chunk.Tile(Motifs.PaleTiles, 0, 0, 8, 11.4f, new(2));
        chunk.Tile(Motifs.Frieze, 0, PortalHeight - 1.9f, PortalWidth, 1.7f, new(6.5f, 1.7f), Recess);
        chunk.ShowArched(Motifs.Door, 0, 0, 3.6f, 5, Floodlit, 0.08f);
        chunk.ShowArched(Motifs.StainedGlass, 0, 6, 3, 3.4f, Lit, 0.08f);
        // The strips run from 4.15 to 6.05, between the opening's edge at 4 and the portal's at
        // 6.5, and stop at 12, just under the frieze.
        foreach (int side in (int[])[-1, 1])
            chunk.Tile(Motifs.Tiles, side * 5.1f, 0.8f, 1.9f, PortalHeight - 2.8f, new(1.9f), Recess);
    }

    private static void Wing(Chunk chunk, int side)
    {
        const float Bay = 4;
        const float Depth = 1;
        for (int i = 0; i < 3; i++)
        {
            // Bays are counted inward from the outer end: 18, 14 and 10, so the wing ends at 8.
            float x = side * (Width / 2 - (i + 0.5f) * Bay);
            chunk.Solid.Archway(x, new(Bay, WingHeight - 1), new(3, 5.2f), Depth, Brick, Glaze);
            chunk.ShowArched(Motifs.StainedGlass, x, 1, 2, 3.4f, Lit);
        }

        float middle = side * (Width / 2 - 1.5f * Bay);
        // The band sits on the arches at 6 and ends at 7.3, hiding the edge of the hall roof at 7.
        chunk.Solid.Paint(Brick).Ledge(middle, WingHeight - 1, 3 * Bay, 1.3f, Depth);
        chunk.Tile(Motifs.Frieze, middle, WingHeight - 0.9f, 3 * Bay, 1, new(4, 1), Depth);
    }

    private static void Minaret(Chunk chunk, Vector3 foot)
    {
        // Ring numbers below count the bands between these points. Ring 9 is the upright part
        // above the balcony, from 25.3 to 27.2, which glows as the lantern.
        Vector2[] profile =
        [
            new(1.2f, 0),
            new(1.1f, 14),
            new(1.08f, 15),
            new(1.02f, 18),
            new(1, 19),
            new(0.95f, 22),
            new(0.95f, 23.2f),
            new(1.7f, 24.4f),
            new(1.7f, 25.3f),
            new(0.85f, 25.3f),
            new(0.85f, 27.2f),
            new(1.5f, 27.4f),
            new(0.8f, 28),
        ];
        var lantern = new Surface(Color.Hex(0x7FE0A8), new Finish(NightGlow: 1));
        chunk
            .Solid.Paint(Brick)
            .Lathe(
                foot,
                Vector3.Up,
                profile,
                10,
                caps: false,
                (ring, _) =>
                    ring switch
                    {
                        1 or 3 or 6 => Glaze,
                        5 => Glaze with { Color = Lapis },
                        9 => lantern,
                        _ => null,
                    }
            );
        // The dome covers the shaft's open top of radius 0.8 at 28. WithY sets the height
        // outright, so the foot must be on the ground at 0, as Draw passes it.
        chunk.Dome(foot.WithY(27.9f), 0.95f, Glaze);
    }
}
