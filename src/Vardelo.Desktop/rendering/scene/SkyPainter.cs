/*
 * Draws the sky as one triangle without vertex data, along view rays that Draw works out from the
 * camera's rotation and the picture's aspect. The shader, empty vertex array and noise texture are
 * made once and reused for each view. Draw leaves the depth state as the caller set it.
 */
using SkiaSharp;

namespace Vardelo.Desktop;

/// <summary>Fills whatever the scene left empty with sky.</summary>
internal sealed unsafe class SkyPainter
{
    private const int NoiseSize = 512;

    private readonly Shader shader = new("sky");
    private readonly uint noVertices = Gl.New(Gl.GenVertexArrays);
    private readonly GpuTexture noise = GpuTexture.FromPixels(
        new Picture("Clouds", NoiseSize, NoiseSize, PaintNoise).Paint(),
        NoiseSize,
        NoiseSize,
        tiles: true,
        mipmaps: false
    );

    public void Draw(in SceneView view)
    {
        var rotation = view.Viewpoint.Rotation;
        // Parallel rays would all meet the sky at one point, so an orthographic size is dropped to
        // get a perspective spread.
        float half = (view.Viewpoint with { OrthographicSize = 0 }).HalfHeightAt(1);
        shader.Use();
        shader.Set(
            new Rays(
                rotation.Turn(Vector3.Right * half * view.Aspect).AsVector4(),
                rotation.Turn(Vector3.Up * half).AsVector4(),
                rotation.Turn(Vector3.Forward).AsVector4()
            )
        );
        noise.Bind(TextureSlot.Picture);
        // The last surface draw may have left these three switched on.
        Gl.Disable(Gl.Blending);
        Gl.Disable(Gl.CullFace);
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }

    private static void PaintNoise(SKCanvas canvas)
    {
        // Six whole waves span the tile, so its edges meet when it repeats.
        const float Frequency = 6f / NoiseSize;
        var tile = new SKSizeI(NoiseSize, NoiseSize);
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(Frequency, Frequency, numOctaves: 5, seed: 7, tile);
        using var paint = new SKPaint { Shader = noise };
        canvas.DrawPaint(paint);
    }

    private readonly record struct Rays(Vector4 Right, Vector4 Top, Vector4 Middle);
}
