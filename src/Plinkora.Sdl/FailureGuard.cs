using Microsoft.Extensions.Logging;

namespace Plinkora.Sdl;

/// <summary>Ends a desktop program in good order when something goes wrong that nothing else handles.</summary>
public static class FailureGuard
{
    private const int Failed = 1;

    /// <summary>Answers the program's exit code. A failure on any thread is logged, and a dialog names the log's file.</summary>
    public static int Run(string title, ILogger log, string logPath, Func<int> program)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, stray) => Environment.Exit(Report((Exception)stray.ExceptionObject));
        try
        {
            return program();
        }
        catch (NoDisplayException failure)
        {
            ErrorStream.WriteLine($"{title} cannot start. {failure.Message}");
            return Failed;
        }
        catch (DataFolderException failure)
        {
            DesktopShell.Alert(title, $"{title} cannot start.\n{failure.Message}");
            return Failed;
        }
        catch (Exception failure)
        {
            return Report(failure);
        }

        int Report(Exception failure)
        {
            log.LogCritical(failure, "Unhandled failure.");
            DesktopShell.Alert(title, $"{title} has run into a problem and has to close.\nThe details are in {logPath}");
            return Failed;
        }
    }
}
