namespace Vardelo.Desktop;

/// <summary>
/// Smooths the edges of finished views in a pass over the screen, from the contrast of their pixels. A software driver
/// takes nearly twice as long to draw a view with four samples a pixel, and keeps four times the memory for it.
/// </summary>
internal sealed unsafe class EdgeSmoothing
{
    private readonly Shader shader = new("edges");
    private readonly Shader marking = new("edges", "Marking");
    private readonly uint noVertices = Gl.New(Gl.GenVertexArrays);
    private RenderTarget? stage;

    /// <summary>Where the views are drawn first, as large as the target they will end on.</summary>
    public RenderTarget StageFor(RenderTarget target)
    {
        if (stage is null || (stage.Width, stage.Height) != (target.Width, target.Height))
        {
            stage?.Dispose();
            stage = RenderTarget.IntoPicture(target.Width, target.Height);
        }

        return stage;
    }

    /// <summary>Draws what the stage holds onto the target, smoothed.</summary>
    public void Finish(RenderTarget target)
    {
        target.Bind();
        stage!.Picture!.Bind(TextureSlot.Picture);
        Gl.Disable(Gl.Blending);
        Gl.Disable(Gl.CullFace);
        Gl.Disable(Gl.ScissorTest);
        Gl.BindVertexArray(noVertices);

        // Every pixel is copied first, with a depth that says whether it has an edge to smooth. A software driver runs a
        // shader on whole blocks of pixels and pays for every branch of it, but it skips a block that fails its depth
        // test, so the smoothing then costs only where there are edges, and its picture is the same.
        Gl.Enable(Gl.DepthTest);
        Gl.DepthMask(1);
        Gl.DepthFunc(Gl.Always);
        marking.Use();
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        Gl.DepthMask(0);
        Gl.DepthFunc(Gl.Less);
        shader.Use();
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        Gl.DepthMask(1);
        Gl.Disable(Gl.DepthTest);

        // Left bound, the stage could be read by the next frame's drawing into it.
        Gl.ActiveTexture(Gl.Texture0 + (uint)TextureSlot.Picture);
        Gl.BindTexture(Gl.Texture2D, 0);
    }

    /// <summary>Lets the stage go while the views need no smoothing.</summary>
    public void Release()
    {
        stage?.Dispose();
        stage = null;
    }
}
