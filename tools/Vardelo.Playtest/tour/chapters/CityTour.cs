/*
 * Rides through the city in one game and pictures its sights. For each entry of the table, Walk
 * plans a route through the listed junctions, begins it and rides until the bike has come far
 * enough along it.
 */
using Vardelo.Content;
using static Vardelo.Content.Junction;

namespace Vardelo.Playtest;

/// <summary>Each district and landmark, as the rider comes upon it.</summary>
internal sealed class CityTour : ITourChapter
{
    /// <summary>
    /// Distance is measured along the route, not from a junction: "bazaar" is taken once the bike
    /// is more than 40 along its way.
    /// </summary>
    private static readonly (string Name, Junction[] Way, float Distance)[] Sights =
    [
        ("sun-square", [Terminal, PostOffice, SunSquare, Bank], 140),
        ("downtown", [SunSquare, Cinema, TowerSquare], 70),
        ("bazaar-gate", [FuelStation, PostOffice, Coppersmiths], 140),
        ("bazaar", [Coppersmiths, SpiceMarket, Bathhouse], 40),
        ("great-mosque", [Bathhouse, SpiceMarket, MosqueSquare, Goldsmiths], 150),
        ("gardens", [ClockTower, Bakery, ParkGate], 45),
        ("park", [ParkGate, Fountain, Nightingale], 25),
        ("works", [Terminal, Foundry, Silos, CustomsExit], 190),
        ("ring-road", [ShrineExit, NorthGate, TowerGate], 170),
    ];

    public void Walk(Tour tour)
    {
        using var game = tour.Start(CityRide.Setup);
        var ride = new CityRide(game);
        foreach (var (name, way, distance) in Sights)
        {
            // The wait measures progress on this same route object, so the route begun and the one
            // measured can't differ.
            var route = CityPlan.RouteThrough(way);
            ride.Begin(route);
            ride.RideUntil(() => route.DistanceAlong(PlayerManager.Required.vehicle.tr.Position.OnMap()) > distance);
            tour.Picture(name);
        }
    }
}
