/*
 * Holds one tile's content and switches it between views, turning the old view's root off and the
 * new one's on. Init sets the picture and name in any state; the Show methods go through
 * ChangeState, and those whose view has fields fill them as well. Clicks come in through
 * ApplyAction and ShowLeaderboard, which run the stored action and do nothing when there is none.
 */
namespace Vardelo.UI;

/// <summary>A tile of the level map: a picture, a name, and one of four views.</summary>
public sealed class UIGamesItemController : Component
{
    /// <summary>Given to <see cref="ShowLock"/> for a lock without a number.</summary>
    public const int NoNumber = -1;

    public required PictureView img;
    public required Label nameTxt;
    public required SceneObject boughtRoot;
    public required Label boughtHighScoreTxt;
    public required SceneObject leaderboardBtn;
    public required SceneObject buyRoot;
    public required Label buyPriceTxt;
    public required SceneObject lockRoot;
    public required SceneObject lockHeaderRoot;
    public required Label lockLVLNeededTxt;
    public required SceneObject levelRoot;
    public required PictureView levelLastRewardImg;

    /// <summary>
    /// Outlives a change of view except in ShowLock, which clears it, so a tile that is used again
    /// keeps its old action until a new one is set.
    /// </summary>
    public Action? ActionClick;
    public Action? ActionLeaderboardClick;

    public enum ItemStateEnum
    {
        None,
        Bought,
        Buy,
        Lock,
        Level,
        Null,
    }

    public ItemStateEnum state { get; private set; }

    /// <summary>
    /// Gives null for None and Null, the states without a root, so ChangeState has nothing to
    /// switch for them.
    /// </summary>
    private SceneObject? View =>
        state switch
        {
            ItemStateEnum.Bought => boughtRoot,
            ItemStateEnum.Buy => buyRoot,
            ItemStateEnum.Lock => lockRoot,
            ItemStateEnum.Level => levelRoot,
            _ => null,
        };

    public void ApplyAction() => ActionClick?.Invoke();

    public void ShowLeaderboard() => ActionLeaderboardClick?.Invoke();

    public void Init(Picture? spr, string name) => (img.Picture, nameTxt.Text) = (spr, name);

    public void ShowBought(string highScore, string lastScore, Action? ActionLeaderboardClick)
    {
        ChangeState(ItemStateEnum.Bought);
        boughtHighScoreTxt.Text = highScore;
        leaderboardBtn.On = ActionLeaderboardClick is not null;
        this.ActionLeaderboardClick = ActionLeaderboardClick;
    }

    public void ShowBuy(int price)
    {
        ChangeState(ItemStateEnum.Buy);
        buyPriceTxt.Text = price.ToText();
    }

    /// <summary>Also drops the tile's action: set the one that explains the lock afterwards.</summary>
    public void ShowLock(int lvl)
    {
        ChangeState(ItemStateEnum.Lock);
        lockHeaderRoot.On = lvl != NoNumber;
        lockLVLNeededTxt.Text = lvl.ToText();
        ActionClick = null;
    }

    public void ShowLevel(int degree)
    {
        ChangeState(ItemStateEnum.Level);
        levelLastRewardImg.Picture = UIHelper.Instance?.MedalData.GetSpr(degree);
    }

    /// <summary>Just the picture and the name.</summary>
    public void Show() => ChangeState(ItemStateEnum.Null);

    public void ChangeState(ItemStateEnum newState)
    {
        if (newState == state)
            return;

        // View follows state, so it is read before and again after the assignment: from Buy to
        // Lock, buyRoot goes off and then lockRoot comes on.
        View?.On = false;
        state = newState;
        View?.On = true;
    }
}
