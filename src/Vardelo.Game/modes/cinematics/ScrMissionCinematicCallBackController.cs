namespace Vardelo;

/// <summary>Lets an animation's events move a mission's chain of cutscenes on.</summary>
public sealed class ScrMissionCinematicCallBackController : Component
{
    // Asked of the level, because a mission has already switched itself off while its ending plays.
    private static MissionController? Mission => LevelController.Instance?.activeMission;

    public void SendCompleteIntroTask() => Mission?.CinematicIntroNext();

    public void SendCompleteEndTask() => Mission?.CinematicEndNext();
}
