namespace Vardelo.Engine;

/// <summary>One speck of a <see cref="ParticleEmitter"/>.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Size;

    /// <summary>Its turn on the screen, in degrees.</summary>
    public float Angle;

    /// <summary>Seconds from its birth to its end.</summary>
    public float Life;

    /// <summary>How much of its life has passed, from 0 to 1.</summary>
    public float Age;
}
