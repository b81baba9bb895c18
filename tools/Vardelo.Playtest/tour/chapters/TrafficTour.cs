/*
 * Pictures traffic from behind: three times when a car happens to be near, then once with the
 * siren on, when a car is giving way. The pilot's speed is limited, and RideUntil waits for
 * IsJustAhead to find a car in view.
 */
using Vardelo.Content;
using static Vardelo.Content.Junction;

namespace Vardelo.Playtest;

internal sealed class TrafficTour : ITourChapter
{
    public void Walk(Tour tour)
    {
        using var game = tour.Start(CityRide.Setup);
        var ride = new CityRide(game)
        {
            Pilot = new Autopilot { SpeedLimit = 22, UsesNitro = false },
        };
        var traffic = CarObjectManager.Instance!;
        ride.Begin(CityPlan.RouteThrough(PoliceStation, SunSquare, Fountain, MosqueSquare, TowerSquare));

        foreach (string picture in new[] { "first", "second", "third" })
        {
            // Seven seconds pass before the next search, which keeps the pictures from showing the
            // same moment.
            ride.Ride(7);
            ride.RideUntil(() => traffic.carsSpawnedDynamic.Exists(IsJustAhead));
            tour.Picture(picture);
        }

        PlayerManager.Required.SirenChangeState(true);
        ride.Ride(2);
        // Looks for a car near the bike whose agent has TurnsObject off; cars without an agent
        // don't count.
        ride.RideUntil(() =>
            traffic.trafficCars.Any(car => car.agent is { TurnsObject: false } && IsJustAhead(car.tr))
        );
        tour.Picture("pulling-aside");
    }

    /// <summary>
    /// Measured from the bike's own axes: 10 to 22 ahead and less than 9 to either side. A car at Z
    /// 15 and X -3 counts; one at Z 25 doesn't, nor does one that is off.
    /// </summary>
    private static bool IsJustAhead(SceneObject car) =>
        car.On && PlayerManager.Required.vehicle.tr.PointToLocal(car.Position) is { Z: > 10 and < 22, X: > -9 and < 9 };
}
