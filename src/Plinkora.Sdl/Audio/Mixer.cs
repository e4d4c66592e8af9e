using System.Runtime.InteropServices;

namespace Plinkora.Sdl;

/// <summary>Adds up the voices that the game's thread starts, on whichever thread asks for the sound.</summary>
internal sealed class Mixer(Func<SoundClip, ISound> soundOf) : ISpeaker
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    private const float Knee = 0.8f;
    private const int MostVoices = 128;

    private readonly List<Voice> voices = new(MostVoices);
    private readonly Lock gate = new();

    public void Play(AudioSource source, float delay)
    {
        var voice = new Voice(source, soundOf(source.Clip!), delay);
        lock (gate)
        {
            Stop(source);

            // Stopped voices only pile up while no device is asking for sound.
            if (voices.Count >= MostVoices)
                voices.RemoveAll(static each => each.Source is null);
            voices.Add(voice);
        }
    }

    public void Stop(AudioSource source)
    {
        lock (gate)
        {
            if (IndexOf(source) is >= 0 and var index)
                CollectionsMarshal.AsSpan(voices)[index].Stop();
        }
    }

    public void UpdateVolume(AudioSource source)
    {
        lock (gate)
        {
            if (IndexOf(source) is >= 0 and var index)
                CollectionsMarshal.AsSpan(voices)[index].Volume = source.Volume;
        }
    }

    public bool IsSounding(AudioSource source)
    {
        lock (gate)
            return IndexOf(source) >= 0;
    }

    /// <summary>Fills the output with the next stretch of interleaved stereo, between -1 and 1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!CollectionsMarshal.AsSpan(voices)[i].AddTo(output))
                    voices.RemoveAt(i);
            }
        }
        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    /// <summary>Rounds off the peaks of many sounds at once, where clipping would crackle.</summary>
    private static float Limit(float sample) => Math.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);

    private int IndexOf(AudioSource source)
    {
        var index = voices.Count - 1;
        while (index >= 0 && voices[index].Source != source)
            index--;
        return index;
    }
}
