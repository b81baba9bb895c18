/*
 * Carries one draw from the code that describes it to SurfacePainter, which sets its GL state from
 * these fields. Of fills them from a material and covers the whole mesh; a caller can then narrow
 * the run, add features and set the placement.
 */
namespace Vardelo.Desktop;

/// <summary>A run of triangles with all that is needed to draw it.</summary>
internal struct SurfaceDraw
{
    public GpuMesh Mesh;
    public int FirstIndex;
    public int IndexCount;
    /// <summary>
    /// Null when the material has no picture; the painter then leaves the slot's last texture
    /// bound, and Pictured is absent.
    /// </summary>
    public GpuTexture? Texture;
    /// <summary>
    /// Blended also turns off depth writes and covers additive materials, which only
    /// Uniforms.Covers tells apart.
    /// </summary>
    public SurfaceFeatures Features;
    /// <summary>
    /// Drives culling, while Uniforms.TwoSided informs the shader, so change both together.
    /// </summary>
    public bool TwoSided;
    public bool IsDecal;
    /// <summary>
    /// A mirrored Placement flips the winding that counts as the front.
    /// </summary>
    public SurfaceUniforms Uniforms;

    /// <summary>All of a mesh in a material, unlit until features are added.</summary>
    public static SurfaceDraw Of(GpuMesh mesh, Material material, GpuAssets assets) =>
        new()
        {
            Mesh = mesh,
            IndexCount = mesh.IndexCount,
            Texture = material.Picture is { } picture ? assets.Textures[picture] : null,
            TwoSided = material.TwoSided,
            IsDecal = material.IsDecal,
            Features =
                (material.Picture is null ? 0 : SurfaceFeatures.Pictured)
                | (material.IsBackdrop ? SurfaceFeatures.Backdrop : 0)
                | material.Blend switch
                {
                    Blend.Opaque => SurfaceFeatures.None,
                    Blend.Cutout => SurfaceFeatures.Cutout,
                    _ => SurfaceFeatures.Blended,
                },
            Uniforms = new SurfaceUniforms
            {
                Placement = Placement.Identity,
                Tint = Vector4.Max(material.Color.ToVector(), Vector4.Zero),
                EmissionAndFog = material.Emission.WithAlpha(material.Fogged ? 1 : 0).ToVector(),
                PictureOffset = material.PictureOffset,
                Covers = material.Blend == Blend.Additive ? 0 : 1,
                TwoSided = material.TwoSided ? 1 : 0,
            },
        };
}
