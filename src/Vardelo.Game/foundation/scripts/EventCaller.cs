namespace Vardelo;

/// <summary>Lets a button or an animation run an event list.</summary>
public sealed class EventCaller : Component
{
    public readonly EventList events = [];

    public void Call() => events.Invoke();
}
