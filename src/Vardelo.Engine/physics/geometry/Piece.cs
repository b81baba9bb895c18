using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vardelo.Engine;

/// <summary>One convex shape of a collider, as the <see cref="PieceIndex"/> files it.</summary>
internal sealed class Piece(Collider collider) : IDynamicTreeProxy
{
    public Collider Collider { get; } = collider;
    public Convex Shape;

    /// <summary>The room it is filed under. A moving piece gets some to spare, so that it is seldom filed anew.</summary>
    public Bounds Room;

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(Room.Min, Room.Max);
}
