/*
 * Shows what the rules worked out for a finished level and leads the player onward. SetState
 * writes the whole result and leaves on either the continue or the reset button. Each way out
 * hides the page or ends the game, then calls the rules, the purchase panel or the leaderboard.
 * Only the balance is refreshed while the page is open; all else stays as SetState wrote it.
 */
using static Vardelo.Core.MiniGames.Sibl.InRange;
using Pages = Vardelo.UI.UIManager;

namespace Vardelo.Core.MiniGames.Sibl.UI;

/// <summary>The result of a level. A medal leads on to the next for free; without one, the level is paid for again.</summary>
public sealed class UIStatisticController : SiblUIPageBehaviour<UIStatisticController>
{
    public required Label MissionStateTxt;
    public Color missionStateWinColor = Color.Green;
    public string missionStateWinText = "";
    public Color missionStateLoseColor = Color.Red;
    public string missionStateLoseText = "";
    public required Label scoreTxt;
    public required Label totalScoreTxt;
    public required SceneObject newHighScoreEffectRoot;
    public required Label highScoreTxt;
    public required PictureView MedalImg;
    public required Label rewardCointTxt;
    public required Label KillEnemyCountTxt;
    public required Label KillFriendCountTxt;
    public required Label FireWrongCountTxt;
    public int expEarned;
    public required Label MoneyTxt;
    public required SceneObject continueBtn;
    public required SceneObject resetBtn;

    /// <summary>
    /// The balance last written to MoneyTxt, kept so that the label is rewritten only when the
    /// money changes.
    /// </summary>
    private int shownBalance;

    public void SetState(
        int degree,
        int score,
        int totalScore,
        int highscore,
        int rewardCoin,
        bool win,
        bool newHighScore,
        int killEnemy,
        int killFriend,
        int wrongFire
    )
    {
        Show();
        scoreTxt.Text = score.ToText();
        // After a failed level the caller passes the visit's total plus this score for display
        // only; the kept total does not change.
        totalScoreTxt.Text = totalScore.ToText();
        highScoreTxt.Text = RecordText(highscore);
        // Both the effect and the colour are set either way, because the page is reused and would
        // otherwise keep the look of an earlier record.
        newHighScoreEffectRoot.On = newHighScore;
        scoreTxt.Color = newHighScore ? missionStateWinColor : Color.White;
        // A degree of 0 means that no medal was won.
        MedalImg.Picture = UIHelper.Instance?.MedalData.GetSpr(degree);
        MissionStateTxt.Text = win ? missionStateWinText : missionStateLoseText;
        MissionStateTxt.Color = win ? missionStateWinColor : missionStateLoseColor;
        rewardCointTxt.Text = rewardCoin.ToText();
        // SetState writes the balance at once rather than leaving it to the next frame.
        ShowBalance();
        KillEnemyCountTxt.Text = killEnemy.ToText();
        KillFriendCountTxt.Text = killFriend.ToText();
        FireWrongCountTxt.Text = wrongFire.ToText();
        continueBtn.On = win;
        resetBtn.On = !win;
    }

    // The coin shop opened from the board's header bar lies over this page once the board has closed, so what it pays
    // comes while the page is shown.
    protected override void OnFrame()
    {
        if (show && shownBalance != Currency.money)
            ShowBalance();
    }

    private void ShowBalance()
    {
        shownBalance = Currency.money;
        MoneyTxt.Text = shownBalance.ToText();
    }

    public void ApplyContinue()
    {
        Hide();
        // The level advances before its info is shown; the other order would ask for the info of
        // the level just won.
        Rules.ApplyNextLevel();
        Rules.ShowLevelInfo();
        TapsellForcePlayer.Instance?.Play();
    }

    public void ApplyRestart()
    {
        Hide();
        // ShowLevelInfo is handed over as the action to run after payment. If the coins do not
        // suffice, the purchase panel stays open and the level is not shown.
        UIPurchaseController.Required.Show(Rules.PriceResetValue, Rules.ShowLevelInfo);
        TapsellForcePlayer.Instance?.Play();
    }

    public void ApplyExit()
    {
        Rules.ExitGame();
        TapsellForcePlayer.Instance?.Play();
    }

    public void OpenLeaderboard()
    {
        // Registers the way back, so that leaving the leaderboard returns to this page.
        BackEventManager.Instance.AddAction(CloseLeaderboard);
        Hide();
        Pages.OpenPageJust(PagesEnum.Leaderboard);
        // Picks the range's own board on the page just opened.
        ScrLeaderboardManager.Instance?.SetState(SiblGameManager.Record.LeaderboardName);
        UILeaderboardController.Instance?.ApplyHidePlayerState();
        UIHelper.Click();
        TapsellForcePlayer.Instance?.Play();
    }

    private void CloseLeaderboard()
    {
        Pages.ClosePage(PagesEnum.Leaderboard);
        UIBaseController.Instance?.Hide();
        // Show alone is enough: the labels still hold the result, and OnFrame catches up with any
        // change in the balance.
        Show();
    }
}
