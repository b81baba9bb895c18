/*
 * Builds workshop pieces from a few shared parts: Table, Drawers, Rack, Tyre and Stock, which the
 * larger pieces place by moving the origin with At or by passing a centre. Boxes are given by
 * centre and full size, so a piece rests on something when its centre is half its height above it.
 * BothSides runs its loop body once for each side, mirrored in x, so such bodies give the
 * right-hand part alone. Paint carries over from one shape to the next. The variety in Stock comes
 * from the seed its caller gives.
 */
namespace Vardelo.Content;

/// <summary>The mechanics' furniture. Each piece stands with its back at z = 0 and faces -z.</summary>
internal static class Workshop
{
    public static readonly Surface Timber = Stuff.Of(0xB9834C, 0.15f);
    public static readonly Surface Frame = Stuff.Of(0x353C4A, 0.2f);

    private static readonly Surface Red = Stuff.Of(0xC5352F, 0.45f);
    private static readonly uint[] Tins = [0xD8453A, 0xF2B632, 0x2A6FDB, 0x1F8A4C, 0xE9E4D4, 0xE0662B];

    /// <summary>A top on four legs, of a width, a height and a depth.</summary>
    public static void Table(MeshBuilder mesh, Vector3 size, Surface top)
    {
        // The centre lies half the slab's 0.07 below size.Y, so the height asked for is that of
        // the upper face, on which callers stand things.
        mesh.Paint(top).BevelledBox(new(0, size.Y - 0.035f, -size.Z / 2), new(size.X, 0.07f, size.Z), 0.012f);
        foreach (int _ in mesh.Paint(Frame).BothSides())
        {
            // One leg near the back and one near the front, doubled by BothSides. Each runs from
            // the floor to size.Y - 0.06 and so ends 1 cm inside the slab.
            foreach (float z in new[] { -0.07f, 0.07f - size.Z })
                mesh.Box(new(size.X / 2 - 0.08f, size.Y / 2 - 0.03f, z), new(0.06f, size.Y - 0.06f, 0.06f));
        }
    }

    public static void Bench(MeshBuilder mesh)
    {
        Table(mesh, new(2.8f, 0.92f, 0.72f), Timber);
        mesh.Paint(Timber.Shaded(0.6f)).Box(new(0, 0.2f, -0.36f), new(2.6f, 0.04f, 0.6f));
        // The lower board's upper face is at 0.22. Drawers 0.62 high then end at 0.84, 1 cm under
        // the slab, and their side at x = 1.28 just clears the leg at 1.29.
        using (mesh.At(new(0.88f, 0.22f, 0)))
            Drawers(mesh, new(0.8f, 0.62f, 0.66f), Stuff.Of(0x2F568F, 0.3f), 3);
        using (mesh.At(new(-0.5f, 0.22f, -0.4f)))
            Stock(mesh, 1.5f, seed: 3);
        using (mesh.At(new(0.85f, 0.92f, -0.2f)))
            Stock(mesh, 0.9f, seed: 11, scale: 0.6f);

        // A vice, and a toolbox.
        mesh.Paint(Stuff.Of(0x3E7FC4, 0.4f)).BevelledBox(new(-1.15f, 0.98f, -0.58f), new(0.3f, 0.12f, 0.14f), 0.02f);
        // The two jaws keep the vice's blue and sink 1 cm into its body, with a gap of 7 cm
        // between them.
        mesh.Box(new(-1.24f, 1.08f, -0.58f), new(0.07f, 0.1f, 0.16f))
            .Box(new(-1.1f, 1.08f, -0.58f), new(0.07f, 0.1f, 0.16f));
        mesh.Paint(Red).BevelledBox(new(-0.45f, 1.02f, -0.35f), new(0.5f, 0.2f, 0.22f), 0.03f);
        mesh.Paint(Stuff.Chrome)
            .Tube(
                [
                    new(-0.56f, 1.12f, -0.35f),
                    new(-0.54f, 1.17f, -0.35f),
                    new(-0.36f, 1.17f, -0.35f),
                    new(-0.34f, 1.12f, -0.35f),
                ],
                0.01f
            );
    }

    public static void ToolChest(MeshBuilder mesh)
    {
        // Raised by 0.12, the diameter of the wheels below, so that the chest sits on top of them.
        using (mesh.At(new(0, 0.12f, -0.05f)))
            Drawers(mesh, new(0.85f, 0.95f, 0.52f), Red, 6);
        mesh.Paint(Stuff.Rubber).Box(new(0, 1.08f, -0.31f), new(0.87f, 0.025f, 0.54f));
        foreach (int _ in mesh.BothSides())
            mesh.Cylinder(new(0.31f, 0.06f, -0.5f), new(0.36f, 0.06f, -0.5f), 0.06f);
    }

