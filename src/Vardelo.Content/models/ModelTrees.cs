namespace Vardelo.Content;

internal static class ModelTrees
{
    /// <summary>Adds a child that shows a mesh.</summary>
    public static SceneObject Part(
        this SceneObject parent,
        string name,
        Mesh mesh,
        Material material,
        Vector3 at = default
    ) => parent.Child(name, at).With(new MeshView(mesh, material));

    /// <summary>Adds a child that shows light itself, and so casts no shadow.</summary>
    public static SceneObject Glow(this SceneObject parent, string name, Mesh mesh, Vector3 at = default) =>
        parent
            .Child(name, at)
            .With(new MeshView(mesh, new Material { Blend = Blend.Additive, Lit = false }) { CastsShadow = false });

    /// <summary>Draws a disc that fades from a colour at its middle to nothing at its rim.</summary>
    public static void Halo(this MeshBuilder mesh, Vector3 center, Vector3 normal, Vector2 radii, Color color)
    {
        var rim = Outlines.Ring(center, Quaternion.Looking(normal), Outlines.Ellipse(radii.X, radii.Y, 12));
        var (clear, faint) = (color.WithAlpha(0), color.WithAlpha(color.A * 0.3f));
        for (int i = 0; i < rim.Length; i++)
        {
            var (a, b) = (rim[i], rim[(i + 1) % rim.Length]);
            var (innerA, innerB) = (
                new Corner(center.LerpTo(a, 0.45f), faint),
                new Corner(center.LerpTo(b, 0.45f), faint)
            );
            mesh.Triangle(new Corner(center, color), innerA, innerB)
                .Quad(innerA, new Corner(a, clear), new Corner(b, clear), innerB);
        }
    }
}
