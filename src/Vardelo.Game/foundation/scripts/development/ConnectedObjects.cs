namespace Vardelo;

/// <summary>Lists the objects of a waypoint chain, or its own children, for whoever is laying out a route.</summary>
public sealed class ConnectedObjects : Component
{
    public bool WayPointChainMode = true;

    /// <summary>The first waypoint among the children, when not set.</summary>
    public WayPointController? startPoint;

    public SceneObject[] objs { get; private set; } = [];

    [ExposeMethodInEditor(name = "Collect")]
    public void points() => objs = [.. WayPointChainMode ? Chain() : Object.Children];

    /// <summary>A chain that closes names its start at both ends.</summary>
    private IEnumerable<SceneObject> Chain()
    {
        var point = startPoint ??= FindHelper.FindChild<WayPointController>(Object);
        for (int steps = 0; point is not null && steps <= Object.Children.Count; steps++)
        {
            yield return point.Object;
            if (steps > 0 && point == startPoint)
                break;
            point = point.GetOtherNextPoint();
        }
    }
}
