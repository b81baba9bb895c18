namespace Vardelo.Engine;

/// <summary>The space between a surface and something near it.</summary>
/// <param name="Distance">Negative when they overlap.</param>
/// <param name="Point">The nearest point of the surface.</param>
/// <param name="Normal">Out of the surface.</param>
internal readonly record struct Gap(float Distance, Vector3 Point, Vector3 Normal)
{
    /// <summary>The same gap as seen from its other side.</summary>
    public Gap Reversed() => new(Distance, Point + Normal * Distance, -Normal);
}
