using static Vardelo.Content.CityColors;

namespace Vardelo.Content;

internal enum TreeKind
{
    Plane,
    Cypress,
    Blossom,
    Orange,
}

/// <summary>Trees and bushes, made of faceted clumps of leaves.</summary>
internal static class Greenery
{
    private static readonly Color PlaneBark = Color.Hex(0xB5A488);
    private static readonly Color CypressGreen = Color.Hex(0x35663F);

    extension(Chunk chunk)
    {
        public void Tree(Vector3 foot, TreeKind kind)
        {
            var luck = chunk.Luck;
            using var space = chunk.At(foot, luck.Range(0f, 360), luck.Range(0.85f, 1.15f));
            switch (kind)
            {
                case TreeKind.Plane:
                    chunk.Broadleaf(8, 2.7f, PlaneBark, luck.Chance(0.1f) ? Color.Hex(0xD9A63A) : luck.Pick(Leaves));
                    break;
                case TreeKind.Blossom:
                    chunk.Broadleaf(4.9f, 2, Wood, luck.Pick(Of(0xE89AB8, 0xD873A8, 0xF2C6D2)));
                    break;
                case TreeKind.Orange:
                    chunk.Broadleaf(4.4f, 1.9f, Wood, Leaves[3]);
                    break;
                default:
                    chunk.Cypress();
                    break;
            }
        }

        private void Broadleaf(float crownHeight, float radius, Color bark, Color leaves)
        {
            chunk
                .Props.Paint(bark)
                .Cone(default, new(0.15f, crownHeight - 1, 0), radius * 0.12f, radius * 0.06f, 5, caps: false);
            chunk.Props.Clump(new(0, crownHeight, 0), new(radius, radius * 1.05f, radius), leaves, chunk.Luck);
            for (int bough = 0; bough < 3; bough++)
            {
                var outward = new Vector3(Maths.Sin(bough * 120), 0, Maths.Cos(bough * 120)) * radius * 0.7f;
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

    /// <summary>A rough ball of twenty faces, shaded darker underneath.</summary>
    public static void Clump(this MeshBuilder mesh, Vector3 middle, Vector3 radii, Color color, SeededRandom luck)
    {
        const int Sides = 5;
        float twist = luck.Range(0f, 72);
        var (top, bottom) = (At(Vector3.Up), At(-Vector3.Up * 0.8f));
        Span<Corner> ring = new Corner[2 * Sides];
        for (int i = 0; i < ring.Length; i++)
            ring[i] = At(
                new(Maths.Sin(twist + i * 36) * 0.92f, i % 2 == 0 ? 0.48f : -0.42f, Maths.Cos(twist + i * 36) * 0.92f)
            );

        mesh.Paint(color);
        for (int i = 0; i < ring.Length; i += 2)
        {
            var (high, low, nextHigh, nextLow) = (
                ring[i],
                ring[i + 1],
                ring[(i + 2) % ring.Length],
                ring[(i + 3) % ring.Length]
            );
            mesh.Triangle(top, high, nextHigh)
                .Triangle(high, low, nextHigh)
                .Triangle(nextHigh, low, nextLow)
                .Triangle(bottom, nextLow, low);
        }

        Corner At(Vector3 direction) =>
            new(middle + direction * radii * luck.Range(0.88f, 1.12f), color.Shaded(0.95f + direction.Y * 0.2f));
    }
}
