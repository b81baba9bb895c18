namespace Vardelo.Core.AI;

public abstract partial class MotorAIBase
{
    public sealed class AIStruct
    {
        public WayPointStruct WayPoint = new();

        /// <summary>Rides at the police bike's speed instead of his own.</summary>
        public bool speedSyncPlayer;

        /// <summary>He does not steer for fewer degrees than this.</summary>
        public float minimumRotateAI;
        public float angularSpeedDefault;
        public ScrPlayerController.AccelerationDataStruct AccelerationData;
        public EnemyBehaviourDataStruct EnemyBehaviourData = new();
        public NavigationAgent? agent;

        /// <summary>He has been sighted once more, and moves on to the next pace of his table.</summary>
        public void SeenStateEnter() =>
            EnemyBehaviourData.seenIndex = Math.Min(
                EnemyBehaviourData.seenIndex + 1,
                EnemyBehaviourData.SeenData.Length - 1
            );

        /// <summary>He is out of sight, but hurries on for a while.</summary>
        public void SeenStateExit()
        {
            if (EnemyBehaviourData.Current is not { } seen)
                return;

            EnemyBehaviourData.startTimeSeenState = Clock.Time;
            EnemyBehaviourData.TimerSeenState = true;
            EnemyBehaviourData.targetSpeed = seen.speedHigh;
            if (AccelerationData.auto)
                agent?.Acceleration = AccelerationData.factor * seen.speedHigh;
        }
    }

    public sealed class WayPointStruct : ScrPlayerController.WayPointStruct
    {
        /// <summary>A point counts as reached within this distance.</summary>
        public float targetAwareness;
    }

    public sealed class EnemyBehaviourDataStruct
    {
        /// <summary>His pace after the first sighting, the second, and so on.</summary>
        public SeenDataStruct[] SeenData = [];

        /// <summary>-1 until he has been sighted.</summary>
        public int seenIndex = -1;
        public float startTimeSeenState;

        /// <summary>Out of sight, but still hurrying.</summary>
        public bool TimerSeenState;
        public float targetSpeed;

        internal SeenDataStruct? Current => seenIndex >= 0 && seenIndex < SeenData.Length ? SeenData[seenIndex] : null;
    }

    public readonly record struct SeenDataStruct(
        float acc,
        float speedHigh,
        float speedLow,
        float escapeTime,
        float MinBrake
    );
}
