/*
 * Pays carats on the clear panel and keeps its gauge, carat count and video button in step with
 * the account. Begin must come first, since it hands over the gauge that AdvanceGauge then moves
 * star by star; Settle pays what the animation has left. Video results arrive as flags on the
 * account, which OnFrame polls and clears so that each pays once. Payments go through Pay, which
 * saves at once.
 */
using Plinkora.App;
using Plinkora.Data;
using Plinkora.Services;

namespace Plinkora.UI;

/// <summary>What the clear panel pays: the star gauge's fills, their doubling, and one video.</summary>
public sealed class ClearRewards : Component
{
    private readonly VideoWatch video = new(RewardSpot.Clear);
    private StarGauge gauge = new(0, 0);
    private RewardObj? popup;
    /// <summary>
    /// Set once the clear video has paid; it keeps the video button unavailable until the next
    /// Begin.
    /// </summary>
    private bool viewscene_ads;

    public bool HasStarsPending => gauge.Pending > 0;

    private Sprite star_GageInner => Node.Get<Sprite>("Gage");
    private ClipPlayer rewardtween => Node.Get<ClipPlayer>("reward_carat");
    private Label myjewel => Node.Get<Label>("carat/Label");

    public void Begin(StarGauge stars)
    {
        gauge = stars;
        viewscene_ads = false;
        ShowGauge();
        ShowCarats();
        CheckVideoADStatus(World.AdMgr.CheckRewardAD());
    }

    /// <summary>Moves the gauge on by a star, if one is pending.</summary>
    public void AdvanceGauge()
    {
        if (gauge.Advance())
            GetReward();
        ShowGauge();
    }

    /// <summary>Pays, without a popup, the fills that the animation has not reached.</summary>
    public void Settle()
    {
        // Stars that do not complete a fill still move the gauge but pay nothing.
        while (HasStarsPending)
        {
            if (gauge.Advance())
                PayFill();
        }
    }

    public void ShowCarats() => myjewel.Text = Amounts.Carats(World.Account.MyJewel);

    public void OnClickVideo()
    {
        World.SoundManager.PlayEffect(SoundManager.EffectType.sound_btn_nomal);
        video.Show(World);
    }

    protected override void OnFrame()
    {
        var account = World.Account;
        if (video.HasEnded(World))
            OnVideoEnded(account);
        // The doubling pays a second StarGauge.Reward and opens no popup, so a doubled fill offers
        // no further doubling.
        if (account.m_videoviewmore_clear)
        {
            account.m_videoviewmore_clear = false;
            Pay(StarGauge.Reward, "clear_bonus_double");
        }
        if (account.m_videoview_load)
            CheckVideoADStatus(World.AdMgr.CheckRewardAD());
    }

    private void OnVideoEnded(Account account)
    {
        // A video can end without this flag being set; then nothing is paid and the button is only
        // checked again.
        if (account.m_videoview_clear)
        {
            account.m_videoview_clear = false;
            viewscene_ads = true;
            Announce(VideoReward.Carats, doubledBy: null);
            Pay(VideoReward.Carats, analyticsEvent: null);
        }
        CheckVideoADStatus(World.AdMgr.CheckRewardAD());
    }

    private void GetReward()
    {
        rewardtween.Play(GameClearLayout.Jump);
        Announce(StarGauge.Reward, RewardSpot.Clear);
        PayFill();
    }

    private void PayFill()
    {
        // The debt is lowered first because Pay saves: the save made there then sees both the
        // smaller debt and the larger balance. In the other order it would see the fill as paid
        // and still due.
        World.Account.GaugeCaratsDue -= StarGauge.Reward;
        Pay(StarGauge.Reward, "clear_bonus");
    }

    /// <summary>
    /// Gauge fills pass a spot and so offer doubling; the video's own carats pass null and do not.
    /// </summary>
    private void Announce(int carats, RewardSpot? doubledBy) =>
        World.Reopen(ref popup, RewardObj.Template)
            ?.Open(RewardObj.CaratIcon, Numerals.Plain[carats], doubledBy is not null, doubledBy);

    private void Pay(int carats, string? analyticsEvent)
    {
        World.Account.MyJewel += carats;
        SaveDataUtility.Save(World);
        if (analyticsEvent is not null)
            World.AnalyticsMgr.AnalyticsLog(analyticsEvent);
        ShowCarats();
    }

    private void ShowGauge()
    {
        star_GageInner.Width = gauge.Width;
        Node.Get<Label>("Label_count").Text = Amounts.OutOf(gauge.Count, Account.reward_star);
    }

    private void CheckVideoADStatus(bool ready) => Node["Button_AD"].SetAvailable(ready && !viewscene_ads);
}
