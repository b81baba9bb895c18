namespace Vardelo.Desktop;

/// <summary>Triangles on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint layout = Gl.New(Gl.GenVertexArrays);
    private readonly uint vertexBuffer = Gl.New(Gl.GenBuffers);
    private readonly uint indexBuffer = Gl.New(Gl.GenBuffers);

    /// <summary>An empty mesh whose vertices are made of these fields, in this order.</summary>
    public GpuMesh(params ReadOnlySpan<VertexField> fields)
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.VertexBuffer, vertexBuffer);
        Gl.BindBuffer(Gl.IndexBuffer, indexBuffer);
        int stride = 0;
        foreach (var field in fields)
            stride += (int)field * sizeof(float);

        for (int i = 0, offset = 0; i < fields.Length; offset += (int)fields[i++] * sizeof(float))
        {
            Gl.EnableVertexAttribArray((uint)i);
            if (fields[i] == VertexField.Packed)
                Gl.VertexAttribPointer((uint)i, 4, Gl.UnsignedByte, 1, stride, offset);
            else
                Gl.VertexAttribPointer((uint)i, (int)fields[i], Gl.Float, 0, stride, offset);
        }
    }

    public int IndexCount { get; private set; }
    public MeshPatch[] Patches { get; private set; } = [];
    public bool HasGloss { get; private set; }

    /// <summary>An empty mesh for the engine's <see cref="Vertex"/>.</summary>
    public static GpuMesh ForSurfaces() =>
        new(VertexField.Vector3, VertexField.Vector3, VertexField.Vector2, VertexField.Packed, VertexField.Packed);

    public static GpuMesh Upload(Mesh mesh)
    {
        var uploaded = ForSurfaces();
        (uploaded.Patches, int[] indices) = MeshPatch.Cut(mesh);
        uploaded.Fill(mesh.Vertices, indices, Gl.StaticDraw);
        foreach (var vertex in mesh.Vertices)
            uploaded.HasGloss |= (byte)vertex.Finish > 0;
        return uploaded;
    }

    public void Fill<TVertex>(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices, uint usage = Gl.StreamDraw)
        where TVertex : unmanaged
    {
        IndexCount = indices.Length;
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.VertexBuffer, vertexBuffer);
        fixed (TVertex* data = vertices)
            Gl.BufferData(Gl.VertexBuffer, vertices.Length * sizeof(TVertex), data, usage);
        fixed (int* data = indices)
            Gl.BufferData(Gl.IndexBuffer, indices.Length * sizeof(int), data, usage);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        Gl.BindVertexArray(layout);
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int));
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, layout);
        Gl.Free(Gl.DeleteBuffers, vertexBuffer);
        Gl.Free(Gl.DeleteBuffers, indexBuffer);
    }
}

/// <summary>A field of a vertex; the number is its size in four-byte words.</summary>
internal enum VertexField
{
    /// <summary>Four bytes, each read as 0 to 1.</summary>
    Packed = 1,
    Vector2 = 2,
    Vector3 = 3,
    Vector4 = 4,
}
