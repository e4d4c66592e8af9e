using System.ComponentModel;
using System.Diagnostics;
using Microsoft.Extensions.Logging;

namespace Plinkora.Services;

/// <summary>Runs programs one after another, off the main thread and never through a shell. A failure is only logged.</summary>
public sealed class CommandQueue(ILogger log)
{
    /// <summary>Completes when every command so far has ended.</summary>
    public Task Drained { get; private set; } = Task.CompletedTask;

    public void Run(string[] command) => Drained = Drained.ContinueWith(_ => Execute(command), TaskScheduler.Default);

    private void Execute(string[] command)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true })!;
            var complaint = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
                log.LogInformation("{Program} declined: {Reason}", command[0], complaint.Trim());
        }
        catch (Win32Exception)
        {
            log.LogInformation("This system has no {Program}.", command[0]);
        }
    }
}
