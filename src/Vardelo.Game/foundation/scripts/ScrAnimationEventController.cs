namespace Vardelo;

/// <summary>Lets a clip's events run event lists by number.</summary>
public sealed class ScrAnimationEventController : Component
{
    public EventList[] events = [];

    public void ApplyEvent(int i) => events[i].Invoke();
}
