/*
 * Runs the published editor on a virtual screen and waits until over 0.8 of the board's colour
 * samples in the window come from a healthy start.
 */
namespace Plinkora.Editor.Tests;

/// <summary>The editor's published folder, started far from the checkout and the build that made it.</summary>
public sealed class PublishedFolderTests
{
    [Fact]
    public void ItEditsFromAnotherPlace()
    {
        using var editor = new PublishedProgram("Plinkora.Editor");
        using var screen = new VirtualScreen(1280, 720);
        using var rig = new EditorRig();

        screen.StartExecutable(editor.Executable);
        var window = screen.FindWindow(EditorScene.Title, EditorScene.ScreenSize);

        // The camera is built only for arithmetic: it turns the board of a windowless twin scene
        // into the spots to look at in the real window's shots.
        using var camera = new Camera(EditorScene.ScreenSize, pixelsPerUnit: 0.5f);
        var board = camera.Spots(new EditorScreen(rig.Editor).World);
        window.WaitUntil(shot => shot.ShareOf(board) > 0.8f, "the board");
        // Read only after the board has been seen, so the start is over by then; a log that was
        // never written fails the test too, because ReadAllText throws.
        Assert.DoesNotContain("Error:", File.ReadAllText(Path.Combine(screen.DataFolder, "editor-log.txt")));
    }
}
