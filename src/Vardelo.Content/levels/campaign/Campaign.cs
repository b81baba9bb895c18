/*
 * Splices the tutorial and the lists of levels from the chapters into one sequence, whose order is
 * the order of the story, and has each level register itself with the catalog.
 */
namespace Vardelo.Content;

/// <summary>Every level, in the order of the story.</summary>
public static class Campaign
{
    // csharpier-ignore
    public static IReadOnlyList<LevelRecipe> Levels { get; } =
    [
        Tutorial.Level,
        .. BazaarSnatchers.Levels,

        .. MidnightRacers.Levels,
        .. GoldenCup.Levels,
        .. BitterMedicine.Levels,
        .. TheShadow.Levels,
        .. ArmedAndDangerous.Levels,
        .. IronCaravan.Levels,
    ];

    public static void Register(Catalog catalog)
    {
        foreach (var level in Levels)
            level.Register(catalog);
    }
}
