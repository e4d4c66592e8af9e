using Plinkora.App;
using Plinkora.Tools;

namespace Plinkora.Desktop.Tests;

/// <summary>
/// A new player's first minute in the real executable. The same game runs beside it without a window, to tell where
/// the buttons are and which pixels each action has to change.
/// </summary>
[Collection(nameof(Camera))]
public sealed class FirstRunTests : IDisposable
{
    private const float PixelsPerUnit = 0.5f;

    private readonly VirtualScreen screen = new(800, 1000);
    private readonly GameDriver twin = GameDriver.Launch();
    private ScreenWindow window = null!;
    private Camera camera = null!;

    [Fact]
    public void ConsentFirstStageAndAVolley()
    {
        Directory.CreateDirectory(screen.DataFolder);
        var sound = Path.Combine(screen.DataFolder, "sound.raw");
        var game = screen.Start("Plinkora.Desktop", ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", sound));
        window = screen.FindWindow(GameContent.Title, twin.World.ScreenSize);
        Assert.InRange(window.Size.Y, 880, 1000);
        Assert.Equal(720 / 1280f, window.Size.X / window.Size.Y, 0.01f);
        window.Resize(500, 640);
        using var opened = camera = new Camera(twin.World.ScreenSize, PixelsPerUnit);

        twin.RunFor(1);
        Expect("the question about advertisements", () => twin.RunFor(2));
        Click("AdConsent/Group_Content/Decline", "the terms");
        Click("terms_default/box", "a tick");
        window.Click(CentreOf("privacy_default/box"));
        Expect("the first stage", settle: 0, action: () =>
        {
            twin.Click("privacy_default/box");
            twin.RunUntilScene(SceneNames.Game);
            twin.RunToDecision();
        });
        Expect("the tutorial", () => twin.Step());

        var target = Vector2.Zero;
        window.Press(target);
        Expect("the aim", () => twin.Press(target));
        window.Release();
        Expect("the board after the volley", () =>
        {
            twin.Release();
            twin.RunToDecision();
        });
        window.SetFocus(false);
        Expect("the pause panel", () => twin.World.NotifyPause(true));
        window.SetFocus(true);
        window.PressKey("Escape");
        Expect("the game to go on", twin.PressBack);

        Assert.Equal(1, window.Capture().ShareOf(Renderer.Background, new Rect(-498, -638, -362, 638), tolerance: 0.01f));
        game.Terminate();
        Assert.Equal(0, game.WaitForExit().Code);
        Assert.True(File.ReadAllBytes(sound).AsSpan().ContainsAnyExcept((byte)0), "The game made no sound.");
    }

    public void Dispose() => screen.Dispose();

    private Vector2 CentreOf(string button) => twin.Find(button).Get<HitArea>().Centre;

    private void Click(string button, string outcome)
    {
        window.Click(CentreOf(button));
        Expect(outcome, () => twin.Click(button));
    }

    /// <summary>Waits until the window shows nearly all the changes that an action makes to the twin's screen.</summary>
    private void Expect(string outcome, Action action, float settle = 0.6f)
    {
        var before = Look();
        action();
        twin.RunFor(settle);
        var changes = Look().Where((spot, i) => Screenshot.Distance(spot.Color, before[i].Color) > 0.4f).ToList();
        Assert.True(changes.Count > 20, $"Too little changes to recognise {outcome}.");
        window.WaitUntil(shot => shot.ShareOf(changes) > 0.8f, outcome);

        // The window can match while a fade still runs, and a screen that is fading out takes no press.
        Thread.Sleep(TimeSpan.FromSeconds(settle));
    }

    private List<(Vector2 Point, Color Color)> Look() => camera.Spots(twin.World);
}
