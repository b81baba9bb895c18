using System.Diagnostics;
using System.Globalization;
using Vardelo.Content;

namespace Vardelo.Playtest;

/// <summary>A new player's start of the built game, in a process of its own. Times are in seconds from its launch.</summary>
/// <param name="FirstFrame">When the splash was first on the screen.</param>
/// <param name="MainReady">When the main scene's slow work was done. The splash waits four seconds from its first frame.</param>
/// <param name="MainShown">When the main scene was first on the screen.</param>
/// <param name="PeakMebibytes">The most memory it held, up to some seconds into the tutorial.</param>
internal sealed record StartUp(double FirstFrame, double MainReady, double MainShown, double PeakMebibytes)
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Lingering = TimeSpan.FromSeconds(3);

    public static StartUp Measure()
    {
        var folder = Directory.CreateTempSubdirectory("vardelo-bench-");
        var launched = TimeProvider.System.GetLocalNow().DateTime;
        using var game = Process.Start("dotnet", [typeof(GameSetup).Assembly.Location, "--data-dir", folder.FullName]);
        try
        {
            double shown = SecondsUntil($"Showed the scene {MainScene.Name}");
            Thread.Sleep(Lingering);
            return new StartUp(
                SecondsUntil("Showed the scene"),
                SecondsUntil("Prepared the scene"),
                shown,
                PeakOf(game)
            );
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }

        double SecondsUntil(string entry)
        {
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience && !game.HasExited; Thread.Sleep(250))
            {
                if (TimeOf(entry, Path.Combine(folder.FullName, "game.log")) is { } time)
                    return (time - launched).TotalSeconds;
            }

            throw new TimeoutException($"The game never logged \"{entry}\".");
        }
    }

    public static double PeakOf(Process process)
    {
        process.Refresh();
        return process.PeakWorkingSet64 / (1024.0 * 1024);
    }

    private static DateTime? TimeOf(string entry, string log)
    {
        if (!File.Exists(log))
            return null;

        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Split('\n').FirstOrDefault(line => line.Contains(entry)) is { } found
            ? DateTime.ParseExact(found[..LogFile.TimeFormat.Length], LogFile.TimeFormat, CultureInfo.InvariantCulture)
            : null;
    }
}
