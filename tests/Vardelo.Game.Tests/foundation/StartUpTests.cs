/*
 * Follows the game from the Boot scene to Main. The constructor registers both: Boot holds the
 * time manager, the scene loader, the splash timer and the loading screen, while Main merely
 * counts its loads. Boot is registered first and so opens as scene 0. The tests change saved
 * values or the loader's fields before opening it, then advance time and check which scene is
 * current.
 */
using Vardelo.Content;

namespace Vardelo.Game.Tests;

public sealed class StartUpTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SceneLoaderController loader;
    private readonly SplashAutoLoad splash;
    private int mainLoads;

    public StartUpTests()
    {
        var screen = new SceneObject("Loading") { On = false };
        loader = new()
        {
            root = screen,
            slider = screen.Add(new Slider()),
            version = screen.Add(new Label { Text = "v{0}" }),
        };
        splash = new() { nextScene = loader };
        StoreTemplate.Register(Assets);
        Assets.AddScene(new SceneRecipe("Boot", scene => scene.With(new TimeManager(), loader, splash).Attach(screen)));
        Assets.AddScene(new SceneRecipe("Main", _ => mainLoads++));
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_returning_player_waits_out_the_splash_and_the_main_scene_loads_once()
    {
        // A stored coin value makes this a returning player, who has to wait for the splash.
        Prefs.SetInt("CoinValue", 1);
        Scenes.Open(0);
        host.Run(3.9);
        Assert.Equal(("Boot", "v1.0"), (Scenes.CurrentName, loader.version!.Text));

        // Five more seconds leave room for an unwanted second load, which mainLoads would reveal.
        host.Run(5);
        Assert.Equal(("Main", 1, 1), (Scenes.CurrentName, mainLoads, ScrObjectAllowShowController.counterOpenApp));
    }

    [Fact]
    public void A_new_player_goes_on_as_soon_as_the_intro_is_over()
    {
        // The template hands out this very object, so destroying it later tells the loader that
        // the intro has ended.
        var intro = new SceneObject("Intro");
        (loader.introCinematic, loader.introMenu) = (new Template(() => intro), loader.root.Add(new Canvas()));
        Scenes.Open(0);
        host.Run(1);
        Assert.Equal(("Boot", false), (Scenes.CurrentName, loader.introMenu.Enabled));

        intro.Destroy();
        // Three frames are enough here, far less than the splash wait of a returning player.
        host.Step(3);
        Assert.Equal("Main", Scenes.CurrentName);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Skipping_a_scene_resumes_the_game_and_waits_for_the_bar(bool inBackground)
    {
        // The loader must also work without a version label.
        loader.version = null;
        Scenes.Open(0);
        host.Step();
        // With the timer stopped, ten seconds pass without leaving Boot, so the skip below is what
        // loads Main.
        splash.StopSplashTimer();
        host.Run(10);
        // Pausing first makes the later scale of 1 proof that skipping resumes the game.
        TimeManager.PauseGame();

        (inBackground ? loader.SkipScene : (Action)loader.SkipSceneWithoutAsync)();
        // The scene changes between 3.2 and 3.5 seconds after the skip, in the background or not.
        host.Run(3.2);
        Assert.Equal(("Boot", 1), (Scenes.CurrentName, Clock.Scale));
        host.Run(0.3);
        Assert.Equal("Main", Scenes.CurrentName);
    }

    [Fact]
    public void A_preloaded_scene_waits_for_its_word_and_can_be_reloaded()
    {
        int collections = 0;
        App.CollectionRequested += () => collections++;
        var preloader = new ScrLoadLevel { levelToLoad = "Main", Async = true };
        new SceneObject("Tools").With(preloader, new ScrGarbageMemory()).Wake();
        host.Step(89);
        // Main has not been built after 89 frames although its loading was requested; LoadLevel
        // gives the word, and the reset then builds it a second time.
        Assert.Equal((0, 2), (mainLoads, collections));

        preloader.LoadLevel();
        host.Step();
        new ResetGame().ResettheGame();
        host.Step();
        Assert.Equal(2, mainLoads);
    }
}
