using System.Runtime.ExceptionServices;

namespace Vardelo.Engine;

/// <summary>Runs a world without a window, on a clock stepped by hand. An exception in any callback comes out here.</summary>
public sealed class HeadlessHost : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    public static readonly DateTime DefaultDate = new(2025, 5, 17, 10, 0, 0);

    private readonly Queue<Exception> faults = new();

    public HeadlessHost(WorldSetup? setup = null)
    {
        setup ??= new WorldSetup();
        Calendar = setup.Calendar as ManualCalendar ?? new ManualCalendar(DefaultDate);
        World = new World(setup with { Calendar = Calendar });
        World.Faulted += faults.Enqueue;
    }

    public World World { get; }
    public ManualCalendar Calendar { get; }

    public void Step(int frames = 1, double frameSeconds = FrameSeconds)
    {
        for (int i = 0; i < frames; i++)
        {
            Calendar.Now += TimeSpan.FromSeconds(frameSeconds);
            World.Step(frameSeconds);
            ThrowIfFaulted();
        }
    }

    /// <summary>Runs for some seconds of real time.</summary>
    public void Run(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Runs until the condition holds, and throws when that takes longer than <paramref name="withinSeconds"/>.</summary>
    public void RunUntil(
        Func<bool> condition,
        double withinSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (double waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > withinSeconds)
                throw new TimeoutException($"Still waiting for: {what}");
            Step();
        }
    }

    /// <summary>Presses keys together for one frame and lets them go.</summary>
    public void Tap(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            World.Input.Press(key);
        Step();
        foreach (var key in keys)
            World.Input.Release(key);
        Step();
    }

    /// <summary>Clicks a control with the pointer, as a player would. Throws when it is hidden or covered.</summary>
    public void Click(SceneObject control)
    {
        World.Input.MovePointer(
            World.Canvases.PointToClick(control)
                ?? throw new InvalidOperationException($"No click reaches {control.Path}.")
        );
        Tap(Key.MouseLeft);
    }

    public void Dispose()
    {
        World.Dispose();
        ThrowIfFaulted();
    }

    private void ThrowIfFaulted()
    {
        if (!faults.TryDequeue(out var first))
            return;

        faults.Clear();
        ExceptionDispatchInfo.Throw(first);
    }
}
