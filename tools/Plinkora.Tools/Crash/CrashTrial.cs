using System.Diagnostics;
using System.Globalization;
using Plinkora.App;

namespace Plinkora.Tools;

/// <summary>Starts a <see cref="SavingLoop"/>, kills it, and loads its data folder as the next start would.</summary>
public static class CrashTrial
{
    /// <summary>A fresh folder now and then also puts the very first save, which makes the key, at risk.</summary>
    private const int KillsPerFolder = 10;

    public static IReadOnlyList<Kill> Run(int kills) =>
        [.. Enumerable.Range(0, kills).Chunk(KillsPerFolder).AsParallel().SelectMany(round => RunInNewFolder(round.Length))];

    private static List<Kill> RunInNewFolder(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("plinkora-crash-");
        try
        {
            return [.. Enumerable.Range(0, kills).Select(_ => Inspect(folder, StartAndKill(folder.FullName)))];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Answers the last count that the process confirmed.</summary>
    private static int StartAndKill(string folder)
    {
        string[] arguments = [typeof(SavingLoop).Assembly.Location, "crash", SavingLoop.Option, folder];
        using var saver = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var first = saver.StandardOutput.ReadLine();
        Thread.Sleep(Random.Shared.Next(80));
        if (first is null || saver.HasExited)
            throw new InvalidOperationException("The saving process ended by itself.");
        saver.Kill();
        saver.WaitForExit();

        // What follows the last line break is empty, or a line that was cut short.
        var lines = $"{first}\n{saver.StandardOutput.ReadToEnd()}".Split('\n');
        return int.Parse(lines[^2], CultureInfo.InvariantCulture);
    }

    private static Kill Inspect(DirectoryInfo folder, int confirmed)
    {
        var log = new RecordingLog();
        using var data = DataFolder.Open(folder.FullName, log);
        var account = SavingLoop.Load(data, log).Account;
        if (account.ClassicBestScore != account.MyJewel)
            log.Messages.Enqueue("The record mixes two saves.");
        return new Kill(confirmed, account.MyJewel, folder.EnumerateFiles("*.tmp").Any(), [.. log.Messages]);
    }
}
