/*
 * Base for a table of mini games that passes buying, loading, saving and deleting on to its
 * records, each of which keeps its own keys.
 */
namespace Vardelo;

/// <summary>The tracks of the time trial, or the games of the shooting range.</summary>
public abstract class MiniGameTable<TGame>
    where TGame : MiniGameRecord
{
    public int neededLevel = 3;
    public string header = "";
    public TGame[] Games = [];

    public string[] GamesName => [.. Games.Select(game => game.name)];

    public void Purchase(int index)
    {
        // An index at or past the end buys nothing and raises no error.
        if (index < Games.Length)
            Games[index].Purchase();
    }

    public void Load() => Array.ForEach(Games, game => game.Load());

    public void Save() => Array.ForEach(Games, game => game.Save());

    public void DeleteData()
    {
        foreach (var game in Games)
        {
            // Each record clears its keys and fields before it is read again.
            game.DeleteData();
            game.Load();
        }
    }
}
