/*
 * Runs one monkey for each seed and turns what happens into a pass or a fail. The command hands
 * Survives to PlayEach, and Survives prints either the monkey's summary or the fault with the
 * inputs that led to it.
 */
using System.CommandLine;

namespace Vardelo.Playtest;

/// <summary>Lets a monkey loose on the game without a window, and fails when it breaks anything.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        Option<double> minutes = new("--minutes")
        {
            Description = "Minutes of play for each seed.",
            DefaultValueFactory = _ => 10,
        };

        SeedCommand command = new(
            "soak",
            "Plays at random, with restarts and failing services.",
            "Chooses the player and all that the monkey does."
        )
        {
            minutes,
        };
        command.SetAction(given =>
            command.PlayEach(given, seed => Survives(seed, TimeSpan.FromMinutes(given.GetValue(minutes))))
        );
        return command;
    }

    private static bool Survives(int seed, TimeSpan length)
    {
        using var monkey = new Monkey(seed);
        // Whatever Play throws, from the watchdog or from the game itself, fails this seed. The
        // inputs are printed oldest first, so the latest stands at the end.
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
