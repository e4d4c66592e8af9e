/*
 * On its first frame, reads the route stored on the account and picks a target scene and a result
 * handler. GoTo loads the target at once if the account's flag for that route is off; otherwise it
 * passes the handler to the ad manager, and loading waits for the result. The handlers update the
 * account before LoadIfOver loads the scene.
 */
using Plinkora.UI;
using static Plinkora.Services.AdMgr;

namespace Plinkora.App;

/// <summary>The scene on the way out of a game: it shows an interstitial when one is due, then loads the route's scene.</summary>
public sealed class LoadSceneMgr : Component
{
    /// <summary>
    /// Set before the switch runs, because GoTo uses it to look up the route's flag.
    /// </summary>
    private SceneRoute move_scene_type;

    public static void Register(ResourceStore resources) => resources.Register(Scenes.PathOf(SceneNames.AD), () =>
        new Node("AD") { new LoadSceneMgr(), Sprite.Solid(720, 1280, Palette.Well) });

    protected override void OnFirstFrame()
    {
        move_scene_type = World.Account.Move_Scene_Type;
        // SceneRoute.None matches no case and loads nothing, so the route must be set before this
        // scene opens.
        switch (move_scene_type)
        {
            case SceneRoute.Main:
                MainAdOn();
                break;
            case SceneRoute.Game:
                GameAdOn();
                break;
            case SceneRoute.Back:
                BackAdOn();
                break;
        }
    }

    private void MainAdOn() => GoTo(SceneNames.Title, OnMainAdResult);

    private void GameAdOn() => GoTo(SceneNames.Game, OnGameAdResult);

    private void BackAdOn() => GoTo(SceneNames.Title, OnBackAdResult);

    private void OnMainAdResult(ADRewardType result)
    {
        // Cleared on any result, even one that does not load the lobby.
        World.Account.SetAdState(SceneRoute.Main, false);
        LoadIfOver(result, SceneNames.Title);
    }

    private void OnGameAdResult(ADRewardType result)
    {
        if (result == ADRewardType.ADFREEBUY)
            World.Account.m_adcount--;
        LoadIfOver(result, SceneNames.Game);
    }

    private void OnBackAdResult(ADRewardType result) => LoadIfOver(result, SceneNames.Title);

    /// <summary>Loads the scene, or leaves that to the handler when an interstitial is due.</summary>
    private void GoTo(string scene, Action<ADRewardType> onAdResult)
    {
        if (!World.Account.GetAdState(move_scene_type))
        {
            World.Scenes.Load(scene);
            return;
        }
        var backdrop = Node.Add(StreamBG.Build().With(new AlphaTween(0, 1) { RealTime = true }));
        // A new backdrop starts on picture 1. With stage 20 cleared last, this shows 21 % 18 =
        // picture 3.
        World.MapMgr.ChangeBackImg3(backdrop.Get<StreamBG>());
        World.AdMgr.ShowInterstitial_Ad(onAdResult);
    }

    private void LoadIfOver(ADRewardType result, string scene)
    {
        // Any other result leaves this scene up.
        if (result is ADRewardType.Close or ADRewardType.ADFREEBUY or ADRewardType.LoadFail)
            World.Scenes.Load(scene);
    }
}
