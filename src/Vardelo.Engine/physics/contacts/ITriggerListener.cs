namespace Vardelo.Engine;

/// <summary>A component that hears, each physics step, of overlaps with a collider on its own object, when either is a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    /// <summary>Not sent when either collider was disabled.</summary>
    void OnTriggerExit(Collider other) { }
}
