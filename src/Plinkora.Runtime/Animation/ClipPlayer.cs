namespace Plinkora.Runtime;

/// <summary>Plays one of its clips at a time. A clip stops where it is when the player is switched off.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    private readonly Node[]?[] targets = new Node[clips.Length][];
    private int current = -1;
    private float time;
    private bool backward;

    public IReadOnlyList<Clip> Clips => clips;

    /// <summary>Plays the first clip whenever the player is switched on.</summary>
    public bool AutoPlay { get; init; }

    /// <summary>Ignores the time scale, and so a pause.</summary>
    public bool RealTime { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>The running clip, or null.</summary>
    public Clip? Playing => current < 0 ? null : clips[current];

    public bool IsPlaying(string name) => Playing?.Name == name;

    /// <summary>Starts a clip from its beginning, or backward from its end, and shows that pose at once.</summary>
    public void Play(string name, bool backward = false)
    {
        var index = clips.Length - 1;
        while (index >= 0 && clips[index].Name != name)
            index--;
        if (index < 0)
            throw new KeyNotFoundException($"No clip \"{name}\" on \"{Node.Path}\".");
        current = index;
        time = 0;
        this.backward = backward;
        NeedsFrames = true;
        Enabled = true;
        Show();
    }

    public void Stop()
    {
        current = -1;
        NeedsFrames = false;
    }

    /// <summary>Jumps to the running clip's last pose and stops.</summary>
    public void Finish()
    {
        if (Playing is not { } clip)
            return;
        time = clip.Length;
        Show();
        Stop();
    }

    protected override void OnSwitchedOn()
    {
        if (AutoPlay && Playing is null)
            Play(clips[0].Name);
    }

    protected override void OnSwitchedOff() => Stop();

    protected override void OnFrame()
    {
        time += World.Clock.DeltaOf(RealTime) * Speed;
        if (Playing is not { } clip)
        {
            Stop();
        }
        else if (time < clip.Length || clip.Loops)
        {
            time %= clip.Length;
            Show();
        }
        else
        {
            Finish();
        }
    }

    private void Show()
    {
        var clip = clips[current];
        var nodes = targets[current] ??= FindTargets(clip.Tracks);
        for (var i = 0; i < nodes.Length; i++)
            clip.Tracks[i].Show(nodes[i], backward ? clip.Length - time : time);
    }

    private Node[] FindTargets(IReadOnlyList<Track> tracks) =>
        [.. tracks.Select(track => track.Path == "" ? Node : Node[track.Path])];
}
