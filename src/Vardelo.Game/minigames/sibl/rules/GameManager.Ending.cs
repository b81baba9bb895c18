using Vardelo.Core.MiniGames.Sibl.UI;
using static Vardelo.Core.MiniGames.Sibl.InRange;
using static Vardelo.DataBaseManager.LevelDataStruct;

namespace Vardelo.Core.MiniGames.Sibl;

public sealed partial class GameManager
{
    private const int PointsForEnemy = 3;
    private const int PenaltyForFriend = 4;

    private Routine? ending;

    /// <summary>The highest level index that was ever played to its end.</summary>
    private int levelRecord;

    /// <summary>The best total of this range; -1 while there is none.</summary>
    public int scoreRecordInt { get; private set; }

    /// <summary>The total of this visit.</summary>
    public int scoreOveralInt { get; private set; }

    private int GetMedal
    {
        get
        {
            if (enemyKillCounter >= LVLNow.GetEnemyNumber(GoldPercent))
                return Gold;
            if (enemyKillCounter >= LVLNow.GetEnemyNumber(SilverPercent))
                return Silver;
            return enemyKillCounter >= LVLNow.GetEnemyNumber(BoronzePercent) ? Boronze : NoMedal;
        }
    }

    private int GetMoney(int medal) =>
        medal switch
        {
            Gold => LVLNow.degree1_Money,
            Silver => LVLNow.degree2_Money,
            Boronze => LVLNow.degree3_Money,
            _ => 0,
        };

    // The medal's number multiplies, so bronze counts three times what gold does. Saved records and boards rest on it.
    private int ComputeScore() =>
        GetMedal * (PointsForEnemy * enemyKillCounter - bulletFailedCounter - PenaltyForFriend * FriendKillCounter);

    private void ReadRecords()
    {
        var saved = SiblGameManager.Record.Statistic;
        levelRecord = saved.lvl;
        scoreRecordInt = saved.highScore <= SibleHack ? saved.highScore : 0;
    }

    private IEnumerable<Wait> CheckNextLevel()
    {
        Sound(AudioManager.State.EndGame);
        myThread.Stop();
        yield return Wait.Seconds(delayEndLvL);

        Shooter.PlayerEnd();
        int medal = GetMedal;
        prizeMoney += GetMoney(medal);
        Currency.Add(prizeMoney, CurrencyTypes.Coin, GameAnalyticsHelper.ResourceItems.Sibl, BookingId);
        Prizes.EndPrizeLevel();

        int score = ComputeScore();
        scoreOveralInt += Math.Max(0, score);
        bool newHighScore = KeepHighScore();
        KeepLevelRecord();

        RangeHud.Hide();
        ShowResult(medal, score, scoreOveralInt, prizeMoney, newHighScore);
        GameAnalyticsHelper.ProgressSiblComplete(ChapterName, LevelName, medal);
        PlayedTime.Report("Sibl", playedTime);
    }

    private void FailedLevel()
    {
        // A friend shot in the wait after the last enemy fails the level for good: left to run, the ending would pay
        // for it and open the won page over the failed one.
        ending?.Stop();
        myThread.Stop();
        Shooter.PlayerEnd();
        Prizes.EndPrizeLevel();

        int score = ComputeScore();
        ShowResult(NoMedal, score, scoreOveralInt + score, rewardCoin: 0, newHighScore: false);
        GameAnalyticsHelper.ProgressSiblFail(ChapterName, LevelName);
        PlayedTime.Report("Sibl", playedTime);
    }

    private bool KeepHighScore()
    {
        if (scoreOveralInt <= scoreRecordInt || scoreOveralInt >= SibleHack)
            return false;

        SiblGameManager.Record.Statistic.highScore = scoreRecordInt = scoreOveralInt;
        SiblGameManager.Record.Save();
        return true;
    }

    private void KeepLevelRecord()
    {
        if (lvlCounter <= levelRecord)
            return;

        SiblGameManager.Record.Statistic.lvl = levelRecord = lvlCounter;
        SiblGameManager.Record.Save();
    }

    private void ShowResult(int medal, int score, int total, int rewardCoin, bool newHighScore) =>
        UIStatisticController.Required.SetState(
            medal,
            score,
            total,
            scoreRecordInt,
            rewardCoin,
            win: medal != NoMedal,
            newHighScore,
            enemyKillCounter,
            FriendKillCounter,
            bulletFailedCounter
        );
}
