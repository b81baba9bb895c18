namespace Vardelo;

/// <summary>Pauses and resumes the game, and measures the real frame time by which pages move meanwhile.</summary>
public sealed class TimeManager : SingltonFullBehaviour<TimeManager>
{
    private static readonly PerWorld<float> _deltaTimeUI = new();
    private static readonly PerWorld<double> totalTimeUI = new();

    private bool hasReading;

    /// <summary>Real seconds between the last two frames.</summary>
    public static float deltaTimeUnscaleTime => _deltaTimeUI.Value;

    /// <summary>The sum of all those frame times, across scenes.</summary>
    public static float timeUnscaleTime => (float)totalTimeUI.Value;

    /// <summary>Stops game time and mutes all but the interface's sounds. Pauses do not nest.</summary>
    public static void PauseGame()
    {
        Clock.Scale = 0;
        AudioMainManager.MuteAllSound(_3d: true, _2d: true, _music: true);
    }

    public static void ResumeGame()
    {
        Clock.Scale = 1;
        AudioMainManager.UnMuteAllSound(_3d: true, _2d: true, _music: true);
    }

    /// <summary>Lets game time run with only the music and the interface heard, as behind the menus.</summary>
    public static void ResumeWithMusicOnly()
    {
        Clock.Scale = 1;
        AudioMainManager.ChangeStateMuteAllSound(_3d: true, _2d: true, _music: false);
    }

    protected override void OnFrame()
    {
        // The first frame of a scene includes its loading, which no page should animate through.
        _deltaTimeUI.Value = hasReading ? Clock.RealDelta : 0;
        totalTimeUI.Value += _deltaTimeUI.Value;
        hasReading = true;
    }
}
