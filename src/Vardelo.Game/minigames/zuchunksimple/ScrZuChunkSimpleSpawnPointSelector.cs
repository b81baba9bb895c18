namespace ZuEngine.ZuChunkSimple;

/// <summary>Names a spawn point by position. The name is empty when there is none at that position.</summary>
public sealed class ScrZuChunkSimpleSpawnPointSelector
{
    public ScrZuChunkSimpleManager? chunkManager;
    public int index;

    public string Type =>
        chunkManager.IsAlive() ? chunkManager.ResourceManager.SpawnPoints.ElementAtOrDefault(index).name ?? "" : "";
}
