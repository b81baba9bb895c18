namespace ZuEngine.ObjPool.Simple;

/// <summary>The named pools of one manager. A spawn gives null when the name is unknown or the type is exhausted.</summary>
public sealed class ObjPoolSystemClass
{
    public List<ObjectDataClass> ObjectData = [];

    /// <summary>Null until the pools have been filled.</summary>
    public ScrObjectPoolManager? manager { get; private set; }

    public string[] GetListType => [.. ObjectData.Select(type => type.name)];

    public void CreateInstance(ScrObjectPoolManager owner)
    {
        manager = owner;
        foreach (var type in ObjectData)
            type.Fill(owner);
    }

    public SceneObject? Spawn(string name)
    {
        var copy = manager is null ? null : TypeNamed(name)?.Take(manager);
        copy?.On = true;
        return copy;
    }

    public SceneObject? Spawn(string name, Vector3 position)
    {
        var copy = Spawn(name);
        copy?.Position = position;
        return copy;
    }

    public SceneObject? Spawn(string name, Vector3 position, Vector3 angles) =>
        Spawn(name, position, Quaternion.FromAngles(angles));

    public SceneObject? Spawn(string name, Vector3 position, Quaternion rotation)
    {
        var copy = Spawn(name, position);
        copy?.Rotation = rotation;
        return copy;
    }

    /// <summary>
    /// Takes a copy back. One that is already in its pool stays there once, so that it is never handed out to two users
    /// at the same time.
    /// </summary>
    public void Despawn(string name, SceneObject copy) => TypeNamed(name)?.Return(copy);

    /// <summary>A fresh copy outside the pool, for laying out a scene. It stands where its template puts it.</summary>
    public SceneObject? SpawnInEditor(string name, Vector3 position, Quaternion rotation) =>
        manager is null ? null : TypeNamed(name)?.Build(name, manager)?.Wake();

    public void DespawnInEditor(SceneObject copy) => copy.DestroyNow();

    private ObjectDataClass? TypeNamed(string name)
    {
        foreach (var type in ObjectData)
        {
            if (type.name == name)
                return type;
        }

        return null;
    }
}
