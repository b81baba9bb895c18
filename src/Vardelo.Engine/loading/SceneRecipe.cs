namespace Vardelo.Engine;

/// <summary>A scene by name.</summary>
/// <param name="Name">What loads ask for.</param>
/// <param name="Build">Fills the scene's dormant root object, on the game's thread.</param>
/// <param name="Prepare">Slow work that needs no world, such as making meshes and sounds; it may run on any thread.</param>
public sealed record SceneRecipe(string Name, Action<SceneObject> Build, Action? Prepare = null)
{
    /// <summary>Large pictures to paint along with the slow work, where scenes load in the background.</summary>
    public Func<IEnumerable<Picture>> SlowPictures { get; init; } = () => [];

    internal void PrepareAndPaint()
    {
        Prepare?.Invoke();
        foreach (var picture in SlowPictures())
            picture.PaintAhead();
    }
}
