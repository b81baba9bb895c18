/*
 * Shows the state of a running level; the values are pushed in by callers, and only the clip size
 * is read from the Shooter. OnCreate lays out the bullet icons, which SetBulletNumber later shows
 * or hides by scale. Init opens the page, resets the counters for a level and holds the controls
 * back until the opening animation's time has passed.
 */
using Vardelo.Core.MiniGames.Sibl.UI;
using static Vardelo.Core.MiniGames.Sibl.InRange;
using Pages = Vardelo.UI.UIManager;

namespace Vardelo.Core.MiniGames.Sibl;

/// <summary>The range's HUD: hits, scores, the medal so far, the rounds left and the controls.</summary>
public sealed class UIHUDController : SiblUIPageBehaviour<UIHUDController>
{
    public required SceneObject controlRoot;
    public required Label totalScoreTxt;
    public required Label highScoreTxt;
    public required Label killFriendCountTxt;
    public required Label killEnemyCountTxt;

    /// <summary>An animator on its object plays "Show" whenever the medal changes.</summary>
    public required PictureView medalStateImg;
    public required Label lvlTxt;
    public required Template bulletTemplate;
    public required SceneObject bulletsParent;
    public float bulletSpaceBetweenShow;

    /// <summary>
    /// Stays null when the medal image has no animator; the picture then changes without the
    /// animation.
    /// </summary>
    private Animator? medalStateAnimator;

    public SceneObject[] bullets { get; private set; } = [];

    /// <summary>
    /// The three pages closed here belong to the game's general page manager, not to the range.
    /// </summary>
    public override void Show()
    {
        base.Show();
        Pages.ClosePage(PagesEnum.HUD);
        Pages.ClosePage(PagesEnum.LevelInfo);
        Pages.ClosePage(PagesEnum.Games);
    }

    public void Init(int lvl, int enemy, int friend, int totalScore, int highScore)
    {
        Show();
        // Levels count from 0, so level 0 is shown as 1.
        lvlTxt.Text = (lvl + 1).ToText();
        SetEnemyKill("0/" + enemy.ToText());
        SetFriendKill("0/" + friend.ToText());
        totalScoreTxt.Text = totalScore.ToText();
        highScoreTxt.Text = RecordText(highScore);
        // Goes through the normal medal change, so opening the HUD also plays the medal sound and
        // animation.
        SetMedalState(0);
        SetBulletNumber(Shooter.magClipsize);

        controlRoot.On = false;
        // Runs on unscaled time, so a slowed or paused game clock does not keep the controls away.
        InvokeManager.Instance.Add(
            () => controlRoot.On = true,
            animationDuration,
            "ControlRoot",
            supportTimeScale: false
        );
    }

    public void SetEnemyKill(string txt) => killEnemyCountTxt.Text = txt;

    public void SetFriendKill(string txt) => killFriendCountTxt.Text = txt;

    /// <summary>A full clip shows every icon; any other count only hides the spent ones.</summary>
    public void SetBulletNumber(int bulletNow)
    {
        // With a clip of 6, a count of 6 restores icons 0 to 5, while 4 hides icons 4 and 5 and
        // leaves the rest as they are. A reload to less than a full clip therefore brings no icon
        // back. The count must not be negative, as it is the first index.
        bool isFull = bulletNow == Shooter.magClipsize;
        for (int i = isFull ? 0 : bulletNow; i < bullets.Length; i++)
            bullets[i].LocalScale = isFull ? Vector3.One : Vector3.Zero;
    }

    public void SetMedalState(int num)
    {
        Sound(AudioManager.State.DegreeState);
        medalStateAnimator?.Play(ShowState);
        medalStateImg.Picture = UIHelper.Instance?.MedalData.GetSpr(num);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        medalStateAnimator = medalStateImg.Object.Get<Animator>();
        InitBulletVisual(Shooter.magClipsize);
    }

    /// <summary>
    /// The number of icons is fixed here, from the clip size at creation.
    /// </summary>
    private void InitBulletVisual(int clipsize) =>
        bullets = BulletIcons.LayOut(bulletTemplate, bulletsParent, clipsize, Vector3.Up * bulletSpaceBetweenShow);
}
