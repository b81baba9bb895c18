/*
 * Checks which enter, stay and exit calls colliders get, what casts find, and that a busy frame
 * allocates nothing. Ear components write down what they hear as text, and the tests compare those
 * lists after running the host or riding a mover. Order matters: contacts are told while the world
 * steps, but casts see a moved collider at once.
 */
namespace Vardelo.Engine.Tests;

public sealed class ContactTests : PhysicsFixture
{
    /// <summary>
    /// The floor lies under everything and would add its own lines to what is heard.
    /// </summary>
    private static readonly LayerMask NotTheFloor = LayerMask.All.Without(FloorLayer);

    [Theory]
    [InlineData(1f / 60)]
    [InlineData(0.1f)]
    public void A_thin_trigger_ridden_through_at_full_speed_tells_both_sides_once(float frame)
    {
        // The gate is 0.05 thick, and with frames of 0.1 the mover goes from 30 to 40 in one move.
        // It is never inside at the end of a frame, so both calls must come from the way it swept.
        var gate = Gate(new(0, 2, 35.3f));
        var mover = Mover();
        var rider = mover.Object.Add(new Ear());

        Ride(mover, Vector3.Forward * 100, 1, frame);

        Assert.Equal(["enter Mover", "exit Mover"], gate.Heard);
        // The rider meets the floor as well, so only news of the gate is compared.
        Assert.Equal(["enter Gate", "exit Gate"], rider.Heard.Where(news => news.Contains("Gate")));
    }

    [Fact]
    public void A_teleport_touches_nothing_on_the_way_and_a_disabled_trigger_sends_no_exit()
    {
        var (passed, reached) = (Gate(new(0, 2, 20)), Gate(new(0, 2, 40)));
        var mover = Mover();
        Host.Run(0.1);

        // Setting the position is a jump, not a sweep, so the gate at 20 hears nothing. A ride
        // over the same way would have touched it.
        mover.Object.Position += Vector3.Forward * 40;
        Host.Run(1);
        // Disabling the trigger ends the contact without an exit, and enabling it again starts a
        // new one. Hence two enters in a row.
        reached.Object.Require<Collider>().Enabled = false;
        Host.Run(0.1);
        reached.Object.Require<Collider>().Enabled = true;
        Host.Step(2);

        Assert.Empty(passed.Heard);
        Assert.Equal(["enter Mover", "enter Mover"], reached.Heard);
        // Stays come about 50 times in the second spent inside, not once for each of its frames.
        Assert.InRange(reached.Stays, 48, 51);
    }

    [Fact]
    public void What_stops_a_mover_touches_the_collider_it_carries_and_both_get_the_point_and_their_normal()
    {
        var wall = Put("Wall", new(0, 2, 10.5f), new BoxCollider { Size = new(9, 4, 1), Meets = NotTheFloor })
            .Add(new Ear());
        var mover = Mover();
        // The mover stops 0.52 before the wall's face at 10, so this sphere of radius 0.2 reaches
        // only to 9.68. It hears the touch because the mover that carries it was stopped.
        var relay = mover
            .Object.Child("Relay", Vector3.Up)
            .With(new SphereCollider { Radius = 0.2f, Meets = NotTheFloor })
            .Add(new Ear());

        Ride(mover, Vector3.Forward * 100, 0.5f);
        Ride(mover, Vector3.Forward * -10, 0.5f);

        Assert.Equal(["touch Wall", "part Wall"], relay.Heard);
        Assert.Equal(10, relay.First.Point.Z - Origin.Z, 0.01f);
        // Each side's normal points from the other collider towards itself, so the two are
        // opposite.
        Assert.Equal(-1, relay.First.Normal.Z, 0.01f);
        Assert.Equal(1, wall.First.Normal.Z, 0.01f);
    }

    [Fact]
    public void Boxes_meet_by_their_turned_shapes_and_only_on_layers_that_both_accept()
    {
        var car = Put("Car", new(0, 1, 0), new BoxCollider { Size = new(2, 1, 4), Meets = NotTheFloor }).Add(new Ear());
        // Turned by 45 degrees, it lies along x + z = 6, while the car's nearest corner, (1, 2),
        // is over 2 units away. The upright bounds of the two do overlap, so a test of bounds
        // alone would report a touch.
        Box("Beside", new(3, 1, 3), new(0.2f, 1, 6)).Rotation = Quaternion.FromYaw(-45);
        // It sits inside the car, whose mask accepts it, but its own mask takes only layer 5; one
        // refusal is enough.
        Put("Aloof", new(0, 1, 0), new BoxCollider { Meets = LayerMask.Of(5) });
        Box("Ahead", new(0, 1, 2.4f), Vector3.One);

        Host.Run(0.1);

        Assert.Equal(["touch Ahead"], car.Heard);
        Assert.Equal(-1, car.First.Normal.Z, 0.01f);
    }

