using Vardelo.Content;

namespace Vardelo.Playtest;

/// <summary>How one play of a level went. The medal is 1 for gold to 3 for bronze, and 0 for a loss.</summary>
public sealed record LevelResult(string Level, int Medal, float Seconds, float ShareOfTime, int Accidents)
{
    public const string Heading = "level            result  medal    seconds  time used  accidents";

    private const float LongestWaitInMenu = 20;

    private static readonly string[] Medals = ["-", "gold", "silver", "bronze"];

    public bool IsWon => Medal != 0;
    public string MedalName => Medals[Medal];

    /// <summary>Plays a level in a game of its own, with the least player level and the first bike that its chapter allows.</summary>
    public static LevelResult Play(string level, int seed, Autopilot? rider = null, bool upgraded = false)
    {
        bool isTutorial = level == MissionsMainManager.TutorialLevel;
        using var game = new GameDriver(
            isTutorial ? new GameSetup { Scene = MainScene.Name, Seed = seed } : LevelPlay.Returning(seed)
        );
        if (!isTutorial)
        {
            // The traffic reseeds the dice from the clock, so it takes another starting time to get other traffic.
            game.Run(Dice.Range(0f, LongestWaitInMenu));
            if (upgraded)
                LevelPlay.UpgradeFully(level);
            game.EnterLevel(level);
        }

        game.RunUntil(() => LevelController.Instance is not null);
        return Ride(game, rider);
    }

    /// <summary>Rides the level that is on, to its end.</summary>
    public static LevelResult Ride(GameDriver game, Autopilot? rider = null)
    {
        var played = LevelController.Instance!;
        new MissionPilot(game, rider).Finish();
        float seconds = played.StatisticData.timeEndLevel;
        return new LevelResult(
            played.Object.Name,
            played.lvlDB.degree,
            seconds,
            seconds / played.LevelTime,
            played.StatisticData.accident
        );
    }

    /// <summary>The columns that the lines of every mode start with.</summary>
    public static string Verdict(string level, int medal, float seconds) =>
        FormattableString.Invariant(
            $"{level, -16} {(medal != 0 ? "won" : "LOST"), -7} {Medals[medal], -8} {seconds, 7:F1}"
        );

    public override string ToString() =>
        FormattableString.Invariant($"{Verdict(Level, Medal, Seconds)} {ShareOfTime * 100, 9:F0}% {Accidents, 10}");
}
