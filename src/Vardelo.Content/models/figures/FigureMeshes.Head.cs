/*
 * Draws neck, face and headgear into one mesh, with the outfit's headgear deciding the pieces.
 * DrawHead paints the neck first, then a face unless a full helmet hides it, then whatever covers
 * the skull. Hair, cap, headscarf and open helmet share Hood, a shell centred on Skull, so the
 * radii passed to it decide which layer lies outside. The builder carries its paint from call to
 * call: Hood and Peak draw in the colour their caller has just set, and a painter returns null to
 * keep that colour.
 */
namespace Vardelo.Content;

// The head is drawn from the base of the neck, a little large so that it reads from afar.
internal sealed partial class FigureMeshes
{
    /// <summary>
    /// Must stay even, so that one face lies at the middle of the front and one at the middle of
    /// the back. For 14 sides these are corners 6 and 13. DrawOpenHelmet computes them, but
    /// DrawFullHelmet writes the front one out as band 6, so a new count needs that pattern changed
    /// too.
    /// </summary>
    private const int HeadSides = 14;
    private static readonly Vector3 Skull = new(0, 0.155f, 0.005f);

    private void DrawHead(MeshBuilder mesh)
    {
        var worn = Stuff.Of(
            outfit.HeadgearColor,
            outfit.Headgear is Headgear.OpenHelmet or Headgear.FullHelmet ? 0.8f : 0
        );
        // A balaclava or headscarf covers the neck as well, so the neck takes its colour. The top
        // at 0.09 ends inside the face or full helmet, which begin at 0.03 and 0.025, so a cap
        // there would never be seen.
        mesh.Paint(outfit.Headgear is Headgear.Balaclava or Headgear.Headscarf ? worn : skin)
            .Cylinder(new(0, -0.02f, 0), new(0, 0.09f, 0), 0.055f, 8, caps: false);
        // A balaclava has no case in the switch below: it is the face itself, painted as a mask.
        if (outfit.Headgear != Headgear.FullHelmet)
            DrawFace(mesh, outfit.Headgear == Headgear.Balaclava ? worn : null);

        switch (outfit.Headgear)
        {
            case Headgear.OpenHelmet:
                DrawOpenHelmet(mesh, worn);
                break;
            case Headgear.FullHelmet:
                DrawFullHelmet(mesh, worn);
                break;
            case Headgear.Headscarf:
                Hood(mesh.Paint(worn), new(0.126f, 0.148f, 0.144f), brow: 62, nape: 165);
                mesh.Lathe(
                    default,
                    Vector3.Up,
                    [new(0.16f, -0.07f), new(0.135f, -0.01f), new(0.085f, 0.06f)],
                    10,
                    paint: (ring, _) => ring == 0 ? trim : null
                );
                break;
            case Headgear.Cap:
                DrawHair(mesh);
                // The cap's radii are each 0.007 larger than those in DrawHair, which keeps the
                // hair beneath it. Its rim stops at 78 degrees at the back, so the hair, which
                // goes on to 122, still shows below.
                Hood(mesh.Paint(worn), new(0.124f, 0.147f, 0.141f), brow: 70, nape: 78);
                Peak(mesh.Paint(trim), 0.205f, 0.23f);
                break;
            case Headgear.PeakedCap:
                DrawHair(mesh);
                // The four points at radius 0.124 make one straight band, split up so that ring 1,
                // from 0.016 to 0.028, can take the trim. The axis leans back, which lifts the
                // front, and the last radius of 0 closes the top.
                mesh.Paint(worn)
                    .Lathe(
                        new(0, 0.21f, 0.008f),
                        new(0, 1, -0.14f),
                        [
                            new(0.124f, 0),
                            new(0.124f, 0.016f),
                            new(0.124f, 0.028f),
                            new(0.124f, 0.048f),
                            new(0.165f, 0.092f),
                            new(0.155f, 0.106f),
                            new(0, 0.115f),
                        ],
                        HeadSides,
                        paint: (ring, _) => ring == 1 ? trim : null
                    );
                mesh.Paint(Stuff.Brass).Ellipsoid(new(0, 0.287f, 0.136f), new(0.022f, 0.026f, 0.014f), 6, 3);
                Peak(mesh.Paint(Stuff.Leather), 0.218f, 0.2f);
                break;
            case Headgear.Hat:
                DrawHair(mesh);
                mesh.Paint(worn)
                    .Lathe(
                        new(0, 0.21f, 0),
                        new(0, 1, -0.08f),
                        [
                            new(0.19f, 0.012f),
                            new(0.185f, 0.024f),
                            new(0.122f, 0.02f),
                            new(0.118f, 0.055f),
                            new(0.102f, 0.125f),
                            new(0, 0.11f),
                        ],
                        12,
                        paint: (ring, _) => ring == 2 ? trim : null
                    );
                break;
            case Headgear.Hair:
                DrawHair(mesh);
                break;
        }
    }

