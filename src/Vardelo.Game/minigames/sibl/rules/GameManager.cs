using Vardelo.Core.MiniGames.Sibl.UI;
using static Vardelo.Core.MiniGames.Sibl.AudioManager;
using static Vardelo.Core.MiniGames.Sibl.InRange;

namespace Vardelo.Core.MiniGames.Sibl;

/// <summary>One visit to a shooting range: an endless series of levels in which enemies are hit and friends spared.</summary>
public sealed partial class GameManager : SiblBehaviourSingleton<GameManager>
{
    /// <summary>No honest total comes this high, so none that does is kept as a record.</summary>
    public const int SibleHack = 50000;

    /// <summary>Played time up to this long is carried into the next level's report.</summary>
    private const float CarriedSeconds = 30;

    public string exitGameMessage = "Are you sure ?";

    /// <summary>The shares of a level's enemies, in percent, that earn each medal.</summary>
    public int GoldPercent,
        SilverPercent,
        BoronzePercent;

    /// <summary>Seconds from the last enemy's showing to the end of the level.</summary>
    public float delayEndLvL = 1.2f;

    /// <summary>Coins won in this level: shot prizes, then the medal's money.</summary>
    public int prizeMoney;

    /// <summary>The chance, in percent, of a forced video on the way to the next level.</summary>
    public int tapsellPlayPercent = 50;

    private int degreeNow;
    private float playedTime;

    public int enemyKillCounter { get; private set; }
    public int FriendKillCounter { get; private set; }
    public int bulletFailedCounter { get; private set; }

    /// <summary>0 in the first level.</summary>
    public int lvlCounter { get; private set; }

    /// <summary>Playing a level again costs its silver reward.</summary>
    public int PriceResetValue => LVLNow.degree2_Money;

    public float GetAnimationSpeedNow => LVLNow.animationSpeed;

    private string ChapterName => Object.Root.Name;
    private string LevelName => (lvlCounter + 1).ToText();

    public void ShowLevelInfo()
    {
        LVLNow = LevelDataStruct.From(LVLFactorNow);
        prizeMoney = 0;
        UIMenuController.Required.Init(lvlCounter, LVLNow, GoldPercent, SilverPercent, BoronzePercent);
    }

    public void PlayLevel()
    {
        Shooter.PlayerStart();
        Sound(State.StartGame);
        Prizes.StartPrizeLevel();
        ObstacleManager.Required.ObstacleEnable();
        ForgetReportedTime();
        degreeNow = enemyKillCounter = FriendKillCounter = bulletFailedCounter = 0;
        StartThreads();
        RangeHud.Init(lvlCounter, (int)LVLNow.enemyShowNumber, LVLNow.FriendLimitKill, scoreOveralInt, scoreRecordInt);
        TapsellForcePlayer.Instance?.Request();
        GameAnalyticsHelper.ProgressSiblStart(ChapterName, LevelName);
    }

    public void ApplyNextLevel()
    {
        lvlCounter++;
        ForgetReportedTime();
        GrowLevel();
        TapsellPlay();
    }

    public void ExitGame() =>
        UIPopUpController.Show(
            exitGameMessage,
            () => InPlay.Modes.ExitTypeNow(GameTypesManager.GameTypeEnum.None),
            null
        );

    public void AddKillEnemy()
    {
        enemyKillCounter++;
        RangeHud.SetEnemyKill("{0}/{1}".Fill(enemyKillCounter, (int)LVLFactorNow.enemyShowNumber));
        if (GetMedal != degreeNow)
        {
            degreeNow = GetMedal;
            RangeHud.SetMedalState(degreeNow);
        }

        Sound(State.FireCorrect);
    }

    public void AddKillFriend()
    {
        FriendKillCounter++;
        RangeHud.SetFriendKill("{0}/{1}".Fill(FriendKillCounter, LVLFactorNow.FriendLimitKill));
        if (FriendKillCounter >= LVLNow.FriendLimitKill)
            FailedLevel();
        Sound(State.FireWrong);
    }

    public void AddCounterBulletFailed()
    {
        bulletFailedCounter++;
        Sound(State.FireFailed);
    }

    protected override void OnStart()
    {
        CollectTargets();
        LVLFactorNow = LevelDataFactorStruct.From(LVLDefault);
        ReadRecords();
        UIPurchaseController.Required.Show(SiblGameManager.Record.pricePlay, ShowLevelInfo);
        UIBaseController.Instance?.Hide();
        TimeManager.ResumeGame();
    }

    protected override void OnFrame()
    {
        myThread.Update(Clock.Time);
        playedTime += Clock.Delta;
    }

    private void ForgetReportedTime()
    {
        if (playedTime > CarriedSeconds)
            playedTime = 0;
    }

    private void TapsellPlay()
    {
        if (Dice.Range(0, 100) < tapsellPlayPercent)
            TapsellForcePlayer.Instance?.Play();
    }
}
