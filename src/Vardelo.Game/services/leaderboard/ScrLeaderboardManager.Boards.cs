/*
 * Holds the choice of board and works out the player's own figures for it. SetState, or
 * BoardOrFirst when nothing is chosen yet, puts a row of LeaderboardsData into LeaderboardDataNow,
 * from which the requests take score, play count and board number. The figures are read from Store
 * at each call, so a row never holds a stale one.
 */
namespace Vardelo;

// The boards, and what the player has to show on each.
public sealed partial class ScrLeaderboardManager
{
    public LeaderBoardDataClass[] LeaderboardsData = [];

    /// <summary>The boards. The service knows them by these numbers.</summary>
    public enum LeaderBoardState
    {
        /// <summary>
        /// Counted from 0 and sent as integers, so a board inserted before others would renumber
        /// them. TrackIndex also needs the six time trials in one unbroken run.
        /// </summary>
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

    public enum TypeScoreEnum
    {
        Score,

        /// <summary>Hundredths of a second.</summary>
        Time,
    }

    public LeaderBoardDataClass? LeaderboardDataNow { get; private set; }

    /// <summary>Chooses the board. One that has no row leaves the choice as it was.</summary>
    public void SetState(LeaderBoardState value) =>
        LeaderboardDataNow = Array.FindLast(LeaderboardsData, board => board.state == value) ?? LeaderboardDataNow;

    public string SetFormatShowScore(int value) => LeaderboardDataNow?.Score(value) ?? "";

    /// <summary>
    /// Stores the first row as the choice, because OnTable drops a reply whose board is not
    /// LeaderboardDataNow.
    /// </summary>
    private LeaderBoardDataClass? BoardOrFirst() => LeaderboardDataNow ??= LeaderboardsData.FirstOrDefault();

    public sealed class LeaderBoardDataClass
    {
        /// <summary>
        /// Makes SendPlayCount post nothing, whereas a count of 0 is posted.
        /// </summary>
        public const int NoPlayCount = -1;

        public string name = "";
        public LeaderBoardState state;
        public TypeScoreEnum TypeScore;

        /// <summary>What the board's values are, as a column's heading.</summary>
        public string txtScore = "";

        public int GetScore =>
            state switch
            {
                LeaderBoardState.Main => Store.CurrencyData.XP,
                LeaderBoardState.Sible => RangeScore(0),
                LeaderBoardState.Sible2 => RangeScore(1),
                _ => Track?.Statistic.highScore ?? MiniGameRecord.NoScore,
            };

        public int GetPlayCount => Track?.Statistic.playCount ?? NoPlayCount;

        /// <summary>
        /// TimeTrialT3 is 4 and TimeTrialT1 is 2, giving track 2; other boards fall outside 0 to 5.
        /// </summary>
        internal int TrackIndex => state - LeaderBoardState.TimeTrialT1;

        private MiniGameRecord? Track =>
            state is >= LeaderBoardState.TimeTrialT1 and <= LeaderBoardState.TimeTrialT6
                ? Store.GamesDB.PistTimeTrial.Games.ElementAtOrDefault(TrackIndex)
                : null;

        public string Score(int value) =>
            TypeScore switch
            {
                TypeScoreEnum.Score => value.ToText(),
                TypeScoreEnum.Time => TimeHelper.GetTimeStyleOfHundredths(value, true),
                _ => "",
            };
    }

    private static int RangeScore(int game) =>
        Store.GamesDB.Sibl.Games.ElementAtOrDefault(game)?.Statistic.highScore ?? MiniGameRecord.NoScore;
}
