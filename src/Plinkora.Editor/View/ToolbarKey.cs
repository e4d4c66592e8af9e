using Plinkora.UI;

namespace Plinkora.Editor;

/// <summary>A toolbar button on screen. A command is a raised button; a tool is a tile, framed while it is chosen.</summary>
internal sealed class ToolbarKey(NewMapTool editor, ToolbarButton button) : Component
{
    /// <summary>The height that the kit's buttons are drawn for. Lower ones are scaled, to keep their shape.</summary>
    private const float KitHeight = 96;

    private static readonly TextStyle CaptionStyle = Fonts.Outlined(22);
    private static readonly TextStyle KeyStyle = new(22);

    public ToolbarButton Button => button;

    public static Node Build(
        NewMapTool editor, ToolbarButton button, float x, float y, float width, float height, Tone? tone = null)
    {
        var key = new Node(button.Name, x, y)
        {
            new ToolbarKey(editor, button),
            new Button(width, height) { Clicked = () => editor.onBtnEvent_Make(button) },
        };
        if (button.Run is null)
            DressAsTool(key, button, width, height);
        else
            DressAsCommand(key, button, width, height, tone ?? Tone.Blue);
        return button.Key == default ? key : key.With(KeyCap(button.Key, width / 2 - 9, height / 2 - 9));
    }

    /// <summary>The button's picture at this size, if it has one.</summary>
    public static Node? Picture(ToolbarButton button, float size) => button switch
    {
        { Icon: { } icon } => Kit.Icon("Content", icon, 0, 0, size),
        { Sample: { BlockType: BlockCode.Item or BlockCode.PlusBall } item } =>
            CellView.Build(item).Scaled(1.4f * size / CellView.blocksize_f),
        { Sample: { } cell } => CellView.Build(cell).Scaled(size / CellView.blocksize_f),
        _ => null,
    };

    // Several buttons may stand for one tool, and are framed together.
    protected override void OnAfterFrame() => Node.Find("Chosen")?.Active = editor.Tools.Tool == button.Tool;

    private static void DressAsTool(Node key, ToolbarButton button, float width, float height)
    {
        key.Add(new Sprite("editor_tile", width, height));
        if (button is { Icon: { } icon, Sample: null })
            key.With(Kit.Icon("Icon", icon, 0, 14, 34), Kit.Text("Label", button.Title, 0, -17, width - 12, CaptionStyle));
        else if (Picture(button, 50) is { } picture)
            key.Add(new Node("Picture", 0, 1) { picture });
        if (button.Caption != "")
            key.Add(Kit.Text("Label", button.Caption, 0, 1, width - 8, Fonts.Small));
        key.Add(Kit.Image("Chosen", "editor_frame", 0, 1, width + 8, height + 6, Palette.Gold).Hidden());
    }

    private static void DressAsCommand(Node key, ToolbarButton button, float width, float height, Tone tone)
    {
        var scale = height / KitHeight;
        key.Add(Kit.Image("Face", tone.Picture, 0, 0, width / scale, KitHeight).Scaled(scale));
        key.Add(button.Icon is { } icon
            ? Controls.Emblem(icon, 0, height * 0.58f, tone)
            : Kit.Text("Label", button.Caption, 0, Controls.FaceY * scale, width - 16, tone.Font(height * 0.38f)));
    }

    private static Node KeyCap(ConsoleKey key, float x, float y)
    {
        // Letters and digits have their characters' codes.
        var text = key == ConsoleKey.Oem3 ? "`" : ((char)key).ToString();
        return Kit.Icon("Key", "editor_key", x, y, 28).With(Kit.Text("Label", text, 0, 1, 28, KeyStyle, Palette.PanelTop));
    }
}
