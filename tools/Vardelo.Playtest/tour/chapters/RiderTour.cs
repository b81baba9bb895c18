using Vardelo.Content;
using Vardelo.Core.Vehicle;

namespace Vardelo.Playtest;

/// <summary>The officer's movements, as the player sees them.</summary>
internal sealed class RiderTour : ITourChapter
{
    public void Walk(Tour tour)
    {
        using var game = tour.Start(CityRide.Setup);
        var ride = new CityRide(game);
        var player = PlayerManager.Required;
        ride.Begin(BenchCommand.Course);
        ride.Ride(2);
        player.vehicle.animator!.Fire("Shooting1");
        ride.Ride(0.35);
        tour.Picture("shooting");

        ride.Pilot.Release();
        game.Hold(0.8, Key.Up, Key.N);
        tour.Picture("nitro");
        game.Hold(0.3, Key.Left);
        tour.Picture("leaning");

        ride.SetLook(Look.Night);
        game.Tap(Key.Q);
        game.Hold(0.4, Key.Down);
        tour.Picture("braking-with-siren");

        ride.SetLook(Look.Day);
        game.Hold(3, Key.Down);
        tour.Picture("stopped");

        game.Hold(1, Key.Up);
        player.vehicle.Off(MotorVehicleController.OffTypeEnum.Default);
        game.Run(0.4);
        tour.Picture("thrown");
        game.Run(1.2);
        tour.Picture("fallen");
    }
}
