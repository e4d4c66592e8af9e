/*
 * Registers a build method for each panel under the path by which PanelUtility.CreatePanel looks
 * it up. This must run before the first such call, which otherwise finds no template and returns
 * null.
 */
namespace Plinkora.UI;

/// <summary>The templates of the panels that any scene may open.</summary>
public static class Screens
{
    public static void Register(ResourceStore resources)
    {
        // Build is passed, not called: CreatePanel runs it for each new panel, so no two share
        // nodes.
        resources.Register(PanelUtility.PathOf(MessageBoxPanel.Template), MessageBoxPanel.Build);
        resources.Register(PanelUtility.PathOf(ShopPanel.Template), ShopLayout.Build);
        resources.Register(PanelUtility.PathOf(GameResultPanel.Template), GameResultLayout.Build);
        resources.Register(PanelUtility.PathOf(GameClearPanel.Template), GameClearLayout.Build);
        resources.Register(PanelUtility.PathOf(GameReviewPanel.Template), GameReviewPanel.Build);
        resources.Register(PanelUtility.PathOf(GameHelpPanel.Template), GameHelpPanel.Build);
        resources.Register(PanelUtility.PathOf(RewardObj.Template), RewardLayout.Build);
        StarBurst.Register(resources);
    }
}
