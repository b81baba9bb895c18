/*
 * Keeps a vertex buffer, an index buffer and the vertex array that ties them together. The
 * constructor fixes the layout of a vertex once; Fill then replaces the contents as often as
 * needed, and Draw draws a run of the indices. Upload makes a filled mesh from the engine's own:
 * MeshPatch.Cut reorders the indices, and Pack shrinks the vertices to the layout given to the
 * constructor. All of it needs the OpenGL context.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vardelo.Desktop;

/// <summary>Triangles on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    // Shared by all uploads, which happen on the one thread that may draw.
    private static readonly List<uint> Words = [];

    private readonly uint layout = Gl.New(Gl.GenVertexArrays);
    private readonly uint vertexBuffer = Gl.New(Gl.GenBuffers);
    private readonly uint indexBuffer = Gl.New(Gl.GenBuffers);
    /// <summary>
    /// Bytes in each index, 2 or 4, as the last Fill left it. Draw works out the index type and the
    /// offset from it.
    /// </summary>
    private int indexSize;

    /// <summary>An empty mesh whose vertices are made of these fields, in this order.</summary>
    public GpuMesh(params ReadOnlySpan<VertexField> fields)
    {
        // The vertex array must be bound first, because it records the index buffer bound after
        // it.
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.VertexBuffer, vertexBuffer);
        Gl.BindBuffer(Gl.IndexBuffer, indexBuffer);
        int stride = 0;
        foreach (var field in fields)
            stride += SizeOf(field);

        // An absent field still uses up its number, so later fields keep theirs: without Uv the
        // colour is still attribute 3, at byte 16 instead of 24.
        for (int i = 0, offset = 0; i < fields.Length; offset += SizeOf(fields[i++]))
        {
            // An attribute left disabled reads as a constant, zero in X and Y unless set
            // otherwise.
            if (fields[i] == VertexField.Absent)
                continue;

            Gl.EnableVertexAttribArray((uint)i);
            if (fields[i] == VertexField.Packed)
                Gl.VertexAttribPointer((uint)i, 4, Gl.UnsignedByte, 1, stride, offset);
            else if (fields[i] == VertexField.Direction)
                Gl.VertexAttribPointer((uint)i, 4, Gl.TenBitsSigned, 1, stride, offset);
            else
                Gl.VertexAttribPointer((uint)i, (int)fields[i], Gl.Float, 0, stride, offset);
        }
    }

    public int IndexCount { get; private set; }
    /// <summary>
    /// Their runs point into this mesh's index buffer, which holds the reordered indices from Cut.
    /// </summary>
    public MeshPatch[] Patches { get; private init; } = [];
    public bool HasGloss { get; private init; }

    /// <summary>An empty mesh for the engine's <see cref="Vertex"/>.</summary>
    public static GpuMesh ForSurfaces() =>
        new(VertexField.Vector3, VertexField.Vector3, VertexField.Vector2, VertexField.Packed, VertexField.Packed);

    /// <summary>Uploads a mesh as small as it will go, since a software driver keeps it in the game's own memory.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static GpuMesh Upload(Mesh mesh)
    {
        var (hasUv, hasGloss) = (false, false);
        foreach (ref readonly var vertex in mesh.Vertices)
            (hasUv, hasGloss) = (hasUv || vertex.Uv != default, hasGloss || (byte)vertex.Finish > 0);

        var (patches, indices) = MeshPatch.Cut(mesh);
        var uv = hasUv ? VertexField.Vector2 : VertexField.Absent;
        // These fields must match, in order and size, what Pack writes: 24 bytes a vertex without
        // Uv, 32 with it.
        var uploaded = new GpuMesh(
            VertexField.Vector3,
            VertexField.Direction,
            uv,
            VertexField.Packed,
            VertexField.Packed
        )
        {
            Patches = patches,
            HasGloss = hasGloss,
        };
        var words = Pack(mesh.Vertices, hasUv);
        // With 65535 vertices the highest index is 65534, which fits in two bytes and halves the
        // index buffer.
        if (mesh.Vertices.Length <= ushort.MaxValue)
            uploaded.Fill(words, Array.ConvertAll(indices, index => (ushort)index), Gl.StaticDraw);
        else
            uploaded.Fill(words, indices, Gl.StaticDraw);
        return uploaded;
    }

    /// <summary>Replaces the triangles, for a mesh that changes with every frame.</summary>
    public void Fill<TVertex>(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices)
        where TVertex : unmanaged => Fill(vertices, indices, Gl.StreamDraw);

    public void Draw(int firstIndex, int indexCount)
    {
        Gl.BindVertexArray(layout);
        uint type = indexSize == sizeof(int) ? Gl.UnsignedInt : Gl.UnsignedShort;
        // OpenGL wants the start in bytes: index 300 is at byte 600 with two-byte indices.
        Gl.DrawElements(Gl.Triangles, indexCount, type, firstIndex * indexSize);
        SoftwareBatches.Drew(indexCount / 3);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, layout);
        Gl.Free(Gl.DeleteBuffers, vertexBuffer);
        Gl.Free(Gl.DeleteBuffers, indexBuffer);
    }

    /// <summary>
    /// Except for Direction, which is packed into one word, a field's enum value is its number of
    /// four-byte words.
    /// </summary>
    private static int SizeOf(VertexField field) => sizeof(float) * (field == VertexField.Direction ? 1 : (int)field);

    /// <summary>The vertices as four-byte words, good until the next call.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static ReadOnlySpan<uint> Pack(ReadOnlySpan<Vertex> vertices, bool withUv)
    {
        Words.Clear();
        foreach (ref readonly var vertex in vertices)
        {
            // Scales each part from -1..1 to -511..511, for ten signed bits. The mask below drops
            // the higher sign bits, so -511 is stored as 513.
            var normal = Vector3.Round(vertex.Normal * 511);
            Add(vertex.Position.X);
            Add(vertex.Position.Y);
            Add(vertex.Position.Z);
            Words.Add((uint)((int)normal.X & 1023 | ((int)normal.Y & 1023) << 10 | ((int)normal.Z & 1023) << 20));
            if (withUv)
            {
                Add(vertex.Uv.X);
                Add(vertex.Uv.Y);
            }

            Words.Add(vertex.Color);
            Words.Add(vertex.Finish);
        }

        return CollectionsMarshal.AsSpan(Words);

        static void Add(float value) => Words.Add(BitConverter.SingleToUInt32Bits(value));
    }

    private void Fill<TVertex, TIndex>(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<TIndex> indices, uint usage)
        where TVertex : unmanaged
        where TIndex : unmanaged
    {
        (IndexCount, indexSize) = (indices.Length, sizeof(TIndex));
        // This brings back the index buffer too, so only the vertex buffer is bound by hand.
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.VertexBuffer, vertexBuffer);
        fixed (TVertex* data = vertices)
            Gl.BufferData(Gl.VertexBuffer, vertices.Length * sizeof(TVertex), data, usage);
        fixed (TIndex* data = indices)
            Gl.BufferData(Gl.IndexBuffer, indices.Length * sizeof(TIndex), data, usage);
    }
}
