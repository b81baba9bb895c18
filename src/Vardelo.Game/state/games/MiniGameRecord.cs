namespace Vardelo;

/// <summary>One track or range game: what it costs, and how the player has done in it.</summary>
public abstract class MiniGameRecord(string keyPrefix, string folder)
{
    public const int NoScore = -1;

    /// <summary>The name that the player sees.</summary>
    public string name = "";

    /// <summary>The name of its template, and part of its keys.</summary>
    public string resourceName = "";

    public string nameInResourceImgGame = "";
    public ScrLeaderboardManager.LeaderBoardState LeaderboardName;
    public string descriptionLevelInfo = "";
    public bool bought;
    public int price;
    public int pricePlay;
    public bool _lock;
    public StatisticDataClass Statistic = new();

    public Picture? GetImgGame => Assets.Find<Picture>($"{folder}Imgs/{nameInResourceImgGame}");

    private protected string KeyBase => keyPrefix + resourceName;

    private string BoughtKey => KeyBase + "Bought_";
    private string HighScoreKey => KeyBase + "HighScore_";
    private string PlayCountKey => KeyBase + "PlayCount_";

    public void Purchase()
    {
        bought = true;
        Save();
    }

    public void Load() => VisitKeys(SavedFields.Loading);

    public void Save()
    {
        VisitKeys(SavedFields.Saving);
        Prefs.Flush();
    }

    public virtual void DeleteData()
    {
        Prefs.Delete(BoughtKey);
        bought = false;
        DeletePlayCount();
        DeleteScore();
    }

    public void DeleteScore()
    {
        Prefs.Delete(HighScoreKey);
        Statistic.highScore = NoScore;
    }

    public void DeletePlayCount()
    {
        Prefs.Delete(PlayCountKey);
        Statistic.playCount = 0;
    }

    private protected virtual void VisitKeys(SavedFields saved)
    {
        saved.Field(BoughtKey, ref bought);
        saved.Field(HighScoreKey, ref Statistic.highScore);
        saved.Field(PlayCountKey, ref Statistic.playCount);
    }

    public sealed class StatisticDataClass
    {
        /// <summary>Points on the range; on a track the best time, in hundredths of a second.</summary>
        public int highScore = NoScore;

        public int playCount;

        /// <summary>The highest level reached on the range. Tracks have none.</summary>
        public int lvl;
    }
}
