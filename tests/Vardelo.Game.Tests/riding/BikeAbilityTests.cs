/*
 * Exercises the bike's special moves on a RideFixture: nitro, turning back, blows to the speed,
 * the siren, and death with revival. Each test makes a fresh ride, acts through the static Player
 * and Bike, and lets the host run where timers and cool-downs have to pass.
 */
using static Vardelo.Game.Tests.RideFixture;

namespace Vardelo.Game.Tests;

public class BikeAbilityTests
{
    [Fact]
    public void Nitro_passes_the_top_speed_drains_and_is_locked_when_spent()
    {
        using var ride = new RideFixture();
        var nitro = Bike.NitroData;
        Bike.SetSpeed(TopSpeed);

        Burn(nitro.activeTime - 0.1f);
        Assert.Equal(TopSpeed + Bike.NitroMaxUpgradeSpeed, Bike.Velocity, 0.01f);

        // Nitro runs dry about 0.1 seconds in, and the other 1.9 seconds refill it to about 0.24
        // although it is still asked for. The lock opens within the next 0.2 seconds.
        Burn(2);
        Assert.False(nitro.active);
        Assert.Equal(0.24f, nitro.PercentAmount, 0.02f);

        Burn(0.2f);
        Assert.True(nitro.active);

        void Burn(float seconds)
        {
            for (int frame = 0; frame < seconds * 60; frame++)
            {
                // Nitro has to be asked for again before each frame, at 60 frames a second.
                Player.NitroActive();
                ride.Host.Step();
            }
        }
    }

    [Fact]
    public void Turning_back_waits_for_its_cool_down_reverses_the_bike_and_is_counted()
    {
        using var ride = new RideFixture();
        // The cool-down also applies at the start of a ride, so the first request is refused.
        Assert.False(Player.TurnBackActive());
        ride.Hold(Bike.TurnBack.BetweenTimePerUse + 0.1, Key.Up);

        Assert.True(Player.TurnBackActive());
        Assert.False(Player.TurnBackActive());
        ride.Host.RunUntil(() => Bike.AllBonusOff, 2);

        Assert.Equal(180, Bike.tr.Angles.Y, 3f);
        Assert.Equal(1, DataBaseManager.Instance.CurrentStatistics.bonusTurnBackCount);
    }

    [Fact]
    public void Blows_in_quick_succession_count_once_and_leave_the_minimum_speed()
    {
        using var ride = new RideFixture();
        ride.Host.Run(0.2);
        Bike.SetSpeed(30);

        // The amount is a percentage: 30 loses half and becomes 15, and the second blow comes too
        // soon to count. The later blow of 100 would leave 0, so the minimum speed takes over.
        Bike.DamageSpeed(50);
        Bike.DamageSpeed(50);
        Assert.Equal(15, Bike.Velocity);

        ride.Host.Run(0.15);
        Bike.DamageSpeed(100);
        Assert.Equal(Bike.MoveSpeedData.minSpeed, Bike.Velocity);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_siren_always_flashes_but_casts_light_only_above_low_quality(int quality, bool lit)
    {
        using var ride = new RideFixture();
        DataBaseManager.Instance.SetResolutionType(quality);

        Player.SirenChangeState();

        Assert.True(Bike.SirenData.visualGO!.IsActive);
        Assert.Equal(lit, Bike.SirenData.lightComponent!.IsRunning);
    }

    [Fact]
    public void A_deadly_obstacle_kills_once_and_the_ring_revives_the_bike_where_it_has_been()
    {
        using var ride = new RideFixture();
        Bike.SavePositionData.exist = true;
        ride.Solid(new Vector3(0, 1, 20), new Vector3(4, 2, 1), PlayerManager.DieTag);

        Input.Press(Key.Up);
        ride.Host.RunUntil(() => !Bike.Enabled);
        // The bike is already down, so this second death must not raise deadCount.
        Player.Dead(MotorVehicleController.OffTypeEnum.Default);
        ride.Host.RunUntil(() => Bike.Enabled, Bike.SavePositionData.reviveTime + 0.1);

        Assert.Equal(1, Bike.tr.Position.Z, 0.2f);
        Assert.Equal(1, DataBaseManager.Instance.CurrentStatistics.deadCount);
    }

    [Fact]
    public void A_crashed_bike_falls_along_its_heading_and_stays_down_once_play_has_ended()
    {
        using var ride = new RideFixture();
        Bike.SavePositionData.exist = true;
        ride.Hold(1, Key.Up, Key.Right);

        Player.Dead(MotorVehicleController.OffTypeEnum.Default);
        Assert.Equal(0, Player.visualVehicle.MotorSetting.parentTr.Rotation.AngleTo(Bike.tr.Rotation), 0.5f);

        Player.DisableVehicle();
        // Waits past the revival time, because the bike would come back by then had DisableVehicle
        // not ended play.
        ride.Host.Run(Bike.SavePositionData.reviveTime + 1);
        Assert.False(Bike.Enabled);
    }
}
