/*
 * Turns a range's entry in the JSON table into the structs that GameManager plays by. Of reads the
 * table and picks an entry by the range's name, and the field initialisers parse all of it at
 * once, so a bad entry fails there and not in play. ApplyTo then hands the results to the rules,
 * while the public numbers are left for the code that builds the range.
 */
using Vardelo.Core.MiniGames.Sibl;

namespace Vardelo.Content;

/// <summary>A range's entry in the table of levels: its ammunition, its first level, and how its levels grow.</summary>
internal sealed class RangeTuning(TableEntry entry)
{
    /// <summary>
    /// At least three numbers, in the order gold, silver, bronze, since ApplyTo reads them by
    /// position.
    /// </summary>
    private readonly int[] medalPercents = entry["medalPercents"].List(percent => percent.Int);
    private readonly GameManager.LevelDataDefaultStruct first = FirstLevel(
        entry["first"],
        entry["friendHitsToFail"].Int
    );
    /// <summary>
    /// The lost delay stands beside "growth" in the entry, not inside it, so it is passed in
    /// separately.
    /// </summary>
    private readonly GameManager.LevelDataFactorStruct growth = Growth(entry["growth"], Pair(entry["delayLost"]));
    private readonly GameManager.LevelDataLimitStruct limit = new(
        entry["fastestPace"].Float,
        Pair(entry["shortestDelay"])
    );
    private readonly GameManager.ThreadSibleDataStruct[] threads =
    [
        new("Enemies", Pair(entry["enemyDelay"]), GameManager.Type.Enemy),
        new("Friends", Pair(entry["friendDelay"]), GameManager.Type.Friend),
    ];

    public int Rounds { get; } = entry["rounds"].Int;
    public int Magazines { get; } = entry["magazines"].Int;
    public int PrizeCoins { get; } = entry["prizeCoins"].Int;

    /// <summary>
    /// Parses an entry for each registered name, not only the one asked for, so a new design needs
    /// its entry before any range can open. An unknown name throws at the lookup.
    /// </summary>
    public static RangeTuning Of(string range) =>
        TableEntry.Read(
            "range-levels.json",
            table => ShootingRanges.Names.ToDictionary(name => name, name => new RangeTuning(table[name]))
        )[range];

    public void ApplyTo(GameManager rules)
    {
        (rules.GoldPercent, rules.SilverPercent, rules.BoronzePercent) = (
            medalPercents[0],
            medalPercents[1],
            medalPercents[2]
        );
        (rules.LVLDefault, rules.LVLFactor, rules.LVLLimit, rules.threadsSible) = (first, growth, limit, threads);
    }

    private static GameManager.LevelDataDefaultStruct FirstLevel(TableEntry level, int friendLimit)
    {
        float[] coins = level["coins"].List(reward => reward.Float);
        return new(
            level["friends"].Float,
            level["enemies"].Float,
            level["pace"].Float,
            coins[0],
            coins[1],
            coins[2],
            friendLimit
        );
    }

    private static GameManager.LevelDataFactorStruct Growth(TableEntry shares, Vector2 delayLost)
    {
        // One share fills three arguments, so the three rewards always grow alike.
        float coins = shares["coins"].Float;
        return new(
            shares["friends"].Float,
            shares["enemies"].Float,
            shares["pace"].Float,
            coins,
            coins,
            coins,
            rangeShowUnitTime: delayLost
        );
    }

    private static Vector2 Pair(TableEntry pair) => new(pair.List(seconds => seconds.Float));
}
