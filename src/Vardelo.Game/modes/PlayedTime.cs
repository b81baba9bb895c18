namespace Vardelo;

internal static class PlayedTime
{
    /// <summary>Tells analytics how long a mode was played, to the nearest minute.</summary>
    public static void Report(string mode, float seconds) =>
        GameAnalyticsHelper.SendPlayedGameModeTime(mode, (int)MathF.Round(seconds / 60, MidpointRounding.ToEven));
}
