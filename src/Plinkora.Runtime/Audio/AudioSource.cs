namespace Plinkora.Runtime;

/// <summary>One voice: it plays one clip at a time, on real time, and falls silent when it is switched off.</summary>
public sealed class AudioSource : Component
{
    private double? startTime;

    public SoundClip? Clip { get; set; }
    public bool Loops { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value;
            if (startTime is not null)
                World.Speaker.UpdateVolume(this);
        }
    } = 1;

    public bool IsPlaying => startTime is not null && World.Speaker.IsSounding(this);

    /// <summary>Seconds since the clip began: 0 in the frame that starts it and during a delay.</summary>
    public float Position => IsPlaying && startTime is { } start ? (float)Math.Max(World.Clock.RealTime - start, 0) : 0;

    /// <summary>Plays the clip from its start, after a delay in seconds.</summary>
    public void Play(float delay = 0)
    {
        if (Clip is null)
            return;
        startTime = World.Clock.RealTime + delay;
        World.Speaker.Play(this, delay);
    }

    public void Stop()
    {
        if (startTime is not null)
            World.Speaker.Stop(this);
        startTime = null;
    }

    protected override void OnSwitchedOff() => Stop();
}
