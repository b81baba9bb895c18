using Vardelo.Service;

namespace Vardelo.Desktop;

/// <summary>The folder that holds one player's save, log and settings, claimed for as long as the game runs.</summary>
public sealed class DataFolder : IDisposable
{
    private DataFolder(string path)
    {
        Path = Directory.CreateDirectory(path).FullName;
        Log = new LogFile(FileNamed("game.log"), TimeProvider.System);
        DeviceId = ReadDeviceId(FileNamed("device-id"));
        Save = new SqliteSaveFile(Path, Log);
        ServiceData = new ServiceDatabase(Path, Log);
    }

    public string Path { get; }
    public LogFile Log { get; }
    public SqliteSaveFile Save { get; }
    public ServiceDatabase ServiceData { get; }

    /// <summary>Made up at the first start, so that it tells nothing about the machine.</summary>
    public string DeviceId { get; }

    public static DataFolder Open(string path)
    {
        try
        {
            return new DataFolder(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartUpException($"Cannot use the data folder. {fault.Message}");
        }
    }

    public void Dispose()
    {
        ServiceData.Dispose();
        Save.Dispose();
        Log.Dispose();
    }

    // A name that is not such as the game makes is damaged or written over, and a long one would be refused by the
    // boards for good.
    private static string ReadDeviceId(string file)
    {
        const int Longest = 64;
        if (
            File.Exists(file)
            && new FileInfo(file).Length <= Longest
            && File.ReadAllText(file).Trim() is var known
            && Guid.TryParseExact(known, "N", out _)
        )
            return known;

        string fresh = Guid.NewGuid().ToString("N");
        File.WriteAllText(file, fresh);
        return fresh;
    }

    private string FileNamed(string name) => System.IO.Path.Combine(Path, name);
}
