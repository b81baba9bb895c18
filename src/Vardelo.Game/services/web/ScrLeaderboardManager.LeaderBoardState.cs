namespace Vardelo;

public sealed partial class ScrLeaderboardManager
{
    /// <summary>The boards. The service knows them by these numbers.</summary>
    public enum LeaderBoardState
    {
        Main,
        Sible,
        TimeTrialT1,
        TimeTrialT2,
        TimeTrialT3,
        TimeTrialT4,
        TimeTrialT5,
        TimeTrialT6,
        Sible2,
    }
}
