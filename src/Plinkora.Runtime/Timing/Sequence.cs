namespace Plinkora.Runtime;

/// <summary>A timed sequence that a component has started with <see cref="Component.Run"/>.</summary>
public sealed class Sequence
{
    // Absorbs rounding, so that a tenth of a second is six frames and never seven.
    private const double Slack = 1e-6;

    private readonly Component owner;
    private readonly Clock clock;
    private readonly IEnumerator<Wait> steps;
    private readonly int epoch;
    private bool ended;
    private (long Frame, double Time, double RealTime) due;
    private Sequence? awaited;
    private Sequence? waiter;

    internal Sequence(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        clock = owner.World.Clock;
        epoch = owner.SequenceEpoch;
    }

    public bool IsRunning => !ended && epoch == owner.SequenceEpoch;

    internal bool IsDue => awaited is null
        ? clock.Frame >= due.Frame && clock.Time >= due.Time && clock.RealTime >= due.RealTime
        : !awaited.IsRunning;

    /// <summary>No further step runs. A sequence that stops itself finishes the step it is in.</summary>
    public void Stop() => ended = true;

    internal void Resume()
    {
        awaited = null;
        do
        {
            if (!steps.MoveNext() || !owner.Node.IsLive)
                ended = true;
        }
        while (IsRunning && steps.Current.Other is { IsRunning: false });

        if (IsRunning)
            Await(steps.Current);
        else if (waiter is { IsRunning: true } && waiter.awaited == this)
            waiter.Resume();
    }

    private void Await(Wait wait)
    {
        due = (clock.Frame + 1, clock.Time + wait.GameSeconds - Slack, clock.RealTime + wait.WallSeconds - Slack);
        awaited = wait.Other;
        awaited?.waiter = this;
    }
}
