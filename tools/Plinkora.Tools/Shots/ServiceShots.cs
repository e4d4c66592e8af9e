/*
 * Photographs start-up and the screens of the local services. Over makes most of the shots: it
 * sets up a bare world with only a backdrop, opens a screen on it, waits and saves one picture.
 * Start goes through a real launch instead, and Banners puts all the tips on one backdrop.
 */
using Plinkora.App;
using Plinkora.Services;

namespace Plinkora.Tools;

/// <summary>Start-up and the screens of the local services.</summary>
internal static class ServiceShots
{
    public static Shot[] All =>
    [
        new("start", Start),
        new("service-banner", Banners),
        Over("service-interstitial", game => game.World.AdMgr.ShowInterstitial_Ad(_ => { })),
        Over("service-video", game => game.World.AdMgr.ShowRewardAd(_ => { }, RewardSpot.Title), seconds: 2.08f),
        Over("service-achievements", game => Veteran(game).ShowAchievementUI()),
        Over("service-leaderboards", game => Veteran(game).ShowLeaderboardUI()),
        Over("service-leaderboards-empty", game => game.World.GameServiceMgr.ShowLeaderboardUI()),
        Over("service-share", Share),
        Over("service-privacy", game => Links.OpenPolicy(game.World, "")),
        Over("service-terms", game => Links.OpenTerms(game.World, "")),
    ];

    /// <summary>
    /// Follows a first launch step by step: the splash at 1.3 seconds, the consent question at 3.3,
    /// then the terms. The last picture comes straight after the click on the box, with no further
    /// wait.
    /// </summary>
    private static void Start(Studio studio)
    {
        var game = GameDriver.Launch();
        game.RunFor(1.3f);
        studio.Save(game.World, "splash");
        game.RunFor(2);
        studio.Save(game.World, "ad-consent");
        game.Click("Accept");
        game.RunFor(0.3f);
        game.Click("terms_default/box");
        studio.Save(game.World, "terms");
    }

    /// <summary>Every tip at once.</summary>
    private static void Banners(Studio studio)
    {
        var game = OnBackdrop(studio);
        foreach (var (row, tip) in Tip.All.Index())
        {
            // Each banner is moved 104 units further down than the one before, so the third stands
            // 208 below its usual place and none covers another.
            var banner = Banner.Create(game.World, tip.Key);
            (banner.Y, banner.Active) = (banner.Y - row * 104, true);
            banner.Get<Banner>().Show(tip);
        }
        game.RunFor(0.5f);
        studio.Save(game.World);
    }

    private static Shot Over(string name, Action<GameDriver> open, float seconds = 0.5f) => new(name, studio =>
    {
        var game = OnBackdrop(studio);
        open(game);
        game.RunFor(seconds);
        studio.Save(game.World);
    });

    /// <summary>
    /// No scene is started, so the backdrop and what the shot opens are what there is to see.
    /// </summary>
    private static GameDriver OnBackdrop(Studio studio) => GameDriver.StartIn(null, world =>
    {
        world.Texts.Language = studio.Language;
        world.Root.Add(StreamBG.Build());
    });

    /// <summary>
    /// Gives the player a past before the screen opens, since the same leaderboard is also shown
    /// without one in another shot.
    /// </summary>
    private static GameServiceMgr Veteran(GameDriver game)
    {
        var services = game.World.GameServiceMgr;
        foreach (var achievement in Achievement.All.Where(achievement => achievement.Goal <= 100))
            services.UnlockAchievement(achievement.Type);
        foreach (var stars in new[] { 268, 271, 273, 276, 279 })
        {
            // The calendar moves on before each report, so the five scores fall on five successive
            // days, rising from 268 to 279.
            game.Machine.Calendar.Advance(TimeSpan.FromDays(1));
            services.ReportScore(stars, Leaderboard.Stars.Type);
        }
        return services;
    }

    private static void Share(GameDriver game)
    {
        new SharingButton(game.World).ShareGame();
        // The share screen needs these frames to come up before its button can be clicked; Over
        // then waits again before it saves.
        game.RunFor(0.3f);
        game.Click("Copy");
    }
}
