namespace Vardelo.Engine;

/// <summary>A point of a <see cref="NavigationMesh"/> and the triangle it lies in.</summary>
internal readonly record struct MeshSpot(Vector2 Point, int Triangle);
