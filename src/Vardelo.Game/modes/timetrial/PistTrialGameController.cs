/*
 * Drives a time-trial run through two coroutines and a frame-by-frame clock. OnStart runs
 * CountDown, which sets up the bike, camera and HUD and ends in Go; from then on startTimer lets
 * OnFrame add to recordNow. EndGame stops the clock, grades and rewards the run, and starts
 * PullUp, which opens the result page and leaves the mode. gameEnd tells OnDestroy whether the run
 * was finished or abandoned.
 */
using static Vardelo.InPlay;
using ResourceID = Vardelo.GameAnalyticsHelper.ResourceID;
using Tracks = Vardelo.DataBaseManager.GamesBDClass.PistTimeTrialClass;

namespace Vardelo.Core.MiniGames;

/// <summary>One run on a time-trial track, from the countdown to the result page.</summary>
public sealed class PistTrialGameController : BehaviourSinglton<PistTrialGameController>
{
    private const string AnalyticsMode = "TimeTrial";
    private const int GridView = 6;
    private const int FirstCountView = 5;
    private const int SecondCountView = 3;
    private const int FinishView = 4;
    private const int SettlingFrames = 3;
    private const float ResultDelay = 0.1f;

    /// <summary>A track's rewards are booked under the first of these that its name contains.</summary>
    private static readonly ResourceID[] TrackIDs =
    [
        ResourceID.Hartford,
        ResourceID.Pulsar,
        ResourceID.Suzuki,
        ResourceID.VR,
        ResourceID.Honda750,
        ResourceID.CBR,
    ];

    public SFXSelector counDownClip = new();
    public SceneObject? startPointPlayer;
    public bool gameEnd;
    public float countDownShowTimeEachSpr = 1;

    /// <summary>Seconds between the turn at the finish and the bike's stop.</summary>
    public float delayPauseGameAfterTurnBack = 1.5f;

    /// <summary>The run's time in seconds.</summary>
    public float recordNow;
    public bool startTimer;

    /// <summary>
    /// GetCurGame is null until SelectIndex has chosen a track, so one must be chosen before this
    /// controller starts.
    /// </summary>
    private static Tracks.GameDBClass Track => PistTimeTrialManager.Required.GetCurGame!;
    private static PistTrialGameHUDController TrialHud => PistTrialGameHUDController.Required;

    private string TrackName => Object.Root.Name;

    /// <summary>The finish line. Only the first crossing of a run counts.</summary>
    public void EndGame()
    {
        // Go raises startTimer and the first crossing lowers it, so touching the line during the
        // countdown does nothing either.
        if (!startTimer)
            return;

        (startTimer, gameEnd) = (false, true);
        bool isNewBest = RecordTime();
        CameraPresets.ChangeCustomCam(FinishView);
        Bike.ZeroSpeed();

        // A time too good to be true counts as a silver one.
        if (Track.GoldState.value - Track.percentGoldHacked * Track.GoldState.value / 100 > (int)recordNow)
            recordNow = Track.SilverState.value;

        int seconds = (int)recordNow;
        var (degree, reward) = Grade(seconds);
        reward.AddReward(TrackID());

        // The header's shortcut in the pause may have chosen another board since the start.
        ScrLeaderboardManager.Instance?.SetState(Track.LeaderboardName);
        // highScore is kept in hundredths and is cut to whole seconds to match the run's time:
        // 6234 becomes 62. RecordTime has already run, so a new best is the one shown.
        UIMiniGameStateController.Required.SetState(
            degree,
            seconds,
            Track.Statistic.highScore / 100,
            reward.rewardCoin,
            reward.rewardTimeOff,
            true,
            isNewBest,
            true
        );
        Store.Save(true);

        Run(PullUp());
        GameAnalyticsHelper.ProgressTimeTrialComplete(AnalyticsMode, TrackName, degree);
        PlayedTime.Report(AnalyticsMode, recordNow);
    }

    protected override void OnStart() => Run(CountDown());

    protected override void OnFrame()
    {
        if (startTimer)
            recordNow += Clock.Delta;
        TrialHud.SetRecordNow(recordNow);

        // A medal is struck out during the whole second that equals its limit: with gold at 60,
        // from 60.0 until just under 61. Repeated calls in that second only show the same cross
        // again. This agrees with Grade, where 60 no longer earns gold.
        int seconds = (int)recordNow;
        if (seconds == Track.GoldState.value)
            TrialHud.RewardFailed(Tracks.RewardDataClass.RewardTypeEnum.Gold);
        else if (seconds == Track.SilverState.value)
            TrialHud.RewardFailed(Tracks.RewardDataClass.RewardTypeEnum.Silver);
        else if (seconds == Track.BoronzeState.value)
            TrialHud.RewardFailed(Tracks.RewardDataClass.RewardTypeEnum.Boronze);
    }

    /// <summary>
    /// Being destroyed before the finish counts as a failed run, including during the countdown,
    /// and the time ridden so far is still reported.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (gameEnd)
            return;

