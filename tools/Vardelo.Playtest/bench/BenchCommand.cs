using System.CommandLine;
using System.Diagnostics;
using Vardelo.Content;
using static Vardelo.Content.Junction;
using ResolutionType = Vardelo.DataBaseManager.SettingDataStruct.ResolutionType;

namespace Vardelo.Playtest;

/// <summary>Times the same ride through traffic on each quality preset, with the frame cap off.</summary>
internal static class BenchCommand
{
    private const int WarmUpFrames = 120;

    internal static Route Course =>
        CityPlan.LapThrough(
            PoliceStation,
            Hotel,
            SunSquare,
            ClockTower,
            Coppersmiths,
            SpiceMarket,
            MosqueSquare,
            Goldsmiths,
            Terminal,
            Foundry,
            Silos,
            Depot
        );

    public static Command Create()
    {
        Option<int> seconds = new("--seconds")
        {
            Description = "Seconds of riding on each preset.",
            DefaultValueFactory = _ => 25,
        };
        Command command = new("bench", "Measures frame rate, the game's own step, start-up and memory.") { seconds };
        command.SetAction(given => Run(Math.Max(1, given.GetValue(seconds)) * 60));
        return command;
    }

    private static void Run(int frames)
    {
        using var process = Process.GetCurrentProcess();
        using var window = new GameWindow(PixelSize.Default, waitsForScreen: false);
        using var game = new GameDriver(CityRide.Setup with { Scene = null });
        window.Show();
        double firstFrame = (TimeProvider.System.GetLocalNow() - process.StartTime).TotalSeconds;

        var ride = new CityRide(game);
        var runs = Enum.GetValues<ResolutionType>().ToDictionary(quality => quality, Measure);
        var steps = runs.Values.SelectMany(run => run).ToList();

        foreach (var (quality, run) in runs)
            Print($"{quality}.fps".ToLowerInvariant(), 1000 / run.Average(frame => frame.Milliseconds));
        Print("low.p99_ms", Percentile(99, runs[ResolutionType.Low].Select(frame => frame.Milliseconds)));
        Print("step.median_ms", Percentile(50, steps.Select(frame => frame.StepMilliseconds)));
        Print("step.p99_ms", Percentile(99, steps.Select(frame => frame.StepMilliseconds)));
        Print("step.bytes", steps.Average(frame => frame.StepBytes));
        Print("first_frame_s", firstFrame);
        process.Refresh();
        Print("peak_mib", process.PeakWorkingSet64 / (1024.0 * 1024));

        List<FrameCost> Measure(ResolutionType quality)
        {
            DataBaseManager.Instance.SetResolutionType((int)quality);
            ride.Begin(Course);
            return
            [
                .. Enumerable
                    .Range(0, WarmUpFrames + frames)
                    .Select(_ => TimeFrame(game, ride.Pilot, window))
                    .ToList()
                    .Skip(WarmUpFrames),
            ];
        }
    }

    /// <summary>The autopilot's thinking is the player's work, not the game's, and is left out.</summary>
    private static FrameCost TimeFrame(GameDriver game, Autopilot pilot, GameWindow window)
    {
        pilot.Drive();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        game.Step();
        var step = Stopwatch.GetElapsedTime(start);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        window.Show();
        return new FrameCost(Stopwatch.GetElapsedTime(start).TotalMilliseconds, step.TotalMilliseconds, bytes);
    }

    private static double Percentile(int percent, IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }

    private static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.###}"));

    private readonly record struct FrameCost(double Milliseconds, double StepMilliseconds, long StepBytes);
}
