/*
 * Plays levels through RangeFixture to check scoring, pay, the stored record, level growth and the
 * pace of the targets. Hits are reported as a level starts, and the range then runs on before its
 * counters, result screen, saved statistics and coins are compared.
 */
using static Vardelo.Game.Tests.RangeFixture;

namespace Vardelo.Game.Tests;

public class RangeRulesTests
{
    /// <summary>
    /// The rows fit (3 x hits - misses - 4 x friends) x medal, where gold counts 1, silver 2,
    /// bronze 3 and no medal 0. Seven hits and one friend give (21 - 4) x 2 = 34. The saved total
    /// stops at 0, so -9 is stored as 0.
    /// </summary>
    [Theory]
    [InlineData(8, 2, 0, 22, 22, 100)]
    [InlineData(7, 0, 1, 34, 34, 50)]
    [InlineData(3, 2, 0, 21, 21, 20)]
    [InlineData(3, 12, 0, -9, 0, 20)]
    [InlineData(2, 0, 0, 0, 0, 0)]
    public void A_level_is_scored_and_paid_by_its_medal(
        int hits,
        int misses,
        int friends,
        int score,
        int total,
        int coins
    )
    {
        using var range = new RangeFixture();
        int before = Coins;

        range.Start(hits, misses, friends);
        range.Finish();

        Assert.Equal((score.ToText(), total, coins), (Result.scoreTxt.Text, Saved.highScore, Coins - before));
        Assert.Equal((coins > 0, coins == 0), (Result.continueBtn.On, Result.resetBtn.On));
        Assert.Equal((10, 2), (range.Rules.enemyShowCounter, range.Rules.FriendShowCounter));
    }

    /// <summary>
    /// Ten hits score 30, and 16,666 score 49,998. A total above 50,000 is refused, and a stored
    /// record above it does not stand, so 30 replaces 50,001.
    /// </summary>
    [Theory]
    [InlineData(-1, 16_666, 49_998)]
    [InlineData(-1, 16_667, -1)]
    [InlineData(30, 10, 30)]
    [InlineData(50_000, 10, 50_000)]
    [InlineData(50_001, 10, 30)]
    public void Only_a_believable_total_above_the_record_replaces_it(int stored, int hits, int kept)
    {
        using var range = new RangeFixture(record: stored);

        range.Start(hits);
        range.Finish();

        Assert.Equal((kept, kept != stored), (Saved.highScore, Result.newHighScoreEffectRoot.On));
    }

    [Fact]
    public void A_level_that_fails_during_the_last_wait_stays_failed()
    {
        using var range = new RangeFixture();
        int before = Coins;
        range.Start(enemies: 10, friends: 1);
        range.Host.RunUntil(() => range.Rules.enemyShowCounter == 10);

        // This second friend reaches FriendLimitKill after the last enemy has shown but before
        // delayEndLvL is over. Nothing is paid or saved, although 30 - 8 = 22 is displayed.
        range.Rules.AddKillFriend();
        range.Host.Run(range.Rules.delayEndLvL + 1);

        Assert.Equal((before, -1, "22"), (Coins, Saved.highScore, Result.totalScoreTxt.Text));
        Assert.True(Result.resetBtn.IsActive);
        Assert.Equal(0, range.Rules.scoreOveralInt);
    }

    [Fact]
    public void Levels_grow_evenly_up_to_their_limits()
    {
        using var range = new RangeFixture();

        for (int level = 0; level < 3; level++)
        {
            range.Rules.ApplyNextLevel();
            range.Start();
            range.Finish();
        }

        // Growth is linear on the defaults and fractions are cut: 10 x (1 + 3 x 0.25) = 17.5 gives
        // 17 enemies, while the speed, 8 x 1.6 = 12.8, stops at its limit of 10.
        Assert.Equal(new(6, 17, 10, 130, 65, 26, 2), range.Rules.LVLNow);
        Assert.Equal(new Vector2(0.02f), range.Rules.threadsSible[0].rangeTime);
        Assert.Equal((3, 65), (Saved.lvl, range.Rules.PriceResetValue));
    }

    [Fact]
    public void With_every_target_up_the_next_waits_for_one_to_fall()
    {
        using var range = new RangeFixture(rules =>
        {
            rules.LVLDefault.animationSpeed = 1;
            rules.threadsSible[0].rangeTime = new Vector2(-1);
        });
        int targets = range.Rules.enemiesSibleRoot.Children.Count;
        range.Start();

        range.Host.Run(2);
        // The wait of -1 holds nothing back, so the count stops only because no target is free to
        // rise.
        Assert.Equal(targets, range.Rules.enemyShowCounter);

        range.Host.Run(1.5);
        Assert.Equal(10, range.Rules.enemyShowCounter);
    }
}
