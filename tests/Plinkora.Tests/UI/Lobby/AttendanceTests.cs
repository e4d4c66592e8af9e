/*
 * Drives the attendance panel in the lobby through days, videos and restarts, and checks its
 * rewards. OpenPanel visits the lobby and opens the panel, and a machine passed to it carries the
 * saves and the clock over from an earlier visit. Time moves by LetPass, which shifts the calendar
 * in one jump, or by running the game. Boxes turns the seven days into a short text that the tests
 * compare.
 */
using Plinkora.UI;

namespace Plinkora.Tests;

public sealed class AttendanceTests
{
    private const string Claim = "Group_Content/Button";

    [Fact]
    public void AWeekPaysItsSevenRewardsAndStartsOverWhateverDaysAreMissed()
    {
        var game = OpenPanel();
        var days = new List<string>();
        // Eight claims are a full week and the first day of the next.
        for (var day = 1; day <= 8; day++)
        {
            var (before, balance) = (Boxes(game), game.Account.MyJewel);
            game.Tap(Claim);
            // This closes what the claim brought up and leaves the attendance panel open for the
            // next pass.
            game.TapBack();
            days.Add($"{before} {game.Account.MyJewel - balance} {game.Machine.Events.Last()} {Boxes(game)}");
            // The gap grows with each pass, from one day to eight, so more and more days are
            // missed, yet the row goes on where it stopped.
            game.LetPass(TimeSpan.FromDays(day));
        }

        Assert.Equal(
        [
            "o...... 100 daily_bonus1 x......",
            "xo..... 100 daily_bonus2 xx.....",
            "xxo.... 100 daily_bonus3 xxx....",
            "xxxo... 150 daily_bonus4 xxxx...",
            "xxxxo.. 150 daily_bonus5 xxxxx..",
            "xxxxxo. 150 daily_bonus6 xxxxxx.",
            "xxxxxxo 300 daily_bonus7 xxxxxxx",
            "o...... 100 daily_bonus1 x......",
        ], days);
    }

    [Fact]
    public void ARecordedDayIsPaidEvenWhenThePanelClosesAtOnce()
    {
        var game = OpenPanel();

        // Click leaves no time for the panels to move, unlike Tap, so the back press comes right
        // after the claim.
        game.Click(Claim);
        game.TapBack();

        Assert.Equal("100", game.TextAt("Carats/Label"));
        Assert.Null(game.TryFind("Button_Attendance/alarm"));
        Assert.Equal(100, game.RestartIn(null).Account.MyJewel);
    }

    [Fact]
    public void TheCountdownEndsInTheNewDaysReward()
    {
        var game = OpenPanel();
        game.Tap(Claim);
        game.TapBack();
        // A second claim on the same day must pay nothing; the balance of 100 below shows it.
        game.Tap(Claim);
        var now = game.Machine.Calendar.GetLocalNow();

        // Stops 2.5 seconds before midnight, which the countdown cuts to 00:00:02. The 3 seconds
        // that follow lead into the new day.
        game.LetPass(TimeSpan.FromDays(1) - now.TimeOfDay - TimeSpan.FromSeconds(2.5));
        Assert.Equal(("00:00:02", 100), (game.TextAt("cover/Time"), game.Account.MyJewel));

        game.RunFor(3);
        Assert.Equal("xo.....", Boxes(game));
        game.Tap(Claim);
        // About 1.1 seconds of the new day are gone, 0.5 from the run and 0.6 from the tap, so the
        // countdown reads 23:59:58.
        Assert.Equal(("23:59:58", "200"), (game.TextAt("cover/Time"), game.TextAt("Carats/Label")));
    }

    [Fact]
    public void OneVideoDoublesTheRewardAndAnotherPaysOnceADay()
    {
        var game = OpenPanel();
        game.Tap(Claim);
        game.WatchVideoFrom("Button_ad");
        Assert.Equal((200, "daily_bonus_double1"), (game.Account.MyJewel, game.Machine.Events.Last()));

        // The next video has to be ready before the second button can play it.
        game.RunUntil(game.World.AdMgr.CheckRewardAD);
        game.Step();
        game.WatchVideoFrom("Button_More");

        game = OpenPanel(game.Machine);
        // The claim, its doubling and the extra video give 100 each, and all three survive the new
        // visit.
        Assert.Equal(300, game.Account.MyJewel);
        Assert.NotNull(game.TryFind("Button_More/cover"));
        game.LetPass(TimeSpan.FromHours(12));
        Assert.Null(game.TryFind("Button_More/cover"));
    }

    [Fact]
    public void ADueRewardComesUpOnceARunButNotAtTheVeryFirstVisit()
    {
        // Visit marks the panel as opened before it calls this action, so the false set here wins.
        var game = Lobby.Visit(account => (account.m_firstAttendance, account.m_attendance_opened) = (true, false));
        var opened = new List<bool>();
        for (var visit = 0; visit < 3; visit++)
        {
            opened.Add(game.TopPanel is AttendancePanel);
            // Nothing is claimed in the loop, so the alarm stays on even after the panel has
            // stopped opening by itself.
            Assert.NotNull(game.TryFind("Button_Attendance/alarm"));
            game.World.Scenes.Load(SceneNames.Title);
            game.RunFor(1);
        }

        Assert.Equal([false, true, false], opened);
    }

    private static GameDriver OpenPanel(FakeMachine? machine = null)
    {
        var game = Lobby.Visit(machine: machine);
        game.Tap("Button_Attendance");
        return game;
    }

    /// <summary>"x" for a day taken, "o" for today's and "." for one to come.</summary>
    private static string Boxes(GameDriver game) =>
        string.Concat(game.Find("Grid_Day").Select(box => box["Checked"].Active ? 'x' : box["cover"].Active ? '.' : 'o'));
}
