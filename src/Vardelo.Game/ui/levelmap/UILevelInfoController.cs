namespace Vardelo.UI;

/// <summary>The last page before play: what the level is about, what it pays, and the button that starts it.</summary>
public sealed class UILevelInfoController : UIPageBehaviour<UILevelInfoController>
{
    public const string NoReward = "--";

    public required Label bodyTxt;
    public required Button nextBtn;
    public required Label rewardValue;

    public void Init(string bodyStr, Action? NextBtnAction, int reward)
    {
        bodyTxt.Text = bodyStr;
        rewardValue.Text = reward > 0 ? reward.ToText() : NoReward;
        nextBtn.Interactable = NextBtnAction is not null;
        if (NextBtnAction is null)
            return;

        UIHelper.Click();
        nextBtn.Clicked.Clear();
        nextBtn.Clicked.Add(() =>
        {
            UIManager.ClosePage(PagesEnum.LevelInfo);
            NextBtnAction();
        });
    }
}
