namespace ZuEngine.ObjPool.Simple;

/// <summary>Names one type of one of the scene's pool managers by position. Without that manager it spawns nothing.</summary>
public sealed class ObjectPoolSelector
{
    /// <summary>Found from <see cref="poolIndex"/> on first use, when not set.</summary>
    public ScrObjectPoolManager? PoolManager;
    public int poolIndex;
    public int index;

    public string Type => PoolManager.IsAlive() ? PoolManager.ObjPool.ObjectData[index].name : "";

    public SceneObject? Spawn() => Resolve()?.Spawn(Type);

    public SceneObject? Spawn(Vector3 position) => Resolve()?.Spawn(Type, position);

    public SceneObject? Spawn(Vector3 position, Vector3 angles) => Resolve()?.Spawn(Type, position, angles);

    public SceneObject? Spawn(Vector3 position, Quaternion rotation) => Resolve()?.Spawn(Type, position, rotation);

    public SceneObject? SpawnInEditor(Vector3 position, Quaternion rotation) =>
        Resolve()?.SpawnInEditor(Type, position, rotation);

    private ObjPoolSystemClass? Resolve()
    {
        if (!PoolManager.IsAlive())
        {
            var candidate = Scenes.FindAll<ScrObjectPoolManager>().ElementAtOrDefault(poolIndex);
            PoolManager = candidate?.ObjPool.ObjectData.ElementAtOrDefault(index) is null ? null : candidate;
        }

        return PoolManager?.ObjPool;
    }
}
