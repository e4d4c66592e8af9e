using Plinkora.App;

namespace Plinkora.Gameplay;

/// <summary>A pooled effect that starts when it is switched on and goes back to its pool when it has played.</summary>
public abstract class Effect : Component
{
    private const float MinDuration = 0.1f;

    private double endTime;

    /// <summary>Seconds of game time.</summary>
    public float maxDuration { get; private set; }

    /// <summary>It plays until <see cref="Stop"/> or <see cref="Destroy"/>.</summary>
    public bool isLooping { get; protected set; }

    /// <summary>Its return to the pool is under way.</summary>
    public bool isStopped { get; private set; }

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
