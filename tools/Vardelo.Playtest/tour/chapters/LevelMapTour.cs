/*
 * Pictures the mode and level pages twice over: first as a returning player finds them, then after
 * experience, medals and a high score are written to the store. Visit clicks, waits a second and
 * takes the picture.
 */
using static Vardelo.DataBaseManager.LevelDataStruct;

namespace Vardelo.Playtest;

internal sealed class LevelMapTour : ITourChapter
{
    private static DataBaseManager Store => DataBaseManager.Instance;

    public void Walk(Tour tour)
    {
        using var game = tour.Start(LevelPlay.Returning());
        Visit("menu.play", "modes-locked");
        game.Tap(Key.Escape);

        Store.CurrencyData.Add(300, CurrencyTypes.XP);
        // Zip stops at the shorter list, so just the first three levels get a medal, in this
        // order.
        foreach (var (level, medal) in Store.levelCategoryData[0].levels.Zip([Gold, Silver, Boronze]))
            level.SetDegree(medal);
        Store.GamesDB.PistTimeTrial.Games[0].Statistic.highScore = 4870;
        Visit("menu.play", "modes");
        Visit("mode.missions", "chapter");
        game.Click("Tile4");
        Visit("common.next", "briefing");
        game.Tap(Key.Escape);
        // Two chapters are passed without a picture; the third click reaches the locked one.
        game.Click("map.next");
        game.Click("map.next");
        Visit("map.next", "chapter-locked");
        game.Tap(Key.Escape);

        foreach (string mode in (string[])["gun", "freeRide", "timeTrial", "range"])
        {
            Visit($"mode.{mode}", mode);
            // Goes back to the page of modes, where the next button is.
            game.Tap(Key.Escape);
        }

        void Visit(string button, string picture)
        {
            game.Click(button);
            game.Run(1);
            tour.Picture(picture);
        }
    }
}
