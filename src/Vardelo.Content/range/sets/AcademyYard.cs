/*
 * Describes the daylight range: its name, gun, ambience, air, obstacles and scenery. BuildSet adds
 * the mountains and a parked police car to what the base class builds, and Draw fills a chunk with
 * the ground, the arcade, the grounds at either side and the cover. The shooter looks along
 * positive Z, so a smaller Z is nearer to him. Cover and arches take their places from Stations,
 * which keeps them aligned with the spots that the targets use.
 */
using static Vardelo.Content.CityColors;
using static Vardelo.Content.Stations;

namespace Vardelo.Content;

/// <summary>The police academy's yard by day: sandbags and brick butts before a tiled arcade, under the mountains.</summary>
internal sealed class AcademyYard : RangeDesign
{
    /// <summary>
    /// The arcade's face stands 0.6 nearer to the shooter than the gallery's stations, which leaves
    /// the targets behind its arches.
    /// </summary>
    private const float FrontDepth = GalleryDepth - 0.6f;
    private const float Eaves = 7.7f;
    /// <summary>
    /// Two and a half bays to each side make a front of five bays; the pillars in DrawArcade count
    /// on this.
    /// </summary>
    private const float HalfWidth = 2.5f * GalleryBay;

    private static readonly Color Earth = Color.Hex(0xE2C08A);

    public override string Name => "Sibl_1";
    public override string Gun => "Pistol";
    public override SoundClip Ambience => RangeSounds.Yard;

    /// <summary>
    /// The sun lies to the left, high up and behind the shooter, so it falls on the front of the
    /// arcade and throws shadows into the yard.
    /// </summary>
    public override Atmosphere Air() =>
        new()
        {
            FogStart = 30,
            Sky = new Sky { ToSun = new(-0.55f, 0.62f, -0.6f) },
        };

    public override SceneObject BuildSet()
    {
        var set = base.BuildSet();
        set.Attach(CityScenery.BuildMountains());
        var car = set.Attach(Cars.Build(CarKind.Police, 0).Object);
        car.Place(new(11.6f, 0, 18.4f), Quaternion.FromYaw(236));
        return set;
    }

    /// <summary>
    /// Each obstacle comes with the first and the last level it appears in. The hoarding at Near[0]
    /// leaves after level 7, the level in which the hanging load arrives.
    /// </summary>
    protected override (SceneObject, float, float)[] Obstacles() =>
        [
            (RangeObstacles.Hoarding(Middle[1]), 2, EveryLaterLevel),
            (RangeObstacles.Trolley(depth: 14.6f, secondsPerRun: 16), 3, EveryLaterLevel),
            (RangeObstacles.Hoarding(Near[0]), 4, 7),
            (RangeObstacles.Hoarding(Near[3]), 5, EveryLaterLevel),
            (RangeObstacles.HangingLoad(depth: 18.6f, height: 4.7f, secondsPerRun: 11), 7, EveryLaterLevel),
        ];

    /// <summary>
    /// The steps draw from the same chunk.Luck in turn, so reordering them, or adding a random
    /// choice to one, changes the scatter in those that follow.
    /// </summary>
    protected override void Draw(Chunk chunk)
    {
        DrawGround(chunk);
        DrawArcade(chunk);
        DrawGrounds(chunk);
        foreach (var station in Near)
            chunk.Props.Sacks(new(station.X, 0, station.Z - 0.5f), 4, 4, Color.Hex(0xB9A878), chunk.Luck);
        foreach (var station in Middle)
            DrawButt(chunk, station);

        chunk.Props.Tyres(new(-8.1f, 0, 13.4f), 4);
        chunk.Props.Tyres(new(-9, 0, 14.6f), 3);
        chunk.Solid.Crate(new(-9.6f, 0, 18), new(1.5f, 1.2f, 1.2f), RangeProps.Pine, yaw: 12);
        // Rests on the crate before it: its foot is at 1.2, that crate's height.
        chunk.Solid.Crate(new(-9.5f, 1.2f, 18), new(1, 0.8f, 0.9f), RangeProps.Pine, yaw: -9);
    }

