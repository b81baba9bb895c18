using static Vardelo.Core.MiniGames.Sibl.InRange;

namespace Vardelo.Core.MiniGames.Sibl;

/// <summary>A pop-up target. It is switched on for as long as its clip takes to raise and lower it.</summary>
public sealed class SiblController : Component, IShootable
{
    public GameManager.Type type;

    /// <summary>The part that can be hit; found when not set.</summary>
    public SceneObject? player;

    /// <summary>Each hit draws one of these effects.</summary>
    public ObjectPoolSelector[] FX = [];
    public Animator? anim;

    private ScrObjectPoolMember? FXCreated;

    public void ApplyDamage()
    {
        if (player is null)
            return;

        var effect = FX.Length > 0 ? Dice.Pick(FX).Spawn(player.Position, player.Rotation) : null;
        effect?.SetParent(player.Parent);
        FXCreated = effect?.Get<ScrObjectPoolMember>();
        player.On = false;

        if (type == GameManager.Type.Friend)
            Rules.AddKillFriend();
        else if (type == GameManager.Type.Enemy)
            Rules.AddKillEnemy();
    }

    /// <summary>For laying out a range: makes the first child of the first child the part that can be hit.</summary>
    public void Set()
    {
        player = Object.Children is [{ Children: [var first, ..] }, ..] ? first : null;
        if (player is not null && player.Get<SiblEventController>() is null)
            player.Add(new SiblEventController { sibleController = this });
    }

    protected override void OnEnable()
    {
        anim ??= Object.Require<Animator>();
        anim.Speed = Rules.GetAnimationSpeedNow;
        player ??= Object.GetBelow<SiblEventController>(includeInactive: true)?.Object;
        player?.Get<SiblEventController>()?.sibleController = this;
        player?.On = true;
        Sound(AudioManager.State.SibleEnter);
    }

    protected override void OnFrame()
    {
        if (anim is not { IsPlaying: true })
            Object.On = false;
    }

    protected override void OnDisable()
    {
        // An effect that ended by itself may be showing on another target by now.
        if (FXCreated.IsAlive() && FXCreated.Object.IsWithin(Object))
            FXCreated.Despawn();
        FXCreated = null;
    }
}
