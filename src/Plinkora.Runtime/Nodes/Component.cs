namespace Plinkora.Runtime;

/// <summary>
/// Looks or behaviour on a node. When a tree enters a world, all its components are created, children before their
/// parents, and then the live ones are switched on. A frame then runs: first frames, input, <see cref="OnFrame"/>
/// in the order of switching on, timed sequences, <see cref="OnAfterFrame"/>.
/// </summary>
public abstract class Component
{
    private World? world;
    private FrameHooks.Membership? membership;

    public Node Node { get; internal set; } = null!;
    public World World => world ?? Node.World;

    /// <summary>This component's own switch. Clearing it leaves its timed sequences running.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Synchronise();
        }
    } = true;

    /// <summary>Enabled, on a live node.</summary>
    public bool IsOn { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Sequences started under an earlier number have been stopped.</summary>
    internal int SequenceEpoch { get; private set; }

    /// <summary>Clear it while there is nothing to do each frame, and the component costs nothing.</summary>
    protected bool NeedsFrames
    {
        get;
        set
        {
            field = value;
            membership?.Update(IsOn, value);
        }
    } = true;

    /// <summary>
    /// Starts a timed sequence and runs its first step at once. It stops when the node is switched off or destroyed.
    /// </summary>
    public Sequence Run(IEnumerable<Wait> steps) => World.Sequencer.Start(new Sequence(this, steps));

    /// <summary>Calls <paramref name="action"/> after some game time.</summary>
    public Sequence After(float seconds, Action action) => Run(Calls(seconds, action, interval: null));

    /// <summary>Calls <paramref name="action"/> after a delay and then at an interval of game time.</summary>
    public Sequence Repeat(float delay, float interval, Action action) => Run(Calls(delay, action, interval));

    public void StopSequences() => SequenceEpoch++;

    /// <summary>Once, on entering a world, live or not. The whole tree is in place.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnSwitchedOn() { }

    protected virtual void OnSwitchedOff() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnAfterFrame() { }

    /// <summary>The node's place on the screen has changed since it was last read.</summary>
    protected virtual void OnMoved() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }

    internal void Create(World owner)
    {
        if (world is not null || IsDestroyed)
            return;
        world = owner;
        membership = owner.Hooks.Enrol(this);
        OnCreated();
    }

    internal void Synchronise()
    {
        if (world is null)
            return;
        if (!Node.IsLive)
            StopSequences();
        if (IsOn == (Enabled && Node.IsLive))
            return;
        IsOn = !IsOn;
        membership?.Update(IsOn, NeedsFrames);
        if (IsOn)
            OnSwitchedOn();
        else
            OnSwitchedOff();
    }

    internal void Destroy()
    {
        IsDestroyed = true;
        if (world is not null)
            OnDestroyed();
    }

    internal void NotifyFirstFrame() => OnFirstFrame();

    internal void NotifyFrame() => OnFrame();

    internal void NotifyAfterFrame() => OnAfterFrame();

    internal void NotifyPause(bool paused) => OnApplicationPause(paused);

    internal void NotifyQuit() => OnApplicationQuit();

    internal void NotifyMoved()
    {
        if (IsOn)
            OnMoved();
    }

    private static IEnumerable<Wait> Calls(float delay, Action action, float? interval)
    {
        yield return Wait.Seconds(delay);
        action();
        while (interval is { } seconds)
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }
}
