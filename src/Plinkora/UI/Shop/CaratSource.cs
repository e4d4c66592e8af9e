/*
 * Shows the shop's list of carat sources, with the amount, a gauge and a status for each; it pays
 * nothing itself. Every row holds a read function that turns the world's state into a Standing.
 * From the moment a row is switched on, KeepShowing calls that function repeatedly and writes the
 * answer into the row.
 */
using Plinkora.App;
using Plinkora.Data;

namespace Plinkora.UI;

/// <summary>One of the ways in which the game pays carats, and where the player stands on it.</summary>
internal sealed class CaratSource(Func<World, CaratSource.Standing> read) : Component
{
    public const float Height = 192;

    public static IEnumerable<Node> All() =>
    [
        Build("shop_daily", "reward_calendar", DailyReward),
        Build("shop_dailyvideo", "reward_gift", DailyVideo),
        Build("shop_video", "reward_video", Videos),
        Build("shop_gauge", "star_full", Stars),
    ];

    protected override void OnSwitchedOn() => Run(KeepShowing());

    private static Standing DailyReward(World world)
    {
        var (calendar, now) = (world.GlobalVariables, world.GlobalVariables.GetEstimatedServerTime());
        var count = calendar.GetAttendanceCount();
        // The remainder wraps the count round the reward cycle: a count equal to Attendance.Days
        // gives index 0 again.
        return OnceADay(Attendance.Reward(count % Attendance.Days), calendar.CheckAttendance(now), now);
    }

    private static Standing DailyVideo(World world)
    {
        var now = world.GlobalVariables.GetEstimatedServerTime();
        return OnceADay(Attendance.VideoReward, Attendance.IsVideoBonusDue(world.Account.TodayAttendanceBonusTime, now), now);
    }

    /// <summary>
    /// Without a video the gauge is empty and a text takes the place of a countdown.
    /// </summary>
    private static Standing Videos(World world) => world.AdMgr.CheckRewardAD()
        ? new(VideoReward.Carats)
        : new(VideoReward.Carats, 0, world.Texts["shop_novideo"]);

    private static Standing Stars(World world)
    {
        var count = world.Account.CurrentStarCount;
        // The cast keeps the fraction, which whole-number division would drop. The count is passed
        // even at a full gauge, so this row shows it instead of the ready text.
        return new(StarGauge.Reward, (float)count / Account.reward_star, Amounts.OutOf(count, Account.reward_star));
    }

    /// <summary>
    /// Until the reward is due, the gauge shows how much of the server's day has passed. At 18:00
    /// it stands at 0.75 and the countdown has 6 hours left to midnight.
    /// </summary>
    private static Standing OnceADay(int carats, bool due, DateTime now) =>
        due ? new(carats) : new(carats, (float)now.TimeOfDay.TotalDays, Countdown.Format(now.Date.AddDays(1) - now));

    private static Node Build(string key, string picture, Func<World, Standing> read)
    {
        var row = Entry.Build(key, 0, Height, Kit.Icon("Image", picture, 0, 24, 96)).With(new CaratSource(read));
        // The detail text moves up and loses 56 of its height, which frees the bottom of the row
        // for the amount, gauge and status.
        row["Detail"].Y = 8;
        row.Get<Label>("Detail").Box -= new Vector2(0, 56);
        return row.With(
            Kit.Icon("carat", "carat", -260, -52, 36),
            Kit.Text("Amount", "", -208, -52, 64, Fonts.Strong, Palette.Carat),
            Kit.Gauge("Gauge", -56, -56, 208),
            Kit.Text("Status", "", 168, -56, 224, Fonts.Outlined(26)));
    }

    private IEnumerable<Wait> KeepShowing()
    {
        while (true)
        {
            var (carats, progress, wait) = read(World);
            Node.Get<Label>("Amount").Text = Numerals.Plain[carats];
            Node.Get<Gauge>("Gauge").Value = progress;
            // Only a null remainder means ready; the progress value does not decide the colour.
            Node.Get<Sprite>("Gauge/Fill").PictureName = wait is null ? "ui_gauge_green" : "ui_gauge_blue";
            var status = Node.Get<Label>("Status");
            (status.Text, status.Color) = wait is null ? (World.Texts["shop_ready"], Palette.Success) : (wait, Color.White);
            // Real time keeps the countdown moving while game time is paused.
            yield return Wait.RealSeconds(0.25f);
        }
    }

    /// <param name="Carats">What it pays next.</param>
    /// <param name="Remainder">What stands between the player and that, or null when it is ready.</param>
    internal readonly record struct Standing(int Carats, float Progress = 1, string? Remainder = null);
}
