namespace Plinkora.Runtime;

/// <summary>
/// A clipped window onto its node's first child, which hangs down from its origin. It scrolls vertically, on real time,
/// by drag with momentum and by wheel, and springs back from beyond its ends.
/// </summary>
public sealed class ScrollView : DragArea
{
    private const float WheelStep = 150;
    private const float FrictionAtUnitMomentum = 200;
    private const float FrictionBeyondEnds = 30;
    private const float ReturnStrength = 14;

    // Screen units a second.
    private const float RestSpeed = 10;
    private const float CatchSpeed = 300;

    private bool held;
    private float velocity;
    private float scrollAtLastFrame;
    private (float Target, float Strength)? spring;

    public ScrollView(float width, float height) : base(width, height) => ClipsChildren = true;

    public Node Content => Node.Children[0];
    public float ContentHeight { get; set; }
    public float MaxScroll => Math.Max(ContentHeight - Size.Y, 0);

    /// <summary>A fling coasts a distance in proportion to this.</summary>
    public float Momentum { get; set; } = 80;

    /// <summary>How much of the content lies above the view's top edge.</summary>
    public float Scroll { get; private set; }

    /// <summary>Called whenever <see cref="Scroll"/> has been set.</summary>
    public Action? Scrolled { get; set; }

    private float Overshoot => Scroll - Math.Clamp(Scroll, 0, MaxScroll);

    /// <summary>Moves there at once and rests.</summary>
    public void JumpTo(float scroll)
    {
        Halt();
        Show(Math.Clamp(scroll, 0, MaxScroll));
    }

    /// <summary>Glides there; the gap shrinks at the rate of <paramref name="strength"/> per second.</summary>
    public void SpringTo(float scroll, float strength)
    {
        velocity = 0;
        spring = (Math.Clamp(scroll, 0, MaxScroll), strength);
    }

    protected internal override bool OnGrab()
    {
        var caught = Math.Abs(velocity) > CatchSpeed;
        Halt();
        held = true;
        return caught;
    }

    protected internal override void OnDrag(Vector2 step) => Show(Scroll + step.Y / (1 + Math.Abs(Overshoot) / 40));

    protected internal override void OnLetGo() => held = false;

    protected internal override void OnWheel(float notches) =>
        SpringTo((spring?.Target ?? Scroll) - notches * WheelStep, ReturnStrength);

    protected override void OnCreated() => Show(0);

    protected override void OnFrame()
    {
        if (held)
            velocity = float.Lerp(velocity, (Scroll - scrollAtLastFrame) / Clock.RealDelta, 0.4f);
        else if (spring is var (target, strength))
            Glide(target, strength);
        else if (Math.Abs(velocity) > RestSpeed)
            Coast();
        else if (Overshoot != 0)
            SpringTo(Scroll, ReturnStrength);
        scrollAtLastFrame = Scroll;
    }

    private void Glide(float target, float strength)
    {
        var gap = (Scroll - target) * Decay(strength);
        if (Math.Abs(gap) < 0.5f)
            JumpTo(target);
        else
            Show(target + gap);
    }

    private void Coast()
    {
        velocity *= Decay(Overshoot == 0 ? FrictionAtUnitMomentum / Momentum : FrictionBeyondEnds);
        Show(Scroll + velocity * Clock.RealDelta);
    }

    private void Halt() => (velocity, spring) = (0, null);

    private void Show(float scroll)
    {
        Scroll = scroll;
        Content.Y = Bounds.Max.Y + scroll;
        Scrolled?.Invoke();
    }

    private static float Decay(float rate) => MathF.Exp(-rate * Clock.RealDelta);
}
