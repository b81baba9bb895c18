/*
 * Fills industrial lots with either a warehouse or a walled yard, and offers tanks, chimneys and
 * cranes that can also be placed alone. Draw chooses between Yard and Warehouse by the lot's
 * width, the isOpen flag and luck. Warehouse adds its doors, sign and roof to a clad shell, and a
 * yard holds either tanks or stacks of containers, the latter sometimes under a crane. Walls round
 * the lot are drawn before the main front's space is entered, and what stands behind them is
 * placed in that space.
 */
using static Vardelo.Content.CityColors;
using static Vardelo.Content.Walling;

namespace Vardelo.Content;

/// <summary>The industrial edge: warehouses, and walled yards of containers and tanks.</summary>
internal static class Works
{
    private const float ContainerHeight = 2.6f;

    public static void Draw(Chunk chunk, Lot lot, bool isOpen)
    {
        // A front of 16 or less gets a warehouse even when isOpen is set. On wider lots isOpen
        // settles it without a draw; otherwise a yard has a 30% chance on a corner and 55%
        // elsewhere.
        if (lot.MainFront.Width > 16 && (isOpen || chunk.Luck.Chance(lot.IsCorner ? 0.3f : 0.55f)))
            Yard(chunk, lot);
        else
            Warehouse(chunk, lot);
    }

    public static void Warehouse(Chunk chunk, Lot lot)
    {
        const float Plinth = 2.2f;
        var (cladding, doors) = (chunk.Luck.Pick(Claddings), chunk.Luck.Pick(Freight).LerpTo(Ivory, 0.2f));
        bool isBrick = chunk.Luck.Chance(0.3f);
        var walls = isBrick ? Bricks[4] : cladding;
        float height = chunk.Luck.Range(8.5f, 12);
        foreach (var face in Face.Around(lot.Outline))
            chunk.Wall(face, 0, Plinth, Masonry.Ashlar, Concrete);
        // The cladding starts on top of the concrete plinth, so the two walls meet at 2.2 without
        // overlapping.
        chunk.Shell(lot.Outline, Plinth, height, isBrick ? Masonry.Brick : Masonry.Ribbed, walls);
        chunk.On(
            lot.Fronts,
            face =>
            {
                // Bays alternate: odd ones get a loading door, even ones lit glazing and perhaps
                // some freight. A front with a single bay therefore has no door.
                foreach (var (i, (x, width)) in face.Bays(8).Index())
                {
                    chunk.Show(
                        i % 2 == 0 ? Motifs.LitGlazing : Motifs.DarkGlazing,
                        x,
                        height - 2.3f,
                        width - 2,
                        1.5f,
                        i % 2 == 0 ? Floodlit : Glassy
                    );
                    chunk.Props.Paint(walls.Shaded(0.72f)).Ledge(x - width / 2 + 0.25f, 0, 0.5f, height, 0.3f);
                    if (i % 2 == 1)
                        LoadingDoor(chunk, x, doors);
                    else if (chunk.Luck.Chance(0.6f))
                        chunk.Freight(new(x, 0, -1.2f));
                }
                chunk.Cornice(face, height - 0.2f, Ivory.Shaded(0.9f), 0.35f, 0.35f);
            }
        );

        using var space = chunk.At(lot.MainFront.Place);
        chunk.Signboard(chunk.Luck.Pick(Motifs.Firms), 0, height + 0.2f, 8, 2, 0.35f);
        Roof(chunk, lot.MainFront, height, walls);
    }

    public static void Tank(Chunk chunk, Vector3 foot, float radius, float height)
    {
        var band = chunk.Luck.Pick(Freight);
        chunk.Solid.Smooth = true;
        // Ring 1 lies between the second and third profile points, so the coloured band runs from
        // 0.72 to 0.82 of the height. The profile ends at radius 0, which closes the roof without
        // a cap.
        chunk
            .Solid.Paint(Ivory.Shaded(0.92f), Glassy)
            .Lathe(
                foot,
                Vector3.Up,
                [
                    new(radius, 0),
                    new(radius, height * 0.72f),
                    new(radius, height * 0.82f),
                    new(radius, height),
                    new(0, height + radius * 0.35f),
                ],
                14,
                caps: false,
                (ring, _) => ring == 1 ? (Surface)band : null
            );
        chunk.Solid.Smooth = false;
        // The two rods stand 0.1 clear of the tank on its street side and rise 1 above its wall.
        foreach (float x in (float[])[-0.4f, 0.4f])
            chunk
                .Props.Paint(Steel.Shaded(0.7f))
                .Rod(
                    foot + new Vector3(x, 0, -radius - 0.1f),
                    foot + new Vector3(x, height + 1, -radius - 0.1f),
                    0.1f,
                    3
                );
    }

    public static void Chimney(Chunk chunk, Vector3 foot, float height)
    {
        // The radius shrinks evenly from 2.3 at the foot to 1.2 at the top. The close shares near
        // the top exist to make the painted bands.
        Vector2[] profile =
        [
            .. new[] { 0, 0.68f, 0.76f, 0.84f, 0.92f, 1 }.Select(share => new Vector2(
                2.3f - share * 1.1f,
                share * height
            )),
        ];
        // Ring 0 is the plain shaft up to 0.68 of the height. The four rings above alternate
        // madder and ivory, ending in ivory.
        chunk
            .Solid.Paint(Concrete)
            .Lathe(
                foot,
                Vector3.Up,
                profile,
                10,
                caps: false,
                (ring, _) =>
                    ring == 0 ? Concrete
                    : ring % 2 == 1 ? Madder
                    : Ivory
            );
    }

