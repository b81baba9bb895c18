/*
 * Ends a level as a win or a failure, pays for it and fills the result page. Both outcomes pass
 * through TryEnd, which admits only the first and fixes the end time that the medal and the
 * consolation are worked out from. A win picks its degree, fits the reward to the medals already
 * on record, books it and only then records the new degree.
 */
using static Vardelo.InPlay;
using ResourceID = Vardelo.GameAnalyticsHelper.ResourceID;
using ResourceItems = Vardelo.GameAnalyticsHelper.ResourceItems;

namespace Vardelo;

public sealed partial class LevelController
{
    /// <summary>
    /// A lower number is a better medal, so "degree &gt;= Silver" means silver or worse.
    /// </summary>
    private const int Gold = 1;
    private const int Silver = 2;
    private const int Bronze = 3;
    private const int ChaptersKnownToAnalytics = 20;

    public RewardDataStruct GoldState;
    public RewardDataStruct SilverState;
    public RewardDataStruct BoronzeState;

    /// <summary>The most that a failure pays, in percent of the bronze experience.</summary>
    public int percentXPFailed = 60;

    /// <summary>The medal that the level held when this run began; 0 for none.</summary>
    public int bestAchivedDegree;
    public AdviceMessageDataStruct[] AdviceMessages = [];

    private bool hasEnded;

    private static UIMissionStateController ResultPage => UIMissionStateController.Required;

    /// <summary>
    /// Meaningful once TryEnd has set the end time. It can pass 100, and a level without a time
    /// budget gives 0 instead of dividing by zero.
    /// </summary>
    private float PercentUsed => LevelTime > 0 ? StatisticData.timeEndLevel * 100 / LevelTime : 0;

    public void EndLevel()
    {
        if (!TryEnd())
            return;

        // A tier's percent is the share of time that must be left over. With 40 for gold and 20
        // for silver, using 60 percent earns gold, 75 silver and 90 bronze; an overrun is still
        // bronze.
        int degree =
            PercentUsed <= 100 - GoldState.percent ? Gold
            : PercentUsed <= 100 - SilverState.percent ? Silver
            : Bronze;
        // This has to come before SetDegree: the reward depends on the record, and a first win
        // would otherwise be paid as a replay.
        var reward = RewardFor(degree);
        Book(reward);
        AddToLifetimeStatistics();
        lvlDB.SetDegree(degree);
        Store.Achivements.CheckThreeStarCount();
        Store.Save(true);

        ShowWin(degree, reward);
        GameAnalyticsHelper.ProgressMissionComplete(ChapterText, LevelText, degree);
        PlayedTime.Report(MissionType, StatisticData.timeEndLevel);
    }

    public void LevelFailed()
    {
        if (!TryEnd())
            return;

        // Continues and earlier missions can stretch a run past its budget; that earns nothing extra.
        float consolation = Maths.Clamp01(PercentUsed / 100) * (BoronzeState.earnedXP * percentXPFailed / 100f);
        // With 200 bronze experience and 60 percent, failing at half the budget pays 0.5 * 120 =
        // 60. The cast drops any fraction.
        Store.CurrencyData.Add((int)consolation, CurrencyTypes.XP, ResourceItems.Mission, ChapterID());
        Store.Save(true);

        TimeManager.PauseGame();
        UIManager.ChangePage(PagesEnum.MissionState);
        ResultPage.SetLoseState(
            0,
            (int)StatisticData.maxSpeed,
            StatisticData.accident,
            (int)PercentUsed,
            (int)StatisticData.traveledDistance,
            0,
            0
        );
        GameAnalyticsHelper.ProgressMissionFail(ChapterText, LevelText);
        PlayedTime.Report(MissionType, StatisticData.timeEndLevel);
    }

    /// <summary>Loses the level to a crash that no continue is offered for.</summary>
    public void FailAfterDeath()
    {
        // A level that has already ended must not have its mission failed afterwards. LevelFailed
        // needs no such check, because TryEnd turns a second ending away.
        if (!hasEnded && missions.Length > 0)
            activeMission.Failed();
        LevelFailed();
    }

