namespace Vardelo.Desktop;

/// <summary>What the renderer may spend on a view.</summary>
/// <param name="ShadowSize">Texels along the side of the map of nearby shadows, which is drawn anew each frame.</param>
/// <param name="ShadowReach">Half the side of the ground that the map covers.</param>
/// <param name="FineShadows">Whether nearby scenery goes into that map too, for sharper edges.</param>
/// <param name="Samples">Samples per pixel for smooth edges; 0 for none.</param>
internal sealed record RenderQuality(int ShadowSize, float ShadowReach, bool FineShadows, int Samples)
{
    private static readonly RenderQuality[] Levels = Gl.IsSoftware
        ? [new(512, 14, false, Samples: 0), new(1024, 28, false, Samples: 0), new(1280, 32, true, Samples: 4)]
        : [new(1024, 20, false, Samples: 0), new(2048, 40, true, Samples: 4), new(4096, 46, true, Samples: 4)];

    public static RenderQuality Best => Levels[^1];

    public static RenderQuality Of(int level) => Levels[Math.Clamp(level, 0, Levels.Length - 1)];
}
