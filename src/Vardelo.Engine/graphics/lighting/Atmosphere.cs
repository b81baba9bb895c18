namespace Vardelo.Engine;

/// <summary>The light and air of a scene.</summary>
public sealed record Atmosphere
{
    /// <summary>The light that comes from the whole sky.</summary>
    public Color AmbientColor { get; set; } = new(0.7f, 0.74f, 0.86f);

    public float AmbientIntensity { get; set; } = 1;
    public bool FogOn { get; set; } = true;

    /// <summary>Also the colour of the horizon, so that what is far away melts into the sky.</summary>
    public Color FogColor { get; set; } = Color.Hex(0xD5E2E8);

    public float FogStart { get; set; } = 60;
    public float FogEnd { get; set; } = 430;
    public Sky Sky { get; set; } = new();

    /// <summary>Lamplight on the streets, shown as far as <see cref="Sky.TownLights"/> are on.</summary>
    public LightMap? BakedLight { get; set; }

    /// <summary>Clear, bright light for showing a model by itself.</summary>
    public static Atmosphere Studio() =>
        new()
        {
            AmbientColor = new Color(0.74f, 0.77f, 0.84f),
            FogOn = false,
            FogColor = Color.Hex(0xE8ECF2),
            Sky = new Sky { ToSun = new Vector3(0.45f, 0.8f, 0.6f), Clouds = 0 },
        };
}
