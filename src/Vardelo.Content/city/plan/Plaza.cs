namespace Vardelo.Content;

/// <summary>A rectangle of open ground that is ridden like a street.</summary>
public sealed record Plaza(Vector2 Center, Vector2 Size)
{
    public bool Contains(Vector2 point, float margin = 0) =>
        MathF.Abs(point.X - Center.X) <= Size.X / 2 + margin && MathF.Abs(point.Y - Center.Y) <= Size.Y / 2 + margin;
}
