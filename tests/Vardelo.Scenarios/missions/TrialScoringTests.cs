/*
 * Checks how a time trial is scored, paid, displayed and restarted. The scoring test builds a
 * track and HUD from bare objects and sets the recorded time directly, while the other two enter
 * the first listed track. All of them wait for startTimer on the trial controller before they act,
 * and each owns a GameDriver that is disposed at its end. Times are held in seconds during the run
 * and as whole hundredths in the statistics.
 */
using Vardelo.Content;
using Vardelo.Playtest;
using Tracks = Vardelo.DataBaseManager.GamesBDClass.PistTimeTrialClass;

namespace Vardelo.Scenarios;

/// <summary>The time trial's rules, on a track that is nothing but its clock.</summary>
public class TrialScoringTests
{
    /// <summary>
    /// The limits are 90, 110 and 130 seconds for 300, 200 and 100 coins. 85.437 earns gold and is
    /// stored as 8543, cut off rather than rounded. 80.5 lies below 81, which is gold less 10 per
    /// cent, and gets only 100, though it is still recorded. Exactly 130 misses the last medal and
    /// returns 25, half of the price of 50.
    /// </summary>
    [Theory]
    [InlineData(85.437f, 8543, 300)]
    [InlineData(80.5f, 8050, 100)]
    [InlineData(109.75f, 10975, 200)]
    [InlineData(130f, 13000, 25)]
    public void The_finish_pays_by_the_time_and_only_for_the_first_crossing(float seconds, int best, int paid)
    {
        using var game = new GameDriver(LevelPlay.Returning());
        game.Run(0.5);
        var track = StartBareTrack();
        game.RunUntil(() => PistTrialGameController.Instance is { startTimer: true });
        var run = PistTrialGameController.Required;
        // Read once the timer runs, so that anything charged on the way in stays out of the
        // difference.
        int coins = DataBaseManager.Instance.CurrencyData.Money;

        run.recordNow = seconds;
        run.EndGame();
        game.Run(0.5);
        // The second crossing must change neither the coins nor the play count.
        run.EndGame();
        game.Run(3);

        Assert.Equal(paid, DataBaseManager.Instance.CurrencyData.Money - coins);
        Assert.Equal((best, 1), (track.Statistic.highScore, track.Statistic.playCount));
        Assert.Equal(PagesEnum.MiniGameState, UIManager.LastPage);
        Assert.False(run.IsAlive() || PlayerManager.Required.vehicle.SavePositionData.exist);

        game.Tap(Key.Escape);
        Assert.False(UIPopUpController.isOpen, "Escape on the result page asked to quit the game");
    }

    [Fact]
    public void The_countdown_shows_the_best_time_to_the_hundredth_that_was_recorded()
    {
        using var game = new GameDriver(LevelPlay.Returning());
        // 7557 hundredths are 75.57 seconds, shown as 1:15:57. The value is set before the track
        // is entered so that its HUD can pick it up.
        DataBaseManager.Instance.GamesDB.PistTimeTrial.Games[0].Statistic.highScore = 7557;
        game.EnterTrack(TimeTrials.Tracks[0]);
        game.RunUntil(() => PistTrialGameController.Instance is { startTimer: true });

        Assert.Equal("1:15:57", PistTrialGameHUDController.Required.bestRecordTxt.Text);
    }

    [Fact]
    public void A_restart_pressed_as_the_result_opens_brings_no_video_into_the_next_countdown()
    {
        using var game = new GameDriver(LevelPlay.Returning());
        game.EnterTrack(TimeTrials.Tracks[0]);
        game.RunUntil(() => PistTrialGameController.Instance is { startTimer: true });

        // Past the forced video's first minute, with a video loaded by the countdown.
        game.Run(61);
        Assert.True(TapsellManager.Instance.available);

        PistTrialGameController.Required.EndGame();
        game.RunUntil(() => UIManager.LastPage == PagesEnum.MiniGameState);
        game.Step(5);
        game.Tap(Key.Enter);
        Assert.Equal(PagesEnum.HUD, UIManager.LastPage);

        bool videoInNextRun = false;
        for (int frame = 0; frame < 60 * 4; frame++)
        {
            // The flag accumulates over 240 frames because a video seen in one frame may be gone
            // by the last. Requiring gameEnd to be false limits it to the new run.
            game.Step();
            videoInNextRun |=
                TapsellManager.Instance.IsShowingVideo && PistTrialGameController.Instance is { gameEnd: false };
        }
        Assert.False(videoInNextRun, "the result page's video played in the next run's countdown");
    }

    private static Tracks.GameDBClass StartBareTrack()
    {
        var tracks = DataBaseManager.Instance.GamesDB.PistTimeTrial;
        var track = tracks.Games[0];
        (track.resourceName, tracks.nameInResourceHUD) = ("BareTrack", "BareHud");
        (track.pricePlay, track.loseRewardPrecent, track.percentGoldHacked) = (50, 50, 10);
        track.GoldState = new() { value = 90, rewardCoin = 300 };
        track.SilverState = new() { value = 110, rewardCoin = 200 };
        track.BoronzeState = new() { value = 130, rewardCoin = 100 };
        // The templates must be registered under the folder plus the names set above, and before
        // PlayTypeNow, which starts the trial.
        Assets.AddTemplate(
            Tracks.AddressFolderInResource + "BareTrack",
            () => new SceneObject("BareTrack").With(new PistTrialGameController())
        );
        Assets.AddTemplate(Tracks.AddressFolderInResource + "BareHud", BareHud);

        new SceneObject("Trial").Wake().Add(new PistTimeTrialManager()).SelectIndex(0);
        UIManager.ChangePage(PagesEnum.HUD);
        GameTypesManager.Required.PlayTypeNow(GameTypesManager.GameTypeEnum.PistTimeTrial);
        return track;
    }

    private static SceneObject BareHud()
    {
        var hud = new SceneObject("BareHud");
        var (label, picture) = (hud.Child("Label").Add(new Label()), hud.Child("Picture").Add(new PictureView()));
        // One label, one picture and one medal fill all the fields, so the last write wins and
        // this HUD cannot be used to check a single text.
        var medal = new PistTrialGameHUDController.RewardDataClass { valueTxt = label, deleteImg = picture };
        return hud.With(
            new PistTrialGameHUDController
            {
                HUDRoot = CanvasRect.Of(hud),
                countDownImg = picture,
                bestRecordTxt = label,
                recordNowTxt = label,
                disconnectInputUIImg = picture,
                RewardGold = medal,
                RewardSilver = medal,
                RewardBoronze = medal,
            }
        );
    }
}
