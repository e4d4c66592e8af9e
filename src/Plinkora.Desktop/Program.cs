/*
 * Starts the desktop game inside FailureGuard, whose result becomes the exit code. The window is
 * handed a callback that builds the world around the speaker it passes in.
 */
using Plinkora.App;
using Plinkora.Desktop;
using Plinkora.Sdl;
using Plinkora.Services;

var folder = DataFolder.Locate("Plinkora");
var log = new FileLog(folder);
return FailureGuard.Run(GameContent.Title, log, log.Path, () =>
{
    // Disposal runs in reverse order, so the window goes before the stores its world uses.
    using var data = DataFolder.Open(folder, log);
    using var window = new Window(GameContent.Title, WorldSetup.PortraitScreen, log, speaker =>
    {
        var world = new World(new WorldSetup
        {
            PlainStore = data.PlainStore,
            ProtectedStore = data.ProtectedStore,
            Speaker = speaker,
            Log = log,
            Seed = Random.Shared.Next(),
        });
        GameContent.Install(world, LocalPlatform.Create(world, new DesktopDevice(), folder));
        world.Scenes.Load(SceneNames.Start);
        return world;
    });
    window.Run();
    return 0;
});
