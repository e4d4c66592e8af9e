using Plinkora.UI;

namespace Plinkora.Editor;

/// <summary>The editor's window: the board on the left, the stage's name, the toolbar and the tool's card on the right.</summary>
public static class EditorScene
{
    public const string Title = "Plinkora Vandrel Stage Editor";

    internal const float BarY = 488;
    internal const float BarHeight = 72;

    private const float Margin = 24;
    private const float ToolsWidth = 1152;

    public static Vector2 ScreenSize => new(1920, 1080);

    public static Node Build(NewMapTool editor) => new("Editor")
    {
        Sprite.Solid(ScreenSize.X, ScreenSize.Y, Palette.PanelBottom),
        BoardPane.Build(editor, (BoardPane.Width - ScreenSize.X) / 2 + Margin),
        new Node("Tools", (ScreenSize.X - ToolsWidth) / 2 - Margin)
        {
            FileBar.Build(editor, ToolsWidth),
            ToolbarPanel.Build(editor, 440, ToolsWidth),
            StatusCard.Build(editor, -472, ToolsWidth),
        },
    };
}
