namespace Vardelo.UI;

/// <summary>The result of a time trial.</summary>
public sealed class UIMiniGameStateController : ResultPage<UIMiniGameStateController>
{
    private const float SecondsBeforeVideo = 2;

    public required SceneObject newHighScoreEffectRoot;
    public required Label highScoreTxt;

    // The track's board, chosen as the trial ended: the header's board may be looked at over the result meanwhile.
    private ScrLeaderboardManager.LeaderBoardState? board;

    /// <summary>With <paramref name="timeBase"/>, the score and the record are whole seconds.</summary>
    public void SetState(
        int degree,
        int score,
        int highscore,
        int rewardCoin,
        int rewardTimeOff,
        bool win,
        bool newHighScore,
        bool timeBase
    )
    {
        scoreTxt.Text = Written(score);
        highScoreTxt.Text = Written(highscore);
        newHighScoreEffectRoot.On = newHighScore;
        scoreTxt.Color = newHighScore ? missionStateWinColor : Color.White;
        ShowOutcome(win, degree, rewardCoin, rewardTimeOff);
        board = ScrLeaderboardManager.Instance?.LeaderboardDataNow?.state;
        PlayForcedVideoAfter(Wait.RealSeconds(SecondsBeforeVideo));

        string Written(int value) =>
            timeBase ? TimeHelper.GetTimeStyleWithoutZeroMinutesF(value, false) : value.ToText();
    }

    /// <summary>The trial left its mode at the finish, so the track is played anew and not reset.</summary>
    public void ApplyRestart()
    {
        UIManager.ChangePage(PagesEnum.HUD);
        GameTypesManager.Instance?.PlayTypeNow(GameTypesManager.GameTypeEnum.PistTimeTrial);
        UIHelper.Click();
    }

    public void ApplyMainMenu()
    {
        UIManager.ChangePage(PagesEnum.MainMenu);
        UIHelper.Click();
    }

    /// <summary>Opens the board that the trial chose when it ended.</summary>
    public void OpenLeaderboard()
    {
        if (board is { } track)
            ScrLeaderboardManager.Instance?.SetState(track);
        UIManager.VisitPage(PagesEnum.Leaderboard);
        UILeaderboardController.Instance?.ApplyHidePlayerState();
        UIHelper.Click();
    }
}
