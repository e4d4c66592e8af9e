/*
 * Defines the bench command, which plays two roles. Called by a user, it starts this same assembly
 * once per chosen trial with the hidden --trial option; called with that option, it runs the one
 * trial and prints its readings. The exit code carries the verdict from child to parent.
 */
using System.CommandLine;

namespace Plinkora.Tools;

/// <summary>
/// Runs each trial in a fresh process under the game's runtime settings, so that none finds code compiled or memory
/// used by another.
/// </summary>
internal static class BenchVerb
{
    /// <summary>
    /// The keys are also the default and the permitted values of --only, and the names handed to
    /// the child processes.
    /// </summary>
    private static readonly Dictionary<string, Func<Reading[]>> Trials = new()
    {
        ["play"] = PlayTrial.Run,
        ["ball"] = BallStepTrial.Run,
        ["drawing"] = DrawingTrial.Run,
        ["start"] = StartTrial.Run,
        ["memory"] = MemoryTrial.Run,
    };

    public static Command Create()
    {
        var only = new Option<string[]>("--only")
        {
            Description = "The trials to run.",
            DefaultValueFactory = _ => [.. Trials.Keys],
        };
        only.AcceptOnlyFromAmong([.. Trials.Keys]);
        var trial = new Option<string>("--trial") { Hidden = true };
        var command = new Command("bench", "Measures speed and memory; fails if a bar is missed. Leave its windows alone.")
        {
            only,
            trial,
        };
        command.SetAction(given => given.GetValue(trial) is { } name ? Report(Trials[name]()) : Run(given.GetValue(only)!));
        return command;
    }

    private static int Run(string[] trials)
    {
        using var desk = new Desk();
        // The host reads its own options only before the assembly's path; what follows goes to
        // this program.
        var gameSettings = Path.Combine(AppContext.BaseDirectory, "Plinkora.Desktop.runtimeconfig.json");
        string[] self = ["exec", "--runtimeconfig", gameSettings, typeof(BenchVerb).Assembly.Location, "bench", "--trial"];
        // The list is needed: a lazy query would run the trials again each time it is read. A
        // trial that ends with any other nonzero code counts as not met too.
        var failed = trials.Where(trial => desk.Run([.. self, trial]) != 0).ToList();
        Console.WriteLine(failed.Count == 0 ? "Every bar is met." : $"Not met: {string.Join(", ", failed)}.");
        return failed.Count == 0 ? 0 : 1;
    }

    private static int Report(Reading[] readings)
    {
        foreach (var reading in readings)
            Console.WriteLine(reading);
        return readings.All(reading => reading.IsMet) ? 0 : 1;
    }
}
