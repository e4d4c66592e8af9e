/*
 * Pays the daily reward and the video bonus, and keeps the seven boxes and two buttons up to date.
 * A click on the reward records the attendance, pays and saves, and only then shows the reward.
 * Videos report back through flags on the account, which OnFrame polls and clears before paying.
 * Dates come from the estimated server time, and OnFrame also redraws the boxes when the reward
 * becomes due or is taken.
 */
using Plinkora.App;
using Plinkora.Data;
using Plinkora.Services;
using static Plinkora.App.SoundManager;

namespace Plinkora.UI;

/// <summary>The seven-day reward, and a day's one video bonus.</summary>
public sealed class AttendancePanel : ReportingPanel
{
    public const string Template = "Panel_Attendance";

    private const float Width = 648;
    private const float Height = 896;

    private readonly VideoWatch video = new(RewardSpot.Attendance);
    private AttendanceDay[] daygiftbox = [];
    private Node getRewardButton = null!;
    private Node getRewardADSButton = null!;
    private Countdown countdown = null!;
    /// <summary>
    /// What the boxes were last drawn for. OnFrame compares it with the current answer, so they are
    /// redrawn only on a change.
    /// </summary>
    private bool shownAsDue;

    private Account Account => World.Account;
    private GlobalVariables Dates => World.GlobalVariables;
    private DateTime currenttime => Dates.GetEstimatedServerTime();
    /// <summary>
    /// Midnight by the estimated server time, where the countdown ends.
    /// </summary>
    private DateTime nextday => currenttime.Date.AddDays(1);
    /// <summary>
    /// Follows the stored count, so it means the day just taken only once SetAttendance has counted
    /// it.
    /// </summary>
    private int LastDay => Attendance.LastDay(Dates.GetAttendanceCount());
    private bool IsVideoBonusDue => Attendance.IsVideoBonusDue(Account.TodayAttendanceBonusTime, currenttime);

    public static Node Build()
    {
        var panel = new AttendancePanel();
        var cover = Kit.Image("cover", Tone.Grey.Picture, 0, 0, 304, 96).With(
            Controls.Emblem("icon_clock", -96, 44, Tone.Grey),
            Kit.Text("Time", "", 28, Controls.FaceY, 184, Tone.Grey.Font(36), Palette.Quiet));
        return new Node(Template)
        {
            panel,
            Kit.Backdrop(),
            Kit.Window("attendance_title", Width, Height).With(
                Kit.Paragraph("Hint", "attendance_hint", 0, 340, 560, 64, Fonts.Note, Palette.Quiet),
                new Node("Grid_Day", 0, 204) { Enumerable.Range(0, Attendance.Days).Select(AttendanceDay.Build) },
                Controls.VideoButton("Button_More", Attendance.VideoReward, -160, -368, 232, 96, panel.OnClickGetBonusReward),
                Controls.Button("Button", "reward", 124, -368, 304, panel.OnClickGetReward, Tone.Gold).With(cover),
                Controls.CloseButton("Button_Exit", Width, Height, panel.ExitBtn)),
        };
    }

    public override bool Open()
    {
        if (!base.Open())
            return false;
        Play(EffectType.sound_popup);
        // Must come before ShowButtons, which reads the shownAsDue set here.
        ShowDays();
        ShowButtons();
        return true;
    }

    /// <summary>The day is paid together with its record, so that no close or quit can come between the two.</summary>
    public void OnClickGetReward() => Press(() =>
    {
        // If the attendance is not accepted, the panel closes and nothing is paid.
        if (!Dates.SetAttendance(currenttime))
        {
            Close();
            return;
        }
        PayLastDay("daily_bonus");
        Run(ProcessGetReward());
    });

    public void OnClickGetBonusReward()
    {
        // Checked at the click as well, so that a bonus already taken or a video already ended
        // starts no other.
        if (IsVideoBonusDue && !video.m_viewvideo_end)
            Press(() => video.Show(World));
    }

    public void ExitBtn() => Dismiss();

    protected override void OnCreated()
    {
        base.OnCreated();
        daygiftbox = [.. Node.GetAll<AttendanceDay>()];
        getRewardButton = Node["Group_Content/Button"];
        getRewardADSButton = Node["Group_Content/Button_More"];
        countdown = new Countdown(getRewardButton.Get<Label>("cover/Time"));
    }

    protected override void OnFrame()
    {
        // The end of the video does not pay by itself; the account's flag must be set too.
        if (video.HasEnded(World) && Account.m_videoview_attendance)
            PayVideoBonus();
        if (Account.m_videoviewmore_attendance)
        {
            // Cleared before paying, or the next frame would pay again. The count has not moved,
            // so the same day is paid a second time: 300 carats for the last day become 600.
            Account.m_videoviewmore_attendance = false;
            PayLastDay("daily_bonus_double");
        }
        if (shownAsDue != Dates.CheckAttendance(currenttime))
            ShowDays();
        ShowButtons();
    }

    /// <summary>
    /// Only the show: the carats are already paid and saved, so losing this routine costs the
    /// player nothing.
    /// </summary>
    private IEnumerable<Wait> ProcessGetReward()
    {
        yield return Wait.RealSeconds(0.1f);
        Play(EffectType.sound_reward);
        var amount = Numerals.Plain[Attendance.Reward(LastDay)];
        RewardObj.Show(World, RewardObj.CaratIcon, amount, doubleOn: true, RewardSpot.Attendance);
    }

    /// <summary>
    /// Needs the attendance to be counted first. With a count of 8, LastDay is (8 + 6) % 7 = 0, so
    /// it pays 100 carats and logs the event as day 1.
    /// </summary>
    private void PayLastDay(string analyticsEvent)
    {
        Account.MyJewel += Attendance.Reward(LastDay);
        World.AnalyticsMgr.AnalyticsLog(analyticsEvent + Numerals.Plain[LastDay + 1]);
        SaveDataUtility.Save(World);
    }

    /// <summary>
    /// Carats and date are set before the one save, so they are stored together. The recorded time
    /// makes IsVideoBonusDue false for the rest of that date.
    /// </summary>
    private void PayVideoBonus()
    {
        Account.m_videoview_attendance = false;
        Account.MyJewel += Attendance.VideoReward;
        Account.TodayAttendanceBonus = true;
        Account.TodayAttendanceBonusTime = currenttime;
        SaveDataUtility.Save(World);
        RewardObj.Show(World, RewardObj.CaratIcon, Numerals.Plain[Attendance.VideoReward], doubleOn: false, spot: null);
    }

    /// <summary>
    /// With a count of 7 and nothing due, all seven boxes show as taken; once the next reward is
    /// due, none do and day 0 becomes today's.
    /// </summary>
    private void ShowDays()
    {
        shownAsDue = Dates.CheckAttendance(currenttime);
        foreach (var box in daygiftbox)
            box.Show(Attendance.DaysTaken(Dates.GetAttendanceCount(), shownAsDue), shownAsDue);
    }

    /// <summary>
    /// Runs each frame, because an ad can become available and the countdown moves on while the
    /// panel is open.
    /// </summary>
    private void ShowButtons()
    {
        getRewardADSButton.SetAvailable(IsVideoBonusDue && World.AdMgr.CheckRewardAD());
        getRewardButton.SetAvailable(shownAsDue);
        if (!shownAsDue)
            countdown.Show(nextday - currenttime);
    }
}