    public static void Shelves(MeshBuilder mesh)
    {
        Rack(mesh, 0.45f, [0.15f, 0.7f, 1.25f, 1.8f]);
        for (int shelf = 0; shelf < 4; shelf++)
        {
            // Rack centres its 0.05 boards on the heights above, so the first upper face is at
            // 0.175 and the goods sink 5 mm into it. The 0.17 and the step of 0.55 must follow
            // those heights if they change.
            using (mesh.At(new(0, 0.17f + shelf * 0.55f, -0.25f)))
                Stock(mesh, 1.8f, seed: 20 + shelf);
        }
    }

    public static void TyreRack(MeshBuilder mesh)
    {
        float[] shelves = [0.15f, 0.9f, 1.65f];
        Rack(mesh, 0.6f, shelves);
        foreach (var (row, height) in shelves.Index())
        {
            // The remainder is taken after the product, so rows 0, 1 and 2 hold 9, 7 and 8 tyres.
            // The axis leans by one of three amounts, chosen by tyre and row, so that neighbours
            // don't stand alike.
            for (int i = 0; i < 9 - row * 2 % 3; i++)
                Tyre(mesh, new(-0.82f + i * 0.2f, height + 0.33f, -0.33f), new(1, 0.08f * ((i + row) % 3), 0));
        }
    }

    public static void TyreStack(MeshBuilder mesh, int count)
    {
        // A tyre is 0.16 thick, so the step lets each rest on the one below. The small shifts make
        // the pile uneven; at i = 2 the centre is at z = -0.31 and the tyre's radius of 0.31 just
        // reaches the back at z = 0. A count of zero adds nothing.
        for (int i = 0; i < count; i++)
            Tyre(mesh, new(i % 2 * 0.04f, 0.08f + i * 0.16f, -0.35f + i % 3 * 0.02f), Vector3.Up);
    }

    public static void Drum(MeshBuilder mesh, uint color)
    {
        // csharpier-ignore
        ReadOnlySpan<Vector2> profile = [new(0.3f, 0), new(0.285f, 0.03f), new(0.285f, 0.28f), new(0.305f, 0.3f), new(0.285f, 0.32f), new(0.285f, 0.58f), new(0.305f, 0.6f), new(0.285f, 0.62f), new(0.285f, 0.87f), new(0.3f, 0.9f)];
        // A band is the stretch between two neighbouring profile points, counted from 0. Band 4
        // runs from 0.32 to 0.58, between the two ribs; null leaves the drum's own colour. Adding
        // a point lower down would move the white stripe.
        mesh.Paint(Stuff.Of(color, 0.35f))
            .Lathe(new(0, 0, -0.35f), Vector3.Up, profile, 16, paint: (band, _) => band == 4 ? Stuff.White : null);
        mesh.Paint(Stuff.Alloy).Cylinder(new(0.15f, 0.9f, -0.4f), new(0.15f, 0.93f, -0.4f), 0.04f);
    }

    public static void Compressor(MeshBuilder mesh)
    {
        // Lathed along x, so the profile's second number runs from the left end at -0.5 to the
        // right end at 0.5.
        mesh.Paint(Stuff.Of(0xF2B632, 0.4f))
            .Lathe(
                new(-0.5f, 0.32f, -0.35f),
                Vector3.Right,
                [new(0.08f, 0), new(0.2f, 0.07f), new(0.23f, 0.18f), new(0.23f, 0.82f), new(0.2f, 0.93f), new(0.08f, 1)]
            );
        mesh.Paint(Frame).BevelledBox(new(-0.1f, 0.65f, -0.35f), new(0.42f, 0.24f, 0.26f), 0.04f);
        mesh.Paint(Stuff.White).Cylinder(new(0.26f, 0.64f, -0.4f), new(0.26f, 0.64f, -0.44f), 0.06f);
        foreach (int _ in mesh.Paint(Stuff.Rubber).BothSides())
            mesh.Cylinder(new(0.32f, 0.1f, -0.12f), new(0.32f, 0.1f, -0.58f), 0.1f, 10);
    }

    public static void Extinguisher(MeshBuilder mesh)
    {
        // The points at 0.14 and 0.26 don't change the outline; they cut the straight side so that
        // band 1 can be white, between heights 1.09 and 1.21.
        mesh.Paint(Red)
            .Lathe(
                new(0, 0.95f, -0.1f),
                Vector3.Up,
                [new(0.08f, 0), new(0.08f, 0.14f), new(0.08f, 0.26f), new(0.08f, 0.38f), new(0.03f, 0.46f)],
                paint: (band, _) => band == 1 ? Stuff.White : null
            );
        mesh.Paint(Stuff.Rubber)
            .Tube(
                [new(-0.06f, 1.48f, -0.1f), new(0, 1.43f, -0.1f), new(0.11f, 1.38f, -0.1f), new(0.12f, 1.1f, -0.1f)],
                0.016f
            );
    }

