namespace Vardelo.Engine;

/// <summary>Cuts what lies below its object to the object's rectangle, for the eye and for the pointer.</summary>
public sealed class ClipMask : CanvasComponent
{
    /// <summary>Rounds the corners; half the side or more gives a disc.</summary>
    public float Radius;
}
