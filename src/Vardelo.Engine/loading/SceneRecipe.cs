namespace Vardelo.Engine;

/// <summary>A scene by name.</summary>
/// <param name="Name">What loads ask for.</param>
/// <param name="Build">Fills the scene's dormant root object, on the game's thread.</param>
/// <param name="Prepare">Slow work that needs no world, such as making meshes and sounds; it may run on any thread.</param>
public sealed record SceneRecipe(string Name, Action<SceneObject> Build, Action? Prepare = null)
{
    /// <summary>Pictures that are slow to paint, painted along with the slow work where scenes load in the background.</summary>
    public Func<IEnumerable<Picture>> SlowPictures { get; init; } = () => [];

    /// <summary>
    /// Meshes that the slow work makes and that are only ever drawn. Where scenes load in the background, the renderer
    /// takes them ahead of the scene and keeps the only copy.
    /// </summary>
    public Func<IEnumerable<Mesh>> Scenery { get; init; } = () => [];

    internal void PrepareAndHandOver(UpcomingArt upcoming)
    {
        Parallel.Invoke(
            () =>
            {
                Prepare?.Invoke();
                foreach (var mesh in Scenery())
                    upcoming.Meshes.Enqueue(mesh);
            },
            () =>
            {
                foreach (var picture in SlowPictures())
                    upcoming.PaintAndQueue(picture);
            }
        );
    }
}
