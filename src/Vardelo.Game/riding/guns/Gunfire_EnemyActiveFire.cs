namespace Vardelo.Core.AI;

/// <summary>Shows a muzzle effect for as long as an aimed shot, stretched into a tracer, is in flight.</summary>
public sealed class Gunfire_EnemyActiveFire : Component
{
    public required SceneObject FireFX;
    public required SceneObject Bullet;

    protected override void OnFrame() => FireFX.On = Bullet.IsAlive() && Bullet.LocalScale.Z > 1;
}
