/*
 * Rides the real bike through a headless scene and checks the camera that follows it: which view
 * is shown, where the rig sits, how it banks, and how it shakes. A test builds a RideFixture
 * first, since Rig, Bike and Views read the controllers of the current ride. It then holds keys or
 * steps frames and compares the rig with the bike.
 */
using static Vardelo.Game.Tests.RideFixture;

namespace Vardelo.Game.Tests;

public class CameraTests
{
    private static PlayerCameraController Rig => PlayerCameraController.Required;

    [Fact]
    public void The_button_cycles_the_riding_views_and_first_person_hides_the_rider()
    {
        using var ride = new RideFixture();
        int riderLayer = Player.visualVehicle.CharacterMainSetting.character!.Layer;

        // The pairs hold the view number and whether the camera's layer mask still includes the
        // rider. Three presses from view 0 give 1, 2 and 0 again, and the rider drops out of the
        // mask in view 2.
        foreach (var expected in ((int, bool)[])[(1, true), (2, false), (0, true)])
        {
            Views.ChangeCam();
            ride.Host.Step();
            Assert.Equal(expected, (Views.camNow, ((LayerMask)Rig.cam.LayerMask).Has(riderLayer)));
        }

        Views.ChangeCustomCam(CameraManager.StoppedView);
        Views.ChangeCam();
        Views.ChangePreviousCam();
        Assert.Equal(CameraManager.ChaseView, Views.camNow);
    }

    [Fact]
    public void The_rig_trails_the_bike_widens_with_speed_and_banks_gently_either_way()
    {
        using var ride = new RideFixture();
        float atRest = Rig.cam.FieldOfView;

        ride.Hold(4, Key.Up);
        // In the bike's own space a point behind it has a negative Z, so this holds whichever way
        // the bike points.
        Assert.Equal(-Rig.distanceValue, Bike.tr.PointToLocal(Rig.tr.Position).Z, 0.01f);
        Assert.True(Rig.cam.FieldOfView > atRest + 8);

        ride.Hold(1, Key.Up, Key.Right);
        Assert.InRange(Maths.AngleBetween(0, Rig.Bank.root!.LocalAngles.Z), -6, -1);
    }

    [Fact]
    public void The_rig_trails_a_turning_bike_as_far_at_twenty_frames_a_second_as_at_sixty()
    {
        float[] lags = [.. new[] { 20, 60 }.Select(LagInATurn)];

        // A floor of 2 degrees proves that the rig does lag and keeps the ratio below from
        // dividing by almost nothing.
        Assert.InRange(lags[1], 2, 45);
        Assert.InRange(lags[0] / lags[1], 0.8f, 1.25f);

        static float LagInATurn(int framesPerSecond)
        {
            using var ride = new RideFixture();
            ride.Hold(2, Key.Up);
            Input.Press(Key.Up);
            Input.Press(Key.Right);
            // Both rates cover 1.5 s: 30 steps at twenty frames a second, 90 at sixty.
            ride.Host.Step(framesPerSecond * 3 / 2, 1.0 / framesPerSecond);
            return MathF.Abs(Maths.AngleBetween(Rig.tr.Angles.Y, Bike.tr.Angles.Y));
        }
    }

    [Fact]
    public void The_rig_stays_on_the_bikes_side_of_a_wall()
    {
        using var ride = new RideFixture();
        // The wall fills z from -1.5 to -0.5 while the bike starts at z = 1, so a rig trailing at
        // full distance could end up inside or beyond it.
        ride.Solid(new Vector3(0, 5, -1), new Vector3(40, 10, 1));

        ride.Hold(0.5, Key.Down);

        Assert.True(Rig.tr.Position.Z > -0.5f);
    }

    [Fact]
    public void A_shake_moves_the_view_and_dies_away()
    {
        using var ride = new RideFixture();

        Rig.shakeSystem.Shake(1);
        ride.Host.Step(2);
        Assert.True(Rig.camRoot.LocalRotation.AngleTo(Quaternion.Identity) > 1);

        ride.Host.Run(1);
        Assert.True(Rig.camRoot.LocalRotation.AngleTo(Quaternion.Identity) < 0.05f);
    }
}
