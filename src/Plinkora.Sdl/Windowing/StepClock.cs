namespace Plinkora.Sdl;

/// <summary>
/// Turns real time into exactly 60 steps a second whatever the display's rate. A slow frame is caught up by a few
/// steps; a longer backlog is dropped, since chasing it would only make the next frame slower still.
/// </summary>
internal sealed class StepClock(TimeProvider time)
{
    public const int MostStepsPerFrame = 5;

    private const int StepsPerSecond = Clock.FramesPerSecond;

    private readonly long start = time.GetTimestamp();
    private long stepsPassed;

    /// <summary>How long the loop may sleep before another step is due.</summary>
    public TimeSpan UntilNextStep
    {
        get
        {
            var due = ((stepsPassed + 1) * TimeSpan.TicksPerSecond + StepsPerSecond - 1) / StepsPerSecond;
            return TimeSpan.FromTicks(Math.Max(0, due - time.GetElapsedTime(start).Ticks));
        }
    }

    public int TakeDueSteps()
    {
        var total = time.GetElapsedTime(start).Ticks * StepsPerSecond / TimeSpan.TicksPerSecond;
        var due = total - stepsPassed;
        stepsPassed = total;
        return (int)Math.Min(due, MostStepsPerFrame);
    }
}
