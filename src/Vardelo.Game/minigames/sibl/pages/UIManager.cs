/*
 * Writes the numbers and pictures of the range's HUD, and switches the HUD together with the
 * joystick images. InitBulletVisual has to build the icon row before the bullet methods can affect
 * it; until then they change only the text. SetBulletData refills the row and SetBulletNumber
 * empties it from the end. OnStart hides the HUD, which stays off until SetHUDAccess(true).
 */
using Vardelo.Core.MiniGames.Sibl.UI;
using static Vardelo.Core.MiniGames.Sibl.InRange;

namespace Vardelo.Core.MiniGames.Sibl;

/// <summary>The range's older set of panels, in one component: a HUD, a start panel and a statistic panel.</summary>
public sealed partial class UIManager : SiblBehaviourSingleton<UIManager>
{
    public const string ShowTrigger = "Show";
    public const string CloseTrigger = "Close";

    public required SceneObject HUD_InGame;
    public PictureView[] joystickImgs = [];
    public required Label enemyKillTxt,
        friendKillTxt,
        enemyTotalTxt,
        friendTotalTxt,
        levelTxt,
        bulletTxt,
        magTxt,
        degreeMultiplayer,
        scoreCurrentTxt,
        scoreOveralTxt,
        scoreRecordTxt;
    public required PictureView degreeImg;

    /// <summary>The medals' pictures. These count upward: the third degree is gold.</summary>
    public Picture? Statistic_Data_Degree1,
        Statistic_Data_Degree2,
        Statistic_Data_Degree3;
    public required Template bulletTemplate;
    public required SceneObject bulletStartSpawnPoint;
    public float bulletSize;
    /// <summary>
    /// The axis along which the icon row runs, with bulletSize as the distance between icons.
    /// </summary>
    public Vector bulletVecMove;

    private Animator? degreeAnimator;
    private SceneObject[] bullets = [];

    /// <summary>
    /// The values index a Vector3, so X, Y and Z must stay 0, 1 and 2.
    /// </summary>
    public enum Vector
    {
        X,
        Y,
        Z,
    }

    public void SetHUDAccess(bool value)
    {
        HUD_InGame.On = value;
        // The joystick images are only disabled as components; their objects stay on.
        foreach (var part in joystickImgs)
            part.Enabled = value;
    }

    public void SetEnemyKill(int n) => enemyKillTxt.Text = n.ToText();

    public void SetFriendKill(int n) => friendKillTxt.Text = n.ToText();

    /// <summary>
    /// Also sets both kill counters back to 0, so real counts must be written after this call.
    /// </summary>
    public void SetTotalKill(int enemy, int friend)
    {
        SetEnemyKill(0);
        SetFriendKill(0);
        enemyTotalTxt.Text = enemy.ToText();
        friendTotalTxt.Text = friend.ToText();
    }

    public void InitBulletVisual(int clipsize)
    {
        var spacing = Vector3.Zero;
        // With Y and a size of 20, the spacing is (0, 20, 0), and icon 3 stands at 60.
        spacing[(int)bulletVecMove] = bulletSize;
        bullets = BulletIcons.LayOut(bulletTemplate, bulletStartSpawnPoint, clipsize, spacing);
    }

    public void SetBulletNumber(int n)
    {
        bulletTxt.Text = n.ToText();
        // With 6 icons and 4 rounds left, icons 4 and 5 go off. This never switches one on, so a
        // higher count needs SetBulletData. At 0 the whole row goes off.
        foreach (var icon in bullets.Skip(n))
            icon.On = false;
    }

    public void SetBulletData(int mag, int bulletNow)
    {
        magTxt.Text = mag.ToText();
        bulletTxt.Text = bulletNow.ToText();
        // Lights the full row whatever bulletNow is; a partly filled clip needs SetBulletNumber
        // afterwards.
        foreach (var icon in bullets)
            icon.On = true;
    }

    public void SetDegreeState(int num)
    {
        // The animator is found in OnStart; before that, or without one, only the animation is
        // skipped.
        degreeAnimator?.Fire(ShowTrigger);
        Sound(AudioManager.State.DegreeState);
        degreeImg.Picture = MedalPicture(num);
        degreeMultiplayer.Text = num.ToText();
    }

    public void SetLevel(int lvl) => levelTxt.Text = (lvl + 1).ToText();

    public void ShowScore(int Current, int Overal, int Record)
    {
        scoreCurrentTxt.Text = Current.ToText();
        scoreOveralTxt.Text = Overal.ToText();
        scoreRecordTxt.Text = Record.ToText();
    }

    protected override void OnStart()
    {
        SetHUDAccess(false);
        degreeAnimator = degreeImg.Object.Get<Animator>();
    }

    /// <summary>
    /// The order is reversed: medal 1, the gold one, takes the third picture and medal 3 the first.
    /// Any other number, such as 0 for no medal, clears the image.
    /// </summary>
    private Picture? MedalPicture(int medal) =>
        medal switch
        {
            1 => Statistic_Data_Degree3,
            2 => Statistic_Data_Degree2,
            3 => Statistic_Data_Degree1,
            _ => null,
        };
}
