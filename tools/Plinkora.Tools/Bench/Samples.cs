/*
 * Reduces timing samples to one figure by rank, and times a single action with the stopwatch.
 */
using System.Diagnostics;

namespace Plinkora.Tools;

internal static class Samples
{
    /// <summary>By nearest rank.</summary>
    public static double Percentile(this IReadOnlyCollection<double> samples, int percent) =>
        samples.Order().ElementAt((samples.Count * percent + 99) / 100 - 1);

    /// <summary>
    /// An even count gives the lower middle: of 4 samples, 299 / 100 - 1 = 1, the second smallest.
    /// </summary>
    public static double Median(this IReadOnlyCollection<double> samples) => samples.Percentile(50);

    public static double MillisecondsOf(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
