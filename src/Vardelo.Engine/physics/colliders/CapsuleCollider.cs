/*
 * Builds a world-space capsule from a radius, length and axis; setting either measure marks the
 * collider stale, so it is measured again at the next catch-up.
 */
namespace Vardelo.Engine;

public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Length
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    /// <summary>The object's own axis along which it lies.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    private protected override Convex ShapeOf(int piece)
    {
        var scale = Vector3.Abs(Object.Scale);
        // Drops the scale along the axis: Up with scale (2, 3, 1) leaves (2, 0, 1), so the default
        // radius becomes 1.
        var across = scale * (Vector3.One - Vector3.Abs(Axis));
        float radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        var half = Object.Rotation.Turn(Axis) * MathF.Max(0, Length / 2 * (scale * Axis).Length() - radius);
        return Convex.Capsule(WorldCenter - half, WorldCenter + half, radius);
    }
}
