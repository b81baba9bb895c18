/*
 * Turns one Outfit into the seven meshes that a Figure hangs on its joints. The constructor
 * resolves the outfit's colours and then runs the drawing methods, so the meshes are complete when
 * it returns and nothing is redrawn afterwards. Arm and leg bones are turned profiles that run
 * forward from a joint at the origin, the direction in which Figure aims them. Trunk, head and
 * foot are shaped by methods of their own.
 */
namespace Vardelo.Content;

/// <summary>The parts of a dressed figure. Left and right limbs share their meshes.</summary>
internal sealed partial class FigureMeshes
{
    private const int LimbSides = 8;
    private readonly Outfit outfit;
    private readonly Surface top,
        trousers,
        trim,
        gear,
        skin,
        shoes;

    public FigureMeshes(Outfit outfit)
    {
        // The outfit and its surfaces must be set before the first mesh is made, since the drawing
        // methods read them.
        this.outfit = outfit;
        (top, trousers, trim) = (Stuff.Of(outfit.Top), Stuff.Of(outfit.Trousers), Stuff.Of(outfit.Trim));
        (gear, skin, shoes) = (Stuff.Of(outfit.GearColor), Stuff.Of(outfit.Skin), Stuff.Of(outfit.Shoes, 0.45f));
        Trunk = MeshBuilder.Make(DrawTrunk, smooth: true);
        Head = MeshBuilder.Make(DrawHead, smooth: true);
        UpperArm = Limb(DrawUpperArm);
        Forearm = Limb(DrawForearm);
        Thigh = Limb(DrawThigh);
        Shin = Limb(DrawShin);
        Foot = MeshBuilder.Make(DrawFoot, smooth: true);
    }

    public Mesh Trunk { get; }
    public Mesh Head { get; }
    public Mesh UpperArm { get; }
    public Mesh Forearm { get; }
    public Mesh Thigh { get; }
    public Mesh Shin { get; }
    public Mesh Foot { get; }

    /// <summary>
    /// A profile point gives the radius and the distance along the bone. The ends need no caps:
    /// they taper to radius 0, except at the wrist, which the fist covers. Each profile starts at a
    /// negative distance, behind its joint, so that it overlaps its neighbour when the limb bends.
    /// </summary>
    private static void Bone(MeshBuilder mesh, ReadOnlySpan<Vector2> profile, FacePainter? paint = null) =>
        mesh.Lathe(default, Vector3.Forward, profile, LimbSides, caps: false, paint);

    private Mesh Limb(Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder { Smooth = true };
        // Girth thickens a limb but leaves its length alone, because Figure bends the joints by
        // the fixed lengths in Anatomy and a longer mesh would run past them.
        using (mesh.Scaled(new Vector3(outfit.Girth, outfit.Girth, 1)))
            draw(mesh);
        return mesh.Build();
    }

    /// <summary>
    /// The word "or" joins two patterns here, so either kind of gear colours ring 3 alone, an
    /// armband from 0.1 to 0.145.
    /// </summary>
    private void DrawUpperArm(MeshBuilder mesh) =>
        Bone(
            mesh.Paint(top),
            [
                new(0, -0.058f),
                new(0.048f, -0.044f),
                new(0.069f, 0.01f),
                new(0.067f, 0.1f),
                new(0.064f, 0.145f),
                new(0.053f, 0.3f),
                new(0, 0.345f),
            ],
            (ring, _) => ring == 3 && outfit.Gear is Gear.PoliceVest or Gear.RacingHump ? gear : null
        );

    private void DrawForearm(MeshBuilder mesh)
    {
        var hand = outfit.Gloves is { } gloves ? Stuff.Of(gloves, 0.3f) : skin;
        Bone(
            mesh.Paint(top),
            [
                new(0, -0.045f),
                new(0.052f, -0.005f),
                new(0.056f, 0.08f),
                new(0.044f, 0.21f),
                new(0.05f, 0.215f),
                new(0.034f, 0.285f),
            ],
            (ring, _) => ring >= 3 ? hand : null
        );
        mesh.Paint(hand).Ellipsoid(new(0, 0, Anatomy.Forearm - 0.005f), new(0.047f, 0.05f, 0.062f), 7, 4);
    }

    private void DrawThigh(MeshBuilder mesh) =>
        Bone(
            mesh.Paint(trousers),
            [
                new(0, -0.09f),
                new(0.075f, -0.055f),
                new(0.097f, 0.03f),
                new(0.092f, 0.2f),
                new(0.07f, 0.42f),
                new(0.05f, 0.48f),
                new(0, 0.5f),
            ]
        );

    private void DrawShin(MeshBuilder mesh)
    {
        // With tall boots, ring 2 is a step only 0.005 long in which the radius goes from 0.067 to
        // 0.073, the boot's rim. Without them the cuff repeats the 0.067 before it, so no step
        // shows, and no ring reaches int.MaxValue.
        int bootFrom = outfit.TallBoots ? 2 : int.MaxValue;
        float cuff = outfit.TallBoots ? 0.073f : 0.067f;
        Bone(
            mesh.Paint(trousers),
            [
                new(0, -0.055f),
                new(0.066f, 0),
                new(0.067f, 0.12f),
                new(cuff, 0.125f),
                new(0.064f, 0.25f),
                new(0.05f, 0.4f),
                new(0, 0.45f),
            ],
            (ring, _) => ring >= bootFrom ? shoes : null
        );
    }

    private void DrawFoot(MeshBuilder mesh)
    {
        // The origin is the ankle, so the flat sole lies one ankle height below it. The foot does
        // not go through Limb and keeps its size at any girth.
        const float Sole = -Anatomy.AnkleHeight;
        mesh.Paint(shoes)
            .Shell(
                Hull.Domed,
                [
                    new(-0.072f, Sole, -0.01f, 0.035f),
                    new(-0.04f, Sole, 0.045f, 0.053f),
                    new(0.04f, Sole, 0.04f, 0.055f),
                    new(0.12f, Sole, -0.012f, 0.057f),
                    new(0.195f, Sole, -0.04f, 0.036f),
                ],
                Hull.Stripe(0, Stuff.Rubber)
            );
    }
}
