namespace Vardelo.Desktop;

/// <summary>
/// The parts of the surface shader that a draw needs. Each mix is a program of its own, because software drawing pays
/// for both sides of every branch.
/// </summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Lit = 1 << 0,
    Pictured = 1 << 1,
    Cutout = 1 << 2,
    Blended = 1 << 3,
    Backdrop = 1 << 4,
    Glossy = 1 << 5,
    MovingLights = 1 << 6,
    NearShadowed = 1 << 7,
    SceneryInNearShadows = 1 << 8,
    FarShadowed = 1 << 9,
    Lamplit = 1 << 10,
    Weathered = 1 << 11,
    Emissive = 1 << 12,

    /// <summary>Lit at its corners and by two moving lights at most, which flat walls and roads hardly show.</summary>
    Coarse = 1 << 13,
}
