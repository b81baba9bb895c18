/*
 * Drives a CapsuleMover into walls, kerbs, ramps, a moving car and random clutter, and checks the
 * trail it leaves. Each test builds its obstacles with Put or Box, places a mover, and lets Ride
 * step the world and move it under gravity. Positions in the trail are relative to the fixture's
 * Origin, like those given to the helpers. Speeds and frame lengths vary because one move can be
 * much longer than an obstacle is thick.
 */
namespace Vardelo.Engine.Tests;

public sealed class CapsuleMoverTests : PhysicsFixture
{
    /// <summary>
    /// At 100 a move covers 1.67 units in a short frame and 10 in a long one, so its end point
    /// alone would lie beyond the triangle. The mover must rest 0.52 in front of it, at 3 - 0.52 =
    /// 2.48.
    /// </summary>
    [Theory]
    [InlineData(100, 1f / 60)]
    [InlineData(100, 0.1f)]
    [InlineData(2, 1f / 60)]
    public void Comes_to_rest_at_a_paper_thin_wall(float speed, float frame)
    {
        Put("Wall", default, new MeshCollider([new(-9, -1, 3), new(9, -1, 3), new(0, 20, 3)], [0, 1, 2]));

        var trail = Ride(Mover(), Vector3.Forward * speed, 2, frame);

        Assert.All(trail.TakeLast(10), at => Assert.Equal(2.48f, at.Z, 0.005f));
    }

    [Theory]
    [InlineData(0, 100)]
    [InlineData(33, 40)]
    [InlineData(33, 3)]
    public void Slides_along_a_wall_of_many_pieces_without_snagging(float wallHeading, float speed)
    {
        var turn = Quaternion.FromYaw(wallHeading);
        // The boxes' near faces lie 1.02 - 0.5 = 0.52 from the starting line, the mover's resting
        // distance, so it rubs along them from the start. The seams, one every 2 units, are where
        // it could snag.
        for (int i = 0; i < 120; i++)
            Box("Wall", turn.Turn(new(1.02f, 2, i * 2)), new(1, 4, 2)).Rotation = turn;

        var trail = Ride(Mover(), turn.Turn(new Vector3(0.4f, 0, 1) * speed), 2);

        // Only the part of the velocity that points into the wall may be lost; the part along it
        // must be kept in full.
        Assert.Equal(2 * speed, Vector3.Dot(trail[^1], turn.Turn(Vector3.Forward)), 0.01f * speed);
        Assert.All(trail, at => Assert.Equal(0, Vector3.Dot(at, turn.Turn(Vector3.Right)), 0.021f));
    }

    [Fact]
    public void Slips_round_a_post_and_rests_in_a_sharp_corner()
    {
        Put("Post", new(0.2f, 1, 5), new CapsuleCollider { Radius = 0.4f, Length = 4 });
        // The two walls lean towards each other and mirror about x = 0. Keeping 0.52 from both
        // inner faces puts the mover at z of about 25.3, where it can go no further.
        Box("Left", new(-3, 2, 20), new(1, 4, 20)).Rotation = Quaternion.FromYaw(20);
        Box("Right", new(3, 2, 20), new(1, 4, 20)).Rotation = Quaternion.FromYaw(-20);

        var trail = Ride(Mover(), Vector3.Forward * 40, 2);

        Assert.InRange(trail[^1].Z, 24, 26);
        // It is still being driven at 40 during this last half second, so the check rules out
        // jitter as well as creeping.
        Assert.All(trail.TakeLast(30), at => Assert.True(Vector3.Distance(at, trail[^1]) < 0.005f));
    }

    [Theory]
    [InlineData(0.15f, 100, true)]
    [InlineData(0.3f, 2, true)]
    [InlineData(0.3f, 40, true)]
    [InlineData(0.45f, 2, false)]
    [InlineData(0.45f, 100, false)]
    [InlineData(0.8f, 40, false)]
    public void Rides_up_kerbs_but_not_low_walls(float height, float speed, bool climbs)
    {
        // The front face stands at z = 1 and the top at the given height. A blocked mover
        // therefore stops near 0.5, and one that climbs must lose no distance to the kerb.
        Box("Ledge", new(0, height / 2, 201), new(20, height, 400));
        var mover = Mover();
        var ear = mover.Object.Add(new Ear());

        var trail = Ride(mover, Vector3.Forward * speed, 2);

        Assert.Equal(climbs ? 2 * speed : 0.5f, trail[^1].Z, 0.1f);
        Assert.Equal(climbs ? height : 0, trail[^1].Y, 0.03f);
        // A climb may not throw the mover up in the air above the ledge.
        Assert.True(trail.Max(at => at.Y) < height + 0.05f);
        Assert.Equal(!climbs, ear.Hits.Exists(hit => hit.MoveDirection.Y == 0));
    }

