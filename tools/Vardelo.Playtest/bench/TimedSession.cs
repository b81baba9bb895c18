using System.Diagnostics;
using Vardelo.Content;
using ResolutionType = Vardelo.DataBaseManager.SettingDataStruct.ResolutionType;

namespace Vardelo.Playtest;

/// <summary>A returning player's game in a window, brought through the splash to the menu, whose frames are timed.</summary>
internal sealed class TimedSession : IDisposable
{
    private const int FramesInTheMenu = 30;
    private const int MostTapsToSkipAFilm = 300;

    private readonly GameWindow window = new(PixelSize.Default, waitsForScreen: false);
    private readonly GameDriver game = new(LevelPlay.Returning() with { Scene = null, LoadsInBackground = true });

    public TimedSession()
    {
        DataBaseManager.Instance.SetResolutionType((int)ResolutionType.Low);
        var pacer = new FramePacer();
        while (Scenes.CurrentName != MainScene.Name)
        {
            game.Host.Step(frameSeconds: pacer.WaitForFrame(App.TargetFrameRate));
            window.Show();
        }

        LevelPlay.KeepDry();
    }

    /// <summary>The seconds that each level took to start, those of the chases among them, in order.</summary>
    public List<double> LevelStarts { get; } = [];

    private static bool IsFilmShowing =>
        ScrCinematicController.instance is not null || ScrComicManager.instance is { Object.On: true };

    private static bool IsChasing =>
        MissionController.Active is { Enemy.isExist: true } && ScrCinematicController.instance is null;

    /// <summary>Has the autopilot play a level, again if need be, until so many frames of the chase itself are timed.</summary>
    public List<FrameCost> Chase(string level, ResolutionType quality, int frames)
    {
        List<FrameCost> costs = [];
        while (costs.Count < frames)
        {
            StartLevel(level, quality);
            int before = costs.Count;
            var pilot = new MissionPilot(game);
            while (costs.Count < frames && LevelController.Instance is not null)
            {
                // The autopilot answers a pop-up with a key press, which takes a step of its own.
                bool answers = UIPopUpController.isOpen;
                var cost = TimeFrame(pilot);
                if (IsChasing && !answers)
                    costs.Add(cost);
            }

            pilot.Rest();
            if (costs.Count == before)
                throw new InvalidOperationException($"{level} ended without a chase.");
        }

        return costs;
    }

    /// <summary>From the menu, times the seconds between a level's Play button and its first frame on the screen.</summary>
    public void StartLevel(string level, ResolutionType quality)
    {
        if (LevelController.Instance is not null)
            LeaveLevel();
        DataBaseManager.Instance.SetResolutionType((int)quality);
        for (int frame = 0; frame < FramesInTheMenu; frame++)
            TimeFrame();
        window.Present(atOnce: true);

        long start = Stopwatch.GetTimestamp();
        LevelPlay.Start(level);
        do TimeFrame();
        while (LevelController.Instance is null);
        window.Present(atOnce: true);
        LevelStarts.Add(Stopwatch.GetElapsedTime(start).TotalSeconds);
    }

    /// <summary>
    /// Goes back to the menu as a player can. There is no pausing a cutscene or a comic, so one that plays is skipped
    /// first: left behind by the level, it would play on over the menu and the next levels.
    /// </summary>
    private void LeaveLevel()
    {
        for (int taps = 0; IsFilmShowing; taps++)
        {
            if (taps == MostTapsToSkipAFilm)
                throw new InvalidOperationException("A film would not be skipped.");
            game.Tap(Key.Enter);
        }

        UIHUDController.Required.ApplyGoToMenu();
    }

    public void Dispose()
    {
        game.Dispose();
        window.Dispose();
    }

    /// <summary>A frame as the game's own loop has it, its picture put up as the next one is drawn.</summary>
    /// <param name="pilot">
    /// Its thinking is the player's work, not the game's, and it takes a fraction of a millisecond. It is timed all the
    /// same: the driver finishes the last picture meanwhile, and that wait would otherwise go uncounted.
    /// </param>
    private FrameCost TimeFrame(MissionPilot? pilot = null)
    {
        long start = Stopwatch.GetTimestamp();
        pilot?.Drive();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long stepStart = Stopwatch.GetTimestamp();
        game.Step();
        var step = Stopwatch.GetElapsedTime(stepStart);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        if (window.Draw())
            window.Present(atOnce: false);
        return new FrameCost(Stopwatch.GetElapsedTime(start).TotalMilliseconds, step.TotalMilliseconds, bytes);
    }
}

internal readonly record struct FrameCost(double Milliseconds, double StepMilliseconds, long StepBytes);
