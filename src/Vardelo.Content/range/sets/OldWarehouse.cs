/*
 * Describes the night range, a brick hall lit by hanging lamps. Draw builds the hall, the steel
 * gallery, the cover and the stock into a chunk, while BuildSet adds what the chunk does not hold:
 * the glowing beams under the lamps and a parked pickup. The Lamps array is the shared source for
 * the fittings, the baked pools of light and the beams, so moving an entry moves all three. As in
 * the yard, the shooter looks along positive Z and the cover follows the stations.
 */
using static Vardelo.Content.CityColors;
using static Vardelo.Content.RangeProps;
using static Vardelo.Content.Stations;

namespace Vardelo.Content;

/// <summary>A smugglers' warehouse at night: crates and drums under hanging lamps, and a steel gallery at the back.</summary>
internal sealed class OldWarehouse : RangeDesign
{
    private const float HalfWidth = 13;
    private const float BackWall = 24.5f;
    private const float Roof = 11;
    private const float GalleryEdge = GalleryDepth - 0.6f;
    /// <summary>
    /// The level in which the crated bike appears. Obstacles also uses it to take away the hoarding
    /// at Near[2] one level earlier.
    /// </summary>
    private const int PrizeLevel = 10;

    private static readonly Color Girder = Color.Hex(0x3E6670);
    private static readonly Vector3[] Lamps =
    [
        new(-4.3f, 5.5f, 11.4f),
        new(4.3f, 5.5f, 11.4f),
        new(-9, 7.9f, 19.6f),
        new(-3, 7.9f, 19.6f),
        new(3, 7.9f, 19.6f),
        new(9, 7.9f, 19.6f),
    ];
    /// <summary>
    /// Made at the first BuildSet and then shared by later ones, as it depends on nothing but
    /// Lamps. A change to the mesh would show in each set that uses it.
    /// </summary>
    private static readonly Lazy<Mesh> Beams = new(() => MeshBuilder.Make(DrawBeams));
    /// <summary>
    /// Each lamp's pool is moved 0.8 towards the firing line. The two single pools belong to no
    /// lamp: one lights the middle of the hall, the other the firing line itself.
    /// </summary>
    private static readonly LightMap Pools = new(
        "Warehouse lamps",
        new(-20, -4),
        new(20, 36),
        () =>
            [
                .. Lamps.Select(lamp => new LightPool(lamp.OnMap() - Vector2.UnitY * 0.8f, 5.2f, Color.Hex(0xE8B26E))),
                new(new(0, 15.4f), 7, Color.Hex(0x9C7C56)),
                new(new(0, 0.5f), 4.5f, Color.Hex(0xB89468)),
            ],
        size: 256
    );

    public override string Name => "Sibl_2";
    public override string Gun => "Revolver";
    public override SoundClip Ambience => RangeSounds.Warehouse;

    /// <summary>
    /// The night sky is copied with a black sun, so it still shows but casts no sunlight; the hall
    /// is lit by the ambient colour and the baked pools.
    /// </summary>
    public override Atmosphere Air() =>
        new()
        {
            AmbientColor = new Color(0.36f, 0.43f, 0.6f),
            FogColor = Color.Hex(0x1A2440),
            FogStart = 10,
            FogEnd = 90,
            BakedLight = Pools,
            Sky = Looks.Night().Sky with { SunColor = Color.Black },
        };

    public override SceneObject BuildSet()
    {
        var set = base.BuildSet();
        // The beams need a material of their own: additive, so that they brighten what lies behind
        // them, and neither lit nor fogged, since they stand for light.
        set.Add(
            new MeshView(
                Beams.Value,
                new Material
                {
                    Blend = Blend.Additive,
                    Lit = false,
                    Fogged = false,
                }
            )
        );
        var van = set.Attach(Cars.Build(CarKind.Pickup, 0).Object);
        van.Place(new(-10, 0, 18.4f), Quaternion.FromYaw(150));
        return set;
    }

