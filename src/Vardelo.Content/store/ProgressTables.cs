/*
 * Loads what measures a player's progress: money and experience, achievements and gift codes, each
 * from its own file. The methods are independent, keep no state and can be called in any order.
 * Achievement keys are spelled out in code, so adding or removing one means changing both the
 * table and Achievements.
 */
using static Vardelo.DataBaseManager;
using static Vardelo.DataBaseManager.AchivementData;
using static Vardelo.DataBaseManager.CheatCodeDataClass;

namespace Vardelo.Content;

/// <summary>Reads the experience table, the ranks, the achievements and the gift codes.</summary>
internal static class ProgressTables
{
    /// <summary>
    /// Both money members start from the same field. The ranks field is a count, not a list: 3
    /// loads Rank_0, Rank_1 and Rank_2, so the pictures must be numbered from 0 without gaps.
    /// </summary>
    public static CurrencyDataStruct Currency() =>
        TableEntry.Read(
            "progress.json",
            table => new CurrencyDataStruct
            {
                starterMoney = table["startingCoins"].Int,
                money = table["startingCoins"].Int,
                lvl = table["experience"].List(threshold => threshold.Int),
                rankImgs =
                [
                    .. Enumerable
                        .Range(0, table["ranks"].Int)
                        .Select(rank => Assets.Find<Picture>($"Ranks/Rank_{rank}")),
                ],
            }
        );

    /// <summary>
    /// The table is an object with one key for each achievement. A missing key throws when Track
    /// asks for it, and an extra one throws once the read ends.
    /// </summary>
    public static AchivementData Achievements() =>
        TableEntry.Read(
            "achievements.json",
            table => new AchivementData
            {
                maxSpeed = Track(table, "maxSpeed"),
                timeOfPlay = Track(table, "timeOfPlay"),
                timeOfFreeRide = Track(table, "timeOfFreeRide"),
                missionCompleteCount = Track(table, "missionCompleteCount"),
                threeStarCount = Track(table, "threeStarCount"),
                money = Track(table, "money"),
                maxDistance = Track(table, "maxDistance"),
                maxDistanceWithoutCollision = Track(table, "maxDistanceWithoutCollision"),
                noBreakDistance = Track(table, "noBreakDistance"),
                fastestCaptureTime = Track(table, "fastestCaptureTime"),
                boughtItemCount = Track(table, "boughtItemCount"),
                bonusFastBrakeUsedCount = Track(table, "bonusFastBrakeUsedCount"),
                bonusTurnBackUsedCount = Track(table, "bonusTurnBackUsedCount"),
                bonusNosUsedCount = Track(table, "bonusNosUsedCount"),
                bonusShieldUsedCount = Track(table, "bonusShieldUsedCount"),
            }
        );

    /// <summary>
    /// The root is a plain list, wrapped here in the object that the store expects.
    /// </summary>
    public static CheatCodeDataClass GiftCodes() =>
        new() { items = TableEntry.Read("gift-codes.json", table => table.List(GiftCode)) };

    /// <summary>
    /// Makes one record for each tier of an achievement. The tiers are bare whole numbers, and each
    /// serves both as the goal and as the number in the text.
    /// </summary>
    private static AchivementItemData Track(TableEntry table, string name)
    {
        // Fetched once and shared by all tiers, so a tier cannot have a picture of its own.
        var picture = Assets.Find<Picture>($"Achievements/{name}");
        // Taken unshaped, since each tier puts its number in first and shapes the full sentence
        // afterwards. Shaping first would put the text in display order before the number had its
        // place.
        string wording = table[name]["text"].Wording;
        return new AchivementItemData
        {
            indexData = table[name]
                ["tiers"]
                .List(tier => new AchivementItemData.IndexData(
                    picture,
                    PersianShaper.Shape(wording.Fill(tier.Int)),
                    tier.Int
                )),
        };
    }

    /// <summary>
    /// The type must match a CheatCodeType name exactly, including case.
    /// </summary>
    private static CheatCodeItemData GiftCode(TableEntry code) =>
        new()
        {
            name = code["name"].String,
            cheatCode = code["code"].String,
            type = code["type"].Choice<CheatCodeType>(),
            value = code["value"].Int,
        };
}
