namespace Vardelo.Engine;

/// <summary>While it runs, cloud in the fog's colour covers the sky and dims the sun: for rain and snow.</summary>
public sealed class Overcast : Component
{
    /// <summary>From 0 to 1.</summary>
    public float Cover { get; set; } = 0.85f;

    /// <summary>How much the ground shines with water, from 0 to 1.</summary>
    public float Wetness { get; set; }

    /// <summary>How white whatever faces the sky turns, from 0 to 1.</summary>
    public float Snow { get; set; }
}
