namespace Vardelo.Engine;

/// <summary>Fades everything on and below its object, and can let the pointer pass through all of it.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha = 1;
    public bool TakesClicks = true;
}
