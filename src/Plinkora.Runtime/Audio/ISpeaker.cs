namespace Plinkora.Runtime;

/// <summary>Where a host sounds its world's audio sources. Each source is one voice.</summary>
public interface ISpeaker
{
    /// <summary>Sounds the source's clip from its start after a delay in seconds, ending what the source was playing.</summary>
    void Play(AudioSource source, float delay);

    void Stop(AudioSource source);

    /// <summary>Takes up a change of the source's volume.</summary>
    void UpdateVolume(AudioSource source);

    /// <summary>The source has been started and has neither reached its end nor been stopped.</summary>
    bool IsSounding(AudioSource source);
}
