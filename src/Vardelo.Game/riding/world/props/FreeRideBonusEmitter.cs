namespace Vardelo;

/// <summary>Lists the rewards that lie about in a free ride.</summary>
public sealed class FreeRideBonusEmitter : Component
{
    public PhysicalInGameReward[] Bonuses = [];

    public sealed class PhysicalInGameReward
    {
        public required SceneObject reward;
        public int count;
    }
}
