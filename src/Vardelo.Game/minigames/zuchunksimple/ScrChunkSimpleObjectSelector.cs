namespace ZuEngine.ZuChunkSimple;

/// <summary>Names a kind of chunk by position. The names are empty when there is none at that position.</summary>
public sealed class ScrChunkSimpleObjectSelector
{
    public ScrZuChunkSimpleManager? chunkManager;
    public int indexCategory;
    public int index;

    public string TypeCategory => Category?.name ?? "";
    public string Type => Category?.Objects.ElementAtOrDefault(index)?.name ?? "";

    private ScrZuChunkSimpleResourceManager.ObjectsDataStruct? Category =>
        chunkManager.IsAlive() ? chunkManager.ResourceManager.Objects.ElementAtOrDefault(indexCategory) : null;
}