    /// <summary>A yellow gantry that spans the x axis.</summary>
    public static void Crane(Chunk chunk, Vector3 foot, float span)
    {
        const float Height = 17;
        using var space = chunk.Solid.At(foot);
        // The beam passes the legs by 2.5 at each end, and its underside is at Height, where the
        // legs meet.
        chunk.Solid.Paint(Saffron).Stand(new(0, Height, 0), new(span + 5, 1.6f, 1.8f), BoxFaces.All);
        // The body draws the legs at +span / 2, and BothSides repeats it for the other end.
        foreach (int _ in chunk.Solid.BothSides())
            chunk
                .Solid.Rod(new(span / 2, 0, -4), new(span / 2, Height, 0), 0.55f)
                .Rod(new(span / 2, 0, 4), new(span / 2, Height, 0), 0.55f);
        // The trolley's top touches the beam's underside, and the cable hangs 4 below the trolley.
        chunk
            .Solid.Paint(Iron)
            .Stand(new(2, Height - 2, 0), new(2.6f, 2, 2.2f), BoxFaces.All)
            .Rod(new(2, Height - 2, 0), new(2, Height - 6, 0), 0.12f);
    }

    private static void LoadingDoor(Chunk chunk, float x, Color color)
    {
        chunk.Show(Motifs.Shutter, x, 0, 5.2f, 4.6f, tint: color);
        // The canopy sits 0.2 above the door, and the lamp below fills that gap, from 4.62 to 4.8.
        chunk.Props.Paint(Iron).Ledge(x, 4.8f, 6, 0.2f, 1.5f);
        chunk.Detail.Paint(Bulb).Ledge(x, 4.62f, 1.2f, 0.18f, 0.7f);
    }

    /// <summary>Gables or saw teeth, in a row along the front.</summary>
    private static void Roof(Chunk chunk, Face front, float y, Color walls)
    {
        // A lean of 0 puts the peak in the middle of the bay for a gable. At 0.48 it comes almost
        // to the right edge, so a bay 8 wide peaks at 3.84 of 4 and makes a steep saw tooth; these
        // bays are half as wide.
        float lean = chunk.Luck.Chance(0.5f) ? 0 : 0.48f;
        foreach (var (x, width) in front.Bays(lean == 0 ? 15 : 7.5f))
        {
            Vector3[] gable =
            [
                new(x - width / 2, y, 0.1f),
                new(x + width * lean, y + 3.2f, 0.1f),
                new(x + width / 2, y, 0.1f),
            ];
            chunk
                .Solid.Paint(walls.Shaded(0.9f))
                .Loft(
                    [gable, [.. gable.Select(corner => corner with { Z = Block.LotDepth - 1 })]],
                    paint: (_, _) => Steel
                );
        }
    }

    private static void Yard(Chunk chunk, Lot lot)
    {
        const float WallHeight = 2.4f;
        var front = lot.MainFront;
        foreach (var face in lot.Fronts)
            chunk.Wall(face, 0, WallHeight, Masonry.Ashlar, Concrete.Shaded(1.08f));
        chunk.On(
            lot.Fronts,
            face =>
            {
                foreach (var (x, width) in face.Bays(5))
                    chunk
                        .Props.Paint(Concrete.Shaded(0.85f))
                        .Stand(new(x - width / 2, 0, 0), new(0.5f, WallHeight + 0.4f, 0.5f));
            }
        );

        using var space = chunk.At(front.Place);
        chunk.Show(Motifs.Gate, 0, 0, 4.4f, WallHeight, tint: chunk.Luck.Pick(Claddings));

        if (chunk.Luck.Chance(0.25f))
        {
            // The radius leaves 0.6 to each side of the bay and stops at 5.5, which keeps a tank
            // centred at 7.5 at least 2 behind the front.
            foreach (var (x, width) in front.Bays(11))
                Tank(chunk, new(x, 0, 7.5f), MathF.Min(width / 2 - 0.6f, 5.5f), chunk.Luck.Range(8f, 15));
            // A yard with tanks gets neither containers nor a crane.
            return;
        }

        foreach (var (x, width) in front.Bays(12.5f, margin: 0.5f))
        {
            for (int row = 0; row < 3; row++)
            {
                // Integer division makes row / 2 come to 0, 0 and 1, so the back row is stacked
                // one higher and shows above the others. Level 1 rests on the ground.
                for (int level = chunk.Luck.Range(2, 4) + row / 2; level > 0; level--)
                    Container(
                        chunk,
                        x + chunk.Luck.Range(-0.3f, 0.3f),
                        (level - 1) * ContainerHeight,
                        1.5f + row * 3.6f,
                        width - 1
                    );
            }
        }
        if (chunk.Luck.Chance(0.35f))
            Crane(chunk, new(0, 0, 6), front.Width - 1);
    }

    /// <summary>
    /// Each container stops 0.05 short of its full height, which leaves a thin gap under the next
    /// and keeps its roof apart from the walls above.
    /// </summary>
    private static void Container(Chunk chunk, float x, float y, float z, float length) =>
        chunk.Shell(
            Face.Rectangle(x, z, length, 2.5f),
            y,
            y + ContainerHeight - 0.05f,
            Masonry.Ribbed,
            chunk.Luck.Pick(Freight)
        );
}
