using Microsoft.Data.Sqlite;

namespace Vardelo.Engine;

/// <summary>The SQLite side of a save: one table of keys and values, in which each value keeps its own type.</summary>
internal sealed class SaveDatabase : IDisposable
{
    private const string WriteAheadLog = "-wal";
    private const int SchemaError = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    /// <summary>A database's files. The main one is last, so that a log never outlives it.</summary>
    private static readonly string[] Suffixes = [WriteAheadLog, "-shm", "-journal", ""];

    private readonly SqliteConnection connection;

    private SaveDatabase(string source, SqliteOpenMode mode)
    {
        var options = new SqliteConnectionStringBuilder
        {
            DataSource = source,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = 1,
        };
        connection = new SqliteConnection(options.ToString());
        connection.Open();
    }

    public static SaveDatabase OpenForWriting(string path) => new(path, SqliteOpenMode.ReadWrite);

    /// <summary>Whether an error means that the file is bad, and not just out of reach or out of room.</summary>
    public static bool IsDamage(Exception exception) =>
        exception is SqliteException { SqliteErrorCode: SchemaError or Corrupt or NotADatabase };

    /// <summary>Reads a database without changing a byte of it. Null when it is damaged.</summary>
    public static Dictionary<string, StoredValue>? Read(string path)
    {
        // With no log to replay SQLite needs no scratch file, so a save can be read on a full disk.
        string source = File.Exists(path + WriteAheadLog) ? path : $"file:{Uri.EscapeDataString(path)}?immutable=1";
        try
        {
            using var database = new SaveDatabase(source, SqliteOpenMode.ReadOnly);
            return database.Execute("PRAGMA integrity_check") is "ok" ? database.ReadEntries() : null;
        }
        catch (SqliteException exception) when (IsDamage(exception))
        {
            return null;
        }
    }

    /// <summary>
    /// Builds a database beside the path and then moves it there, so that the path never holds half of one.
    /// <paramref name="makeRoom"/> runs just before the move, once the new one is whole.
    /// </summary>
    public static void Create(string path, IReadOnlyDictionary<string, StoredValue> entries, Action? makeRoom = null)
    {
        string draft = path + ".new";
        foreach (string suffix in Suffixes)
            File.Delete(draft + suffix);

        using (var database = new SaveDatabase(draft, SqliteOpenMode.ReadWriteCreate))
        {
            database.Execute("CREATE TABLE entries (key TEXT PRIMARY KEY, value)");
            database.Write(entries.ToDictionary(entry => entry.Key, StoredValue? (entry) => entry.Value));
            database.Execute("PRAGMA journal_mode = WAL");
        }

        makeRoom?.Invoke();
        File.Move(draft, path, overwrite: true);
    }

    public static bool AnyFileExists(string path) => Suffixes.Any(suffix => File.Exists(path + suffix));

    /// <summary>Deletes the files that a database keeps beside its main one.</summary>
    public static void DeleteLeftovers(string path)
    {
        foreach (string suffix in Suffixes[..^1])
            File.Delete(path + suffix);
    }

    public static void Move(string path, string destination)
    {
        foreach (string suffix in Suffixes.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, destination + suffix);
    }

    /// <summary>Returns once all of the changes are on the disk, or throws with none of them made.</summary>
    public void Write(IReadOnlyDictionary<string, StoredValue?> changes)
    {
        Execute("PRAGMA synchronous = FULL");
        using var transaction = connection.BeginTransaction();
        using var put = new SqliteCommand("REPLACE INTO entries VALUES ($key, $value)", connection, transaction);
        using var delete = new SqliteCommand("DELETE FROM entries WHERE key = $key", connection, transaction);
        foreach (var (key, change) in changes)
        {
            object? value = ToColumn(change);
            var command = value is null ? delete : put;
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", key);
            if (value is not null)
                command.Parameters.AddWithValue("$value", value);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    // SQLite has no NaN: such an entry is left out, and reads as missing.
    private static object? ToColumn(StoredValue? value) =>
        value switch
        {
            { Text: { } text } => text,
            { Integer: { } integer } => integer,
            { Real: { } real and not float.NaN } => real,
            _ => null,
        };

    private static StoredValue? FromColumn(object column) =>
        column switch
        {
            string text => new StoredValue(Text: text),
            long integer => new StoredValue(Integer: int.CreateSaturating(integer)),
            double real => new StoredValue(Real: (float)real),
            _ => null,
        };

    private Dictionary<string, StoredValue> ReadEntries()
    {
        using var command = new SqliteCommand("SELECT key, value FROM entries", connection);
        using var rows = command.ExecuteReader();
        var entries = new Dictionary<string, StoredValue>();
        while (rows.Read())
        {
            if (rows[0] is string key && FromColumn(rows[1]) is { } value)
                entries[key] = value;
        }

        return entries;
    }

    private object? Execute(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
