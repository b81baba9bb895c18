/*
 * Makes the particle emitters and lights that PlayerBike mounts on the player's bike. Some methods
 * return a bare emitter or light for the caller to place; NitroRush, TyreSmoke and Headlight
 * return whole objects that start switched off and show when their owner switches them on.
 * Positions are in the bike's own space, where z points forward.
 */
namespace Vardelo.Content;

/// <summary>The dust, sparks, smoke and lights around the player's bike.</summary>
public static class BikeEffects
{
    /// <summary>
    /// Shared by the tyre smoke here and the dust that PlayerBike mounts, so both rise from the
    /// same spot.
    /// </summary>
    public static readonly Vector3 RearTyre = new(0, 0.08f, -0.8f);

    /// <summary>
    /// Sets neither a rate nor a burst; the emitter goes to the vehicle controller as its wheel
    /// dust.
    /// </summary>
    public static ParticleEmitter Dust() =>
        new()
        {
            MaxParticles = 32,
            Direction = new Vector3(0, 0.2f, 1),
            Spread = 12,
            Life = (0.2f, 0.35f),
            Size = (0.25f, 0.4f),
            Growth = 2.5f,
            Color = Color.Hex(0xD9C8A6, 0.22f),
        };

    /// <summary>
    /// Cools from pale yellow to orange over a spark's life. PlayerBike hands the emitter to
    /// ScrapeSparks.
    /// </summary>
    public static ParticleEmitter Sparks() =>
        new()
        {
            MaxParticles = 120,
            Direction = new Vector3(0, 0.12f, 1),
            Spread = 16,
            Life = (0.2f, 0.45f),
            Size = (0.035f, 0.06f),
            Gravity = 9,
            Drag = 1.5f,
            Stretch = 0.025f,
            Glows = true,
            Color = Color.Hex(0xFFF0B0),
            EndColor = Color.Hex(0xFF6A14),
        };

    /// <summary>Streaks of air that tear past the camera, and the flames' light on the road.</summary>
    public static SceneObject NitroRush()
    {
        var rush = new SceneObject("Nitro") { On = false };
        // One emitter on each side, centred 4 from the middle and 9 ahead, so the streaks pass the
        // bike on both sides.
        foreach (int side in (int[])[-1, 1])
            rush.Child("Streaks", new Vector3(side * 4, 2.4f, 9)).Add(Streaks());
        rush.Child("Glow", new Vector3(0, 0.6f, -1.5f))
            .Add(
                new Light
                {
                    Color = Color.Hex(0x5AB4FF),
                    Intensity = 1.4f,
                    Range = 3,
                }
            );
        return rush;
    }

    /// <summary>
    /// One puff for each time it is switched on: 55 a second for 0.5 s makes about 27 particles,
    /// below the cap of 40. The last are gone after 0.9 s, close to the 0.85 s that the U-turn
    /// takes.
    /// </summary>
    public static SceneObject TyreSmoke() =>
        new SceneObject("Tyre smoke") { On = false, LocalPosition = RearTyre }.With(
            new ParticleEmitter
            {
                MaxParticles = 40,
                Rate = 55,
                Duration = 0.5f,
                Loops = false,
                Spread = 50,
                Life = (0.3f, 0.4f),
                Size = (0.5f, 0.8f),
                Growth = 2.4f,
                Color = Color.Hex(0xF2F2F2, 0.5f),
            }
        );

    public static SceneObject Headlight()
    {
        // The mount is what the owner switches and places; the lamp below it keeps its own offset
        // and tilt.
        var mount = new SceneObject("Headlight") { On = false };
        var lamp = mount.Child("Lamp", new Vector3(0, 1.3f, 1.1f));
        lamp.LocalAngles = new Vector3(6, 0, 0);
        lamp.Add(
            new Light
            {
                Kind = LightKind.Spot,
                Color = Color.Hex(0xFFF1D2),
                Intensity = 3.2f,
                Range = 48,
                SpotAngle = 62,
            }
        );
        return mount;
    }

    /// <summary>Lifts the bike and its rider out of the shade, and lights nothing else.</summary>
    public static Light FillLight() =>
        new()
        {
            Range = 4.4f,
            Intensity = 0,
            LayerMask = LayerMask.Of(Layers.Player, Layers.Rider),
        };

    /// <summary>
    /// At 45 to 60 a second for 0.22 to 0.3 s, a streak covers about 10 to 18, enough to get from 9
    /// ahead to behind the bike. At most 90 * 0.3 = 27 are alive at once, so the cap of 32 doesn't
    /// thin them; raise it along with rate or life.
    /// </summary>
    private static ParticleEmitter Streaks() =>
        new()
        {
            MaxParticles = 32,
            InWorldSpace = false,
            Rate = 90,
            Area = new Vector3(4, 4.4f, 4),
            Direction = -Vector3.Forward,
            Spread = 0,
            Speed = (45, 60),
            Life = (0.22f, 0.3f),
            Size = (0.04f, 0.07f),
            Stretch = 0.06f,
            Glows = true,
            Color = Color.Hex(0xDFF0FF, 0.75f),
        };
}
