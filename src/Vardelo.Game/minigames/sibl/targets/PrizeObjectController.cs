namespace Vardelo.Core.MiniGames.Sibl;

/// <summary>Sits on the part of the coin prize that can be hit.</summary>
public sealed class PrizeObjectController : Component, IShootable
{
    public void ApplyDamage() => InRange.Prizes.SuccessPrize(Object.Parent!);
}
