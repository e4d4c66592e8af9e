/*
 * Pays 20 carats for a watched video and then hides its offer for as long as this component lives.
 * A press starts the video, and OnFrame waits for its end and for the account's flag before Pay
 * runs.
 */
using Plinkora.App;
using Plinkora.Data;
using Plinkora.Services;

namespace Plinkora.UI;

/// <summary>The lobby's video button, which pays once in each visit.</summary>
public sealed class VideoReward : Component
{
    /// <summary>What a video pays, here and on the clear panel.</summary>
    public const int Carats = 20;

    private readonly VideoWatch video = new(RewardSpot.Title);
    private bool viewscene_ads;

    public static Node Build(float y)
    {
        var reward = new VideoReward();
        return Controls.VideoButton("ADBtn", Carats, 0, y, 176, 88, reward.OnClickVideo).With(reward);
    }

    public void OnClickVideo()
    {
        World.SoundManager.PlayEffect(SoundManager.EffectType.sound_btn_nomal);
        World.AnalyticsMgr.AnalyticsLog("btn_main_rewards");
        video.Show(World);
    }

    protected override void OnFrame()
    {
        // Both are needed: a video that ends without the flag pays nothing.
        if (video.HasEnded(World) && World.Account.m_videoview_title)
            Pay();
        Node.SetAvailable(!viewscene_ads && World.AdMgr.CheckRewardAD());
    }

    private void Pay()
    {
        // Nothing here resets this field, so only a newly built button can pay again.
        viewscene_ads = true;
        World.Account.m_videoview_title = false;
        World.Account.MyJewel += Carats;
        SaveDataUtility.Save(World);
        RewardObj.Show(World, RewardObj.CaratIcon, Numerals.Plain[Carats], doubleOn: false, spot: null);
    }
}