    /// <summary>
    /// Obstacle, first level, last level. The hoarding's last level is 9 and the bike's first is
    /// 10, so the two are never up together.
    /// </summary>
    protected override (SceneObject, float, float)[] Obstacles() =>
        [
            (RangeObstacles.HangingLoad(depth: 14.6f, height: 1.7f, secondsPerRun: 15), 1, EveryLaterLevel),
            (RangeObstacles.Hoarding(Middle[0]), 2, EveryLaterLevel),
            (RangeObstacles.Hoarding(Near[2]), 3, PrizeLevel - 1),
            (RangeObstacles.HangingLoad(depth: 18.2f, height: 4.2f, secondsPerRun: 12), 4, EveryLaterLevel),
            (RangeObstacles.Hoarding(Middle[2]), 6, EveryLaterLevel),
            (RangePrizes.CratedBike("CG125", new(0, 0, 10.9f)), PrizeLevel, EveryLaterLevel),
        ];

    protected override void Draw(Chunk chunk)
    {
        DrawHall(chunk);
        DrawGallery(chunk);
        DrawCover(chunk);
        DrawStock(chunk);
        foreach (var lamp in Lamps)
        {
            // The rod keeps the lamp's X and Z and ends at the roof, so it is 5.5 long for the
            // front lamps and 3.1 for those at the back.
            chunk.Props.Paint(Soot).Rod(lamp, lamp.WithY(Roof), 0.02f);
            // The shade has no caps, which leaves it open below for the bulb and the glowing disc
            // to be seen.
            chunk
                .Props.Paint(Emerald)
                .Lathe(
                    lamp,
                    Vector3.Up,
                    [new(0.5f, 0), new(0.36f, 0.2f), new(0.1f, 0.32f), new(0.08f, 0.46f)],
                    caps: false
                );
            chunk.Props.Paint(Lamplight, new Finish(Glow: 1)).Sphere(lamp, 0.15f);
            chunk.Props.Paint(Lamplight.Shaded(0.8f), new Finish(Glow: 0.6f)).Disc(lamp, -Vector3.Up, 0.5f);
        }
    }

    private static void DrawHall(Chunk chunk)
    {
        chunk
            .Road.Paint(Color.Hex(0x96928C))
            .Quad(
                new(-HalfWidth, 0, 0),
                new(-HalfWidth, 0, BackWall),
                new(HalfWidth, 0, BackWall),
                new(HalfWidth, 0, 0),
                default,
                new(4)
            );
        for (float x = -12; x <= 12; x += 3)
            chunk.Marks.Paint(Iron.Shaded(1.5f)).Box(new(x + 1.5f, 0, 12), new(0.03f, 0.01f, 24), BoxFaces.Top);
        // The pitch of 90 lays the upright band flat, and the 0.01 lifts it clear of the floor and
        // its seams.
        using (chunk.Marks.At(new(0, 0.01f, 9.4f), pitch: 90))
            chunk.Marks.HazardBand(default, 2 * HalfWidth, 0.4f);

        Vector2[] corners =
        [
            new(-HalfWidth, 0),
            new(-HalfWidth, BackWall),
            new(HalfWidth, BackWall),
            new(HalfWidth, 0),
        ];
        // Four corners make three walls; the side at Z 0, by the firing line, stays open.
        foreach (var (left, right) in corners.Zip(corners.Skip(1)))
            chunk.Wall(new Face(left, right), 0, Roof, Masonry.Brick, Color.Hex(0xA8624A));
        // Seen only from below, so the underside is enough.
        chunk.Solid.Paint(Soot).Box(new(0, Roof, BackWall / 2), new(2 * HalfWidth, 0.1f, BackWall), BoxFaces.Bottom);

        using var space = chunk.At(new Vector3(0, 0, BackWall));
        // The wall is further off than the stations, so X grows by the ratio of the two depths.
        // Seen from the middle of the firing line, each window then lies straight behind its
        // station and frames the target there.
        foreach (float x in Gallery.Select(station => station.X * BackWall / GalleryDepth))
            DrawWindow(chunk, x);
        foreach (float x in (float[])[-4.9f, 0, 4.9f])
            chunk.Show(
                Motifs.Shutter,
                x,
                0,
                4,
                3.6f,
                new Finish(Glow: 0.08f),
                tint: Color.Hex(x == 0 ? 0xD8C8A8u : 0xA8C8D0)
            );
    }

