namespace Plinkora.App;

/// <summary>An effect's one source, and the lock that keeps a volley of hits from restarting it in every frame.</summary>
internal sealed class EffectVoice(AudioSource source)
{
    // Absorbs rounding, so that a lock of a tenth of a second lasts six frames and never seven.
    private const double Slack = 1e-6;

    private double lockedUntil;

    /// <summary>False when the effect has been started in this very frame, or still waits for its start.</summary>
    public bool Play(float delay, bool delaystart)
    {
        if (source is { IsPlaying: true, Position: 0 })
            return false;
        if (delay != 0)
        {
            var now = source.World.Clock.Time;
            if (now < lockedUntil)
                return true;
            lockedUntil = now + delay - Slack;
        }
        source.Play(delaystart ? delay : 0);
        return true;
    }

    public void Stop() => source.Stop();

    public void Unlock() => lockedUntil = 0;
}
