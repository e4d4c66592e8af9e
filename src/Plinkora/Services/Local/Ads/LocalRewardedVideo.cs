namespace Plinkora.Services;

/// <summary>A rewarded video that shows a tip about the game. It loads at once and never fails.</summary>
public sealed class LocalRewardedVideo(World world) : IRewardedVideo
{
    private bool personalised;

    public event Action? Loaded;
    public event Action? Rewarded;
    public event Action? Closed;
    public event Action FailedToLoad { add { } remove { } }

    public bool IsLoaded { get; private set; }

    public void Load(string unit, IReadOnlyDictionary<string, string> extras)
    {
        personalised = !extras.ContainsKey(AdMgr.NonPersonalisedExtra);
        IsLoaded = true;
        Loaded?.Invoke();
    }

    public void Show()
    {
        IsLoaded = false;
        VideoCard.Show(world, Tip.Pick(world, personalised), watched =>
        {
            if (watched)
                Rewarded?.Invoke();
            Closed?.Invoke();
        });
    }
}
