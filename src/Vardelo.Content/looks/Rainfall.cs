/*
 * Builds the rain as one object, whose weather manager holds the same emitter that hangs beside
 * it, so both must stay one instance.
 */
namespace Vardelo.Content;

/// <summary>The rain that a look may bring.</summary>
public static class Rainfall
{
    public static SceneObject Build()
    {
        // A drop travels between 20 × 0.3 = 6 and 26 × 0.36 = 9.4 units, so speed and life must
        // change together. It fades in over the first 15% of its life and ends at full strength.
        var drops = new ParticleEmitter
        {
            MaxParticles = 700,
            Area = new Vector3(16, 3, 26),
            Direction = new Vector3(0.12f, -1, -0.2f),
            Spread = 2,
            Speed = (20, 26),
            Life = (0.3f, 0.36f),
            Size = (0.025f, 0.04f),
            Stretch = 0.05f,
            Fade = Curve.Linear((0, 0), (0.15f, 1), (1, 1)),
            Glows = true,
            Color = Color.Hex(0xB8C8DC, 0.55f),
        };
        return new SceneObject("Rain").With(
            drops,
            new Overcast { Wetness = 1 },
            new SpecialWeatherManager
            {
                particle = drops,
                distanceFromPlayerZ = 11,
                heightFromPlayerY = 6,
                changeEmitRate = (6, 14),
                startDuration = 1,
                ambientSFX = SoundBank.Clip(Sfx.Rain),
                lighteningSFX = SoundBank.Clip(Sfx.Thunder),
            }
        );
    }
}
