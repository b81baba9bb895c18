using static Vardelo.InPlay;

namespace Vardelo;

/// <summary>The root of a level: it places the bike, runs the missions in order and keeps the run's statistics.</summary>
public sealed partial class LevelController : Component
{
    private const float NeverReached = 2147483648;

    /// <summary>Metres a second, well beyond any bike's top speed.</summary>
    private const float FastestRide = 100;

    private static readonly InstanceSlot<LevelController> LastEnabled = new();

    public string LevelName = "";

    /// <summary>Seconds before the first mission, which do not count toward the medal.</summary>
    public float startTime;
    public float startLevelTime;

    /// <summary>The time budget that medals are measured against.</summary>
    public float LevelTime;
    public SceneObject? startPointPosition;

    /// <summary>The traffic's spawn chance, in percent.</summary>
    public int densityTraffic = 100;
    public int contiunePrice;
    public MissionData[] missions = [];
    public int missionIndex;
    public bool firstAccident;
    public StatisticDataStruct StatisticData;

    /// <summary>The distance at which analytics is told, once, how far the bike has come.</summary>
    public float gapTravelChange = 1600;
    public DataBaseManager.LevelDataStruct lvlDB = new();
    public int indexSession;
    public int indexLevel;

    /// <summary>The level in the scene, if there is one.</summary>
    public static LevelController? Instance => LastEnabled.Value;

    public MissionController activeMission => missions[missionIndex].mission;

    private float TimeRidden => Clock.Time - startLevelTime - startTime;
    private bool HasGunFight => missions.Any(entry => entry.mission.Enemy.gunFireAccessible);

    private string MissionType =>
        GameTypesManager.gameType == GameTypesManager.GameTypeEnum.MissionsGun && HasGunFight ? "MissionGun_"
        : Object.Name.Contains("Tutorial", StringComparison.Ordinal) ? "Mission_Tutorial"
        : "Mission_";

    private string ChapterText => MissionType + indexSession.ToText();
    private string LevelText => indexLevel.ToText();

    public void SetEnable(DataBaseManager.LevelDataStruct lvl)
    {
        lvlDB = lvl;
        Enabled = true;
    }

    public void SetIndexs(int Session, int Level) => (indexSession, indexLevel) = (Session, Level);

    public void NextMission()
    {
        if (missionIndex >= missions.Length - 1)
        {
            EndLevel();
            return;
        }

        var next = missions[++missionIndex];
        RunAfter(Wait.Seconds(next.startMissionTime), () => next.mission.Object.On = true);
    }

    public void SelfDestruct()
    {
        hasEnded = true;
        Object.Dismiss();
    }

    public void Statistic_AccidentPlus()
    {
        if (!firstAccident)
            Store.CurrentStatistics.MaxNoAccidentTime = TimeRidden;
        firstAccident = true;
        StatisticData.accident++;
    }

    public void Statistic_DeadPlus() => StatisticData.dead++;

    protected override void OnEnable()
    {
        LastEnabled.Value = this;
        Hud.ShowMissionName(LevelName.Length > 0 ? LevelName : Object.Name);
        startLevelTime = Clock.Time;
        if (startPointPosition is not null)
            Officer.visualVehicle.SetPoint(startPointPosition);

        StatisticData.lastPos = Bike.Object.Position;
        foreach (var entry in missions)
            entry.mission.belongedLevelController = this;
        RunAfter(Wait.Seconds(startTime), StartFirstMission);
    }

    protected override void OnFrame()
    {
        MeasureDistance();
        if (Bike.VelocityFake > StatisticData.maxSpeed)
        {
            StatisticData.maxSpeed = Bike.VelocityFake;
            Store.Achivements.MaxSpeed = (int)StatisticData.maxSpeed;
        }
    }

    private void StartFirstMission()
    {
        if (missions.Length > 0)
            missions[0].mission.Object.On = true;
        CarObjectManager.Instance?.SetDensityChance(densityTraffic);
        GameAnalyticsHelper.ProgressMissionStart(ChapterText, LevelText);
    }

    private void MeasureDistance()
    {
        var position = Bike.Object.Position;
        float moved = Vector3.Distance(position, StatisticData.lastPos);
        // A move that no ride could make in one frame is the bike being put somewhere, at a mission's start or a
        // film's end, and is no distance ridden.
        if (moved <= FastestRide * Clock.Delta + 1)
            StatisticData.traveledDistance += moved;
        StatisticData.lastPos = position;
        if (StatisticData.traveledDistance <= gapTravelChange)
            return;

        GameAnalyticsHelper.EventSetDistance(indexSession, StatisticData.traveledDistance);
        gapTravelChange = NeverReached;
    }

    public sealed class MissionData
    {
        /// <summary>Its object stays switched off until its turn.</summary>
        public required MissionController mission;

        /// <summary>Seconds between the end of the mission before and the start of this one.</summary>
        public float startMissionTime;
    }
}