    private void DrawFace(MeshBuilder mesh, Surface? mask)
    {
        const int Sides = 10;
        var hair = Stuff.Of(outfit.Hair);
        using (mesh.At(new(0, 0, 0.012f), Quaternion.Identity, new(1, 1, 1.08f)))
        {
            (float Y, float Radius, float Forward)[] rings =
            [
                (0.03f, 0.04f, 0.04f),
                (0.055f, 0.078f, 0.018f),
                (0.125f, 0.1f, 0.003f),
                (0.195f, 0.104f, 0),
                (0.25f, 0.075f, 0),
                (0.278f, 0, 0),
            ];
            var sections = Array.ConvertAll(
                rings,
                ring =>
                    Array.ConvertAll(
                        Outlines.Ellipse(ring.Radius, ring.Radius, Sides),
                        point => (point + new Vector2(0, ring.Forward)).InWorld(ring.Y)
                    )
            );
            mesh.Paint(mask ?? skin)
                .Loft(sections, paint: (ring, corner) => Complexion(ring, Hull.Band(corner, Sides)));
        }

        mesh.Paint(skin.Shaded(0.95f))
            .Extrude([new(0.11f, 0.17f), new(0.142f, 0.122f), new(0.11f, 0.112f)], 0.034f, 0.007f);
        mesh.Paint(mask ?? Stuff.Of(0x8F4A3E)).Panel(new(0, 0.083f, 0.119f), new(0, -0.1f, 1), 0.042f, 0.008f);
        foreach (int _ in mesh.BothSides())
        {
            DrawEye(mesh, hair);
            if (outfit.Whiskers != Whiskers.None)
                mesh.Paint(hair)
                    .Tube(
                        [new(0, 0.103f, 0.122f), new(0.028f, 0.099f, 0.117f), new(0.048f, 0.086f, 0.106f)],
                        [0.012f, 0.012f, 0.005f],
                        4
                    );
        }

        // A ring number means the band from that ring up to the next. Under a mask, skin shows
        // only in ring 2, at heights 0.125 to 0.195 around the eyes at 0.166, and only toward the
        // front. A beard takes all of ring 0, and ring 1 except for the front face, band 4, where
        // the mouth sits at 0.083.
        Surface? Complexion(int ring, int band)
        {
            if (mask is not null)
                return ring == 2 && band >= 3 ? skin : null;
            return outfit.Whiskers == Whiskers.Beard && (ring == 0 || ring == 1 && band < 4) ? hair : null;
        }
    }

    private void DrawEye(MeshBuilder mesh, Surface hair)
    {
        // Placed for one side only: DrawFace calls this within BothSides, which supplies the
        // other. The using also ends the turn on the early return, where sunglasses replace both
        // eye and brow.
        using var socket = mesh.At(new(0.044f, 0.166f, 0.116f), yaw: 20);
        if (outfit.Sunglasses)
        {
            mesh.Paint(Stuff.Visor).Ellipsoid(new(0, -0.004f, 0), new(0.039f, 0.027f, 0.012f), 8, 4);
            mesh.Paint(Stuff.Brass)
                .Tube(
                    [new(-0.05f, 0.017f, -0.003f), new(0.04f, 0.017f, 0.003f), new(0.085f, 0.017f, -0.07f)],
                    0.004f,
                    3
                );
            return;
        }

        mesh.Paint(Stuff.White).Ellipsoid(default, new(0.02f, 0.0115f, 0.005f), 6, 4);
        mesh.Paint(Stuff.Void).Disc(new(-0.002f, 0, 0.006f), Vector3.Forward, 0.0105f, 8);
        // Negative x is the side of the nose. A scowl lowers that end of the brow from 0.026 to
        // 0.016, well below the middle point at 0.027, so the brow slants down and inward.
        mesh.Paint(hair)
            .Tube(
                [
                    new(-0.024f, outfit.Scowls ? 0.016f : 0.026f, 0.004f),
                    new(0.006f, 0.027f, 0.003f),
                    new(0.027f, 0.023f, -0.002f),
                ],
                [0.006f, 0.0055f, 0.003f],
                4
            );
    }

    private void DrawHair(MeshBuilder mesh)
    {
        // The temple angle lifts the rim clear of the ears: 0.155 + cos 86° × 0.14 = 0.165, which
        // is also the top of an ear, 0.138 + 0.027. Without it the sides would take the nape's 122
        // degrees and hang down to 0.081.
        Hood(mesh.Paint(Stuff.Of(outfit.Hair)), new(0.117f, 0.14f, 0.134f), brow: 58, nape: 122, temple: 86);
        foreach (int _ in mesh.BothSides())
            mesh.Paint(skin).Ellipsoid(new(0.106f, 0.138f, 0.012f), new(0.013f, 0.027f, 0.019f), 5, 3);
    }