    [Fact]
    public void Flat_colliders_ignore_depth_and_meet_only_each_other()
    {
        // The coins at 0.8 and 1.2 lie on either side of the combined reach of box and sphere. The
        // nearer is found although it is 30 away in depth, and the solid box is ignored although
        // it covers the player.
        var player = Put("Player", new(0, 5, 0), new BoxCollider { IsFlat = true, IsTrigger = true }).Add(new Ear());
        Put("Coin", new(0.8f, 5, 30), new SphereCollider { IsFlat = true });
        Put("Far coin", new(1.2f, 5, 0), new SphereCollider { IsFlat = true });
        Box("Solid", new(0, 5, 0), new(1, 1, 2000));

        Host.Run(0.1);

        Assert.Equal(["enter Coin"], player.Heard);
    }

    [Fact]
    public void Casts_find_the_nearest_solid_on_the_asked_layers_where_it_is_now()
    {
        var from = Origin + Vector3.Up * 2;
        Gate(new(0, 2, 5));
        var ball = Put("Ball", new(9, 2, 100), new SphereCollider { Radius = 2 });
        Box("Wall", new(0, 2, 300.5f), new(9, 4, 1)).Layer = 3;
        // Moved into the line of fire with no step in between, so the casts must use its current
        // position and not that of the last frame.
        ball.Position -= Vector3.Right * 9;

        // The ball's near side is at 100 - 2 = 98, and a sphere of radius 1 touches it one unit
        // sooner. A reach of 97 then falls short for the plain ray.
        Assert.Equal(98, Physics.CastRay(from, Vector3.Forward)!.Value.Distance, 0.01f);
        Assert.Equal(97, Physics.CastSphere(from, 1, Vector3.Forward)!.Value.Distance, 0.01f);
        Assert.Null(Physics.CastRay(from, Vector3.Forward, reach: 97));
        Assert.Equal("Gate", Physics.CastRay(from, Vector3.Forward, includeTriggers: true)?.Collider.Object.Name);
        var hit = Physics.CastRay(from, Vector3.Forward, layers: LayerMask.Of(3))!.Value;
        Assert.Equal((300, -1), (MathF.Round(hit.Point.Z - Origin.Z, 2), hit.Normal.Z));
    }

    [Fact]
    public void Riding_among_moving_colliders_allocates_nothing()
    {
        var mover = Mover();
        var cars = Enumerable
            .Range(0, 20)
            .Select(i => Box("Car", new(i - 10, 0.75f, 5 * i), new(2, 1.5f, 4)))
            .ToArray();
        mover.Object.Child("Range").With(new SphereCollider { Radius = 30, IsTrigger = true }, new Deaf());
        // A first round lets lists grow and code get compiled, so that the second measures only
        // the steady cost.
        Circle();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Circle();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Circle()
        {
            // In degrees, 360 frames make one full turn. The cars' sine steps add up to nothing
            // over it, so they start the second round about where they started the first.
            for (int frame = 0; frame < 360; frame++)
            {
                Host.Step();
                mover.Move(new Vector3(Maths.Cos(frame), -0.1f, Maths.Sin(frame)) / 2);
                foreach (var car in cars)
                    car.Position += Vector3.Right * Maths.Sin(frame) / 4;
            }
        }
    }

    /// <summary>
    /// Returns the listener, not the object, so that tests can read what the gate heard. Its lower
    /// edge is level with the floor, which the mask keeps out.
    /// </summary>
    private static Ear Gate(Vector3 at) =>
        Put(
                "Gate",
                at,
                new BoxCollider
                {
                    Size = new(9, 4, 0.05f),
                    IsTrigger = true,
                    Meets = NotTheFloor,
                }
            )
            .Add(new Ear());

    /// <summary>
    /// Makes the trigger one that is listened to, yet relies on the interface's default methods. An
    /// Ear would build strings and spoil the count of bytes.
    /// </summary>
    private sealed class Deaf : Component, ITriggerListener;
}
