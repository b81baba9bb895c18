/*
 * Tries out followers, chase cameras, a map marker, emitters, timed props and effects in a live
 * ride. Put adds a configured component to a new child of the awake scene, after which a test
 * changes what the component watches, steps or runs the host, and checks the result. The shared
 * fixture supplies the scene, and the bike serves as target where one is needed.
 */
using Vardelo.Content;

namespace Vardelo.Game.Tests;

/// <summary>The props and cameras that no level uses yet.</summary>
public sealed class SparePropTests : IDisposable
{
    private readonly RideFixture ride = new();

    /// <summary>
    /// Here the name means the bike's scene object, not its controller as in the fixture.
    /// </summary>
    private static SceneObject Bike => RideFixture.Bike.tr;

    public void Dispose() => ride.Dispose();

    [Fact]
    public void Followers_keep_with_the_bike_on_their_axes()
    {
        // Both follow on Z alone, so X and Y must keep their starting values: 0 and 0 for the
        // effect, 7 and 8 for the constrained object.
        var effect = Put(new ScrFXFallowPlayerPos { fallowZ = true });
        var constrained = Put(new PositionConstraint { target = Bike, Z = true }, new Vector3(7, 8, 9));

        ride.Hold(2, Key.Up);

        // Makes sure the bike has really moved, since followers that stood still would otherwise
        // pass near the origin.
        Assert.True(Bike.Position.Z > 20);
        AssertNear(new Vector3(0, 0, Bike.Position.Z), effect.Object.Position);
        AssertNear(new Vector3(7, 8, Bike.Position.Z), constrained.Object.Position);
    }

    [Fact]
    public void Chase_cameras_swing_behind_a_target_that_turns_and_a_map_marks_it()
    {
        var target = ride.Scene.Child("Target");
        var chase = Put(new CameraScript { target = target });
        var follow = Put(new FollowCamera { target = target }, new Vector3(0, 2, -5));
        var marker = Put(new PictureView());
        var cam = chase.Object.Add(new Camera { IsMain = false });
        Put(new ScrCamerMiniMapController { cam = cam, player = { img = marker, target = target } });
        // One frame passes with the target facing forward, so the cameras must swing round and
        // cannot simply start in their final places.
        ride.Host.Step();

        target.Angles = new Vector3(0, 90, 0);
        ride.Host.Run(8);

        // Turned by 90 degrees, the target faces +X, so behind it is -X. The follow camera's start
        // at (0, 2, -5) becomes (-5, 2, 0).
        AssertNear(new Vector3(-10, 3, 0), chase.Object.Position);
        AssertNear(new Vector3(-5, 2, 0), follow.Object.Position);
        AssertNear(new Vector3(App.ScreenSize / 2, 0), marker.Object.LocalPosition);
    }

    /// <summary>
    /// At 0 and 100 percent the outcome is certain, which keeps chance out of the test.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 1)]
    public void An_emitter_fills_its_spots_by_chance(int percent, int expected)
    {
        var emitter = Put(new BonusEmitter { bonusTemplate = new Template(RoadProps.Coin), chancePercent = percent });
        SceneObject[] spots = [emitter.Object.Child("One"), emitter.Object.Child("Two")];

        ride.Host.Step();

        Assert.All(spots, spot => Assert.Equal(expected, spot.Children.Count));
    }

    [Fact]
    public void A_collider_blinks_and_a_picture_scrolls_on_time()
    {
        var box = Put(new BoxCollider { IsTrigger = true });
        var material = new Material();
        box.Object.With(
            new ScrOnOffCollider(),
            new MeshView(MeshBuilder.Make(mesh => mesh.Box(default, Vector3.One)), material),
            new UV_Movement { offset = new(0.1f, 0) }
        );

        // The collider is off at 2.1 s and on again at 2.5 s. Over the same 2.5 s the picture
        // moves by 0.1 a second, giving 0.25.
        ride.Host.Run(2.1);
        Assert.False(box.Enabled);
        ride.Host.Run(0.4);
        Assert.True(box.Enabled);
        Assert.Equal(0.25, material.PictureOffset.X, 0.01);
    }

    [Fact]
    public void Effects_show_only_while_their_cause_lasts()
    {
        var (flash, bullet, agent) = (ride.Scene.Child("Flash"), ride.Scene.Child("Bullet"), new NavigationAgent());
        var smoke = Put(new ParticleEmitter());
        smoke.Object.With(
            new ScrFXCarParticles { Nav = agent },
            new Gunfire_EnemyActiveFire { FireFX = flash, Bullet = bullet }
        );
        ride.Host.Step();
        Assert.Equal((false, false), (flash.On, smoke.Rate > 0));

        // A bullet stretched along Z stands for a shot being fired, and a raised turning speed for
        // a car cornering hard. These are the causes that the two effects watch.
        bullet.LocalScale = new Vector3(1, 1, 5);
        agent.AngularSpeed += 100;
        ride.Host.Step();
        Assert.Equal((true, true), (flash.On, smoke.Rate > 0));
    }

    [Fact]
    public void A_screen_item_lifts_the_filter_until_it_goes_and_a_beam_is_put_back_where_it_hung()
    {
        var filter = PlayerCameraController.Instance!.cam.Object.Require<ScreenFilter>();
        filter.Enabled = true;
        var item = Put(new UIDeactvateSelfITem());
        // No step is run in between: adding the item switches the filter off at once.
        Assert.False(filter.Enabled);
        item.TurnOffMe();
        Assert.True(filter.Enabled);

        var beam = Put(new LightCone_Motors(), Vector3.Up);
        beam.TurnNightLightON();
        Assert.False(beam.Object.On);
        // Moving the beam under the bike gives Reset something to undo, and both parent and local
        // position must return.
        beam.Object.HangUnder(Bike);
        beam.Reset();
        Assert.Equal((ride.Scene, Vector3.Up), (beam.Object.Parent, beam.Object.LocalPosition));
    }

    /// <summary>
    /// The tolerance of 0.6 allows for followers that close in on their place gradually.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.6f, $"{actual} is not near {expected}.");

    /// <summary>
    /// Object initialisers have run by the time Add is called, so the component joins the awake
    /// scene with its settings in place.
    /// </summary>
    private T Put<T>(T component, Vector3 position = default)
        where T : Component => ride.Scene.Child(typeof(T).Name, position).Add(component);
}
