namespace ZuEngine.Utility.Helper;

/// <summary>Event lists that carry one value, by name.</summary>
public static class DelegateHelper
{
    public sealed class EventInt : EventList<int>;

    public sealed class EventFloat : EventList<float>;

    public sealed class EventBool : EventList<bool>;

    public sealed class EventString : EventList<string>;
}
