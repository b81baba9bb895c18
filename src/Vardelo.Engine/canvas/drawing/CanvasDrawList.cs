using System.Runtime.InteropServices;

namespace Vardelo.Engine;

/// <summary>
/// A corner in pixels from the top left, with its texture point and its premultiplied colour, and, for a rounded shape,
/// where it lies in that shape and how the shape fades at its edges. The colour is kept unclamped, since the corners of a
/// shape lie a little beyond its edges, where a gradient may run past its ends.
/// </summary>
public readonly record struct CanvasVertex(Vector2 Position, Vector2 Uv, Vector4 Color, Vector2 InShape, EdgeFade Fade);

/// <summary>
/// How the paint of a rounded shape fades with a pixel's depth inside its outline, negative outside it. The renderer
/// works the depth out for each pixel.
/// </summary>
/// <param name="Outline">The reach of the straight edges from the middle (xy), the corners' radius (z; negative for no
/// shape, which fades nowhere), and whether the paint rises as a shadow's soft edge (w: 1) or evenly (0).</param>
/// <param name="Bands">The depth at which the paint starts to rise and one over the depth it takes to reach full
/// (xy), then the same for its fall to nothing (zw).</param>
public readonly record struct EdgeFade(Vector4 Outline, Vector4 Bands)
{
    public static readonly EdgeFade None = new(new Vector4(0, 0, -1, 0), default);
}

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
