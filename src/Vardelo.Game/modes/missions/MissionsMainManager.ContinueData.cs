namespace Vardelo.Core.Managers.GamePlay.GameType;

public sealed partial class MissionsMainManager
{
    /// <summary>The terms on which a player who has crashed may ride on.</summary>
    public sealed class ContinueDataClass
    {
        /// <summary>Seconds given back by the first continue; the second gives half, the third a third.</summary>
        public float AddTimeToMission;

        /// <summary>Seconds that the offer stands.</summary>
        public float showTime;
        public int percentGetBoronzMoenyValue;
        public float minMissionTimeForShow = 10;

        public bool GetAllowShow =>
            MissionController.Active is { IsDecided: false } mission && mission.GetSurviveTime >= minMissionTimeForShow;
    }
}
