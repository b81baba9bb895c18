using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Vardelo.Desktop;

/// <summary>The game's meshes and pictures on the graphics card, each uploaded when it is first asked for.</summary>
internal sealed class GpuAssets
{
    private static readonly TimeSpan UploadingPerFrame = TimeSpan.FromMilliseconds(8);

    /// <summary>
    /// Pixels and vertices left behind by uploads, in bytes, that are collected at once. Without that, the managed heap
    /// would hold a whole scene's painted pictures and meshes beside the driver's copies until loading ends.
    /// </summary>
    private const long CollectedEvery = 24 << 20;

    /// <summary>
    /// Pictures of at least this many pixels go to the card in blocks. Smaller ones, mostly icons seen pixel for pixel,
    /// would save little room.
    /// </summary>
    private const int InBlocksFrom = 512 * 512;

    private readonly Func<Snapshot, byte[]> photograph;
    private readonly HashSet<Picture> takenAhead = [];
    private readonly Dictionary<Picture, Task<PictureInBlocks>> squeezing = [];
    private long leftBehind;

    public GpuAssets(Func<Snapshot, byte[]> photograph)
    {
        this.photograph = photograph;
        Textures = new(Upload);
    }

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(GpuMesh.Upload);

    public GpuCache<Picture, GpuTexture> Textures { get; }

    /// <summary>Uploads some of what is waiting for a scene to come, or all of it.</summary>
    public void TakeOver(UpcomingArt upcoming, bool all)
    {
        long start = Stopwatch.GetTimestamp();
        while (all || Stopwatch.GetElapsedTime(start) < UploadingPerFrame)
        {
            if (upcoming.Pictures.TryDequeue(out var picture))
            {
                takenAhead.Add(picture);
                // A picture may have been drawn, and so uploaded, before its painting ahead was done: those pixels are spare.
                if (Textures.Holds(picture) || squeezing.ContainsKey(picture))
                    picture.ForgetPaintedAhead();
                else if (GoesInBlocks(picture))
                {
                    squeezing[picture] = Task.Run(() => Squeeze(picture, picture.Paint()));
                    continue;
                }
                else
                    _ = Textures[picture];
                LeaveBehind(4L * picture.Width * picture.Height);
                continue;
            }

            // Squeezing goes on in the background, and only its upload takes the frame's time.
            if (Squeezed(evenUnfinished: all) is { } squeezed)
            {
                _ = Textures[squeezed];
                // The painted pixels, their smaller levels and the blocks themselves.
                LeaveBehind(6L * squeezed.Width * squeezed.Height);
                continue;
            }

            if (!upcoming.Meshes.TryDequeue(out var mesh))
                return;

            _ = Meshes[mesh];
            LeaveBehind(mesh.Vertices.Length * (long)Unsafe.SizeOf<Vertex>() + mesh.Indices.Length * sizeof(int));
            mesh.Hollow();
            if (upcoming.Meshes.IsEmpty)
            {
                SpareMemory.GiveBack();
                leftBehind = 0;
            }
        }
    }

    private GpuTexture Upload(Picture picture)
    {
        if (squeezing.Remove(picture, out var squeezed))
            return GpuTexture.FromBlocks(squeezed.GetAwaiter().GetResult(), picture.Tiles);

        var texture = PaintAndUpload(picture);
        // One not taken ahead for a scene was asked for on the spot, by a page that has just opened, say, whose frame
        // is slow anyway. Its pixels are collected at once; play makes so little garbage that they would lie beside
        // whatever comes next. Those taken ahead are counted in what uploads leave behind.
        if (!takenAhead.Contains(picture) && picture.Width * picture.Height >= InBlocksFrom)
            SpareMemory.Collect();
        return texture;
    }

    private GpuTexture PaintAndUpload(Picture picture)
    {
        byte[] pixels = picture is Snapshot snapshot ? photograph(snapshot) : picture.Paint();
        return GoesInBlocks(picture)
            ? GpuTexture.FromBlocks(Squeeze(picture, pixels), picture.Tiles)
            : GpuTexture.FromPixels(pixels, picture.Width, picture.Height, picture.Tiles, LevelsOf(picture));
    }

    private static PictureInBlocks Squeeze(Picture picture, byte[] pixels) =>
        PictureInBlocks.Squeeze(pixels, picture.Width, picture.Height, HasMipmaps(picture));

    /// <summary>A picture whose squeezing is done, or, if the unfinished will do, any whose squeezing has begun.</summary>
    private Picture? Squeezed(bool evenUnfinished)
    {
        foreach (var (picture, squeezed) in squeezing)
        {
            if (evenUnfinished || squeezed.IsCompleted)
                return picture;
        }

        return null;
    }

    private void LeaveBehind(long bytes)
    {
        leftBehind += bytes;
        if (leftBehind < CollectedEvery)
            return;

        leftBehind = 0;
        SpareMemory.Collect();
    }

    /// <summary>
    /// Whether a picture is kept in blocks. Photographs are left out: they are taken on the thread that draws, often as a
    /// level starts, and are shown on pages pixel for pixel. A map of lamplight goes in blocks whatever its size: a
    /// software driver compiles each program for the form of the textures it reads, and with every map in one form,
    /// the programs compiled for a view without lamps serve the first one lit by the town's, rather than being compiled
    /// again as it starts.
    /// </summary>
    private static bool GoesInBlocks(Picture picture) =>
        Gl.TakesBlocks
        && picture is not Snapshot
        && !picture.IsExact
        && (picture is LightMap || picture.Width * picture.Height >= InBlocksFrom);

    /// <summary>
    /// Whether a picture keeps smaller levels of detail. A map of lamplight is only ever read at its own scale, by the
    /// place on the ground, so it needs none.
    /// </summary>
    private static bool HasMipmaps(Picture picture) => picture is not LightMap;

    /// <summary>
    /// A soft picture, the particles' dot, stops at its fourth level. Particles that drew from the fifth and beyond
    /// held the software driver's thread for 3 to 5 ms in every frame, a fifth of a chase frame on Low.
    /// </summary>
    private static int LevelsOf(Picture picture) =>
        !HasMipmaps(picture) ? 1
        : picture.IsSoft ? 4
        : int.MaxValue;

    public void FreeLastScenesPictures() => Textures.Free(picture => !takenAhead.Contains(picture));

    /// <summary>Frees what the game has let go of, and the brief photographs that nothing has drawn since the last call.</summary>
    public void FreeForgotten()
    {
        Meshes.FreeForgotten();
        Textures.FreeIdle(static picture => picture is Snapshot { IsBrief: true });
    }
}
