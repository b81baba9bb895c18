namespace Vardelo.Content;

// Missions whose goal runs away.
public sealed partial class MissionScript
{
    private const float WaypointSpacing = 18;
    private const float SightRadius = 70;

    /// <summary>Out of sight he eases off to this share of his pace, which lets a rider who has crashed catch up.</summary>
    private const float UnseenPace = 0.55f;

    private Fugitive? fugitive;

    /// <summary>The fugitive stands still until the player has him in sight.</summary>
    public MissionScript Waiting()
    {
        Mission.InitSpeed.Enemy = (true, 0);
        return this;
    }

    /// <summary>So many seconds in, the fugitive takes the shortest way to the start of another route and follows that.</summary>
    public MissionScript Switching(float at, Route route)
    {
        Mission.ExtraFinishPointData = new()
        {
            exist = true,
            timeFromMissionStart = at,
            wayPoint = LayWaypoints(route),
        };
        return this;
    }

    /// <summary>Closes with a short cutscene of the fugitive giving himself up, wherever he was caught.</summary>
    public MissionScript EndsInArrest(string caption = "arrest") =>
        ClosesWith(Film.Cutscene(() => [Cast.Arrest(fugitive!, Mission.Enemy.enemyScr!.Object, caption)]));

    internal MissionScript After(Fugitive chased, Route route, Catch how)
    {
        fugitive = chased;
        markings.Attach(GuideLine.Trail());
        Mission.InitSpeed.Enemy = (true, chased.Speed * UnseenPace);
        Mission.Enemy = new()
        {
            isExist = true,
            enemy = new Template(() => FugitiveRig.Build(chased, Mission.MissionTargetData.captureDistance)),
            wayPointStarted = LayWaypoints(route),
            speedMax = chased.Speed,
            speedMin = chased.Speed * UnseenPace,
            speedAccelerate = 1,
            seenRadius = SightRadius,
        };
        how.ApplyTo(Mission);
        return this;
    }

    /// <summary>Lays a chain of waypoints along a route and returns the first.</summary>
    private WayPointController LayWaypoints(Route route)
    {
        bool isLap = Vector2.Distance(route.Start.Point, route.End.Point) < 1;
        var chain = Mission.Object.Child("Route");
        var nodes = level
            .Threaded(route)
            .Every(WaypointSpacing)
            .SkipLast(isLap ? 1 : 0)
            .Select(place => chain.Child("Waypoint").At(place).Add(new WayPointController()))
            .ToArray();
        for (int i = 0; i < nodes.Length - (isLap ? 0 : 1); i++)
            nodes[i].neighbours = [new(WayPointType.Straight, nodes[(i + 1) % nodes.Length])];
        return nodes[0];
    }
}
