/*
 * Plays random games in bulk to shake out failures, and reports them through the exit code. The
 * requested hours are cut into sittings that run in parallel, each with its own seed, and every
 * finished sitting is added to one shared report under a lock. Progress and failures go to
 * standard error, the final report to standard output.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Plinkora.Tools;

internal static class SoakVerb
{
    /// <summary>A sitting takes about a second, so one that has taken this long is caught in a loop inside a step.</summary>
    private static readonly TimeSpan HangLimit = TimeSpan.FromMinutes(10);

    public static Command Create()
    {
        var hours = new Option<double>("--hours") { Description = "The game time to play.", DefaultValueFactory = _ => 10 };
        var seed = new Option<int>("--seed") { Description = "The seed of the first player. Each further one has the next." };
        hours.Validators.Add(result =>
        {
            // Written as a negated range so that NaN, which fails both comparisons, is refused
            // too.
            if (result.GetValueOrDefault<double>() is not (> 0 and <= 1e6))
                result.AddError("The hours must be above 0 and at most a million.");
        });
        var command = new Command("soak", "Lets random players loose on the game; fails if it throws, cheats or gets stuck.")
        {
            hours,
            seed,
        };
        command.SetAction(given => Run(given.GetValue(hours), given.GetValue(seed)));
        return command;
    }

    private static int Run(double hours, int firstSeed)
    {
        var (report, stopwatch) = (new SoakReport(), Stopwatch.StartNew());
        // Rounded up, so 2.5 sittings' worth of hours gives three, and the last plays only the
        // remaining half.
        var sittings = (int)Math.Ceiling(hours / Sitting.Hours);
        var oneWorkerPerProcessor = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.For(0, sittings, oneWorkerPerProcessor, index =>
        {
            var sitting = new Sitting(firstSeed + index);
            Play(sitting, Math.Min(Sitting.Hours, hours - index * Sitting.Hours));
            // Sittings end on several threads in any order; the lock also keeps their console
            // lines whole.
            lock (report)
            {
                report.Add(sitting);
                if (sitting.Failure is not null)
                    Console.Error.WriteLine($"\rFailed: {sitting.Command}");
                Console.Error.Write(FormattableString.Invariant($"\r{report.Hours:F0} hours, {report.Failures.Count} failures"));
            }
        });
        Console.Error.WriteLine();
        Console.WriteLine(report);
        Console.WriteLine(FormattableString.Invariant(
            $"{stopwatch.Elapsed.TotalSeconds:N0} s, {report.Steps / stopwatch.Elapsed.TotalSeconds:N0} steps a second"));
        return report.Failures.Count == 0 ? 0 : 1;
    }

    private static void Play(Sitting sitting, double hours)
    {
        // Fires once at most, and disposal cancels it when the sitting ends in time.
        using var alarm = new Timer(_ => GiveUp(sitting), null, HangLimit, Timeout.InfiniteTimeSpan);
        sitting.Play(hours);
    }

    private static void GiveUp(Sitting sitting)
    {
        // Runs on a timer thread and ends the whole process, other sittings included, without
        // printing the report.
        Console.Error.WriteLine($"\nA step never ends. To repeat it: {sitting.Command}");
        Environment.Exit(1);
    }
}
