namespace ZuEngine.Utility.Helper;

/// <summary>A plain callback, and event lists that carry one value, by name.</summary>
public static class DelegateHelper
{
    public delegate void VoidDelegate();

    public sealed class EventInt : EventList<int>;

    public sealed class EventFloat : EventList<float>;

    public sealed class EventBool : EventList<bool>;

    public sealed class EventString : EventList<string>;
}
