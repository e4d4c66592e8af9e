/*
 * Builds an overlay window from a profile's stored scores, with one page of rows for each tab.
 * Show reads each board once and builds its page up front, so a score reported while the window is
 * open does not appear in it. Switching tabs only toggles which page is active, through the
 * callback that each tab holds. Page lays out a board's rows, or a picture and a hint when it has
 * none.
 */
using System.Globalization;
using Plinkora.UI;

namespace Plinkora.Services;

/// <summary>The profile's best scores, with a tab for each leaderboard.</summary>
internal static class LeaderboardsScreen
{
    private static readonly (Leaderboard Board, string Key, string Picture)[] Tabs =
    [
        (Leaderboard.Stars, "profile_board_stars", "star_full"),
        (Leaderboard.Classic, "profile_board_classic", "mode_classic"),
        (Leaderboard.HundredBall, "profile_board_hundred", "mode_hundred"),
    ];

    public static void Show(World world, LocalProfile profile) => new Overlay().ShowWindow(
        world, "Leaderboards", "profile_leaderboards", 640, 840,
        [
            Kit.Well("Well", 0, -32, 576, 544),
            Kit.Caption("Note", "profile_note", 0, -352, 560, Fonts.Note, Palette.Quiet),
            .. Tabs.SelectMany((tab, index) =>
            {
                var page = Page(profile.ScoresOf(tab.Board.Id), tab.Picture, shown: index == 0);
                // Index 1 is the centre, so the three tabs stand at -194, 0 and 194; at 188 wide
                // they leave gaps of 6.
                var x = (index - 1) * 194;
                return new[] { page, Controls.Tab(tab.Board.Id, tab.Key, x, 296, 188, on => page.Active = on, page.Active) };
            }),
        ]);

    private static Node Page(IReadOnlyList<PostedScore> scores, string picture, bool shown)
    {
        var page = new Node("Page", 0, -32, active: shown)
        {
            Kit.FadeIn(),
            scores.Select((posted, rank) => Row(posted, rank, picture)),
        };
        return scores.Count > 0 ? page : page.With(
            Kit.Icon("Icon", picture, 0, 72, 160).Faded(0.6f),
            Kit.Paragraph("Empty", "profile_empty", 0, -88, 480, 120, color: Palette.Quiet));
    }

    private static Node Row(PostedScore posted, int rank, string picture)
    {
        // The invariant culture keeps the Gregorian year whatever the player's language.
        var day = posted.Day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        // Rows are 96 high and 104 apart, so the five scores that LocalProfile keeps run from y
        // 208 down to -208 and fill the well. Keeping more would need a new layout here.
        return Kit.Image("Row", rank == 0 ? "ui_card_gold" : "ui_card", 0, 208 - rank * 104, 552, 96).With(
            rank == 0
                ? Kit.Icon("Rank", "reward_crown", -224, 0, 64)
                : Kit.Text("Rank", Numerals.Plain[rank + 1], -224, 0, 64, Fonts.Heading, Palette.Quiet),
            Kit.Text("Day", day, -168, 0, 160, Fonts.Small, align: TextAlign.Left),
            Kit.Text("Score", Amounts.Carats(posted.Score), 184, 0, 184, Fonts.Heading, align: TextAlign.Right),
            Kit.Icon("Icon", picture, 228, 0, 60));
    }
}
