using System.Runtime.InteropServices;

namespace Vardelo.Engine;

/// <summary>A corner in pixels from the top left, with its texture point and its premultiplied RGBA bytes.</summary>
public readonly record struct CanvasVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of vertices with one texture: a picture, or else the glyph atlas.</summary>
public readonly record struct CanvasBatch(Picture? Picture, int First, int Count);

/// <summary>Every canvas of one frame as plain triangles, back to front and already clipped.</summary>
public sealed class CanvasDrawList
{
    private readonly List<CanvasVertex> vertices = new(16384);
    private readonly List<CanvasBatch> batches = [];

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(batches);
    public GlyphAtlas Atlas { get; } = new();

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    internal void Add(Picture? picture, CanvasVertex a, CanvasVertex b, CanvasVertex c)
    {
        if (batches.Count > 0 && batches[^1].Picture == picture)
            batches[^1] = batches[^1] with { Count = batches[^1].Count + 3 };
        else
            batches.Add(new CanvasBatch(picture, vertices.Count, 3));
        vertices.AddRange(a, b, c);
    }
}