    /// <summary>
    /// Shows an empty lose page without going through TryEnd, so nothing is paid or reported and
    /// the level is not ended.
    /// </summary>
    public void ApplyMissionFailed()
    {
        ResultPage.SetLoseState(0, 0, 0, 0, 0, 0, 0);
        UIManager.ChangePage(PagesEnum.MissionState);
    }

    /// <summary>Stops the level's clock and removes the level. False when it has already ended.</summary>
    private bool TryEnd()
    {
        if (hasEnded)
            return false;

        hasEnded = true;
        StatisticData.timeEndLevel = TimeRidden;
        // The callers go on reading this object's statistics and reward fields after this call.
        Object.Destroy();
        return true;
    }

    private RewardDataStruct RewardFor(int degree)
    {
        var tier = degree switch
        {
            Gold => GoldState,
            Silver => SilverState,
            _ => BoronzeState,
        };
        // With silver (2) on record, another silver or a bronze counts as a replay, while a gold
        // is paid in full.
        return AlreadyHolds(degree) ? tier.OnReplay(bestAchivedDegree) : tier;
    }

    /// <summary>Whether the level's record has this medal or a better one.</summary>
    private bool AlreadyHolds(int degree) =>
        lvlDB.goldDone
        || (degree >= Silver && lvlDB.silverDone)
        || (degree >= Bronze && lvlDB.boronzeDone)
        || (lvlDB.degree != 0 && lvlDB.degree <= degree);

    private void Book(RewardDataStruct reward)
    {
        var item = HasGunFight ? ResourceItems.MissionGun : ResourceItems.Mission;
        var id = ChapterID();
        Store.CurrencyData.Add(reward.earnedXP, CurrencyTypes.XP, item, id);
        Store.CurrencyData.Add(reward.rewardCoin, CurrencyTypes.Coin, item, id);
        Store.CurrencyData.Add(reward.earnedRank, CurrencyTypes.Rank, item, id);
        Store.FreeRide.AddFreeRideTime = reward.rewardTimeOff;
    }

    /// <summary>
    /// Chapter 7 gives Level_7, while 0 or 21 falls back to Level_1, as Enum.Parse throws on a name
    /// that the enum lacks.
    /// </summary>
    private ResourceID ChapterID() =>
        indexSession is >= 1 and <= ChaptersKnownToAnalytics
            ? Enum.Parse<ResourceID>($"Level_{indexSession}")
            : ResourceID.Level_1;

    // Deaths are left out: each went into the lifetime total as it happened.
    private void AddToLifetimeStatistics()
    {
        var lifetime = Store.CurrentStatistics;
        lifetime.MaxSpeed = StatisticData.maxSpeed;
        lifetime.traveledDistance += StatisticData.traveledDistance;
        lifetime.playedTimeInMission += StatisticData.timeEndLevel;
        lifetime.accidentCount += StatisticData.accident;
    }

    private void ShowWin(int degree, RewardDataStruct reward)
    {
        if (AdviceMessages.Length > 0)
        {
            var advice = Dice.Pick(AdviceMessages);
            ResultPage.SetAdviceMessage(advice.message, advice.clip, advice.img);
        }

        Officer.DisableVehicle();
        UIManager.ChangePage(PagesEnum.MissionState);
        ResultPage.SetWinState(
            reward.earnedXP,
            degree,
            (int)StatisticData.maxSpeed,
            StatisticData.accident,
            (int)PercentUsed,
            (int)StatisticData.traveledDistance,
            reward.rewardCoin,
            reward.rewardTimeOff
        );
    }

    /// <summary>A tip for the win page.</summary>
    public sealed class AdviceMessageDataStruct
    {
        public string name = "";
        public string message = "";
        public Picture? img;
        public SoundClip? clip;
    }
}
