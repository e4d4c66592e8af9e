/*
 * Runs the press-start scene from set-up to the lobby. OnCreated creates the services, which
 * OnFirstFrame then initialises before loading the save and choosing the backdrop.
 * ProcessSoundLoading plays the intro and only then offers the start button; StartBtn plays the
 * exit clip and loads the title scene.
 */
using Plinkora.App;
using Plinkora.Data;
using Plinkora.Gameplay;
using static Plinkora.App.SoundManager;

namespace Plinkora.UI;

/// <summary>The press-start scene: a way into the lobby that sets up only what the lobby needs, all in its first frame.</summary>
public sealed class EntryPoint(StreamBG backdrop, AirPlane _airplane) : Component
{
    public const string IntroClip = "direct_start";
    public const string ExitClip = "direct";

    private ClipPlayer entryani = null!;
    private Node startbtn = null!;

    public void StartBtn()
    {
        // Hidden first, so that a second press cannot start the exit twice.
        startbtn.Active = false;
        _airplane.Initialize_boost2(calltype_: false);
        Run(StartBtn_Ani());
        World.SoundManager.PlayEffect(EffectType.sound_btn_nomal);
        World.SoundManager.PlayEffect(EffectType.sound_start_1);
    }

    protected override void OnCreated()
    {
        entryani = Node.Get<ClipPlayer>();
        startbtn = Node["Button_Start"];
        StartUp.CreateServices(World);
    }

    protected override void OnFirstFrame()
    {
        Run(ProcessSoundLoading());
        _airplane.Initialize_boost1();
        World.AnalyticsMgr.Initialize();
        InterfaceLanguage.Apply(World);
        World.GlobalVariables.Initialize();
        World.GameServiceMgr.activeGameService();
        SaveDataUtility.LoadData(World);
        World.MapMgr.ChangeBackImg(backdrop);
    }

    private IEnumerable<Wait> ProcessSoundLoading()
    {
        var sound = World.SoundManager;
        startbtn.Active = false;
        if (!sound.IsInitialized())
            sound.Initialize();
        yield return Wait.Seconds(0.5f);

        sound.PlayMusic(MusicType.bgm_lobby);
        // These sources play by themselves, not through the sound manager, so the effect setting
        // is applied to their volume. Inactive nodes are included because the airplanes are still
        // hidden.
        foreach (var source in Node.GetAll<AudioSource>(includeInactive: true))
            source.Volume = sound.IsEffectOn() ? 1 : 0;
        entryani.Play(IntroClip);
        // Outlasts the intro, whose last key is at 2.3 seconds.
        yield return Wait.Seconds(2.5f);

        startbtn.Active = true;
        World.AnalyticsMgr.AnalyticsLog("title");
    }

    private IEnumerable<Wait> StartBtn_Ani()
    {
        entryani.Play(ExitClip);
        yield return Wait.Seconds(1);
        World.Scenes.Load(SceneNames.Title);
    }
}