    /// <summary>A factory window full of moonlight, some of its panes boarded or gone.</summary>
    private static void DrawWindow(Chunk chunk, float x)
    {
        chunk.Solid.Paint(Soot).Stand(new(x, 5.5f, -0.05f), new(3.2f, 3.2f, 0.1f));
        // Sixteen panes in four rows of four: pane / 4 is the row from below and pane % 4 the
        // column. Pane 6 is in row 1, column 2, so it sits at x + 0.38 and a height of 6.72.
        for (int pane = 0; pane < 16; pane++)
        {
            // About one pane in ten is dark, at 0.25. The others gain 0.06 with each row, so the
            // top row lies between 0.80 and 0.92; the gain is part of the second branch and leaves
            // dark panes as they are.
            float brightness = chunk.Luck.Chance(0.1f) ? 0.25f : chunk.Luck.Range(0.62f, 0.74f) + pane / 4 * 0.06f;
            chunk.Solid.Paint(Color.Hex(0x5C86C8).Shaded(brightness), new Finish(Glow: 0.5f));
            chunk.Solid.Panel(
                new(x + (pane % 4 - 1.5f) * 0.76f, 5.96f + pane / 4 * 0.76f, -0.12f),
                -Vector3.Forward,
                0.68f,
                0.68f
            );
        }
    }

    private static void DrawGallery(Chunk chunk)
    {
        const float Floor = GalleryHeight - 0.5f;
        var steel = chunk.Solid;
        steel
            .Paint(Girder)
            .Box(new(0, Floor, (GalleryEdge + BackWall) / 2), new(2 * HalfWidth, 0.36f, BackWall - GalleryEdge));
        // Stands on Floor and is 0.62 high, so this lip ends 0.12 above GalleryHeight.
        steel.Paint(Girder.Shaded(1.2f)).Stand(new(0, Floor, GalleryEdge + 0.05f), new(2 * HalfWidth, 0.62f, 0.08f));
        steel.HazardBand(new(0, Floor - 0.14f, GalleryEdge - 0.02f), 2 * HalfWidth, 0.3f);
        // The posts stand on the edges of the bays, not at the stations, so they do not hide the
        // targets. The loop ends before the side wall.
        for (float x = -2.5f * GalleryBay; x < HalfWidth; x += GalleryBay)
        {
            steel.Paint(Girder).Stand(new(x, 0, GalleryEdge), new(0.32f, Roof, 0.3f));
            foreach (int side in (int[])[-1, 1])
            {
                steel
                    .Paint(Girder)
                    .Rod(new(x, Floor - 1.2f, GalleryEdge), new(x + side, Floor - 0.1f, GalleryEdge), 0.08f);
                // Keeps the girder paint set just above. Reaching half a bay sideways, it meets
                // the next post's brace at height 9, under the cross-beam.
                steel.Rod(new(x, 7.4f, GalleryEdge), new(x + side * GalleryBay / 2, 9, GalleryEdge), 0.07f);
            }
        }

        steel.Paint(Girder).Box(new(0, 9, GalleryEdge), new(2 * HalfWidth, 0.26f, 0.3f));
    }

