/*
 * Turns a design and a livery into the meshes that a bike is assembled from. The design draws once
 * into a workshop, whose builders are then finished one by one; what moves or is switched by
 * itself gets a mesh of its own. The wheels bypass the workshop and draw themselves in the
 * livery's accent.
 */
namespace Vardelo.Content;

/// <summary>The finished meshes of a design in a livery.</summary>
internal sealed class BikeMeshes
{
    public BikeMeshes(BikeDesign design, Livery livery)
    {
        var shop = new BikeWorkshop(design, livery);
        // Must come before the builds below, as it fills the workshop's builders and its list of
        // exhausts.
        design.Draw(shop);

        // Little light reaches the low parts of a machine.
        Body = shop.Body.Shade(0, at => Maths.Lerp(0.72f, 1, Maths.Share(0.15f, 0.7f, at.Y))).Build();
        Front = MeshBuilder.Make(mesh =>
        {
            // The design draws the front in the bike's space. Moving it back by the headstock puts
            // the mesh's origin there, which is the point the steering turns about.
            using (mesh.At(-design.Headstock))
                mesh.Append(shop.Front.Build());
        });
        FrontWheel = MeshBuilder.Make(mesh => design.FrontWheel.Draw(mesh, livery.Accent), smooth: true);
        BackWheel = MeshBuilder.Make(mesh => design.BackWheel.Draw(mesh, livery.Accent), smooth: true);
        (Glass, BrakeGlare) = (shop.Glass.Build(), shop.BrakeGlare.Build());
        (RedGlare, BlueGlare) = (shop.RedGlare.Build(), shop.BlueGlare.Build());
        Exhausts = shop.Exhausts;
    }

    /// <summary>A jet of burning nitro, pointing forward.</summary>
    public static Mesh Flame { get; } =
        MeshBuilder.Make(mesh =>
        {
            // Both cones narrow to nothing at the far end, the blue at 0.85 and the pale core at
            // 0.4.
            mesh.Paint(Color.Hex(0x3C7CFF, 0.55f))
                .Lathe(
                    default,
                    Vector3.Forward,
                    [new(0.035f, 0), new(0.085f, 0.16f), new(0.055f, 0.42f), new(0, 0.85f)],
                    7,
                    caps: false
                );
            mesh.Paint(Color.Hex(0xFFD9A0))
                .Lathe(default, Vector3.Forward, [new(0.03f, 0), new(0.045f, 0.1f), new(0, 0.4f)], 6, caps: false);
            mesh.Halo(Vector3.Forward * 0.1f, Vector3.Forward, new Vector2(0.26f), Color.Hex(0x5A9CFF, 0.8f));
        });

    public Mesh Body { get; }
    public Mesh Front { get; }
    public Mesh FrontWheel { get; }
    public Mesh BackWheel { get; }
    public Mesh Glass { get; }
    public Mesh BrakeGlare { get; }
    public Mesh RedGlare { get; }
    public Mesh BlueGlare { get; }
    public IReadOnlyList<(Vector3 At, Vector3 Toward)> Exhausts { get; }
}
