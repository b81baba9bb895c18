using Microsoft.Data.Sqlite;

namespace Vardelo.Service;

/// <summary>The service's SQLite file, opened when it is first needed. Without a folder it lives in memory.</summary>
public sealed class ServiceDatabase(string? folder = null) : IDisposable
{
    public const string FileName = "service.db";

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
        string source = folder is null ? ":memory:" : Path.Combine(folder, FileName);
        var opened = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = source, Pooling = false }.ToString()
        );
        try
        {
            opened.Open();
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
}
