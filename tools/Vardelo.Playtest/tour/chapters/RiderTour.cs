/*
 * Pictures the officer shooting, speeding, leaning, braking, standing and falling, in one ride.
 * The pilot brings the bike up to speed, then is released, and keys pressed by the script do the
 * rest. The order matters, since each movement starts from the speed and position that the last
 * one left.
 */
using Vardelo.Content;
using Vardelo.Core.Vehicle;
using static Vardelo.Content.Junction;

namespace Vardelo.Playtest;

/// <summary>The officer's movements, as the player sees them.</summary>
internal sealed class RiderTour : ITourChapter
{
    private static Route Course =>
        CityPlan.LapThrough(
            PoliceStation,
            Hotel,
            SunSquare,
            ClockTower,
            Coppersmiths,
            SpiceMarket,
            MosqueSquare,
            Goldsmiths,
            Terminal,
            Foundry,
            Silos,
            Depot
        );

    public void Walk(Tour tour)
    {
        using var game = tour.Start(CityRide.Setup);
        var ride = new CityRide(game) { Pilot = new() { UsesNitro = false } };
        var player = PlayerManager.Required;
        ride.Begin(Course);
        ride.Ride(2);
        // Fires the animation directly; the picture follows 0.35 seconds into it.
        player.vehicle.animator!.Fire("Shooting1");
        ride.Ride(0.35);
        tour.Picture("shooting");

        // From here on keys are pressed by hand, and the pilot must not hold any.
        ride.Pilot.Release();
        PictureHolding("nitro", 1.1, Key.Up, Key.N);
        PictureHolding("leaning", 0.3, Key.Left);

        ride.SetLook(Look.Night);
        game.Tap(Key.Q);
        PictureHolding("braking-with-siren", 0.4, Key.Down);

        ride.SetLook(Look.Day);
        PictureHolding("stopped", 3, Key.Down);

        // The bike has just stopped, so it gets a second of throttle before the rider is thrown.
        game.Hold(1, Key.Up);
        player.vehicle.Off(MotorVehicleController.OffTypeEnum.Default);
        game.Run(0.4);
        tour.Picture("thrown");
        game.Run(1.2);
        tour.Picture("fallen");

        // The keys are still down when the picture is taken. The last step lets the game notice
        // their release before the next movement.
        void PictureHolding(string name, double seconds, params Key[] keys)
        {
            foreach (var key in keys)
                Input.Press(key);
            game.Run(seconds);
            tour.Picture(name);
            foreach (var key in keys)
                Input.Release(key);
            game.Step();
        }
    }
}
