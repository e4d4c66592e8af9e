namespace Plinkora.Sdl;

/// <summary>One playing of a sound. It begins once its delay is over and its samples have been decoded.</summary>
internal struct Voice(AudioSource source, ISound sound, float delay)
{
    // Every change of volume takes a few milliseconds, since a step in the wave is heard as a click.
    private const float GainPerFrame = 1 / (0.005f * Mixer.SampleRate);

    private readonly bool loops = source.Loops;
    private int framesToWait = (int)MathF.Round(delay * Mixer.SampleRate);
    private short[] samples = [];
    private int nextStretch;
    private int position;
    private float gain = source.Volume;

    /// <summary>Null once the voice has been stopped and is dying away.</summary>
    public AudioSource? Source { get; private set; } = source;

    public float Volume { get; set; } = source.Volume;

    public void Stop() => (Source, Volume) = (null, 0);

    /// <summary>Adds the next stretch of the sound to the output, and answers whether there is more.</summary>
    public bool AddTo(Span<float> output)
    {
        if (Source is null && samples.Length == 0)
            return false;
        var waited = Math.Min(framesToWait, output.Length / Mixer.Channels);
        framesToWait -= waited;
        for (var i = waited * Mixer.Channels; i < output.Length; i += Mixer.Channels)
        {
            if (position == samples.Length)
            {
                if (TakeStretch() is not { } stretch)
                    return Source is not null;
                if (stretch.Length == 0)
                    return false;
                (samples, position) = (stretch, 0);
            }
            gain += Math.Clamp(Volume - gain, -GainPerFrame, GainPerFrame);
            output[i] += samples[position++] * (gain / short.MaxValue);
            output[i + 1] += samples[position++] * (gain / short.MaxValue);
        }
        return Source is not null || gain > 0;
    }

    private short[]? TakeStretch()
    {
        var stretch = sound.Stretch(nextStretch);
        if (stretch is [] && loops)
            stretch = sound.Stretch(nextStretch = 0);
        if (stretch is not null)
            nextStretch++;
        return stretch;
    }
}
