using SkiaSharp;

namespace Vardelo.Content;

/// <summary>Arrows on the road: along a fixed route, or along the trail that a fugitive leaves.</summary>
public static class GuideLine
{
    /// <summary>The name of the object that shows the whole of a fixed route.</summary>
    public const string Band = "Band";

    private const float Spacing = 6;

    private static readonly Picture RouteArrows = Chevron("RouteArrows", Beacon.Destination);
    private static readonly Picture RouteGlow = new("RouteGlow", 4, 32, PaintGlow) { Tiles = true };
    private static readonly Picture TrailArrows = Chevron("TrailArrows", Color.Hex(0xFF4A36));

    public static IEnumerable<Picture> Pictures => [RouteArrows, RouteGlow, TrailArrows];

    /// <summary>Arrows that run the whole way, and under them a glow near the bike that holds steady before a sharp turn.</summary>
    public static SceneObject Along(Route route)
    {
        List<Vector3> points = [.. route.Every(Spacing).Select(place => place.Position)];
        var guide = Controlled(RouteGlow, 3, [.. points]);
        var arrows = new LineView(Paint(RouteArrows, Color.White.WithAlpha(0.85f)))
        {
            Points = points,
            Width = 1.1f,
            PictureLength = 3,
            Lift = 0.06f,
        };
        guide.Child(Band).With(arrows, new Motion(time => arrows.Material.PictureOffset = new Vector2(-time % 1, 0)));
        return guide;
    }

    /// <summary>Empty until a rider feeds it, which also triples its width.</summary>
    public static SceneObject Trail() => Controlled(TrailArrows, 0.4f, []);

    private static SceneObject Controlled(Picture picture, float width, List<Vector3> points) =>
        new SceneObject("GuideLine").With(
            new LineView(Paint(picture, Color.White))
            {
                Points = points,
                Width = width,
                Lift = 0.04f,
            },
            new LineRendererController { minMaxDistToPlayer = new Vector2(10, 110) }
        );

    private static void PaintGlow(SKCanvas canvas)
    {
        var color = (SKColor)new SKColorF(Beacon.Destination.R, Beacon.Destination.G, Beacon.Destination.B, 0.3f);
        using var fade = SKShader.CreateLinearGradient(
            default,
            new SKPoint(0, 32),
            [color.WithAlpha(0), color, color.WithAlpha(0)],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawPaint(paint);
    }

    private static Material Paint(Picture? picture, Color color) =>
        new()
        {
            Picture = picture,
            Color = color,
            Blend = Blend.Alpha,
            Lit = false,
            IsDecal = true,
            TwoSided = true,
        };

    private static Picture Chevron(string name, Color color) =>
        new(
            name,
            128,
            64,
            canvas =>
            {
                using var outline = SKPath.ParseSvgPathData("M20 4H56L100 32L56 60H20L64 32Z");
                using var paint = new SKPaint { IsAntialias = true, ColorF = new SKColorF(color.R, color.G, color.B) };
                canvas.DrawPath(outline, paint);
            }
        )
        {
            Tiles = true,
        };
}
