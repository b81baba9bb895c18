namespace Vardelo.UI;

/// <summary>Moves objects back to stored poses.</summary>
public sealed class PointsManager : Component
{
    public PointDataClass[] PointsData = [];

    /// <summary>Puts a point's object back at once, or starts it on its way. An unknown index does nothing.</summary>
    public void ResetPoint(int index, bool now)
    {
        if (PointsData.ElementAtOrDefault(index) is not { } point)
            return;

        if (now)
            point.Snap();
        else
            point.StartMoving();
    }

    protected override void OnCreate()
    {
        Enabled = PointsData.Length > 0;
        foreach (var point in PointsData.Where(point => point.readDefaultValue))
            point.Remember();
    }

    protected override void OnFrame()
    {
        foreach (var point in PointsData)
        {
            if (point.moving)
                point.Step();
        }
    }

    public sealed class PointDataClass
    {
        public string name = "";
        public required SceneObject tr;

        /// <summary>The stored pose is the one that the object has at creation.</summary>
        public bool readDefaultValue;
        public bool moving;

        /// <summary>The pose is relative to the object's parent, and it moves on real time.</summary>
        public bool local;

        /// <summary>The speeds are shares of the way that is left, not units or degrees.</summary>
        public bool lerp = true;

        /// <summary>The distance at which it has arrived.</summary>
        public float targetAwareness;
        public Vector3 point;
        public Vector3 euler;
        public float transitionSpeedPos = 1;
        public float transitionSpeedEuler = 1;

        private Vector3 Position
        {
            get => local ? tr.LocalPosition : tr.Position;
            set => _ = local ? tr.LocalPosition = value : tr.Position = value;
        }

        private Vector3 Angles
        {
            get => local ? tr.LocalAngles : tr.Angles;
            set => _ = local ? tr.LocalAngles = value : tr.Angles = value;
        }

        public void StartMoving() => moving = true;

        internal void Remember() => (point, euler) = (Position, Angles);

        internal void Snap() => (Position, Angles) = (point, euler);

        internal void Step()
        {
            float delta = local ? TimeManager.deltaTimeUnscaleTime : Clock.Delta;
            var (move, turn) = (transitionSpeedPos * delta, transitionSpeedEuler * delta);
            Position = lerp ? Position.LerpTo(point, move) : Position.MovedToward(point, move);
            if (lerp && local)
                tr.LocalRotation = tr.LocalRotation.LerpTo(Quaternion.FromAngles(euler), turn);
            else
                Angles = lerp ? Angles.LerpTo(euler, turn) : Angles.MovedToward(euler, turn);

            if (Vector3.Distance(Position, point) < targetAwareness)
                (moving, Angles) = (false, euler);
        }
    }
}
