namespace Vardelo.Engine;

/// <summary>The scenes in their order, and the templates, pictures and other assets by resource path.</summary>
public sealed class Catalog
{
    private readonly Dictionary<(Type, string), Lazy<object>> assets = [];
    private readonly List<SceneRecipe> scenes = [];

    public IReadOnlyList<SceneRecipe> SceneList => scenes;

    public void AddScene(SceneRecipe scene) => scenes.Add(scene);

    public void AddTemplate(string path, Func<SceneObject> build) => Add(path, () => new Template(build));

    /// <summary>Registers an asset that is made when it is first asked for.</summary>
    public void Add<T>(string path, Func<T> make)
        where T : class => assets.Add((typeof(T), path), new Lazy<object>(make));

    /// <summary>The asset at a path, or null when there is none of that type.</summary>
    public T? Find<T>(string path)
        where T : class => assets.TryGetValue((typeof(T), path), out var asset) ? (T)asset.Value : null;

    /// <summary>The asset at a path that the game cannot do without.</summary>
    public T Require<T>(string path)
        where T : class => Find<T>(path) ?? throw new KeyNotFoundException($"No {typeof(T).Name} at \"{path}\".");

    public IEnumerable<string> PathsOf<T>() =>
        assets.Keys.Where(key => key.Item1 == typeof(T)).Select(key => key.Item2);
}
