using Plinkora.Gameplay;
using Plinkora.Services;
using Plinkora.UI;

namespace Plinkora.App;

/// <summary>Makes a world the game's: gives it its platform and registers every scene and template.</summary>
public static class GameContent
{
    public const string Title = "Plinkora Vandrel";

    public static void Install(World world, Platform platform)
    {
        world.Publish(platform);
        Register(world.Resources);
    }

    private static void Register(ResourceStore resources)
    {
        StartManager.Register(resources);
        BoardContent.Register(resources);
        Ball.Register(resources);
        Screens.Register(resources);
        GameScene.Register(resources);
        LobbyContent.Register(resources);
        LoadSceneMgr.Register(resources);
    }
}
