namespace Vardelo;

public sealed partial class LevelController : Component
{
    /// <summary>The figures of one run of a level. The store keeps each level's best under these keys.</summary>
    public struct StatisticDataStruct
    {
        public const string maxSpeedKEY = "MaxSpeed_";
        public const string accidentKEY = "Accident_";
        public const string deadKEY = "Dead_";
        public const string timeEndLevelKEY = "TimeEndLVL_";
        public const string traveledDistanceKEY = "TraveledDistance_";

        public Vector3 lastPos;
        public float maxSpeed;
        public int accident;
        public int dead;
        public float timeEndLevel;
        public float traveledDistance;
    }

    /// <summary>Which of a level's best figures a run changed.</summary>
    public readonly record struct StatisticDataUpdateStateStruct(
        bool maxSpeed,
        bool accident,
        bool dead,
        bool timeEndLevel,
        bool traveledDistance
    );
}
