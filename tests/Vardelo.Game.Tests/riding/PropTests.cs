/*
 * Covers what the bike meets along the way: rewards to pick up, the guide line drawn on the road,
 * and pools of objects shown by distance. Each test places its prop in a fresh ride, then moves
 * the bike by holding a key or by setting its position, and steps the host so that the prop
 * reacts.
 */
using Vardelo.Content;
using static Vardelo.Game.Tests.RideFixture;
using static Vardelo.PhysicalInGameRewards.RewardType;

namespace Vardelo.Game.Tests;

public class PropTests
{
    private static DataBaseManager Store => DataBaseManager.Instance;

    /// <summary>
    /// A coin with no worth set still pays 1, and any other pays its count.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(25, 25)]
    public void A_coin_pays_once_and_goes(int worth, int paid)
    {
        using var ride = new RideFixture();
        int before = Store.CurrencyData.Money;
        var coin = ride.Gate(
            5,
            new PhysicalInGameRewards
            {
                inGameRewardType = Bonus_Money,
                rewardCount = worth,
                SFX = SoundBank.Clip(Sfx.Coin),
            }
        );

        ride.Hold(3, Key.Up);

        Assert.Equal((before + paid, false), (Store.CurrencyData.Money, coin.IsAlive()));
    }

    [Fact]
    public void A_motorbike_can_be_picked_up_only_by_one_who_lacks_it()
    {
        using var ride = new RideFixture();
        ride.Gate(5, new PhysicalInGameRewards { inGameRewardType = Bonus_Motorcycle, MotorcycleName = "Vespa" });
        ride.Hold(2, Key.Up);
        Assert.True(Store.Player.CheckMotorBought("Vespa"));

        // At 500 ahead the bike cannot touch it within one step, so its disappearance comes from
        // the bike already being owned, not from a pickup.
        var again = ride.Gate(
            500,
            new PhysicalInGameRewards { inGameRewardType = Bonus_Motorcycle, MotorcycleName = "Vespa" }
        );
        ride.Host.Step();
        Assert.False(again.IsAlive());
    }

    [Fact]
    public void The_guide_line_fills_in_long_stretches_draws_what_is_near_and_holds_steady_before_a_corner()
    {
        using var ride = new RideFixture();
        var line = new LineView(new Material()) { Points = [new(0, 7, 0), new(0, 7, 80), new(100, 7, 80)] };
        ride.Scene.Child("Guide").With(line, new LineRendererController());

        ride.Host.Step();
        // The way runs 80 along z and then along x, so X + Z is the distance travelled. Points
        // fall every 20. The one at 140, (60, 80), is just under 100 from the bike and the next
        // would be about 112 away, so the line is cut between them, as the next assertion checks.
        Assert.Equal([0, 20, 40, 60, 80, 100, 120, 140], line.Points.SkipLast(1).Select(point => point.X + point.Z));
        Assert.Equal(100, Vector3.Distance(line.Points[^1], Bike.tr.Position), 0.01f);
        Assert.NotEqual(Color.White, line.Material.Color);

        // This brings the bike from 79 to 40 before the corner, where the colour must be plain
        // white.
        Bike.ChangePostion = new Vector3(0, 0, 40);
        ride.Host.Step();
        Assert.Equal(Color.White, line.Material.Color);
    }

    [Fact]
    public void A_fugitives_trail_stays_on_his_way_and_its_far_end_recedes_smoothly_as_the_bike_rides_along_it()
    {
        using var ride = new RideFixture();
        var guide = ride.Scene.Attach(GuideLine.Trail()).Require<LineRendererController>();
        var line = guide.Object.Require<LineView>();
        // Twelve points 42 apart along z, from -300 to 162, swing between x = 0 and x = 3, so a
        // line that cut across a bend would leave the trail.
        Vector3[] trail = [.. Enumerable.Range(0, 12).Select(i => new Vector3(i % 2 * 3, 0.05f, 42 * i - 300))];
        guide.SetPoints(trail, new float[trail.Length]);

        var (lastEnd, worstJump) = ((Vector3?)null, 0f);
        for (float z = -200; z < 100; z += 0.4f)
        {
            Bike.ChangePostion = new Vector3(0, 0, z);
            ride.Host.Step();
            Assert.All(line.Points, point => Assert.True(DistanceToTrail(point) < 0.01f));
            // The first frame has no earlier end to compare with and counts as 0. The bike moves
            // 0.4 a frame, so an end that hopped from one trail point to the next would show as a
            // jump of about 42.
            worstJump = MathF.Max(worstJump, lastEnd is { } end ? Vector3.Distance(end, line.Points[0]) : 0);
            lastEnd = line.Points[0];
        }

        Assert.InRange(worstJump, 0, 1);

        // Projects the point on each stretch, clamps to its ends and takes the smallest distance.
        // For (1.5, 0.05, -279) on the first stretch the share is 886.5 / 1773 = 0.5, which gives
        // a distance of 0.
        float DistanceToTrail(Vector3 point) =>
            trail
                .Zip(trail.Skip(1))
                .Min(stretch =>
                {
                    var (from, along) = (stretch.First, stretch.Second - stretch.First);
                    float share = Maths.Clamp01(Vector3.Dot(point - from, along) / along.LengthSquared());
                    return Vector3.Distance(point, from + along * share);
                });
    }

    [Fact]
    public void A_distance_pool_shows_what_is_near_while_pools_are_active()
    {
        using var ride = new RideFixture();
        var pool = new SceneObject("Pool");
        var (near, far) = (pool.Child("Near", new Vector3(0, 0, 50)), pool.Child("Far", new Vector3(0, 0, 150)));
        ride.Scene.Attach(pool.With(new PoolingChildrenByDistance()));
        ride.Host.Step(2);
        Assert.False(near.On);

        // The flag is static, so it is set on the class and not on this pool.
        PoolingChildrenByDistance.Active = true;
        ride.Host.Step(2);
        Assert.Equal((true, false), (near.On, far.On));
    }
}
