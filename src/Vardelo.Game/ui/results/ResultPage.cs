namespace Vardelo.UI;

/// <summary>What both result pages show: the verdict, the medal and the rewards. All of it is booked before they open.</summary>
public abstract class ResultPage<T> : UIPageBehaviour<T>
    where T : ResultPage<T>
{
    public required Label MissionStateTxt;
    public Color missionStateWinColor = Color.Green;
    public string missionStateWinText = "";
    public Color missionStateLoseColor = Color.Red;
    public string missionStateLoseText = "";
    public required PictureView SideStateLImg;
    public required PictureView SideStateRImg;
    public required Label scoreTxt;
    public required PictureView DegreeImg;
    public required Label rewardCointTxt;
    public required Label rewardTimeOffTxt;
    public required Label MoneyTxt;

    protected static DataBaseManager.CurrencyDataStruct Currency => DataBaseManager.Instance.CurrencyData;

    protected void PlayForcedVideoAfter(Wait wait) => RunAfter(wait, () => TapsellForcePlayer.Instance?.Play());

    protected void ShowOutcome(bool win, int degree, int rewardCoin, int rewardTimeOff)
    {
        MissionStateTxt.Text = win ? missionStateWinText : missionStateLoseText;
        MissionStateTxt.Color = win ? missionStateWinColor : missionStateLoseColor;
        SideStateLImg.Color = SideStateRImg.Color = MissionStateTxt.Color;
        DegreeImg.Picture = UIHelper.Instance?.MedalData.GetSpr(degree);
        rewardCointTxt.Text = rewardCoin.ToText();
        rewardTimeOffTxt.Text = rewardTimeOff.ToText();
        MoneyTxt.Text = Currency.money.ToText();
    }
}
