/*
 * Tests gunfire in both directions: the officer's shots at the fugitive and a pillion gunman's
 * shots at the officer. Most tests overwrite the gun's settings after Play, because the gun exists
 * only once the game runs, and pin the fugitive at a known place. The result is then read from the
 * capture gauge, the bike's speed or the reported outcome.
 */
using Vardelo.Content;

namespace Vardelo.Scenarios;

public class GunTests : ChaseFixture
{
    [Theory]
    [InlineData(8, 20)]
    [InlineData(30, 12)]
    [InlineData(48, 10)]
    [InlineData(52, 0)]
    [InlineData(-20, 0)]
    public void A_shot_counts_for_less_with_distance_and_for_nothing_out_of_range_or_off_aim(float ahead, float gain)
    {
        Play(level =>
            level.Chase(Fugitive.Thief, Ring.Trimmed(200), Catch.ByShooting(500)).Waiting().From(Ring.At(40))
        );
        // The range of 50 lies between the cases of 48 and 52. A rateOfFire of 1000 acts as a long
        // wait between shots, so the gun adds nothing of its own to the one fired by hand.
        var gun = PlayerGunManager.Required;
        (gun.DistanceThreshold, gun.Power, gun.DelayFX, gun.rateOfFire) = (50, 20, 0, 1000);
        Mission.Enemy.enemyScr!.EnemyAgentStopped = true;
        for (int frame = 0; frame < 90; frame++)
        {
            // Set again each frame, so the gap stays exact even if the bike moves.
            Mission.Enemy.enemyScr.SetPos(Bike.tr.Position + Bike.tr.Forward * ahead);
            Game.Step();
        }

        gun.Shoot();
        Game.Step(2);

        Assert.Equal(gain, Mission.MissionTargetData.CaptureMinTimeRequiredData.counter, 0.2f);
    }

    [Fact]
    public void A_gunman_who_is_not_lethal_slows_whoever_rides_straight_behind_him()
    {
        Play(level =>
            level.Chase(Fugitive.Boss with { Speed = 27, Pillion = "Gunman" }, Ring.Trimmed(20), Catch.ByTailing(600))
        );
        Input.Press(Key.Up);
        Game.RunUntil(() => Bike.Velocity > 18);

        // The throttle is still held, so a fall from above 18 to below 16 has to come from the
        // gunman.
        Game.RunUntil(() => Bike.Velocity < 16, withinSeconds: 6);

        Assert.True(Bike.Enabled);
        Assert.Equal(0, LevelController.Instance!.StatisticData.accident);
    }

    [Fact]
    public void A_bike_that_is_hit_again_and_again_slews_and_comes_straight()
    {
        Play(level => level.Chase(Fugitive.Thief, Ring.Trimmed(30), Catch.ByShooting(5000)));
        var model = Mission.Enemy.enemyScr!.visualSetting.motorRoot!;
        PlayerGunManager.Required.rateOfFire = 0.1f;

        // Waits for a slew of more than 5 degrees first, as a model that never moved would also
        // pass the last check.
        Pilot.RideUntil(() => model.LocalRotation.AngleTo(Quaternion.Identity) > 5, withinSeconds: 10);
        // Stops the fire, giving the model 2.5 seconds without hits to come straight.
        PlayerGunManager.Required.rateOfFire = 1000;
        Game.Run(2.5);

        Assert.Equal(Quaternion.Identity, model.LocalRotation);
    }

    [Fact]
    public void A_shot_that_fills_the_gauge_in_the_clocks_last_frame_is_a_catch()
    {
        Play(level =>
            level.Chase(Fugitive.Thief, Ring.Trimmed(200), Catch.ByShooting(20)).Waiting().From(Ring.At(40)).Within(60)
        );
        var gun = PlayerGunManager.Required;
        (gun.DistanceThreshold, gun.Power, gun.DelayFX, gun.rateOfFire) = (50, 1000, 0, 1000);
        Mission.Enemy.enemyScr!.EnemyAgentStopped = true;
        for (int frame = 0; frame < 90; frame++)
        {
            Mission.Enemy.enemyScr.SetPos(Bike.tr.Position + Bike.tr.Forward * 8);
            Game.Step();
        }

        // Cancels the time left and leaves one and a half frames, so the shot lands just before
        // the clock runs out. Its power of 1000 fills the gauge of 20 at once.
        Mission.AddSurviveTime = -Mission.GetSurviveTime + 1.5f * Clock.Delta;
        gun.Shoot();
        Game.Step();
        Game.Run(5);

        Assert.Equal([ProgressionStatus.Complete], Outcomes);
    }
}
