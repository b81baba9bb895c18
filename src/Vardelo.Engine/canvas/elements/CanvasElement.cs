namespace Vardelo.Engine;

/// <summary>Something drawn in its object's rectangle. Disabling it hides it, but not the objects below it.</summary>
public abstract class CanvasElement : CanvasComponent
{
    public Color Color = Color.White;

    /// <summary>Whether it keeps the pointer from what lies behind it, as a dialog's backdrop must.</summary>
    public bool BlocksPointer;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Draws in the object's own space, in which the rectangle is <paramref name="area"/>.</summary>
    protected internal abstract void Draw(CanvasPainter painter, Rect area);
}
