namespace Vardelo.Core.MiniGames.Sibl;

/// <summary>Sits on the part of a target that can be hit, and passes hits on to the target.</summary>
public sealed class SiblEventController : Component, IShootable
{
    public SiblController? sibleController;

    public void ApplyDamage() => sibleController?.ApplyDamage();

    protected override void OnEnable() => sibleController ??= Object.Parent?.Parent?.Get<SiblController>();
}
