/*
 * Fires real rounds at the range and checks ammunition, crosshair travel, hits on targets and
 * obstacles, coin prizes, the motorbike prize and the sound channels. Tests that need an endless
 * level use Quiet, which removes the target threads so that the level does not end while they
 * shoot or wait. Shots go through RangeFixture.Shoot, and their outcome is read from the counters
 * of the range's rules.
 */
using Vardelo.Core.MiniGames.Sibl;
using static Vardelo.Game.Tests.RangeFixture;

namespace Vardelo.Game.Tests;

public class RangeShootingTests
{
    /// <summary>
    /// A spot with nothing to hit, so a round fired here adds one to bulletFailedCounter.
    /// </summary>
    private static readonly Vector3 Floor = new(0, 0, 11);

    [Fact]
    public void Rounds_run_out_for_the_level_and_are_back_for_the_next()
    {
        using var range = Quiet();
        var (rounds, magazines) = (Shooter.magClipsize, Shooter.mag);
        range.Start();

        range.Shoot(Floor);
        // The gun is still busy with the shot before, so this call spends no round.
        Shooter.ApplyFire();
        Assert.Equal((rounds - 1, rounds - 1), (Shooter.bulletNow, IconsShown()));

        // Asks for more shots than the supply holds. With 6 rounds and 2 spare magazines, for
        // example, the count would stop at 18 misses, the first shot included.
        Repeat(rounds * (magazines + 1) + 5, () => range.Shoot(Floor));
        Assert.Equal((rounds * (magazines + 1), 0), (range.Rules.bulletFailedCounter, IconsShown()));

        range.Start();
        Assert.Equal((rounds, magazines, rounds), (Shooter.bulletNow, Shooter.mag, IconsShown()));

        static int IconsShown() => Sibl.UIHUDController.Required.bullets.Count(icon => icon.LocalScale == Vector3.One);
    }

    /// <summary>
    /// A lean of 0.15 leaves the crosshair at its resting place, (0, 150). The other rows push long
    /// enough to reach its bounds: 900 to either side, 490 up and -190 down.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 0, 0, 150)]
    [InlineData(1, -1, 900, -190)]
    [InlineData(-0.5f, 0.5f, -900, 490)]
    public void The_crosshair_ignores_a_slight_lean_and_stops_at_its_limits(float across, float up, float x, float y)
    {
        using var range = Quiet();
        Input.SetAxis(InputManager.HorizontalAxis, across);
        Input.SetAxis(InputManager.VerticalAxis, up);

        range.Host.Run(4);

        Assert.Equal(new Vector3(x, y, 0), Shooter.trGun.LocalPosition);
    }

    [Fact]
    public void A_target_counts_once_and_hands_its_effect_back()
    {
        // One slow enemy on the enemy thread alone, so that the same target is still there for
        // both shots.
        using var range = new RangeFixture(rules =>
        {
            (rules.LVLDefault.animationSpeed, rules.LVLDefault.enemyShowNumber) = (1, 1);
            rules.threadsSible = rules.threadsSible[..1];
        });
        range.Start();
        range.Host.Run(0.7);
        var target = range.Root.GetBelow<SiblController>()!;

        // The target has already been hit when the second round arrives, so that round counts as a
        // miss.
        Repeat(2, () => range.Shoot(target.player!.Position));
        Assert.Equal((1, 1), (range.Rules.enemyKillCounter, range.Rules.bulletFailedCounter));

        var effect = target.Object.GetBelow<SiblFXController>()!;
        target.Object.On = false;
        Assert.False(effect.Object.On);
    }

    [Fact]
    public void An_obstacle_stands_in_its_levels_is_no_miss_and_stays_broken()
    {
        using var range = Quiet();
        var hoarding = ObstacleManager.Required.obstacles[0].Obstacle;
        var planks = hoarding.GetBelow<ObstacleController>(includeInactive: true)!;
        range.Start();
        Assert.False(hoarding.On);

        range.Rules.ApplyNextLevel();
        range.Start();
        // Life is the number of hits the planks take, so the last of these shots breaks them.
        Repeat(planks.Life, () => range.Shoot(hoarding.Position));
        Assert.Equal((0, true), (range.Rules.bulletFailedCounter, planks.DestroyFX!.IsActive));

        range.Host.Run(2.1);
        range.Start();
        Assert.Equal((false, false), (planks.Object.IsActive, planks.DestroyFX.IsActive));
    }

