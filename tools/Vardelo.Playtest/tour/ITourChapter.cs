namespace Vardelo.Playtest;

/// <summary>The screens of one area of the game. The tour finds every class that implements this.</summary>
public interface ITourChapter
{
    void Walk(Tour tour);
}
