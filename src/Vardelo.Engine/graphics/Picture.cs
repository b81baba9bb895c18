using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vardelo.Engine;

/// <summary>An image that never changes. It is painted only when something draws it, so a headless run pays nothing.</summary>
public class Picture(string name, int width, int height, Action<SKCanvas> paint)
{
    private Lazy<byte[]>? paintedAhead;

    public string Name { get; } = name;
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Whether the picture repeats beyond its edges, in place of stretching its last pixels.</summary>
    public bool Tiles { get; init; }

    /// <summary>
    /// Whether every pixel must reach the screen as painted. A large picture may otherwise be stored in a form that
    /// takes far less memory and keeps its look, but weakens the finest dots and hairlines.
    /// </summary>
    public bool IsExact { get; init; }

    /// <summary>
    /// Whether the picture is soft all over, as a blur or a glow is, so that it keeps its look when painted small and
    /// given few smaller copies of itself.
    /// </summary>
    public bool IsSoft { get; init; }

    /// <summary>Reads a PNG, JPEG or WebP file's bytes. Null when they are none of these.</summary>
    public static Picture? Decode(string name, byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        var image = SKImage.FromEncodedData(data);
        return image is null
            ? null
            : new Picture(
                name,
                image.Width,
                image.Height,
                canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default)
            );
    }

    /// <summary>Paints the pixels: RGBA with premultiplied alpha, top row first. Texture point (0, 0) is the top left.</summary>
    public byte[] Paint() => Interlocked.Exchange(ref paintedAhead, null)?.Value ?? PaintNow();

    /// <summary>Does the work of the next <see cref="Paint"/> now. For any thread, if the painting needs no world.</summary>
    public void PaintAhead() => _ = (paintedAhead ??= new Lazy<byte[]>(PaintNow)).Value;

    /// <summary>Lets go of pixels painted ahead that will not be needed.</summary>
    public void ForgetPaintedAhead() => Interlocked.Exchange(ref paintedAhead, null);

    private byte[] PaintNow()
    {
        var layout = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        byte[] pixels = new byte[layout.BytesSize];
        using var pinned = new PinnedGCHandle<byte[]>(pixels);
        using var bitmap = new SKBitmap();
        bitmap.InstallPixels(layout, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0));
        using var canvas = new SKCanvas(bitmap);
        paint(canvas);
        return pixels;
    }
}
