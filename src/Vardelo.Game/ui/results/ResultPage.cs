namespace Vardelo.UI;

/// <summary>
/// What both result pages show: the verdict, the medal and the rewards. All of it is booked before they open. The
/// pages' builder fills the fields of this class in one place for both.
/// </summary>
public abstract class ResultPage<T> : UIPageBehaviour<T>
    where T : ResultPage<T>
{
    public Label MissionStateTxt = null!;
    public Color missionStateWinColor = Color.Green;
    public string missionStateWinText = "";
    public Color missionStateLoseColor = Color.Red;
    public string missionStateLoseText = "";
    public PictureView SideStateLImg = null!;
    public PictureView SideStateRImg = null!;
    public required Label scoreTxt;
    public PictureView DegreeImg = null!;
    public Label rewardCointTxt = null!;
    public Label rewardTimeOffTxt = null!;
    public Label MoneyTxt = null!;

    // Times the page has been left. Its rules sit on a root that stays on, so a routine of its own outlives it.
    private int leavings;

    protected static DataBaseManager.CurrencyDataStruct Currency => DataBaseManager.Instance.CurrencyData;

    /// <summary>Also on a return from a page over it, such as the coin shop, where the balance may have grown.</summary>
    public override void Show()
    {
        base.Show();
        ShowBalance();
    }

    public override void Hide()
    {
        leavings++;
        base.Hide();
    }

    /// <summary>
    /// Plays the forced video after a wait, on the page: not once the player has left it, as for a restart, nor when it
    /// never opened, as for a trial left from the pause while the bike pulled up.
    /// </summary>
    protected void PlayForcedVideoAfter(Wait wait)
    {
        int left = leavings;
        RunAfter(
            wait,
            () =>
            {
                if (leavings == left && show)
                    TapsellForcePlayer.Instance?.Play();
            }
        );
    }

    protected void ShowOutcome(bool win, int degree, int rewardCoin, int rewardTimeOff)
    {
        MissionStateTxt.Text = win ? missionStateWinText : missionStateLoseText;
        MissionStateTxt.Color = win ? missionStateWinColor : missionStateLoseColor;
        SideStateLImg.Color = SideStateRImg.Color = MissionStateTxt.Color;
        DegreeImg.Picture = UIHelper.Instance?.MedalData.GetSpr(degree);
        rewardCointTxt.Text = rewardCoin.ToText();
        rewardTimeOffTxt.Text = rewardTimeOff.ToText();
        ShowBalance();
    }

    private void ShowBalance() => MoneyTxt.Text = Currency.money.ToText();
}
