/*
 * Lists the achievements with the player's progress in an overlay window. Show asks the profile
 * which are unlocked while it builds the window, so the list is a snapshot of that moment, and Row
 * draws a single entry from the answer.
 */
using System.Globalization;
using Plinkora.UI;

namespace Plinkora.Services;

internal static class AchievementsScreen
{
    /// <summary>
    /// A row is 96 high, which leaves a gap of 8.
    /// </summary>
    private const float RowPitch = 104;

    public static void Show(World world, LocalProfile profile)
    {
        var (unlocked, total) = (Achievement.All.Count(profile.IsUnlocked), Achievement.All.Count);
        var progress = Kit.Gauge("Progress", -12, 376, 360);
        // The cast keeps the fraction: 3 of 11 fills the gauge to 0.27, where integer division
        // would give 0.
        progress.Get<Gauge>().Value = (float)unlocked / total;
        // The order of Achievement.All decides the place of a row, as its index becomes the row
        // number.
        var rows = new Node("Rows") { Achievement.All.Select((each, row) => Row(world, each, row, profile.IsUnlocked(each))) };
        new Overlay().ShowWindow(
            world, "Achievements", "profile_achievements", 640, 1000,
            Kit.Icon("Trophy", "reward_trophy", -240, 376, 80),
            progress,
            Kit.Text("Count", FormattableString.Invariant($"{unlocked} / {total}"), 232, 376, 108, Fonts.Strong, Palette.Gold),
            Kit.Well("Well", 0, -72, 576, 784),
            Controls.List("List", 0, -72, 560, 772, rows, total * RowPitch + 8));
    }

    private static Node Row(World world, Achievement achievement, int row, bool unlocked)
    {
        // The text table supplies a format that takes the goal as its argument.
        var format = world.Texts[achievement.CountsStars ? "profile_goal_stars" : "profile_goal_stage"];
        var goal = string.Format(CultureInfo.InvariantCulture, format, achievement.Goal);
        var medal = achievement.CountsStars ? "star_full" : "reward_crown";
        // The first centre at -56 puts the top edge at -8. With 11 rows the last one ends at
        // -1144, and the list's height of 11 * 104 + 8 = 1152 leaves the same margin below.
        return Kit.Image(achievement.Id, unlocked ? "ui_card_green" : "ui_card", 0, -56 - row * RowPitch, 552, 96).With(
            Kit.Icon("Medal", medal, -220, 0, 68, unlocked ? Color.White : Palette.Quiet.Faded(0.45f)),
            Kit.Text("Goal", goal, -168, 0, 360, Fonts.Strong, unlocked ? Color.White : Palette.Quiet, TextAlign.Left),
            unlocked
                ? Kit.Icon("Unlocked", "icon_check", 228, 0, 48, Palette.Success)
                : Kit.Icon("Locked", "icon_lock", 228, 0, 40, Palette.Quiet.Faded(0.6f)));
    }
}
