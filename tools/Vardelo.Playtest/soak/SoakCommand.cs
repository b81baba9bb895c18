using System.CommandLine;

namespace Vardelo.Playtest;

/// <summary>Lets a monkey loose on the game without a window, and fails when it breaks anything.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        Option<int> seed = new("--seed") { Description = "Chooses the player and all that the monkey does." };
        Option<int> seeds = new("--seeds")
        {
            Description = "Plays this many seeds from the first, side by side.",
            DefaultValueFactory = _ => 1,
        };
        Option<double> minutes = new("--minutes")
        {
            Description = "Minutes of play for each seed.",
            DefaultValueFactory = _ => 10,
        };

        Command command = new("soak", "Plays at random, with restarts and failing services.") { seed, seeds, minutes };
        command.SetAction(given =>
        {
            int failures = Enumerable
                .Range(given.GetValue(seed), given.GetValue(seeds))
                .AsParallel()
                .Count(each => !Survives(each, TimeSpan.FromMinutes(given.GetValue(minutes))));
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    private static bool Survives(int seed, TimeSpan length)
    {
        using var monkey = new Monkey(seed);
        try
        {
            Console.WriteLine($"seed {seed}: {monkey.Play(length)}");
            return true;
        }
        catch (Exception fault)
        {
            Console.WriteLine(
                $"seed {seed} FAILED: {fault}\nThe last inputs:\n  {string.Join("\n  ", monkey.LastInputs)}"
            );
            return false;
        }
    }
}
