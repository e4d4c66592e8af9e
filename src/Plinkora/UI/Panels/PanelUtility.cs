using Plinkora.App;
using Plinkora.Data;

namespace Plinkora.UI;

/// <summary>Makes panels from their templates.</summary>
public static class PanelUtility
{
    public const string Folder = "Prefab/UI";

    public static string PathOf(string fileName) => $"{Folder}/{fileName}";

    /// <summary>A new panel in the current scene, already open; null without a scene or such a template.</summary>
    public static T? CreatePanel<T>(World world, string fileName) where T : Panel, new()
    {
        if (world.Scenes.Current is not { } root)
            return null;
        if (world.ResourceManager.Load<Template>(Folder, fileName) is not { } template)
        {
            MessageBox.Show(world, StringIndex.CommingSoon, MessageBox.ButtonType.Ok, null);
            return null;
        }
        var node = root.Add(template.Build());
        var panel = node.TryGet<T>() ?? node.Add(new T());
        panel.Open();
        return panel;
    }

    /// <summary>Opens the panel that an opener keeps, making it on first use.</summary>
    public static T? Reopen<T>(this World world, ref T? kept, string fileName) where T : Panel, new()
    {
        kept?.Open();
        return kept ??= CreatePanel<T>(world, fileName);
    }
}
