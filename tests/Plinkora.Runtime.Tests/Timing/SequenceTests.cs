/*
 * Checks in which frame a sequence moves on, using the frame number as the clock. Mark writes the
 * current frame into a list, the host runs sixty frames to the second, and the list is compared
 * with frames worked out by hand. The sequences belong to a probe that serves merely as their
 * owner.
 */
namespace Plinkora.Runtime.Tests;

public sealed class SequenceTests
{
    private readonly HeadlessHost host = new(new World(new WorldSetup()));
    private readonly Probe owner;
    private readonly List<long> frames = [];

    public SequenceTests() => owner = host.World.Root.Add(new Node("owner")).Add(new Probe([]));

    [Theory]
    [InlineData(1f, new long[] { 0, 1, 7, 13 })]
    [InlineData(1.5f, new long[] { 0, 1, 7, 11 })]
    [InlineData(0f, new long[] { 0, 1, 7 })]
    public void OnlyGameTimeFollowsTheTimeScale(float timeScale, long[] expected)
    {
        host.World.Clock.TimeScale = timeScale;

        owner.Run(Marks(Wait.Frame, Wait.RealSeconds(0.1f), Wait.Seconds(0.1f)));
        host.RunFor(1);

        Assert.Equal(expected, frames);
    }

    [Fact]
    public void AWaitForAnotherSequenceEndsInTheFrameThatOneEndsOrIsStopped()
    {
        var endless = owner.Repeat(1, 1, () => { });
        IEnumerable<Wait> Outer()
        {
            // An empty sequence has ended before it is waited for, so the mark after it still
            // falls in frame 0.
            yield return owner.Run([]);
            Mark();
            yield return owner.Run([Wait.Seconds(0.05f)]);
            Mark();
            yield return endless;
            Mark();
        }

        owner.Run(Outer());
        host.Step(9);
        // The stop comes between frames 9 and 10, so the waiting sequence moves on in frame 10.
        endless.Stop();
        host.Step(9);

        Assert.Equal([0, 3, 10], frames);
    }

    [Fact]
    public void ASequenceStopsWithItsOwnerForGoodAndCanStopItself()
    {
        owner.After(0.1f, Mark);
        // Switching the owner off ends the pending call for good; had it come back with the owner,
        // frame 6 would be marked. The new sequence marks 12 and 18 and then stops itself from
        // inside its own action.
        owner.Node.Active = false;
        owner.Node.Active = true;
        Sequence? repeating = null;
        repeating = owner.Repeat(0.2f, 0.1f, () =>
        {
            Mark();
            if (frames.Count == 2)
                repeating!.Stop();
        });

        host.RunFor(1);

        Assert.Equal([12, 18], frames);
    }

    private void Mark() => frames.Add(host.World.Clock.Frame);

    private IEnumerable<Wait> Marks(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            Mark();
            yield return wait;
        }
        Mark();
    }
}
