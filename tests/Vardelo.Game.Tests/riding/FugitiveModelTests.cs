/*
 * Checks the fugitive's rider model through a cutscene and a passenger's stay, and the aim of an
 * enemy gun at the bike. The tests share a fixture that supplies the scene, the clock and the bike
 * as target, and xUnit creates the class anew for each test case, so nothing carries over.
 * Fugitive builds the rider that the first two tests use, while the gun test assembles its own
 * muzzle.
 */
using Vardelo.Content;
using static Vardelo.Game.Tests.RideFixture;

namespace Vardelo.Game.Tests;

public sealed class FugitiveModelTests : IDisposable
{
    private readonly RideFixture ride = new();

    public void Dispose() => ride.Dispose();

    [Fact]
    public void A_cutscene_gives_the_model_back_with_each_part_in_its_own_pose()
    {
        var rider = Fugitive();
        var look = rider.visualSetting;
        SceneObject[] parts = [look.motorRoot!, look.motor_FrontRoot!, look.motor_Body!, look.characterRoot1!];
        // The positions are copied as values here, before the cutscene, so moving the parts later
        // leaves the expected poses alone.
        Vector3[] poses = [.. parts.Select(part => part.LocalPosition)];

        rider.ApplyChildCinematic(ride.Scene.Child("Stage", new Vector3(50, 0, 50)));
        // Shifting the parts by one unit on each axis means the final check passes only if their
        // positions are written back, not merely their parent.
        foreach (var part in parts)
            part.LocalPosition += Vector3.One;
        rider.UnChildCinematic();

        Assert.Equal(look.motorParent, parts[0].Parent);
        Assert.Equal(poses, parts.Select(part => part.LocalPosition));
    }

    [Fact]
    public void He_stands_still_for_a_passenger_who_is_gone_a_while_after_getting_off()
    {
        var rider = Fugitive();
        var passenger = ride.Scene.Child("Accomplice");
        rider.SetSpeed(20);

        rider.SeatSecondCharacter(passenger);
        ride.Host.Run(1);
        // Seating the passenger stops the rider, so the speed of 20 set above must read 0, and the
        // view changes too.
        Assert.Equal((passenger, 0, CameraManager.PassengerView), (rider.Passenger, rider.Velocity, Views.camNow));

        ride.Host.Run(1);
        rider.DestroySecondCharacter();
        // The passenger outlives the ride by a delay between 9 and 11 s: still there but without a
        // parent now, gone after two more seconds.
        ride.Host.Run(9);
        Assert.True(passenger.IsAlive() && passenger.Parent is null);

        ride.Host.Run(2);
        Assert.False(passenger.IsAlive());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(80, false)]
    public void His_gun_aims_only_at_a_bike_behind_him_and_gets_its_bullet_back(float heading, bool isAimed)
    {
        // From here the bike near the origin lies about 6 degrees off straight back (20 across,
        // 199 along). Heading 0 therefore has it behind the gun, while heading 80 turns it well to
        // the side.
        var muzzle = new SceneObject("Muzzle") { LocalPosition = new Vector3(20, 1, 200) };
        muzzle.LocalRotation = Quaternion.FromYaw(heading);
        var (bullet, flash) = (muzzle.Child("Bullet"), muzzle.Child("Flash"));
        var gun = muzzle.Add(
            new Gunfire_Enemy
            {
                EnemyGun = muzzle,
                Bullet = bullet,
                FireFX = flash,
                ErrorPercent = 0,
            }
        );
        muzzle.Wake();
        ride.Host.Step();

        gun.GunFire();
        Assert.Equal(isAimed, bullet.Forward.AngleTo(Bike.tr.Position - bullet.Position) < 2);
        // The bullet is stretched along Z only for an aimed shot.
        Assert.Equal(isAimed, bullet.LocalScale.Z > 1);

        ride.Host.Run(2);
        // Aimed or not, the shot must end with the bullet under the muzzle again and both objects
        // switched off, ready for another.
        Assert.Equal((muzzle, false, false), (bullet.Parent, bullet.On, flash.On));
    }

    private static ScrPlayerController Fugitive()
    {
        var body = new SceneObject("Fugitive") { LocalPosition = new Vector3(0, 0, 300) };
        var rider = body.Add(
            new ScrPlayerController
            {
                motorTemplate = Assets.Require<Template>("Vehicles/Enemy_Street"),
                characterTemplate1 = Assets.Require<Template>("Characters/Thief"),
                visualSetting = new()
                {
                    motorParent = body.Child("Model"),
                    motor_FrontRootName = BikeParts.Front,
                    motor_BodyName = BikeParts.Body,
                    nameFindingCharacter1Root = BikeParts.RiderSeat,
                },
            }
        );
        // Waking comes after the component is filled in, because parts such as motorRoot are not
        // set here and the tests read them straight afterwards.
        body.Wake();
        return rider;
    }
}
