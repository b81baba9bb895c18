using Vardelo.Content;

namespace Vardelo.Playtest;

/// <summary>Takes a scripted game round a time-trial track.</summary>
public static class TrackPlay
{
    private static DataBaseManager Store => DataBaseManager.Instance;

    public static DataBaseManager.GamesBDClass.PistTimeTrialClass.GameDBClass RecordOf(Track track) =>
        Store.GamesDB.PistTimeTrial.Games.First(record => record.resourceName == track.Name);

    /// <summary>Starts a track as its page's Play button does, at the mode's player level and on the track's first bike.</summary>
    public static void EnterTrack(this GameDriver game, Track track)
    {
        game.Run(0.5);
        var trials = Store.GamesDB.PistTimeTrial;
        LevelPlay.ReachPlayerLevel(trials.neededLevel);
        Store.Player.motorIndex = RecordOf(track).motorList[0].index;
        PistTimeTrialManager.Required.SelectIndex(Array.IndexOf(trials.Games, RecordOf(track)));
        UIManager.ChangePage(PagesEnum.HUD);
        GameTypesManager.Required.PlayTypeNow(GameTypesManager.GameTypeEnum.PistTimeTrial);
    }

    /// <summary>Waits out the countdown, then rides until the condition holds, or else to the result page.</summary>
    public static void Race(this GameDriver game, Track track, Autopilot rider, Func<bool>? until = null)
    {
        game.RunUntil(() => PistTrialGameController.Instance is { startTimer: true });
        rider.Follow(track.Route);
        game.RunUntil(
            () =>
            {
                rider.Drive();
                return until?.Invoke() ?? UIManager.LastPage == PagesEnum.MiniGameState;
            },
            withinSeconds: 300
        );
        if (until is null)
            rider.Release();
    }

    /// <summary>Plays a track in a game of its own, prints its row, and says whether the time earned a medal.</summary>
    internal static bool TryWin(Track track, int seed, float reactionSeconds)
    {
        using var game = new GameDriver(LevelPlay.Returning(seed));
        game.EnterTrack(track);
        game.Race(track, new Autopilot { ReactionSeconds = reactionSeconds, UsesNitro = false });

        var record = RecordOf(track);
        float seconds = record.Statistic.highScore / 100f;
        int[] limits = [record.GoldState.value, record.SilverState.value, record.BoronzeState.value];
        int medal = Array.FindIndex(limits, limit => seconds < limit) + 1;
        Console.WriteLine(LevelResult.Verdict(track.Name, medal, seconds));
        return medal != 0;
    }
}
