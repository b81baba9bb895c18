/*
 * Supplies the ambient light, fog and sky of the outdoor looks. The table in LevelLooks calls
 * these methods once and pairs each result with its own glow, cloud cover and rain. Whatever a
 * method leaves unset keeps the default of Atmosphere or Sky; none sets a far end for the fog, so
 * that comes from the table or the default.
 */
namespace Vardelo.Content;

/// <summary>The city's light and air at each time of day and in each kind of weather.</summary>
public static class Looks
{
    /// <summary>
    /// All defaults, so changing those of Atmosphere changes the day too.
    /// </summary>
    public static Atmosphere Day() => new();

    /// <summary>
    /// The table ends this fog at 270, but photographs take the atmosphere alone and keep the
    /// default end.
    /// </summary>
    public static Atmosphere Dust() =>
        new()
        {
            AmbientColor = new Color(0.78f, 0.68f, 0.58f),
            FogColor = Color.Hex(0xE0B884),
            FogStart = 5,
            Sky = new Sky
            {
                Zenith = Color.Hex(0xB89C80),
                ToSun = new Vector3(-0.6f, 0.55f, 0.45f),
                SunColor = new Color(0.9f, 0.72f, 0.48f),
                SunGlow = new Color(0.36f, 0.28f, 0.14f),
                Clouds = 0.35f,
                CloudColor = Color.Hex(0xE6C9A0),
            },
        };

    /// <summary>
    /// The table adds 0.1 to each ambient channel to offset what a level's environment takes off:
    /// red 0.31 is stored as 0.41.
    /// </summary>
    public static Atmosphere Night() =>
        new()
        {
            AmbientColor = new Color(0.31f, 0.37f, 0.55f),
            FogColor = Color.Hex(0x27304F),
            FogStart = 40,
            Sky = new Sky
            {
                Zenith = Color.Hex(0x070C22),
                ToSun = new Vector3(-0.45f, 0.5f, 0.7f),
                SunColor = new Color(0.27f, 0.33f, 0.46f),
                SunGlow = new Color(0.08f, 0.11f, 0.19f),
                Bounce = new Color(1, 0.8f, 0.6f),
                Clouds = 0.3f,
                CloudColor = Color.Hex(0x2C3556),
                Stars = 0.9f,
                TownLights = 1,
            },
        };

    /// <summary>
    /// In a level this fog runs from 8 to 170, the table's end. The table's cover of 0.95 is
    /// separate from the clouds set here.
    /// </summary>
    public static Atmosphere Fog() =>
        new()
        {
            AmbientColor = new Color(0.62f, 0.67f, 0.74f),
            FogColor = Color.Hex(0xC5CFD6),
            FogStart = 8,
            Sky = new Sky
            {
                Zenith = Color.Hex(0x9FB2C4),
                ToSun = new Vector3(0.7f, 0.42f, 0.5f),
                SunColor = new Color(0.6f, 0.56f, 0.48f),
                SunGlow = new Color(0.24f, 0.2f, 0.12f),
                Clouds = 0.8f,
                CloudColor = Color.Hex(0xCBD4DB),
                TownLights = 0.25f,
            },
        };

    /// <summary>
    /// Of the sun directions set here this has the smallest upward part, 0.27.
    /// </summary>
    public static Atmosphere Twilight() =>
        new()
        {
            AmbientColor = new Color(0.63f, 0.59f, 0.73f),
            FogColor = Color.Hex(0xE59C7E),
            FogStart = 50,
            Sky = new Sky
            {
                Zenith = Color.Hex(0x394488),
                ToSun = new Vector3(-0.88f, 0.27f, 0.36f),
                SunColor = new Color(1.15f, 0.74f, 0.42f),
                SunGlow = new Color(0.6f, 0.36f, 0.02f),
                Clouds = 0.55f,
                CloudColor = Color.Hex(0xF5A08C),
                Stars = 0.12f,
                TownLights = 0.55f,
            },
        };

    /// <summary>
    /// Rain is certain in the table and brings its own fog, from 0 to 260, so these fog values
    /// serve photographs and dry moments.
    /// </summary>
    public static Atmosphere Storm() =>
        new()
        {
            AmbientColor = new Color(0.58f, 0.63f, 0.7f),
            FogColor = Color.Hex(0x8C98A6),
            FogStart = 10,
            Sky = new Sky
            {
                Zenith = Color.Hex(0x4E5A6C),
                SunColor = new Color(0.55f, 0.55f, 0.53f),
                SunGlow = new Color(0.08f, 0.08f, 0.06f),
                Clouds = 1,
                CloudColor = Color.Hex(0x7A8594),
                TownLights = 0.55f,
            },
        };
}
