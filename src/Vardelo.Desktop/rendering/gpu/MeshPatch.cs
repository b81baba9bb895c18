using System.Runtime.CompilerServices;

namespace Vardelo.Desktop;

/// <summary>The triangles of a mesh that lie close together, so that a wide mesh can be drawn only in part.</summary>
/// <param name="Bounds">In the mesh's own space.</param>
/// <param name="FirstIndex">Where its run of indices starts.</param>
/// <param name="IndexCount">How long the run is.</param>
/// <param name="Walls">The corners, three by three, of its triangles that are large and steep enough to hide things.</param>
internal sealed record MeshPatch(Bounds Bounds, int FirstIndex, int IndexCount, Vector3[] Walls)
{
    private const float Side = 28;
    private const int MostAcross = 8;
    private const float SmallestWall = 6;

    /// <summary>Cuts a mesh along a grid on the ground, and gives its indices in the order of the patches.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (MeshPatch[] Patches, int[] Indices) Cut(Mesh mesh)
    {
        var size = Vector2.Max(mesh.Bounds.Size.OnMap(), Vector2.One);
        var across = Vector2.Clamp(Vector2.Round(size / Side), Vector2.One, new Vector2(MostAcross));
        var cells = new int[mesh.TriangleCount];
        var starts = new int[(int)(across.X * across.Y) + 1];
        for (int i = 0; i < cells.Length; i++)
        {
            var (a, b, c) = Triangle(mesh.Vertices, mesh.Indices[(3 * i)..]);
            var cell = Vector2.Min(((a + b + c) / 3 - mesh.Bounds.Min).OnMap() / size * across, across - Vector2.One);
            cells[i] = (int)cell.Y * (int)across.X + (int)cell.X;
            starts[cells[i] + 1] += 3;
        }

        for (int cell = 1; cell < starts.Length; cell++)
            starts[cell] += starts[cell - 1];

        var indices = new int[mesh.Indices.Length];
        int[] ends = [.. starts];
        for (int i = 0; i < cells.Length; ends[cells[i++]] += 3)
            mesh.Indices.Slice(3 * i, 3).CopyTo(indices.AsSpan(ends[cells[i]]));

        var runs = starts.Zip(ends).Where(run => run.Second > run.First);
        return ([.. runs.Select(run => Measure(mesh, indices, run.First, run.Second))], indices);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static MeshPatch Measure(Mesh mesh, int[] indices, int start, int end)
    {
        var bounds = Bounds.Empty;
        List<Vector3> walls = [];
        for (int i = start; i < end; i += 3)
        {
            var (a, b, c) = Triangle(mesh.Vertices, indices.AsSpan(i));
            bounds = bounds.Including(a).Including(b).Including(c);
            if (Vector3.Cross(b - a, c - a).OnMap().Length() / 2 >= SmallestWall)
                walls.AddRange(a, b, c);
        }

        return new MeshPatch(bounds, start, end - start, [.. walls]);
    }

    private static (Vector3, Vector3, Vector3) Triangle(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> corners) =>
        (vertices[corners[0]].Position, vertices[corners[1]].Position, vertices[corners[2]].Position);
}
