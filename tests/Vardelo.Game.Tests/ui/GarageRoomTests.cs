/*
 * Tests the garage's moving parts in one small scene: a camera that glides or orbits between
 * states, and points that return to their first pose. Every test gets its own host and room, since
 * xUnit creates the class anew for each case and disposes it afterwards. AddCamera builds the
 * camera rig under the room, and the tests then advance time through the host. The purchase name
 * test needs no scene objects of its own and calls static lookups.
 */
using static Vardelo.GameAnalyticsHelper;
using static Vardelo.UI.CameraGarageController;

namespace Vardelo.Game.Tests;

public sealed class GarageRoomTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before the room is woken; keep
    /// this order.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly SceneObject room = new SceneObject("Room").With(new TimeManager()).Wake();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_camera_glides_to_a_fixed_state_while_paused_and_its_states_wrap()
    {
        var point = room.Child("Point", new Vector3(3, 1, 0));
        var camera = AddCamera(new(), new() { camPoint = point });
        Clock.Scale = 0;
        camera.Object.Angles = new Vector3(0, 340, 20);
        // There are two states, so 2 and -1 are both out of range and must leave index 0 in place.
        // That state has no point, hence the camera stays at the origin.
        camera.SelectIndex(2);
        camera.SelectIndex(-1);
        host.Run(1);
        Assert.Equal((0, Vector3.Zero), (camera.IndexNow, camera.Object.Position));

        // It comes to yaw 0 from 359.
        camera.PreviusState();
        host.RunUntil(() => camera.camArriveTarget, 1.5);
        Assert.InRange(Vector3.Distance(camera.Object.Position, point.Position), 0, 0.2f);
        // Going back from 0 wrapped to state 1, and going on from 1 wraps to 0. The change also
        // clears the arrival flag.
        camera.NextState();
        Assert.Equal((0, false), (camera.IndexNow, camera.camArriveTarget));
    }

    [Fact]
    public void An_orbit_keeps_to_its_limits_and_takes_no_drag_from_two_fingers()
    {
        var limits = new OrbitDataClass
        {
            xSpeed = 4,
            ySpeed = 1,
            yMaxLimit = 30,
            distanceMin = 2,
            defaultValues = new(5, 0, 10),
        };
        var camera = AddCamera(
            new StateDataClass
            {
                camPoint = room,
                orbitMode = true,
                OrbitData = limits,
            }
        );
        host.Step();
        camera.Init();
        host.RunUntil(() => camera.camArriveTarget);

        Swipe(fingers: 2);
        Assert.Equal(Vector2.Zero, camera.orbitVelocity);
        Swipe(fingers: 1);
        // The sideways drag is held to ClampOrbitSpeed and then multiplied by xSpeed, 4; the
        // upward one ends at yMaxLimit, 30.
        Assert.Equal(new Vector2(ClampOrbitSpeed * 4, 30), camera.orbitVelocity);

        Input.TurnWheel(10);
        host.Run(8);
        // The orbit's centre is the room at the origin, so the length of the position is the
        // distance, which the wheel cannot bring below distanceMin.
        Assert.Equal(2, camera.Object.Position.Length(), 0.02f);
        Assert.Equal(30, camera.Object.Angles.X, 0.1f);

        void Swipe(int fingers)
        {
            for (int finger = 0; finger < fingers; finger++)
                Input.ReportTouch(new Touch(finger, TouchPhase.Moved, default, new Vector2(50, -50)));
            host.Step();
        }
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_point_goes_back_to_its_first_pose_and_only_a_local_one_moves_while_paused(bool local, bool lerp)
    {
        var stand = room.Child("Stand", Vector3.Up);
        var point = new PointsManager.PointDataClass
        {
            tr = stand,
            readDefaultValue = true,
            local = local,
            lerp = lerp,
            targetAwareness = 0.1f,
        };
        // Adding the manager records the stand's pose at X 0, so it must come before Place moves
        // the stand to X 2.
        var points = room.Add(new PointsManager { PointsData = [point] });
        stand.Place(new Vector3(2, 1, 0), Quaternion.FromYaw(40));
        // The list has one point, so index 1 matches none and must be ignored.
        points.ResetPoint(1, now: true);
        points.ResetPoint(0, now: false);

        Clock.Scale = 0;
        host.Run(0.5);
        Assert.Equal(local, stand.Position.X < 2);
        Clock.Scale = 1;
        host.RunUntil(() => !point.moving);
        // The move ends once the stand is within targetAwareness, 0.1, and does not snap to the
        // exact place; the rotation does end exactly.
        Assert.InRange(stand.Position.X, 0.05f, 0.1f);
        Assert.Equal(Vector3.Zero, stand.Angles);
    }

    [Fact]
    public void Purchases_are_booked_by_the_first_match_in_the_name()
    {
        Assert.Equal(ResourceID.Honda1000, UIGarageController.GetAnalyticsRsourceID("CBR_1000"));
        Assert.Equal(ResourceID.WheelOfFortune, UIGarageController.GetAnalyticsRsourceID("Pareshi"));
        Assert.Equal(ResourceID.Gun_4, UIGunShopController.GetAnalyticsRsourceID("Type74"));
        Assert.Equal(ResourceID.Gun_1, UIGunShopController.GetAnalyticsRsourceID("Rifle"));
    }

    private CameraGarageController AddCamera(params StateDataClass[] states)
    {
        var rig = room.Child("Camera");
        // The controller sits on the same object as its camera, so camera.Object is what moves.
        // The time limits in the tests depend on these speeds.
        return rig.Add(
            new CameraGarageController
            {
                cam = rig.Add(new Camera()),
                States = states,
                transitionMoveSpeed = 5,
                transitionAngularSpeed = 5,
            }
        );
    }
}
