/*
 * Takes the lobby's pictures by driving a running game: Visit starts one at the title scene with
 * an account made up for the shot, and SaveAfter clicks a button and saves what the world shows a
 * second later. The steps within a shot build on each other, since a click acts on what the step
 * before has left open, and suffixes keep their pictures apart. SavePressStart begins at the entry
 * point instead, with no account prepared.
 */
using Plinkora.App;
using Plinkora.Data;

namespace Plinkora.Tools;

/// <summary>The lobby at three points of a career, every panel of its own, and the press-start scene.</summary>
internal static class LobbyShots
{
    public static Shot[] All =>
    [
        new("lobby-new", studio => studio.Save(Visit(studio, cleared: 0).World)),
        new("lobby-underway", studio => studio.Save(Visit(studio, cleared: 42).World)),
        new("lobby-complete", SaveComplete),
        new("lobby-attendance", SaveAttendance),
        new("lobby-settings", SaveSettings),
        new("lobby-quit", studio => SaveAfter(studio, Visit(studio), "Header/Button_Exit")),
        new("lobby-more-games", studio => SaveAfter(studio, Visit(studio), "Button_MoreGames")),
        new("press-start", SavePressStart),
    ];

    private static void SavePressStart(Studio studio)
    {
        var game = GameDriver.StartIn(SceneNames.EntryPoint);
        game.RunFor(1.3f);
        studio.Save(game.World, "intro");
        game.RunFor(2.2f);
        studio.Save(game.World);
        game.Click("Button_Start");
        game.RunFor(0.4f);
        studio.Save(game.World, "exit");
    }

    /// <summary>
    /// The bonus panel is opened and closed again first, so the picture without a suffix is the
    /// last one taken.
    /// </summary>
    private static void SaveComplete(Studio studio)
    {
        var game = Visit(studio, Account.max_stage);
        SaveAfter(studio, game, "Button_Bonus", "bonus");
        game.PressBack();
        studio.Save(game.World);
    }

    private static void SaveAttendance(Studio studio)
    {
        var game = Visit(studio);
        var dates = game.World.GlobalVariables;
        // Marks the four days before today, oldest first, and leaves today itself unmarked for the
        // clicks that follow.
        for (var daysAgo = 4; daysAgo > 0; daysAgo--)
            dates.SetAttendance(dates.GetEstimatedServerTime().AddDays(-daysAgo));
        SaveAfter(studio, game, "Button_Attendance");
        SaveAfter(studio, game, "Group_Content/Button", "reward");
        SaveAfter(studio, game, "RewardObj/Button_x", "taken");
    }

    private static void SaveSettings(Studio studio)
    {
        var game = Visit(studio);
        SaveAfter(studio, game, "Button_Setting");
        game.Click("Button_Notice");
        SaveAfter(studio, game, "Button_Service", "off");
    }

    private static void SaveAfter(Studio studio, GameDriver game, string button, string? suffix = null)
    {
        game.Click(button);
        // Positions are measured from the centre of the screen, so this point lies beyond its
        // corner and the pointer rests on no control in the picture.
        game.MoveTo(game.World.ScreenSize);
        game.RunFor(1);
        studio.Save(game.World, suffix);
    }

    private static GameDriver Visit(Studio studio, int cleared = 12)
    {
        var game = GameDriver.StartIn(SceneNames.Title, world =>
        {
            var account = world.Account;
            world.Texts.Language = studio.Language;
            (account.Last_ClearStageNum, account.MyJewel, account.m_attendance_opened) = (cleared, cleared * 85, true);
            // The stars come from the square of the stage, modulo 7 and then 3: stages 1 to 7 get
            // 2, 2, 1, 1, 2, 2 and 3, and the pattern repeats, within 1 to 3 throughout.
            for (var stage = 1; stage <= cleared; stage++)
                account.SetMapStarData(new StageStar(stage, 3 - stage * stage % 7 % 3));
        });
        game.RunFor(1);
        return game;
    }
}
