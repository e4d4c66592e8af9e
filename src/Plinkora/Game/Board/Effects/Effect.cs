using Plinkora.App;

namespace Plinkora.Gameplay;

/// <summary>A pooled effect that starts when it is switched on and goes back to its pool when it has played.</summary>
public abstract class Effect : Component
{
    private const float MinDuration = 0.1f;

    // Seconds of game time.
    private float maxDuration;
    private double endTime;

    // Its return to the pool is under way.
    private bool isStopped;

    /// <summary>It plays until <see cref="Stop"/> or <see cref="Destroy"/>.</summary>
    protected bool isLooping { get; set; }

    /// <summary>Lets a looping effect play one more round.</summary>
    public void Stop()
    {
        if (isStopped)
            return;
        isStopped = NeedsFrames = true;
        endTime = World.Clock.Time + maxDuration;
    }

    public void Destroy() => World.ObjectPoolManager.ReleaseObject(Node);

    /// <summary>The seconds that one round of the effect takes: by default, its longest clip.</summary>
    protected virtual float Measure() =>
        Node.GetAll<ClipPlayer>(includeInactive: true).Select(player => player.Clips[0].Length).DefaultIfEmpty().Max();

    protected override void OnCreated() => maxDuration = Math.Max(Measure(), MinDuration);

    protected override void OnSwitchedOn()
    {
        isStopped = NeedsFrames = false;
        if (!isLooping)
            Stop();
    }

    protected override void OnFrame()
    {
        if (World.Clock.Time >= endTime)
            Destroy();
    }
}
