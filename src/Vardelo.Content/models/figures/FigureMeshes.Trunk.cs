/*
 * Draws the torso and what is worn on it as one mesh, so gear moves rigidly with the trunk.
 * DrawTrunk lofts one outline through TrunkRings, colours each band through Cloth, then calls
 * DrawGear within the same girth scaling, so that packs and badges stay against a wider or deeper
 * body. Cloth and DrawGear both choose by the outfit's gear, so a new kind of gear may need a case
 * in each.
 */
namespace Vardelo.Content;

internal sealed partial class FigureMeshes
{
    /// <summary>
    /// The belt fills the band from ring 2, at height 0.075, to ring 3, at 0.125. A ring inserted
    /// into TrunkRings shifts the later ones, and with them this number and those in Cloth.
    /// </summary>
    private const int BeltRing = 2;
    /// <summary>
    /// The five points of the half outline are mirrored into ten corners, so the face that joins
    /// the halves at the breastbone is 10 / 2 - 1 = 4.
    /// </summary>
    private const int FrontBand = 4;

    /// <summary>The trunk's right half as seen from above, from the spine round to the breastbone.</summary>
    private static readonly Vector2[] TrunkOutline = Outlines.Symmetric([
        new(0.6f, -1),
        new(0.92f, -0.55f),
        new(1, 0.1f),
        new(0.75f, 0.8f),
        new(0.22f, 1),
    ]);

    /// <summary>Height above the hips, half width and half depth of each ring of the trunk.</summary>
    private static readonly (float Y, float Width, float Depth)[] TrunkRings =
    [
        (-0.1f, 0.11f, 0.07f),
        (-0.02f, 0.178f, 0.122f),
        (0.075f, 0.168f, 0.115f),
        (0.125f, 0.166f, 0.114f),
        (0.19f, 0.172f, 0.119f),
        (0.24f, 0.182f, 0.125f),
        (0.3f, 0.195f, 0.13f),
        (0.46f, 0.212f, 0.13f),
        (0.522f, 0.195f, 0.095f),
        (0.57f, 0.07f, 0.06f),
    ];

    private void DrawTrunk(MeshBuilder mesh)
    {
        // The collar is drawn before the scaling starts, because the neck it surrounds does not
        // change with girth either.
        mesh.Paint(top).Lathe([new(0.078f, 0.53f), new(0.07f, 0.58f)], 8);
        // Width grows by the square root only: at a girth of 1.42 the trunk is 1.19 times as wide
        // but 1.42 times as deep. That keeps the sides near the shoulder joints, which Figure
        // places without regard to girth. Height is left alone for the same reason.
        using var build = mesh.Scaled(new Vector3(MathF.Sqrt(outfit.Girth), 1, outfit.Girth));
        var rings = Array.ConvertAll(
            TrunkRings,
            ring =>
                Array.ConvertAll(TrunkOutline, point => new Vector3(point.X * ring.Width, ring.Y, point.Y * ring.Depth))
        );
        mesh.Paint(trousers).Loft(rings, paint: (ring, corner) => Cloth(ring, Hull.Band(corner, TrunkOutline.Length)));
        DrawGear(mesh);
    }

    /// <summary>
    /// The first matching arm wins, so order counts: a long coat covers trousers and belt, which in
    /// turn come before the other gear. A police vest is reflective all round in ring 4, from 0.19
    /// to 0.24, and opens in front only from ring 7 up, while a waistcoat is open right down to the
    /// belt.
    /// </summary>
    private Surface Cloth(int ring, int band) =>
        (outfit.Gear, ring) switch
        {
            (Gear.LongCoat, _) => band == FrontBand && ring > 5 ? trim : top,
            (_, < BeltRing) => trousers,
            (_, BeltRing) => Stuff.Leather,
            (Gear.PoliceVest, 4) => Stuff.Reflective,
            (Gear.PoliceVest or Gear.Waistcoat, _) => band == FrontBand && (ring > 6 || outfit.Gear == Gear.Waistcoat)
                ? top
                : gear,

            (Gear.RacingHump, _) => band is 0 or 3 || ring == 7 ? gear : top,
            (Gear.Backpack, > 4) when band == 3 => gear.Shaded(0.7f),
            _ => band == FrontBand ? top.Shaded(0.82f) : top,
        };

