/*
 * Draws small groups of people from simple turned shapes. Gathering decides how many stand
 * together and where each one faces, sets a frame for each, and lets Person build the figure
 * upright at its origin. Both draw from the chunk's random source, so adding or moving a draw
 * changes the figures that follow.
 */
using static Vardelo.Content.CityColors;

namespace Vardelo.Content;

/// <summary>People who stand about on the terraces, out of the traffic's reach.</summary>
internal static class Townsfolk
{
    private static readonly Color[] Skins = Of(0xE2B08A, 0xCF9A72, 0xB9825C);
    private static readonly Color[] Coats = Of(0xEDE8DC, 0x3C5A86, 0x8A3B3B, 0x4F7A62, 0xC79A4A, 0x50505C, 0x7FA8C4);
    private static readonly Color[] Trousers = Of(0x2B3140, 0x3E4F6E, 0x5A4A3A);
    private static readonly Color Hair = Color.Hex(0x2A211C);

    /// <summary>One person watching the road, or two or three in talk.</summary>
    public static void Gathering(this Chunk chunk)
    {
        // The upper bound is left out, so a group has one to three people.
        int count = chunk.Luck.Range(1, 4);
        // Terrace places have their backs to the road, so a turn of 130 to 230 degrees makes a
        // single person look towards it.
        float turn = count == 1 ? chunk.Luck.Range(130f, 230) : chunk.Luck.Range(0f, 360);
        for (int i = 0; i < count; i++)
        {
            // Each person turns by an equal share of the circle and steps back 0.6 from a common
            // point, so the group faces inwards. Two people stand 1.2 apart, face to face.
            var place = new Place(Vector3.Forward * 0.4f, turn + 360f * i / count).Ahead(-0.6f);
            using (
                chunk.Detail.At(
                    place.Position,
                    place.Rotation,
                    new Vector3(1, 1, 0.7f) * chunk.Luck.Range(0.94f, 1.06f)
                )
            )
                Person(chunk.Detail, chunk.Luck);
        }
    }

    private static void Person(MeshBuilder mesh, SeededRandom luck)
    {
        bool wearsScarf = luck.Chance(0.5f);
        var (coat, skin) = (luck.Pick(Coats), luck.Pick(Skins));
        var headwear = wearsScarf ? luck.Pick(Cloths) : Hair;
        // With a scarf goes a long coat down to 0.5; without one it ends at 0.85 and shows more
        // leg.
        float hem = wearsScarf ? 0.5f : 0.85f;

        mesh.Paint(coat)
            .Lathe([new(wearsScarf ? 0.28f : 0.22f, hem), new(0.24f, 1.4f), new(0.07f, 1.52f)], 6, caps: false);
        // Without a scarf the lowest ring is the neck and takes the skin colour; the other rings
        // keep the headwear's paint.
        mesh.Paint(headwear)
            .Lathe(
                default,
                Vector3.Up,
                [new(wearsScarf ? 0.19f : 0.07f, 1.45f), new(0.15f, 1.62f), new(0.145f, 1.73f), new(0, 1.82f)],
                6,
                caps: false,
                (ring, _) => ring == 0 && !wearsScarf ? (Surface)skin : null
            );
        mesh.Paint(skin).Panel(new(0, 1.63f, 0.15f), Vector3.Forward, 0.16f, 0.18f);
        var legs = luck.Pick(Trousers);
        foreach (int _ in mesh.BothSides())
        {
            // Legs reach 0.05 above the hem, so no gap shows under the coat.
            mesh.Paint(legs).Cone(new(0.11f, 0, 0), new(0.1f, hem + 0.05f, 0), 0.08f, 0.12f, 3, caps: false);
            mesh.Paint(coat.Shaded(0.85f))
                .Cone(new(0.31f, 0.82f, 0.08f), new(0.22f, 1.42f, 0), 0.05f, 0.09f, 3, caps: false);
        }
    }
}
