/*
 * Measures how the bike gains and loses speed and how it steers, and how engine sound, camera
 * views and walls respond. Each test holds keys or sets a speed on a RideFixture, lets time run
 * and compares the result with the motor's own data or a fixed figure. Tolerances allow for motion
 * that advances frame by frame.
 */
using static Vardelo.Game.Tests.RideFixture;

namespace Vardelo.Game.Tests;

public class BikeMovementTests
{
    [Fact]
    public void Gas_climbs_at_the_motors_rate_and_settles_near_its_top_speed()
    {
        using var ride = new RideFixture();
        var speeds = Bike.MoveSpeedData;

        ride.Hold(1, Key.Up);
        Assert.Equal(speeds.minSpeed + speeds.gasAccelerate, Bike.Velocity, 0.3f);

        ride.Hold(12, Key.Up);
        Assert.InRange(Bike.Velocity, TopSpeed, TopSpeed + 2);
    }

    [Fact]
    public void The_engine_stays_silent_when_the_sound_is_turned_off_during_a_ride()
    {
        using var ride = new RideFixture();
        ride.Hold(0.5, Key.Up);

        DataBaseManager.Instance.SetSFXValue(0);
        ride.Hold(0.5, Key.Up);

        // A missing audio source gives null and fails this check, so the silence must come from a
        // volume of 0.
        Assert.Equal(0, Bike.SoundEngine.speed.AS?.Volume);
    }

    [Fact]
    public void The_engine_drops_its_revs_when_a_bump_takes_the_speed()
    {
        using var ride = new RideFixture();
        Input.Press(Key.Up);
        ride.Host.Run(6);

        Bike.DamageSpeed(100);
        ride.Host.Run(0.8);

        var climbing = Bike.SoundEngine.speed.AS!;
        // The climbing clip's position follows the share of top speed, so losing speed must also
        // move the clip back.
        Assert.Equal(Bike.SpeedMaxFactor, climbing.Time / climbing.Clip!.Seconds, 0.26f);
        Assert.True(Bike.SoundEngine.maxspeed.AS!.Volume < climbing.Volume / 2);
    }

    [Fact]
    public void A_stop_takes_the_stopped_view_and_moving_off_gives_the_last_view_back()
    {
        using var ride = new RideFixture();
        // Moves on to view 1, which has to be remembered through the stop and given back.
        Views.ChangeCam();

        ride.Hold(0.5, Key.Down);
        Assert.Equal((0, CameraManager.StoppedView), (Bike.Velocity, Views.camNow));
        Assert.True(Bike.lightBrake!.On);

        // Steering alone is enough to move off, at a speed of 3.
        ride.Hold(0.1, Key.Left);
        Assert.Equal((3, 1), (Bike.Velocity, Views.camNow));
        Assert.True(Bike.animator!.GetBool("TurnRight"));
    }

    [Fact]
    public void A_restart_from_a_standstill_leaves_the_stopped_view()
    {
        using var ride = new RideFixture();
        ride.Hold(0.5, Key.Down);

        Player.Init();

        Assert.Equal(CameraManager.ChaseView, Views.camNow);
    }

    [Fact]
    public void Steering_answers_in_the_same_frame_and_unwinds_before_it_reverses()
    {
        using var ride = new RideFixture();
        ride.Host.Step();
        ride.Hold(1.0 / 60, Key.Right);
        Assert.True(Bike.RotateData.value > 0);

        ride.Hold(1.2, Key.Right, Key.Up);
        Assert.True(Bike.RotateVisualData.root!.Right.Y < -0.2f, "It leans to the right.");

        Input.Press(Key.Left);
        // A turn to the right is positive. After two frames of Left it is still unwinding, and by
        // the seventh it has crossed zero.
        ride.Host.Step(2);
        Assert.True(Bike.RotateData.value > 0);
        ride.Host.Step(5);
        Assert.True(Bike.RotateData.value < 0);
    }

    /// <summary>
    /// The share fits 0.45 plus 0.05 for each level above 1, so level 4 gives 0.6. Level 11 would
    /// give 0.95 but is held at 0.9.
    /// </summary>
    [Theory]
    [InlineData(1, 0.45f)]
    [InlineData(4, 0.6f)]
    [InlineData(11, 0.9f)]
    public void Steering_sharpens_with_the_players_level(int level, float share)
    {
        using var ride = new RideFixture(level);

        float motors = DataBaseManager.Instance.Player.GetMotorNow().GetRotateSpeed;
        Assert.Equal(motors * share, Bike.RotateData.speed, 0.01f);
    }

    [Fact]
    public void A_held_turn_scrubs_speed_off_and_nothing_exceeds_the_limit()
    {
        using var ride = new RideFixture();
        Bike.SetSpeed(TopSpeed);
        ride.Hold(3, Key.Up, Key.Right);
        Assert.Equal(0.7f, Bike.SpeedMaxFactor, 0.03f);

        // A motor maximum of 120 does not lift the overall limit of 100.
        Bike.MoveSpeedData.maxSpeed = 120;
        ride.Hold(12, Key.Up);
        Assert.Equal(100, Bike.Velocity);
    }

    /// <summary>
    /// Head on, at most 0.3 of the top speed may be left. At 75 degrees the motion runs mainly
    /// along the wall, and at least 0.6 must remain.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.3f)]
    [InlineData(75, 0.6f, 1)]
    public void A_wall_stops_the_bike_head_on_and_lets_it_slide_at_a_slant(
        float heading,
        float leastShare,
        float mostShare
    )
    {
        using var ride = new RideFixture();
        ride.Solid(new Vector3(0, 5, 6), new Vector3(400, 10, 0.2f));
        Bike.ChangeEulerAngles = new Vector3(0, heading, 0);
        Bike.SetSpeed(0.9f * TopSpeed);

        Input.Press(Key.Up);
        ride.Host.RunUntil(() => Bike.tr.Position.Z > 5.3f);
        ride.Host.Run(0.2);
        Assert.InRange(Bike.SpeedMaxFactor, leastShare, mostShare);

        ride.Host.Run(2);
        Assert.True(Bike.tr.Position.Z < 5.5f);
        // The part of the speed along the wall is kept: sin 75 is about 0.97, while head on it is
        // 0.
        Assert.Equal(Bike.Velocity * Maths.Sin(heading), Bike.cc.Velocity.X, 2f);
    }
}
