using System.Diagnostics;

namespace Vardelo.Desktop;

/// <summary>Holds the game to its frame rate on screens that are faster, since some rules count frames.</summary>
public sealed class FramePacer
{
    private readonly Stopwatch watch = new();
    private double lastFrame;

    /// <summary>The time left before the next frame is due; none if it is due already.</summary>
    public TimeSpan UntilNextFrame(int framesPerSecond)
    {
        double due = lastFrame + (framesPerSecond > 0 ? 1.0 / framesPerSecond : 0);
        return TimeSpan.FromSeconds(Math.Max(due - watch.Elapsed.TotalSeconds, 0));
    }

    /// <summary>Waits until the next frame is due, and gives the seconds since the last one.</summary>
    public double WaitForFrame(int framesPerSecond)
    {
        watch.Start();
        double now = watch.Elapsed.TotalSeconds;

        // Counting from when the last frame was due, not from when the sleep ended, keeps the steps even.
        double due = Math.Max(lastFrame + (framesPerSecond > 0 ? 1.0 / framesPerSecond : 0), now);
        if (due > now)
            Thread.Sleep(TimeSpan.FromSeconds(due - now));

        double seconds = due - lastFrame;
        lastFrame = due;
        return seconds;
    }
}
