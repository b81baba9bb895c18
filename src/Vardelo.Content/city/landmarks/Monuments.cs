/*
 * Models the freestanding monuments: the tall tower, the roundabout centres and the park pavilion.
 * On returns the drawing for a junction without running it, while Pavilion chooses between a
 * fountain and a kiosk as it draws. Most shapes are lathed from a profile of (radius, height)
 * points, and a callback recolours single rings by number. Kiosk, Basin, Jet and Fountain are the
 * shared pieces. Tower draws into a bare mesh, apart from the garden that On gives for its square.
 */
using static Vardelo.Content.CityColors;

namespace Vardelo.Content;

/// <summary>What stands on the roundabouts and in the park, each drawn about its middle.</summary>
internal static class Monuments
{
    private static readonly Surface Marble = new(Ivory, new Finish(NightGlow: 0.45f));

    /// <summary>The tower alone, to show on the skyline from where the rest of the city is lost in the haze.</summary>
    public static void Tower(MeshBuilder mesh)
    {
        var concrete = new Surface(Stone, new Finish(NightGlow: 0.25f));
        var glass = new Surface(Color.Hex(0x3FA8C0), new Finish(Gloss: 0.7f, NightGlow: 0.9f));
        // Ring n in the callback below is the band between points n and n + 1, so adding or
        // removing a point here moves the colours. Ring 7, for example, is the glass from 124 to
        // 128.
        Vector2[] profile =
        [
            new(11, 0),
            new(11, 3),
            new(7.5f, 7),
            new(5.4f, 24),
            new(4.2f, 70),
            new(3.8f, 112),
            new(12, 123),
            new(14, 124),
            new(14.6f, 128),
            new(15.4f, 128.4f),
            new(15.4f, 129.6f),
            new(13.6f, 130),
            new(12, 134),
            new(12.4f, 135),
            new(6, 139),
            new(5, 143),
            new(1.6f, 146),
            new(1.1f, 160),
            new(0.8f, 168),
            new(0.5f, 176),
            new(0, 188),
        ];
        // Four of the 16 sides carry a glazed stripe up the shaft, and every second side of the
        // flare under the head is gold. Null keeps the painted concrete. The profile ends at
        // radius 0, so the top needs no cap.
        mesh.Paint(concrete)
            .Lathe(
                default,
                Vector3.Up,
                profile,
                16,
                caps: false,
                (ring, side) =>
                    ring switch
                    {
                        7 or 11 or 14 => glass,
                        2 or 3 or 4 when side % 4 == 0 => Glaze,
                        5 when side % 2 == 0 => Gold,
                        17 or 19 => new Surface(Madder, new Finish(NightGlow: 1)),
                        _ => null,
                    }
            );
    }

    /// <summary>
    /// Any junction without an arm of its own gets a fountain of radius 5.4.
    /// </summary>
    public static Action<Chunk> On(Junction roundabout) =>
        roundabout switch
        {
            Junction.SunSquare => SunGate,
            Junction.TowerSquare => TowerGarden,
            _ => chunk => Fountain(chunk, 5.4f),
        };

    public static void Pavilion(Chunk chunk)
    {
        // About three calls in ten end here with a fountain in place of the kiosk.
        if (chunk.Luck.Chance(0.3f))
        {
            Fountain(chunk, 9);
            return;
        }
        chunk
            .Solid.Paint(Stone)
            .Lathe([new(9, 0), new(9, 0.5f), new(7.5f, 0.5f), new(7.5f, 1), new(0, 1)], 8, caps: false);
        // The foot at height 1 is the top of the two-step platform, whose upper step of radius 7.5
        // holds the kiosk's slab of 5.5 * 1.2 = 6.6.
        Kiosk(chunk, Vector3.Up, 5.5f, 7);
    }

