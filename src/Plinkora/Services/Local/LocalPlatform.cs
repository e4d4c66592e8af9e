namespace Plinkora.Services;

/// <summary>The platform of a desktop: small services of our own that work offline and draw in the game's window.</summary>
public static class LocalPlatform
{
    /// <summary>With analytics in the data folder, reminders in the system's scheduler, and the shipped settings.</summary>
    public static Platform Create(World world, IDevice device, string dataFolder) => Create(
        world,
        device,
        GameSettings.Read(world.Resources),
        new FileAnalytics(dataFolder, world.Calendar),
        new SystemdReminders(world.Calendar, new CommandQueue(world.Log).Run));

    public static Platform Create(
        World world, IDevice device, GameSettings settings, IAnalytics analytics, INotifications notifications) => new()
        {
            Device = device,
            Settings = settings,
            Analytics = analytics,
            Notifications = notifications,
            AdConsent = new LocalAdConsent(world),
            DisplayAds = new LocalDisplayAds(world),
            RewardedVideo = new LocalRewardedVideo(world),
            GameServices = new LocalProfile(world),
            ShareSheet = new LocalShareSheet(world),
        };
}
