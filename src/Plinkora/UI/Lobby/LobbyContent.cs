/*
 * Ties the names of the lobby's scenes and panels to their Build methods in the resource store.
 * The methods are passed, not called, so nothing is built during registration.
 */
using Plinkora.App;

namespace Plinkora.UI;

/// <summary>The lobby's scenes and templates.</summary>
public static class LobbyContent
{
    public static void Register(ResourceStore resources)
    {
        resources.Register(Scenes.PathOf(SceneNames.Title), TitleScene.Build);
        resources.Register(Scenes.PathOf(SceneNames.EntryPoint), EntryScene.Build);
        resources.Register(PanelUtility.PathOf(AttendancePanel.Template), AttendancePanel.Build);
        resources.Register(PanelUtility.PathOf(GameExitPanel.Template), GameExitPanel.Build);
        resources.Register(PanelUtility.PathOf(MoreGamesPanel.Template), MoreGamesPanel.Build);
    }
}
