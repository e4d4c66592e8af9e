namespace Plinkora.Services;

/// <summary>Banners and interstitials, each addressed by its unit. Events arrive on the main thread.</summary>
public interface IDisplayAds
{
    event Action<string> BannerLoaded;
    event Action InterstitialLoaded;
    event Action InterstitialFailed;
    event Action InterstitialDismissed;
    event Action InterstitialClicked;

    /// <summary>Creates a hidden banner at the top centre of the screen.</summary>
    void CreateBanner(string unit);

    /// <summary>Does nothing for a banner that was never created.</summary>
    void ShowBanner(string unit, bool visible);

    void RequestInterstitial(string unit);

    void ShowInterstitial(string unit);
}
