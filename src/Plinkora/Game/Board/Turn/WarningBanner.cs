using Plinkora.App;
using Plinkora.UI;

namespace Plinkora.Gameplay;

/// <summary>A red glow over the lowest rows that beats once a second, with the warning sound, for as long as it is on.</summary>
public sealed class WarningBanner : Component
{
    private const float Beat = 1;
    private const float TapeHeight = 14;

    private static readonly Clip Throb = new(
        "throb",
        Track.Alpha("", (0, 0.35f), (0.12f, 1, Ease.Out), (Beat, 0.35f, Ease.InOut)),
        Track.Scale("Left", (0, 1), (0.12f, 1.2f, Ease.Out), (0.5f, 1, Ease.InOut)),
        Track.Scale("Right", (0, 1), (0.12f, 1.2f, Ease.Out), (0.5f, 1, Ease.InOut)))
    {
        Loops = true,
    };

    /// <summary>It stands on the floor, behind the bricks.</summary>
    public static Node Build(float floor, float width) => new("WarningPosition", 0, floor, z: 10, active: false)
    {
        new WarningBanner(),
        new ClipPlayer(Throb) { AutoPlay = true },
        new Sprite("fx_fade", width, 250) { Pivot = Pivots.Bottom, Color = Palette.Danger.Faded(0.7f) },
        new Sprite("fx_hazard", width, TapeHeight) { Pivot = Pivots.Bottom, Tile = new Vector2(39, TapeHeight) },
        Sign("Left", 39 - width / 2),
        Sign("Right", width / 2 - 39),
    };

    protected override void OnSwitchedOn()
    {
        PlayWarningSound();
        Repeat(Beat, Beat, PlayWarningSound);
    }

    private static Node Sign(string name, float x) =>
        new(name, x, 46) { new Sprite("icon_warning", 52, 52) { Color = Palette.Gold } };

    private void PlayWarningSound() => World.SoundManager.PlayEffect(SoundManager.EffectType.sound_warning);
}
