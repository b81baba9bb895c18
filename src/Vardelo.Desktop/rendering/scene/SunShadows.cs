using System.Runtime.CompilerServices;

namespace Vardelo.Desktop;

/// <summary>
/// The sun's shadows, in two maps. The far one holds all of the scenery and is drawn only when that or the sun changes;
/// the near one is drawn each frame around the camera. Both are laid on the ground along the world's axes, so they never
/// shimmer as the camera turns, and the shadow of a straight street has a straight edge.
/// </summary>
internal sealed unsafe class SunShadows(GpuAssets assets)
{
    private const float Highest = 110;
    private const float Lowest = -10;

    /// <summary>A lower sun casts its shadows as if it stood this high, or they would cover every street.</summary>
    private const float LowestSun = 0.3f;

    /// <summary>Scenery this near the camera goes into a fresh far map at once; the rest follows a little each frame.</summary>
    private const float UrgentWithin = 150;
    private const int TrianglesBakedPerFrame = 3000;

    private readonly Shader solid = new("shadow");
    private readonly Shader cutout = new("shadow", nameof(SurfaceFeatures.Cutout));
    private readonly Dictionary<int, ShadowMap> nearMaps = [];
    private readonly List<MeshView> scenery = [];
    private readonly List<MeshView> unbaked = [];
    private readonly List<MeshView> nearby = [];
    private ShadowMap? far;
    private ShadowMap? noScenery;
    private ShadowMap near = null!;
    private (int Scenery, Vector2 Slant, int Size) baked;
    private Vector2 slant;
    private int sceneryHash;
    private bool fine;
    private bool bakes;
    private int farSize;

    /// <summary>Lays the near map ahead of the view. The casters are then offered one by one.</summary>
    public void Begin(in SceneView view, Vector3 toSun)
    {
        var quality = view.Quality;
        slant = toSun.OnMap() / MathF.Max(toSun.Y, LowestSun);
        fine = quality.FineShadows;
        bakes = view.BakesShadows;
        farSize = quality.FarShadowSize;
        scenery.Clear();
        nearby.Clear();
        sceneryHash = 0;
        if (!nearMaps.TryGetValue(quality.ShadowSize, out near!))
            nearMaps[quality.ShadowSize] = near = new ShadowMap(quality.ShadowSize);
        if (view.IsLive)
            ForgetOtherNearMaps();

        float reach = MathF.Min(quality.ShadowReach, view.Viewpoint.Far / 10);
        float texel = 2 * reach / near.Size;
        var ahead = view.Viewpoint.Position + view.Viewpoint.Rotation.Turn(Vector3.Forward) * (reach * 0.65f);
        var center = Vector2.Round(ahead.OnMap() / texel) * texel;
        near.Ground = (center - new Vector2(reach), center + new Vector2(reach));
    }

    /// <summary>Takes note of a mesh that casts a shadow; <paramref name="isShown"/> is false beyond its distances.</summary>
    public void Offer(MeshView caster, in Bounds box, bool isShown)
    {
        if (caster is { IsScenery: true, VisibleBeyond: 0 })
        {
            scenery.Add(caster);
            sceneryHash += RuntimeHelpers.GetHashCode(caster);
        }

        if (isShown && (fine || !caster.IsScenery) && near.Touches(ShadowOf(box)))
            nearby.Add(caster);
    }

    public void Draw(ViewLighting lighting, Vector3 eye)
    {
        ref var uniforms = ref lighting.Uniforms;
        uniforms.ShadowSlant = new Vector4(slant, -1 / (Highest - Lowest), Highest / (Highest - Lowest));
        lighting.Upload();
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.2f, 2);
        if (bakes || far is null)
        {
            if (scenery.Count > 0)
                BakeScenery(eye);
            near.Clear();
            foreach (var caster in nearby)
                DrawCaster(caster, near);
        }

        Gl.Disable(Gl.PolygonOffsetFill);

