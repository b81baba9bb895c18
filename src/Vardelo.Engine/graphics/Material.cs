namespace Vardelo.Engine;

public enum Blend
{
    Opaque,

    /// <summary>Opaque where the picture is, with holes where it is clear: leaves, railings, lettering.</summary>
    Cutout,
    Alpha,
    Additive,
}

/// <summary>How a mesh is drawn. Rules change materials, so each world makes its own.</summary>
public sealed class Material
{
    /// <summary>The least <see cref="MaxDetail"/> at which glossy surfaces reflect.</summary>
    public const int GlossDetail = 200;

    public string Name { get; set; } = "";

    /// <summary>Multiplies the vertex colours, as far as their <see cref="Finish.Tinted"/> allows.</summary>
    public Color Color { get; set; } = Color.White;

    public Picture? Picture { get; set; }
    public Vector2 PictureOffset { get; set; }
    public Blend Blend { get; set; }

    /// <summary>Off, the surface shows its own colour whatever the light.</summary>
    public bool Lit { get; set; } = true;

    public bool Fogged { get; set; } = true;
    public bool TwoSided { get; set; }

    /// <summary>Drawn over a surface that it lies on, without flicker: road paint, pools of light, blob shadows.</summary>
    public bool IsDecal { get; set; }

    /// <summary>Drawn behind everything else however far away it is, fading into the horizon at its foot: mountains.</summary>
    public bool IsBackdrop { get; set; }

    /// <summary>Light added to the whole surface.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>The most detailed shading the renderer may use for it.</summary>
    public int MaxDetail { get; set; } = int.MaxValue;
}
