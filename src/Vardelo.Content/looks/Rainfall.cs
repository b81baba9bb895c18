namespace Vardelo.Content;

/// <summary>The rain that a look may bring.</summary>
public static class Rainfall
{
    public static SceneObject Build()
    {
        var drops = new ParticleEmitter
        {
            MaxParticles = 700,
            Area = new Vector3(22, 2, 34),
            Direction = new Vector3(0.12f, -1, -0.2f),
            Spread = 2,
            Speed = (20, 26),
            Life = (0.42f, 0.48f),
            Size = (0.025f, 0.04f),
            Stretch = 0.05f,
            Fade = Curve.Linear((0, 0), (0.15f, 1), (1, 1)),
            Glows = true,
            Color = Color.Hex(0xB8C8DC, 0.4f),
        };
        return new SceneObject("Rain").With(
            drops,
            new Overcast { Wetness = 1 },
            new SpecialWeatherManager
            {
                particle = drops,
                distanceFromPlayerZ = 14,
                heightFromPlayerY = 9,
                changeEmitRate = (6, 14),
                startDuration = 2,
                ambientSFX = SoundBank.Clip(Sfx.Rain),
                lighteningSFX = SoundBank.Clip(Sfx.Thunder),
            }
        );
    }
}
