using System.Diagnostics;

namespace Plinkora.Tools;

internal static class Processes
{
    /// <summary>Ends a process in good order where the system has a signal for that, so that it tidies its files.</summary>
    public static void Terminate(this Process process)
    {
        if (OperatingSystem.IsWindows())
            process.Kill();
        else
            Process.Start("sh", ["-c", $"kill {process.Id} 2>/dev/null"]).WaitForExit();
        process.WaitForExit();
    }
}
