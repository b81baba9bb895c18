namespace Vardelo;

/// <summary>Puts a bonus under each of its children, by chance.</summary>
public sealed class BonusEmitter : Component
{
    public required Template bonusTemplate;
    public int chancePercent = 50;

    protected override void OnStart()
    {
        foreach (var spot in Object.Children)
        {
            if (Dice.Chance(chancePercent / 100f))
                bonusTemplate.Spawn(spot);
        }
    }
}
