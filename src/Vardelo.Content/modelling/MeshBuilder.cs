using System.Runtime.InteropServices;

namespace Vardelo.Content;

/// <summary>
/// Draws a mesh shape by shape, in the current surface and placement. Faces list their corners clockwise as seen from
/// the front; solids find their own outside.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Placement placement = Placement.Of(Matrix4x4.Identity);

    public Color Color { get; set; } = Color.White;
    public Finish Finish { get; set; } = Finish.Matt;

    /// <summary>Whether curved solids are shaded round. Their sharp edges stay sharp either way.</summary>
    public bool Smooth { get; set; }

    public bool IsEmpty => indices.Count == 0;

    public MeshBuilder Paint(Surface surface)
    {
        (Color, Finish) = surface;
        return this;
    }

    public MeshBuilder Paint(Color color, Finish finish) => Paint(new Surface(color, finish));

    /// <summary>Draws in another space until the result is disposed of. Spaces nest, and may stretch or mirror.</summary>
    public Space In(in Matrix4x4 space)
    {
        var outer = placement;
        placement = Placement.Of(space * outer.Points);
        return new Space(this, outer);
    }

    public Space At(Vector3 position, Quaternion rotation, Vector3 scale) =>
        In(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(rotation)
                * Matrix4x4.CreateTranslation(position)
        );

    public Space At(Vector3 position, Quaternion rotation) => At(position, rotation, Vector3.One);

    public Space At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0) =>
        At(position, Quaternion.FromAngles(pitch, yaw, roll));

    public Space Scaled(Vector3 scale) => In(Matrix4x4.CreateScale(scale));

    /// <summary>Runs a loop's body twice: as it is written (1), then mirrored left to right (-1).</summary>
    public IEnumerable<int> BothSides()
    {
        yield return 1;
        using (Scaled(new Vector3(-1, 1, 1)))
            yield return -1;
    }

    /// <summary>Adds a finished mesh with its own surfaces, tinted as a material's colour would tint it.</summary>
    public MeshBuilder Append(Mesh mesh, Color? tint = null)
    {
        int first = vertices.Count;
        foreach (ref readonly var vertex in mesh.Vertices)
        {
            uint color = tint is { } by ? Tint(vertex, by) : vertex.Color;
            AddVertex(vertex.Position, vertex.Normal, vertex.Uv, color, vertex.Finish);
        }

        var corners = mesh.Indices;
        for (int i = 0; i < corners.Length; i += 3)
            AddTriangle(first + corners[i], first + corners[i + 1], first + corners[i + 2]);
        return this;
    }

    /// <summary>Multiplies the colour of all that was drawn from a <see cref="VertexCount"/> on, by its place in the mesh.</summary>
    public MeshBuilder Shade(int firstVertex, Func<Vector3, float> brightness)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices)[firstVertex..])
            vertex = vertex with { Color = Unpack(vertex.Color).Shaded(brightness(vertex.Position)).Pack() };
        return this;
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Empties the builder, which keeps its room for the next mesh.</summary>
    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    /// <summary>The mesh that <paramref name="draw"/> draws.</summary>
    public static Mesh Make(Action<MeshBuilder> draw, bool smooth = false)
    {
        var builder = new MeshBuilder { Smooth = smooth };
        draw(builder);
        return builder.Build();
    }

    private static Color Unpack(uint packed) =>
        new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);

    private static uint Tint(in Vertex vertex, Color tint) =>
        (Unpack(vertex.Color) * Color.White.LerpTo(tint, Unpack(vertex.Finish).A)).Pack();

    /// <summary>Unlike <c>Normalized</c>, this keeps the direction of the tiny cross products of small faces.</summary>
    private static Vector3 Unit(Vector3 vector) =>
        vector.LengthSquared() > 1e-24f ? Vector3.Normalize(vector) : default;

    private int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, uint color, uint finish)
    {
        var turned = Unit(Vector3.TransformNormal(normal, placement.Normals));
        vertices.Add(new Vertex(Vector3.Transform(position, placement.Points), turned, uv, color, finish));
        return vertices.Count - 1;
    }

    private void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(placement.Mirrors ? c : b);
        indices.Add(placement.Mirrors ? b : c);
    }

    /// <summary>Returns the builder to the space it was in.</summary>
    public readonly struct Space : IDisposable
    {
        private readonly MeshBuilder builder;
        private readonly Placement outer;

        internal Space(MeshBuilder builder, Placement outer) => (this.builder, this.outer) = (builder, outer);

        public void Dispose() => builder.placement = outer;
    }

    internal readonly record struct Placement(Matrix4x4 Points, Matrix4x4 Normals, bool Mirrors)
    {
        public static Placement Of(in Matrix4x4 points)
        {
            Matrix4x4.Invert(points, out var inverse);
            return new Placement(points, Matrix4x4.Transpose(inverse), points.GetDeterminant() < 0);
        }
    }
}
