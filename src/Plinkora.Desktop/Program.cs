using Plinkora.App;
using Plinkora.Desktop;
using Plinkora.Sdl;
using Plinkora.Services;

var folder = DataFolder.Locate("Plinkora");
var log = new FileLog(folder);
return FailureGuard.Run(GameContent.Title, log, log.Path, () =>
{
    using var data = DataFolder.Open(folder, log);
    var setup = new WorldSetup
    {
        PlainStore = data.PlainStore,
        ProtectedStore = data.ProtectedStore,
        Log = log,
        Seed = Random.Shared.Next(),
    };
    using var window = new Window(GameContent.Title, setup.ScreenSize, log);
    var world = new World(setup with { Speaker = window.Speaker });
    GameContent.Install(world, LocalPlatform.Create(world, new DesktopDevice(), folder));
    world.Scenes.Load(SceneNames.Start);
    window.Run(world);
    return 0;
});
