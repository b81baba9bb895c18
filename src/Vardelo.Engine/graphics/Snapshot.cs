namespace Vardelo.Engine;

/// <summary>A photograph of a model or of the scene, which the renderer takes when it first has to draw it.</summary>
public sealed class Snapshot(string name, int width, int height) : Picture(name, width, height, static _ => { })
{
    /// <summary>What is photographed, left dormant. Null photographs the running scene.</summary>
    public Template? Subject { get; init; }

    /// <summary>Photographs the subject where it stands in the running scene, and not alone.</summary>
    public bool InScene { get; init; }

    /// <summary>Null frames the whole subject, looking along <see cref="Direction"/>.</summary>
    public Viewpoint? Viewpoint { get; init; }

    /// <summary>By default, at the subject's front right corner from a little above.</summary>
    public Vector3 Direction { get; init; } = new(-1, -0.28f, -0.62f);

    public Atmosphere Atmosphere { get; init; } = Atmosphere.Studio();

    /// <summary>What lies behind the subject; null for the sky.</summary>
    public Color? Background { get; init; } = Color.Clear;

    public int LayerMask { get; init; } = Camera.AllLayers;

    /// <summary>
    /// Whether it is shown for a few seconds and seldom again, as an advert's is. The renderer lets it go once nothing
    /// has drawn it for a while, and takes it anew should it be shown again.
    /// </summary>
    public bool IsBrief { get; init; }
}
