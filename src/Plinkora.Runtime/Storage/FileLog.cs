/*
 * Formats each enabled entry once, then sends it to the error stream and, with a local timestamp,
 * to the file.
 */
using Microsoft.Extensions.Logging;

namespace Plinkora.Runtime;

/// <summary>The log: information and worse, on the console and in a bounded file of the given folder.</summary>
public sealed class FileLog : ILogger
{
    private readonly BoundedFile file;

    /// <summary>
    /// The inner assignment sets the property and hands the same full path to the file.
    /// </summary>
    public FileLog(string folder, string name = "log.txt") => file = new BoundedFile(Path = System.IO.Path.Combine(folder, name));

    public string Path { get; }

    /// <summary>
    /// None is the highest level, so the upper bound is needed to reject it.
    /// </summary>
    public bool IsEnabled(LogLevel logLevel) => logLevel is >= LogLevel.Information and < LogLevel.None;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;
        var entry = $"{logLevel}: {formatter(state, exception)}{(exception is null ? "" : Environment.NewLine + exception)}";
        ErrorStream.WriteLine(entry);
        file.Append($"{TimeProvider.System.GetLocalNow():O} {entry}");
    }
}
