using Plinkora.App;

namespace Plinkora.Services;

/// <summary>The game's gateway to analytics, which one setting switches off as a whole.</summary>
public sealed class AnalyticsMgr : Component
{
    private IAnalytics analytics = null!;
    private bool isused;

    /// <summary>Returns at once; the check may finish on another thread.</summary>
    public void Initialize()
    {
        if (isused)
            analytics.CheckDependencies().ContinueWith(OnDependencyCheck, TaskContinuationOptions.ExecuteSynchronously);
    }

    public void AnalyticsLog(string name)
    {
        if (isused)
            analytics.LogEvent(name);
    }

    /// <summary>Logs an event of one stage, such as "stage007_start".</summary>
    public void LogStage(int stage, string what) => AnalyticsLog(FormattableString.Invariant($"stage{stage:D3}_{what}"));

    protected override void OnCreated()
    {
        (analytics, isused) = (World.Platform.Analytics, World.Platform.Settings.Analytics);
        World.Publish(this);
    }

    private void OnDependencyCheck(Task<bool> check)
    {
        if (check is { IsCompletedSuccessfully: true, Result: true })
            AnalyticsLog("logo");
    }
}
