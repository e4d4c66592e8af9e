/*
 * Checks when advertisements are shown, what they pay and what they report, with the driver's
 * clock standing in for waiting. The caller of a video learns only how it ended; whether it paid
 * is seen in the account, in one flag for each spot. That is why the tests look at both the
 * results list and the account.
 */
using Plinkora.Services;
using static Plinkora.Services.AdMgr;

namespace Plinkora.Tests;

public class AdvertisementTests
{
    private readonly GameDriver game = GameDriver.StartIn(null);
    /// <summary>
    /// Collects the callbacks in order, so a missing, repeated or misplaced report shows up.
    /// </summary>
    private readonly List<ADRewardType> results = [];

    private AdMgr Ads => game.World.AdMgr;

    [Fact]
    public void TheVideoPaysItsOwnSpotAfterFiveRealSecondsAndIsLoadedAgain()
    {
        foreach (var spot in Enum.GetValues<RewardSpot>())
        {
            // The game is paused from the start, which shows that the video counts real seconds
            // and not game time.
            var other = GameDriver.StartIn(null, world => world.TimeManager.Pause());
            var a = other.Account;
            other.World.AdMgr.ShowRewardAd(results.Add, spot);
            // 4.9 and then 0.15 seconds put the reward between 4.9 and 5.05. Until then no other
            // video may be ready.
            other.RunFor(4.9f);
            Assert.False(a.m_videoview_load || other.World.AdMgr.CheckRewardAD());
            other.RunFor(0.15f);

            // The flags must stand in the order of the RewardSpot values, because they are
            // compared position by position.
            bool[] flags =
            [
                a.m_videoview_title, a.m_videoview_clear, a.m_videoview_result,
                a.m_videoview_game, a.m_videoview_attendance, a.m_videoview_rewardobj,
            ];
            Assert.Equal(Enum.GetValues<RewardSpot>().Select(each => each == spot), flags);
            Assert.True(a.m_videoview_load && other.World.AdMgr.CheckRewardAD());
        }
        Assert.Equal(Enumerable.Repeat(ADRewardType.Close, 6), results);
    }

    [Fact]
    public void TheVideoTakesAllInputAndPaysNothingWhenClosedAtTheLastMoment()
    {
        var reached = false;
        game.World.Root.Add(new Node("Below") { new HitArea(720, 1280) { Clicked = () => reached = true } });
        // Notes every step in which the back key gets through to the game, as the hit area does
        // for clicks. Either one sets the same variable.
        game.Stepped += () => reached |= game.World.Input.BackPressed;
        Ads.ShowRewardAd(results.Add, RewardSpot.Title);
        game.Click(new Vector2(0, -600));
        // The video is closed after 4.85 seconds, and the extra second runs past the moment of
        // payment, so a reward that was still pending would be noticed. The second back press must
        // not report again.
        game.RunFor(4.85f);
        game.PressBack();
        game.PressBack();
        game.RunFor(1);

        Assert.Equal([ADRewardType.Close], results);
        Assert.False(reached || game.Account.m_videoview_title);
        Assert.Null(game.TryFind(VideoCard.Name));
    }

    [Fact]
    public void AnAdFreeAccountGetsNoBannerButStillItsVideo()
    {
        Ads.ShowBannerAd();
        Assert.NotNull(game.TryFind("banner"));
        Ads.Destroy_banner();
        game.Account.ADFREEBUY = true;
        Ads.ShowBannerAd();
        Assert.False(Ads.ShowSquareBannerAd());
        Assert.Null(game.TryFind("banner"));

        Ads.ShowRewardAd(results.Add, RewardSpot.Game);
        game.CloseVideoEarly();
        // One request reports twice: first that the account is free of advertisements, then that
        // the video was closed.
        Assert.Equal([ADRewardType.ADFREEBUY, ADRewardType.Close], results);
    }

    [Fact]
    public void BeforeTheConsentNothingIsLoaded()
    {
        // Launch starts before consent has been given, so both requests must fail through their
        // callbacks instead of staying silent.
        var first = GameDriver.Launch();
        first.Step(2);
        first.World.AdMgr.ShowInterstitial_Ad(results.Add);
        first.World.AdMgr.ShowRewardAd(results.Add, RewardSpot.Title);

        Assert.Equal([ADRewardType.LoadFail, ADRewardType.LoadFail], results);
    }
}
