namespace Vardelo.Content;

/// <summary>How far each preset sees and what it leaves out. The renderer adds shadows and smoothing by the same level.</summary>
public static class QualityPresets
{
    /// <summary>Low does without the sun's glow, and without the small things and the gloss of the city, if there is one.</summary>
    public static QualityManager Build(SceneObject sunGlow, SceneObject? scenery) =>
        new()
        {
            LowData = Preset(
                sight: 210,
                detail: 0,
                scenery?.Find(nameof(CityLayer.Detail)) is { } trim ? [sunGlow, trim] : [sunGlow]
            ),
            MediumData = Preset(sight: 350, Material.GlossDetail, []),
            HighData = Preset(sight: 460, int.MaxValue, []),
            lodMaterials = [.. (scenery?.GetAllBelow<MeshView>() ?? []).Select(view => view.Material).Distinct()],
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
