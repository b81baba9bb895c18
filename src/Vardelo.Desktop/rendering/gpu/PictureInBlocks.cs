namespace Vardelo.Desktop;

/// <summary>A picture, and maybe each of its smaller levels of detail, squeezed into blocks and ready to upload.</summary>
/// <param name="Levels">The blocks of each level, the picture itself first and, with levels of detail, a single pixel last.</param>
internal sealed record PictureInBlocks(int Width, int Height, bool IsOpaque, byte[][] Levels)
{
    /// <summary>Squeezes premultiplied RGBA pixels, top row first. Slow enough for a worker thread.</summary>
    /// <param name="mipmaps">Whether to make the smaller levels of detail too.</param>
    public static PictureInBlocks Squeeze(byte[] pixels, int width, int height, bool mipmaps)
    {
        bool opaque = BlockCompression.IsOpaque(pixels);
        List<byte[]> levels = [];
        for (var (w, h) = (width, height); ; (w, h) = (BlockCompression.Halved(w), BlockCompression.Halved(h)))
        {
            levels.Add(BlockCompression.Compress(pixels, w, h, withAlpha: !opaque));
            if (!mipmaps || (w == 1 && h == 1))
                return new PictureInBlocks(width, height, opaque, [.. levels]);

            pixels = BlockCompression.Halve(pixels, w, h);
        }
    }
}
