namespace Vardelo.Desktop;

/// <summary>The game's meshes and pictures on the graphics card, each uploaded when it is first asked for.</summary>
internal sealed class GpuAssets(Func<Snapshot, byte[]> photograph)
{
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

    public void FreeForgotten()
    {
        Meshes.FreeForgotten();
        Textures.FreeForgotten();
    }
}
