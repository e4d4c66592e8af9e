namespace Plinkora.Runtime;

public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}

/// <summary>
/// Moves one value between two ends. It plays while it is enabled, so declare one that is to wait with
/// <c>Enabled = false</c>. A tween that plays once disables itself at its end.
/// </summary>
public abstract class Tween : Component
{
    private float elapsed;
    private bool backward;

    public float Duration { get; set; } = 0.2f;
    public float Delay { get; set; }
    public TweenStyle Style { get; set; }
    public Ease Ease { get; set; }

    /// <summary>Ignores the time scale, and so a pause.</summary>
    public bool RealTime { get; set; }

    private float Cycles => Duration > 0 ? Math.Max(elapsed - Delay, 0) / Duration : 1;

    /// <summary>Plays from the start value to the end value, from the beginning.</summary>
    public void PlayForward() => Restart(backwards: false);

    /// <summary>Plays from the end value to the start value, from the beginning.</summary>
    public void PlayBackward() => Restart(backwards: true);

    /// <summary>Shows the value at <paramref name="factor"/>: 0 is the start and 1 the end.</summary>
    protected abstract void OnUpdate(float factor);

    protected override void OnSwitchedOn() => Show();

    protected override void OnFrame()
    {
        elapsed += World.Clock.DeltaOf(RealTime);
        Show();
        if (Style == TweenStyle.Once && Cycles >= 1)
            Enabled = false;
    }

    private void Restart(bool backwards)
    {
        backward = backwards;
        elapsed = 0;
        Enabled = true;
        Show();
    }

    private void Show()
    {
        var progress = Style switch
        {
            TweenStyle.Loop => Cycles % 1,
            TweenStyle.PingPong => 1 - Math.Abs(Cycles % 2 - 1),
            _ => Math.Min(Cycles, 1),
        };
        OnUpdate(Ease.Apply(backward ? 1 - progress : progress));
    }
}

/// <summary>A tween between two values of one kind.</summary>
public abstract class Tween<T>(T from, T to) : Tween
{
    public T From { get; set; } = from;
    public T To { get; set; } = to;

    /// <summary>Plays forward between new ends, from the beginning.</summary>
    public void Play(T from, T to)
    {
        (From, To) = (from, to);
        PlayForward();
    }
}
