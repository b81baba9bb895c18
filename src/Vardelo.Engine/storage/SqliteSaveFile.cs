using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Vardelo.Engine;

/// <summary>
/// The save on disk. Each write is one durable transaction, so a crash leaves the save from before it or from after
/// it. A good copy, renewed at start and at quit, takes the save's place if that is ever found damaged.
/// </summary>
public sealed class SqliteSaveFile : ISaveFile, IDisposable
{
    public const string FileName = "save.db";
    public const string GoodCopyName = "save.good.db";

    private readonly string folder;
    private readonly ILogger log;

    /// <summary>Locks taken in this process, which tell its stamps apart.</summary>
    private static int locksTaken;

    /// <summary>
    /// The earliest stamp. Every file system keeps the times from 1980 to 2037, some only in steps of two seconds, and
    /// silently moves one outside them to their edge. It is a day into 1980, so that it is in 1980 in every time zone,
    /// for the file systems that keep local times.
    /// </summary>
    private static readonly DateTime FirstStamp = new(1980, 1, 2, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>How many stamps, two seconds apart, fit before 2037 ends.</summary>
    private const long Stamps = 900_000_000;

    /// <summary>Null while another game has taken the folder over, after this one's lock went with the folder.</summary>
    private FileStream? folderLock;

    /// <summary>The time that the lock file kept, two seconds apart from any other game's on any file system.</summary>
    private DateTime lockStamp;

    /// <summary>What has been written, from which a fresh file can be made at any time.</summary>
    private readonly MemorySaveFile written;

    private SaveDatabase? database;
    private bool goodCopyIsOld;
    private bool foundDamaged;

    /// <exception cref="IOException">Another game uses the folder, or it cannot be read. The message is for the player.</exception>
    public SqliteSaveFile(string folder, ILogger? log = null)
    {
        this.folder = Path.GetFullPath(folder);
        this.log = log ?? NullLogger.Instance;
        folderLock = LockFolder();
        try
        {
            written = new MemorySaveFile(ReadOrRecover());
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            folderLock.Dispose();
            throw new IOException($"The save in {this.folder} cannot be read: {exception.Message}", exception);
        }

        RenewGoodCopy();
    }

    public SaveRecovery Recovery { get; private set; }

    /// <summary>The last write was refused, most likely by a full disk.</summary>
    public bool IsFailing { get; private set; }

    private string SavePath => Path.Combine(folder, FileName);
    private string LockPath => Path.Combine(folder, "save.lock");

    /// <summary>
    /// Whether the lock held is still on the folder's lock file, and not on one deleted with the folder: the file at
    /// the path still bears the stamp that this game put on its lock.
    /// </summary>
    private bool HoldsFolder => folderLock is not null && File.GetLastWriteTimeUtc(LockPath) == lockStamp;

    private string GoodCopyPath => Path.Combine(folder, GoodCopyName);

    public IReadOnlyDictionary<string, StoredValue> ReadAll() => written.ReadAll();

    public bool TryWrite(IReadOnlyDictionary<string, StoredValue?> changes)
    {
        try
        {
            // A file deleted while it is open still takes writes, which no later start would find.
            if (database is not null && !(File.Exists(SavePath) && HoldsFolder))
                Disconnect();
            database ??= Connect();
            database.Write(changes);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            if (!IsFailing)
                log.LogError(
                    exception,
                    "The game could not be saved. The old save stands, and saving will be tried again."
                );
            IsFailing = true;
            foundDamaged |= SaveDatabase.IsDamage(exception);
            Disconnect();
            return false;
        }

        IsFailing = false;
        goodCopyIsOld = true;
        return written.TryWrite(changes);
    }

    public void Dispose()
    {
        Disconnect();
        RenewGoodCopy();
        folderLock?.Dispose();
    }

    private static bool IsDiskTrouble(Exception exception) =>
        exception is SqliteException or IOException or UnauthorizedAccessException;

    // A file that another process holds: a sharing violation on Windows, "would block" on Linux and macOS. Any other
    // trouble with the lock, such as a folder on a read-only drive, is the folder's and is reported as such.
    private static bool IsHeldByAnother(IOException exception) =>
        exception.HResult is unchecked((int)0x80070020) or 11 or 35;

    /// <summary>The system lets go of the lock when the process ends, however it ends.</summary>
    private FileStream LockFolder()
    {
        try
        {
            Directory.CreateDirectory(folder);
            var held = new FileStream(LockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            try
            {
                lockStamp = Stamp(held);
                return held;
            }
            catch
            {
                held.Dispose();
                throw;
            }
        }
        catch (IOException exception) when (IsHeldByAnother(exception))
        {
            throw new IOException($"The game is already running with the data folder {folder}.", exception);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            throw new IOException($"The data folder {folder} cannot be used: {exception.Message}", exception);
        }
    }

    /// <summary>
    /// Marks a lock file as this game's, and returns the time that the file system kept. Where it refuses, the file's
    /// own time stands in.
    /// </summary>
    private static DateTime Stamp(FileStream held)
    {
        try
        {
            File.SetLastWriteTimeUtc(
                held.SafeFileHandle,
                StampFor(Environment.ProcessId, Interlocked.Increment(ref locksTaken))
            );
        }
        catch (Exception exception) when (IsDiskTrouble(exception)) { }

        return File.GetLastWriteTimeUtc(held.SafeFileHandle);
    }

    /// <summary>A write time that no other game's lock bears, and that any file system keeps as it is.</summary>
    internal static DateTime StampFor(long processId, int lockNumber) =>
        FirstStamp.AddSeconds(2 * ((processId * 1000 + lockNumber % 1000) % Stamps));

    private Dictionary<string, StoredValue> ReadOrRecover()
    {
        bool hadSave = File.Exists(SavePath) || File.Exists(GoodCopyPath);
        if (ReadOrSetAside(SavePath) is { } save)
        {
            goodCopyIsOld = true;
            return save;
        }

        var goodCopy = ReadOrSetAside(GoodCopyPath);
        if (hadSave)
        {
            Recovery = goodCopy is null ? SaveRecovery.Lost : SaveRecovery.Restored;
            log.LogWarning("The save could not be used: {Recovery}.", Recovery);
        }

        return goodCopy ?? [];
    }

    private Dictionary<string, StoredValue>? ReadOrSetAside(string path)
    {
        if (File.Exists(path) && SaveDatabase.Read(path) is { } entries)
            return entries;

        SetAside(path);
        return null;
    }

    /// <summary>Keeps what is left of a database under a name of its own, for whoever may want to salvage it.</summary>
    private void SetAside(string path, bool isAnothers = false)
    {
        if (!SaveDatabase.AnyFileExists(path))
            return;

        string kind = isAnothers ? "another" : "damaged";
        string aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"save.{kind}-{number}.db"))
            .First(name => !SaveDatabase.AnyFileExists(name));
        SaveDatabase.Move(path, aside);
        if (isAnothers)
            log.LogWarning("{Path} was written by another game and was set aside as {Aside}.", path, aside);
        else
            log.LogWarning("{Path} is damaged and was set aside as {Aside}.", path, aside);
    }

