/*
 * Starts the editor: the settings, transfer, tool and window are built inside the failure guard,
 * and what the guard returns becomes the exit code.
 */
using Plinkora.Editor;
using Plinkora.Sdl;

var dataFolder = DataFolder.Locate("Plinkora");
var log = new FileLog(dataFolder, "editor-log.txt");
return FailureGuard.Run(EditorScene.Title, log, log.Path, () =>
{
    var settings = EditorSettings.Read(EditorSettings.DefaultPath, Environment.GetEnvironmentVariable);
    var transfer = new StageTransfer(settings.OpenFolder(dataFolder), TimeProvider.System, log);
    var editor = new NewMapTool(transfer, ParameterTable.XMLLoad(), new Random(), log);

    using var window = new Window(EditorScene.Title, EditorScene.ScreenSize, log, CreateWorld) { AcceptsText = true };
    window.Run();
    return 0;

    // Handed to the window as a factory, because the world needs a speaker that this code does not
    // have.
    World CreateWorld(ISpeaker speaker)
    {
        var world = new World(new WorldSetup { ScreenSize = EditorScene.ScreenSize, Speaker = speaker, Log = log });
        world.Root.Add(EditorScene.Build(editor));
        return world;
    }
});
