namespace Vardelo.Engine;

/// <summary>Where a ray or a cast sphere first met a collider, and how far it had gone by then.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
