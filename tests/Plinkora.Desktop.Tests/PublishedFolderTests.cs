using Plinkora.App;
using Plinkora.Tools;

namespace Plinkora.Desktop.Tests;

/// <summary>The folder that a player gets, started far from the checkout and the build that made it.</summary>
[Collection(nameof(Camera))]
public sealed class PublishedFolderTests
{
    [Fact]
    public void ItPlaysFromAnotherPlace()
    {
        using var game = new PublishedProgram("Plinkora.Desktop");
        using var screen = new VirtualScreen(800, 1000);
        var twin = GameDriver.Launch();

        screen.StartExecutable(game.Executable);
        var window = screen.FindWindow(GameContent.Title, twin.World.ScreenSize);

        twin.RunFor(3);
        using var camera = new Camera(twin.World.ScreenSize, pixelsPerUnit: 0.5f);
        var question = camera.Spots(twin.World);
        window.WaitUntil(shot => shot.ShareOf(question) > 0.8f, "the question about advertisements");
    }
}
