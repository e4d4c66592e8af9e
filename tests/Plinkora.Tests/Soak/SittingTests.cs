/*
 * Plays the game in sittings decided by a seed, and checks that they report no failures and that
 * one seed gives the same journal twice.
 */
namespace Plinkora.Tests;

public sealed class SittingTests
{
    [Fact]
    public void AShortSoakFindsNoFault()
    {
        var report = new SoakReport();

        // The sittings run in parallel, but this loop adds them one at a time, so the report needs
        // no lock.
        foreach (var sitting in Enumerable.Range(0, 6).AsParallel().Select(seed => Played(seed, hours: 0.1)))
            report.Add(sitting);

        Assert.True(report.Failures.Count == 0, report.ToString());
        Assert.Empty(report.NeverReached(Topic.Play).Intersect(["volley in Stage mode", "recall", "speed-up"]));
    }

    [Fact]
    public void ASeedRepeatsItsSitting()
    {
        var (first, second) = (Played(7, hours: 0.03).Journal, Played(7, hours: 0.03).Journal);

        Assert.Equal(first.Trail, second.Trail);
        Assert.Equal(first.Counts, second.Counts);
    }

    private static Sitting Played(int seed, double hours)
    {
        var sitting = new Sitting(seed);
        sitting.Play(hours);
        return sitting;
    }
}
