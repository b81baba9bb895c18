namespace Vardelo.Desktop;

/// <summary>Draws one view of a scene: shadows, solids from near to far, the backdrop, the sky, then what is see-through.</summary>
internal sealed unsafe class SceneRenderer
{
    /// <summary>The depths behind this are kept for the backdrop and the sky.</summary>
    private const double SceneDepth = 0.99;
    private const float BackdropNear = 20;
    private const float BackdropFar = 20_000;

    /// <summary>On a machine's first run each costs up to a tenth of a second or so, and otherwise a few milliseconds.</summary>
    private const int UnseenRehearsalsPerFrame = 1;

    /// <summary>As many unseen rehearsals as a view needs, in one frame: the game's first.</summary>
    private const int AllAtOnce = int.MaxValue;

    private readonly GpuAssets assets;
    private readonly SunShadows shadows;
    private readonly EffectBatch effects;
    private readonly ViewLighting lighting = new();
    private readonly Sightings sightings = new();
    private readonly SurfacePainter painter = new();
    private readonly Lazy<FullViewPainter> fullView = new();
    private readonly SurfaceQueue rehearsals = new();
    private readonly SurfaceQueue rehearsalsInPassing = new();
    private readonly SurfaceQueue solids = new();
    private readonly SurfaceQueue backdrop = new();
    private readonly SurfaceQueue seeThrough = new();
    private readonly HashSet<(SurfaceFeatures, bool Tiles, int Samples, bool InPassing)> rehearsed = [];
    private RenderQuality? quality;

    /// <summary>
    /// How many programs the next live view may rehearse in passing for what it runs but does not show: all of them as
    /// the game starts, a few a frame after a change of quality, and none once that is done. See
    /// <see cref="RehearseAhead"/>.
    /// </summary>
    private int unseenRehearsals = AllAtOnce;

    public SceneRenderer(GpuAssets assets)
    {
        this.assets = assets;
        shadows = new SunShadows(assets);
        effects = new EffectBatch(assets, seeThrough);
        FullViewPainter.PaintAhead();
    }

    public (long Draws, long Triangles) Totals => painter.Totals;

