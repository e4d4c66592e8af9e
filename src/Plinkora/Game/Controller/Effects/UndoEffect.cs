/*
 * Builds the undo effect around one moment, FlashTime. The Rewind clip tints the field through
 * "Chill", turns the clock's hands and brings "Flash" to its peak then, and the burst is delayed
 * by the same time. The tracks find the nodes made in Build by name, the hands as children of
 * "Clock".
 */
using Plinkora.UI;
using static Plinkora.App.SoundManager.EffectType;

namespace Plinkora.Gameplay;

/// <summary>A clock runs backward over the chilled field, and ends in a flash that hides the return of the bricks.</summary>
public static class UndoEffect
{
    public const string Name = "item_turncancel";

    private const float FlashTime = 1.05f;

    /// <summary>
    /// The minute hand makes three full turns and the hour hand a third of one, in the same
    /// direction. As 1080 is a whole number of turns, both hands stand at the zero angle together
    /// at FlashTime.
    /// </summary>
    private static readonly Clip Rewind = new(
        Name,
        Track.Alpha("Chill", (0, 0), (0.25f, 1), (FlashTime, 1), (1.5f, 0)),
        Track.Alpha("Clock", (0, 0), (0.15f, 1), (FlashTime, 1), (1.3f, 0)),
        Track.Scale("Clock", (0, 0.5f), (0.3f, 1, Ease.OutBack), (FlashTime, 0.92f), (1.3f, 1.5f, Ease.Out)),
        Track.Rotation("Clock/Minutes", (0, 0), (FlashTime, 1080, Ease.InOut)),
        Track.Rotation("Clock/Hours", (0, -120), (FlashTime, 0, Ease.InOut)),
        Track.Alpha("Flash", (FlashTime - 0.15f, 0), (FlashTime, 1, Ease.In), (1.5f, 0, Ease.Out)));

    /// <summary>
    /// The sparks fly inward at 500 for 0.4 s, some 200 units, so from the wider radius of 330 to
    /// 380 they go out while still 130 to 180 from the centre.
    /// </summary>
    public static Node Build() => EffectParts.Root(Name, Rewind).With(new SoundCue(sound_item_turncancel)).With(
        EffectParts.Wash("Chill", Color.Hex(0x0B2A66, 0.55f)),
        new Node("Clock")
        {
            Glows.Light("fx_glow", 700, Palette.Accent),
            new Particles(EffectParts.Gathering with { Duration = 0.7f, Radius = (330, 380) }) { Color = Palette.Carat },
            new Sprite("fx_clock"),
            Hand("Hours", 16, 72),
            Hand("Minutes", 11, 108),
            Kit.Icon("Hub", "ui_dot", 0, 0, 32, Palette.Gold),
        },
        EffectParts.Wash("Flash", Palette.Carat.Faded(0.45f), Blend.Additive),
        EffectParts.Burst(FlashTime, Palette.Carat).Scaled(1.4f));

    /// <summary>
    /// Pivoted at its foot, so that it turns about the clock's centre.
    /// </summary>
    private static Node Hand(string name, float width, float length) =>
        new(name) { new Sprite("fx_clock_hand", width * 2, length) { Pivot = Pivots.Bottom } };
}
