namespace Vardelo.Playtest;

internal sealed class SplashTour : ITourChapter
{
    public void Walk(Tour tour)
    {
        using var game = tour.Start();
        game.Run(1.5);
        tour.Picture("title");
    }
}
