/*
 * Runs the two panels around a level. ApplyShowStartLevel fills the start panel, and
 * ApplyStartLevel closes it, brings up the HUD and starts play with loud music. ApplyShowStatistic
 * quietens the music, takes the HUD away and offers either the next level or a retry. Both ways
 * lead back through Rules.ShowLevelInfo. The statistic panel's play button also serves as memory
 * of the last result, which the next start panel reads.
 */
using static Vardelo.Core.MiniGames.Sibl.InRange;

namespace Vardelo.Core.MiniGames.Sibl;

public sealed partial class UIManager
{
    public required StartPanelClass StartPanel;
    public required StatisticPanelClass StatisticPanel;

    /// <summary>Asks for the price of another try, on the start panel.</summary>
    public required SceneObject buyScreenRoot;

    public void ApplyShowStartLevel(
        int degree1,
        int degree1Money,
        int degree2,
        int degree2Money,
        int degree3,
        int degree3Money,
        int humanLimit,
        int lvl
    )
    {
        var panel = StartPanel;
        panel.Open(lvl);
        (panel.degree1Txt.Text, panel.degree1MoneyTxt.Text) = (degree1.ToText(), degree1Money.ToText());
        (panel.degree2Txt.Text, panel.degree2MoneyTxt.Text) = (degree2.ToText(), degree2Money.ToText());
        (panel.degree3Txt.Text, panel.degree3MoneyTxt.Text) = (degree3.ToText(), degree3Money.ToText());
        // The third degree asks for the fewest hits to earn a medal, so its count also stands as
        // the mark below which the level fails.
        panel.failingCountTxt.Text = degree3.ToText();
        panel.humanLimitTxt.Text = humanLimit.ToText();
        // playBtn is on only after a win, so a lost level brings up the price and a won one does
        // not. Before the first result, the button's state in the scene decides.
        buyScreenRoot.On = !StatisticPanel.playBtn.On;
    }

    public void ApplyStartLevel()
    {
        StartPanel.Close();
        SetHUDAccess(true);
        // Clears the last level's medal, and plays the medal sound as it does so.
        SetDegreeState(0);
        Rules.PlayLevel();
        AudioManager.Instance?.MusicVolume(min: false);
    }

    public void ApplyShowStatistic(
        int enemyKilled,
        int FriendKilled,
        int bulletFailed,
        bool win,
        int lvl,
        int star,
        int moneyReward
    )
    {
        Sound(win ? AudioManager.State.statisticWin : AudioManager.State.StatisticFailed);
        AudioManager.Instance?.MusicVolume(min: true);

        var panel = StatisticPanel;
        panel.Open(lvl);
        panel.enemyKilledTxt.Text = enemyKilled.ToText();
        panel.friendKilledTxt.Text = FriendKilled.ToText();
        panel.bulletFailedTxt.Text = bulletFailed.ToText();
        panel.rewardTxt.Text = moneyReward.ToText();
        panel.verdictImg.Picture = win ? panel.winPicture : panel.losePicture;
        // The medal's number picks the picture, not how many are lit: each image gets the same
        // one, or none for 0.
        foreach (var medal in panel.medalImgs)
            medal.Picture = MedalPicture(star);
        (panel.playBtn.On, panel.restartBtn.On) = (win, !win);
        SetHUDAccess(false);
    }

    public void ApplyContinueStatistic()
    {
        StatisticPanel.Close();
        // Moving on comes before showing the level info, so that it is asked for after the change.
        // A restart leaves this step out and stays on the same level.
        Rules.ApplyNextLevel();
        Rules.ShowLevelInfo();
    }

    public void ApplyRestartStatistic()
    {
        StatisticPanel.Close();
        Rules.ShowLevelInfo();
    }

    /// <summary>
    /// Opening and closing only fire animator triggers, so the animator needs both "Show" and
    /// "Close".
    /// </summary>
    public abstract class PanelClass
    {
        public required Animator animator;
        public required Label moneyTxt,
            levelTxt;

        internal void Open(int lvl)
        {
            animator.Fire(ShowTrigger);
            // Read once on opening; a later change of the balance is not followed.
            moneyTxt.Text = Currency.money.ToText();
            levelTxt.Text = (lvl + 1).ToText();
        }

        internal void Close() => animator.Fire(CloseTrigger);
    }

    public sealed class StartPanelClass : PanelClass
    {
        public required Label degree1Txt,
            degree1MoneyTxt,
            degree2Txt,
            degree2MoneyTxt,
            degree3Txt,
            degree3MoneyTxt,
            failingCountTxt,
            humanLimitTxt;
    }

    public sealed class StatisticPanelClass : PanelClass
    {
        public required Label enemyKilledTxt,
            friendKilledTxt,
            bulletFailedTxt,
            rewardTxt;
        public required PictureView verdictImg;
        public Picture? winPicture,
            losePicture;
        public PictureView[] medalImgs = [];
        /// <summary>
        /// Exactly one of the two is on after a result. Switching playBtn elsewhere would also
        /// change whether the start panel asks for a price.
        /// </summary>
        public required SceneObject playBtn,
            restartBtn;
    }
}
