/*
 * Joins two SettingRow cards to the SoundManager. It keeps no state: a row asks for the current
 * setting, passes the opposite to the click method and then reads the setting again to draw
 * itself.
 */
using Plinkora.App;

namespace Plinkora.UI;

/// <summary>The switches for music and sound effects: two rows, 520 by 208 together.</summary>
internal static class SoundRows
{
    /// <summary>
    /// The centres lie 112 apart and a card is 96 high, which leaves a gap of 16. With y = 168 they
    /// stand at 224 and 112.
    /// </summary>
    public static Node[] Build(float y) =>
    [
        SettingRow.Build("Button_bgm", "sound_music", "icon_music", y + 56, IsMusicOn, OnClickMusic),
        SettingRow.Build("Button_Sound", "sound_effects", "icon_sound", y - 56, IsEffectOn, OnClickSound),
    ];

    private static bool IsMusicOn(World world) => world.SoundManager.IsMusicOn();

    private static bool IsEffectOn(World world) => world.SoundManager.IsEffectOn();

    private static void OnClickMusic(World world, bool on)
    {
        if (on)
            world.SoundManager.TurnMusicOn();
        else
            world.SoundManager.TurnMusicOff();
    }

    private static void OnClickSound(World world, bool on)
    {
        if (on)
            world.SoundManager.TurnEffectOn();
        else
            world.SoundManager.TurnEffectOff();
    }
}
