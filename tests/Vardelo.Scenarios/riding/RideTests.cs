/*
 * Rides the player's motorbike through a simulated city and checks steering keys, nitro, on-screen
 * buttons, camera views and the autopilot. The constructor starts a game from CityRide.Setup and
 * begins a ride through three junctions. xUnit builds a new instance for each case, so no ride
 * carries over, and Dispose ends the game. Tests set key states through Input, let simulated time
 * pass through the driver or the ride, and only then read the bike.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Prepared;
using Vardelo.Content;
using Vardelo.Playtest;
using static Vardelo.Content.Junction;

namespace Vardelo.Scenarios;

public sealed class RideTests : IDisposable
{
    private readonly GameDriver game = new(CityRide.Setup);
    private readonly CityRide ride;

    public RideTests()
    {
        ride = new CityRide(game);
        ride.Begin(CityPlan.RouteThrough(CustomsExit, CargoExit, EastGate));
    }

    private static MotorVehicleController Bike => PlayerManager.Required.vehicle;
    private static UIHUDController Hud => UIHUDController.Required;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(TypeInput.TouchTrigger)]
    [InlineData(TypeInput.Gyroscope)]
    [InlineData(TypeInput.JoyStick)]
    public void The_keys_work_every_scheme_at_once_and_let_go_when_focus_is_lost(TypeInput scheme)
    {
        InputManager.Required.typeInput = scheme;
        game.Step();

        Input.Press(Key.W);
        Input.Press(Key.Right);
        game.Step();
        Assert.Equal((1, 1), (Bike.horizontal, Bike.vertical));

        // W is never released, so the vertical -1 expected below also shows that Down outweighs a
        // held W.
        Input.Release(Key.Right);
        Input.Press(Key.A);
        Input.Press(Key.Down);
        game.Step();
        Assert.Equal((-1, -1), (Bike.horizontal, Bike.vertical));

        // A, W and Down are still held here, so the zeros must come from the loss of focus and not
        // from a release.
        App.SetFocus(false);
        game.Step();
        Assert.Equal((0, 0), (Bike.horizontal, Bike.vertical));
    }

    [Fact]
    public void The_nitro_burns_only_while_its_key_is_held()
    {
        game.Hold(1, Key.Shift);

        Assert.False(Bike.NitroData.active);
        // One second of burning uses 1 / activeTime of the charge: with an activeTime of 4, 0.75
        // would be left. The tolerance absorbs the rounding of the hold to whole frames.
        Assert.Equal(1 - 1 / Bike.NitroData.activeTime, Bike.NitroData.PercentAmount, 0.03f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Keys_do_what_the_buttons_do_and_only_while_those_are_offered(bool offered)
    {
        // Outlasts the turn-back's time between uses, so that T cannot fail merely for coming too
        // early when the buttons are offered.
        ride.Ride(Bike.TurnBack.BetweenTimePerUse + 0.1);
        ride.Pilot.Release();
        Hud.ShowAllButtons(offered);

        foreach (var key in (Key[])[Key.Q, Key.C, Key.T, Key.M])
            game.Tap(key);

        // One entry for each effect of the keys above. Comparing them all with offered covers both
        // cases: everything happened, or nothing did.
        bool[] done =
        [
            Bike.SirenData.active,
            Hud.SirenData.state,
            CameraManager.Required.camNow == 1,
            Bike.TurnBack.active,
            Hud.IsMapOpen,
        ];
        Assert.All(done, happened => Assert.Equal(offered, happened));
    }

    /// <summary>
    /// With no picks the chase view returns after the stop. Two taps of C during the stop lead to
    /// view 1, and that choice must survive riding off.
    /// </summary>
    [Theory]
    [InlineData(0, CameraManager.ChaseView)]
    [InlineData(2, 1)]
    public void Riding_off_hands_back_the_view_from_before_the_stop_unless_one_was_picked_meanwhile(int picks, int view)
    {
        game.Hold(2, Key.W);
        Input.Press(Key.S);
        game.RunUntil(() => Bike.Velocity == 0, withinSeconds: 20);
        Input.Release(Key.S);
        game.Step(3);
        Assert.Equal(CameraManager.StoppedView, CameraManager.Required.camNow);

        for (int i = 0; i < picks; i++)
            game.Tap(Key.C);
        game.Hold(2, Key.W);

        Assert.Equal(view, CameraManager.Required.camNow);
    }

    [Fact]
    public void The_autopilot_crosses_the_city_through_traffic_and_stops_where_it_was_sent()
    {
        var goal = CityPlan.PositionOf(Cypress);

        ride.Pilot.RideTo(goal, stopThere: true);
        // Arrival alone is not enough: the distance below is measured only once the bike also
        // stands still.
        ride.RideUntil(() => ride.Pilot.HasArrived && Bike.Velocity == 0, withinSeconds: 70);

        Assert.True(Vector3.Distance(Bike.tr.Position, goal) < 5);
    }

    /// <summary>
    /// A gap of 0 means running the rider down, to within 1.5. A gap of 15 means following him, and
    /// the distance must then lie between 10 and 20 + 15 / 2 = 27.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1.5f)]
    [InlineData(15, 10, 20)]
    public void The_autopilot_runs_down_a_rider_or_keeps_behind_him(float gap, float nearest, float farthest)
    {
        var rider = new SceneObject("Rider") { LocalPosition = Bike.tr.Position + Vector3.Forward * 80 }.Wake();
        rider
            .Add(
                new NavigationAgent
                {
                    Speed = 20,
                    Acceleration = 20,
                    AngularSpeed = 200,
                }
            )
            .Destination = CityPlan.PositionOf(Cypress);
        ride.Pilot.Chase(rider, gap);

        // Catching up settles the case without a gap. With one, five more seconds show whether the
        // distance is held and not just passed through.
        ride.RideUntil(() => Distance() < farthest);
        if (gap > 0)
            ride.Ride(5);

        Assert.InRange(Distance(), nearest, farthest + gap / 2);

        float Distance() => Vector3.Distance(rider.Position, Bike.tr.Position);
    }

    /// <summary>
    /// The fixed seed repeats the same keys and frame counts on every run, so a failure can be
    /// reproduced. The speed is set back to 60 before each lunge, whatever the last one cost.
    /// </summary>
    [Fact]
    public void Wild_riding_on_a_slow_machine_never_leaves_the_streets()
    {
        // The same area is queried 200 times, which is what a prepared geometry is quick at.
        var streets = PreparedGeometryFactory.Prepare(CityGround.Rideable);
        var chance = new SeededRandom(1);
        Input.Press(Key.Up);
        for (int lunge = 0; lunge < 200; lunge++)
        {
            var key = chance.Pick([Key.Left, Key.Right, Key.N, Key.T]);
            Bike.SetSpeed(60);
            Input.Press(key);
            game.Host.Step(chance.Range(1, 8), GameClock.LongestFrame);
            Input.Release(key);

            // X and Z form the map plane and Y is the height. Contains is false for a point
            // exactly on the outline, so the bike must be strictly inside.
            var at = Bike.tr.Position;
            Assert.True(streets.Contains(new Point(at.X, at.Z)) && at.Y is >= 0 and < 10, $"The bike is at {at}.");
        }
    }
}
