namespace Vardelo.Engine;

/// <summary>Where the key-value store is kept between runs.</summary>
public interface ISaveFile
{
    IReadOnlyDictionary<string, StoredValue> ReadAll();

    /// <summary>Writes all the changes (null deletes) or none of them. False means none: they will be offered again.</summary>
    bool TryWrite(IReadOnlyDictionary<string, StoredValue?> changes);
}
