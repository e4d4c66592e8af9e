namespace Plinkora.Services;

/// <summary>A video that pays when it is watched to its end. Events arrive on the main thread, Rewarded before Closed.</summary>
public interface IRewardedVideo
{
    event Action Loaded;
    event Action FailedToLoad;
    event Action Rewarded;
    event Action Closed;

    bool IsLoaded { get; }

    void Load(string unit, IReadOnlyDictionary<string, string> extras);

    void Show();
}
