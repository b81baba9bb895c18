namespace Vardelo.Engine;

/// <summary>A recipe for a tree of objects. Each use builds a fresh one.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A dormant copy, to fill in and then <see cref="SceneObject.Wake"/>.</summary>
    public SceneObject Build() => build();

    /// <summary>A copy in the scene, keeping the template's own placement relative to <paramref name="parent"/>.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => Build().Wake(parent);

    /// <summary>A copy at the top of the scene, placed before its hooks run.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation)
    {
        var copy = Build();
        copy.Place(position, rotation);
        return copy.Wake();
    }
}
