/*
 * Relays the engine's trigger and contact callbacks to six replaceable delegates, so the bike's
 * owner need not sit on the collider itself. PlayerManager fills the slots through Instance when
 * it starts, with a handler for the start of a contact alone. Each callback passes through
 * WhileOn, which yields null while state is false, so the call is skipped just as for an empty
 * slot.
 */
namespace Vardelo.Core.Player;

/// <summary>Sits on one of the bike's colliders and hands what it touches to the bike's owner.</summary>
public sealed class CollisionDetectionController : Component, ITriggerListener, IContactListener
{
    private static readonly InstanceSlot<CollisionDetectionController> instance = new();

    public ColliderData? colliderEnter;
    public ColliderData? colliderStay;
    public ColliderData? colliderExit;
    public CollisionData? collisionEnter;
    public CollisionData? collisionStay;
    public CollisionData? collisionExit;

    /// <summary>Off, nothing is handed on.</summary>
    public bool state = true;

    public delegate void ColliderData(Collider other);

    public delegate void CollisionData(Contact contact);

    /// <summary>The relay that was enabled last, even while it is switched off.</summary>
    public static CollisionDetectionController? Instance => instance.Value;

    public void Enable() => Object.Get<Collider>()?.Enabled = true;

    public void Disable() => Object.Get<Collider>()?.Enabled = false;

    public void SetState(bool value) => state = value;

    /// <summary>
    /// Replaces all three slots at once: a null clears its slot rather than keeping the old
    /// handler.
    /// </summary>
    public void SetTriggerFunc(ColliderData? enter, ColliderData? stay, ColliderData? exit) =>
        (colliderEnter, colliderStay, colliderExit) = (enter, stay, exit);

    public void SetCollisionFunc(CollisionData? enter, CollisionData? stay, CollisionData? exit) =>
        (collisionEnter, collisionStay, collisionExit) = (enter, stay, exit);

    public void OnTriggerEnter(Collider other) => WhileOn(colliderEnter)?.Invoke(other);

    public void OnTriggerStay(Collider other) => WhileOn(colliderStay)?.Invoke(other);

    public void OnTriggerExit(Collider other) => WhileOn(colliderExit)?.Invoke(other);

    public void OnContactEnter(Contact contact) => WhileOn(collisionEnter)?.Invoke(contact);

    public void OnContactStay(Contact contact) => WhileOn(collisionStay)?.Invoke(contact);

    public void OnContactExit(Contact contact) => WhileOn(collisionExit)?.Invoke(contact);

    protected override void OnEnable()
    {
        // Nothing empties this slot on disable, because PlayerManager reaches the switched-off
        // object through Instance to turn it on again.
        instance.Value = this;
        // A collider of any shape counts, so enabling again adds no second box.
        if (Object.Get<Collider>() is null)
            Object.Add(new BoxCollider());
    }

    private T? WhileOn<T>(T? handler)
        where T : Delegate => state ? handler : null;
}
