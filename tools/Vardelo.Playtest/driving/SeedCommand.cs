using System.CommandLine;

namespace Vardelo.Playtest;

/// <summary>A command that plays a run of seeds side by side, and fails if any of them does.</summary>
internal sealed class SeedCommand : Command
{
    private readonly Option<int> first = new("--seed");
    private readonly Option<int> count = new("--seeds")
    {
        Description = "Plays this many seeds from the first, side by side.",
        DefaultValueFactory = _ => 1,
    };

    public SeedCommand(string name, string description, string seedDescription)
        : base(name, description)
    {
        first.Description = seedDescription;
        Options.Add(first);
        Options.Add(count);
    }

    /// <summary>Returns the exit code.</summary>
    public int PlayEach(ParseResult given, Func<int, bool> passes)
    {
        var seeds = Enumerable.Range(given.GetValue(first), Math.Max(1, given.GetValue(count)));
        return seeds.AsParallel().Count(seed => !passes(seed)) == 0 ? 0 : 1;
    }
}
