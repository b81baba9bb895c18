/*
 * Lays a soft dark patch under a vehicle: a single mesh, made on first use and shared, which Build
 * stretches to the asked width and length through the object's scale. The mesh is one unit across,
 * so the scale is the size itself, and the small lift keeps it clear of the road's surface.
 */
namespace Vardelo.Content;

/// <summary>The soft dark patch that seats a vehicle on the road, with or without the sun's shadows.</summary>
public static class BlobShadow
{
    private const float Lift = 0.03f;
    private static readonly Lazy<Mesh> Patch = new(() => MeshBuilder.Make(Draw));

    public static SceneObject Build(float width, float length)
    {
        var material = new Material
        {
            Name = "Blob shadow",
            Blend = Blend.Alpha,
            Lit = false,
            IsDecal = true,
        };
        return new SceneObject("Shadow")
        {
            LocalPosition = Vector3.Up * Lift,
            LocalScale = new Vector3(width, 1, length),
        }.With(new MeshView(Patch.Value, material) { CastsShadow = false, VisibleWithin = 90 });
    }

    private static void Draw(MeshBuilder mesh)
    {
        var dark = Color.Hex(0x080A12, 0.4f);
        var core = Array.ConvertAll(Outlines.CutRectangle(0.28f, 0.36f, 0.07f), point => point.InWorld());
        var rim = Array.ConvertAll(Outlines.CutRectangle(0.5f, 0.5f, 0.16f), point => point.InWorld());
        mesh.Paint(dark).Polygon(core, Vector3.Up);
        // Each quad joins a core edge to the rim edge of the same index, so both outlines need
        // equally many corners. Alpha falls from 0.4 to 0 across it.
        for (int i = 0; i < core.Length; i++)
        {
            int next = (i + 1) % core.Length;
            mesh.Quad(
                core[i],
                core[next],
                new Corner(rim[next], dark.WithAlpha(0)),
                new Corner(rim[i], dark.WithAlpha(0))
            );
        }
    }
}
