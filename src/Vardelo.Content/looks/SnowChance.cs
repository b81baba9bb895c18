namespace Vardelo.Content;

/// <summary>Gives a level a chance of snow. Add it before the level's <see cref="EnvironmentManager"/>, which makes the draw.</summary>
public sealed class SnowChance(int percent) : Component
{
    protected override void OnEnable() => Snow.Instance?.ChancePercent = percent;

    protected override void OnStart() => Snow.Instance?.ChancePercent = 0;
}
