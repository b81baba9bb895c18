namespace Vardelo.Engine;

/// <summary>A component that hears what the <see cref="CapsuleMover"/> on its object ran into, at the end of each move.</summary>
public interface IMoverListener
{
    void OnMoverHit(MoverHit hit);
}