    [Theory]
    [InlineData(12, 100, true)]
    [InlineData(35, 30, true)]
    [InlineData(60, 30, false)]
    public void Rides_up_a_ramp_and_off_its_lip_unless_it_is_too_steep(float slope, float speed, bool climbs)
    {
        // The rise over a run of 8 is 8 times the tangent: about 1.7 at 12 degrees and 5.6 at 35.
        // Maths.Sin and Maths.Cos take degrees.
        float lip = 8 * Maths.Sin(slope) / Maths.Cos(slope);
        Vector3[] corners = [new(-3, 0, 2), new(3, 0, 2), new(3, lip, 10), new(-3, lip, 10)];
        Put("Ramp", default, new MeshCollider(corners, [0, 1, 2, 0, 2, 3]));
        var mover = Mover();

        var trail = Ride(mover, Vector3.Forward * speed, 2);

        // On the steep ramp the rounded bottom meets the slope a little before its foot at z = 2,
        // hence 1.7.
        Assert.Equal(climbs ? 2 * speed : 1.7f, trail[^1].Z, 0.1f);
        Assert.Equal(climbs ? lip : 0, trail.Max(at => at.Y), 0.2f);
        Assert.True(mover.IsGrounded);
    }

    [Fact]
    public void Stays_grounded_down_a_slope_and_reports_a_landing_as_downward()
    {
        Box("Slope", new(0, 10, 0), new(10, 0.2f, 100)).Rotation = Quaternion.FromAngles(10, 0, 0);
        var mover = Mover(new(0, 14, 0));
        var ear = mover.Object.Add(new Ear());
        Ride(mover, default, 1);

        for (int frame = 0; frame < 60; frame++)
        {
            // The move has no downward part, while the slope drops about 0.12 over each 0.7. The
            // mover must follow the ground by itself to stay grounded.
            mover.Move(Vector3.Forward * 0.7f);
            Assert.True(mover.IsGrounded);
        }

        Assert.All(ear.Hits, hit => Assert.Equal(-1, hit.MoveDirection.Y));
        // Without this, the check above would pass on an empty list.
        Assert.NotEmpty(ear.Hits);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(60)]
    public void Is_pushed_by_a_car_but_never_through_a_wall_or_the_floor(float carSpeed)
    {
        Box("Wall", new(0, 2, 6), new(40, 4, 0.1f));
        var car = Box("Car", new(0.1f, 0.75f, -4), new(2, 1.5f, 4.4f));
        var mover = Mover();
        List<Vector3> trail = [];

        while (car.Position.Z - Origin.Z < 10)
        {
            // The car's position is set outright, so nothing stops it at the wall and it drives on
            // through. The mover in between has to get out of its way without crossing the wall
            // itself.
            car.Position += Vector3.Forward * carSpeed / 60;
            // One frame at a time with no velocity of its own, so any way it makes forward comes
            // from the car.
            trail.AddRange(Ride(mover, default, 1f / 60));
        }

        Assert.True(trail.Max(at => at.Z) > 1);
        Assert.All(trail, at => Assert.True(at.Z < 5.5f && at.Y is > -0.01f and < 0.4f, $"{at}"));
    }

    [Fact]
    public void Never_leaves_a_cluttered_yard_however_it_is_ridden()
    {
        var random = new SeededRandom(7);
        // Seven fences at 25 from the middle enclose the yard. Half of 40 is more than the 12 each
        // needs to reach its neighbour, so they cross without a gap; the corners lie 25 /
        // cos(25.7°), about 27.7, out, which gives the limit of 28.
        for (int side = 0; side < 7; side++)
        {
            var turn = Quaternion.FromYaw(side * 360f / 7);
            Box("Fence", turn.Turn(new(0, 30, 25)), new(40, 60, 0.05f)).Rotation = turn;
        }

        for (int i = 0; i < 40; i++)
        {
            var at = (random.InsideSphere() * 25).WithY(0);
            var size = new Vector3(random.Range(0.2f, 4), random.Range(0.1f, 3), random.Range(0.2f, 6));
            // Odd boxes are tilted by up to 50 degrees and even ones stay upright. Centred at
            // floor level, none rises above about 3.3, so the mover can start at 5 clear of them.
            Box("Clutter", at, size).Angles = new(i % 2 * random.Range(0f, 50), random.Range(0f, 360), 0);
        }

        var mover = Mover(Vector3.Up * 5);
        for (int leg = 0; leg < 600; leg++)
        {
            var velocity = random.InsideSphere().WithY(0) * 100;
            // Every fifth leg uses long frames, in which one move can cover up to 10 units.
            var trail = Ride(mover, velocity, 0.3f, leg % 5 == 0 ? 0.1f : 1f / 60);
            Assert.All(trail, at => Assert.True(at.OnMap().Length() < 28 && at.Y > -0.01f, $"{at}"));

            List<Collider> inside = [];
            // The sphere reaches down to 0.05 above the mover's foot, so the floor does not count.
            // Finding only the mover shows that it did not end a leg stuck inside a box.
            Physics.Overlaps(mover.Object.Position + Vector3.Up * 0.5f, 0.45f, found: inside);
            Assert.Equal([mover], inside);
        }
    }
}
