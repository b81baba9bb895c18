namespace Vardelo;

/// <summary>Something that happened in the game, as analytics hears of it.</summary>
public abstract record AnalyticsEvent;

/// <summary>A name made of colon-separated parts, with or without a number.</summary>
public sealed record DesignEvent(string Name, float? Value = null) : AnalyticsEvent;

/// <summary>A step through a mission, a track or a range level.</summary>
public sealed record ProgressionEvent(ProgressionStatus Status, string Chapter, string Level, int? Score = null)
    : AnalyticsEvent;

/// <summary>Currency gained or spent.</summary>
public sealed record ResourceEvent(ResourceFlow Flow, string Currency, int Amount, string ItemType, string ItemId)
    : AnalyticsEvent;

public enum ProgressionStatus
{
    Undefined,
    Start,
    Complete,
    Fail,
}

public enum ResourceFlow
{
    Source,
    Sink,
}