    private SaveDatabase Connect()
    {
        // The folder may have been deleted, and the lock with it, and another game may have taken it since. The lock
        // is taken again, or writing fails as long as the other holds it.
        bool wasLockedOut = !HoldsFolder;
        if (wasLockedOut)
        {
            folderLock?.Dispose();
            folderLock = null;
            folderLock = LockFolder();
        }

        bool setsAside = foundDamaged || wasLockedOut;
        if (!setsAside && File.Exists(SavePath))
            return SaveDatabase.OpenForWriting(SavePath);

        // A save that another game wrote while it held the folder is kept aside, and this game's own takes its place.
        // It goes aside only once the new one is whole, so that a game killed meanwhile still finds a save.
        bool isAnothers = !foundDamaged;
        SaveDatabase.Create(
            SavePath,
            ReadAll(),
            makeRoom: () =>
            {
                if (setsAside)
                    SetAside(SavePath, isAnothers);
                else
                    // What a deleted save left beside it is no use to anyone.
                    SaveDatabase.DeleteLeftovers(SavePath);
            }
        );
        foundDamaged = false;
        return SaveDatabase.OpenForWriting(SavePath);
    }

    private void Disconnect()
    {
        database?.Dispose();
        database = null;
    }

    private void RenewGoodCopy()
    {
        // Nor is it renewed in a folder that another game has taken over.
        if (!goodCopyIsOld || !HoldsFolder)
            return;

        try
        {
            SaveDatabase.Create(GoodCopyPath, ReadAll());
            goodCopyIsOld = false;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            log.LogWarning(exception, "The good copy of the save could not be renewed; the older one stays.");
        }
    }
}
