namespace Vardelo.Desktop;

/// <summary>What the renderer may spend on a view.</summary>
/// <param name="ShadowSize">Texels along the side of the map of nearby shadows, which is drawn anew each frame.</param>
/// <param name="ShadowReach">Half the side of the ground that the map covers.</param>
/// <param name="FineShadows">Whether nearby scenery goes into that map too, and its edges are softened.</param>
/// <param name="Samples">Samples per pixel for smooth edges; 0 for none.</param>
internal sealed record RenderQuality(int ShadowSize, float ShadowReach, bool FineShadows, int Samples)
{
    private static readonly RenderQuality[] Levels =
    [
        new(512, 14, FineShadows: false, Samples: 0),
        new(1024, 28, FineShadows: false, Samples: Gl.IsSoftware ? 0 : 4),
        new(2048, 44, FineShadows: true, Samples: 4),
    ];

    public static RenderQuality Best => Levels[^1];

    public static RenderQuality Of(int level) => Levels[Math.Clamp(level, 0, Levels.Length - 1)];
}
