/*
 * Builds the range's furniture out of simple solids. The methods on MeshBuilder each take the
 * point on the ground where the thing stands and work upward from it, while the one on Chunk draws
 * the bench at a fixed place before the shooter. Paint stays in force on a builder until the next
 * Paint, so colour has to be set before the shapes that use it. The spaces opened with At move
 * everything drawn until they are disposed, which lets a part be written around its own zero
 * point.
 */
using static Vardelo.Content.CityColors;

namespace Vardelo.Content;

/// <summary>The things that both sets are furnished with. Each stands on the point it is given.</summary>
internal static class RangeProps
{
    public static readonly Color Pine = Color.Hex(0xC2945A);
    public static readonly Color Hazard = Color.Hex(0xF2B91E);
    public static readonly Color Soot = Color.Hex(0x24262C);

    private static readonly Color Olive = Color.Hex(0x55683C);

    extension(MeshBuilder mesh)
    {
        /// <summary>A crate of upright planks in a braced frame.</summary>
        public void Crate(Vector3 foot, Vector3 size, Color wood, float yaw = 0)
        {
            // The breadth of the frame boards, which the brace below must also allow for.
            const float Batten = 0.12f;
            using var space = mesh.At(foot, yaw);
            // The dark core is 0.04 smaller on each side than the crate, so it lies behind the
            // planks and shows through their gaps as shadow.
            mesh.Paint(wood.Shaded(0.45f)).Stand(default, size - new Vector3(0.08f, 0.02f, 0.08f));
            mesh.Paint(wood.Shaded(0.95f)).Stand(Vector3.Up * (size.Y - 0.03f), size.WithY(0.03f) * 0.98f);
            // Only the front and the two flanks get planks; the far side keeps the bare core. A
            // flank swaps width and depth, because it is size.Z wide and lies half of size.X from
            // the middle.
            foreach (
                var (turn, width, depth) in new[] { (0, size.X, size.Z), (90, size.Z, size.X), (-90, size.Z, size.X) }
            )
            {
                // Turning the offset and the space by the same angle lets each side be drawn as if
                // it were the front, with z = 0 just inside its face.
                using var side = mesh.At(Quaternion.FromYaw(turn).Turn(new(0, 0, -depth / 2 + 0.02f)), turn);
                // Planks are about 0.24 wide, and there are at least two. A side 1 wide gets 4
                // planks at a spacing of 0.25, each 0.225 wide with a gap of 0.025.
                int planks = Math.Max(2, (int)(width / 0.24f));
                for (int i = 0; i < planks; i++)
                {
                    // The remainder runs 0, 3, 2, 1 and repeats, so neighbouring planks differ in
                    // shade and the crate looks the same each time.
                    mesh.Paint(wood.Shaded(0.74f + 0.05f * (i * 7 % 4)));
                    mesh.Stand(
                        new(width * ((i + 0.5f) / planks - 0.5f), 0, 0),
                        new(width / planks - 0.025f, size.Y, 0.02f),
                        BoxFaces.Back
                    );
                }

                mesh.Paint(wood);
                foreach (int edge in (int[])[-1, 1])
                {
                    mesh.Stand(new(edge * (width - Batten) / 2, 0, 0), new(Batten, size.Y, 0.09f));
                    // For edge -1 the height comes to Batten / 2 and for edge 1 to size.Y - Batten
                    // / 2, flush with foot and top. Uprights, rails and brace are 0.09, 0.08 and
                    // 0.06 deep, so no two front faces share a plane and flicker where they cross.
                    mesh.Box(new(0, (size.Y + edge * (size.Y - Batten)) / 2, 0), new(width, Batten, 0.08f));
                }

                // The brace runs corner to corner of the opening inside the frame. A side of 1 by
                // 1 leaves 0.76 by 0.76, which gives a roll of 45 degrees and a length of about
                // 1.07.
                var span = new Vector2(width, size.Y) - new Vector2(2 * Batten);
                using (mesh.At(Vector3.Up * size.Y / 2, roll: MathF.Atan2(span.Y, span.X) * Maths.RadiansToDegrees))
                    mesh.Paint(wood.Shaded(0.94f)).Box(default, new(span.Length(), Batten, 0.06f));
            }
        }

        public void Drum(Vector3 foot, Color paint, float height = 0.95f)
        {
            float radius = height * 0.37f;
            // Factors of radius and height, from the foot up and then inward over the rim. The two
            // ribs sit near the thirds, and the last point reaches the axis, which closes the lid
            // without caps.
            Vector2[] profile =
            [
                .. new (float Out, float Up)[]
                {
                    (1.04f, 0),
                    (1, 0.04f),
                    (1, 0.3f),
                    (1.06f, 0.33f),
                    (1, 0.36f),
                    (1, 0.63f),
                    (1.06f, 0.66f),
                    (1, 0.69f),
                    (1, 0.96f),
                    (1.04f, 1),
                    (0.92f, 1),
                    (0.9f, 0.97f),
                    (0, 0.97f),
                }.Select(point => new Vector2(point.Out * radius, point.Up * height)),
            ];
            // Ring 4 starts at the fifth point, (1, 0.36), and is the pale belt between the ribs.
            // A point inserted before it would move the belt.
            mesh.Lathe(
                foot,
                Vector3.Up,
                profile,
                12,
                caps: false,
                (ring, _) => ring == 4 ? paint.LerpTo(Ivory, 0.6f) : paint.Shaded(0.75f + ring * 0.025f)
            );
        }

