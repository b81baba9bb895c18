/*
 * Pictures the city from the bike in two rounds over one CityRide. ShowViews goes round the ring
 * road and changes the camera, then shows nitro and a stop; ShowLooks begins a new route for each
 * weather. The pilot steers in both, except where ShowViews takes over the controls.
 */
using Vardelo.Content;
using static Vardelo.Content.Junction;

namespace Vardelo.Playtest;

/// <summary>The city from the saddle: each look, weather and view.</summary>
internal sealed class RideTour : ITourChapter
{
    /// <summary>
    /// There is no look for snow: its entry uses Look.Day, and ShowLooks adds the snow by the
    /// entry's name. Renaming "snow" would lose it.
    /// </summary>
    private static readonly (string Name, Look Look, Junction[] Way)[] Weathers =
    [
        ("dust", Look.Dust, [PostOffice, FuelStation, Depot, CargoExit]),
        ("fog", Look.Fog, [Museum, School, Shrine, Cypress]),
        ("twilight", Look.Twilight, [PoliceStation, Hotel, SunSquare, ClockTower]),
        ("night", Look.Night, [NorthGate, Museum, Bank, SunSquare]),
        ("rain", Look.Storm, [WestGate, Teahouse, ClockTower, SunSquare]),
        ("snow", Look.Day, [GardenExit, RoseGarden, Pomegranate, Bakery, Bank]),
    ];

    private static Route RingRoad =>
        CityPlan.RouteThrough(CustomsExit, CargoExit, EastGate, StadiumExit, TowerGate, AirportExit);

    public void Walk(Tour tour)
    {
        using var game = tour.Start(CityRide.Setup);
        // Without nitro of its own, the pilot leaves that to the Shift key in ShowViews.
        var ride = new CityRide(game) { Pilot = new Autopilot { UsesNitro = false } };
        ShowViews(tour, game, ride);
        ShowLooks(tour, game, ride);
    }

    private static void ShowViews(Tour tour, GameDriver game, CityRide ride)
    {
        ride.Begin(RingRoad);
        ride.Ride(5);
        foreach (string view in (string[])["view-high", "view-first-person"])
        {
            game.Tap(Key.C);
            ride.Ride(1.5);
            tour.Picture(view);
        }

        // A third tap moves on from the first-person view before the nitro is shown.
        game.Tap(Key.C);
        // Held through the ride and the picture, and let go only afterwards.
        Input.Press(Key.Shift);
        ride.Ride(1.2);
        tour.Picture("nitro");

        Input.Release(Key.Shift);
        // The pilot lets go of its controls first, so that they don't work against the brake.
        ride.Pilot.Release();
        game.Hold(3, Key.Down);
        tour.Picture("view-stopped");
    }

    private static void ShowLooks(Tour tour, GameDriver game, CityRide ride)
    {
        foreach (var (name, look, way) in Weathers)
        {
            ride.SetLook(look, snow: name == "snow");
            ride.Begin(CityPlan.RouteThrough(way));
            if (look == Look.Night)
                game.Tap(Key.Q);
            ride.Ride(6);
            tour.Picture(name);
        }
    }
}
