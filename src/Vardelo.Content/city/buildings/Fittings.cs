/*
 * Dresses a wall with shops, signs, awnings, balconies, water coolers and cornices, as extension
 * methods on Chunk. The caller must already have entered the face's space, as Walling's On does: x
 * runs from the wall's middle, y up, and the street lies toward -z. ShopRow builds on Signboard
 * and Awning, while the other methods are called by the building styles. Choices are drawn from
 * chunk.Luck in sequence, so adding or reordering a draw changes the picks after it.
 */
using static Vardelo.Content.CityColors;

namespace Vardelo.Content;

/// <summary>What hangs on a wall, drawn in the wall's own space.</summary>
internal static class Fittings
{
    /// <summary>The height of a ground floor of shops.</summary>
    public const float ShopStorey = 4.8f;

    extension(Chunk chunk)
    {
        /// <summary>A row of shops between piers, each with its sign and most with an awning.</summary>
        public void ShopRow(Face face, Color piers)
        {
            foreach (var (x, width) in face.Bays(6))
            {
                var trade = chunk.Luck.Pick(Motifs.Shops);
                bool isShut = chunk.Luck.Chance(0.08f);
                // A shut shop keeps its sign but shows the shutter, without the night glow of a
                // lit window.
                chunk.Show(
                    isShut ? Motifs.Shutter : trade.Window,
                    x,
                    0,
                    width - 0.7f,
                    3.2f,
                    isShut ? default : Walling.Lit
                );
                chunk.Signboard(chunk.Luck.Pick(trade.Signs), x, 3.35f, MathF.Min(width - 0.8f, 5.4f), 1.25f);
                chunk.Detail.Paint(piers.Shaded(0.9f)).Ledge(x - width / 2 + 0.2f, 0, 0.4f, ShopStorey, 0.25f);
                // A shut shop skips the second draw altogether, so about 0.92 * 0.55, or half of
                // the shops, get an awning.
                if (!isShut && chunk.Luck.Chance(0.55f))
                    chunk.Awning(x, 3.3f, width - 0.9f, 0);
            }
        }

        // The iron box is outBy deep. Show adds 0.06 to the offset it is given, so at 0.3 the sign
        // hangs at 0.33, just clear of the box.
        public void Signboard(Motif sign, float x, float y, float width, float height, float outBy = 0.3f)
        {
            chunk.Detail.Paint(Iron).Ledge(x, y, width, height, outBy);
            chunk.Show(sign, x, y, width, height, Walling.Lit, outBy - 0.03f);
        }

        /// <summary>A striped awning that slopes down from a height on the wall.</summary>
        public void Awning(float x, float y, float width, float outBy)
        {
            const int Stripes = 7;
            var cloth = chunk.Luck.Pick(Cloths);
            var (slope, hem) = (new Vector3(0, -0.7f, -1.7f), new Vector3(0, -0.3f, 0));
            for (int i = 0; i < Stripes; i++)
            {
                // The cast keeps the division from truncating to 0. Seven stripes run from -width
                // / 2 to +width / 2, and the odd number puts cloth at both ends.
                var left = new Vector3(x + width * ((float)i / Stripes - 0.5f), y, -outBy);
                var right = left + Vector3.Right * width / Stripes;
                chunk
                    .Detail.Paint(i % 2 == 0 ? cloth : Ivory, new Finish(NightGlow: 0.2f))
                    .Leaf(left + slope, left, right, right + slope)
                    .Quad(left + slope + hem, left + slope, right + slope, right + slope + hem);
            }
        }

        public void Balcony(float x, float y, float width, Color slab, Color parapet)
        {
            const float Depth = 1.2f;
            chunk.Props.Paint(slab).Ledge(x, y - 0.2f, width, 0.3f, Depth + 0.1f);
            chunk
                .Props.Paint(parapet)
                .Stand(new(x, y + 0.1f, -Depth / 2), new(width - 0.2f, 0.85f, Depth), BoxFaces.Walls & ~BoxFaces.Front);
            // Flowers come first, so a rug hangs on 8% of the remaining 78%, about 6% of
            // balconies. It hangs at 1.2 + 0.08 + 0.06 = 1.34, just beyond the slab's edge at 1.3.
            if (chunk.Luck.Chance(0.22f))
                chunk.Detail.Clump(
                    new(x + chunk.Luck.Range(-0.3f, 0.3f) * width, y + 1.05f, -Depth),
                    new(0.8f, 0.45f, 0.4f),
                    chunk.Luck.Chance(0.5f) ? Hedge : chunk.Luck.Pick(Blossoms),
                    chunk.Luck
                );
            else if (chunk.Luck.Chance(0.08f))
                chunk.Show(Motifs.Rug, x, y - 0.5f, 1.3f, 1.5f, outBy: Depth + 0.08f);
        }

        /// <summary>The pale blue box of a water cooler.</summary>
        public void Cooler(Vector3 foot)
        {
            chunk.Detail.Paint(Color.Hex(0x8FBDD0)).Stand(foot, new(1, 0.95f, 0.9f), BoxFaces.All & ~BoxFaces.Front);
            chunk
                .Detail.Paint(Ivory.Shaded(0.85f))
                .Panel(foot + new Vector3(0, 0.48f, -0.47f), -Vector3.Forward, 0.76f, 0.7f);
        }

        // The extra width lets the cornice run past each end of the wall by 0.3 of its depth.
        public void Cornice(Face face, float y, Color color, float height = 0.5f, float depth = 0.45f) =>
            chunk.Props.Paint(color).Ledge(0, y, face.Width + depth * 0.6f, height, depth);
    }
}