        near.Texture.Bind(TextureSlot.NearShadows);
        var distant = scenery.Count > 0 ? far! : NoScenery();
        distant.Texture.Bind(TextureSlot.FarShadows);
        (uniforms.NearArea, uniforms.FarArea) = (near.Area, distant.Area);
        uniforms.ShadowDetail = new Vector4(near.Texel, distant.Texel, fine ? 1 : 0, 0);
    }

    /// <summary>
    /// The blank map that stands in for the far one where there is no scenery, as in the menus. A software driver
    /// compiles each program again for a map whose side is a power of two and for one whose side is not, so the stand-in
    /// takes after the far map that the quality would make: the menus and the rides then share their programs.
    /// </summary>
    private ShadowMap NoScenery()
    {
        int size = BitOperations.IsPow2(farSize) ? 2 : 3;
        if (noScenery?.Size != size)
        {
            noScenery?.Dispose();
            noScenery = new ShadowMap(size);
        }

        return noScenery;
    }

    /// <summary>
    /// Lets go of the near maps of other sizes, made for photographs or before the quality changed. A software driver
    /// keeps each in the game's own memory, and one that is not drawn each frame would only wait there.
    /// </summary>
    private void ForgetOtherNearMaps()
    {
        if (nearMaps.Count == 1)
            return;

        foreach (var map in nearMaps.Values)
        {
            if (map != near)
                map.Dispose();
        }

        nearMaps.Clear();
        nearMaps[near.Size] = near;
    }

    private (Vector2 Min, Vector2 Max) ShadowOf(in Bounds box)
    {
        var (foot, top) = (-slant * box.Min.Y, -slant * box.Max.Y);
        return (box.Min.OnMap() + Vector2.Min(foot, top), box.Max.OnMap() + Vector2.Max(foot, top));
    }

    private void BakeScenery(Vector3 eye)
    {
        if (baked != (sceneryHash, slant, farSize))
            StartFarMap();
        if (unbaked.Count == 0)
            return;

        far!.Bind();
        int spare = TrianglesBakedPerFrame;
        for (int i = unbaked.Count - 1; i >= 0; i--)
        {
            var caster = unbaked[i];
            if (spare <= 0 && caster.WorldBounds.DistanceTo(eye) > UrgentWithin)
                continue;

            DrawCaster(caster, far);
            spare -= caster.Mesh.TriangleCount;
            unbaked.RemoveAt(i);
        }
    }

    private void StartFarMap()
    {
        baked = (sceneryHash, slant, farSize);
        if (far?.Size != farSize)
        {
            far?.Dispose();
            far = new ShadowMap(farSize);
        }

        var (min, max) = ShadowOf(scenery[0].WorldBounds);
        foreach (var caster in scenery)
        {
            var shadow = ShadowOf(caster.WorldBounds);
            (min, max) = (Vector2.Min(min, shadow.Min), Vector2.Max(max, shadow.Max));
        }

        // The rim stays empty, since everything beyond the map reads its last texels.
        far.Ground = (min - new Vector2(2), max + new Vector2(2));
        far.Clear();
        unbaked.Clear();
        unbaked.AddRange(scenery);
    }

    private void DrawCaster(MeshView caster, ShadowMap map)
    {
        var holes = caster.Material.Blend == Blend.Cutout ? caster.Material.Picture : null;
        if (holes is not null)
            assets.Textures[holes].Bind(TextureSlot.Picture);

        var shader = holes is null ? solid : cutout;
        var mesh = assets.Meshes[caster.Mesh];
        shader.Use();
        shader.Set(new CasterUniforms(Placement.Of(caster.Object), map.Area));
        foreach (var patch in mesh.Patches)
        {
            if (map.Touches(ShadowOf(patch.Bounds.Transformed(caster.Object.LocalToWorld))))
                mesh.Draw(patch.FirstIndex, patch.IndexCount);
        }
    }

    private readonly record struct CasterUniforms(Placement Placement, Vector4 Area);
}
