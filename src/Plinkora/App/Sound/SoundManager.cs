namespace Plinkora.App;

/// <summary>Plays the music and the effects, each behind a stored switch. Until it is initialised it does nothing.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    /// <summary>Each is named after its clip in "Audio/bgm".</summary>
    public enum MusicType
    {
        None,
        bgm1,
        bgm2,
        bgm3,
        bgm4,
        bgm5,
        bgm6,
        bgm_fighter_select,
        bgm_lobby,
        Count,
    }

    /// <summary>Each is named after its clip in "Audio".</summary>
    public enum EffectType
    {
        None,
        clear,
        lose,
        sound_btn_nomal,
        sound_btn_cancel,
        sound_bricks_hit_01,
        sound_bricks_hit_02,
        sound_bricks_hit_03,
        sound_Item_X,
        sound_Block_X,
        sound_p_up,
        sound_item_1line_up,
        sound_item_missileplus,
        sound_item_final_line,
        sound_item_turncancel,
        sound_item_whole_atk,
        sound_warning,
        sound_start,
        sound_start_1,
        sound_star,
        sound_popup,
        sound_reward,
        sound_bricks_turn,
        sound_finger,
        sound_Bomb,
        sound_ingame_ui,
        sound_airplane_shoot,
        sound_plane_change_1,
        sound_plane_change_2,
        sound_brick_missileplus,
        Count,
    }

    private const string MusicKey = "MusicOn";
    private const string EffectKey = "EffectOn";

    private readonly Dictionary<EffectType, EffectVoice> effects2 = [];
    private MusicPlayer? music;
    private bool musicOn;
    private bool effectOn;

    public void Initialize()
    {
        if (IsInitialized())
            return;
        music = Node.Add(new MusicPlayer());
        for (var type = EffectType.None + 1; type < EffectType.Count; type++)
        {
            if (World.ResourceManager.Load<SoundClip>("Audio", type.ToString()) is { } clip)
                effects2[type] = new EffectVoice(Node.Add(new AudioSource { Clip = clip }));
        }
        for (var type = MusicType.None + 1; type < MusicType.Count; type++)
            LoadMusic(type);
    }

    public bool IsInitialized() => music is not null;

    public bool IsMusicOn() => musicOn;

    public bool IsEffectOn() => effectOn;

    public void TurnMusicOn()
    {
        if (Switch(ref musicOn, MusicKey, true))
            music?.Current.Play();
    }

    public void TurnMusicOff()
    {
        if (Switch(ref musicOn, MusicKey, false))
            music?.Silence();
    }

    public void TurnEffectOn() => Switch(ref effectOn, EffectKey, true);

    public void TurnEffectOff()
    {
        Switch(ref effectOn, EffectKey, false);
        foreach (var voice in effects2.Values)
            voice.Stop();
    }

    /// <summary>Cross-fades to a track. With the music off, the track waits for <see cref="TurnMusicOn"/>.</summary>
    public bool PlayMusic(MusicType type)
    {
        if (music is null || LoadMusic(type) is not { } clip)
            return false;
        music.Change(clip, audible: musicOn);
        return true;
    }

    public bool StopMusic()
    {
        music?.FadeOut();
        return IsInitialized();
    }

    /// <summary>The source of the current, or the last, track.</summary>
    public AudioSource? GetPlayMusic() => music?.Current;

    /// <summary>
    /// Restarts an effect. With a delay, further delayed requests are ignored for that many seconds of game time, and
    /// <paramref name="delaystart"/> makes the effect itself wait as long.
    /// </summary>
    public bool PlayEffect(EffectType type, float delay = 0, bool delaystart = false) =>
        IsInitialized() && (!effectOn || (effects2.TryGetValue(type, out var voice) && voice.Play(delay, delaystart)));

    /// <summary>Lifts the locks that delays have set.</summary>
    public void ClearEffect()
    {
        foreach (var voice in effects2.Values)
            voice.Unlock();
    }

    protected override void OnCreated()
    {
        musicOn = World.PlainStore.GetInt(MusicKey, 1) != 0;
        effectOn = World.PlainStore.GetInt(EffectKey, 1) != 0;
    }

    private SoundClip? LoadMusic(MusicType type) => World.ResourceManager.Load<SoundClip>("Audio/bgm", type.ToString());

    private bool Switch(ref bool setting, string key, bool on)
    {
        if (!IsInitialized())
            return false;
        setting = on;
        World.PlainStore.Set(key, on ? 1 : 0);
        return true;
    }
}
