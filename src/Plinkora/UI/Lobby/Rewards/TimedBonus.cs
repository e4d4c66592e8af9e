/*
 * Offers a free prize every 24 hours on a tile that switches between a gold gift and a countdown.
 * A press rolls a number, BonusPrize turns it into a stock and an amount, and the account is paid
 * before the next time is set and the reward window opens. The roll stays in m_ratio because the
 * doubling comes later, as an account flag that OnFrame picks up and pays from the same roll.
 */
using Plinkora.App;
using Plinkora.Data;
using Plinkora.Services;
using static Plinkora.App.SoundManager;

namespace Plinkora.UI;

/// <summary>The lobby's gift: one roll for power-ups or airplane tickets every 24 hours.</summary>
public sealed class TimedBonus : Component
{
    private static readonly TimeSpan Interval = TimeSpan.FromHours(24);

    /// <summary>
    /// The last rotation key holds the icon still from 0.65 to 1.8 seconds, a pause before the clip
    /// loops.
    /// </summary>
    private static readonly Clip Wiggle = new("wiggle",
        Track.Rotation("Icon", (0, 0), (0.1f, 10), (0.25f, -10), (0.4f, 7), (0.55f, -4), (0.65f, 0), (1.8f, 0)),
        Track.Scale("Icon", (0, 1), (0.2f, 1.12f, Ease.Out), (0.65f, 1, Ease.InOut)))
    { Loops = true };

    private Button bonusitem_btn = null!;
    private Node bonusitem_get = null!;
    private Node bonusitem_timeobj = null!;
    private Countdown bonusitem_itemtxt = null!;

    /// <summary>The last roll.</summary>
    private int m_ratio;

    private DateTime currenttime => World.GlobalVariables.GetEstimatedServerTime();
    private DateTime nexttime => World.GlobalVariables.GetNextBonusDate();

    public static Node Build(float x)
    {
        var bonus = new TimedBonus();
        var tile = RewardTile.Build("Button_Bonus", "reward_gift", x, bonus.GetRandomItem).With(bonus);
        // The gold card is as large as the tile and brings its own icon, so switching this one
        // node changes the whole look.
        return tile.With(
            new Node("get")
            {
                new Sprite("ui_card_gold", 132, 148),
                new ClipPlayer(Wiggle) { AutoPlay = true },
                Kit.Rays("Rays", 0, 20, 168, Palette.Gold),
                Kit.Icon("Icon", "reward_gift", 0, 20, 92),
                RewardTile.Caption("Label", "lobby_bonus", Palette.Gold),
            },
            RewardTile.Caption("time", null, Palette.Quiet));
    }

    public void GetRandomItem()
    {
        m_ratio = World.PlayRandom.Next(BonusPrize.RollCount);
        GetRandomItem_Inner(m_ratio, _ismoreget: false);
    }

    /// <summary>Pays a roll. With <paramref name="_ismoreget"/> it is the doubling, which only pays.</summary>
    public void GetRandomItem_Inner(int ratio, bool _ismoreget)
    {
        // A roll of 1300 has passed the bounds 800 and 1250, so row 2 picks stock 2 / 3 = 0 and
        // amount 1 + 2 % 3 = 3: three line attacks.
        var prize = BonusPrize.Of(ratio);
        prize.Pay(World.Account);
        if (!_ismoreget)
        {
            // Set before ShowState, which works out from it whether the button stays enabled.
            World.GlobalVariables.SetNextBonus(currenttime + Interval);
            ShowState();
            Present(prize);
            ScheduleReminder();
        }
        World.AnalyticsMgr.AnalyticsLog(_ismoreget ? "btn_timebonus_double" : "btn_timebonus");
        // Saving comes last, after the stock, the next time and the reminder's fields have
        // changed.
        SaveDataUtility.Save(World);
    }

    protected override void OnCreated()
    {
        bonusitem_btn = Node.Get<Button>();
        bonusitem_get = Node["get"];
        bonusitem_timeobj = Node["time"];
        bonusitem_itemtxt = new Countdown(bonusitem_timeobj.Get<Label>());
        ShowState();
    }

    protected override void OnFrame()
    {
        ShowState();
        if (!World.Account.m_videoviewmore_title)
            return;
        // Cleared before paying, so one flag pays one doubling.
        World.Account.m_videoviewmore_title = false;
        GetRandomItem_Inner(m_ratio, _ismoreget: true);
    }

    private void ShowState()
    {
        // Exactly zero already counts as ready. Just after a roll up to 24 hours are left, and
        // Countdown writes a full day as 23:59:59.
        var getdifftime = nexttime - currenttime;
        var isReady = getdifftime <= TimeSpan.Zero;
        bonusitem_btn.Enabled = bonusitem_get.Active = isReady;
        bonusitem_timeobj.Active = !isReady;
        if (!isReady)
            bonusitem_itemtxt.Show(getdifftime);
    }

    private void Present(BonusPrize prize)
    {
        RewardObj.Show(World, prize.Icon, Numerals.Plain[prize.Amount], doubleOn: true, RewardSpot.Title);
        World.SoundManager.PlayEffect(EffectType.sound_btn_nomal);
        World.SoundManager.PlayEffect(EffectType.sound_reward);
    }

    private void ScheduleReminder()
    {
        var (account, notifications) = (World.Account, World.Platform.Notifications);
        // Earlier reminders go even when the alarm is off; only the scheduling below depends on
        // that setting.
        notifications.CancelAll();
        if (!World.GlobalVariables.IsAlarmOn())
            return;
        var title = World.Texts.Language switch
        {
            "KR" => "플린코라 반드렐",
            "JP" => "プリンコラ・ヴァンドレル",
            _ => GameContent.Title,
        };
        account.m_noti_1 = notifications.Schedule(Interval, title, World.Texts["pushmsg"]);
        account.m_notipush_on1 = account.m_notipush_on2 = true;
        account.m_noti_1_time = currenttime + Interval;
    }
}
