namespace Vardelo.Desktop;

/// <summary>Draws the running world: each camera's view in order, then the canvases. It changes nothing in it.</summary>
public sealed unsafe class Renderer
{
    private const int FramesBetweenCleanUps = 600;

    /// <summary>How much of a photograph is drawn at a time: a band as wide as the picture, and so many pixels in all.</summary>
    private const int PixelsPerBand = 1280 * 64;

    private const int PhotographSamples = 4;

    private readonly GpuAssets assets;
    private readonly SceneRenderer scene;
    private readonly CanvasRenderer canvas;
    private readonly Lazy<EdgeSmoothing> edges = new();
    private readonly List<Camera> cameras = [];
    private readonly Action toScreen;
    private readonly Action clearStage;
    private RenderTarget? window;
    private RenderTarget? smoothed;

    /// <summary>What the views of the frame being drawn go on: the target itself, or a buffer that is then copied to it.</summary>
    private RenderTarget stage = null!;
    private bool isStageCleared;
    private bool hasUnshownPicture;
    private int frames;
    private int? shownScene;
    private int tidiedAfter;

    /// <param name="toScreen">Puts what was drawn to the window on the screen.</param>
    internal Renderer(Action toScreen)
    {
        this.toScreen = toScreen;
        clearStage = ClearStage;
        assets = new GpuAssets(Photograph);
        scene = new SceneRenderer(assets);
        canvas = new CanvasRenderer(assets);
    }

    /// <summary>The draws and triangles that views have taken since the program started, shadows aside.</summary>
    public (long Draws, long Triangles) Totals => scene.Totals;

    /// <summary>Draws a frame off the screen, at the world's screen size: RGBA, top row first.</summary>
    public byte[] Capture()
    {
        using var target = new RenderTarget((int)App.ScreenSize.X, (int)App.ScreenSize.Y, samples: 0);
        Draw(target);
        return target.ReadPixels();
    }

    internal void DrawToWindow()
    {
        var (width, height) = ((int)App.ScreenSize.X, (int)App.ScreenSize.Y);
        if (window is null || (window.Width, window.Height) != (width, height))
            window = RenderTarget.Window(width, height);
        Draw(window);
    }

    /// <summary>
    /// Puts the picture last drawn to the window on the screen, at once, or else as soon as the next one is about to be
    /// drawn over it. Meanwhile the driver finishes drawing it on its own threads.
    /// </summary>
    internal void Present(bool atOnce)
    {
        hasUnshownPicture = !atOnce;
        if (atOnce)
            toScreen();
        else
            SoftwareBatches.SendRest();
    }

    /// <summary>Puts the picture that waits to go up on the screen now, if the driver finishes it within the time given.</summary>
    internal void PresentIfDrawnWithin(TimeSpan time)
    {
        if (!hasUnshownPicture || !SoftwareBatches.AreDoneWithin(time))
            return;

        hasUnshownPicture = false;
        toScreen();
    }

    private static SceneView ViewOf(Camera camera, RenderQuality quality)
    {
        var corner = Vector2.Round(camera.Viewport.Min * App.ScreenSize);
        var size = Vector2.Max(Vector2.Round(camera.Viewport.Max * App.ScreenSize) - corner, Vector2.One);
        var area = new PixelArea((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
        return new SceneView(camera.Viewpoint, camera.Atmosphere ?? Air, quality, area)
        {
            Meshes = World.Current.Running<MeshView>(),
            Background = camera.Background,
            LayerMask = camera.LayerMask,
            IsLive = true,
            Filters = (StrengthOf(ScreenFilterKind.OldTv, camera), StrengthOf(ScreenFilterKind.LensFlare, camera)),
        };
    }

    private static float StrengthOf(ScreenFilterKind kind, Camera camera)
    {
        var components = camera.Object.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ScreenFilter { IsRunning: true } filter && filter.Kind == kind)
                return filter.Strength;
        }

        return 0;
    }

    private static void Clear(RenderTarget target, float alpha)
    {
        target.Bind();
        Gl.ClearColor(0, 0, 0, alpha);
        Gl.Clear(Gl.ColorBit);
    }

    private void Draw(RenderTarget target)
    {
        if (Scenes.SlowFrames != tidiedAfter)
            TidyUnseen();
        else if (++frames % FramesBetweenCleanUps == 0)
            assets.FreeForgotten();

        KeepUpWithScenes();
        var canvases = Canvases.Draw();
        canvas.Prepare(canvases);
        SortCameras();
        var quality = RenderQuality.Of(App.QualityLevel);
        if (quality.Samples == 0)
        {
            smoothed?.Dispose();
            smoothed = null;
        }

        if (!quality.SmoothsEdges && edges.IsValueCreated)
            edges.Value.Release();

        stage = StageFor(target, quality);
        isStageCleared = false;
        foreach (var camera in cameras)
            scene.Draw(ViewOf(camera, quality), stage, beforeTarget: clearStage);
        ClearStage();
        if (stage != target)
        {
            ShowUnshownBeforeDrawingOn(target);
            if (stage == smoothed)
                stage.CopyTo(target);
            else
                edges.Value.Finish(target);
        }

        canvas.Draw(canvases, target);
    }

