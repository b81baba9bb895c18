namespace Vardelo.Desktop;

/// <summary>Carries out surface draws, compiling each mix of features when it is first met.</summary>
internal sealed unsafe class SurfacePainter
{
    private readonly Dictionary<SurfaceFeatures, Shader> shaders = [];

    /// <summary>What has been drawn since the program started.</summary>
    public (long Draws, long Triangles) Totals { get; private set; }

    public void Draw(in SurfaceDraw draw)
    {
        var shader = ShaderFor(draw.Features);
        shader.Use();
        shader.Set(draw.Uniforms);
        draw.Texture?.Bind(TextureSlot.Picture);

        bool blended = draw.Features.HasFlag(SurfaceFeatures.Blended);
        Gl.Switch(Gl.Blending, blended);
        Gl.DepthMask(blended ? (byte)0 : (byte)1);
        Gl.Switch(Gl.CullFace, !draw.TwoSided);
        Gl.Switch(Gl.PolygonOffsetFill, draw.IsDecal);
        Gl.FrontFace(draw.Uniforms.Placement.IsMirrored ? Gl.CounterClockwise : Gl.Clockwise);
        draw.Mesh.Draw(draw.FirstIndex, draw.IndexCount);
        Totals = (Totals.Draws + 1, Totals.Triangles + draw.IndexCount / 3);
    }

    /// <summary>Deletes the programs compiled so far. Each is compiled again when a draw next needs it.</summary>
    public void Forget()
    {
        foreach (var shader in shaders.Values)
            shader.Dispose();
        shaders.Clear();
    }

    private Shader ShaderFor(SurfaceFeatures features)
    {
        if (!shaders.TryGetValue(features, out var shader))
            shaders[features] = shader = new Shader("surface", features.ToString().Split(", "));
        return shader;
    }
}
