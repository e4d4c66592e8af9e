namespace Plinkora.Sdl;

/// <summary>One playing of a sound. It begins once its delay is over and its samples have been decoded.</summary>
internal struct Voice(AudioSource source, Task<short[]> sound, float delay)
{
    // Every change of volume takes a few milliseconds, since a step in the wave is heard as a click.
    private const float GainPerFrame = 1 / (0.005f * Mixer.SampleRate);

    private readonly bool loops = source.Loops;
    private int framesToWait = (int)MathF.Round(delay * Mixer.SampleRate);
    private int position;
    private float gain = source.Volume;

    /// <summary>Null once the voice has been stopped and is dying away.</summary>
    public AudioSource? Source { get; private set; } = source;

    public float Volume { get; set; } = source.Volume;

    public void Stop() => (Source, Volume) = (null, 0);

    /// <summary>Adds the next stretch of the sound to the output, and answers whether there is more.</summary>
    public bool AddTo(Span<float> output)
    {
        if (Source is null && position == 0)
            return false;
        var waited = Math.Min(framesToWait, output.Length / Mixer.Channels);
        framesToWait -= waited;
        if (!sound.IsCompleted)
            return true;

        var samples = sound.Result;
        for (var i = waited * Mixer.Channels; i < output.Length; i += Mixer.Channels)
        {
            if (position == samples.Length && loops)
                position = 0;
            if (position == samples.Length)
                return false;
            gain += Math.Clamp(Volume - gain, -GainPerFrame, GainPerFrame);
            output[i] += samples[position++] * (gain / short.MaxValue);
            output[i + 1] += samples[position++] * (gain / short.MaxValue);
        }
        return Source is not null || gain > 0;
    }
}
