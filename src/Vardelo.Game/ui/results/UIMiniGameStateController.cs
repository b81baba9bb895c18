namespace Vardelo.UI;

/// <summary>The result of a time trial.</summary>
public sealed class UIMiniGameStateController : ResultPage<UIMiniGameStateController>
{
    private const float SecondsBeforeVideo = 2;

    public required SceneObject newHighScoreEffectRoot;
    public required Label highScoreTxt;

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
        PlayForcedVideoAfter(Wait.RealSeconds(SecondsBeforeVideo));

        string Written(int value) =>
            timeBase ? TimeHelper.GetTimeStyleWithoutZeroMinutesF(value, false) : value.ToText();
    }

    /// <summary>Opens the board that the trial chose when it ended.</summary>
    public void OpenLeaderboard()
    {
        UIManager.VisitPage(PagesEnum.Leaderboard);
        UILeaderboardController.Instance?.ApplyHidePlayerState();
        UIHelper.Click();
    }
}
