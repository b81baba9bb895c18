namespace Vardelo.Engine;

/// <summary>A component that hears, each physics step, of solid colliders touching a solid collider on its own object.</summary>
public interface IContactListener
{
    void OnContactEnter(Contact contact) { }

    void OnContactStay(Contact contact) { }

    /// <summary>Not sent when either collider was disabled.</summary>
    void OnContactExit(Contact contact) { }
}
