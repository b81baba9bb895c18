/*
 * Turns a block into pieces that are drawn later, each with a point that places it in a square of
 * the city. A roundabout's island gets a monument, a park gets a pavilion and planting, and any
 * other block gets lots, landmarks and a scatter of larger shapes behind them. CityScenery reseeds
 * the chunk's luck from a piece's point before drawing it, so a building depends on its place and
 * on the order of the draws made for it. Adding or moving a draw changes what follows within that
 * piece only.
 */
using static Vardelo.Content.CityColors;

namespace Vardelo.Content;

/// <summary>Decides what is built on each block: along its streets, and behind them for the skyline.</summary>
internal static class Quarters
{
    private const float BacklandSpacing = 34;
    private const float ParkSpacing = 11;

    /// <summary>Downtown buildings ring the main square, whatever the district behind them.</summary>
    private const float CentreRadius = 100;

    public static IEnumerable<Piece> Of(Block block)
    {
        if (block.Roundabout is { } roundabout)
            return [Piece.At(OnTerrace(roundabout.Center, 0), Monuments.On(roundabout.Junction))];
        if (!block.IsBuiltUp)
            return ParkOf(block);

        var frontage = new Frontage(block);
        // A lot's corners are already map points, so its piece is drawn in the map's own space.
        // The other pieces are drawn about their own origin through Piece.At.
        return
        [
            .. frontage.Lots.Select(lot => new Piece(lot.Middle, chunk => Build(chunk, block, lot))),
            .. frontage.Landmarks.Select(site =>
                Piece.At(
                    site.Front.Place.Raised(Block.TerraceHeight),
                    chunk => CivicBuildings.Draw(chunk, site.Landmark)
                )
            ),
            .. from point in Scatter(block, Block.Setback + Block.LotDepth + 13, BacklandSpacing)
            where
                CityLayout.Landmarks.All(landmark => Vector2.Distance(landmark.Point, point) > 30 + landmark.Width / 2)
            select Piece.At(
                OnTerrace(point, block.Kerb.At(block.Kerb.DistanceAlong(point)).Heading - 90),
                chunk => BuildBehind(chunk, block.DistrictAt(point), block.IsOutskirts)
            ),
        ];
    }

    /// <summary>
    /// The first branch that fits wins, so the centre outranks the street and the street outranks
    /// the district. A garden lot on a highway has a 45% chance of a shop house. Failing that, it
    /// gets a lower one on a corner and a garden house elsewhere.
    /// </summary>
    private static void Build(Chunk chunk, Block block, Lot lot)
    {
        using var terrace = chunk.At(Vector3.Up * Block.TerraceHeight);
        var luck = chunk.Luck;
        var district = block.DistrictAt(lot.Middle);
        var street = CityPlan.RoadNear(lot.MainFront.Place.Point).Kind;
        bool isCentral = district == District.Downtown || lot.Middle.Length() < CentreRadius;

        // The north side of the ring road stays low, to open the view of the mountains.
        if (block.IsOutskirts && lot.Middle.Y > 400)
            Orchard(chunk, lot);
        else if (isCentral && luck.Chance(0.38f))
            OfficeBlock.Draw(chunk, lot, luck.Range(4, 9));
        else if (isCentral)
            ShopHouse.Draw(chunk, lot, luck.Range(3, 7));
        else if (
            street == StreetKind.Boulevard
            || street == StreetKind.Highway && district != District.Works && luck.Chance(0.45f)
        )
            ShopHouse.Draw(chunk, lot, luck.Range(2, 5));
        else if (district == District.Works)
            Works.Draw(chunk, lot, isOpen: CityLayout.ContainerYard.Contains(lot.Middle, margin: 20));
        else if (district == District.Bazaar)
            BazaarRow.Draw(chunk, lot);
        else if (lot.IsCorner)
            ShopHouse.Draw(chunk, lot, luck.Range(1, 3));
        else
            GardenHouse.Draw(chunk, lot);
    }

