namespace Vardelo;

/// <summary>The occasions for which the radio has stock lines.</summary>
public enum BisimDefaultReceive
{
    Collision,
    CollisionDeath,
    EnemyScape,
}
