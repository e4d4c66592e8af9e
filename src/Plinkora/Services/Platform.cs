namespace Plinkora.Services;

/// <summary>Everything outside the game that it talks to. Each world publishes one.</summary>
public sealed record Platform
{
    public required IDevice Device { get; init; }
    public required GameSettings Settings { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required INotifications Notifications { get; init; }
    public required IAdConsent AdConsent { get; init; }
    public required IDisplayAds DisplayAds { get; init; }
    public required IRewardedVideo RewardedVideo { get; init; }
    public required IGameServices GameServices { get; init; }
    public required IShareSheet ShareSheet { get; init; }

    /// <summary>Whether the services above can be reached, as local ones always can.</summary>
    public bool IsNetworkReachable { get; set; } = true;
}
