/*
 * Takes a returning player through a free ride: the menu pages, the start, a trail of coins, the
 * end of the time and the way back to the refill page. Walk first sets the player's level and the
 * timer in the store, because the menu path that follows depends on them.
 */
using Vardelo.Content;

namespace Vardelo.Playtest;

/// <summary>A free ride from its page to the end of the day's time, and the offer of more.</summary>
internal sealed class FreeRideTour : ITourChapter
{
    private static DataBaseManager Store => DataBaseManager.Instance;
    private static Vector3 Bike => PlayerManager.Required.vehicle.tr.Position;

    public void Walk(Tour tour)
    {
        using var game = tour.Start(LevelPlay.Returning());
        game.Run(0.5);
        LevelPlay.KeepDry();
        LevelPlay.ReachPlayerLevel(Store.GamesDB.Freeride.neededLevel);
        Store.FreeRide.SetTimer(50, save: true);
        Click(game, "menu.play mode.freeRide Tile1 common.next");
        tour.Picture("briefing");
        Click(game, "common.play");
        tour.Picture("start");
        Coins(tour, game);

        // Leaves one second on the clock, so that the two-second run passes the end.
        FreeRideManager.Required.freeTime = 1;
        game.Run(2);
        tour.Picture("time-up");
        Click(game, "common.ok menu.play mode.freeRide Tile1 common.next common.play");
        tour.Picture("refill");
    }

    private static void Coins(Tour tour, GameDriver game)
    {
        var trails = Scenes.Roots.Select(root => root.Find("CoinTrails")).First(found => found is not null)!;
        // Picks the nearest coin among those well ahead, so the rider needn't turn round.
        var coin = trails.Children.Select(each => each.Position).Where(IsAhead).MinBy(Away);
        var rider = new Autopilot { UsesNitro = false, SpeedLimit = 20 };
        rider.RideTo(coin);
        // The condition also does the driving: Drive is called at each check, and the ride ends
        // within 10 of the coin.
        game.RunUntil(
            () =>
            {
                rider.Drive();
                return Away(coin) < 10;
            },
            withinSeconds: 40
        );
        tour.Picture("coins");
        rider.Release();

        static float Away(Vector3 point) => Vector3.Distance(point, Bike);
        // Counts only the distance along the bike's heading: a coin 30 ahead and 40 to the side
        // scores 30 and passes, though it is 50 away.
        static bool IsAhead(Vector3 point) => Vector3.Dot(point - Bike, PlayerManager.Required.vehicle.tr.Forward) > 25;
    }

    private static void Click(GameDriver game, string controls)
    {
        // Names are parted at spaces, so a control with a space in its name can't be passed here.
        // The game runs for a second only after the last click.
        foreach (string control in controls.Split(' '))
            game.Click(control);
        game.Run(1);
    }
}
