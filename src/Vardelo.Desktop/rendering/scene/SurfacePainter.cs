namespace Vardelo.Desktop;

/// <summary>
/// Carries out surface draws, compiling each mix of features when it is first met, or met again after it was let go.
/// </summary>
internal sealed unsafe class SurfacePainter
{
    /// <summary>
    /// The tidies that a program is kept through after its last draw: the one as a level ends and the one as the next
    /// starts, so that the menu between and the next level find the level's programs compiled.
    /// </summary>
    private const int TidiesKeptUnused = 2;

    private readonly Dictionary<SurfaceFeatures, (Shader Shader, int TidiesAtLastDraw)> shaders = [];
    private int tidies;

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

    /// <summary>Draws as <see cref="Draw"/> does, but a program compiled for this draw goes again at once.</summary>
    public void DrawInPassing(in SurfaceDraw draw)
    {
        bool isNew = !shaders.ContainsKey(draw.Features);
        Draw(draw);
        if (isNew && shaders.Remove(draw.Features, out var made))
            made.Shader.Dispose();
    }

    /// <summary>Deletes the programs compiled so far. Each is compiled again when a draw next needs it.</summary>
    public void Forget()
    {
        foreach (var (shader, _) in shaders.Values)
            shader.Dispose();
        shaders.Clear();
    }

    /// <summary>
    /// Deletes the programs that nothing has drawn with since the tidy before last, such as a rainy level's once the
    /// player has gone on to dry ones. Called where the game tidies its memory.
    /// </summary>
    public void ForgetUnused()
    {
        tidies++;
        foreach (var (features, (shader, tidiesAtLastDraw)) in shaders)
        {
            if (tidiesAtLastDraw < tidies - TidiesKeptUnused)
            {
                shader.Dispose();
                shaders.Remove(features);
            }
        }
    }

    private Shader ShaderFor(SurfaceFeatures features)
    {
        var shader = shaders.TryGetValue(features, out var known)
            ? known.Shader
            : new Shader("surface", features.ToString().Split(", "));
        shaders[features] = (shader, tidies);
        return shader;
    }
}
