using static Vardelo.Core.MiniGames.Sibl.InRange;

namespace Vardelo.Core.MiniGames.Sibl;

/// <summary>Something that stops shots until enough of them have broken it. It stays broken for the visit.</summary>
public sealed class ObstacleController : Component, IShootable
{
    private const float EffectSeconds = 2;

    /// <summary>Shown at each hit.</summary>
    public SceneObject? FX;

    /// <summary>The hits it can still take.</summary>
    public int Life = 1000;
    public SceneObject? DestroyFX;

    /// <summary>The object whose animator plays when it breaks; its own when not set.</summary>
    public SceneObject? DestroyAnimation;

    /// <summary>Whether that object vanishes, leaving <see cref="DestroyFX"/> behind.</summary>
    public bool DeleteByDestory;

    private Routine? hitEffect;

    public bool Destroyed { get; private set; }

    public void ApplyDamage()
    {
        // Each hit shows the effect afresh, so that a quick second hit is not left without one.
        hitEffect?.Stop();
        hitEffect = ShowBriefly(FX);
        Damage();
        Sound(AudioManager.State.FireFailed);
    }

    public void Damage()
    {
        if (--Life > 0 || Destroyed)
            return;

        if (DeleteByDestory)
            Detach(DestroyFX);
        ShowBriefly(DestroyFX);
        DestroyAnimation?.Get<Animator>()?.Play();
        if (DeleteByDestory)
            DestroyAnimation?.On = false;
        Destroyed = true;
    }

    protected override void OnCreate()
    {
        FX?.LocalPosition = Vector3.Zero;
        FX?.Rotation = Quaternion.Identity;
        FX?.On = false;
        DestroyFX?.On = false;
        DestroyAnimation ??= Object;
    }

    // The wait runs on the range's rules, since the obstacle may be gone before it is over.
    private static Routine? ShowBriefly(SceneObject? effect)
    {
        if (effect is null)
            return null;

        Replay(effect);
        return Rules.RunAfter(Wait.Seconds(EffectSeconds), () => effect.On = false);
    }
}
