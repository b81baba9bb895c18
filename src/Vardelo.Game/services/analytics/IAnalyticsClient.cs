namespace Vardelo;

/// <summary>Where analytics events go. The host offers one as a service; without one they are dropped.</summary>
public interface IAnalyticsClient
{
    void Initialize();

    /// <summary>Takes an event, without making the game wait and without ever failing.</summary>
    void Send(AnalyticsEvent analyticsEvent);

    /// <summary>Sets a text that goes with every later event, in slot 1 or 2. Null clears it.</summary>
    void SetCustomDimension(int slot, string? value);
}
