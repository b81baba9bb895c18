namespace Vardelo.Playtest;

internal sealed class SplashTour : ITourChapter
{
    public void Walk(Tour tour)
    {
        // Only a returning player is kept waiting when there is nothing left to load.
        using var game = tour.Start();
        game.Restart();
        game.Run(1.5);
        tour.Picture("title");
    }
}
