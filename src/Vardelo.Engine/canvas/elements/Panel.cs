namespace Vardelo.Engine;

/// <summary>A rounded plate with a gradient, a border and a soft shadow. It is geometry, so it is crisp at any size.</summary>
public sealed class Panel : PictureView
{
    /// <summary>The ends of the gradient. <see cref="CanvasElement.Color"/> tints both.</summary>
    public Color Top = Color.White,
        Bottom = Color.White;

    /// <summary>Runs the gradient from the left (<see cref="Top"/>) to the right (<see cref="Bottom"/>).</summary>
    public bool Sideways;

    public float Border;
    public Color BorderColor = Color.White;

    /// <summary>The border's colour at the bottom, where it differs from that at the top.</summary>
    public Color? BorderBottom;

    public Color Shadow;
    public float ShadowBlur = 24;
    public Vector2 ShadowOffset = new(0, -8);

    private protected override void DrawWhole(CanvasPainter painter, Rect area)
    {
        var shape = new RoundedShape(area, Radius, Slant);
        if (Shadow.A > 0)
        {
            bool isOpaque = Top.A * Bottom.A * Color.A * painter.Alpha >= 1 && Picture is null;
            shape.Shade(painter, Shadow.WithAlpha(Shadow.A * Color.A), ShadowBlur, ShadowOffset, hollow: isOpaque);
        }

        if (Top.A > 0 || Bottom.A > 0)
            DrawFace(painter, area, Brush.Gradient(Top * Color, Bottom * Color, area, Sideways));

        if (Border > 0)
        {
            var fade = Color.White.WithAlpha(Color.A);
            shape.Stroke(
                painter,
                Brush.Gradient(BorderColor * fade, (BorderBottom ?? BorderColor) * fade, area),
                Border
            );
        }
    }
}
