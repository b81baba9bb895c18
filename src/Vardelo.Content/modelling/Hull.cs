namespace Vardelo.Content;

/// <summary>Where a hull is cut across: how far forward, from what height to what height, and how wide to each side.</summary>
public readonly record struct Station(float Z, float Bottom, float Top, float HalfWidth);

/// <summary>Bodywork that runs fore and aft: one cross-section, stretched to fit a row of stations.</summary>
public static class Hull
{
    // Right halves in a unit square, from the bottom up. Their five bands are numbered from the lowest; 4 is the top.
    public static ReadOnlySpan<Vector2> Round => RoundSection;
    public static ReadOnlySpan<Vector2> Boxy => BoxySection;
    public static ReadOnlySpan<Vector2> Keeled => KeeledSection;
    public static ReadOnlySpan<Vector2> Domed => DomedSection;

    private static readonly Vector2[] RoundSection =
    [
        new(0.5f, 0),
        new(0.92f, 0.2f),
        new(1, 0.52f),
        new(0.78f, 0.85f),
        new(0.3f, 1),
    ];
    private static readonly Vector2[] BoxySection =
    [
        new(0.8f, 0),
        new(1, 0.14f),
        new(1, 0.62f),
        new(0.97f, 0.86f),
        new(0.72f, 1),
    ];
    private static readonly Vector2[] KeeledSection =
    [
        new(0.35f, 0),
        new(0.72f, 0.3f),
        new(1, 0.62f),
        new(0.8f, 0.86f),
        new(0.28f, 1),
    ];
    private static readonly Vector2[] DomedSection =
    [
        new(0.92f, 0),
        new(1, 0.25f),
        new(0.92f, 0.58f),
        new(0.65f, 0.87f),
        new(0.24f, 1),
    ];

    /// <summary>Lofts a hull; <paramref name="paint"/> is asked by station and band, and both sides get the same answer.</summary>
    public static MeshBuilder Shell(
        this MeshBuilder mesh,
        ReadOnlySpan<Vector2> section,
        ReadOnlySpan<Station> stations,
        FacePainter? paint = null,
        float x = 0
    )
    {
        var outline = Outlines.Symmetric(section);
        var sections = new Vector3[stations.Length][];
        for (int i = 0; i < stations.Length; i++)
        {
            var (z, bottom, top, halfWidth) = stations[i];
            sections[i] = Array.ConvertAll(
                outline,
                p => new Vector3(x + p.X * halfWidth, bottom + p.Y * (top - bottom), z)
            );
        }

        return mesh.Loft(
            sections,
            paint: paint is null ? null : (station, corner) => paint(station, Band(corner, outline.Length))
        );
    }

    /// <summary>Which band of a symmetric section a corner starts, counting up from 0; the underside is -1.</summary>
    public static int Band(int corner, int corners) => corner < corners / 2 ? corner : corners - 2 - corner;

    /// <summary>Paints one band from end to end.</summary>
    public static FacePainter Stripe(int band, Surface surface) => (_, at) => at == band ? surface : null;
}