        GameAnalyticsHelper.ProgressTimeTrialFail(AnalyticsMode, TrackName);
        PlayedTime.Report(AnalyticsMode, recordNow);
    }

    /// <summary>
    /// Limits are exclusive and tried from gold down: with gold at 60 and silver at 75, 59.9
    /// arrives as 59 and takes gold, while 60 takes silver. Past bronze the degree is 0 and a share
    /// of the entry price is paid back: a price of 200 at 25 percent gives 50.
    /// </summary>
    private static (int Degree, Tracks.RewardDataClass Reward) Grade(int seconds) =>
        seconds < Track.GoldState.value ? (1, Track.GoldState)
        : seconds < Track.SilverState.value ? (2, Track.SilverState)
        : seconds < Track.BoronzeState.value ? (3, Track.BoronzeState)
        : (0, new() { rewardCoin = Track.pricePlay * Track.loseRewardPrecent / 100 });

    /// <summary>
    /// Takes the index of the picture whose time has just run out; the third returns the default
    /// camera, and later ones leave it there.
    /// </summary>
    private static void MoveCameraAfter(int count)
    {
        if (count == 0)
            CameraPresets.ChangeCustomCam(FirstCountView);
        else if (count == 1)
            CameraPresets.ChangeCustomCam(SecondCountView);
        else if (count == 2)
            CameraPresets.DefaultCam();
    }

    private IEnumerable<Wait> CountDown()
    {
        TapsellForcePlayer.Instance?.Request();
        ScrLeaderboardManager.Instance?.SetState(Track.LeaderboardName);
        CameraPresets.ChangeCustomCam(GridView);
        if (startPointPlayer is not null)
            Officer.visualVehicle.SetPoint(startPointPlayer);
        // The bike stays disabled through the whole countdown, until Go enables it.
        Officer.DisableVehicleKeepCamera();
        Bike.ZeroSpeed();
        for (int frame = 0; frame < SettlingFrames; frame++)
            yield return Wait.EndOfFrame;

        TrialHud.DisconnectInputUI = true;
        AudioMainManager.Instance?.StopMusic();
        counDownClip.Play();
        TrialHud.Init(
            Track.Statistic.highScore,
            Track.GoldState.value,
            Track.SilverState.value,
            Track.BoronzeState.value
        );
        // Each picture stands for countDownShowTimeEachSpr seconds before the camera moves, so
        // three pictures at 1 second start the clock after 3. Without pictures Go follows at once.
        for (int count = 0; count < TrialHud.CountDownSprCount; count++)
        {
            TrialHud.SetCountDownState(count);
            yield return Wait.Seconds(countDownShowTimeEachSpr);
            MoveCameraAfter(count);
        }

        Go();
    }

    private void Go()
    {
        // The count is one past the last index, which makes the HUD hide the countdown picture.
        TrialHud.SetCountDownState(TrialHud.CountDownSprCount);
        Officer.EnableVehicle();
        TrialHud.DisconnectInputUI = false;
        (startTimer, gameEnd) = (true, false);
        AudioMainManager.Instance?.PlayMusic();
        AudioMainManager.Instance?.MusicVolume(false);
        GameAnalyticsHelper.ProgressTimeTrialStart(AnalyticsMode, TrackName);
    }

    /// <summary>Counts the run and says whether its time is a new best.</summary>
    private bool RecordTime()
    {
        var statistic = Track.Statistic;
        // Whole seconds and fraction are converted apart and truncated: 62.347 gives 6200 + 34 =
        // 6234.
        int hundredths = (int)recordNow * 100 + (int)(recordNow % 1 * 100);
        // A highScore of -1 means no time yet, so the first finish is a new best; equalling the
        // best is not.
        bool isNewBest = statistic.highScore == -1 || hundredths < statistic.highScore;
        statistic.playCount++;
        if (isNewBest)
            statistic.highScore = hundredths;
        return isNewBest;
    }

    /// <summary>
    /// The match is case-sensitive, and a track that fits no entry is booked under Pist.
    /// </summary>
    private ResourceID TrackID() =>
        TrackIDs.FirstOrDefault(id => TrackName.Contains(id.ToString(), StringComparison.Ordinal), ResourceID.Pist);

    /// <summary>
    /// Waits for the turn to play out before disabling the bike. gameEnd is already true here, so
    /// if leaving the mode destroys this controller, OnDestroy reports no failure.
    /// </summary>
    private IEnumerable<Wait> PullUp()
    {
        Officer.TurnBackActive();
        yield return Wait.Seconds(delayPauseGameAfterTurnBack);
        Officer.DisableVehicleKeepCamera();
        yield return Wait.Seconds(ResultDelay);
        UIManager.ChangePage(PagesEnum.MiniGameState);
        Modes.ExitTypeNow(GameTypesManager.GameTypeEnum.PistTimeTrial);
    }
}
