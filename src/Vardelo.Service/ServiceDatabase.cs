using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Vardelo.Service;

/// <summary>
/// The service's SQLite file, opened when it is first needed. Without a folder it lives in memory. A damaged file is
/// set aside and a new one started, so that one bad file does not refuse every player for good.
/// </summary>
public sealed class ServiceDatabase(string? folder = null, ILogger? log = null) : IDisposable
{
    public const string FileName = "service.db";

    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    /// <summary>A database's files. The main one is last, so that a log never outlives it.</summary>
    private static readonly string[] Suffixes = ["-wal", "-shm", "-journal", ""];

    private const string Schema = """
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS players (
            name TEXT PRIMARY KEY, salt BLOB NOT NULL, rounds INTEGER NOT NULL, digest BLOB NOT NULL,
            email TEXT NOT NULL, device TEXT NOT NULL, banned INTEGER NOT NULL DEFAULT 0
        ) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS scores (
            serial INTEGER PRIMARY KEY AUTOINCREMENT, board INTEGER NOT NULL, name TEXT NOT NULL,
            score INTEGER NOT NULL, UNIQUE (board, name)
        );
        CREATE TABLE IF NOT EXISTS plays (
            track INTEGER, name TEXT, count INTEGER NOT NULL, PRIMARY KEY (track, name)
        ) WITHOUT ROWID;
        """;

    private readonly Lock gate = new();
    private SqliteConnection? connection;

    public string? Folder => folder;

    /// <summary>Runs a statement whose parameters are $1, $2 and so on, and gives the number of rows it changed.</summary>
    public int Execute(string sql, params object[] values)
    {
        lock (gate)
        {
            using var command = Prepare(sql, values);
            return command.ExecuteNonQuery();
        }
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        lock (gate)
        {
            using var command = Prepare(sql, values);
            using var reader = command.ExecuteReader();
            List<T> rows = [];
            while (reader.Read())
                rows.Add(read(reader));
            return rows;
        }
    }

    public void Dispose()
    {
        lock (gate)
            connection?.Dispose();
    }

    private SqliteCommand Prepare(string sql, object[] values)
    {
        var command = new SqliteCommand(sql, connection ??= Open());
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index + 1}", value);
        return command;
    }

    private SqliteConnection Open()
    {
        if (folder is null)
            return OpenFile(":memory:");

        string path = Path.Combine(folder, FileName);
        try
        {
            return OpenFile(path);
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is Corrupt or NotADatabase)
        {
            SetAside(path);
            return OpenFile(path);
        }
    }

    private static SqliteConnection OpenFile(string source)
    {
        var opened = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = source, Pooling = false }.ToString()
        );
        try
        {
            opened.Open();
            using (var check = new SqliteCommand("PRAGMA quick_check", opened))
                if (check.ExecuteScalar() is not "ok")
                    throw new SqliteException("The service's store is damaged.", Corrupt);
            using var create = new SqliteCommand(Schema, opened);
            create.ExecuteNonQuery();
            return opened;
        }
        catch (SqliteException)
        {
            opened.Dispose();
            throw;
        }
    }

    /// <summary>Keeps what is left of a damaged store under a name of its own, for whoever may want to salvage it.</summary>
    private void SetAside(string path)
    {
        string aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => !Suffixes.Any(suffix => File.Exists(name + suffix)));
        foreach (string suffix in Suffixes.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix);
        log?.LogWarning("{Path} is damaged and was set aside as {Aside}.", path, aside);
    }
}
