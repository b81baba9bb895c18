/*
 * Builds the cart that hangs behind a towing fugitive: a drawn mesh, a box collider and a shadow.
 * Positions are in the rider's own space, where negative Z lies behind him, so the cart needs no
 * joint and simply goes where its parent goes. Front and Tail set the body, the collider and the
 * shadow's place together.
 */
namespace Vardelo.Content;

/// <summary>A heavy rider's cart. Its tail lies just beyond the distance at which a fugitive bolts from the bike.</summary>
internal static class CargoCart
{
    private const float Front = -2.1f;
    private const float Tail = -5;
    private const float Middle = (Front + Tail) / 2;
    private const float Width = 1.6f;

    /// <summary>
    /// Drawn on first use and then shared by all carts; each Build makes only a new Material.
    /// </summary>
    private static readonly Lazy<Mesh> Shape = new(() => MeshBuilder.Make(Draw));

    public static Mesh Mesh => Shape.Value;

    public static SceneObject Build()
    {
        // The Enemy layer is in Layers.CrashedInto, so ramming the cart counts as a crash. The box
        // is 2 wide, since the wheels stand out beyond the 1.6 of the body.
        var cart = new SceneObject("Cart") { Layer = Layers.Enemy }.With(
            new MeshView(Mesh, new Material()),
            new BoxCollider
            {
                Center = new Vector3(0, 0.8f, Middle),
                Size = new Vector3(Width + 0.4f, 1.5f, Front - Tail),
            }
        );
        cart.Child("Shade", new Vector3(0, 0, Middle)).Attach(BlobShadow.Build(2.4f, 3.8f));
        return cart;
    }

    private static void Draw(MeshBuilder mesh)
    {
        mesh.Paint(Stuff.Iron).Cylinder(new(0, 0.5f, -0.8f), new(0, 0.5f, Front), 0.05f, 6);
        mesh.Box(new(0, 0.45f, Tail + 0.06f), new(Width + 0.3f, 0.14f, 0.12f));
        mesh.Paint(Stuff.Enamel(0xB8402A))
            .BevelledBox(new(0, 0.74f, Middle), new(Width, 0.5f, Front - Tail - 0.2f), 0.05f);
        foreach (int _ in mesh.BothSides())
        {
            mesh.Paint(Stuff.Rubber)
                .Cylinder(new(0.78f, 0.36f, Middle - 0.2f), new(1, 0.36f, Middle - 0.2f), 0.36f, 14);
            mesh.Paint(Stuff.Alloy)
                .Cylinder(new(0.9f, 0.36f, Middle - 0.2f), new(1.02f, 0.36f, Middle - 0.2f), 0.18f, 10);
            mesh.Paint(Stuff.Plastic).BevelledBox(new(0.9f, 0.8f, Middle - 0.2f), new(0.3f, 0.07f, 0.9f), 0.02f);
            mesh.Paint(Stuff.TailLamp).Box(new(0.6f, 0.72f, Tail + 0.08f), new(0.24f, 0.13f, 0.06f));
        }

        // The body's top is at 0.99, and each crate's underside lies slightly below it (1.3 - 0.35
        // = 0.95), so no gap shows under a crate.
        Crate(new(-0.35f, 1.3f, Tail + 0.65f), 0.7f, 6);
        Crate(new(0.4f, 1.25f, Tail + 0.75f), 0.6f, -9);
        Crate(new(0.05f, 1.4f, Middle + 0.15f), 0.95f, 3);
        mesh.Paint(Stuff.Of(0x3D6B58)).Ellipsoid(new(0, 1.1f, Front - 0.55f), new(0.7f, 0.45f, 0.45f), 8, 5);

        void Crate(Vector3 at, float size, float yaw)
        {
            // Holds the crate's place and turn until the method returns, which is why the boxes
            // below are drawn round the origin.
            using var _ = mesh.At(at, yaw);
            mesh.Paint(Stuff.Of(0xC79A58)).BevelledBox(default, new Vector3(size), 0.03f);
            // The bands are 0.02 larger than the crate and so stand 0.01 proud of each face, which
            // keeps the surfaces from coinciding.
            mesh.Paint(Stuff.Of(0x7A5630)).Box(default, new(size + 0.02f, 0.09f, size + 0.02f));
            mesh.Box(default, new(0.09f, size + 0.02f, size + 0.02f));
        }
    }
}
