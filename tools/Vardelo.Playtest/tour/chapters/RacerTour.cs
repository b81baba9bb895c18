/*
 * Pictures one run of the traffic racer. LanePilot steers through the timed stops, then steering
 * ends and the run goes on until the rider is dead.
 */
namespace Vardelo.Playtest;

/// <summary>The traffic racer: its start, each quarter that it passes through, and a crash.</summary>
internal sealed class RacerTour : ITourChapter
{
    /// <summary>
    /// Seconds are readings of Clock.Time, not waits: "gate" comes 16.9 seconds after "gardens".
    /// The entries must therefore stay in rising order.
    /// </summary>
    private static readonly (string Name, float Seconds)[] Stops =
    [
        ("gardens", 5.6f),
        ("gate", 22.5f),
        ("bazaar", 33),
        ("mosque", 42.3f),
        ("downtown", 56),
    ];

    public void Walk(Tour tour)
    {
        using var game = tour.Start(LanePilot.Setup);
        game.Run(1);
        tour.Picture("start");

        var pilot = new LanePilot(game);
        foreach (var (name, seconds) in Stops)
        {
            pilot.RideUntil(() => Clock.Time > seconds);
            tour.Picture(name);
        }

        var rider = LanePilot.Player;
        // Runs the game without the pilot, so nobody avoids the traffic any more.
        game.RunUntil(() => !rider.IsAlive());
        game.Run(0.8);
        tour.Picture("crashed");
    }
}