    /// <summary>A dome on eight columns.</summary>
    public static void Kiosk(Chunk chunk, Vector3 foot, float radius, float height)
    {
        // Thicknesses follow the radius while the column height is given apart. With radius 5.5
        // the slab is 0.99 thick, and the dome starts on top of it.
        foreach (var column in Outlines.Ellipse(radius, radius, 8))
            chunk.Solid.Paint(Marble).Rod(foot + column.InWorld(), foot + column.InWorld(height), radius * 0.07f, 6);
        chunk
            .Solid.Paint(Marble)
            .Cylinder(foot + Vector3.Up * height, foot + Vector3.Up * (height + radius * 0.18f), radius * 1.2f);
        chunk.Dome(foot + Vector3.Up * (height + radius * 0.18f), radius * 0.9f, Glaze);
    }

    private static void TowerGarden(Chunk chunk)
    {
        // Radius 13 keeps the bushes outside the tower's foot of radius 11. The count of 20 is
        // even, so hedge and blossom still alternate where the ring closes.
        foreach (var (i, point) in Outlines.Ellipse(13, 13, 20).Index())
            chunk.Props.Clump(point.InWorld(0.7f), new(1.8f, 1.2f, 1.8f), i % 2 == 0 ? Hedge : Blossoms[3], chunk.Luck);
    }

    /// <summary>Four marble arches that carry a golden sun.</summary>
    private static void SunGate(Chunk chunk)
    {
        const float Side = 15;
        const float Height = 21;
        const float Pier = 2.8f;
        Basin(chunk, 16);
        // Each pass draws one side and one corner, and the turned space repeats them around the
        // middle.
        for (int turn = 0; turn < 360; turn += 90)
        {
            using var quarter = chunk.At(default, turn);
            chunk.Tree(new(13.4f, 0, 13.4f), TreeKind.Cypress);
            chunk.Flagpole(new(7, 0, 18), 12);
            Jet(chunk, new(0, 0.6f, 12), 4.5f);
            // Five clumps at radius 19, from -18 to 18 degrees, lie outside the basin of 16.
            // Adding 2 before the remainder keeps it from going negative, so the colour index
            // alternates between 2 and 3.
            for (int i = -2; i <= 2; i++)
                chunk.Props.Clump(
                    new Vector3(Maths.Sin(i * 9) * 19, 0.5f, Maths.Cos(i * 9) * 19),
                    new Vector3(1.7f, 1, 1.7f),
                    Blossoms[(i + 2) % 2 + 2],
                    chunk.Luck
                );

            // The origin moves to the back of the arch at z = 2.8 - 7.5 = -4.7; the arch then
            // comes out by Pier to the gate's side at -7.5.
            using var face = chunk.At(new Vector3(0, 0, Pier - Side / 2));
            chunk.Solid.Archway(0, new(Side, Height), new(Side - 2 * Pier, 17), Pier, Marble, Glaze);
            chunk.Tile(Motifs.Frieze, 0, Height - 2.2f, Side, 2, new(7.5f, 2), Pier);
            // A sloping foot for one corner pier, from 4.4 wide on the ground to 2.9 at height 8,
            // where it stands just 0.05 proud of the pier.
            chunk
                .Solid.Paint(Marble)
                .Loft([Square(Side / 2 + 0.6f, 2.2f, 0), Square(Side / 2 - Pier / 2, Pier / 2 + 0.05f, 8)]);
        }

        // The ceiling at the height of the openings; only its underside is drawn.
        chunk.Solid.Paint(Marble).Stand(new(0, 17, 0), new(Side - 2 * Pier, 1, Side - 2 * Pier), BoxFaces.Bottom);
        chunk.Solid.Lathe(
            [
                new(11.4f, Height),
                new(11.4f, Height + 1),
                new(7, Height + 1),
                new(6, Height + 3),
                new(1.2f, Height + 4),
                new(0.6f, Height + 7),
            ],
            4
        );
        // The middle is at 32.5, so the sphere ends above the roof's tip at 28. The ray that
        // points down reaches 26.5 and joins the two.
        Sun(chunk.Solid, new(0, Height + 11.5f, 0));

        // Gives a level square centred x out from the gate's middle on both axes. The z is
        // reckoned back into the shifted face space: for x = 6.1 it is -1.4 there, which is -6.1
        // from the middle.
        static Vector3[] Square(float x, float half, float y) =>
            [
                .. Face.Rectangle(x, -(x - Side / 2 + Pier) - half, 2 * half, 2 * half)
                    .Select(corner => corner.InWorld(y)),
            ];
    }

