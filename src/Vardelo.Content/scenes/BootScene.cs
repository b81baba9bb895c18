namespace Vardelo.Content;

/// <summary>The first scene: the title over the city at dusk, while the main scene is made ready.</summary>
public static class BootScene
{
    public static SceneRecipe Recipe { get; } = new("Boot", Build);

    /// <summary>Starts on what the first frame needs, on other cores, while the window opens.</summary>
    public static void WarmUp()
    {
        Task.Run(() => KeyArt.Dusk.PaintAhead());
        Task.Run(() => Emblems.Badge.PaintAhead());
        Rehearse(() => _ = DataBaseManager.Instance);
        Rehearse(() => Intro.Build());
        Task.Run(() => Texts.All);
    }

    /// <summary>Does something in a world that is thrown away, so that its code is compiled and its meshes are made.</summary>
    private static void Rehearse(Action work) =>
        Task.Run(() =>
        {
            using var stage = new HeadlessHost(new WorldSetup { Catalog = GameCatalog.Create() });
            work();
        });

    private static void Build(SceneObject scene)
    {
        scene.Child("Preparing").Add(new MainAfterFirstFrame());
        // The logo pops in a moment after the first frame, and painting it must not hold that frame back.
        Scenes.PaintAhead(Wordmark.Letters);
        if (World.Current.Service<SoundMixer>() is not null)
            Task.Run(SoundBank.PrepareEffects);

        var page = Page.Shown("Splash", Depth.Page);
        AddArt(page);
        page.Logo(1180).At(Anchor.Top, 0, 90).PopsIn(0.25f, 1.4f);
        var version = page.Note("splash.version")
            .Aligned(TextAlign.Right)
            .At(Anchor.BottomRight, 40, 24)
            .Sized(400, 48);

        var progress = AddProgress(page);
        var loading = progress.Note().AlongBottom(48, -60).Off();
        loading.Object.Add(new LanguageSetter { id = "splash.loading" });

        var loader = new SceneLoaderController
        {
            slider = progress,
            root = loading.Object,
            version = version,
            introCinematic = new Template(Intro.Build),
            introMenu = page.Root.Require<Canvas>(),
            ChangeSceneDialog = Texts.Get("splash.leave"),
        };
        scene.Child("Time").Add(new TimeManager());
        scene.Child("Analytics").Add(new GameAnalyticsHelper());
        scene.Attach(page.Root);
        scene.Attach(UpdatePrompt.Build());
        scene.Child("Loader").With(loader, new SplashAutoLoad { nextScene = loader }, new ScrForceRotation());
    }

    /// <summary>
    /// Starts making the main scene once the first frame is drawn. On a machine's first run the driver compiles that
    /// frame's programs for most of a second, and the city made meanwhile would wait in memory, all of it at once,
    /// for frames to take it over: a new player's start held a hundred megabytes more than it needs.
    /// </summary>
    private sealed class MainAfterFirstFrame : Component
    {
        protected override void OnStart() =>
            RunAfter(Wait.NextFrame, () => Scenes.Prepare(Scenes.IndexOf(MainScene.Name)));
    }

    /// <summary>The city is being made before the loader starts its own bar, so the bar creeps on from the first frame.</summary>
    private static Slider AddProgress(Page page)
    {
        var progress = page.Put("Progress", new Slider { Interactable = false })
            .At(Anchor.Bottom, 0, 92)
            .Sized(820, 30);
        progress.Bar(Theme.Green, out var fill).Inset(0).BorderColor = Theme.Steel;
        progress.Object.Add(new Motion(time => fill.Fill = Maths.Lerp(1 - MathF.Exp(-time / 2), 1, progress.Value)));
        return progress;
    }

    /// <summary>The painting drifts nearer while the rider's two beacons take turns.</summary>
    private static void AddArt(Page page)
    {
        var art = page.Photo(KeyArt.Dusk, 0);
        var red = art.Glow(Theme.Red).Sized(620, 420);
        var blue = art.Glow(Theme.Blue).Sized(620, 420);
        art.Object.Add(new Motion(Pose));

        void Pose(float time)
        {
            art.Object.LocalScale = new Vector3(1 + 0.05f * (1 - MathF.Exp(-time / 6)));

            // A flat window crops the sky rather than the road, so that the rider stays clear of the bar.
            var screen = art.Rect.Area.Size - art.Rect.Size;
            float scale = MathF.Max(screen.X / KeyArt.Dusk.Width, screen.Y / KeyArt.Dusk.Height);
            art.Rect.Size.Y = KeyArt.Dusk.Height * scale - screen.Y;
            art.Rect.Offset = new Vector2(0, art.Rect.Size.Y * 0.45f);
            red.Rect.Offset = KeyArt.RearBeacon * scale;
            blue.Rect.Offset = KeyArt.FrontBeacon * scale;
            red.Alpha = 0.5f * Maths.Clamp01(Maths.Sin(time * 400));
            blue.Alpha = 0.5f * Maths.Clamp01(-Maths.Sin(time * 400));
        }
    }
}
