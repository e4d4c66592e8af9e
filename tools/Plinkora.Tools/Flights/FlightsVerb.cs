/*
 * Defines the flights command, which splits the wanted number of balls into batches, runs a
 * FlightTrial for each in parallel, adds up the figures and turns them into an exit code.
 */
using System.CommandLine;

namespace Plinkora.Tools;

internal static class FlightsVerb
{
    /// <summary>Each batch has its own world and seed, so the figures do not depend on the number of processors.</summary>
    private const int BatchSize = 5000;

    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "The fewest balls to fly.", DefaultValueFactory = _ => 1_000_000 };
        count.AcceptRange(1, int.MaxValue);
        var command = new Command("flights", "Flies balls over random boards; fails if one goes astray or belies its aim line.")
        {
            count,
        };
        command.SetAction(given => Run(given.GetValue(count)));
        return command;
    }

    private static int Run(int count)
    {
        var total = new FlightFigures();
        var oneWorkerPerProcessor = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        // Rounds the batch count up: 12,000 balls give 11,999 / 5,000 + 1 = 3 batches, the last
        // asking for 2,000.
        Parallel.For(0, (count - 1) / BatchSize + 1, oneWorkerPerProcessor, batch =>
        {
            var figures = new FlightTrial(batch).Run(Math.Min(BatchSize, count - batch * BatchSize));
            // The workers share the total, so adding and reporting progress happen under one lock.
            lock (total)
            {
                total.Add(figures);
                Console.Error.Write($"\r{total.Flights} of {count}");
            }
        });
        Console.Error.WriteLine();
        Console.WriteLine(total);
        return total.AreSound ? 0 : 1;
    }
}
