/*
 * Serves as both logger and provider, so all categories write to one queue, which a test can read
 * as a single text while other threads are still logging.
 */
using System.Collections.Concurrent;

namespace Vardelo.Scenarios;

/// <summary>Keeps every line of every level.</summary>
internal sealed class RecordingLog : ILogger, ILoggerProvider
{
    private readonly ConcurrentQueue<string> lines = new();

    public string Text => string.Join('\n', lines);

    /// <summary>
    /// A null exception adds nothing to the line; a real one is appended with its stack trace.
    /// </summary>
    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    ) => lines.Enqueue(formatter(state, exception) + exception);

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public ILogger CreateLogger(string categoryName) => this;

    public void Dispose() { }
}
