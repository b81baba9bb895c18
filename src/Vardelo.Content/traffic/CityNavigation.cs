namespace Vardelo.Content;

/// <summary>The ground on which traffic and fleeing riders find their way.</summary>
public static class CityNavigation
{
    /// <summary>Half the width of a bus.</summary>
    private const float KerbClearance = 1.25f;

    private static readonly Lazy<NavigationMesh> mesh = new(Lay);

    public static NavigationMesh Mesh => mesh.Value;

    public static SceneObject Build() => new SceneObject("Navigation").With(new NavigationSurface(Mesh));

    private static NavigationMesh Lay()
    {
        var outlines = CityGround.Walkable.Outlines().ToList();
        var builder = new NavigationMeshBuilder().Open(outlines[0].Points);
        foreach (var block in outlines.Skip(1))
            builder.Block(block.Points);
        return builder.Build(KerbClearance);
    }
}