    private static void Sun(MeshBuilder mesh, Vector3 middle)
    {
        mesh.Paint(Saffron, new Finish(Glow: 0.25f, NightGlow: 0.8f)).Sphere(middle, 2.8f, 12, 8);
        // Two upright wheels of rays at right angles make the sun look the same from all four
        // arches.
        foreach (float yaw in (float[])[0, 90])
        {
            for (int ray = 0; ray < 12; ray++)
            {
                // Rays start at 2.6, inside the sphere of radius 2.8, so their open bases stay
                // hidden. Long and short ones alternate.
                using (mesh.At(middle, yaw, roll: ray * 30))
                    mesh.Cone(new(0, 2.6f, 0), new(0, ray % 2 == 0 ? 6 : 4.8f, 0), 0.7f, 0, 4, caps: false);
            }
        }
    }

    private static void Fountain(Chunk chunk, float radius)
    {
        Basin(chunk, radius);
        // Rings 1 and 5 are the undersides of the two bowls, from (0.6, 2) to (3, 2.9) and from
        // (0.35, 4.4) to (1.7, 5).
        chunk
            .Solid.Paint(Marble)
            .Lathe(
                default,
                Vector3.Up,
                [
                    new(1, 0.6f),
                    new(0.6f, 2),
                    new(3, 2.9f),
                    new(3, 3.1f),
                    new(0.45f, 3.1f),
                    new(0.35f, 4.4f),
                    new(1.7f, 5),
                    new(1.7f, 5.15f),
                    new(0, 5.15f),
                ],
                12,
                caps: false,
                (ring, _) => ring is 1 or 5 ? Glaze : null
            );
        Jet(chunk, new(0, 5.1f, 0), 3);
        // The outer jets must rise between the lower bowl, 3 wide from the middle, and the rim:
        // with radius 5.4 they stand at 4.0. They start at 0.6, just under the water at 0.7.
        foreach (var point in Outlines.Ellipse(radius * 0.74f, radius * 0.74f, 6))
            Jet(chunk, point.InWorld(0.6f), 2.2f);
    }

    /// <summary>
    /// Ring 3 is the flat disc from the inner wall to the middle, which becomes water 0.2 below the
    /// rim. The radius must be well over 0.5, the rim's thickness.
    /// </summary>
    private static void Basin(Chunk chunk, float radius) =>
        chunk
            .Solid.Paint(Stone)
            .Lathe(
                default,
                Vector3.Up,
                [new(radius, 0), new(radius, 0.9f), new(radius - 0.5f, 0.9f), new(radius - 0.5f, 0.7f), new(0, 0.7f)],
                16,
                caps: false,
                (ring, _) => ring == 3 ? Water : null
            );

    /// <summary>
    /// The profile widens until 88% of the height and then closes to a point, so a jet of 3 is
    /// broadest at 2.64.
    /// </summary>
    private static void Jet(Chunk chunk, Vector3 foot, float height) =>
        chunk
            .Props.Paint(Color.Hex(0xDDF4FA), new Finish(Glow: 0.3f, NightGlow: 0.6f))
            .Lathe(
                foot,
                Vector3.Up,
                [new(0.08f, 0), new(0.16f, height * 0.7f), new(0.45f, height * 0.88f), new(0, height)],
                5,
                caps: false
            );
}
