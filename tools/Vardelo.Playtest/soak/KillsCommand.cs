using System.CommandLine;
using System.Diagnostics;

namespace Vardelo.Playtest;

/// <summary>Kills the game's process at random moments while it buys and wins, and audits the save that each kill leaves.</summary>
internal static class KillsCommand
{
    public static Command Create()
    {
        Option<int> rounds = new("--rounds") { Description = "How many kills.", DefaultValueFactory = _ => 20 };
        Option<string> victim = new("--victim") { Hidden = true };

        Command command = new("kills", "Kills the game while it saves, and checks coins against goods.")
        {
            rounds,
            victim,
        };
        command.SetAction(given =>
        {
            if (given.GetValue(victim) is { } folder)
            {
                Spree.Play(folder, beforeEachStep: Console.WriteLine);
                return 0;
            }

            int failures = Enumerable
                .Range(0, given.GetValue(rounds))
                .AsParallel()
                .WithDegreeOfParallelism(4)
                .Count(round => !Survives(round));
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    private static bool Survives(int round)
    {
        var folder = Directory.CreateTempSubdirectory("vardelo-kill-");
        try
        {
            Spree.Prepare(folder.FullName);
            string lastStep = KillDuringSpree(folder.FullName, new SeededRandom(round));
            var (agrees, account) = Spree.Audit(folder.FullName);
            Console.WriteLine($"killed at {lastStep, -24} {(agrees ? "whole " : "BROKEN")} {account}");
            return agrees;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Lets the spree announce a random number of its steps, and kills it within moments of the last.</summary>
    private static string KillDuringSpree(string folder, SeededRandom random)
    {
        string[] arguments = [typeof(KillsCommand).Assembly.Location, "kills", "--victim", folder];
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string step = "";
        for (int steps = random.Range(1, Spree.Steps + 1); steps > 0; steps--)
            step =
                game.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"The game ended after {step}.");

        // A purchase is over in about a millisecond and a level's end takes dozens, so the delay spans both scales.
        var delay = TimeSpan.FromMilliseconds(Math.Pow(10, random.Range(-1.5f, 1.6f)));
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < delay; )
            Thread.SpinWait(10);
        game.Kill();
        game.WaitForExit();
        return step;
    }
}
