namespace Vardelo.Content;

/// <summary>Every level, in the order of the story.</summary>
public static class Campaign
{
    // csharpier-ignore
    public static IReadOnlyList<LevelRecipe> Levels { get; } =
    [
        Tutorial.Level,
        .. BazaarSnatchers.Levels,

        .. ArmedAndDangerous.Levels,
    ];

    public static void Register(Catalog catalog)
    {
        foreach (var level in Levels)
            level.Register(catalog);
    }
}
