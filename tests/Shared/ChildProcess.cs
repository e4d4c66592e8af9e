using System.Diagnostics;

namespace Plinkora.Testing;

/// <summary>A process that a test has started, and that ends with the test at the latest.</summary>
internal sealed class ChildProcess : IDisposable
{
    /// <summary>Only there to end a test that has failed; a busy machine may need much of it.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="environment">Variables to set, or with null to remove.</param>
    public ChildProcess(string file, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(file, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        foreach (var (name, value) in environment)
        {
            if (value is null)
                start.Environment.Remove(name);
            else
                start.Environment[name] = value;
        }
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public StreamReader Output => process.StandardOutput;

    public bool HasExited => process.HasExited;

    /// <summary>Starts a program away from any real desktop.</summary>
    public static ChildProcess StartProgram(
        string file, string[] arguments, params (string Name, string? Value)[] environment) => new(
        file,
        arguments,
        [("DISPLAY", null), ("WAYLAND_DISPLAY", null), ("XDG_RUNTIME_DIR", null), ("LC_ALL", "C"),
            ("LANG", "C"), ("LANGUAGE", null), ("SDL_AUDIO_DRIVER", "dummy"), .. environment]);

    /// <summary>Asks the process to end, as closing its window or logging out would.</summary>
    public void Terminate()
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill {process.Id}"]);
        kill.WaitForExit();
    }

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
        return (process.ExitCode, errors.Result);
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }
}
