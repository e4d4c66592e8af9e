namespace Plinkora.Runtime;

/// <summary>A silent speaker that counts what is played. On it, a source sounds until it is stopped.</summary>
public sealed class RecordingSpeaker : ISpeaker
{
    private readonly HashSet<AudioSource> sounding = [];
    private readonly Dictionary<string, int> plays = [];

    /// <summary>How often each clip, by name, has been started.</summary>
    public IReadOnlyDictionary<string, int> Plays => plays;

    public void Play(AudioSource source, float delay)
    {
        sounding.Add(source);
        if (source.Clip is { } clip)
            plays[clip.Name] = plays.GetValueOrDefault(clip.Name) + 1;
    }

    public void Stop(AudioSource source) => sounding.Remove(source);

    public void UpdateVolume(AudioSource source) { }

    public bool IsSounding(AudioSource source) => sounding.Contains(source);
}
