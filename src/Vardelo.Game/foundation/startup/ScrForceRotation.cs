namespace Vardelo;

/// <summary>Keeps the screen in landscape.</summary>
public sealed class ScrForceRotation : Component
{
    protected override void OnStart() => App.LocksToLandscape = true;
}
