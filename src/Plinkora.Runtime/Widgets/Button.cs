namespace Plinkora.Runtime;

/// <summary>
/// A hit area whose node swells under the pointer and sinks when pressed. That happens only in the drawing, so the
/// node's own scale stays free for tweens.
/// </summary>
public class Button(float width, float height) : HitArea(width, height)
{
    private const float HoverSwell = 0.04f;
    private const float PressSwell = -0.06f;
    private const float SwellPerFrame = 0.025f;

    private float swell;

    /// <summary>A locked button is dimmed and ignores clicks, but still blocks what lies behind it.</summary>
    public bool Locked { get; set; }

    private float TargetSwell => Locked || !IsHovered ? 0 : IsPressed ? PressSwell : HoverSwell;

    protected override void OnClick()
    {
        if (!Locked)
            base.OnClick();
    }

    protected override void OnPointerChanged() => NeedsFrames = true;

    protected override void OnSwitchedOff()
    {
        base.OnSwitchedOff();
        swell = 0;
    }

    protected override void OnFrame()
    {
        var gap = TargetSwell - swell;
        NeedsFrames = Math.Abs(gap) > SwellPerFrame;
        swell = NeedsFrames ? swell + MathF.CopySign(SwellPerFrame, gap) : TargetSwell;
    }

    internal void Emphasise(ref Matrix3x2 transform, ref Color tint)
    {
        var shade = Locked ? 0.5f : 1 + 2.5f * Math.Min(swell, 0);
        transform = Matrix3x2.CreateScale(1 + swell, Offset) * transform;
        tint *= new Color(shade, shade, shade);
    }
}
