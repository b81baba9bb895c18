/*
 * Reports how a player moves through a level as start, complete, fail or quit. The time trial and
 * Sibl methods forward to the mission ones, and everything ends in Progress, which sends one event
 * to the client or drops it if there is none. The events do not say which mode they came from, so
 * callers must make the chapter and level names tell the modes apart.
 */
namespace Vardelo;

// The progression events. A completed one scores the medal won.
public sealed partial class GameAnalyticsHelper
{
    public static void ProgressMissionStart(string Chapter, string Level) =>
        Progress(ProgressionStatus.Start, Chapter, Level);

    public static void ProgressMissionComplete(string Chapter, string Level, int Rank) =>
        Progress(ProgressionStatus.Complete, Chapter, Level, Rank);

    public static void ProgressMissionFail(string Chapter, string Level) =>
        Progress(ProgressionStatus.Fail, Chapter, Level);

    /// <summary>
    /// A quit goes out as Undefined, which keeps it from being counted as a fail.
    /// </summary>
    public static void ProgressMissionQuit(string Chapter, string Level) =>
        Progress(ProgressionStatus.Undefined, Chapter, Level);

    public static void ProgressTimeTrialStart(string Chapter, string Level) => ProgressMissionStart(Chapter, Level);

    public static void ProgressTimeTrialComplete(string Chapter, string Level, int Rank) =>
        ProgressMissionComplete(Chapter, Level, Rank);

    public static void ProgressTimeTrialFail(string Chapter, string Level) => ProgressMissionFail(Chapter, Level);

    public static void ProgressSiblStart(string Chapter, string Level) => ProgressMissionStart(Chapter, Level);

    public static void ProgressSiblComplete(string Chapter, string Level, int Rank) =>
        ProgressMissionComplete(Chapter, Level, Rank);

    public static void ProgressSiblFail(string Chapter, string Level) => ProgressMissionFail(Chapter, Level);

    /// <summary>
    /// The score stays null unless the run was completed, so a missing medal is not mistaken for a
    /// rank of 0.
    /// </summary>
    private static void Progress(ProgressionStatus status, string chapter, string level, int? score = null) =>
        Client?.Send(new ProgressionEvent(status, chapter, level, score));
}
