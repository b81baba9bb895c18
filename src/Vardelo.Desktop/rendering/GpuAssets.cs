using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Vardelo.Desktop;

/// <summary>The game's meshes and pictures on the graphics card, each uploaded when it is first asked for.</summary>
internal sealed class GpuAssets(Func<Snapshot, byte[]> photograph)
{
    private static readonly TimeSpan UploadingPerFrame = TimeSpan.FromMilliseconds(8);

    /// <summary>
    /// Pixels and vertices left behind by uploads, in bytes, that are collected at once. Without that, the managed heap
    /// would hold a whole scene's painted pictures and meshes beside the driver's copies until loading ends.
    /// </summary>
    private const long CollectedEvery = 24 << 20;

    private readonly HashSet<Picture> takenAhead = [];
    private long leftBehind;

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(GpuMesh.Upload);

    public GpuCache<Picture, GpuTexture> Textures { get; } =
        new(picture =>
            GpuTexture.FromPixels(
                picture is Snapshot snapshot ? photograph(snapshot) : picture.Paint(),
                picture.Width,
                picture.Height,
                picture.Tiles,
                mipmaps: picture is not LightMap
            )
        );

    /// <summary>Uploads some of what is waiting for a scene to come, or all of it.</summary>
    public void TakeOver(UpcomingArt upcoming, bool all)
    {
        long start = Stopwatch.GetTimestamp();
        while (all || Stopwatch.GetElapsedTime(start) < UploadingPerFrame)
        {
            if (upcoming.Pictures.TryDequeue(out var picture))
            {
                // A scene that comes back paints its pictures again, though they never left the graphics card.
                if (Textures.Holds(picture))
                    picture.ForgetPaintedAhead();
                else
                    _ = Textures[picture];
                takenAhead.Add(picture);
                LeaveBehind(4L * picture.Width * picture.Height);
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

    private void LeaveBehind(long bytes)
    {
        leftBehind += bytes;
        if (leftBehind < CollectedEvery)
            return;

        leftBehind = 0;
        SpareMemory.Collect();
    }

    public void FreeLastScenesPictures() => Textures.Free(picture => !takenAhead.Contains(picture));

    public void FreeForgotten()
    {
        Meshes.FreeForgotten();
        Textures.FreeForgotten();
    }
}
