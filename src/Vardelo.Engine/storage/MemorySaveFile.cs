namespace Vardelo.Engine;

/// <summary>A save that lasts as long as this object: hand it to a second world to restart the game.</summary>
public sealed class MemorySaveFile(IReadOnlyDictionary<string, StoredValue>? initial = null) : ISaveFile
{
    private readonly Dictionary<string, StoredValue> entries = initial?.ToDictionary() ?? [];

    public IReadOnlyDictionary<string, StoredValue> ReadAll() => entries;

    public bool TryWrite(IReadOnlyDictionary<string, StoredValue?> changes)
    {
        foreach (var (key, change) in changes)
        {
            if (change is { } value)
                entries[key] = value;
            else
                entries.Remove(key);
        }

        return true;
    }
}
