namespace Vardelo.Engine;

/// <summary>A component that occupies its object's rectangle.</summary>
public abstract class CanvasComponent : Component
{
    public CanvasRect Rect => field ??= CanvasRect.Of(Object);

    protected override void OnCreate() => Rect.Settle();
}
