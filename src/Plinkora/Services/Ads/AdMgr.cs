/*
 * Takes the game's requests for advertisements and keeps track of what is wanted and what is
 * loaded. OnCreated starts the consent step, whose completion connects the platform's events and
 * sets CompletedInit. From then on OnFrame sends a request whenever a needload flag is up, and the
 * event handlers raise those flags again. A Show method that starts an advertisement stores its
 * callback, and a later event reports the result through it.
 */
using Plinkora.App;

namespace Plinkora.Services;

/// <summary>The game's one gateway to advertisements: consent, two banners, the interstitial and the rewarded video.</summary>
public sealed class AdMgr : Component
{
    public enum ADRewardType
    {
        None,
        Playing,
        /// <summary>
        /// For a rewarded video this says only that it has closed. Whether a reward was earned
        /// shows in the account's flags.
        /// </summary>
        Close,
        RewardClose,
        /// <summary>
        /// An interstitial's callback gets this and nothing more. A rewarded video's callback gets
        /// it first and then LoadFail or Close, so it has to bear a second call.
        /// </summary>
        ADFREEBUY,
        /// <summary>
        /// Given at once if nothing is loaded when the game asks, and for an interstitial also when
        /// the platform reports a failure.
        /// </summary>
        LoadFail,
    }

    /// <summary>The request extra that asks for advertisements that are not personalised.</summary>
    public const string NonPersonalisedExtra = "npa";

    private const string bannerAdUnitID = "banner";
    private const string SquarebannerAdUnitID = "square-banner";
    private const string interstitialAdUnitID = "interstitial";
    private const string rewardVideoAdUnitID = "rewarded-video";

    private Platform platform = null!;
    /// <summary>
    /// Null until the consent step is over, and until then loading does nothing and CheckRewardAD
    /// gives false.
    /// </summary>
    private IRewardedVideo? rewardedVideo;
    /// <summary>
    /// Raised by the handlers and lowered in OnFrame, so the new request goes out from the frame
    /// step and not from inside an event.
    /// </summary>
    private bool interstitial_needload;
    private bool rewardVideo_needload;
    private bool last_network;
    /// <summary>
    /// Whether the banner is wanted, not whether it can be seen: it may still be loading.
    /// </summary>
    private bool m_banner_ison;
    private bool m_Squarebanner_ison;
    private bool isload_interstitialAd;
    private Action<ADRewardType>? callback_intergame;
    private Action<ADRewardType>? callback_rewardvideo;
    private RewardSpot m_getspot;

    /// <summary>The consent step is over and the services are ready.</summary>
    public bool CompletedInit { get; private set; }

    private IDisplayAds Display => platform.DisplayAds;

    public void RequestBannerAd() => Display.CreateBanner(bannerAdUnitID);

    public void RequestSquareBannerAd() => Display.CreateBanner(SquarebannerAdUnitID);

    public void ShowBannerAd()
    {
        // The assignment inside the argument records the wish, so that onAdLoadedEvent can apply
        // it if the banner loads later.
        if (!World.Account.ADFREEBUY)
            Display.ShowBanner(bannerAdUnitID, m_banner_ison = true);
    }

    /// <summary>
    /// Hides the banner and lowers the wish, so one that finishes loading afterwards stays hidden.
    /// </summary>
    public void Destroy_banner() => Display.ShowBanner(bannerAdUnitID, m_banner_ison = false);

    /// <summary>
    /// False means the account is ad-free and no banner will come. True means one was asked for,
    /// not that it has loaded.
    /// </summary>
    public bool ShowSquareBannerAd()
    {
        if (World.Account.ADFREEBUY)
            return false;
        Display.ShowBanner(SquarebannerAdUnitID, m_Squarebanner_ison = true);
        return true;
    }

    public void Destroy_Squarebanner() => Display.ShowBanner(SquarebannerAdUnitID, m_Squarebanner_ison = false);

    public void RequestInterstitial_Ad() => Display.RequestInterstitial(interstitialAdUnitID);

    public void ShowInterstitial_Ad(Action<ADRewardType> callback)
    {
        if (World.Account.ADFREEBUY)
        {
            callback(ADRewardType.ADFREEBUY);
        }
        else if (!isload_interstitialAd)
        {
            callback(ADRewardType.LoadFail);
        }
        else
        {
            // Stored before the call, so that an event raised straight away would still find it.
            callback_intergame = callback;
            Display.ShowInterstitial(interstitialAdUnitID);
        }
    }

    public void LoadRewardVideo()
    {
        Dictionary<string, string> extras = [];
        // Only this consent state adds the extra. In the others the request goes out with an empty
        // dictionary.
        if (platform.AdConsent.State == AdConsentState.NonPersonalised)
            extras[NonPersonalisedExtra] = "1";
        rewardedVideo?.Load(rewardVideoAdUnitID, extras);
    }

