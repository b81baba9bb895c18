namespace Vardelo.Engine;

public sealed class BoxCollider : Collider
{
    /// <summary>From face to face, in the object's own space.</summary>
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override Convex ShapeOf(int piece)
    {
        var halfSize = Vector3.Abs(Size * Object.Scale) / 2;
        return Convex.Box(WorldCenter, IsFlat ? halfSize with { Z = 1 } : halfSize, Object.Rotation);
    }
}