    private void DrawOpenHelmet(MeshBuilder mesh, Surface shell)
    {
        const int Back = HeadSides - 1,
            Front = HeadSides / 2 - 1;
        Hood(
            mesh.Paint(shell),
            new(0.138f, 0.158f, 0.155f),
            brow: 72,
            nape: 124,
            paint: (ring, corner) => corner is Back or Front ? trim : null
        );
        Peak(mesh.Paint(Stuff.Plastic), 0.213f, 0.205f);
        mesh.Paint(Stuff.Brass).Disc(new(0, 0.25f, 0.134f), new(0, 0.6f, 1), 0.022f, 6);
        foreach (int _ in mesh.BothSides())
            mesh.Paint(Stuff.Plastic)
                .Tube(
                    [new(0.105f, 0.09f, 0.03f), new(0.06f, 0.035f, 0.05f), new(0, 0.02f, 0.06f)],
                    0.009f,
                    4,
                    caps: false
                );
    }

    private void DrawFullHelmet(MeshBuilder mesh, Surface shell)
    {
        (float Y, float Radius, float Forward)[] rings =
        [
            (0.025f, 0.108f, 0.025f),
            (0.075f, 0.13f, 0.025f),
            (0.13f, 0.139f, 0.014f),
            (0.21f, 0.134f, 0.003f),
            (0.265f, 0.103f, 0),
            (0.3f, 0.056f, 0),
            (0.31f, 0, 0),
        ];
        var sections = Array.ConvertAll(
            rings,
            ring =>
                Array.ConvertAll(
                    Outlines.Ellipse(ring.Radius, ring.Radius * 1.14f, HeadSides),
                    point => (point + new Vector2(0, ring.Forward)).InWorld(ring.Y)
                )
        );
        // The arms are tried in order. The visor comes first, so the trim stripe of band 6 breaks
        // off at ring 2 in front, while band -1 runs unbroken down the back. Ring 0 is trim all
        // round, as an edge to the opening.
        mesh.Paint(shell)
            .Loft(
                sections,
                paint: (ring, corner) =>
                    (ring, Hull.Band(corner, HeadSides)) switch
                    {
                        (2, >= 3) => Stuff.Visor,
                        (_, -1 or 6) or (0, _) => trim,
                        _ => null,
                    }
            );
    }

    /// <summary>
    /// Each station gives the distance forward, the underside, the top and the half width. The
    /// first, at 0.08, lies inside the headgear, so no gap shows at the brow. The tip must be
    /// beyond 0.115 to keep the stations in order: a cap's tip of 0.23 puts them at 0.08, 0.195 and
    /// 0.23.
    /// </summary>
    private static void Peak(MeshBuilder mesh, float height, float tip) =>
        mesh.Shell(
            Hull.Domed,
            [
                new(0.08f, height - 0.012f, height + 0.025f, 0.118f),
                new(tip - 0.035f, height - 0.014f, height + 0.006f, 0.09f),
                new(tip, height - 0.016f, height - 0.006f, 0.045f),
            ]
        );

    /// <summary>Covers the skull from the crown down to a rim, given in degrees from the crown at the front, side and back.</summary>
    private static void Hood(
        MeshBuilder mesh,
        Vector3 radii,
        float brow,
        float nape,
        float? temple = null,
        FacePainter? paint = null
    )
    {
        const int Rings = 5;
        var around = Outlines.Ellipse(1, 1, HeadSides);
        // Rings 0 to 5 share out the angle from crown to rim, so ring 0, with a sine of 0, shrinks
        // to a single point on top. The extra section repeats the rim at 0.6 of its size, which
        // makes an inward lip; the painter below darkens it without asking the caller's painter.
        var sections = new Vector3[Rings + 2][];
        for (int ring = 0; ring <= Rings; ring++)
            sections[ring] = Array.ConvertAll(around, point => Place(point, Rim(point.Y) * ring / Rings, 1));
        sections[^1] = Array.ConvertAll(around, point => Place(point, Rim(point.Y), 0.6f));
        mesh.Loft(
            sections,
            caps: false,
            (ring, corner) =>
                ring == Rings ? new Surface(mesh.Color, mesh.Finish).Shaded(0.4f) : paint?.Invoke(ring, corner)
        );

        // Forward runs from -1 at the back to 1 at the front. Behind the middle the rim goes from
        // temple to nape, which it reaches at -0.5: hair, with 86 and 122 degrees, stands at 104
        // for -0.25. With no temple given, both ends are the nape, so the back stays level.
        float Rim(float forward) =>
            forward > 0
                ? Maths.Lerp(temple ?? nape, brow, Maths.Share(0.42f, 0.8f, forward))
                : Maths.Lerp(temple ?? nape, nape, -2 * forward);

        Vector3 Place(Vector2 point, float down, float size) =>
            Skull + (point * Maths.Sin(down)).InWorld(Maths.Cos(down)) * radii * size;
    }
}
