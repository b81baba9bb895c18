/*
 * Gives physics tests a fresh world with a floor, helpers to place things, and a listener that
 * records what it is told. Put, Box and Mover take positions relative to Origin, and PlaceOf turns
 * world positions back, so tests can work with small numbers. Ride links them: it steps the host,
 * moves the mover and notes its place, frame by frame. Code that uses world positions directly
 * must add or subtract Origin itself.
 */
namespace Vardelo.Engine.Tests;

/// <summary>A world with a floor, far from the origin, where rounding is as coarse as at the city's edge.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected static readonly Vector3 Origin = new(450, 0, -450);

    /// <summary>
    /// The Host property is initialised before this body runs, so there is a world for the floor to
    /// wake in. The floor's top is at -0.5 + 0.5 = 0.
    /// </summary>
    protected PhysicsFixture() => Box("Floor", new(0, -0.5f, 0), new(2000, 1, 2000)).Layer = FloorLayer;

    protected const int FloorLayer = 1;

    protected HeadlessHost Host { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Position and components are set before Wake, so the object starts out complete and in its
    /// place.
    /// </summary>
    protected static SceneObject Put(string name, Vector3 at, params ReadOnlySpan<Component> components) =>
        new SceneObject(name) { LocalPosition = Origin + at }
            .With(components)
            .Wake();

    protected static SceneObject Box(string name, Vector3 at, Vector3 size) =>
        Put(name, at, new BoxCollider { Size = size });

    protected static Vector3 PlaceOf(Component component) => component.Object.Position - Origin;

    protected static CapsuleMover Mover(Vector3 at = default) =>
        Put("Mover", at, new CapsuleMover()).Require<CapsuleMover>();

    /// <summary>Moves at a velocity under gravity, as the bike does, and returns where it was after each frame.</summary>
    protected List<Vector3> Ride(CapsuleMover mover, Vector3 velocity, float seconds, float frame = 1f / 60)
    {
        List<Vector3> trail = [];
        float fall = 0;
        // Rounded because a quotient of floats can land just above a whole number, which would add
        // a frame.
        for (int i = 0; i < MathF.Round(seconds / frame); i++)
        {
            // The step comes before the move, so what the last move of a ride causes may be heard
            // only when the host next steps.
            Host.Step(1, frame);
            // IsGrounded holds the result of the previous move. On the ground there is no downward
            // speed; in the air it grows by 20 a second, a third of a unit per second in each
            // short frame. It starts from zero on every call.
            fall = mover.IsGrounded ? 0 : fall + 20 * frame;
            mover.Move((velocity - Vector3.Up * fall) * frame);
            trail.Add(PlaceOf(mover));
        }

        return trail;
    }

    /// <summary>Writes down all that it hears but the stays, which it counts.</summary>
    protected sealed class Ear : Component, ITriggerListener, IContactListener, IMoverListener
    {
        public List<string> Heard { get; } = [];
        public List<MoverHit> Hits { get; } = [];
        public Contact First { get; private set; }
        /// <summary>
        /// Counts trigger and contact stays together.
        /// </summary>
        public int Stays { get; private set; }

        public void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Object.Name}");

        public void OnTriggerStay(Collider other) => Stays++;

        public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Object.Name}");

        public void OnContactEnter(Contact contact)
        {
            Heard.Add($"touch {contact.Other.Object.Name}");
            // An unset Contact has no Other, which marks that nothing has been stored yet; later
            // touches leave the first in place.
            if (First.Other is null)
                First = contact;
        }

        public void OnContactStay(Contact contact) => Stays++;

        public void OnContactExit(Contact contact) => Heard.Add($"part {contact.Other.Object.Name}");

        public void OnMoverHit(MoverHit hit) => Hits.Add(hit);
    }
}
