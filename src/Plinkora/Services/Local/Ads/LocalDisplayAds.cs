/*
 * Keeps one banner node per unit and answers load requests by raising the loaded event before the
 * call returns, so callers must subscribe first.
 */
namespace Plinkora.Services;

/// <summary>Banners and interstitials that show tips about the game. They load at once, never fail and lead nowhere.</summary>
public sealed class LocalDisplayAds(World world) : IDisplayAds
{
    private readonly Dictionary<string, Node> banners = [];

    public event Action<string>? BannerLoaded;
    public event Action? InterstitialLoaded;
    public event Action? InterstitialDismissed;
    /// <summary>
    /// Empty accessors satisfy the interface without storing handlers, as nothing here raises these
    /// two events.
    /// </summary>
    public event Action InterstitialFailed { add { } remove { } }
    public event Action InterstitialClicked { add { } remove { } }

    public void CreateBanner(string unit)
    {
        if (!banners.ContainsKey(unit))
            banners[unit] = Banner.Create(world, unit);
        // Raised for a unit that already has its banner too, so a repeated request is still
        // answered.
        BannerLoaded?.Invoke(unit);
    }

    public void ShowBanner(string unit, bool visible) => banners.GetValueOrDefault(unit)?.Active = visible;

    public void RequestInterstitial(string unit) => InterstitialLoaded?.Invoke();

    public void ShowInterstitial(string unit) => InterstitialCard.Show(world, () => InterstitialDismissed?.Invoke());
}