    private static void DrawGround(Chunk chunk)
    {
        chunk
            .Road.Paint(Earth)
            .Quad(new(-70, 0, 0), new(-70, 0, 90), new(70, 0, 90), new(70, 0, 0), default, new(16, 10));
        // The box is centred at Z 11 and 10 long, so each strip runs from 6 to 16.
        foreach (float x in (float[])[-7.5f, -3.9f, 0, 3.9f, 7.5f])
            chunk.Marks.Paint(Ivory).Box(new(x, 0, 11), new(0.07f, 0.01f, 10), BoxFaces.Top);
        // Raised by 0.01 because it crosses the strips; at the same height the two would flicker.
        chunk.Marks.Paint(Madder).Box(new(0, 0.01f, 9.4f), new(30, 0.01f, 0.16f), BoxFaces.Top);
        chunk.Solid.Paint(Stone).Stand(new(0, 0, FrontDepth), new(2 * HalfWidth + 1, 0.16f, 3));

        // Each third pass lays a pebble and the others a tuft of grass: 24 pebbles and 46 tufts of
        // five blades.
        for (int tuft = 0; tuft < 70; tuft++)
        {
            Vector3 foot = new(chunk.Luck.Range(-12f, 12), 0, chunk.Luck.Range(9.8f, 19));
            if (tuft % 3 == 0)
                chunk.Props.Clump(
                    foot,
                    new Vector3(1.4f, 0.8f, 1) * chunk.Luck.Range(0.04f, 0.08f),
                    Concrete,
                    chunk.Luck
                );
            // The test on tuft is part of the loop's condition, so a pebble's pass draws no
            // blades.
            for (int blade = 0; blade < 5 && tuft % 3 != 0; blade++)
            {
                var tip = foot + new Vector3((blade - 2) * 0.06f, chunk.Luck.Range(0.1f, 0.24f), 0);
                chunk
                    .Solid.Paint(chunk.Luck.Pick(Leaves))
                    .Triangle(foot - Vector3.Right * 0.04f, tip, foot + Vector3.Right * 0.04f);
            }
        }
    }

    /// <summary>Two storeys of arches. The gallery's targets stand in the upper ones.</summary>
    private static void DrawArcade(Chunk chunk)
    {
        const float Sill = GalleryHeight + 0.1f;
        // From here to the end of the method Z 0 is the face of the arcade, and negative Z stands
        // out towards the shooter.
        using var space = chunk.At(new Vector3(0, 0, FrontDepth));
        var front = new Face(new(-HalfWidth, 0), new(HalfWidth, 0));
        chunk.Wall(front, 0, Sill, Masonry.Brick, Bricks[0]);
        chunk.Tile(Motifs.Frieze, 0, Sill - 0.85f, 2 * HalfWidth, 0.6f, new(2.4f, 0.6f));
        chunk.Solid.Paint(Stone).Stand(new(0, Sill - 0.2f, -0.1f), new(2 * HalfWidth + 0.4f, 0.2f, 0.5f), BoxFaces.All);
        chunk.Solid.Paint(Stone.Shaded(0.85f)).Stand(new(0, 0, -0.04f), new(2 * HalfWidth + 0.1f, 0.7f, 0.12f));
        // Four corners, paired each with the next, give three walls: left, back and right. The
        // front stays open for the arches.
        Vector2[] loggia = [new(-HalfWidth, 0), new(-HalfWidth, 2.8f), new(HalfWidth, 2.8f), new(HalfWidth, 0)];
        foreach (var (left, right) in loggia.Zip(loggia.Skip(1)))
            chunk.Wall(new Face(left, right), Sill - 0.2f, Eaves, Masonry.Brick, Clays[1]);
        // Reaches from 0.4 before the face to 3 behind it, so it covers the 2.8 deep loggia with
        // some overhang.
        chunk.Solid.Paint(Stone).Stand(new(0, Eaves, 1.3f), new(2 * HalfWidth + 0.6f, 0.24f, 3.4f), BoxFaces.All);

        // The upper arch is open for a target; the lower one is blind and holds a lattice, or the
        // door in the middle bay. That bay is found by x == 0, so the middle station's X must be
        // exactly zero.
        foreach (float x in Gallery.Select(station => station.X))
        {
            using (chunk.At(new Vector3(x, Sill, 0.4f)))
                chunk.Solid.Archway(0, new(GalleryBay, Eaves - Sill), new(3.2f, 2.85f), 0.4f, Bricks[2], Turquoise);
            chunk
                .Solid.Paint(Stone)
                .Polygon([
                    .. Walling.Arch(2.5f, 2.85f).Select(point => new Vector3(x + point.X, 0.5f + point.Y, -0.11f)),
                ]);
            chunk.ShowArched(
                x == 0 ? Motifs.Door : Motifs.Lattice,
                x,
                x == 0 ? 0.16f : 0.7f,
                2.1f,
                x == 0 ? 2.95f : 2.4f,
                outBy: 0.08f
            );
        }

        // Six pillars for five bays. The extra 0.1 keeps a rounding error in the summed x from
        // dropping the last one.
        for (float x = -HalfWidth; x <= HalfWidth + 0.1f; x += GalleryBay)
        {
            chunk.Solid.Paint(Stone).Stand(new(x, 0, 0), new(0.5f, Eaves, 0.36f));
            // Starts 0.24 above the eaves, the thickness of the roof slab it stands on.
            chunk
                .Props.Paint(Glaze)
                .Lathe(
                    new(x, Eaves + 0.24f, 0),
                    Vector3.Up,
                    [new(0.2f, 0), new(0.28f, 0.22f), new(0.14f, 0.46f), new(0, 0.7f)]
                );
            // The pot's foot is at 0.16, the top of the stone step that DrawGround lays before the
            // arcade.
            chunk.Props.Paint(Bricks[4]).Cone(new(x, 0.16f, -0.8f), new(x, 0.7f, -0.8f), 0.26f, 0.4f);
            chunk.Props.Clump(new(x, 1.05f, -0.8f), new(0.55f), Hedge, chunk.Luck);
        }

        chunk.Show(Motifs.Police, 0, Sill - 1.05f, 3.7f, 0.85f, outBy: 0.12f);
    }

