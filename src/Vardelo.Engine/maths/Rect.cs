namespace Vardelo.Engine;

/// <summary>An upright rectangle, given by its lowest corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public static Rect Unit => new(0, 0, 1, 1);

    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => Min + Size;
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    /// <summary>The point at these shares of the width and height.</summary>
    public readonly Vector2 At(Vector2 share) => Min + Size * share;

    public readonly Vector2 ShareOf(Vector2 point) => (point - Min) / Vector2.Max(Size, new Vector2(1e-5f));

    public readonly bool Contains(Vector2 point) => Vector2.Clamp(point, Min, Vector2.Max(Min, Max)) == point;

    /// <summary>Smaller by <paramref name="margin"/> on every side, but never inside out.</summary>
    public readonly Rect Inset(float margin) =>
        Around(Center, Vector2.Max(Size - new Vector2(2 * margin), Vector2.Zero));

    public readonly Rect Moved(Vector2 offset) => new(X + offset.X, Y + offset.Y, Width, Height);
}
