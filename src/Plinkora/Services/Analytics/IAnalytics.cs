namespace Plinkora.Services;

/// <summary>Takes named events, from any thread.</summary>
public interface IAnalytics
{
    /// <summary>Finds out whether the service is usable, repairing what it can.</summary>
    Task<bool> CheckDependencies();

    void LogEvent(string name);
}
