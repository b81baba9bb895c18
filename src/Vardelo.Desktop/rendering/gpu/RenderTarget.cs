namespace Vardelo.Desktop;

/// <summary>Something to draw on: the window, or pixels off the screen with a depth buffer.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint framebuffer;
    private readonly uint[] buffers = [];

    /// <summary>Off the screen. With samples, edges are smoothed when it is copied to another target.</summary>
    public RenderTarget(int width, int height, int samples, bool withDepth = true)
        : this(width, height)
    {
        Samples = samples;
        framebuffer = Gl.New(Gl.GenFramebuffers);
        Bind();
        buffers = withDepth
            ? [Attach(Gl.Rgba8, Gl.ColorAttachment), Attach(Gl.Depth24, Gl.DepthAttachment)]
            : [Attach(Gl.Rgba8, Gl.ColorAttachment)];
        Gl.RequireComplete($"a {width}x{height} target with {samples} samples a pixel");
    }

    private RenderTarget(int width, int height, GpuTexture picture)
        : this(width, height)
    {
        Picture = picture;
        framebuffer = Gl.New(Gl.GenFramebuffers);
        Bind();
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, picture.Name, 0);
        buffers = [Attach(Gl.Depth24, Gl.DepthAttachment)];
        Gl.RequireComplete($"a {width}x{height} target for a picture");
    }

    private RenderTarget(int width, int height) => (Width, Height) = (width, height);

    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }

    /// <summary>The colours drawn, for a shader to read, on a target that keeps them in a picture.</summary>
    public GpuTexture? Picture { get; }

    public static RenderTarget Window(int width, int height) => new(width, height);

    /// <summary>Off the screen, with depths, into a picture that a shader can then read.</summary>
    public static RenderTarget IntoPicture(int width, int height) =>
        new(width, height, GpuTexture.ForDrawing(width, height));

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Copies the colours from the bottom left, unscaled, onto another target from the given row up, as far as it reaches.</summary>
    public void CopyTo(RenderTarget other, int bottom = 0)
    {
        var (columns, rows) = (Math.Min(Width, other.Width), Math.Min(Height, other.Height - bottom));
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, other.framebuffer);
        Gl.BlitFramebuffer(0, 0, columns, rows, 0, bottom, columns, bottom + rows, Gl.ColorBit, Gl.Nearest);
    }

    /// <summary>RGBA, top row first.</summary>
    public byte[] ReadPixels()
    {
        if (Samples > 0)
        {
            // Only the colours are read, so the copy needs no depths.
            using var smoothed = new RenderTarget(Width, Height, samples: 0, withDepth: false);
            CopyTo(smoothed);
            return smoothed.ReadPixels();
        }

        Bind();
        var pixels = new byte[Width * Height * 4];
        fixed (byte* data = pixels)
            Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, data);

        // Reversing the whole and then each row turns the picture upside down without a second buffer.
        var words = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        words.Reverse();
        for (int row = 0; row < Height; row++)
            words.Slice(row * Width, Width).Reverse();
        return pixels;
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, framebuffer);
        foreach (uint buffer in buffers)
            Gl.Free(Gl.DeleteRenderbuffers, buffer);
        Picture?.Dispose();

        // A software driver can hold on to a deleted target's memory for as long as the game runs, or until the next
        // target has taken as much again. Clearing the window's depths, which each view clears again before it uses
        // them, has it let go at once.
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.DepthMask(1);
        Gl.Clear(Gl.DepthBit);
    }

    private uint Attach(uint format, uint attachment)
    {
        uint buffer = Gl.New(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
