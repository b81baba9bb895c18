namespace Vardelo.Engine;

public enum ScreenFilterKind
{
    /// <summary>The faint lines and dark corners of an old television.</summary>
    OldTv,

    /// <summary>The rings that a bright light throws across a lens.</summary>
    LensFlare,
}

/// <summary>While it runs, it is laid over what the camera on the same object shows.</summary>
public sealed class ScreenFilter(ScreenFilterKind kind = ScreenFilterKind.OldTv) : Component
{
    public ScreenFilterKind Kind { get; } = kind;
    public float Strength { get; set; } = 1;
}
