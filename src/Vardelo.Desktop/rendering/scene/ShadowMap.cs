/*
 * Keeps a square depth texture and the framebuffer that draws into it, for SunShadows to fill with
 * casters and then bind for reading. Ground says which rectangle of the world the texels cover, so
 * it is set before the map is cleared and drawn. Construction, Bind and Clear leave this
 * framebuffer and its viewport current.
 */
namespace Vardelo.Desktop;

/// <summary>For a rectangle of ground, the height of the highest thing on the sunbeam that lands on each point.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private readonly uint framebuffer = Gl.New(Gl.GenFramebuffers);

    public ShadowMap(int size)
    {
        Size = size;
        Texture = GpuTexture.ForShadows(size);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, Texture.Name, 0);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        Gl.RequireComplete($"a shadow map of {size} by {size}");
        Clear();
    }

    public int Size { get; }
    public GpuTexture Texture { get; }
    public (Vector2 Min, Vector2 Max) Ground { get; set; } = (Vector2.Zero, Vector2.One);
    public Vector4 Area => ViewUniforms.AreaBetween(Ground.Min, Ground.Max);

    /// <summary>The longer side of a texel on the ground.</summary>
    public float Texel => MathF.Max(Ground.Max.X - Ground.Min.X, Ground.Max.Y - Ground.Min.Y) / Size;

    /// <summary>
    /// The comparisons are strict: with Ground from 0 to 10, a rectangle that starts at 10 does not
    /// touch.
    /// </summary>
    public bool Touches((Vector2 Min, Vector2 Max) other) =>
        Vector2.LessThanAll(other.Min, Ground.Max) && Vector2.GreaterThanAll(other.Max, Ground.Min);

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, Size, Size);
        // Blended surface draws turn depth writes off, which would block casters and Clear alike.
        Gl.DepthMask(1);
    }

    public void Clear()
    {
        Bind();
        Gl.Clear(Gl.DepthBit);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, framebuffer);
        Texture.Dispose();
    }
}
