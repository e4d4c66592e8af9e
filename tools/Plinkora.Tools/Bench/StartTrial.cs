using System.Diagnostics;
using Plinkora.Sdl;

namespace Plinkora.Tools;

/// <summary>
/// Times the game's executable from its launch until the splash is on the screen with all its pictures. The empty
/// window that comes before it does not count.
/// </summary>
internal static class StartTrial
{
    private const int Launches = 11;

    public static Reading[] Run()
    {
        var data = Directory.CreateTempSubdirectory("plinkora-bench-");
        try
        {
            var firstEver = Game();
            var times = new Comparison();
            while (times.Count < Launches)
                times.Take(Game, Bare);
            return
            [
                new("process start to first frame, against a bare SDL window", times.Ratio, 2,
                    $"{times.Subject:0} ms against {times.Baseline:0} ms, medians of {Launches} launches; "
                    + $"the first ever took {firstEver:0} ms"),
            ];
        }
        finally
        {
            data.Delete(recursive: true);
        }

        double Game() => MillisecondsUntil(Window.FirstFrameMessage, "Plinkora.Desktop", data);
        double Bare() => MillisecondsUntil("Shown", "Plinkora.BareWindow", data);
    }

    private static double MillisecondsUntil(string message, string assembly, DirectoryInfo data)
    {
        var launch = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{assembly}.dll")])
        {
            RedirectStandardError = true,
            Environment = { [DataFolder.OverrideVariable] = data.FullName },
        };
        var start = Stopwatch.GetTimestamp();
        using var program = Process.Start(launch)!;
        var said = "";
        while (!said.EndsWith(message, StringComparison.Ordinal))
            said = program.StandardError.ReadLine() ?? throw new InvalidOperationException($"{assembly} showed nothing. {said}");
        var time = Stopwatch.GetElapsedTime(start);
        program.Terminate();
        return time.TotalMilliseconds;
    }
}
