using Plinkora.Data;
using Plinkora.Services;
using Plinkora.UI;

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
            FillPools(world, 1, world.GameUnitFactory.CreatePool);
        },
        world => FillPools(world, 2, world.GameUnitFactory.CreatePool2),
        world => FillPools(world, 3, world.GameUnitFactory.CreatePool3),
        world =>
        {
            FillPools(world, 4, world.GameUnitFactory.CreatePool4);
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
        world.Root.Add(new Node(nameof(BackButtonHandler)) { new BackButtonHandler() });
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

    // The pools outlive the entry scene, so a batch is made only the first time that scene runs.
    private static void FillPools(World world, int batch, Action fill)
    {
        if (!world.Account.m_datais_created[batch])
            fill();
        world.Account.m_datais_created[batch] = true;
    }
}
