namespace Vardelo.Engine;

/// <summary>Shows a ribbon through some points. The material's picture runs along it from left to right.</summary>
public sealed class LineView(Material material) : Component
{
    public List<Vector3> Points { get; init; } = [];
    public Material Material { get; set; } = material;
    public float Width { get; set; } = 1;
    public float WidthMultiplier { get; set; } = 1;

    /// <summary>The length of line after which the picture repeats.</summary>
    public float PictureLength { get; set; } = 4;

    /// <summary>On, it lies level like paint on a road; off, it turns to face the camera.</summary>
    public bool LiesFlat { get; set; } = true;

    /// <summary>How far above its points it is drawn, to clear the surface that they lie on.</summary>
    public float Lift { get; set; }

    /// <summary>Off, the points are in the object's own space.</summary>
    public bool InWorldSpace { get; set; } = true;
}
