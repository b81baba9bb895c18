/*
 * Supplies a collider's shape as a world-space sphere.
 */
namespace Vardelo.Engine;

public sealed class SphereCollider : Collider
{
    /// <summary>Grows with the largest of the object's scales.</summary>
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override Convex ShapeOf(int piece)
    {
        // Signs are dropped so that mirroring cannot shrink it: radius 0.5 at scale (-2, 1, 1)
        // gives 1.
        var scale = Vector3.Abs(Object.Scale);
        return Convex.Sphere(WorldCenter, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
