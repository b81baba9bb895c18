/*
 * Plays the campaign's levels in the real game with a simulated rider and checks who wins and what
 * is paid. The first test begins at the splash and lets a pilot finish the tutorial, then restarts
 * the game before it reads the purse. The other two play campaign levels by name, one with a slow
 * rider and one with no input.
 */
using Vardelo.Content;
using Vardelo.Desktop;
using Vardelo.Playtest;

namespace Vardelo.Scenarios;

public class CampaignLevelTests
{
    public static TheoryData<string> Levels =>
        [.. Campaign.Levels.Select(level => level.Name).Except([MissionsMainManager.TutorialLevel])];

    [Fact]
    public void A_new_player_goes_from_the_splash_through_the_tutorial_to_a_medal_and_finds_it_paid()
    {
        using var game = new GameDriver();
        game.RunUntil(() => LevelController.Instance is not null);
        var tutorial = LevelController.Instance!;
        // Read before the ride, because the final check measures only what the tutorial added.
        int coins = DataBaseManager.Instance.CurrencyData.Money;
        LevelController.RewardDataStruct[] tiers = [tutorial.GoldState, tutorial.SilverState, tutorial.BoronzeState];
        Assert.Equal([(10, 50), (5, 25), (2, 12)], tiers.Select(tier => (tier.earnedXP, tier.rewardCoin)));

        new MissionPilot(game, new Autopilot { ReactionSeconds = 0.25f }).Finish();
        game.WaitFor("common.next");
        game.Restart(killed: true);

        // Degree 1 goes with the gold tier here: the 10 XP checked next is what that tier pays,
        // against 5 and 2 for the others.
        Assert.Equal((MissionsMainManager.TutorialLevel, 1), (tutorial.Object.Name, tutorial.lvlDB.degree));
        Assert.Equal(10, DataBaseManager.Instance.CurrencyData.XP);

        // The reward, and whatever coins lay in the street.
        Assert.InRange(DataBaseManager.Instance.CurrencyData.Money - coins, 50, 70);
    }

    [Theory]
    [InlineData("Level_1_1")]
    [InlineData("Level_1_2")]
    [InlineData("Level_1_3")]
    [InlineData("Level_1_4")]
    public void A_rider_who_reacts_late_and_never_uses_nitro_wins_the_first_chapter(string level)
    {
        var clumsy = new Autopilot { ReactionSeconds = 0.25f, UsesNitro = false };

        Assert.True(LevelResult.Play(level, seed: 0, clumsy).IsWon);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_rider_who_does_nothing_loses(string level)
    {
        using var game = new GameDriver(LevelPlay.Returning());
        game.EnterLevel(level);

        // With no input, the level has to end by itself within 400 seconds.
        game.RunUntil(() => LevelController.Instance is null, withinSeconds: 400);

        Assert.False(LevelPlay.RecordOf(level)!.done);
    }
}
