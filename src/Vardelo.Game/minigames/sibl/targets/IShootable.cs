namespace Vardelo.Core.MiniGames.Sibl;

/// <summary>A component that is told when a shot strikes a collider on its object.</summary>
public interface IShootable
{
    void ApplyDamage();
}
