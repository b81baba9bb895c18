/*
 * Sends the bike off a ledge through a JumpingBike trigger and checks that slow motion, lighter
 * gravity, the jump view and the music level are undone afterwards. JumpOffLedge sets up the run,
 * and the tests wait on Clock.Scale or the grounded state before they end the jump and compare
 * values.
 */
using static Vardelo.Game.Tests.RideFixture;

namespace Vardelo.Game.Tests;

public class JumpTests
{
    public enum Ending
    {
        Landing,
        Crash,
        Restart,
        Leaving,
        RampRemoved,
    }

    [Theory]
    [InlineData(Ending.Landing)]
    [InlineData(Ending.Crash)]
    [InlineData(Ending.Restart)]
    [InlineData(Ending.Leaving)]
    [InlineData(Ending.RampRemoved)]
    public void However_a_jump_ends_time_gravity_and_view_come_back(Ending ending)
    {
        using var ride = new RideFixture();
        // Read before the jump, which replaces the weight with -5.
        float gravity = Bike.GravityData.weight;
        var ramp = JumpOffLedge(ride);
        ride.Host.RunUntil(() => Clock.Scale < 1);
        Assert.Equal((0.25f, -5, 3), (Clock.Scale, Bike.GravityData.weight, Views.camNow));

        // RampRemoved falls to the last arm, where the trigger object itself is destroyed in
        // mid-jump.
        Action end = ending switch
        {
            Ending.Landing => () => ride.Host.RunUntil(() => Bike.cc.IsGrounded),
            Ending.Crash => () => Player.Dead(MotorVehicleController.OffTypeEnum.Default),
            Ending.Restart => Player.Init,
            Ending.Leaving => Player.DisableVehicle,
            _ => ramp.Destroy,
        };
        end();
        ride.Host.Step(2);

        Assert.Equal((1, gravity, 0), (Clock.Scale, Bike.GravityData.weight, Views.camNow));
    }

    [Fact]
    public void Leaving_a_jump_from_the_pause_menu_does_not_unpause()
    {
        using var ride = new RideFixture();
        JumpOffLedge(ride);
        ride.Host.RunUntil(() => Clock.Scale < 1);

        // Pausing comes after the slow motion has begun, so ending the jump must leave the scale
        // at 0 instead of restoring 1.
        TimeManager.PauseGame();
        Player.DisableVehicle();

        Assert.Equal(0, Clock.Scale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_landing_brings_the_music_back_to_its_full_level(bool showpiece)
    {
        using var ride = new RideFixture();
        var audio = AudioMainManager.Instance!;
        audio.musicVolume = new Vector2(0.3f, 0.8f);
        // Starting from the lowered level means that the landing has to raise it.
        audio.MusicVolume(min: true);
        JumpOffLedge(ride, showpiece);
        // The bike is grounded on the ledge too, so the wait for a landing would end at once
        // without this wait for it to be airborne past the edge.
        ride.Host.RunUntil(() => Bike.tr.Position.Z > 10 && !Bike.cc.IsGrounded);
        ride.Host.RunUntil(() => Bike.cc.IsGrounded);
        ride.Host.Step(2);

        Assert.Equal(audio.musicVolume.Y * DataBaseManager.GetMusicValue, audio.ASMusic.Volume);
    }

    private static SceneObject JumpOffLedge(RideFixture ride, bool showpiece = true)
    {
        // The ledge's top is at y = 2 and its end at z = 10, which the trigger 9.5 ahead of the
        // bike lies close to.
        ride.Solid(new Vector3(0, 1, 0), new Vector3(10, 2, 20));
        Bike.ChangePostion = new Vector3(0, 2.02f, 0);
        Bike.SetSpeed(60);
        return ride.Gate(9.5f, new JumpingBike { ChangeCamera = showpiece, ChangeCameraIndex = 3 });
    }
}
