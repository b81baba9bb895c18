/*
 * Draws a canvas list in two steps: preparation uploads glyphs and pictures, then drawing fills
 * one mesh with all vertices and issues a call per batch. Batches keep the list's order, so later
 * ones cover earlier ones.
 */
namespace Vardelo.Desktop;

/// <summary>Draws the canvases over whatever the cameras showed.</summary>
internal sealed unsafe class CanvasRenderer(GpuAssets assets)
{
    private readonly Shader shader = new("canvas");
    private readonly GpuMesh mesh = new(
        VertexField.Vector2,
        VertexField.Vector2,
        VertexField.Vector4,
        VertexField.Vector2,
        VertexField.Vector4,
        VertexField.Vector4
    );
    private GpuTexture? glyphs;
    private GlyphAtlas? uploadedAtlas;

    /// <summary>Uploads what the list needs. Snapshots are taken here, so it comes before anything else is drawn.</summary>
    public void Prepare(CanvasDrawList list)
    {
        UploadGlyphs(list.Atlas);
        foreach (var batch in list.Batches)
            TextureOf(batch);
    }

    public void Draw(CanvasDrawList list, RenderTarget target)
    {
        target.Bind();
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.Blending);
        // Blending for colours already multiplied by their alpha.
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        shader.Use();
        // Scale and offset from pixels to clip space: on a target 800 wide, x 0 becomes -1 and 800
        // becomes 1, while y 0 is the top.
        shader.Set(new Vector4(2f / target.Width, -2f / target.Height, -1, 1));
        mesh.Fill(list.Vertices, []);
        foreach (var batch in list.Batches)
        {
            TextureOf(batch).Bind(TextureSlot.Picture);
            Gl.DrawArrays(Gl.Triangles, batch.First, batch.Count);
            SoftwareBatches.Drew(batch.Count / 3);
        }
    }

    /// <summary>
    /// A batch without a picture is text. The glyph texture exists only once preparation has run.
    /// </summary>
    private GpuTexture TextureOf(CanvasBatch batch) => batch.Picture is null ? glyphs! : assets.Textures[batch.Picture];

    private void UploadGlyphs(GlyphAtlas atlas)
    {
        const int Size = GlyphAtlas.Size;
        var (first, count) = atlas.TakeChangedRows();
        // Another atlas needs a whole new texture; for the same one, changed rows suffice.
        if (atlas != uploadedAtlas)
        {
            glyphs?.Dispose();
            glyphs = GpuTexture.FromCoverage(atlas.Pixels, Size);
            uploadedAtlas = atlas;
        }
        else if (count > 0)
        {
            glyphs!.Bind(TextureSlot.Picture);
            // One byte per pixel, so row 10 starts at 10 times the atlas size. The array stays
            // pinned while the driver reads it.
            fixed (byte* rows = &atlas.Pixels[first * Size])
                Gl.TexSubImage2D(Gl.Texture2D, 0, 0, first, Size, count, Gl.Red, Gl.UnsignedByte, rows);
        }
    }
}
