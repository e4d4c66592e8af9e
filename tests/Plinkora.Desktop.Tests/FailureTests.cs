/*
 * Starts the built program on a virtual screen with one thing broken through its environment, and
 * checks its exit code, its error output and its log. Where a dialog is expected, DismissDialogOf
 * closes it with the keyboard, since the program ends only after that.
 */
using Plinkora.App;

namespace Plinkora.Desktop.Tests;

/// <summary>The real executable on machines where something is wrong.</summary>
public sealed class FailureTests : IDisposable
{
    private const string Game = "Plinkora.Desktop";

    private readonly VirtualScreen screen = new(640, 480);

    private string LogFile => Path.Combine(screen.DataFolder, "log.txt");

    [Fact]
    public void WithoutADisplayItSaysSoInOneLine()
    {
        var (code, errors) = screen.Start(Game, ("DISPLAY", null)).WaitForExit();

        Assert.Equal(1, code);
        Assert.Contains("no display", Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Fact]
    public void AnUnhandledFailureIsLoggedAndADialogNamesTheLog()
    {
        // No render driver has this name, so the program fails once it tries to draw.
        var game = screen.Start(Game, ("SDL_RENDER_DRIVER", "none at all"));

        var (code, errors) = DismissDialogOf(game, otherWindows: []);

        Assert.Equal(1, code);
        Assert.Contains(LogFile, errors);
        Assert.Contains("Cannot draw in the window", File.ReadAllText(LogFile));
    }

    [Fact]
    public void ItRunsWithoutSoundAndASecondCopyLeavesItInPeace()
    {
        var first = screen.Start(Game, ("SDL_AUDIO_DRIVER", "none at all"));
        // The second copy may start only when the first is up, and the log line tells that it is,
        // besides proving that it goes on without sound.
        screen.WaitUntil(() => File.Exists(LogFile) && File.ReadAllText(LogFile).Contains("without sound"), "its first frame");

        var (code, errors) = DismissDialogOf(screen.Start(Game), screen.WindowsNamed(GameContent.Title));

        Assert.Equal(1, code);
        Assert.Contains("already running", errors);
        // An exit code of 0 shows that the first copy was still running and closed in the normal
        // way.
        first.Terminate();
        Assert.Equal(0, first.WaitForExit().Code);
    }

    public void Dispose() => screen.Dispose();

    /// <summary>
    /// Presses Return in each window with the game's title, except the given ones, until the
    /// program has ended. The game's own window bears the same title as the dialog, which is why a
    /// running copy's window has to be passed in.
    /// </summary>
    private (int Code, string Errors) DismissDialogOf(ChildProcess program, string[] otherWindows)
    {
        var wasShown = false;
        screen.WaitUntil(() =>
        {
            foreach (var dialog in screen.WindowsNamed(GameContent.Title).Except(otherWindows))
            {
                wasShown = true;
                screen.Xdotool("windowfocus", dialog, "key", "Return");
            }
            return program.HasExited;
        }, "the dialog to close");
        // Without this, a program that ended and showed no dialog would pass.
        Assert.True(wasShown);
        return program.WaitForExit();
    }
}
