/*
 * Draws a small house set back behind a brick yard wall with a gate and a tree. Draw first builds
 * the wall through YardWall, then enters the main front's space and places the gate, tree and
 * house there, so the house's own lot is measured from the street front. A FlatStyle dresses the
 * walls, and the roof is either hipped or flat with clutter. YardWall can also be used alone, and
 * enters each face's space by itself.
 */
using static Vardelo.Content.CityColors;
using static Vardelo.Content.Walling;

namespace Vardelo.Content;

/// <summary>A house behind its courtyard wall, with a painted gate and blossom spilling over into the street.</summary>
internal static class GardenHouse
{
    private const float WallHeight = 2.7f;
    private const float YardDepth = 5;

    public static void Draw(Chunk chunk, Lot lot)
    {
        var style = FlatStyle.Pick(chunk.Luck, isWashed: chunk.Luck.Chance(0.75f));
        YardWall(chunk, lot, chunk.Luck.Pick(Bricks));

        var front = lot.MainFront;
        using var space = chunk.At(front.Place);
        chunk.Show(
            Motifs.Gate,
            front.Width * chunk.Luck.Range(-0.22f, 0.22f),
            0,
            3.8f,
            2.5f,
            tint: chunk.Luck.Pick(Cloths).LerpTo(Ivory, 0.25f),
            outBy: 0.22f
        );
        // At 0.36 of the width the tree stays clear of the gate's middle, which lies within 0.22,
        // and z = 2.2 puts it inside the yard.
        chunk.Tree(
            new(front.Width * (chunk.Luck.Chance(0.5f) ? 0.36f : -0.36f), 0, 2.2f),
            chunk.Luck.Pick<TreeKind>([TreeKind.Cypress, TreeKind.Blossom, TreeKind.Orange])
        );

        int floors = chunk.Luck.Range(2, 5);
        float height = floors * Storey + 1.2f;
        var house = Lot.Detached(0, YardDepth, front.Width - 2, 9);
        chunk.Shell(house.Outline, 0, height, style.Masonry, style.Walls);
        // The ground floor gets no windows here, being mostly hidden by the yard wall, so the
        // flats start one storey up.
        chunk.On(house.Fronts.Take(1), face => style.DrawFloors(chunk, face, 0.4f + Storey, floors - 1));
        // DrawBackWindows skips two floors. Lowering the bottom by a storey and adding a floor
        // makes its first row start from 0.4 + Storey, level with the front's.
        chunk.On(house.Fronts.Skip(1), face => FlatStyle.DrawBackWindows(chunk, face, 0.4f - Storey, floors + 1));
        if (chunk.Luck.Chance(0.4f))
            HippedRoof(chunk, front.Width - 2, height);
        else
        {
            chunk.On(house.Fronts, face => chunk.Cornice(face, height - 0.3f, style.Trim, 0.4f, 0.6f));
            chunk.RoofClutter(house.Fronts[0], height, style.Walls);
        }
    }

    public static void YardWall(Chunk chunk, Lot lot, Color brick)
    {
        foreach (var face in Face.Around(lot.Outline))
            chunk.Wall(face, 0, WallHeight, Masonry.Brick, brick);
        chunk.On(
            lot.Fronts,
            face =>
            {
                chunk.Props.Paint(Stone).Stand(new(0, WallHeight, 0.1f), new(face.Width, 0.2f, 0.7f), BoxFaces.All);
                chunk.Detail.Paint(Stone).Ledge(-face.Width / 2, 0, 0.7f, WallHeight + 0.6f, 0.3f);
                var blossom = chunk.Luck.Chance(0.6f) ? chunk.Luck.Pick(Blossoms) : Hedge;
                float x = face.Width * chunk.Luck.Range(-0.3f, 0.3f);
                // Clumps sit 1.2 apart, at x + 1.6, x + 0.4 and x - 0.8 for i = 3, 2 and 1. A draw
                // of 0 leaves the wall bare.
                for (int i = chunk.Luck.Range(0, 4); i > 0; i--)
                    chunk.Detail.Clump(
                        new(x + i * 1.2f - 2, WallHeight + chunk.Luck.Range(-0.3f, 0.4f), 0),
                        new(1.2f, 0.85f, 0.8f),
                        i == 2 ? Hedge : blossom,
                        chunk.Luck
                    );
            }
        );
    }

    private static void HippedRoof(Chunk chunk, float width, float y)
    {
        // The eaves reach 1 beyond the house in front and behind, from 4 to 15 around its 5 to 14.
        // The ridge lies at 9.5, midway, and is at least 1 long on a narrow house.
        chunk
            .Solid.Paint(chunk.Luck.Pick(Of(0xB5553A, 0x9C4A36, 0x4F8584)))
            .Loft([
                [.. Face.Rectangle(0, YardDepth - 1, width + 1.8f, 11).Select(corner => corner.InWorld(y))],
                [
                    .. Face.Rectangle(0, YardDepth + 4.4f, MathF.Max(1, width - 7), 0.2f)
                        .Select(corner => corner.InWorld(y + 3)),
                ],
            ]);
    }
}
