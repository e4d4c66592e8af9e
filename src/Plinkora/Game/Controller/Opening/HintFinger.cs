using Plinkora.App;
using Plinkora.UI;
using static Plinkora.App.SoundManager;

namespace Plinkora.Gameplay;

/// <summary>A finger that taps at a button for as long as it is shown.</summary>
public sealed class HintFinger : Component
{
    public const string Template = "Prefab/Unit/finger";

    private const float Period = 1.2f;
    private const float TouchTime = 0.35f;

    private static readonly Clip Tap = new(
        "finger",
        Track.Y("hand", (0, 52), (TouchTime, 16, Ease.In), (0.6f, 16), (Period, 52, Ease.InOut)),
        Track.Alpha("hand/touch", (TouchTime - 0.05f, 0), (TouchTime, 0.9f), (0.7f, 0)))
    { Loops = true };

    /// <summary>The bar is at the bottom of the screen, so the finger reaches down from above.</summary>
    public static void Register(ResourceStore resources) => resources.Register(Template, () => new Node("finger")
    {
        new HintFinger(),
        Kit.FadeIn(),
        new ClipPlayer(Tap) { AutoPlay = true },
        Hand().Scaled(0.85f, -0.85f),
    });

    /// <summary>A pointing hand whose fingertip is at the node, with a ring there for its touch.</summary>
    public static Node Hand() => new("hand")
    {
        new Node("touch") { new Sprite("fx_ring", 72, 72) },
        new Node("img") { new Sprite("tutorial_finger") { Pivot = new Vector2(0.35f, 0.92f) } },
    };

    protected override void OnSwitchedOn() =>
        Repeat(TouchTime, Period, () => World.SoundManager.PlayEffect(EffectType.sound_finger));
}
