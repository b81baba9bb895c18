using static Vardelo.InPlay;

namespace Vardelo;

public sealed partial class MissionController
{
    public sealed class MissionTimeStruct
    {
        /// <summary>Whether the mission has a time limit.</summary>
        public bool exist;
        public float missionTime;

        /// <summary>The timer turns red with this many seconds left.</summary>
        public float criticalTime;

        /// <summary>Seconds before the arrow points at the target.</summary>
        public float arrowShowTime;

        public float GetMissionTime() => missionTime * Store.ABtestDifficaultyTimeFactor;
    }

    /// <summary>A change of plan: after a while the fugitive makes for another waypoint.</summary>
    public sealed class ExtraFinishPointDataStruct
    {
        public bool exist;
        public bool done;
        public float timeFromMissionStart;
        public WayPointController? wayPoint;
    }

    public sealed class MissionTargetDataStruct
    {
        /// <summary>What the arrow points at and the gauge measures from; the fugitive, when left unset.</summary>
        public SceneObject? missionTarget;
        public float captureDistance;
        public bool captureEnter;

        /// <summary>Whether coming within <see cref="enemyHitDistance"/> of the fugitive wins outright.</summary>
        public bool enemyHit;
        public float enemyHitDistance;
        public CaptureMinTimeRequiredDataStruct CaptureMinTimeRequiredData = new();

        /// <summary>The capture gauge, filled by staying close, by ramming and by shooting.</summary>
        public sealed class CaptureMinTimeRequiredDataStruct
        {
            public bool additive;
            public float time;
            public float decreaseSpeed;
            public float counter;
            public Color colorProgressBar = Color.Green;

            /// <summary>What <see cref="counter"/> must pass.</summary>
            public float GetTime => time * Store.ABtestDifficaultyEnemyLifeFactor;
        }
    }
}
