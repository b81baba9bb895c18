namespace ZuEngine.ObjPool.Simple;

/// <summary>Holds one pooled copy as its child for as long as it is enabled.</summary>
public class ScrObjSpawner : Component
{
    private const int FramesBeforeSpawn = 3;

    public bool nonAutoEnableSpawn;
    public ObjectPoolSelector obj = new();

    // What an inspector's four buttons ask for. The spawner itself does not read them.
    public bool SpawnInEditorFlag;
    public bool DespawnInEditorFlag;
    public bool SpawnFlag;
    public bool DespawnFlag;

    public SceneObject? go { get; private set; }

    public SceneObject? Spawn() => Hold(obj.Spawn());

    public void Despawn()
    {
        // The copy's own switch is what counts: when the spawner's object goes off, the copy under it is inactive too.
        if (go.IsAlive() && go.On)
            go.Get<ScrObjectPoolMember>()?.Despawn();
        go = null;
    }

    public void SpawnInEditor()
    {
        var copy = Hold(obj.SpawnInEditor(Object.Position, Object.Rotation));
        Log.LogDebug("name Spawner: {Name}{Outcome}", Object.Name, copy is null ? " : Not Spawnned " : " : Spawnned ");
    }

    public void DespawnInEditor()
    {
        foreach (var child in Object.Children.ToArray())
            child.DestroyNow();
        go = null;
    }

    protected override void OnEnable()
    {
        if (!nonAutoEnableSpawn)
            Run(SpawnSoon());
    }

    protected override void OnDisable() => Despawn();

    private IEnumerable<Wait> SpawnSoon()
    {
        for (int frame = 0; frame < FramesBeforeSpawn; frame++)
            yield return Wait.EndOfFrame;
        Spawn();
    }

    private SceneObject? Hold(SceneObject? copy)
    {
        if (copy is null)
            return null;

        go = Object.Attach(copy);
        copy.LocalPosition = Vector3.Zero;
        copy.LocalRotation = Quaternion.Identity;
        return copy;
    }
}
