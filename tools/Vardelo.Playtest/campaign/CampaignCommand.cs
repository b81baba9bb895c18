/*
 * Gives each seed a new game and has CampaignPlay ride it to the end. Any exception on the way
 * becomes a STUCK line and a false result for PlayEach.
 */
using System.CommandLine;

namespace Vardelo.Playtest;

/// <summary>Plays the whole campaign from an empty save without a window, and fails if it gets stuck.</summary>
internal static class CampaignCommand
{
    public static Command Create()
    {
        SeedCommand command = new(
            "campaign",
            "Plays from the tutorial to the last level on earned coins.",
            "Seeds the traffic and the weather."
        );
        command.SetAction(given =>
        {
            Console.WriteLine(CampaignPlay.Heading);
            return command.PlayEach(given, TryComplete);
        });
        return command;
    }

    private static bool TryComplete(int seed)
    {
        try
        {
            // Leaving the try block disposes the game, so it is already closed when a fault is
            // reported.
            using var game = new GameDriver(new GameSetup { Seed = seed });
            new CampaignPlay(game, Report).Complete();
            Report("complete");
            return true;
        }
        catch (Exception fault)
        {
            Report($"STUCK: {fault}");
            return false;
        }

        // The seed is padded to four characters to line up under the heading.
        void Report(string line) => Console.WriteLine($"{seed, 4}  {line}");
    }
}