    /// <summary>
    /// Clears the stage once, as late as it can be: when the first view has done what needs no stage. If that is the
    /// window, the last picture goes up first.
    /// </summary>
    private void ClearStage()
    {
        if (isStageCleared)
            return;

        isStageCleared = true;
        ShowUnshownBeforeDrawingOn(stage);
        Clear(stage, alpha: 1);
    }

    /// <summary>Puts the picture that waits to go up on the screen, if the target is the window that holds it.</summary>
    private void ShowUnshownBeforeDrawingOn(RenderTarget target)
    {
        if (!hasUnshownPicture || target != window)
            return;

        hasUnshownPicture = false;
        toScreen();
    }

    /// <summary>
    /// Frees on the card what the game has let go of since, such as the last level's meshes: little allocates during
    /// play, so without a collection here those would wait for one, and keep the driver's copies until then. The
    /// surface programs that no scene has drawn with lately go too.
    /// </summary>
    private void TidyUnseen()
    {
        tidiedAfter = Scenes.SlowFrames;
        // The driver lets go of what the last picture is drawn with only once that is done, which would be after the
        // heap has been trimmed.
        PresentIfDrawnWithin(TimeSpan.FromSeconds(1));
        SpareMemory.Collect();
        assets.FreeForgotten();
        scene.ForgetUnusedPrograms();
        SpareMemory.TrimCHeap();
    }

    private void KeepUpWithScenes()
    {
        // The very first frame has enough to do.
        if (shownScene is { } last)
        {
            bool isNew = last != Scenes.CurrentIndex;
            if (isNew)
                assets.FreeLastScenesPictures();
            assets.TakeOver(Scenes.Upcoming, all: isNew);
        }

        shownScene = Scenes.CurrentIndex;
    }

    private void SortCameras()
    {
        cameras.Clear();
        var running = World.Current.Running<Camera>();
        for (int i = 0; i < running.Count; i++)
        {
            int place = cameras.Count;
            while (place > 0 && cameras[place - 1].Order > running[i].Order)
                place--;
            cameras.Insert(place, running[i]);
        }

        // Whatever lies under a camera that fills the screen would be drawn for nothing.
        int covering = cameras.FindLastIndex(static camera =>
            camera.Viewport == (Vector2.Zero, Vector2.One) && camera.Background is not { A: 0 }
        );
        cameras.RemoveRange(0, Math.Max(covering, 0));
    }

    private RenderTarget StageFor(RenderTarget target, RenderQuality quality)
    {
        if (cameras.Count == 0)
            return target;
        if (quality.Samples > 0)
            return Smoothed(target, quality.Samples);
        return quality.SmoothsEdges ? edges.Value.StageFor(target) : target;
    }

    private RenderTarget Smoothed(RenderTarget like, int samples)
    {
        if (
            smoothed is null
            || (smoothed.Width, smoothed.Height, smoothed.Samples) != (like.Width, like.Height, samples)
        )
        {
            smoothed?.Dispose();
            smoothed = new RenderTarget(like.Width, like.Height, samples);
        }

        return smoothed;
    }

    private byte[] Photograph(Snapshot snapshot)
    {
        const float Lens = 24;
        var area = new PixelArea(0, 0, snapshot.Width, snapshot.Height);
        var meshes = snapshot.Subject is { } subject
            ? MeshView.AllIn(subject.Build())
            : World.Current.Running<MeshView>();
        if (snapshot.InScene)
            meshes = [.. meshes, .. World.Current.Running<MeshView>()];
        var viewpoint =
            snapshot.Viewpoint ?? Viewpoint.Framing(meshes, snapshot.Direction, Lens, area.Width / (float)area.Height);
        // The scenery's shadows stay as the live views have them, or a photograph would make them anew twice. It is
        // kept, so it is smoothed with samples whatever the views make do with.
        var quality = RenderQuality.Best with
        {
            FarShadowSize = RenderQuality.Of(App.QualityLevel).FarShadowSize,
            Samples = PhotographSamples,
        };
        // A photograph is drawn a band of rows at a time. It is taken between frames, so the window's smoothing buffers
        // will do for the bands when they are as wide; otherwise small ones of its own are made.
        bool windowsWillDo = smoothed?.Samples == quality.Samples && smoothed.Width >= area.Width;
        int rows = Math.Clamp(PixelsPerBand / area.Width, 1, area.Height);
        using var ownBand = windowsWillDo ? null : new RenderTarget(area.Width, rows, quality.Samples);
        var band = ownBand ?? smoothed!;
        using var picture = new RenderTarget(area.Width, area.Height, samples: 0, withDepth: false);
        for (int bottom = 0; bottom < area.Height; bottom += band.Height)
        {
            Clear(band, alpha: 0);
            scene.Draw(
                new SceneView(viewpoint, snapshot.Atmosphere, quality, area with { Y = -bottom })
                {
                    Meshes = meshes,
                    Background = snapshot.Background,
                    LayerMask = snapshot.LayerMask,
                    // The bands are of one view, so the shadows that the first one draws do for all of them.
                    BakesShadows = bottom == 0,
                },
                band
            );
            band.CopyTo(picture, bottom);
        }

        return picture.ReadPixels();
    }
}
