namespace Vardelo;

/// <summary>A node of the directed graph over which traffic and fleeing riders drive.</summary>
public sealed partial class WayPointController : Component
{
    /// <summary>The counted uses after which the node is busy.</summary>
    public int numberOfUse = 10;
    public int numberNow;

    /// <summary>Whether a neighbour may prefer this node.</summary>
    public bool free = true;

    /// <summary>The ways on. The first is the default.</summary>
    public NeightbourStruct[] neighbours = [];

    /// <summary>Whether moving traffic appears here.</summary>
    public bool spawn;

    public SceneObject tr => Object;
    public Vector3 position => tr.Position;

    /// <summary>The first free node ahead, without counting a use; this node itself when there is no way on.</summary>
    public WayPointController GetNextPoint()
    {
        if (FirstFree(null) is { } next)
            return next;
        if (GetOtherNextPoint() is not { } first)
            return this;

        foreach (var link in neighbours)
            link.Node?.SetFree();
        return first;
    }

    /// <summary>Prefers a turn with the given chance. <paramref name="turn"/> is set only when a drawn link turns.</summary>
    public WayPointController? GetNextPoint(float turnPercent, ref bool turn)
    {
        if (neighbours.Length == 0)
            return this;

        var wanted = Dice.Range(0, 100) < turnPercent ? WayPointType.Turn : WayPointType.Straight;
        if (FirstFree(wanted) is { } next)
            return next;

        Dice.Reseed((int)Clock.Time);
        return DrawLink(ref turn);
    }

    /// <summary>Prefers a kind of link and counts the use. <paramref name="turn"/> is set only when a drawn link turns.</summary>
    public WayPointController? GetNextPoint(WayPointType type, ref bool turn)
    {
        if (neighbours.Length == 0)
            return null;
        if (FirstFree(type) is not { } next)
            return DrawLink(ref turn);

        next.UseWay();
        return next;
    }

    /// <summary>Prefers a kind of link. The use is counted whatever <paramref name="use"/> says.</summary>
    public WayPointController? GetNextPoint(bool use, WayPointType type)
    {
        bool turn = false;
        return GetNextPoint(type, ref turn);
    }

    public WayPointController? GetOtherNextPoint() => neighbours.Length > 0 ? neighbours[0].Node : null;

    /// <summary>The degrees by which the way bends to the right at this node, coming from a position.</summary>
    public float GetNextOtherAngle(Vector3 currentPos) =>
        (position - currentPos).SignedAngleTo(GetNextPoint().position - position);

    public void UseWay()
    {
        if (++numberNow >= numberOfUse)
            free = false;
    }

    public void SetFree() => free = true;

    public void ResetData() => numberNow = 0;

    private WayPointController? FirstFree(WayPointType? type)
    {
        foreach (var link in neighbours)
        {
            if (link.type == (type ?? link.type) && link.Node is { free: true } node)
                return node;
        }

        return null;
    }

    private WayPointController? DrawLink(ref bool turn)
    {
        var link = Dice.Pick(neighbours);
        if (link.Node is not { } node)
            return null;

        node.UseWay();
        turn |= link.type == WayPointType.Turn;
        return node;
    }

    /// <summary>A link to a following node.</summary>
    public readonly record struct NeightbourStruct(WayPointType type, WayPointController? point)
    {
        internal WayPointController? Node => point.IsAlive() ? point : null;
    }
}