    private void DrawGear(MeshBuilder mesh)
    {
        switch (outfit.Gear)
        {
            case Gear.PoliceVest:
                DrawPoliceKit(mesh);
                break;
            case Gear.Backpack:
                // The pack runs from 0.105 behind the middle, which is inside the back's 0.13 and
                // so leaves no gap, to 0.275. The trim strip at 0.278 lies just outside that face,
                // or it would be buried.
                mesh.Paint(gear).BevelledBox(new(0, 0.33f, -0.19f), new(0.3f, 0.38f, 0.17f), 0.05f);
                mesh.Paint(gear.Shaded(0.75f)).BevelledBox(new(0, 0.26f, -0.28f), new(0.22f, 0.16f, 0.06f), 0.02f);
                mesh.Paint(trim).Panel(new(0, 0.41f, -0.278f), -Vector3.Forward, 0.18f, 0.025f);
                break;
            case Gear.Sack:
                mesh.Paint(gear)
                    .Lathe(
                        new(-0.04f, 0.1f, -0.25f),
                        new(0.25f, 1, 0.12f),
                        [
                            new(0, 0),
                            new(0.13f, 0.03f),
                            new(0.185f, 0.15f),
                            new(0.15f, 0.32f),
                            new(0.04f, 0.44f),
                            new(0.04f, 0.47f),
                            new(0.085f, 0.54f),
                        ],
                        8,
                        paint: (ring, _) => ring == 4 ? trim : null
                    );
                break;
            case Gear.RacingHump:
                mesh.Paint(gear).Ellipsoid(new(0, 0.41f, -0.115f), new(0.085f, 0.15f, 0.075f), 8, 5);
                break;
            case Gear.Waistcoat:
                mesh.Paint(trim)
                    .Polygon(
                        [
                            new(0, 0.29f, -0.134f),
                            new(0.1f, 0.38f, -0.134f),
                            new(0, 0.46f, -0.134f),
                            new(-0.1f, 0.38f, -0.134f),
                        ],
                        -Vector3.Forward
                    );
                break;
            case Gear.LongCoat:
                // This multiplies the girth scaling already in force, and flattens the round skirt
                // toward the shape of the trunk.
                using (mesh.Scaled(new Vector3(1, 1, 0.76f)))
                    mesh.Paint(top).Lathe([new(0.225f, -0.2f), new(0.205f, -0.02f), new(0.165f, 0.13f)], 10);
                break;
        }
    }

    private static void DrawPoliceKit(MeshBuilder mesh)
    {
        mesh.Paint(Stuff.White).PoliceInPersian(new(0, 0.39f, -0.133f), -Vector3.Forward, 0.225f);
        mesh.Paint(Stuff.Brass).Box(new(0, 0.1f, 0.116f), new(0.055f, 0.04f, 0.012f));
        // With no Paint of its own, the disc keeps the brass set on the line above. The thin
        // cylinder below likewise keeps the plastic, and the last box before the loop keeps the
        // leather, so moving any of these lines can change a colour.
        mesh.Disc(new(-0.095f, 0.41f, 0.126f), new(-0.25f, 0, 1), 0.03f, 6);
        mesh.Paint(Stuff.Plastic).Box(new(0.1f, 0.41f, 0.128f), new(0.045f, 0.08f, 0.035f));
        mesh.Cylinder(new(0.112f, 0.44f, 0.128f), new(0.112f, 0.53f, 0.12f), 0.006f, 4);
        mesh.Paint(Stuff.Leather)
            .Extrude(
                [new(-0.05f, 0.13f), new(0.04f, 0.13f), new(0.01f, -0.04f), new(-0.04f, -0.04f)],
                0.045f,
                0,
                0.195f
            );
        mesh.Box(new(-0.085f, 0.1f, -0.125f), new(0.075f, 0.075f, 0.04f));
        foreach (int _ in mesh.BothSides())
        {
            using (mesh.At(new(0.15f, 0.542f, 0), roll: -21))
            {
                mesh.Paint(Stuff.Plastic).Box(default, new(0.12f, 0.014f, 0.055f), BoxFaces.Standing);
                mesh.Paint(Stuff.Brass).Box(new(0.025f, 0.004f, 0), new(0.02f, 0.014f, 0.045f), BoxFaces.Standing);
            }
        }
    }
}
