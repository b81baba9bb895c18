using System.CommandLine;

namespace Vardelo.Playtest;

/// <summary>Plays the whole campaign from an empty save without a window, and fails if it gets stuck.</summary>
internal static class CampaignCommand
{
    public static Command Create()
    {
        Option<int> seed = new("--seed") { Description = "Seeds the traffic and the weather." };
        Option<int> seeds = new("--seeds")
        {
            Description = "Plays so many campaigns side by side, each on the next seed.",
            DefaultValueFactory = _ => 1,
        };

        Command command = new("campaign", "Plays from the tutorial to the last level on earned coins.") { seed, seeds };
        command.SetAction(given =>
        {
            Console.WriteLine(CampaignPlay.Heading);
            var chosen = Enumerable.Range(given.GetValue(seed), Math.Max(1, given.GetValue(seeds)));
            return chosen.AsParallel().Count(each => !TryComplete(each)) == 0 ? 0 : 1;
        });
        return command;
    }

    private static bool TryComplete(int seed)
    {
        try
        {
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

        void Report(string line) => Console.WriteLine($"{seed, 4}  {line}");
    }
}
