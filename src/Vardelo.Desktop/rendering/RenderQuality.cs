namespace Vardelo.Desktop;

/// <summary>What the renderer may spend on a view.</summary>
/// <param name="ShadowSize">Texels along the side of the map of nearby shadows, which is drawn anew each frame.</param>
/// <param name="ShadowReach">Half the side of the ground that the map covers.</param>
/// <param name="FarShadowSize">Texels along the side of the map of the scenery's shadows, which covers all of it.</param>
/// <param name="FineShadows">Whether nearby scenery goes into that map too, for sharper edges.</param>
/// <param name="Samples">Samples per pixel for smooth edges; 0 for none.</param>
/// <param name="SmoothsEdges">Whether finished views are smoothed in a pass over the screen instead.</param>
/// <param name="Sight">Multiplies the distances at which scenery shows its details.</param>
internal sealed record RenderQuality(
    int ShadowSize,
    float ShadowReach,
    int FarShadowSize,
    bool FineShadows,
    int Samples,
    bool SmoothsEdges,
    float Sight
)
{
    private static readonly RenderQuality[] Levels = Gl.IsSoftware
        ?
        [
            new(512, 14, 2048, false, 0, false, 0.85f),
            new(1024, 28, 3072, false, 0, false, 1.1f),
            new(1280, 32, 3072, true, 0, true, 1.25f),
        ]
        :
        [
            new(1024, 20, 4096, false, 0, false, 1),
            new(2048, 40, 4096, true, 4, false, 1.5f),
            new(4096, 46, 4096, true, 4, false, 2),
        ];

    public static RenderQuality Best => Levels[^1];

    public static RenderQuality Of(int level) => Levels[Math.Clamp(level, 0, Levels.Length - 1)];
}
