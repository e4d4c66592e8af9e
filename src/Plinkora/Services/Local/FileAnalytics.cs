namespace Plinkora.Services;

/// <summary>Analytics that never leave the machine: a line for each event in a bounded file of the data folder.</summary>
public sealed class FileAnalytics(string folder, TimeProvider calendar) : IAnalytics
{
    private readonly BoundedFile file = new(Path.Combine(folder, "events.txt"));

    public Task<bool> CheckDependencies() => Task.Run(() => Directory.CreateDirectory(folder).Exists);

    public void LogEvent(string name) => file.Append($"{calendar.GetLocalNow():O} {name}");
}
