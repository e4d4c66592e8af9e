using Plinkora.Data;
using Plinkora.Services;

namespace Plinkora.App;

/// <summary>The work between the launch and the first playable scene, apart from its timing and its looks.</summary>
public static class StartUp
{
    /// <summary>The loader's steps, in order. Each is short enough for one frame of the splash.</summary>
    public static IReadOnlyList<Action<World>> Steps { get; } =
    [
        world =>
        {
            world.SoundManager.Initialize();
            world.StageScore.Initialize();
        },
        world =>
        {
            world.AnalyticsMgr.Initialize();
            world.GlobalVariables.Initialize();
        },
        SaveDataUtility.LoadData,
        world => world.GameServiceMgr.activeGameService(),
        InterfaceLanguage.Apply,
    ];

    /// <summary>Makes the services that come with the entry scene and outlive it, unless they are there already.</summary>
    public static void CreateServices(World world)
    {
        if (world.Lookup<AdMgr>() is not null)
            return;
        var services = new Node("Services") { new AdMgr(), new AnalyticsMgr(), new GameServiceMgr(), new MapMgr() };
        world.Root.Add(services).KeepAcrossScenes();
    }

    public static void RequestAds(World world)
    {
        if (world.AdMgr is not { CompletedInit: true } ads)
            return;
        ads.RequestInterstitial_Ad();
        ads.LoadRewardVideo();
        ads.RequestBannerAd();
        ads.RequestSquareBannerAd();
    }
}