    /// <summary>
    /// A case whose chance fails passes on to the ones below it. The works thus get a chimney 25%
    /// of the time, a tank 30% (40% of the remaining 75%) and the plain ribbed hall of the default
    /// case 45%. Downtown land in the outskirts always gets the hall.
    /// </summary>
    private static void BuildBehind(Chunk chunk, District district, bool isOutskirts)
    {
        var luck = chunk.Luck;
        switch (district)
        {
            case District.Downtown when !isOutskirts && luck.Chance(0.4f):
                OfficeBlock.Draw(chunk, Lot.Detached(0, -10, 22, 20), luck.Range(10, 19));
                break;
            case District.Works when luck.Chance(0.25f):
                Works.Chimney(chunk, default, luck.Range(34f, 52));
                break;
            case District.Works when luck.Chance(0.4f):
                Works.Tank(chunk, default, 9, luck.Range(13f, 22));
                break;
            case District.Bazaar:
                var clay = luck.Pick(Clays);
                chunk.Shell(Face.Rectangle(0, -11, 22, 22), 0, 9, Masonry.Plaster, clay);
                chunk.Cupola(new(0, 9, 0), 8, luck.Chance(0.25f) ? Glaze : clay);
                chunk.WindCatcher(new(9, 9, -9), luck.Range(7f, 12), clay);
                break;
            case District.Gardens:
                using (chunk.At(default, scale: 1.5f))
                    chunk.Tree(default, luck.Chance(0.5f) ? TreeKind.Plane : TreeKind.Cypress);
                break;
            default:
                chunk.Shell(
                    Face.Rectangle(0, -11, 24, 22),
                    0,
                    luck.Range(6f, 10),
                    Masonry.Ribbed,
                    luck.Pick(district == District.Works ? Claddings : Stones)
                );
                break;
        }
    }

    private static void Orchard(Chunk chunk, Lot lot)
    {
        GardenHouse.YardWall(chunk, lot, Sand);
        chunk.On(
            lot.Fronts,
            face =>
            {
                // Picked once for each front, so a row is all of one kind; cypress is listed twice
                // and comes up half the time.
                var kind = chunk.Luck.Pick<TreeKind>([
                    TreeKind.Cypress,
                    TreeKind.Cypress,
                    TreeKind.Blossom,
                    TreeKind.Orange,
                ]);
                foreach (var (x, _) in face.Bays(6.5f))
                    chunk.Tree(new(x, 0, 3.5f), kind);
                if (chunk.Luck.Chance(0.14f))
                {
                    using (chunk.At(Vector3.Forward))
                        chunk.Billboard(14, 6);
                }
            }
        );
    }

    /// <summary>
    /// Planting keeps 15 away from the middle, where the pavilion stands.
    /// </summary>
    private static IEnumerable<Piece> ParkOf(Block block) =>
        [
            Piece.At(OnTerrace(block.Middle, 0), Monuments.Pavilion),
            .. from point in Scatter(block, 8, ParkSpacing)
            where Vector2.Distance(point, block.Middle) > 15
            select Piece.At(OnTerrace(point, 0), Plant),
        ];

    private static void Plant(Chunk chunk)
    {
        var luck = chunk.Luck;
        // Moves the plant off its grid point, so that the rows don't show, and flattens the shift
        // to keep it on the ground.
        var foot = (luck.InsideSphere() * 3).WithY(0);
        if (luck.Chance(0.55f))
            chunk.Tree(foot, luck.Pick<TreeKind>([TreeKind.Plane, TreeKind.Plane, TreeKind.Cypress, TreeKind.Blossom]));
        else
        {
            var blossom = luck.Pick(Blossoms);
            for (int i = 0; i < 4; i++)
                chunk.Detail.Clump(
                    (foot + luck.InsideSphere() * 2.4f).WithY(0.5f),
                    new Vector3(luck.Range(0.8f, 1.3f)),
                    i % 2 == 0 ? blossom : Hedge,
                    luck
                );
        }
    }

    /// <summary>The points of a staggered grid that lie at least some way inside the block.</summary>
    private static IEnumerable<Vector2> Scatter(Block block, float inset, float spacing)
    {
        // The box only bounds the search, and Holds drops the points that miss the land. If the
        // inset leaves no land, the box has no height and no points come out.
        var land = block.Shape.Grown(-inset);
        var box = land.EnvelopeInternal;
        for (int row = 0; row * spacing < box.Height; row++)
        {
            // Even rows start 0.15 of a spacing in and odd rows 0.65, which is the half step of
            // the stagger. At a spacing of 34 that is 5.1 and 22.1.
            for (float x = (row % 2 + 0.3f) * spacing / 2; x < box.Width; x += spacing)
            {
                var point = new Vector2((float)box.MinX + x, (float)box.MinY + (row + 0.15f) * spacing);
                if (land.Holds(point))
                    yield return point;
            }
        }
    }

    /// <summary>
    /// Sunk 0.05 into the terrace, so that no gap shows under what stands there.
    /// </summary>
    private static Place OnTerrace(Vector2 point, float heading) =>
        new(point.InWorld(Block.TerraceHeight - 0.05f), heading);
}
