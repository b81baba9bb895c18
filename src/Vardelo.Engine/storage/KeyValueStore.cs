using System.Globalization;

namespace Vardelo.Engine;

/// <summary>
/// The player's saved values. All the flushes of a frame become one write at its end, so a save never holds half of
/// a purchase. A number kept in another form, as text or as the other kind of number, still reads as that number, so
/// a save edited by hand keeps its values; a missing key, an entry that can't be read as the asked type or a number
/// that is not finite gives the fallback.
/// </summary>
public sealed class KeyValueStore(ISaveFile file)
{
    private const int CommitsBetweenRetries = 180;
    private const int TriesAtQuit = 5;
    private static readonly TimeSpan PauseBetweenTriesAtQuit = TimeSpan.FromMilliseconds(200);

    private readonly Dictionary<string, StoredValue> entries = new(file.ReadAll());
    private readonly Dictionary<string, StoredValue?> unwritten = [];
    private bool flushWanted;
    private int commitsUntilRetry;

    public KeyValueStore()
        : this(new MemorySaveFile()) { }

    public IReadOnlyDictionary<string, StoredValue> Entries => entries;

    public bool Has(string key) => entries.ContainsKey(key);

    public string GetString(string key, string fallback = "") => entries.GetValueOrDefault(key).Text ?? fallback;

    public int GetInt(string key, int fallback = 0) =>
        entries.GetValueOrDefault(key) switch
        {
            { Integer: { } integer } => integer,
            { Real: { } real } when float.IsFinite(real) && real == MathF.Round(real) => int.CreateSaturating(real),
            { Text: { } text }
                when int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int read) => read,
            _ => fallback,
        };

    public float GetFloat(string key, float fallback = 0) =>
        entries.GetValueOrDefault(key) switch
        {
            { Real: { } real } when float.IsFinite(real) => real,
            { Integer: { } integer } => integer,
            { Text: { } text }
                when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float read)
                    && float.IsFinite(read) => read,
            _ => fallback,
        };

    public void SetString(string key, string value) => Set(key, new StoredValue(Text: value));

    public void SetInt(string key, int value) => Set(key, new StoredValue(Integer: value));

    public void SetFloat(string key, float value) => Set(key, new StoredValue(Real: value));

    public void Delete(string key)
    {
        if (entries.Remove(key))
            unwritten[key] = null;
    }

    public void DeleteAll()
    {
        foreach (string key in entries.Keys.ToArray())
            Delete(key);
    }

    /// <summary>Asks for everything set so far, and in the rest of this frame, to be written at the frame's end.</summary>
    public void Flush() => (flushWanted, commitsUntilRetry) = (true, 0);

    /// <summary>Carries out a flush, if one was asked for. A write that fails is tried again at the next flush, or in a few seconds.</summary>
    public void Commit()
    {
        if (!flushWanted || commitsUntilRetry-- > 0)
            return;

        if (unwritten.Count > 0 && !file.TryWrite(unwritten))
        {
            commitsUntilRetry = CommitsBetweenRetries;
            return;
        }

        unwritten.Clear();
        flushWanted = false;
    }

    /// <summary>
    /// Writes everything at once, as a quit does, after which nothing is written. A file that refuses it for a moment,
    /// held by another program, say, is given a few more tries over a second.
    /// </summary>
    public void WriteAtQuit()
    {
        for (int tries = 0; tries < TriesAtQuit; tries++)
        {
            if (tries > 0)
                Thread.Sleep(PauseBetweenTriesAtQuit);
            Flush();
            Commit();
            if (!flushWanted)
                return;
        }
    }

    private void Set(string key, StoredValue value)
    {
        if (entries.TryGetValue(key, out var stored) && stored == value)
            return;

        entries[key] = value;
        unwritten[key] = value;
    }
}
