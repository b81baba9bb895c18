namespace Vardelo.Engine;

/// <summary>Puts a sky over the scene each time its object is switched on.</summary>
public sealed class SkySwitch(Sky sky) : Component
{
    protected override void OnEnable() => Air.Sky = sky;
}
