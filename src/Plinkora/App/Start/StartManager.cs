/*
 * Runs the launch as a chain: OnCreated makes the services that the steps use, the first frame
 * uncovers the splash, and after a delay the loader runs the start-up steps one by one. With the
 * cover back up, it either shows the consent screen or goes on. Both ways end in StartNext, which
 * picks the next scene.
 */
using Plinkora.Data;
using Plinkora.UI;

namespace Plinkora.App;

/// <summary>The entry scene: it loads behind a splash, asks for consent once, and opens stage 1 or the lobby.</summary>
public sealed class StartManager : Component
{
    /// <summary>Fades the cover over the splash.</summary>
    private readonly AlphaTween m_CI_ani = new(1, 0) { Duration = 0.4f, Ease = Ease.InOut, Enabled = false };
    private bool scene_pass;

    public static void Register(ResourceStore resources) => resources.Register(Scenes.PathOf(SceneNames.Start), () =>
    {
        var manager = new StartManager();
        return new Node("Start")
        {
            manager,
            Splash.Build(),
            new Node("Cover") { Sprite.Solid(720, 1280, Palette.Well), manager.m_CI_ani },
        };
    });

    protected override void OnCreated() => StartUp.CreateServices(World);

    protected override void OnFirstFrame()
    {
        m_CI_ani.Play(1, 0);
        After(1, Play_StartBtn_Ani);
    }

    private void Play_StartBtn_Ani() => Run(StartBtn_Ani());

    /// <summary>The loader, which ends behind the cover.</summary>
    private IEnumerable<Wait> StartBtn_Ani()
    {
        foreach (var step in StartUp.Steps)
        {
            step(World);
            // Each wait lets the splash move between steps; the seven steps wait 6 * 0.1 + 0.3 =
            // 0.9 seconds in all.
            yield return Wait.Seconds(step == StartUp.Steps[^1] ? 0.3f : 0.1f);
        }
        m_CI_ani.Play(0, 1);
        // Longer than the fade of 0.4 seconds, so the cover is up before the screen changes.
        yield return Wait.Seconds(0.5f);
        if (World.Account.IsOnPrivacy == 0)
            Node.Add(ConsentScreen.Build(korean: World.Platform.Device.Locale.Country == "KR", OnConsent));
        else
            StartNext();
    }

    private void OnConsent()
    {
        World.Account.IsOnPrivacy = 1;
        StartNext();
        World.AnalyticsMgr.AnalyticsLog("terms");
    }

    private void StartNext()
    {
        // The consent screen can accept more than once; only the first call may request ads and
        // load a scene.
        if (scene_pass)
            return;
        scene_pass = true;
        StartUp.RequestAds(World);
        var account = World.Account;
        if (!account.m_firstAttendance)
        {
            World.Scenes.Load(SceneNames.Title);
            return;
        }
        account.m_firstAttendance = false;
        account.Select_StageNum = 1;
        World.AnalyticsMgr.LogStage(account.Select_StageNum, "start");
        account.m_gameplay_replay = false;
        account.GameMode = GameMode.Stage;
        World.Scenes.Load(SceneNames.Game);
    }
}