        public void Tyres(Vector3 foot, int count)
        {
            for (int i = 0; i < count; i++)
            {
                // The pale tyre is the second from the top: with a count of 4 it is number 2. A
                // single tyre stays dark.
                mesh.Paint(i == count - 2 ? Ivory : Soot.Shaded(1.5f));
                // The rise of 0.27 equals the height of the profile, so the tyres touch. Change
                // both together.
                mesh.Lathe(
                    foot + new Vector3(i % 2 * 0.04f, i * 0.27f, 0),
                    Vector3.Up,
                    [
                        new(0.36f, 0),
                        new(0.5f, 0.06f),
                        new(0.5f, 0.21f),
                        new(0.36f, 0.27f),
                        new(0.24f, 0.22f),
                        new(0.24f, 0),
                    ],
                    12,
                    caps: false
                );
            }
        }

        /// <summary>A wall of bags laid like bricks.</summary>
        public void Sacks(Vector3 foot, int length, int courses, Color cloth, SeededRandom luck)
        {
            for (int course = 0; course < courses; course++)
            {
                // Odd courses have one bag fewer and are centred too, which shifts them by half a
                // bag. With a length of 4 the bags lie at ±0.34 and ±1.02, then at 0 and ±0.68.
                int bags = length - course % 2;
                for (int i = 0; i < bags; i++)
                {
                    // Every bag takes four draws from luck: depth, yaw, roll and shade. Another
                    // draw here would change all that is later drawn from the same generator.
                    var middle =
                        foot
                        + new Vector3(
                            (i - (bags - 1) / 2f) * 0.68f,
                            0.13f + course * 0.235f,
                            luck.Range(-0.04f, 0.04f)
                        );
                    using var space = mesh.At(
                        middle,
                        Quaternion.FromAngles(0, luck.Range(-7f, 7), luck.Range(-3f, 3)),
                        new(1, 0.62f, 1)
                    );
                    mesh.Paint(cloth.Shaded(luck.Range(0.84f, 1.04f)));
                    mesh.Lathe(
                        default,
                        Vector3.Right,
                        [
                            new(0, -0.37f),
                            new(0.18f, -0.34f),
                            new(0.24f, -0.18f),
                            new(0.24f, 0.18f),
                            new(0.18f, 0.34f),
                            new(0, 0.37f),
                        ],
                        8,
                        caps: false
                    );
                }
            }
        }

        /// <summary>A band of slanting black and yellow that faces the firing line.</summary>
        public void HazardBand(Vector3 foot, float width, float height)
        {
            // The count is always odd, so both ends are yellow. A band 2.6 by 0.3 gets 9 stripes;
            // one narrower than two heights gets 1.
            int stripes = (int)(width / height / 2) * 2 + 1;
            for (int i = 0; i < stripes; i++)
                mesh.Paint(i % 2 == 0 ? Hazard : Soot).Quad(At(i, 0), At(i, 1), At(i + 1, 1), At(i + 1, 0));

            Vector3 At(int edge, int up)
            {
                // The outer edges stay upright so that the band ends square. Inner edges lean by
                // 0.4 of the height each way.
                float slant = edge == 0 || edge == stripes ? 0 : (up - 0.5f) * height * 0.8f;
                return foot + new Vector3(width * (edge / (float)stripes - 0.5f) + slant, up * height, 0);
            }
        }
    }

    extension(Chunk chunk)
    {
        /// <summary>The counter at which the shooter stands, with his things on it.</summary>
        public void FiringBench()
        {
            // The zero height of this space is the top of the counter, so things placed at y = 0
            // rest on the planks.
            using var space = chunk.At(new Vector3(0, 1.52f, 2.6f));
            for (int plank = 0; plank < 3; plank++)
                chunk
                    .Solid.Paint(Wood.Shaded(1.25f - plank % 2 * 0.14f))
                    .BevelledBox(new(0, -0.04f, -0.21f * plank + 0.1f), new(7, 0.08f, 0.2f), 0.012f);

            using (chunk.At(new Vector3(-0.82f, 0, 0.06f), yaw: -14))
            {
                chunk.Solid.Paint(Olive).BevelledBox(new(0, 0.06f, 0), new(0.27f, 0.12f, 0.13f), 0.008f);
                chunk
                    .Solid.Paint(Olive.Shaded(1.2f))
                    .BevelledBox(new(0, 0.125f, 0), new(0.285f, 0.028f, 0.145f), 0.008f);
                chunk.Solid.Paint(Hazard).Box(new(0, 0.06f, -0.066f), new(0.15f, 0.022f, 0.002f));
                // The handle's ends start at 0.13, below the lid's top at 0.139, so they are sunk
                // into it.
                chunk
                    .Props.Paint(Iron)
                    .Tube(
                        [new(-0.05f, 0.13f, 0), new(-0.04f, 0.16f, 0), new(0.04f, 0.16f, 0), new(0.05f, 0.13f, 0)],
                        0.006f
                    );
            }

            for (int round = 0; round < 5; round++)
            {
                Vector3 foot = new(-0.58f + round * 0.036f, 0, 0.1f + round % 2 * 0.03f);
                chunk
                    .Props.Paint(Stuff.Brass)
                    .Lathe(
                        foot,
                        Vector3.Up,
                        [new(0.011f, 0), new(0.011f, 0.04f), new(0.007f, 0.056f), new(0, 0.064f)],
                        6
                    );
            }
        }
    }
}