    private static void DrawGrounds(Chunk chunk)
    {
        foreach (int side in (int[])[-1, 1])
        {
            var (near, far) = (side * HalfWidth, side * 40f);
            // On the left side far is the smaller X. Min and Max make both walls run from low to
            // high X, like the arcade's front, so that both face the shooter.
            chunk.Wall(
                new Face(new(MathF.Min(near, far), 23), new(MathF.Max(near, far), 23)),
                0,
                2.8f,
                Masonry.Brick,
                Bricks[3]
            );
            chunk
                .Solid.Paint(Stone)
                .Stand(new((near + far) / 2, 2.8f, 23.1f), new(MathF.Abs(far - near), 0.18f, 0.6f), BoxFaces.All);
            chunk.Tree(new(side * 16.2f, -1.6f, 28), TreeKind.Cypress);
            chunk.Tree(new(side * 19.6f, -1.8f, 31), side < 0 ? TreeKind.Plane : TreeKind.Cypress);
            chunk.Tree(new(side * 15.5f, 0, 25.5f), TreeKind.Orange);
            chunk.Tree(new(side * 23, 0, 27), TreeKind.Plane);
        }

        // Out of sight, but its shadow dapples the yard.
        chunk.Tree(new(-12.5f, 0, 3), TreeKind.Plane);
        // The scale halves the pole, from 14 to 7.
        using (chunk.At(new Vector3(-13.3f, 0, 21.2f), scale: 0.5f))
            chunk.Flagpole(default, 14);
    }

    /// <summary>A low brick wall with a band of tiles.</summary>
    private static void DrawButt(Chunk chunk, Vector3 station)
    {
        // Set 0.45 before the station, with station.Y as the height of the wall, so a target there
        // rises from behind its coping.
        using var space = chunk.At(new Vector3(station.X, 0, station.Z - 0.45f));
        chunk.Shell(Face.Rectangle(0, 0, 2.9f, 0.5f), 0, station.Y, Masonry.Brick, Bricks[4]);
        chunk.Solid.Paint(Stone).BevelledBox(Vector3.Up * station.Y, new(3.1f, 0.16f, 0.66f), 0.03f);
        chunk.Tile(Motifs.PaleTiles, 0, 0.72f, 2.5f, 0.42f, new(0.42f), outBy: 0.21f);
    }
}
