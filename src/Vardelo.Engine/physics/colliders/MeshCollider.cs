namespace Vardelo.Engine;

/// <summary>A skin of triangles, solid from both sides, for things that stay put. Keep it far coarser than what is drawn.</summary>
public sealed class MeshCollider : Collider
{
    private readonly List<(Vector3 A, Vector3 B, Vector3 C)> triangles = [];

    public MeshCollider(Mesh mesh)
        : this([.. mesh.Vertices.ToArray().Select(vertex => vertex.Position)], mesh.Indices) { }

    public MeshCollider(ReadOnlySpan<Vector3> corners, ReadOnlySpan<int> indices)
    {
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
            if (Vector3.Cross(b - a, c - a).Normalized() != default)
                triangles.Add((a, b, c));
        }
    }

    private protected override int PieceCount => triangles.Count;

    private protected override Convex ShapeOf(int piece)
    {
        var (a, b, c) = triangles[piece];
        return Convex.Triangle(InWorld(a), InWorld(b), InWorld(c));
    }

    private Vector3 InWorld(Vector3 corner) => Object.PointToWorld(Center + corner);
}
