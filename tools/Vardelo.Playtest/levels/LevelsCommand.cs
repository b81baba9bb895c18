/*
 * Builds the "levels" command, which gathers campaign levels, time-trial tracks and shooting
 * ranges into one list of named plays, keeps those whose names start with a wanted prefix, and
 * runs them in parallel. Each play is a delegate that answers whether it was won, and Wins turns a
 * throw into a loss. The exit code is 0 only when every chosen play is won.
 */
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
        Option<bool> upgraded = new("--upgraded")
        {
            Description = "Rides the missions with every upgrade to bike and gun.",
        };

        Command command = new("levels", "Plays every level with the autopilot.") { seed, only, clumsy, upgraded };
        command.SetAction(given =>
        {
            // The list pattern fails on null as well as on an empty array, so both take the
            // fallback.
            string[] prefixes = given.GetValue(only) is [_, ..] chosen ? chosen : [""];
            int chosenSeed = given.GetValue(seed);
            float lateness = given.GetValue(clumsy) ? Clumsiness : 0;
            // Reaches the campaign levels alone; tracks and ranges are not given it, and
            // LevelResult.Play passes over it for the tutorial.
            bool isUpgraded = given.GetValue(upgraded);
            (string Name, Func<bool> TryWin)[] plays =
            [
                .. Campaign.Levels.Select(level =>
                    (level.Name, (Func<bool>)(() => TryWin(level.Name, chosenSeed, lateness, isUpgraded)))
                ),
                .. TimeTrials.Tracks.Select(track =>
                    (track.Name, (Func<bool>)(() => TrackPlay.TryWin(track, chosenSeed, lateness)))
                ),
                .. ShootingRanges.Names.Select(range =>
                    (range, (Func<bool>)(() => RangePlay.TryWin(range, chosenSeed, lateness)))
                ),
            ];

            // The match is case-sensitive, and a name that fits two prefixes is still played once.
            var wanted = plays
                .Where(play => prefixes.Any(prefix => play.Name.StartsWith(prefix, StringComparison.Ordinal)))
                .ToList();
            // Without this check an empty list would count no losses and exit with 0, so a
            // mistyped prefix would pass for a clean run.
            if (wanted.Count == 0)
            {
                Console.Error.WriteLine($"Nothing to play starts with {string.Join(" or ", prefixes)}.");
                return 1;
            }

            Console.WriteLine(LevelResult.Heading);
            // Count visits every play, where All could stop at the first loss, so each one gets
            // its turn. Rows come out as plays finish, not in list order.
            return wanted.AsParallel().Count(play => !Wins(play.Name, play.TryWin)) == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Zero lateness also switches nitro on; any delay takes it away, so the one number carries
    /// both halves of the clumsy rider.
    /// </summary>
    private static bool TryWin(string level, int seed, float lateness, bool upgraded)
    {
        var result = LevelResult.Play(
            level,
            seed,
            new() { ReactionSeconds = lateness, UsesNitro = lateness == 0 },
            upgraded
        );
        Console.WriteLine(result);
        return result.IsWon;
    }

    /// <summary>Plays one; a play that throws is a row of its own, and the others go on.</summary>
    private static bool Wins(string name, Func<bool> tryWin)
    {
        try
        {
            return tryWin();
        }
        catch (Exception fault)
        {
            Console.WriteLine($"{name, -16} FAULT   {fault}");
            return false;
        }
    }
}
