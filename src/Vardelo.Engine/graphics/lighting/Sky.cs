namespace Vardelo.Engine;

/// <summary>What is overhead at some time of day. By default, a clear afternoon.</summary>
public sealed record Sky
{
    public Color Zenith { get; init; } = Color.Hex(0x3C82D6);

    /// <summary>The direction of the sun, or of the moon at night.</summary>
    public Vector3 ToSun { get; init; } = new(0.55f, 0.62f, -0.42f);

    /// <summary>The light of the sun on a surface that faces it; black for none.</summary>
    public Color SunColor { get; init; } = new(1, 0.9f, 0.72f);

    /// <summary>The halo that spreads around the sun through sky and fog.</summary>
    public Color SunGlow { get; init; } = new(0.42f, 0.32f, 0.16f);

    /// <summary>How the ground tints the ambient light that it throws back up.</summary>
    public Color Bounce { get; init; } = new(1.02f, 0.88f, 0.72f);

    /// <summary>How much cloud there is, from 0 to 1.</summary>
    public float Clouds { get; init; } = 0.5f;

    public Color CloudColor { get; init; } = Color.White;

    /// <summary>How bright the stars are, from 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>How far windows and street lamps are lit, from 0 to 1.</summary>
    public float TownLights { get; init; }
}
