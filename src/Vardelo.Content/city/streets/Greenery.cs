/*
 * Grows trees from a few simple solids and supplies the leafy ball, Clump, that Furniture's
 * planters use too. Tree moves the chunk to the foot with a random turn and scale, then passes on
 * to Broadleaf or Cypress, which draw about the origin. Clump bends one fixed ball of 14 corners
 * and 24 triangles out of shape with random numbers. BallFaces holds indices into BallCorners, so
 * neither can change alone.
 */
using static Vardelo.Content.CityColors;

namespace Vardelo.Content;

internal enum TreeKind
{
    Plane,
    Cypress,
    Blossom,
    Orange,
}

/// <summary>Trees and bushes, made of clumps of leaves.</summary>
internal static class Greenery
{
    private static readonly Color PlaneBark = Color.Hex(0xB5A488);
    private static readonly Color CypressGreen = Color.Hex(0x35663F);

    /// <summary>A zigzag belt of twelve, then the top and the bottom.</summary>
    private static readonly Vector3[] BallCorners =
    [
        .. Enumerable
            .Range(0, 12)
            .Select(i => new Vector3(
                Maths.Sin(i * 30) * 0.88f,
                i % 2 == 0 ? 0.52f : -0.42f,
                Maths.Cos(i * 30) * 0.88f
            )),
        Vector3.Up * 0.95f,
        Vector3.Up * -0.8f,
    ];

    /// <summary>
    /// Each step gives one belt triangle and one cap triangle. Even corners are the high ones and
    /// join the top, 12; odd ones are low and join the bottom, 13. Step 0 gives 0, 1, 2 and 12, 0,
    /// 2; step 1 gives 2, 1, 3 and 13, 3, 1.
    /// </summary>
    private static readonly int[] BallFaces =
    [
        .. Enumerable
            .Range(0, 12)
            .SelectMany(i =>
            {
                // The remainder closes the belt: step 11 goes on to corners 0 and 1.
                var (next, afterNext) = ((i + 1) % 12, (i + 2) % 12);
                // Odd steps list their corners the other way round, because the zigzag flips each
                // second triangle and all must face outward.
                return i % 2 == 0
                    ? new[] { i, next, afterNext, 12, i, afterNext }
                    : [next, i, afterNext, 13, afterNext, i];
            }),
    ];

    extension(Chunk chunk)
    {
        public void Tree(Vector3 foot, TreeKind kind)
        {
            var luck = chunk.Luck;
            // Holds until the method returns, so the trunk and leaves drawn below share one turn
            // and scale.
            using var space = chunk.At(foot, luck.Range(0f, 360), luck.Range(0.85f, 1.15f));
            switch (kind)
            {
                case TreeKind.Plane:
                    // About one plane in ten is golden; only the others draw a leaf colour from
                    // Luck.
                    chunk.Broadleaf(8, 2.7f, PlaneBark, luck.Chance(0.1f) ? Color.Hex(0xD9A63A) : luck.Pick(Leaves));
                    break;
                case TreeKind.Blossom:
                    chunk.Broadleaf(4.9f, 2, Wood, luck.Pick(Of(0xE89AB8, 0xD873A8, 0xF2C6D2)));
                    break;
                case TreeKind.Orange:
                    chunk.Broadleaf(4.4f, 1.9f, Wood, Leaves[3]);
                    break;
                // Cypress has no case of its own and is handled here.
                default:
                    chunk.Cypress();
                    break;
            }
        }

        private void Broadleaf(float crownHeight, float radius, Color bark, Color leaves)
        {
            // The trunk stops 1 m below the crown's middle, which is still inside the leaves for
            // the radii used here, 1.9 to 2.7.
            chunk
                .Props.Paint(bark)
                .Cone(default, new(0.15f, crownHeight - 1, 0), radius * 0.12f, radius * 0.06f, 5, caps: false);
            chunk.Props.Clump(new(0, crownHeight, 0), new(radius, radius * 1.05f, radius), leaves, chunk.Luck);
            // Three smaller balls, 120 degrees apart, break up the round outline. They go into
            // Detail, while the trunk and main crown are in Props.
            for (int bough = 0; bough < 3; bough++)
            {
                var outward = new Vector3(Maths.Sin(bough * 120), 0, Maths.Cos(bough * 120)) * radius * 0.7f;
                // Hangs below the crown's middle: for a plane, with radius 2.7 and crown at 8,
                // between about 5.8 and 7.1.
                var middle = outward.WithY(crownHeight - radius * chunk.Luck.Range(0.35f, 0.8f));
                chunk.Detail.Clump(
                    middle,
                    new Vector3(0.68f, 0.56f, 0.68f) * radius,
                    leaves.Shaded(chunk.Luck.Range(0.88f, 1.1f)),
                    chunk.Luck
                );
            }
        }

        private void Cypress()
        {
            var green = CypressGreen.Shaded(chunk.Luck.Range(0.9f, 1.15f));
            // Band 0 is the bare trunk. The four above it lighten toward the tip, with factors
            // 0.81, 0.92, 1.03 and 1.14. A colour is returned for each band, so no paint need be
            // set first.
            chunk.Props.Lathe(
                default,
                Vector3.Up,
                [new(0.2f, 0), new(0.2f, 0.7f), new(1.15f, 2), new(1.2f, 4.4f), new(0.7f, 7.6f), new(0, 10.5f)],
                5,
                caps: false,
                (ring, _) => ring == 0 ? Wood : green.Shaded(0.7f + ring * 0.11f)
            );
        }
    }

    /// <summary>A rough ball, darker underneath. Its faces share their corners, for the city has thousands of these.</summary>
    public static void Clump(this MeshBuilder mesh, Vector3 middle, Vector3 radii, Color color, SeededRandom luck)
    {
        // Along with one swell per corner, this makes sixteen draws from luck per clump; changing
        // the number of corners shifts all later draws.
        var twist = Quaternion.FromAngles(luck.Range(-25f, 25), luck.Range(0f, 360), 0);
        // Kept on the stack, so a clump needs no array of its own on the heap.
        Span<(Corner, Vector3)> corners = stackalloc (Corner, Vector3)[BallCorners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            var outward = twist.Turn(BallCorners[i]);
            float swell = luck.Range(0.88f, 1.14f);
            // The radii apply after the twist, so a flattened ball stays level. Swell also sets
            // the shade, making bulges lighter than hollows: at swell 1 a corner with outward.Y
            // 0.95 gets 1.15, and one with -0.8 gets 0.8.
            corners[i] = (
                new Corner(middle + outward * radii * swell, color.Shaded(swell - 0.04f + outward.Y * 0.2f)),
                outward
            );
        }
        mesh.Paint(color).Patch(corners, BallFaces);
    }
}
