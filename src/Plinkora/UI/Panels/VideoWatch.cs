using Plinkora.App;
using Plinkora.Services;

namespace Plinkora.UI;

/// <summary>
/// A screen's rewarded video. The service's callback only notes that the video closed; the screen finds out in its own
/// frame step, a moment later, when the account's reward flag is settled.
/// </summary>
public sealed class VideoWatch(RewardSpot spot)
{
    private const float SettlingTime = 0.01f;

    private float m_viewvideo_cooltime;

    /// <summary>The video has closed and the screen has not heard of it yet.</summary>
    public bool m_viewvideo_end { get; private set; }

    public void Show(World world) => world.AdMgr.ShowRewardAd(OnRewardAdResult, spot);

    /// <summary>Call it every frame. True once for each video that has closed, rewarded or not.</summary>
    public bool HasEnded(World world)
    {
        if (!m_viewvideo_end || (m_viewvideo_cooltime += world.Clock.Delta) <= SettlingTime)
            return false;
        m_viewvideo_end = false;
        return true;
    }

    private void OnRewardAdResult(AdMgr.ADRewardType outcome)
    {
        if (outcome == AdMgr.ADRewardType.Close)
            (m_viewvideo_cooltime, m_viewvideo_end) = (0, true);
    }
}
