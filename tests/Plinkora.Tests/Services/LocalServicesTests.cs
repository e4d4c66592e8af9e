/*
 * Tests the services that work on the player's own machine: the profile with its scores and
 * achievements, sharing and links, reminders, the command queue and analytics. A FakeMachine
 * records links, clipboard, log, reminders and events, so the tests compare what would have been
 * done without touching the real desktop.
 */
using Plinkora.Services;

namespace Plinkora.Tests;

public class LocalServicesTests
{
    private readonly GameDriver game = GameDriver.StartIn(null);

    [Fact]
    public void TheProfileKeepsWhatWasReportedWhileSignedInAcrossRestarts()
    {
        var services = game.World.GameServiceMgr;
        services.UnlockAchievement(11);
        // The board shows the best five different scores, highest first: the second 9 is not
        // repeated, and 1 and 0 fall off the end.
        foreach (var score in new[] { 3, 0, 9, 1, 9, 4, 7, 2 })
            services.ReportScore(score, Leaderboard.Classic.Type);
        // What is reported from here on must be lost, so neither the 99 nor the second achievement
        // may appear after the restart.
        services.serviceLogout();
        services.UnlockAchievement(1);
        services.ReportScore(99, Leaderboard.Classic.Type);

        var later = game.RestartIn(null);
        Assert.False(later.World.GameServiceMgr.IsSignedIn);
        // Asking for the achievements while signed out also signs the player in.
        later.World.GameServiceMgr.ShowAchievementUI();
        Assert.True(later.World.GameServiceMgr.IsSignedIn);
        Assert.NotNull(later.TryFind("stars-10/Unlocked"));
        Assert.NotNull(later.TryFind("stage-10/Locked"));
        later.PressBack();

        later.World.GameServiceMgr.ShowLeaderboardUI();
        later.RunFor(0.3f);
        Assert.NotNull(later.TryFind("Page/Empty"));
        later.Click("classic");
        Assert.Equal(["9", "7", "4", "3", "2"], later.Find("Page").Select(row => row.Get<Label>("Score").Text));
    }

    [Fact]
    public void SharingCopiesTheTitleOrOpensAnEscapedMail()
    {
        new SharingButton(game.World).ShareGame();
        game.RunFor(0.3f);
        game.Click("Copy");
        game.Click("Mail");

        Assert.Equal("Plinkora Vandrel", game.Machine.Clipboard);
        // The space has to be escaped as %20 to be valid in a mail link.
        Assert.Equal(["mailto:?subject=Plinkora&body=Plinkora%20Vandrel"], game.Machine.OpenedLinks);
    }

    [Theory]
    [InlineData("https://example.org/a", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void OnlyWebAndMailAddressesAreOpenedAndOthersBringTheMessageBox(string address, bool opens)
    {
        var other = GameDriver.StartIn(SceneNames.AD);
        Links.Open(other.World, address);

        // A refused address must leave no trace among the opened links. The message box is
        // recognised by the pause it brings.
        Assert.Equal(opens ? [address] : [], other.Machine.OpenedLinks);
        Assert.Equal(!opens, other.World.TimeManager.IsPaused());
    }

    [Fact]
    public void AReminderIsASystemdTimerWithItsTextsAsPlainArguments()
    {
        List<string[]> commands = [];
        var reminders = new SystemdReminders(game.Machine.Calendar, commands.Add);
        // The title looks like an option and the text like shell code, to show that both arrive as
        // plain words.
        var id = Numerals.Plain[reminders.Schedule(TimeSpan.FromHours(24), "-t", "$HOME; rm x")];
        reminders.CancelAll();

        // Each argument is an element of its own, so no shell splits the text at the semicolon.
        // The second \"--\" ends the options of notify-send, which makes \"-t\" a title. The
        // dollar sign is doubled because systemd would otherwise expand a variable there.
        Assert.Equal(
            [
                "systemd-run", "--user", "--collect", $"--unit=plinkora-reminder-{id}", "--on-calendar=2025-06-03 12:00:00 UTC",
                "--", "notify-send", "--app-name=Plinkora", "--", "-t", "$$HOME; rm x",
            ],
            commands[0]);
        // The pattern matches the unit names given above, so the prefix must be the same in both
        // commands.
        Assert.Equal(["systemctl", "--user", "stop", "plinkora-reminder-*.timer"], commands[1]);
    }

    [Fact]
    public async Task ASystemWithoutASchedulerOnlyGetsALineInTheLog()
    {
        var queue = new CommandQueue(game.Machine.Log);
        queue.Run(["plinkora-no-such-program"]);
        // The queue works in the background, so the log may be read only once it has drained.
        await queue.Drained;

        Assert.Equal(["This system has no plinkora-no-such-program."], game.Machine.Log.Messages);
    }

    [Fact]
    public void AReminderIsWithdrawnTenSecondsBeforeItWouldAppear()
    {
        // With 11 seconds to go, 10.1 are left after the first run and 9.9 after the second, one
        // on each side of the ten-second limit.
        var (account, delay) = (game.Account, TimeSpan.FromSeconds(11));
        account.m_noti_1 = game.World.Platform.Notifications.Schedule(delay, "", "");
        (account.m_noti_1_time, account.m_notipush_on1) = (game.World.GlobalVariables.GetEstimatedServerTime() + delay, true);

        game.RunFor(0.9f);
        Assert.Single(game.Machine.Reminders);
        game.RunFor(0.2f);
        Assert.Empty(game.Machine.Reminders);
        Assert.False(account.m_notipush_on1);
    }

    [Fact]
    public void AnalyticsThatAreSwitchedOffRecordNothing()
    {
        var quiet = GameDriver.StartIn(null, machine: new FakeMachine { Settings = new() { Analytics = false } });
        quiet.World.AnalyticsMgr.AnalyticsLog("main");

        Assert.Empty(quiet.Machine.Events);
    }
}
