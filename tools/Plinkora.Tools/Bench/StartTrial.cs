/*
 * Launches the game and a bare window as child processes, and times each from before its start
 * until an awaited message arrives on its standard error. Run feeds both launches to a Comparison
 * until it counts 11, while Game sets the time of the pictures aside in a list of its own. The
 * launches share one temporary data folder, which is deleted at the end even if a launch throws.
 */
using System.Diagnostics;
using Plinkora.Sdl;

namespace Plinkora.Tools;

/// <summary>
/// Times the game's executable from its launch until the splash's first frame is on the screen. That frame is the
/// plain cover from which the splash fades in, so the time until the pictures have arrived is given too.
/// </summary>
internal static class StartTrial
{
    private const int Launches = 11;

    public static Reading[] Run()
    {
        var data = Directory.CreateTempSubdirectory("plinkora-bench-");
        List<double> pictures = [];
        try
        {
            // This launch meets the newly created, empty data folder, so its time is reported
            // apart and stays out of the comparison.
            var firstEver = Game();
            var times = new Comparison();
            while (times.Count < Launches)
                times.Take(Game, Bare);
            return
            [
                new("process start to first frame, against a bare SDL window", times.Ratio, 2,
                    $"{times.Subject:0} ms against {times.Baseline:0} ms, medians of {Launches} launches; "
                    + $"the first ever took {firstEver:0} ms; the pictures are there after {pictures.Median():0} ms, "
                    + $"{pictures.Median() / times.Baseline:0.0} times"),
            ];
        }
        finally
        {
            data.Delete(recursive: true);
        }

        double Bare() => MillisecondsUntil(["Shown"], "Plinkora.BareWindow", data)[0];

        double Game()
        {
            var times = MillisecondsUntil([FrameLoop.FirstFrameMessage, FrameLoop.PicturesMessage], "Plinkora.Desktop", data);
            pictures.Add(times[1]);
            return times[0];
        }
    }

    private static double[] MillisecondsUntil(string[] messages, string assembly, DirectoryInfo data)
    {
        var launch = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{assembly}.dll")])
        {
            RedirectStandardError = true,
            Environment = { [DataFolder.OverrideVariable] = data.FullName },
        };
        var start = Stopwatch.GetTimestamp();
        using var program = Process.Start(launch)!;
        // One pass over the stream serves all the messages, so they must be listed in the order in
        // which they are printed. A message that had already gone by would be waited for until the
        // program ends.
        var times = Array.ConvertAll(messages, message =>
        {
            // A null line means that the stream has closed. The assignment is then skipped, so the
            // exception still quotes the last line that was read.
            for (var said = ""; !said.EndsWith(message, StringComparison.Ordinal);)
                said = program.StandardError.ReadLine() ?? throw new InvalidOperationException($"{assembly} ended. {said}");
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        });
        program.Terminate();
        return times;
    }
}
