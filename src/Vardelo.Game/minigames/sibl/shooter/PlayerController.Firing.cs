using static Vardelo.Core.MiniGames.Sibl.InRange;

namespace Vardelo.Core.MiniGames.Sibl;

public sealed partial class PlayerController
{
    public const string EnemyTag = "Sibl_Enemy";
    public const string ObstacleTag = "Sibl_Obstacle";
    public const string PrizeTag = "Sibl_Prize";

    private const int FloatingTextSize = 100;

    /// <summary>The one state of the shooter's animator in which the gun fires.</summary>
    public string idlePlayerState = "Idle";

    /// <summary>The point on a canvas through which shots pass.</summary>
    public required SceneObject centerFire;
    public required Camera camHit;
    public LayerMask fireLY = LayerMask.All;

    /// <summary>Spare magazines.</summary>
    public int mag;
    public int magClipsize;
    public required ParticleEmitter PSFire;
    public required Light lightFire;
    public float lightFireDelay = 0.2f;

    private int magAtStart;

    /// <summary>Runs at each shot with what it struck, if anything, before that takes the hit.</summary>
    public EventList<RayHit?> Fired { get; } = [];

    public int bulletNow { get; private set; }
    public bool reloading { get; private set; }

    /// <summary>Set from the start of a level to its end.</summary>
    public bool allowFire { get; private set; }

    /// <summary>The pixel through which shots pass.</summary>
    public Vector2 AimPoint => centerFire.Position.AsVector2();

    public void ApplyFire()
    {
        if (playerAnimator.State != idlePlayerState || !allowFire || !AllowFire())
            return;

        Run(Flash());
        playerAnimator.Fire(FireTrigger);
        var (origin, direction) = camHit.ScreenToRay(AimPoint);
        var hit = Physics.CastRay(origin, direction, PhysicsSpace.Horizon, fireLY, includeTriggers: true);
        Fired.Invoke(hit);
        if (hit is { Collider: var struck })
            Strike(struck);
        else
            Miss();

        if (bulletNow <= 0 && mag != 0)
            Reload();
    }

    /// <summary>Floats a text up from the crosshair.</summary>
    internal void ShowText(string text, Color color) =>
        TextEffectManager.Instance?.Activate(
            TextEffectController.TextState.Dynamic,
            text,
            AimPoint,
            FloatingTextSize,
            color
        );

    private IEnumerable<Wait> Flash()
    {
        PSFire.Play();
        lightFire.Enabled = true;
        yield return Wait.Seconds(lightFireDelay);
        lightFire.Enabled = false;
    }

    private void Strike(Collider struck)
    {
        foreach (var target in struck.Object.Components.OfType<IShootable>().ToArray())
            target.ApplyDamage();

        if (struck.Tag == EnemyTag)
            ShowText("+", Color.Green);
        else if (struck.Tag == ObstacleTag)
            ShowText("!", Color.White);
        else if (struck.Tag != PrizeTag)
            ShowText("-", Color.Red);
    }

    private void Miss()
    {
        ShowText("*", Color.Red);
        Rules.AddCounterBulletFailed();
    }

    /// <summary>Takes a round if there is one. The press that finds the clip empty only reloads.</summary>
    private bool AllowFire()
    {
        if (bulletNow > 0)
        {
            RangeHud.SetBulletNumber(--bulletNow);
            return true;
        }

        if (mag > 0)
            Reload();
        return false;
    }

    private void Reload()
    {
        bulletNow = magClipsize;
        mag--;
        reloading = true;
        RangeHud.SetBulletNumber(bulletNow);
        playerAnimator.Fire(ReloadTrigger);
        Sound(AudioManager.State.Reload);
    }

    private void Restock() => (bulletNow, mag) = (magClipsize, magAtStart);
}
