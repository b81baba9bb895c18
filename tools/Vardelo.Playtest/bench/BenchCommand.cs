/*
 * Runs the benchmark and prints one "name: value" line per figure. StartUp first measures a launch
 * in a separate process; then a single TimedSession in this process rides the chase on each preset
 * and starts every campaign level. Run reduces the collected frame costs, start times and memory
 * peaks to averages, percentiles and maxima.
 */
using System.CommandLine;
using System.Diagnostics;
using Vardelo.Content;
using ResolutionType = Vardelo.DataBaseManager.SettingDataStruct.ResolutionType;

namespace Vardelo.Playtest;

/// <summary>
/// Times the game's start, the same chase on each quality preset with the frame cap off, and every level's start, the
/// chases' own included: the first start on each preset is the one in which the driver compiles the most.
/// </summary>
internal static class BenchCommand
{
    private const string ChaseLevel = "Level_1_1";

    public static Command Create()
    {
        Option<int> seconds = new("--seconds")
        {
            Description = "Seconds of chase on each preset.",
            DefaultValueFactory = _ => 25,
        };
        Command command = new("bench", "Measures frame rate, the game's own step, start-up and memory.") { seconds };
        // The length is a count of frames at 60 to the second, so 25 gives 1500 however fast they
        // are drawn. At least one second is kept, since the averages need frames.
        command.SetAction(given => Run(Math.Max(1, given.GetValue(seconds)) * 60));
        return command;
    }

    private static void Run(int frames)
    {
        var start = StartUp.Measure();

        using var session = new TimedSession();
        Dictionary<ResolutionType, List<FrameCost>> runs = [];
        Dictionary<ResolutionType, double> peaks = [];
        foreach (var quality in Enum.GetValues<ResolutionType>())
        {
            runs[quality] = session.Chase(ChaseLevel, quality, frames);
            // The peak is the process's high-water mark and does not fall, so each preset's figure
            // also covers whatever ran before it.
            peaks[quality] = PeakMebibytes();
        }

        foreach (var level in Campaign.Levels)
            session.StartLevel(level.Name, ResolutionType.Normal);
        var levelStarts = session.LevelStarts;

        var low = runs[ResolutionType.Low].Select(frame => frame.Milliseconds).ToList();
        var steps = runs.Values.SelectMany(run => run).ToList();
        // Dividing by the mean frame time weighs slow frames fully: a mean of 4 ms gives 250.
        foreach (var (quality, run) in runs)
            Print($"{quality}.fps".ToLowerInvariant(), 1000 / run.Average(frame => frame.Milliseconds));
        Print("low.p99_ms", Percentile(99, low));
        Print("low.worst_ms", low.Max());
        Print("step.median_ms", Percentile(50, steps.Select(frame => frame.StepMilliseconds)));
        Print("step.p99_ms", Percentile(99, steps.Select(frame => frame.StepMilliseconds)));
        Print("step.bytes", steps.Average(frame => frame.StepBytes));
        Print("first_frame_s", start.FirstFrame);
        Print("main.ready_s", start.MainReady);
        Print("main.shown_s", start.MainShown);
        Print("level_start.median_s", Percentile(50, levelStarts));
        Print("level_start.worst_s", levelStarts.Max());
        Print("start.peak_mib", start.PeakMebibytes);
        Print("low.peak_mib", peaks[ResolutionType.Low]);
        Print("normal.peak_mib", peaks[ResolutionType.Normal]);
        Print("peak_mib", Math.Max(start.PeakMebibytes, peaks.Values.Max()));
        // Read again after all the level starts, which the peaks above do not include.
        Print("all_levels.peak_mib", PeakMebibytes());
    }

    private static double PeakMebibytes()
    {
        using var process = Process.GetCurrentProcess();
        return StartUp.PeakOf(process);
    }

    /// <summary>
    /// Takes an actual sample, rounding its index down: of 1500 values, percentile 99 is index 1499
    /// * 99 / 100 = 1484. Needs at least one value.
    /// </summary>
    private static double Percentile(int percent, IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }

    private static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.###}"));
}
