using SkiaSharp;

namespace Vardelo.Desktop;

/// <summary>Draws what covers a whole view: the sky behind it, and the old television over it.</summary>
internal sealed unsafe class FullViewPainter
{
    private const int NoiseSize = 512;

    private static readonly Picture Clouds = new("Clouds", NoiseSize, NoiseSize, PaintNoise);

    private readonly Shader sky = new("sky");
    private readonly Shader television = new("television");
    private readonly uint noVertices = Gl.New(Gl.GenVertexArrays);
    private readonly GpuTexture noise = GpuTexture.FromPixels(
        Clouds.Paint(),
        NoiseSize,
        NoiseSize,
        tiles: true,
        levels: 1
    );

    /// <summary>
    /// Paints the clouds on another core, so that the first view with a sky, a level's first frame as a rule, does not
    /// wait for them.
    /// </summary>
    public static void PaintAhead() => Task.Run(Clouds.PaintAhead);

    public void DrawSky(in SceneView view)
    {
        var rotation = view.Viewpoint.Rotation;
        float half = (view.Viewpoint with { OrthographicSize = 0 }).HalfHeightAt(1);
        sky.Use();
        sky.Set(
            new Rays(
                rotation.Turn(Vector3.Right * half * view.Aspect).AsVector4(),
                rotation.Turn(Vector3.Up * half).AsVector4(),
                rotation.Turn(Vector3.Forward).AsVector4()
            )
        );
        noise.Bind(TextureSlot.Picture);
        Cover(blended: false);
    }

    public void DrawTelevision(float strength)
    {
        television.Use();
        television.Set(new Vector4(strength));
        Gl.Disable(Gl.DepthTest);
        Cover(blended: true);
    }

    private void Cover(bool blended)
    {
        Gl.Switch(Gl.Blending, blended);
        Gl.Disable(Gl.CullFace);
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }

    private static void PaintNoise(SKCanvas canvas)
    {
        const float Frequency = 6f / NoiseSize;
        var tile = new SKSizeI(NoiseSize, NoiseSize);
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(Frequency, Frequency, numOctaves: 5, seed: 7, tile);
        using var paint = new SKPaint { Shader = noise };
        canvas.DrawPaint(paint);
    }

    private readonly record struct Rays(Vector4 Right, Vector4 Top, Vector4 Middle);
}
