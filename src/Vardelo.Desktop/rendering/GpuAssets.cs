using System.Diagnostics;

namespace Vardelo.Desktop;

/// <summary>The game's meshes and pictures on the graphics card, each uploaded when it is first asked for.</summary>
internal sealed class GpuAssets(Func<Snapshot, byte[]> photograph)
{
    private static readonly TimeSpan UploadingPerFrame = TimeSpan.FromMilliseconds(8);

    private readonly HashSet<Picture> takenAhead = [];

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
                _ = Textures[picture];
                takenAhead.Add(picture);
                continue;
            }

            if (!upcoming.Meshes.TryDequeue(out var mesh))
                return;

            _ = Meshes[mesh];
            mesh.Hollow();
            if (upcoming.Meshes.IsEmpty)
                SpareMemory.GiveBack();
        }
    }

    public void FreeLastScenesPictures() => Textures.Free(picture => !takenAhead.Contains(picture));

    public void FreeForgotten()
    {
        Meshes.FreeForgotten();
        Textures.FreeForgotten();
    }
}
