using System.Diagnostics;

namespace Plinkora.Tools;

/// <summary>Where the bench's programs run, unheard: on the user's display, or on a virtual one when there is none.</summary>
internal sealed class Desk : IDisposable
{
    private readonly Process? server;
    private readonly string? display;

    public Desk()
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY"))
            return;
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", "1920x1080x24"];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var complaints = server.StandardError.ReadToEndAsync();
        display = $":{server.StandardOutput.ReadLine() ?? throw new IOException(complaints.Result)}";
    }

    /// <summary>Runs a .NET program to its end, and answers its exit code.</summary>
    public int Run(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", arguments) { Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" } };
        if (display is not null)
            (start.Environment["DISPLAY"], start.Environment["SDL_VIDEO_DRIVER"]) = (display, "x11");
        using var program = Process.Start(start)!;
        program.WaitForExit();
        return program.ExitCode;
    }

    public void Dispose()
    {
        server?.Terminate();
        server?.Dispose();
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
