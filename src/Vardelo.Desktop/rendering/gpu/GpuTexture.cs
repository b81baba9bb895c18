namespace Vardelo.Desktop;

/// <summary>The places where shaders look for their textures. Each has a sampler of the same name.</summary>
internal enum TextureSlot : uint
{
    Picture,
    Lamplight,
    NearShadows,
    FarShadows,
}

/// <summary>A picture on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private GpuTexture(uint wrap, uint minFilter)
    {
        Tiles = wrap == Gl.Repeat;
        Bind(TextureSlot.Picture);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, minFilter);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
    }

    private static uint Shrinking => Gl.IsSoftware ? Gl.LinearNearestMipmap : Gl.LinearBlendedMipmaps;

    public uint Name { get; } = Gl.New(Gl.GenTextures);
    public bool Tiles { get; }

    /// <summary>Uploads premultiplied RGBA pixels, top row first, with at most so many levels of detail.</summary>
    public static GpuTexture FromPixels(ReadOnlySpan<byte> pixels, int width, int height, bool tiles, int levels)
    {
        var texture = new GpuTexture(tiles ? Gl.Repeat : Gl.ClampToEdge, levels > 1 ? Shrinking : Gl.Linear);
        fixed (byte* data = pixels)
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, data);
        if (levels <= 1)
            return texture;

        // The last level kept; a thousand, more than any picture has, is the driver's own default.
        Gl.TexParameteri(Gl.Texture2D, Gl.MaxLevel, (uint)Math.Min(levels - 1, 1000));
        Gl.GenerateMipmap(Gl.Texture2D);
        return texture.SharpWhenSlanted();
    }

    /// <summary>Uploads a picture that is already in blocks, with the levels of detail it has.</summary>
    public static GpuTexture FromBlocks(PictureInBlocks picture, bool tiles)
    {
        bool mipmaps = picture.Levels.Length > 1;
        var texture = new GpuTexture(tiles ? Gl.Repeat : Gl.ClampToEdge, mipmaps ? Shrinking : Gl.Linear);
        uint format = picture.IsOpaque ? Gl.Dxt1Rgb : Gl.Dxt5Rgba;
        var (width, height) = (picture.Width, picture.Height);
        for (int level = 0; level < picture.Levels.Length; level++)
        {
            fixed (byte* data = picture.Levels[level])
                Gl.CompressedTexImage2D(
                    Gl.Texture2D,
                    level,
                    format,
                    width,
                    height,
                    0,
                    picture.Levels[level].Length,
                    data
                );
            (width, height) = (BlockCompression.Halved(width), BlockCompression.Halved(height));
        }

        return mipmaps ? texture.SharpWhenSlanted() : texture;
    }

    private GpuTexture SharpWhenSlanted()
    {
        // Software drawing can stall for seconds on anisotropic filtering.
        if (!Gl.IsSoftware)
            Gl.TexParameteri(Gl.Texture2D, Gl.MaxAnisotropy, 8);
        return this;
    }

    /// <summary>A square of one byte a pixel, which reads as premultiplied white.</summary>
    public static GpuTexture FromCoverage(ReadOnlySpan<byte> pixels, int size)
    {
        var texture = new GpuTexture(Gl.ClampToEdge, Gl.Linear);
        fixed (byte* data = pixels)
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Red8, size, size, 0, Gl.Red, Gl.UnsignedByte, data);
        foreach (uint channel in (ReadOnlySpan<uint>)[Gl.SwizzleGreen, Gl.SwizzleBlue, Gl.SwizzleAlpha])
            Gl.TexParameteri(Gl.Texture2D, channel, Gl.Red);
        return texture;
    }

    /// <summary>Colours for a target to draw into and a shader to read back, smoothly between pixels.</summary>
    public static GpuTexture ForDrawing(int width, int height)
    {
        var texture = new GpuTexture(Gl.ClampToEdge, Gl.Linear);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        return texture;
    }

    /// <summary>A square of depths that answers, smoothly, whether a point lies behind them.</summary>
    public static GpuTexture ForShadows(int size)
    {
        var texture = new GpuTexture(Gl.ClampToEdge, Gl.Linear);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, size, size, 0, Gl.Depth, Gl.UnsignedShort, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareFunc, Gl.LessOrEqual);
        return texture;
    }

    public void Bind(TextureSlot slot)
    {
        Gl.ActiveTexture(Gl.Texture0 + (uint)slot);
        Gl.BindTexture(Gl.Texture2D, Name);
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, Name);
}
