namespace Plinkora.Runtime;

/// <summary>A named animation. It holds no state, so one instance serves every copy of a template.</summary>
public sealed class Clip(string name, params Track[] tracks)
{
    public string Name => name;
    public IReadOnlyList<Track> Tracks => tracks;

    /// <summary>In seconds: until the last key of any track.</summary>
    public float Length { get; } = tracks.Max(track => track.Length);

    public bool Loops { get; init; }
}
