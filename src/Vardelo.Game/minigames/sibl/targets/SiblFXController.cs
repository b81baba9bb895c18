namespace Vardelo.Core.MiniGames.Sibl;

/// <summary>A pooled hit effect, whose clip calls <see cref="Kill"/> when it ends.</summary>
public sealed class SiblFXController : Component
{
    public Animator? anim;

    public void Kill() => Object.Get<ScrObjectPoolMember>()?.Despawn();

    protected override void OnEnable()
    {
        anim ??= Object.Get<Animator>();
        anim?.Play();
    }
}
