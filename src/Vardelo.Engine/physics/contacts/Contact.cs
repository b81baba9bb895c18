namespace Vardelo.Engine;

/// <summary>A touch between two solid colliders, as one of them feels it.</summary>
/// <param name="Other">What it touches.</param>
/// <param name="Point">Where they touch.</param>
/// <param name="Normal">Out of the other's surface: riding straight into a wall, it points backward.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal);
