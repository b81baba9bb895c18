namespace Vardelo.Engine;

/// <summary>A corner of a mesh, laid out as the renderer uploads it.</summary>
/// <param name="Position">In the mesh's own space.</param>
/// <param name="Normal">Of length 1.</param>
/// <param name="Uv">The point of the material's picture; (0, 0) is its top left.</param>
/// <param name="Color">A packed <see cref="Engine.Color"/>.</param>
/// <param name="Finish">A packed <see cref="Engine.Finish"/>.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, uint Finish);

/// <summary>
/// Triangles that never change, so worlds may share them. The front of a triangle (a, b, c) is the side to which
/// <c>Cross(b - a, c - a)</c> points.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount { get; } = indices.Length / 3;

    public Bounds Bounds { get; } = BoundsOf(vertices);

    /// <summary>Lets go of the vertices and indices, for a mesh that is only drawn and that the renderer has copied.</summary>
    public void Hollow() => (vertices, indices) = ([], []);

    private static Bounds BoundsOf(Vertex[] corners)
    {
        var box = Bounds.Empty;
        foreach (ref readonly var corner in corners.AsSpan())
            box = box.Including(corner.Position);
        return box;
    }
}
