/*
 * Shows a soft round glow with rays where the sun stands. Build puts the picture on a child object
 * and hands the same view to the effect and to this component. On each frame OnFrame gives the
 * effect a point toward the current sun, then shows or hides the child.
 */
using SkiaSharp;

namespace Vardelo.Content;

/// <summary>The veil of light and faint rays that the sun lays over the view. It follows the sun of the look in use.</summary>
public sealed class SunGlow(UIGlowGodrayFX glow, PictureView veil) : Component
{
    private const int Size = 256;
    private const float SunDistance = 100_000;

    /// <summary>Beyond this slide, in picture widths, nothing of the glow is on the screen.</summary>
    private const float OutOfSight = 0.95f;

    private static readonly Picture Rays = new("Sun glow", Size, Size, Paint);

    public static SceneObject Build()
    {
        var veil = new PictureView { Picture = Rays };
        var glow = new UIGlowGodrayFX
        {
            image = veil,
            defidex = -100,
            defidey = 66,
        };
        var root = new SceneObject("Sun glow").With(glow, new SunGlow(glow, veil));
        root.Child("Veil").Add(veil);
        return root;
    }

    protected override void OnFrame()
    {
        glow.mainLight = Air.Sky.ToSun * SunDistance;
        bool inSight = MathF.Abs(veil.Window.X) < OutOfSight && MathF.Abs(veil.Window.Y) < OutOfSight;
        // Only the child is switched. The root, which carries this component, is left on, so a
        // later frame can bring the veil back.
        veil.Object.On = inSight && PlayerCameraController.Instance is { cam.IsRunning: true };
    }

    private static void Paint(SKCanvas canvas)
    {
        canvas.Translate(Size / 2f, Size / 2f);
        // From here a circle of radius 1 fills the square, so a length of 1 is 128 pixels.
        canvas.Scale(Size / 2f);
        using var falloff = SKShader.CreateRadialGradient(
            default,
            0.96f,
            [SKColors.White, SKColors.White.WithAlpha(110), SKColors.White.WithAlpha(0)],
            [0, 0.35f, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint
        {
            Shader = falloff,
            Color = SKColors.White.WithAlpha(80),
            IsAntialias = true,
        };
        canvas.DrawCircle(0, 0, 1, paint);

        var chance = new SeededRandom(3);
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.015f);
        (paint.Color, paint.MaskFilter) = (SKColors.White.WithAlpha(34), soft);
        // The falloff shader is still set, so rays fade outward too. Steps of at least 16 degrees
        // and widths up to 11 leave 5 or more between successive rays.
        for (float start = 0; start < 350; start += chance.Range(16f, 34f))
            canvas.DrawArc(new SKRect(-1, -1, 1, 1), start, chance.Range(4f, 11f), useCenter: true, paint);
    }
}
