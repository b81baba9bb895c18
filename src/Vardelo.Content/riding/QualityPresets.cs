namespace Vardelo.Content;

/// <summary>How far each preset sees and what it leaves out. The renderer adds shadows and smoothing by the same level.</summary>
public static class QualityPresets
{
    public static QualityManager Build(SceneObject[] hiddenOnLow) =>
        new()
        {
            LowData = Preset(sight: 230, detail: 100, hiddenOnLow),
            MediumData = Preset(sight: 340, detail: 200, []),
            HighData = Preset(sight: 460, detail: 300, []),
        };

    private static QualityManager.QualityDataClass Preset(float sight, int detail, SceneObject[] hidden) =>
        new()
        {
            clippingFar = sight,
            fogState = true,
            skyScale = Vector3.One,
            maxShaderLOD = detail,
            OffObjs = [.. hidden],
        };
}
