namespace Vardelo.Engine;

/// <summary>A date and time that moves only when told to. Its local time is UTC, so runs agree everywhere.</summary>
public sealed class ManualCalendar(DateTime start) : TimeProvider
{
    public DateTime Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
