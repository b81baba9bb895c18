namespace Vardelo;

/// <summary>Durations as the timers and result pages write them.</summary>
public static class TimeHelper
{
    public const int SecondsForAMinute = 60;

    public static string GetZeroValue(int v) => v > 9 ? v.ToText() : "0" + v.ToText();

    /// <summary>As in "02 : 05".</summary>
    public static string GetTimeStyle(int seconds)
    {
        var (minutes, rest) = Split(seconds);
        return $"{GetZeroValue(minutes)} : {GetZeroValue(rest)}";
    }

    /// <summary>As in "2 : 05" or "2:05".</summary>
    public static string GetTimeStyleWithoutZeroMinutes(int seconds, bool nospaceBetweenNumber)
    {
        var (minutes, rest) = Split(seconds);
        return minutes.ToText() + Separator(nospaceBetweenNumber) + GetZeroValue(rest);
    }

    /// <summary>With hundredths, as in "1 : 15 : 50".</summary>
    public static string GetTimeStyleWithoutZeroMinutesF(float seconds, bool nospaceBetweenNumber)
    {
        int whole = (int)seconds;
        int hundredths = (int)((seconds - whole) * 100);
        return GetTimeStyleWithoutZeroMinutes(whole, nospaceBetweenNumber)
            + Separator(nospaceBetweenNumber)
            + GetZeroValue(hundredths);
    }

    /// <summary>
    /// A time kept in hundredths of a second, as a record is, as in "1:15:57". Split as a whole number: through a float
    /// some hundredths are lost, and 7557 would read 1:15:56.
    /// </summary>
    public static string GetTimeStyleOfHundredths(int hundredths, bool nospaceBetweenNumber)
    {
        var (seconds, rest) = Math.DivRem(hundredths, 100);
        return GetTimeStyleWithoutZeroMinutes(seconds, nospaceBetweenNumber)
            + Separator(nospaceBetweenNumber)
            + GetZeroValue(rest);
    }

    // A whole minute carries, so that one minute left reads 01 : 00 and never 00 : 60.
    private static (int Minutes, int Seconds) Split(int seconds) =>
        seconds < 0 ? (0, seconds) : Math.DivRem(seconds, SecondsForAMinute);

    private static string Separator(bool tight) => tight ? ":" : " : ";
}
