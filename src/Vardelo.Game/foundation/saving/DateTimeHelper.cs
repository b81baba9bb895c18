using System.Globalization;

namespace Vardelo;

/// <summary>
/// The stored form of a date-time (2024|5|17|13|4|9), and arithmetic on its six fields. Nothing carries from one field
/// to the next: a result that is no date-time throws <see cref="ArgumentOutOfRangeException"/>.
/// </summary>
public static class DateTimeHelper
{
    private const char Separator = '|';
    private const int FieldCount = 6;

    /// <summary>Today as the saves count days. The last day of a leap year shares its number with the day after.</summary>
    public static int DayNumber => NumberOf(Clock.Now);

    // One reading of the clock: two could straddle New Year's midnight and give a number a year off.
    private static int NumberOf(DateTime day) => day.Year * 365 + day.DayOfYear;

    public static string GetString(DateTime time) => string.Join(Separator, Fields(time));

    /// <exception cref="FormatException">The text is not the six fields of a date-time.</exception>
    public static DateTime Parse(string text)
    {
        Log.LogDebug("Time : {Text}", text);
        string[] fields = text.Split(Separator);
        try
        {
            if (fields.Length == FieldCount)
                return Build(fields.Select(ParseField));
        }
        catch (Exception exception) when (exception is ArgumentOutOfRangeException or OverflowException)
        {
            throw new FormatException($"\"{text}\" is no date-time.", exception);
        }

        throw new FormatException($"\"{text}\" does not have six fields.");
    }

    public static DateTime Mines(DateTime a, DateTime b) => Build(Fields(a).Zip(Fields(b), (x, y) => x - y));

    public static DateTime Plus(DateTime a, DateTime b) => Build(Fields(a).Zip(Fields(b), (x, y) => x + y));

    public static DateTime Multiply(DateTime a, int n) => Build(Fields(a).Select(x => x * n));

    public static DateTime Devide(DateTime a, int n) => Build(Fields(a).Select(x => x / n));

    private static int ParseField(string text)
    {
        Log.LogDebug("{Field}", text);
        return int.Parse(text, CultureInfo.InvariantCulture);
    }

    private static int[] Fields(DateTime time) =>
        [time.Year, time.Month, time.Day, time.Hour, time.Minute, time.Second];

    private static DateTime Build(IEnumerable<int> fields)
    {
        int[] f = [.. fields];
        return new DateTime(f[0], f[1], f[2], f[3], f[4], f[5]);
    }
}
