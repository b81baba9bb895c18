using System.CommandLine;
using Vardelo.Content;

namespace Vardelo.Playtest;

/// <summary>Has the autopilot play every level without a window, and fails unless it wins them all.</summary>
internal static class LevelsCommand
{
    /// <summary>How late the clumsy rider reacts, in seconds.</summary>
    private const float Clumsiness = 0.25f;

    public static Command Create()
    {
        Option<int> seed = new("--seed") { Description = "Seeds the traffic and the weather." };
        Option<string[]> only = new("--only")
        {
            Description = "Plays the levels whose names start so.",
            AllowMultipleArgumentsPerToken = true,
        };
        Option<bool> clumsy = new("--clumsy") { Description = "Rides a quarter of a second late and without nitro." };

        Command command = new("levels", "Plays every level with the autopilot.") { seed, only, clumsy };
        command.SetAction(given =>
        {
            string[] prefixes = given.GetValue(only) is [_, ..] chosen ? chosen : [""];
            var levels = Campaign
                .Levels.Select(level => level.Name)
                .Where(name => prefixes.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal)));

            Console.WriteLine(LevelResult.Heading);
            int failures = levels.Count(level =>
                !TryWin(
                    level,
                    given.GetValue(seed),
                    given.GetValue(clumsy) ? new() { ReactionSeconds = Clumsiness, UsesNitro = false } : new()
                )
            );
            failures += ShootingRanges.Names.Count(range =>
                prefixes.Any(prefix => range.StartsWith(prefix, StringComparison.Ordinal))
                && !RangePlay.TryWin(range, given.GetValue(seed), given.GetValue(clumsy) ? Clumsiness : 0)
            );
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    private static bool TryWin(string level, int seed, Autopilot rider)
    {
        try
        {
            var result = LevelResult.Play(level, seed, rider);
            Console.WriteLine(result);
            return result.IsWon;
        }
        catch (Exception fault)
        {
            Console.WriteLine($"{level, -16} FAULT   {fault}");
            return false;
        }
    }
}
