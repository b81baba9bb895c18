namespace ZuEngine.ZuChunkSimple;

/// <summary>The base of anything that a wave spawns.</summary>
public class ScrObjSpawnedFromChunkSimpleManager : Component
{
    public ScrZuChunkSimpleManager? chunkManager;

    public virtual void BornFromWave(ScrZuChunkSimpleResourceManager.SpawnPointDataStruct spawnPoint) { }
}
