namespace Vardelo.Engine;

/// <summary>Two colliders that touch, from the step in which they meet to the one in which they part.</summary>
internal struct Touching(Collider first, Collider second)
{
    public readonly Collider First = first;
    public readonly Collider Second = second;
    public readonly (int, int) Key = KeyOf(first, second);
    public readonly bool IsTrigger = first.IsTrigger || second.IsTrigger;

    /// <summary>Seen from the second's surface.</summary>
    public Gap Gap;
    public Stage Now = Stage.Enter;
    public bool Confirmed;

    public enum Stage
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>Neither has been disabled since they met.</summary>
    public readonly bool IsCurrent => Key == KeyOf(First, Second);

    public static (int, int) KeyOf(Collider one, Collider other) =>
        (Math.Min(one.Serial, other.Serial), Math.Max(one.Serial, other.Serial));

    /// <summary>Tells both objects, even when the first one's answer is to switch a collider off.</summary>
    public readonly void Announce()
    {
        Tell(First, new Contact(Second, Gap.Point, Gap.Normal));
        Tell(Second, new Contact(First, Gap.Point, -Gap.Normal));
    }

    private readonly void Tell(Collider collider, Contact contact)
    {
        if (IsTrigger)
            Listeners.Tell(collider.Object, contact.Other, TriggerCall);
        else
            Listeners.Tell(collider.Object, contact, ContactCall);
    }

    private readonly Action<ITriggerListener, Collider> TriggerCall =>
        Now switch
        {
            Stage.Enter => static (listener, other) => listener.OnTriggerEnter(other),
            Stage.Stay => static (listener, other) => listener.OnTriggerStay(other),
            _ => static (listener, other) => listener.OnTriggerExit(other),
        };

    private readonly Action<IContactListener, Contact> ContactCall =>
        Now switch
        {
            Stage.Enter => static (listener, contact) => listener.OnContactEnter(contact),
            Stage.Stay => static (listener, contact) => listener.OnContactStay(contact),
            _ => static (listener, contact) => listener.OnContactExit(contact),
        };
}