    [Fact]
    public void A_level_shows_three_coin_prizes_and_pays_for_those_that_are_shot()
    {
        using var range = Quiet();
        var prizes = PrizeManager.Required;
        range.Start();

        for (int prize = 0; prize < 3; prize++)
        {
            // A prize may take up to 61 seconds to appear. The second one is shot, and the others
            // must leave by themselves within coinAppearTime.
            range.Host.RunUntil(() => prizes.PrizeObject.On, 61);
            range.Host.Run(0.5);
            if (prize == 1)
                range.Shoot(prizes.PrizeObject.GetBelow<PrizeObjectController>()!.Object.Position);
            range.Host.RunUntil(() => !prizes.PrizeObject.On, prizes.coinAppearTime);
        }

        // No fourth prize comes in a level, so this wait has to run out.
        Assert.Throws<TimeoutException>(() => range.Host.RunUntil(() => prizes.PrizeObject.On, 61));
        Assert.Equal(prizes.coinBaseValue, range.Rules.prizeMoney);

        Repeat(20, prizes.StartPrizeLevel);
        Assert.Equal(1.6f, prizes.coinAppearTime);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_motorbike_is_there_to_be_won_until_it_is_owned(bool owned)
    {
        using var range = Quiet("Sibl_2");
        var prize = range.Root.GetBelow<PrizeMotorObjectController>(includeInactive: true)!;
        var bike = DataBaseManager.Instance.Player.Motors.Single(motor => motor.name == prize.MotorcycleName);
        // The place is noted beforehand because all seven shots go there, whether or not a bike is
        // up. An owned bike is not offered, which makes all seven misses.
        var (place, coins) = (prize.Object.Position, Coins);
        bike.bought = owned;
        Repeat(9, range.Rules.ApplyNextLevel);
        range.Start();

        Repeat(7, () => range.Shoot(place));

        Assert.Equal((true, coins, owned ? 7 : 0), (bike.bought, Coins, range.Rules.bulletFailedCounter));
    }

    [Fact]
    public void A_coin_prize_in_the_air_when_the_motorbike_is_won_still_goes_in_its_time()
    {
        using var range = Quiet("Sibl_2");
        var prizes = PrizeManager.Required;
        var bike = range.Root.GetBelow<PrizeMotorObjectController>(includeInactive: true)!;
        Repeat(9, range.Rules.ApplyNextLevel);
        range.Start();
        range.Host.RunUntil(() => prizes.PrizeObject.On, 61);

        bike.ApplyDamage();
        // Time has to be running for the coin's span to pass, so the game is resumed after the
        // win.
        TimeManager.ResumeGame();
        range.Host.Run(prizes.coinAppearTime + 0.5);

        Assert.False(prizes.PrizeObject.On);
    }

    [Fact]
    public void An_event_plays_all_its_entries_until_the_channels_are_busy()
    {
        using var host = new HeadlessHost();
        AudioManager.PlaySoundDataStruct entry = new(
            "Hit",
            AudioManager.State.FireCorrect,
            new SoundClip("Ping", 1, _ => { })
        );
        var audio = new SceneObject("Audio").Wake().Add(new AudioManager { numberSound = 3, Sounds = [entry, entry] });

        audio.PlaySound(AudioManager.State.FireWrong);
        audio.PlaySound(AudioManager.State.FireCorrect);
        Assert.Equal([true, true, false], audio.AS.Select(channel => channel.IsPlaying));

        host.Run(0.6);
        // At 0.6 seconds the first two one-second clips still play, so one entry gets the third
        // channel and the other is dropped. At 1.2 seconds those two have ended, and the third has
        // 0.4 seconds left.
        audio.PlaySound(AudioManager.State.FireCorrect);
        host.Run(0.6);
        Assert.Equal([false, false, true], audio.AS.Select(channel => channel.IsPlaying));
    }

    /// <summary>A range in which no target rises, so that its level goes on for ever.</summary>
    private static RangeFixture Quiet(string range = "Sibl_1") => new(rules => rules.threadsSible = [], range: range);
}
