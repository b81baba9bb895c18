/*
 * Rides set routes through the city to check the ramps with their coins and the call to prayer at
 * the mosque. The constructor starts the game at half past twelve and turns off the spawning of
 * cars before a test begins its ride.
 */
using Vardelo.Content;
using Vardelo.Playtest;

namespace Vardelo.Scenarios;

public sealed class CityRideTests : IDisposable
{
    private readonly GameDriver game;
    private readonly CityRide ride;

    public CityRideTests()
    {
        game = new GameDriver(CityRide.Setup, new DateTime(2026, 5, 4, 12, 30, 0));
        ride = new CityRide(game);
        CarObjectManager.Instance!.ChangeSpawnState(false);
    }

    private static Vector3 Bike => PlayerManager.Required.vehicle.tr.Position;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_ramp_throws_the_bike_and_lands_it_on_the_road_before_its_coins()
    {
        foreach (var ramp in CitySpots.Ramps)
        {
            int coins = DataBaseManager.Instance.CurrencyData.money;
            // The line runs from 60 before the ramp to 30 past the length of the flight, so it
            // takes in the run-up, the jump and the landing.
            var (highest, line) = (0f, new Route([ramp.Ahead(-60).Point, ramp.Ahead(CitySpots.RampFlight + 30).Point]));
            ride.Begin(line);
            Input.Press(Key.Up);
            // The 900 frames are a limit for a bike that gets stuck and never reaches the end of
            // the line.
            for (int frame = 0; frame < 900 && line.DistanceAlong(Bike.OnMap()) < line.Length; frame++)
            {
                game.Step();
                highest = MathF.Max(highest, Bike.Y);
            }

            // Merely rolling over the ramp would reach about its own height, so half a unit more
            // shows a real jump.
            Assert.InRange(highest, Ramp.Height + 0.5f, 10);
            Assert.InRange(Bike.Y, -0.1f, 0.1f);
            Assert.True(DataBaseManager.Instance.CurrencyData.money > coins, $"No coin after the ramp at {ramp.Point}");
        }
    }

    [Fact]
    public void At_noon_the_call_to_prayer_sounds_from_the_mosque_nearby()
    {
        var sources = AudioMainManager.Instance!.azanManager!.Audios;
        Assert.DoesNotContain(sources, source => source.IsPlaying);

        ride.Begin(CityPlan.RouteThrough(Junction.MosqueSquare, Junction.Carpets));
        game.RunUntil(() => sources[0].IsPlaying, withinSeconds: 120);
    }
}
