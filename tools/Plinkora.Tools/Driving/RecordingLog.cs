/*
 * Collects formatted log messages in memory in the order they arrive, and keeps the first serious
 * one apart for quick checks.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Plinkora.Tools;

/// <summary>A log that keeps its messages.</summary>
public sealed class RecordingLog : ILogger
{
    public ConcurrentQueue<string> Messages { get; } = [];

    /// <summary>
    /// Null until a message at Error or above arrives; later ones are queued but do not replace it.
    /// </summary>
    public string? FirstError { get; private set; }

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var message = formatter(state, exception);
        Messages.Enqueue(message);
        if (logLevel >= LogLevel.Error)
            FirstError ??= message;
    }
}
