using SkiaSharp;

namespace Vardelo.Engine;

/// <summary>Light that never moves, seen from above. It falls on the ground and fades out up the walls.</summary>
public sealed class LightMap : Picture
{
    /// <summary>Paints pools of lamplight over the part of the map (x, z) between two corners.</summary>
    public LightMap(string name, Vector2 min, Vector2 max, Func<IEnumerable<LightPool>> pools, int size = 1024)
        : base(name, size, size, canvas => PaintPools(canvas, min, size * Vector2.One / (max - min), pools()))
    {
        Min = min;
        Max = max;
    }

    public Vector2 Min { get; }
    public Vector2 Max { get; }

    private static void PaintPools(SKCanvas canvas, Vector2 min, Vector2 scale, IEnumerable<LightPool> pools)
    {
        canvas.Clear(SKColors.Black);
        canvas.Scale(scale.X, scale.Y);
        canvas.Translate(-min.X, -min.Y);
        using var paint = new SKPaint { BlendMode = SKBlendMode.Screen };
        foreach (var (center, radius, color) in pools)
        {
            var light = new SKColorF(color.R, color.G, color.B);
            SKColorF[] falloff = [light, light.WithAlpha(0.75f), light.WithAlpha(0.3f), light.WithAlpha(0)];
            var middle = new SKPoint(center.X, center.Y);
            using var shader = SKShader.CreateRadialGradient(middle, radius, falloff, null, SKShaderTileMode.Clamp);
            paint.Shader = shader;
            canvas.DrawCircle(middle, radius, paint);
        }
    }
}

/// <summary>The round patch that a lamp lights, on the map (x, z).</summary>
public readonly record struct LightPool(Vector2 Center, float Radius, Color Color);
