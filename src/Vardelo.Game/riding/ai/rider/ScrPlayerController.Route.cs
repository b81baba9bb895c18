using Hint = Vardelo.UI.UIHUDController.ArrowManagerClass.EnemyChangeDirection;

namespace Vardelo.Core.AI;

// Where the fugitive is going.
public sealed partial class ScrPlayerController
{
    public const float distanceTargetAccomplish = 4;

    private const float SlightTurn = 10;
    private const float SharpTurn = 45;
    private const float Hairpin = 120;

    /// <summary>From the rider to his current waypoint.</summary>
    public float distanceToTargetPoint;

    /// <summary>A waypoint counts as reached within this distance, so a faster rider turns in earlier.</summary>
    public float distanceToTargetAccomplish => Speed.current / 3 + distanceTargetAccomplish;

    public void InitTarget()
    {
        AI.agent = Object.Get<NavigationAgent>();
        AI.agent?.Enabled = true;
        SetOff(fixedPoint: 0);
    }

    /// <summary>Sends him on from a node: he has not reached the end of that route yet, whatever his last one was.</summary>
    public void ApplyDestinationDynamic(WayPointController? node)
    {
        AI.WayPoint.pointStartFindingPath = node;
        AI.endPointAccomplished = false;
        ApplyDestinationStatic(node?.Object);
    }

    public void ApplyDestinationStatic(SceneObject? point)
    {
        if (point.IsAlive())
            AI.agent?.Destination = point.Position;
    }

    /// <summary>What the arrow shows for a bend of so many degrees to the left.</summary>
    public static Hint HintFor(float leftward) =>
        leftward switch
        {
            > Hairpin or < -Hairpin => Hint.Back,
            > SharpTurn => Hint.Left,
            > SlightTurn => Hint.UpperLeft,
            < -SharpTurn => Hint.Right,
            < -SlightTurn => Hint.UpperRight,
            _ => Hint.None,
        };

    /// <summary>Heads for the route's node, or else for the fixed route's point with this index, or else stays.</summary>
    private void SetOff(int fixedPoint)
    {
        var route = AI.WayPoint;
        AI.agent?.StoppingDistance = 0;
        ApplyDestinationStatic(
            route.pointStartFindingPath?.Object ?? route.points.ElementAtOrDefault(fixedPoint) ?? Object
        );
    }

    private void Advance()
    {
        var route = AI.WayPoint;
        if (route.pointStartFindingPath is { } node)
        {
            distanceToTargetPoint = Vector3.Distance(Object.Position, node.position);
            if (distanceToTargetPoint < distanceToTargetAccomplish)
                Leave(node);
        }
        else
        {
            ApplyDestinationStatic(route.PassPoint(Object.Position, distanceToTargetAccomplish));
        }
    }

    private void Leave(WayPointController node)
    {
        var next = node.GetNextPoint();
        if (next != node)
            ApplyDestinationDynamic(next);
        AI.endPointAccomplished = next == node;
        if (AI.endPointAccomplished && MissionController.Active is { Enemy.stayAtEndPoint: false } mission)
            mission.Failed();

        var hint = HintFor((next.position - node.position).SignedAngleTo(node.position - Object.Position));
        if (hint != Hint.None)
            UIHUDController.Instance?.ArrowManager.ActivateEnemyChangeDirection(hint);
    }

    public sealed class AIStruct
    {
        public WayPointStruct WayPoint = new();

        /// <summary>Rides at the police bike's speed instead of his own.</summary>
        public bool speedSyncPlayer;

        /// <summary>The player has him in sight.</summary>
        public bool seenState;

        /// <summary>The player has had him in sight at some time.</summary>
        public bool initSeen;
        public float minimumRotateAI;
        public float navMeshSyncRotSpeed;
        public AccelerationDataStruct AccelerationData;

        /// <summary>He has reached a waypoint with no way on.</summary>
        public bool endPointAccomplished;
        public NavigationAgent? agent;

        public void SeenState(bool value)
        {
            seenState = value;
            initSeen |= value;
        }
    }

    public class WayPointStruct
    {
        /// <summary>An endless round, ridden when there is no waypoint.</summary>
        public SceneObject[] points = [];

        /// <summary>The waypoint that he is making for.</summary>
        public WayPointController? pointStartFindingPath;
        public int indexNow;

        /// <summary>Moves on round <see cref="points"/> once the current one is within reach; null until then.</summary>
        internal SceneObject? PassPoint(Vector3 rider, float reach)
        {
            if (points.Length == 0 || Vector3.Distance(rider, points[indexNow].Position) >= reach)
                return null;

            indexNow = (indexNow + 1) % points.Length;
            return points[indexNow];
        }
    }

    public struct AccelerationDataStruct
    {
        public bool auto;
        public float factor;
    }
}
