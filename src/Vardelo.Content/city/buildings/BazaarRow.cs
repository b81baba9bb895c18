/*
 * Builds one bazaar house: a shell over the whole lot, then an arcade, upper floors and a cornice
 * on each street front, and last a roof along the widest front. Draw picks the clay, the number of
 * floors and the tiling once and passes them down, so that all fronts match. The remaining choices
 * are drawn from the chunk's luck as the parts are built, so the order of the calls shapes the
 * result.
 */
using static Vardelo.Content.CityColors;
using static Vardelo.Content.Walling;

namespace Vardelo.Content;

/// <summary>The old town: an arcade of stalls in clay and brick, under domes and wind catchers.</summary>
internal static class BazaarRow
{
    private const float ArcadeHeight = 5.2f;
    private const float ArcadeDepth = 0.9f;
    private const float UpperStorey = 4.2f;

    public static void Draw(Chunk chunk, Lot lot)
    {
        var clay = chunk.Luck.Pick(Clays);
        int upperFloors = chunk.Luck.Pick<int>([0, 0, 1, 1, 1, 2]);
        bool isTiled = chunk.Luck.Chance(0.4f);
        // Gives 6.9, 11.1 or 15.3 for no, one or two upper floors. The 1.7 is 0.5 under the first
        // upper floor and 1.2 above the last, where the frieze goes.
        float height = ArcadeHeight + 1.7f + upperFloors * UpperStorey;
        chunk.Shell(lot.Outline, 0, height, chunk.Luck.Chance(0.65f) ? Masonry.Brick : Masonry.Plaster, clay);
        chunk.On(
            lot.Fronts,
            face =>
            {
                Arcade(chunk, face, clay, isTiled);
                for (int floor = 0; floor < upperFloors; floor++)
                    UpperFloor(chunk, face, ArcadeHeight + 0.5f + floor * UpperStorey, clay);
                chunk.Cornice(face, height - 0.25f, clay.Shaded(1.1f), 0.35f, 0.35f);
                if (isTiled)
                    chunk.Tile(Motifs.Frieze, 0, height - 1.2f, face.Width, 0.9f, new(4.2f, 1));
            }
        );
        Roof(chunk, lot.MainFront, height, clay, upperFloors);
    }

    private static void Arcade(Chunk chunk, Face face, Color clay, bool isTiled)
    {
        // A front of 17 gets three bays of 5.67, each with an opening of 4.57. One under 2.7 gets
        // none, only the ledge and the end walls below.
        foreach (var (x, width) in face.Bays(5.4f))
        {
            var opening = new Vector2(width - 1.1f, 4.6f);
            chunk.Props.Archway(
                x,
                new(width, ArcadeHeight),
                opening,
                ArcadeDepth,
                clay.Shaded(1.06f),
                isTiled ? Glaze : null
            );
            if (chunk.Luck.Chance(0.14f))
            {
                // A door takes the whole bay, so the stall, sign and goods are skipped.
                chunk.ShowArched(Motifs.Door, x, 0, opening.X * 0.7f, 3.8f);
                continue;
            }

            // Window and sign come from the same trade, so they agree.
            var trade = chunk.Luck.Pick(Motifs.Stalls);
            chunk.Show(trade.Window, x, 0, opening.X, 3, Lit);
            chunk.Show(Motifs.Lattice, x, 3, opening.X, 1.6f);
            if (chunk.Luck.Chance(0.45f))
                chunk.Awning(x, 3.3f, opening.X + 0.3f, ArcadeDepth);
            else
                chunk.Show(chunk.Luck.Pick(trade.Signs), x, 2.85f, opening.X * 0.85f, 0.9f, Lit, ArcadeDepth - 0.2f);
            chunk.Wares(new(x + chunk.Luck.Range(-1.2f, 1.2f), 0, -ArcadeDepth - 0.8f));
        }

        chunk.Props.Paint(clay.Shaded(1.12f)).Ledge(0, ArcadeHeight, face.Width + 0.3f, 0.3f, ArcadeDepth + 0.15f);
        // Closes the two ends of the arcade only; a front face would hide the stalls.
        chunk
            .Props.Paint(clay)
            .Stand(
                new(0, 0, -ArcadeDepth / 2),
                new(face.Width, ArcadeHeight, ArcadeDepth),
                BoxFaces.Left | BoxFaces.Right
            );
    }

    private static void UpperFloor(Chunk chunk, Face face, float y, Color clay)
    {
        // Chosen for the whole floor, while light is drawn for each window. Lattice windows are
        // never lit.
        bool isStained = chunk.Luck.Chance(0.6f);
        foreach (var (x, width) in face.Bays(3.6f, margin: 0.3f))
        {
            bool isLit = isStained && chunk.Luck.Chance(0.7f);
            chunk.ShowArched(
                isStained ? Motifs.StainedGlass : Motifs.Lattice,
                x,
                y + 0.7f,
                1.9f,
                2.9f,
                isLit ? Lit : default
            );
            chunk.Detail.Paint(clay.Shaded(1.08f)).Ledge(x - width / 2, y - 0.2f, 0.45f, UpperStorey, 0.2f);
        }
        // A wide wall without a balcony can still get a rug, at 21% (0.7 × 0.3). The rug hangs as
        // far out as the arcade's ledge, which would otherwise cover it.
        if (face.Width > 10 && chunk.Luck.Chance(0.3f))
            chunk.Balcony(0, y + 0.4f, 7, Wood, Wood.Shaded(1.25f));
        else if (chunk.Luck.Chance(0.3f))
            chunk.Show(
                Motifs.Rug,
                chunk.Luck.Range(-0.3f, 0.3f) * face.Width,
                y - 1.6f,
                1.7f,
                2.5f,
                outBy: ArcadeDepth + 0.15f
            );
    }

    private static void Roof(Chunk chunk, Face front, float height, Color clay, int upperFloors)
    {
        using var space = chunk.At(front.Place.Raised(height));
        // A house without upper floors has a dome over each bay. Taller ones get a wind catcher
        // 55% of the time, a single glazed dome about 16%, and otherwise nothing.
        if (upperFloors == 0)
        {
            foreach (var (x, width) in front.Bays(5.8f))
                chunk.Cupola(new(x, 0, width / 2 + 0.2f), width / 2 - 0.1f, clay.Shaded(1.05f));
        }
        else if (chunk.Luck.Chance(0.55f))
            chunk.WindCatcher(
                new(chunk.Luck.Range(-0.3f, 0.3f) * front.Width, 0, 2.5f),
                chunk.Luck.Range(5.5f, 8),
                clay
            );
        else if (chunk.Luck.Chance(0.35f))
            chunk.Cupola(new(0, 0, 4.4f), 4, Glaze);
    }
}
