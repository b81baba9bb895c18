using System.Runtime.CompilerServices;

namespace Vardelo.Playtest;

/// <summary>
/// Plays the whole game by script, through the same pointer and keys as a player. It needs no window and runs as fast
/// as it can; an exception anywhere in the game comes out of the call that was stepping it.
/// </summary>
public sealed class GameDriver : IDisposable
{
    private readonly PixelSize size;

    public GameDriver(GameSetup? setup = null, DateTime? date = null, PixelSize? size = null, bool dailyReward = false)
    {
        MeetsDailyReward = dailyReward;
        Setup = setup ?? new GameSetup();
        this.size = size ?? PixelSize.Default;
        Host = Start(date ?? HeadlessHost.DefaultDate);
    }

    public GameSetup Setup { get; }
    public HeadlessHost Host { get; private set; }

    /// <summary>Off, each start finds the day's reward already taken, which keeps its pop-up and coins out of the script.</summary>
    public bool MeetsDailyReward { get; set; }

    /// <summary>The addresses that the game asked the system to open.</summary>
    public List<string> OpenedUrls { get; } = [];

    /// <summary>Unless this is set, each start finds the day's turn of the wheel taken, so that it covers no menu.</summary>
    public bool MeetsTheWheel { get; set; }

    private static string WithinReach =>
        (UIPopUpController.isOpen ? $"A pop-up says \"{UIPopUpController.Instance!.txt.Text}\". " : "")
        + "It can reach:"
        + string.Concat(Screen.Controls().Select(control => $"\n  {control.Path}"));

    public void Step(int frames = 1) => Host.Step(frames);

    public void Run(double seconds) => Host.Run(seconds);

    public void RunUntil(
        Func<bool> condition,
        double withinSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) => Host.RunUntil(condition, withinSeconds, what);

    /// <summary>Waits until the pointer can reach a control, then clicks it. See <see cref="Screen.Reachable"/>.</summary>
    public void Click(string name)
    {
        WaitFor(name, 10);
        Click(Screen.Reachable(name)!);
    }

    public void Click(SceneObject control)
    {
        // A control that is still sliding in could slip from under the pointer between the press and the release.
        Vector2? last = null;
        for (int frames = 0; Canvases.PointToClick(control) is var point && (point is null || point != last); frames++)
        {
            if (frames > 60 && point is not null)
                break;
            if (frames > 600)
                throw new TimeoutException($"The pointer cannot reach {control.Path}. {WithinReach}");
            last = point;
            Step();
        }

        ClickAt(Canvases.PointToClick(control)!.Value);
    }

    /// <summary>Clicks a pixel, counted from the bottom left.</summary>
    public void ClickAt(Vector2 point)
    {
        Input.MovePointer(point);
        Tap(Key.MouseLeft);
    }

    /// <summary>Presses the mouse at a point, moves it evenly by some pixels, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 by, int frames)
    {
        Input.MovePointer(from);
        Input.Press(Key.MouseLeft);
        for (int frame = 0; frame <= frames; frame++)
        {
            Input.MovePointer(from + by * frame / frames);
            Step();
        }

        Input.Release(Key.MouseLeft);
        Step();
    }

    /// <summary>Runs until the pointer can reach a control.</summary>
    public void WaitFor(string name, double withinSeconds = 30)
    {
        try
        {
            RunUntil(() => Screen.Reachable(name) is not null, withinSeconds);
        }
        catch (TimeoutException)
        {
            throw new TimeoutException($"No \"{name}\" to click. {WithinReach}");
        }
    }

    /// <inheritdoc cref="HeadlessHost.Tap"/>
    public void Tap(params ReadOnlySpan<Key> keys) => Host.Tap(keys);

    /// <summary>Holds keys down for a while, then lets them go.</summary>
    public void Hold(double seconds, params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            Input.Press(key);
        Run(seconds);
        foreach (var key in keys)
            Input.Release(key);
        Step();
    }

    public void Type(string text)
    {
        Input.Type(text);
        Step();
    }

    /// <summary>Quits, or is killed, and starts again on the same save some time later.</summary>
    public void Restart(TimeSpan later = default, bool killed = false)
    {
        if (killed)
            Host.World.Abandon();
        Host.Dispose();
        Host = Start(Host.Calendar.Now + later);
    }

    public void Dispose() => Host.Dispose();

    private HeadlessHost Start(DateTime date)
    {
        var host = new HeadlessHost((Setup with { Calendar = new ManualCalendar(date) }).ToWorldSetup());
        if (!MeetsDailyReward)
            DailyRewardController.StoreStreak(1, date);
        App.ScreenSize = size.ToVector();
        App.UrlRequested += OpenedUrls.Add;
        if (!MeetsTheWheel)
            new DataBaseManager.WheelOfFortuneClass { lastTurnTime = date }.Save();
        Setup.Launch();
        host.Step();
        return host;
    }
}
