namespace Vardelo.Engine;

/// <summary>Gives a scene's agents their ground. Without one they drive straight to their destinations.</summary>
public sealed class NavigationSurface(NavigationMesh mesh) : Component
{
    /// <summary>The surface in use, or null.</summary>
    public static NavigationSurface? Current =>
        World.Current.Running<NavigationSurface>() is [var first, ..] ? first : null;

    public NavigationMesh Mesh => mesh;

    internal PathFinder Paths { get; } = new(mesh);
}
