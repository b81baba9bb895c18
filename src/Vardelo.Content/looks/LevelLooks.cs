using static Vardelo.DataBaseManager;

namespace Vardelo.Content;

/// <summary>The store's table of looks, and the component by which a level picks one.</summary>
public static class LevelLooks
{
    /// <summary>A level's environment takes this much off each channel of the ambient colour.</summary>
    private const float Dimming = 0.1f;

    private static readonly Style[] Styles =
    [
        new(Look.Day, Looks.Day()) { Glow = 0.7f, RainChance = 8 },
        new(Look.Dust, Looks.Dust()) { Glow = 1, FogEnd = 270 },
        new(Look.Night, Looks.Night()) { RainChance = 15, RainFog = Color.Hex(0x3A4560) },
        new(Look.Fog, Looks.Fog()) { FogEnd = 170, Cover = 0.95f },
        new(Look.Twilight, Looks.Twilight()) { Glow = 1, RainChance = 8 },
        new(Look.Garage, Atmosphere.Studio()),
        new(Look.Storm, Looks.Storm()) { RainChance = 100 },
    ];

    /// <summary>The component that gives a level this look. It belongs on the level's root object.</summary>
    public static EnvironmentManager Of(Look look) =>
        new() { environmentIndex = (int)look, autoFogFarDistance = false };

    /// <summary>Like <see cref="Of"/>, with a look drawn anew each time it is enabled.</summary>
    public static EnvironmentManager Any() => new() { randomizeWeather = true, autoFogFarDistance = false };

    /// <summary>The light and air of a look, for photographs.</summary>
    public static Atmosphere AirOf(Look look) =>
        Styles[(int)look].Air with
        {
            BakedLight = Assets.Find<LightMap>("City/Lamplight"),
        };

    /// <summary>The objects that switch the looks' skies go under <paramref name="holder"/>.</summary>
    public static EnvironmentSetting[] Table(SceneObject holder)
    {
        var skies = Array.ConvertAll(Styles, style => holder.Attach(style.BuildSky()));
        return [.. Styles.Zip(skies, (style, sky) => style.ToSetting(sky, skies))];
    }

    private sealed record Style(Look Look, Atmosphere Air)
    {
        /// <summary>The strength of the sun's glow on the screen, which travels as the ambient colour's alpha.</summary>
        public float Glow { get; init; }

        public float FogEnd { get; init; } = Air.FogEnd;

        /// <summary>How far cloud hides the sun and the mountains, from 0 to 1.</summary>
        public float Cover { get; init; }

        /// <summary>In percent.</summary>
        public int RainChance { get; init; }

        /// <summary>In rain this is the colour of both the fog and the light.</summary>
        public Color RainFog { get; init; } = Color.Hex(0x96A2B2);

        public SceneObject BuildSky()
        {
            var sky = new SceneObject($"{Look} sky") { On = false }.With(new SkySwitch(Air.Sky));
            return Cover > 0 ? sky.With(new Overcast { Cover = Cover }) : sky;
        }

        public EnvironmentSetting ToSetting(SceneObject sky, SceneObject[] allSkies) =>
            new()
            {
                name = Look.ToString(),
                ambientColor = new Color(
                    Air.AmbientColor.R + Dimming,
                    Air.AmbientColor.G + Dimming,
                    Air.AmbientColor.B + Dimming,
                    Glow
                ),
                ambientIntensity = Air.AmbientIntensity,
                fogColor = Air.FogColor,
                fogStartDistance = Air.FogStart,
                fogEndDistance = FogEnd,
                lightMap = Assets.Find<LightMap>("City/Lamplight"),
                Activate = [sky],
                Deactivate = [.. allSkies.Except([sky])],
                specialWeather =
                {
                    specialWeather = SpecialWeatherEnum.Rain,
                    SpecialWeatherChance = RainChance,
                    fogStartDistance = 0,
                    fogEndDistance = 260,
                    fogColor = RainFog,
                    minMaxParticle = (1100, 2000),
                    lightningChance = 0.6f,
                },
            };
    }
}
