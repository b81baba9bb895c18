using System.Net.NetworkInformation;
using System.Runtime;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Vardelo.Content;

namespace Vardelo.Desktop;

/// <summary>The game in its window, from start to quit.</summary>
internal static class DesktopGame
{
    /// <summary>How long a new scene may keep the last one's picture up while it brings nothing into view.</summary>
    private const double LongestHold = 1.5;

    /// <summary>How often a window that is put away looks whether it is back.</summary>
    private static readonly TimeSpan AwayNap = TimeSpan.FromMilliseconds(100);

    public static void Play(LaunchOptions options)
    {
        BootScene.WarmUp();
        using var folder = DataFolder.Open(options.DataFolder);

        // The runtime notes which code a start needs, and next time compiles it ahead on another core.
        ProfileOptimization.SetProfileRoot(folder.Path);
        ProfileOptimization.StartProfile("start-up.profile");
        using var sound = new SoundOutput();
        var settings = SettingsFile.Read(folder.Path);
        using var window = new GameWindow(options.Size);
        var game = new GameSetup
        {
            Settings = settings with { Language = options.Language ?? settings.Language },
            Save = folder.Save,
            DataFolder = folder.Path,
            ServiceData = folder.ServiceData,
            Credentials = new CredentialFiles(folder.Path, folder.Log),
            Scene = options.Scene,
            Log = folder.Log,
            DeviceId = folder.DeviceId,
            MemoryMegabytes = MemoryToChooseQualityBy(),
            Seed = Environment.TickCount,
            Services = sound.Mixer is { } mixer ? [mixer] : [],
            LoadsInBackground = true,
        };
        var setup = game.ToWorldSetup();
        using var world = new World(setup);
        using var terminate = QuitOn(PosixSignal.SIGTERM, world);
        using var interrupt = QuitOn(PosixSignal.SIGINT, world);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, world);
        App.ScreenSize = GameWindow.Size;
        App.UrlRequested += UrlOpener.Open;
        if (settings.ProbeSites.Count > 0)
            FollowNetwork(world);
        App.CollectionRequested += () => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
        Log.LogInformation(
            "Vardelo {Version} starts; sound is {Sound}.",
            App.Device.Version,
            sound.Mixer is null ? "off" : "on"
        );

        game.Launch();
        try
        {
            RunFrames(world, window, sound);
        }
        catch (Exception fault)
        {
            // A player who starts the game from an icon never sees the console; the log is where it can be found.
            Log.LogCritical(fault, "The game stops on a fault.");
            throw;
        }

        Log.LogInformation("Quit.");
    }

    /// <summary>
    /// The memory that a new player's picture quality is chosen by. A processor that draws for want of a graphics card
    /// is a mid-range device at best, however much memory the machine has.
    /// </summary>
    private static int MemoryToChooseQualityBy()
    {
        // The most memory that still starts on Normal rather than High.
        const int MidRangeDevice = 3500;
        int memory = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
        return Gl.IsSoftware ? Math.Min(memory, MidRangeDevice) : memory;
    }

    private static void RunFrames(World world, GameWindow window, SoundOutput sound)
    {
        var input = new WindowInput();
        var pacer = new FramePacer();
        int shownScene = -1;
        double held = 0;
        while (!App.QuitRequested)
        {
            window.PresentIfDrawnWithin(pacer.UntilNextFrame(App.TargetFrameRate));
            double seconds = pacer.WaitForFrame(App.TargetFrameRate);
            input.Poll();

            if (WaitsWhileAway(world, window, sound))
                continue;

            world.Step(seconds);
            long draws = window.Renderer.Totals.Draws;
            if (!window.Draw())
                continue;

            // A scene that has just replaced another may take a frame or two to bring anything into view. Until it
            // does, the last scene's picture stays up rather than a black screen, unless that takes too long.
            bool drewScene = window.Renderer.Totals.Draws > draws;
            if (shownScene >= 0 && shownScene != Scenes.CurrentIndex && !drewScene && held < LongestHold)
            {
                held += seconds;
                continue;
            }

            // A scene's first picture goes up at once, so that the log tells when it was really seen.
            bool isNewScene = shownScene != Scenes.CurrentIndex;
            window.Present(atOnce: isNewScene);
            held = 0;
            if (isNewScene)
            {
                Log.LogInformation("Showed the scene {Name}.", Scenes.CurrentName);
                shownScene = Scenes.CurrentIndex;
            }
        }
    }

    /// <summary>
    /// A chase does not go on behind the player's back: while the window is put away the game stands still, sound and
    /// all, and takes up where it was when it comes back. A window still in sight keeps its picture.
    /// </summary>
    private static bool WaitsWhileAway(World world, GameWindow window, SoundOutput sound)
    {
        bool away = GameWindow.IsAway;
        if (away != sound.IsHeld)
            Log.LogInformation("The window is {State}.", away ? "put away, and the game waits" : "back");
        sound.IsHeld = away;
        if (!away)
            return false;

        world.StandStill();
        if (window.Draw())
            window.Present(atOnce: true);
        Thread.Sleep(AwayNap);
        return true;
    }

    /// <summary>A game that probes only its own service always counts as reachable; this is for one that probes real sites.</summary>
    private static void FollowNetwork(World world)
    {
        App.IsOnline = NetworkInterface.GetIsNetworkAvailable();
        NetworkChange.NetworkAvailabilityChanged += (_, network) =>
            world.Post(() => App.IsOnline = network.IsAvailable);
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, World world) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = true;
                world.Post(world.App.Quit);
            }
        );
}
