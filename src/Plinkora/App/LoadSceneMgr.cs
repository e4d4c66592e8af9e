using Plinkora.Services;
using Plinkora.UI;

namespace Plinkora.App;

/// <summary>The scene on the way out of a game: it shows an interstitial when one is due, then loads the route's scene.</summary>
public sealed class LoadSceneMgr : Component
{
    private SceneRoute move_scene_type;

    public static void Register(ResourceStore resources) => resources.Register(Scenes.PathOf(SceneNames.AD), () =>
        new Node("AD") { new LoadSceneMgr(), Sprite.Solid(720, 1280, Palette.Well) });

    protected override void OnFirstFrame()
    {
        move_scene_type = World.Account.Move_Scene_Type;
        if (!World.Account.GetAdState(move_scene_type))
        {
            LoadTarget();
            return;
        }
        World.MapMgr.ChangeBackImg3(Node.Add(StreamBG.Build().With(new AlphaTween(0, 1) { RealTime = true })).Get<StreamBG>());
        World.AdMgr.ShowInterstitial_Ad(OnAdResult);
    }

    private void OnAdResult(AdMgr.ADRewardType result)
    {
        if (move_scene_type == SceneRoute.Main)
            World.Account.SetAdState(SceneRoute.Main, false);
        if (move_scene_type == SceneRoute.Game && result == AdMgr.ADRewardType.ADFREEBUY)
            World.Account.m_adcount--;
        if (result is AdMgr.ADRewardType.Close or AdMgr.ADRewardType.ADFREEBUY or AdMgr.ADRewardType.LoadFail)
            LoadTarget();
    }

    private void LoadTarget()
    {
        if (move_scene_type != SceneRoute.None)
            World.Scenes.Load(move_scene_type == SceneRoute.Game ? SceneNames.Game : SceneNames.Title);
    }
}
