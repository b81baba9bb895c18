/*
 * Checks the stored form of bool, enum and date preferences and the date helper's parsing and
 * arithmetic. A first read writes its default, so the order of reads within a test matters: later
 * reads get the stored value whatever default they pass. Tests that use preferences open a host of
 * their own, while the day number test builds a World around a special clock.
 */
namespace Vardelo.Game.Tests;

public class PrefsHelperTests
{
    /// <summary>
    /// Its fields are even numbers, so halving them one by one loses nothing and doubling the half
    /// restores the moment.
    /// </summary>
    private static readonly DateTime Moment = new(2024, 4, 10, 12, 30, 2);

    [Fact]
    public void The_first_read_of_a_key_stores_its_default_in_the_saved_form()
    {
        using var host = new HeadlessHost();
        PrefsHelper.GetBool("flag", true);
        PrefsHelper.GetEnum("choice", DayOfWeek.Tuesday);
        PrefsHelper.GetDateTime("when", Moment);
        // Without a default the stored value is the default DateTime, midnight on the first day of
        // year 1.
        PrefsHelper.GetDateTime("never");

        Assert.Equal(("True", 2), (Prefs.GetString("flag"), Prefs.GetInt("choice")));
        Assert.Equal(("2024|4|10|12|30|2", "1|1|1|0|0|0"), (Prefs.GetString("when"), Prefs.GetString("never")));
        Assert.True(PrefsHelper.GetBool("flag", false));
        Assert.Equal(DayOfWeek.Tuesday, PrefsHelper.GetEnum("choice", DayOfWeek.Friday));
        Assert.Equal(Moment, PrefsHelper.GetDateTime("when"));
    }

    [Theory]
    [InlineData(" tRUE ", true)]
    [InlineData("abc", false)]
    public void Only_the_word_true_reads_as_true(string stored, bool expected)
    {
        using var host = new HeadlessHost();
        Prefs.SetString("flag", stored);
        // The default is the opposite of the expected value, so falling back to it would fail the
        // test.
        Assert.Equal(expected, PrefsHelper.GetBool("flag", !expected));
    }

    /// <summary>
    /// The cases are too few fields, a day that February lacks, and a field that is no number.
    /// </summary>
    [Theory]
    [InlineData("2024|5|17")]
    [InlineData("2024|2|30|0|0|0")]
    [InlineData("2024|5|17|x|0|0")]
    public void A_text_that_is_no_date_time_fails_to_parse(string text)
    {
        using var host = new HeadlessHost();
        Assert.Throws<FormatException>(() => DateTimeHelper.Parse(text));
    }

    [Fact]
    public void Date_arithmetic_goes_field_by_field_and_never_carries()
    {
        var half = DateTimeHelper.Devide(Moment, 2);
        Assert.Equal(new DateTime(1012, 2, 5, 6, 15, 1), half);
        Assert.Equal((Moment, half), (DateTimeHelper.Plus(half, half), DateTimeHelper.Mines(Moment, half)));
        // Doubling each field makes the hour 24, which no DateTime can hold, and nothing is
        // carried into the day.
        Assert.Throws<ArgumentOutOfRangeException>(() => DateTimeHelper.Multiply(Moment, 2));
    }

    [Fact]
    public void A_day_number_read_across_new_years_midnight_is_one_day_or_the_other()
    {
        using var world = new World(new WorldSetup { Calendar = new SecondPerReading(new(2026, 12, 31, 23, 59, 59)) });
        // The number is year * 365 + day of the year, and 31 December 2026 is day 365. Reading the
        // clock twice would mix the years, for example 2026 with day 1, because the second reading
        // falls in 2027.
        Assert.Equal(2026 * 365 + 365, DateTimeHelper.DayNumber);
    }

    /// <summary>A clock that has moved on a second each time it is read.</summary>
    private sealed class SecondPerReading(DateTime start) : TimeProvider
    {
        private DateTime now = start;

        /// <summary>
        /// UTC keeps the local date equal to the start value on a machine in any time zone.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow()
        {
            var read = now;
            now = now.AddSeconds(1);
            return new(read.Ticks, TimeSpan.Zero);
        }
    }
}
