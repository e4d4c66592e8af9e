/*
 * Checks that the clock hands out 60 steps per second whatever the rate of the calls, using a fake
 * time that moves only when a test moves it.
 */
using Microsoft.Extensions.Time.Testing;

namespace Plinkora.Desktop.Tests;

public sealed class StepClockTests
{
    private readonly FakeTimeProvider time = new();

    [Theory]
    [InlineData(20)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void AMinuteHas3600StepsAtAnyDisplayRate(double hertz)
    {
        var clock = new StepClock(time);
        var (start, steps) = (time.GetUtcNow(), 0);
        for (var frame = 1; time.GetUtcNow() < start.AddMinutes(1); frame++)
        {
            // Each time is worked out from the start, so rounding does not add up, and the last
            // frame is cut to end exactly at 60 seconds. At 20 Hz a frame is due three steps; at
            // 144 Hz many have none.
            time.SetUtcNow(start.AddSeconds(Math.Min(frame / hertz, 60)));
            steps += clock.TakeDueSteps();
        }
        Assert.Equal(3600, steps);
    }

    [Fact]
    public void ALongBacklogIsDroppedAndEachSleepThenEndsAtOneStep()
    {
        var clock = new StepClock(time);
        // About 420 steps are due by now, far more than one call may return. The rest must not
        // turn up later.
        time.Advance(TimeSpan.FromSeconds(7.01));
        Assert.Equal(TimeSpan.Zero, clock.UntilNextStep);
        Assert.Equal(StepClock.MostStepsPerFrame, clock.TakeDueSteps());

        for (var frame = 0; frame < 100; frame++)
        {
            // A sixtieth of a second is 166,666.67 ticks, so the wait has to be rounded up: one
            // tick less gives no step, and the remainder gives exactly one.
            time.Advance(clock.UntilNextStep - TimeSpan.FromTicks(1));
            Assert.Equal(0, clock.TakeDueSteps());
            time.Advance(clock.UntilNextStep);
            Assert.Equal(1, clock.TakeDueSteps());
        }
    }
}
