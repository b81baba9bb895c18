/*
 * Builds a tall stone block with a lobby, bands of glass and a mast on the roof. Draw raises the
 * shell, dresses the street faces and then the backs through Glaze, and last enters the main
 * front's space for the sign and the rooftop pieces. One stone, one tint and one choice of fins
 * are drawn up front and shared by the whole building.
 */
using static Vardelo.Content.CityColors;
using static Vardelo.Content.Walling;

namespace Vardelo.Content;

/// <summary>Downtown's banks and hotels: ribbons of glass in pale stone, above a lobby.</summary>
internal static class OfficeBlock
{
    private static readonly Color[] Tints = Of(0xFFFFFF, 0xB4F0E4, 0xC4D8FF, 0xFFE2B8);

    public static void Draw(Chunk chunk, Lot lot, int floors)
    {
        var (stone, tint) = (chunk.Luck.Pick(Stones), chunk.Luck.Pick(Tints));
        bool hasFins = chunk.Luck.Chance(0.5f);
        float height = Fittings.ShopStorey + floors * Storey + 1.4f;
        chunk.Shell(lot.Outline, 0, height, Masonry.Ashlar, stone);
        chunk.On(
            lot.Fronts,
            face =>
            {
                foreach (var (x, width) in face.Bays(6))
                    chunk.Show(Motifs.Lobby, x, 0, width - 0.9f, 3.4f, Lit);
                chunk.Cornice(face, 3.7f, stone.Shaded(0.75f), 1.3f, 0.8f);
                // Fins go with taller panes, which leave 0.4 of stone between floors instead of
                // 1.3.
                Glaze(chunk, face, 0, floors, tint, hasFins ? 3 : 2.1f);
                chunk.Cornice(face, height - 0.7f, Ivory, 0.8f, 0.7f);
                // Each fin stands at its bay's left edge, so the first bay is skipped to keep one
                // off the end of the wall.
                foreach (var (x, width) in hasFins ? face.Bays(7, margin: 0.8f).Skip(1) : [])
                    chunk
                        .Props.Paint(Ivory)
                        .Ledge(x - width / 2, Fittings.ShopStorey, 0.6f, floors * Storey + 0.8f, 0.65f);
            }
        );
        // Backs are glazed from the fourth floor up, so a block of three floors or fewer has blank
        // ones.
        chunk.On(lot.Backs, face => Glaze(chunk, face, 3, floors, tint, 1.6f));

        using var front = chunk.At(lot.MainFront.Place);
        // Show's own 0.06 brings the sign to 0.86, just in front of the cornice, which is 0.8
        // deep.
        chunk.Show(chunk.Luck.Pick(Motifs.Offices), 0, 3.6f, 6, 1.5f, Lit, 0.8f);
        chunk.Solid.Paint(stone.Shaded(0.9f)).Stand(new(0, height, 6.5f), new(lot.MainFront.Width * 0.45f, 3.5f, 6));
        chunk.Props.Paint(Steel).Rod(new(1, height + 3.5f, 6), new(1, height + 11, 6), 0.15f, 3);
    }

    private static void Glaze(Chunk chunk, Face face, int firstFloor, int floors, Color tint, float paneHeight)
    {
        for (int floor = firstFloor; floor < floors; floor++)
        {
            // Panes hang from the top of their storey: on floor 0 a pane of 2.1 runs from 6.1 to
            // 8.2.
            float y = Fittings.ShopStorey + (floor + 1) * Storey - paneHeight;
            foreach (var (x, width) in face.Bays(7, margin: 0.8f))
            {
                bool isLit = chunk.Luck.Chance(0.3f);
                chunk.Show(
                    isLit ? Motifs.LitGlazing : Motifs.DarkGlazing,
                    x,
                    y,
                    width,
                    paneHeight,
                    new Finish(Gloss: 0.55f, NightGlow: isLit ? 0.8f : 0),
                    tint: tint
                );
            }
        }
    }
}