    public bool CheckRewardAD() => rewardedVideo is { IsLoaded: true };

    /// <summary>
    /// The reward raises the spot's flag in the account. An ad-free account is told so, and still gets its video.
    /// </summary>
    public void ShowRewardAd(Action<ADRewardType> callback, RewardSpot spot)
    {
        if (World.Account.ADFREEBUY)
            callback(ADRewardType.ADFREEBUY);
        if (rewardedVideo is not { IsLoaded: true })
        {
            callback(ADRewardType.LoadFail);
            return;
        }
        (callback_rewardvideo, m_getspot) = (callback, spot);
        rewardedVideo.Show();
        // The loaded video has been used, so the account's flag stays down until
        // OnRewardVideoLoaded raises it for the next one.
        World.Account.m_videoview_load = false;
    }

    protected override void OnCreated()
    {
        platform = World.Platform;
        World.Publish(this);
        platform.AdConsent.Initialize(OnConsentCompleted);
    }

    protected override void OnFrame()
    {
        // The consent step, and a network that comes back, both make it worth asking again.
        var reachable = CompletedInit && platform.IsNetworkReachable;
        // Acts on the change alone: for false, true, true over three frames the flags are raised
        // once, in the second.
        if (reachable && !last_network)
            interstitial_needload = rewardVideo_needload = true;
        last_network = reachable;

        if (interstitial_needload)
        {
            interstitial_needload = false;
            RequestInterstitial_Ad();
        }
        if (rewardVideo_needload)
        {
            rewardVideo_needload = false;
            LoadRewardVideo();
        }
    }

    private void OnConsentCompleted()
    {
        Display.BannerLoaded += onAdLoadedEvent;
        Display.InterstitialLoaded += onInterstitialLoadedEvent;
        Display.InterstitialFailed += onInterstitialFailedEvent;
        Display.InterstitialDismissed += onInterstitialDismissedEvent;
        Display.InterstitialClicked += onInterstitialClickedEvent;

        rewardedVideo = platform.RewardedVideo;
        rewardedVideo.Loaded += OnRewardVideoLoaded;
        rewardedVideo.FailedToLoad += OnRewardVideoFailedToLoad;
        rewardedVideo.Rewarded += OnRewardVideoRewarded;
        rewardedVideo.Closed += OnRewardVideoClosed;
        // Set last, when the handlers are connected. OnFrame holds its first requests back until
        // then, so their results are heard.
        CompletedInit = true;
    }

    /// <summary>A banner may have been shown or hidden while it was still loading.</summary>
    private void onAdLoadedEvent(string unit) =>
        Display.ShowBanner(unit, unit == bannerAdUnitID ? m_banner_ison : m_Squarebanner_ison);

    private void onInterstitialLoadedEvent() => isload_interstitialAd = true;

    /// <summary>
    /// If no Show call is waiting, the callback is null and only the new request follows.
    /// </summary>
    private void onInterstitialFailedEvent() => EndInterstitial(ADRewardType.LoadFail);

    private void onInterstitialDismissedEvent() => EndInterstitial(ADRewardType.Close);

    /// <summary>
    /// Lowers the flag but keeps the callback, so the dismissal that follows can still report.
    /// </summary>
    private void onInterstitialClickedEvent() => isload_interstitialAd = false;

    private void EndInterstitial(ADRewardType result)
    {
        // Taken out before the fields are reset, and called after. A callback that asks for
        // another interstitial at once then gets LoadFail, and nothing it sets is wiped
        // afterwards.
        var callback = callback_intergame;
        (callback_intergame, isload_interstitialAd, interstitial_needload) = (null, false, true);
        callback?.Invoke(result);
    }

    private void OnRewardVideoLoaded() => World.Account.m_videoview_load = true;

    private void OnRewardVideoFailedToLoad() => rewardVideo_needload = true;

    private void OnRewardVideoRewarded()
    {
        var account = World.Account;
        // Only the flag of the spot given to ShowRewardAd goes up. The |= keeps flags that are
        // already up, so a reward still waiting at another spot is not lost.
        account.m_videoview_title |= m_getspot == RewardSpot.Title;
        account.m_videoview_clear |= m_getspot == RewardSpot.Clear;
        account.m_videoview_result |= m_getspot == RewardSpot.Result;
        account.m_videoview_game |= m_getspot == RewardSpot.Game;
        account.m_videoview_attendance |= m_getspot == RewardSpot.Attendance;
        account.m_videoview_rewardobj |= m_getspot == RewardSpot.RewardObj;
    }

    private void OnRewardVideoClosed()
    {
        // Raised whether or not a reward was earned, as the video that closed has been used either
        // way.
        rewardVideo_needload = true;
        callback_rewardvideo?.Invoke(ADRewardType.Close);
    }
}
