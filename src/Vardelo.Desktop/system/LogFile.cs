using System.Globalization;
using System.Text;
using Microsoft.Extensions.Logging;

namespace Vardelo.Desktop;

/// <summary>The log of this run. The last run's is kept beside it. It never grows large and never stops the game.</summary>
public sealed class LogFile : ILogger, IDisposable
{
    private const int MostBytes = 4 << 20;

    private readonly FileStream file;
    private readonly TimeProvider calendar;
    private readonly Lock writing = new();

    public LogFile(string path, TimeProvider calendar)
    {
        this.calendar = calendar;
        if (File.Exists(path))
            File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
        file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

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

        string time = calendar.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        Write($"{time} {logLevel}: {formatter(state, exception)}\n{(exception is null ? "" : $"{exception}\n")}");
    }

    public void Dispose()
    {
        lock (writing)
            file.Dispose();
    }

    private void Write(string entry)
    {
        lock (writing)
        {
            try
            {
                if (file.CanWrite && file.Position < MostBytes)
                    file.Write(Encoding.UTF8.GetBytes(entry));
            }
            catch (IOException)
            {
                // With the disk full there is nowhere left to say so.
            }
        }
    }
}
