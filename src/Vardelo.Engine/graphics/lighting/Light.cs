namespace Vardelo.Engine;

public enum LightKind
{
    Point,

    /// <summary>A cone along the object's forward axis.</summary>
    Spot,

    /// <summary>Shines along the object's forward axis from far away, in place of the sky's sun.</summary>
    Sun,
}

/// <summary>A light that may move and change. Only the few nearest to the camera are drawn.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which it has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    /// <summary>A spot's whole opening, in degrees.</summary>
    public float SpotAngle { get; set; } = 50;

    /// <summary>Bit n lights the objects of layer n.</summary>
    public int LayerMask { get; set; } = Camera.AllLayers;
}