    /// <summary>Draws the view on the target; <paramref name="beforeTarget"/> runs just before anything is drawn there.</summary>
    public void Draw(in SceneView view, RenderTarget target, Action? beforeTarget = null)
    {
        if (view.IsLive && view.Quality != quality)
            StartOn(view.Quality);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        lighting.Begin(view);
        shadows.Begin(view, lighting.Uniforms.ToSun.AsVector3());
        var worldToClip = view.WorldToClip(view.Viewpoint.Near, view.Viewpoint.Far);
        sightings.Begin(view.Viewpoint, worldToClip);
        Gather(view, target.Samples);
        foreach (var sighting in sightings.Visible())
            Queue(sighting, view.Viewpoint);
        if (view.IsLive)
            effects.Build(view, lighting);

        shadows.Draw(lighting, view.Viewpoint.Position);
        assets.Textures[lighting.Lamplight].Bind(TextureSlot.Lamplight);

        beforeTarget?.Invoke();
        target.Bind();
        Gl.PolygonOffset(-1.5f, -4);
        Project(worldToClip, 0, SceneDepth);
        rehearsals.DrawAndEmpty(painter);
        rehearsalsInPassing.DrawAndEmpty(painter, inPassing: true);
        Clear(view);
        solids.DrawAndEmpty(painter);

        Project(view.WorldToClip(BackdropNear, BackdropFar), SceneDepth, 1);
        backdrop.DrawAndEmpty(painter);
        if (view.Background is null)
            fullView.Value.DrawSky(view);

        Project(worldToClip, 0, SceneDepth);
        seeThrough.DrawAndEmpty(painter);
        if (view.Filters.OldTv > 0)
            fullView.Value.DrawTelevision(view.Filters.OldTv);
        Gl.DepthRange(0, 1);
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    /// <summary>
    /// A software driver compiles a program again for each kind of shadow map and target that it draws with, down to
    /// whether a map's side is a power of two, and keeps every version for as long as the program lives. The quality
    /// chooses the maps and the target, so when it changes the surface programs go, and the new quality's are compiled
    /// and rehearsed afresh.
    /// </summary>
    private void StartOn(RenderQuality next)
    {
        if (quality is not null)
        {
            painter.Forget();
            rehearsed.Clear();
            unseenRehearsals = UnseenRehearsalsPerFrame;
        }

        quality = next;
    }

    /// <summary>
    /// Lets go of the surface programs that the last scenes did without, and has every mix that the live views hold
    /// rehearsed afresh as they are drawn. That compiles again any just let go, a lit mix's lamplit twin among them,
    /// and marks every one as drawn, so that a mix a scene only ever rehearses, such as the twin where no lamp shines,
    /// stays while the scene does.
    /// </summary>
    public void ForgetUnusedPrograms()
    {
        painter.ForgetUnused();
        rehearsed.Clear();
        // What a change of quality has not yet rehearsed, the level that starts here compiles for itself.
        if (unseenRehearsals != AllAtOnce)
            unseenRehearsals = 0;
    }

    private static void Clear(in SceneView view)
    {
        var (x, y, width, height) = view.Area;
        Gl.Viewport(x, y, width, height);
        Gl.Scissor(x, y, width, height);
        Gl.Enable(Gl.ScissorTest);
        Gl.DepthMask(1);
        var color = view.Background ?? Color.Clear;
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(color.A > 0 ? Gl.DepthBit | Gl.ColorBit : Gl.DepthBit);
        Gl.Disable(Gl.ScissorTest);
    }

    private void Project(in Matrix4x4 worldToClip, double nearDepth, double farDepth)
    {
        lighting.Uniforms.WorldToClip = worldToClip;
        lighting.Upload();
        Gl.DepthRange(nearDepth, farDepth);
    }

    private void Gather(in SceneView view, int samples)
    {
        if (view.IsLive)
            Rehearse(effects.Sample(), samples);

        int unseenLeft = view.IsLive ? unseenRehearsals : 0;
        for (int i = 0; i < view.Meshes.Count; i++)
        {
            var item = view.Meshes[i];
            if (item.Mesh.TriangleCount == 0)
                continue;
            if (!view.Shows(item.Object))
            {
                if (rehearsalsInPassing.Count < unseenLeft && !item.Material.IsBackdrop)
                    RehearseAhead(DrawOf(item), samples);
                continue;
            }

            var draw = DrawOf(item);
            var box = item.WorldBounds;
            float distance = box.DistanceTo(view.Viewpoint.Position);
            float sight = item.IsScenery || item.Material.IsBackdrop ? view.Quality.Sight : 1;
            bool isShown = distance <= item.VisibleWithin * sight && distance >= item.VisibleBeyond * sight;
            if (item.Material.IsBackdrop)
            {
                if (isShown)
                    backdrop.Add(draw, 0);
                continue;
            }

            if (view.IsLive)
                Rehearse(draw, samples);
            if (item.CastsShadow && !item.Material.IsDecal && !draw.Features.HasFlag(SurfaceFeatures.Blended))
                shadows.Offer(item, box, isShown);
            if (isShown)
                sightings.Offer(item, draw.Mesh, box, item.VisibleWithin * sight);
        }

        if (rehearsalsInPassing.Count < unseenLeft)
            unseenRehearsals = 0;
    }

    private SurfaceDraw DrawOf(MeshView item)
    {
        var material = item.Material;
        var draw = SurfaceDraw.Of(assets.Meshes[item.Mesh], material, assets);
        draw.Uniforms.Placement = Placement.Of(item.Object);
        if (!material.Lit)
            return draw;

        bool isCoarse = material.IsBackdrop || Gl.IsSoftware && item.IsScenery && material.Emission == Color.Black;
        draw.Features |= material.IsBackdrop ? SurfaceFeatures.Lit : lighting.Features;
        if (isCoarse)
            draw.Features |= SurfaceFeatures.Coarse;

        // Pictured scenery fills most of the screen, and only there does leaving gloss out pay for another program.
        if (material.MaxDetail >= Material.GlossDetail && (draw.Mesh.HasGloss || !isCoarse || material.Picture is null))
            draw.Features |= SurfaceFeatures.Glossy;
        return draw;
    }

    private void Queue(in Sighting sighting, in Viewpoint eye)
    {
        var (item, box, firstIndex, indexCount) = sighting;
        var draw = DrawOf(item) with { FirstIndex = firstIndex, IndexCount = indexCount };
        if (item.Material.Lit && lighting.FindLights(box, item.Object.Layer, draw.Uniforms.Lights))
            draw.Features |= SurfaceFeatures.Lamplit;

        // Solids go from near to far so that hidden pixels are never shaded; decals come after what they lie on.
        float distance = Vector3.Distance(box.Center, eye.Position);
        float decalShift = draw.IsDecal ? 10 * eye.Far : 0;
        if (draw.Features.HasFlag(SurfaceFeatures.Blended))
            seeThrough.Add(draw, -distance - decalShift);
        else
            solids.Add(draw, distance + decalShift);
    }

    /// <summary>
    /// Has the driver compile every program that a mesh may come to need, in the frame in which its kind first appears
    /// and not in the middle of a ride. One triangle of it is drawn, shrunk to nothing.
    /// </summary>
    private void Rehearse(in SurfaceDraw draw, int samples, bool inPassing = false)
    {
        if (!rehearsed.Add((draw.Features, draw.Texture is { Tiles: true }, samples, inPassing)))
            return;

        var rehearsal = draw with { IndexCount = Math.Min(3, draw.IndexCount) };
        rehearsal.Uniforms.Placement = default;
        (inPassing ? rehearsalsInPassing : rehearsals).Add(rehearsal, 0);
        if (draw.Features.HasFlag(SurfaceFeatures.Lit))
            Rehearse(draw with { Features = draw.Features | SurfaceFeatures.Lamplit }, samples, inPassing);
    }

    /// <summary>
    /// Rehearses, in passing, a mesh that the view runs but does not show, such as the city behind the menus: by day,
    /// when it goes without the lamps, by night, and in the wet. The programs go again at once, so that the menus do not
    /// hold a ride's, but the driver keeps what it compiled in its cache on disk. A level's first frame then reads them
    /// back in a few milliseconds each, even on a machine's first run, rather than compiling each for a tenth of a
    /// second. As the game starts, all are rehearsed in the first live frame, which compiles that view's own programs
    /// too; after a change of quality, a few a frame, so that the settings page does not freeze for a second on a first
    /// run, until all are done or a level starts.
    /// </summary>
    private void RehearseAhead(in SurfaceDraw draw, int samples)
    {
        if (!draw.Features.HasFlag(SurfaceFeatures.Lit))
        {
            Rehearse(draw, samples, inPassing: true);
            return;
        }

        var dry = draw.Features & ~(SurfaceFeatures.Lamplit | SurfaceFeatures.Weathered);
        Rehearse(draw with { Features = dry }, samples, inPassing: true);
        var wet = dry | SurfaceFeatures.Weathered | SurfaceFeatures.Lamplit;
        Rehearse(draw with { Features = wet }, samples, inPassing: true);
    }
}