    private static void DrawCover(Chunk chunk)
    {
        // The cover depends on the station's index: sacks at 0, three drums at 2, a pair of crates
        // at the odd ones. It stands 0.6 before the station, so the target is behind it.
        foreach (var (i, station) in Near.Index())
        {
            Vector3 foot = new(station.X, 0, station.Z - 0.6f);
            if (i == 0)
                chunk.Props.Sacks(foot, 4, 4, Color.Hex(0xC9BFA6), chunk.Luck);
            // The test on i sits in the loop's condition, so other stations get no drums. The
            // middle drum has a colour of its own.
            for (int drum = -1; drum <= 1 && i == 2; drum++)
                chunk.Props.Drum(foot + Vector3.Right * drum * 0.74f, Freight[drum == 0 ? 1 : 5]);
            if (i % 2 == 1)
            {
                chunk.Solid.Crate(foot - Vector3.Right * 0.5f, new(1.4f, 0.95f, 0.9f), Pine, yaw: 4);
                chunk.Solid.Crate(foot + Vector3.Right * 0.74f, new(0.95f, 0.92f, 0.9f), Pine.Shaded(0.8f), yaw: -8);
            }
        }

        foreach (var (i, station) in Middle.Index())
            chunk.Solid.Crate(
                new(station.X, 0, station.Z - 0.7f),
                new(2.5f, 1.44f, 1.1f),
                i == 1 ? Color.Hex(0x7C8F5E) : Pine.Shaded(0.88f)
            );
    }

    private static void DrawStock(Chunk chunk)
    {
        chunk.Shell(Face.Rectangle(10.6f, 19.4f, 5, 2.4f), 0, 2.7f, Masonry.Ribbed, Freight[0]);
        // Stands on the ribbed container, whose walls are 2.7 high.
        chunk.Solid.Crate(new(10.6f, 2.7f, 19), new(1.3f, 1, 1.1f), Pine, yaw: 14);
        chunk.Solid.Crate(new(9.4f, 0, 14.6f), new(1.5f), Pine, yaw: -16);
        chunk.Solid.Crate(new(9.5f, 1.5f, 14.7f), new(1.1f), Pine.Shaded(0.85f), yaw: 6);
        // This crate and the next stand up on the gallery. Their 4.2 is written out, so it does
        // not follow a change to GalleryHeight.
        chunk.Solid.Crate(new(-12.2f, 4.2f, 22.6f), new(1.4f), Pine);
        chunk.Solid.Crate(new(12.1f, 4.2f, 22.6f), new(1.4f, 1.9f, 1.4f), Pine.Shaded(0.8f));
        chunk.Props.Drum(new(-8.2f, 0, 13), Freight[0], 1.1f);
        chunk.Props.Drum(new(-8.8f, 0, 14), Freight[2], 1.1f);
        chunk.Props.Tyres(new(7.9f, 0, 12.2f), 2);
        // Two stacks of three: i / 3 picks the stack and i % 3 the layer. Each layer is 0.2
        // narrower than the one below, and the middle one is shifted by 0.3. For i = 4 that gives
        // X 7.5, height 1.15 and width 1.5.
        for (int i = 0; i < 6; i++)
            chunk.Solid.Crate(
                new(-7.4f + i / 3 * 14.6f + i % 3 % 2 * 0.3f, i % 3 * 1.15f, 23.4f),
                new(1.7f - i % 3 * 0.2f, 1.15f, 1.2f),
                Pine.Shaded(0.9f)
            );
    }

    /// <summary>The dusty air under each lamp, as a fan that faces the firing line.</summary>
    private static void DrawBeams(MeshBuilder mesh)
    {
        // The dark colour is the same light with no alpha, so a beam fades out towards its lower
        // corners instead of ending in an edge.
        var (bright, dark) = (Lamplight.WithAlpha(0.22f), Lamplight.WithAlpha(0));
        foreach (var lamp in Lamps)
        {
            using var space = mesh.At(lamp);
            // The quad covers only the half from X 0 outwards; the loop draws it once for each
            // side. It ends 4.2 below the lamp, which is 1.3 above the floor for the front lamps.
            foreach (int _ in mesh.BothSides())
                mesh.Quad(
                    new Corner(new(0, -4.2f, 0), dark),
                    new Corner(default, bright),
                    new Corner(new(0.5f, 0, 0), bright.WithAlpha(0.1f)),
                    new Corner(new(2.3f, -3.8f, 0), dark)
                );
        }
    }
}
