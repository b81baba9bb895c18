using System.Globalization;
using System.Text;
using Microsoft.Extensions.Logging;

namespace Vardelo.Desktop;

/// <summary>
/// The log of this run, with the last run's kept beside it. It never grows large and never stops the game. It is opened
/// by its first entry, so a second game that is turned away leaves the running one's log alone.
/// </summary>
public sealed class LogFile(string path, TimeProvider calendar) : ILogger, IDisposable
{
    public const string TimeFormat = "yyyy-MM-dd HH:mm:ss.fff";

    private const int MostBytes = 4 << 20;

    private readonly Lock writing = new();
    private FileStream? file;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        if (!IsEnabled(logLevel))
            return;

        string time = calendar.GetLocalNow().ToString(TimeFormat, CultureInfo.InvariantCulture);
        Write($"{time} {logLevel}: {formatter(state, exception)}\n{(exception is null ? "" : $"{exception}\n")}");
    }

    public void Dispose()
    {
        lock (writing)
            file?.Dispose();
    }

    private FileStream Open()
    {
        if (File.Exists(path))
            File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    private void Write(string entry)
    {
        lock (writing)
        {
            try
            {
                file ??= Open();
                if (file.CanWrite && file.Position < MostBytes)
                    file.Write(Encoding.UTF8.GetBytes(entry));
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                // With the disk full there is nowhere left to say so.
            }
        }
    }
}