    public static void Drawers(MeshBuilder mesh, Vector3 size, Surface paint, int count)
    {
        mesh.Paint(paint.Shaded(0.6f)).Box(new(0, size.Y / 2, -size.Z / 2), size);
        // Shares out the height less 2 cm at top and bottom. For the tool chest that is 0.91 / 6,
        // about 0.152 a drawer, of which the front takes 0.132. A count of zero leaves just the
        // carcass.
        float pitch = (size.Y - 0.04f) / count;
        for (int i = 0; i < count; i++)
        {
            float y = 0.02f + (i + 0.5f) * pitch;
            mesh.Paint(paint).Box(new(0, y, -size.Z), new(size.X - 0.06f, pitch - 0.02f, 0.03f));
            // Starts exactly where the drawer front ends, 1.5 cm before the carcass, so the handle
            // touches the front.
            mesh.Paint(Stuff.Chrome).Box(new(0, y + pitch / 5, -size.Z - 0.025f), new(size.X * 0.6f, 0.018f, 0.02f));
        }
    }

    private static void Rack(MeshBuilder mesh, float depth, float[] shelves)
    {
        foreach (float height in shelves)
            mesh.Paint(Stuff.Of(0xE0762B)).Box(new(0, height, -depth / 2), new(2, 0.05f, depth));
        foreach (int _ in mesh.Paint(Frame).BothSides())
            mesh.Box(new(1, 1.15f, -0.03f), new(0.05f, 2.3f, 0.05f))
                .Box(new(1, 1.15f, -depth), new(0.05f, 2.3f, 0.05f));
    }

    /// <summary>
    /// The profile ends at the point where it began, which closes the ring by itself; caps would
    /// fill the hole. It runs from -0.08 to 0.08, so center is the middle of the tyre. The axis may
    /// lean and needn't have unit length.
    /// </summary>
    private static void Tyre(MeshBuilder mesh, Vector3 center, Vector3 axis) =>
        mesh.Paint(Stuff.Of(0x34363E, 0.15f))
            .Lathe(
                center,
                axis.Normalized(),
                [
                    new(0.19f, -0.05f),
                    new(0.26f, -0.08f),
                    new(0.31f, -0.04f),
                    new(0.31f, 0.04f),
                    new(0.26f, 0.08f),
                    new(0.19f, 0.05f),
                    new(0.19f, -0.05f),
                ],
                sides: 14,
                caps: false
            );

    /// <summary>A row of cartons and tins.</summary>
    private static void Stock(MeshBuilder mesh, float length, int seed, float scale = 1)
    {
        // Every draw advances the same dice, so adding or reordering one changes all the goods
        // after it.
        var dice = new SeededRandom(seed);
        // x is the left edge of the next item and moves on at the end of the body. The last item
        // may overrun: with a length of 1.5 it can start just before 0.5 and, at 0.38 wide, end
        // 0.13 past the row's end at 0.75.
        for (float x = -length / 2; x < length / 2 - 0.25f * scale; )
        {
            bool isTin = dice.Chance(0.6f);
            float width = (isTin ? dice.Range(0.12f, 0.2f) : dice.Range(0.26f, 0.38f)) * scale;
            float height = dice.Range(0.18f, 0.36f) * scale;
            var foot = new Vector3(x + width / 2, 0, 0);
            if (isTin)
            {
                // The radius is the same at all four heights; the inner two mark off band 1, the
                // middle 40 percent, as a white label.
                Vector2[] tin = [.. new[] { 0, 0.3f, 0.7f, 1 }.Select(share => new Vector2(width / 2, height * share))];
                mesh.Paint(Stuff.Of(dice.Pick(Tins), 0.3f))
                    .Lathe(foot, Vector3.Up, tin, 10, paint: (band, _) => band == 1 ? Stuff.White : null);
            }
            else
            {
                mesh.Paint(Stuff.Of(0xC49A62)).Box(foot.WithY(height / 2), new(width, height, 0.3f * scale));
                // Centred on the carton's front face, so half of its 1 cm thickness stands out and
                // the faces don't coincide.
                mesh.Paint(Stuff.White)
                    .Box(foot with { Y = height / 2, Z = -0.15f * scale }, new(width / 2, height / 3, 0.01f));
            }

            x += width + dice.Range(0.02f, 0.08f);
        }
    }
}
