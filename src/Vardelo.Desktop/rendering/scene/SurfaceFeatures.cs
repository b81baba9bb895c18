namespace Vardelo.Desktop;

/// <summary>
/// The parts of the surface shader that a draw needs. Each mix is a program of its own, because software drawing pays
/// for both sides of every branch. Each also costs time and memory to compile, so few mixes are allowed to occur.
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

    /// <summary>Lit at its corners, and by two moving lights at most, which flat walls and roads hardly show.</summary>
    Coarse = 1 << 6,

    /// <summary>The town's lamps and the moving lights.</summary>
    Lamplit = 1 << 7,

    /// <summary>Wet or snowy.</summary>
    Weathered = 1 << 8,
}
