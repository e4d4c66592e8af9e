using Plinkora.App;

namespace Plinkora.UI;

/// <summary>The switches for music and sound effects: two rows, 520 by 208 together.</summary>
public sealed class SoundRows : Component
{
    private SoundManager Sound => World.SoundManager;

    public static Node Build(float y)
    {
        var rows = new SoundRows();
        return new Node("Sound", 0, y)
        {
            rows,
            SettingRow.Build("Button_bgm", "sound_music", "icon_music", 56, rows.IsMusicOn, rows.OnClickMusic),
            SettingRow.Build("Button_Sound", "sound_effects", "icon_sound", -56, rows.IsEffectOn, rows.OnClickSound),
        };
    }

    private bool IsMusicOn() => Sound.IsMusicOn();

    private bool IsEffectOn() => Sound.IsEffectOn();

    private void OnClickMusic(bool on)
    {
        if (on)
            Sound.TurnMusicOn();
        else
            Sound.TurnMusicOff();
        Sound.PlayEffect(SoundManager.EffectType.sound_btn_nomal);
    }

    private void OnClickSound(bool on)
    {
        if (!on)
        {
            Sound.TurnEffectOff();
            return;
        }
        Sound.TurnEffectOn();
        Sound.PlayEffect(SoundManager.EffectType.sound_btn_nomal);
    }
}
