/*
 * Picks one toolbar button to describe after each frame and shows its title, hint and picture
 * beside the editor's current message. The texts and picture are rebuilt only when the picked
 * button changes, while the message is refreshed every time.
 */
using Plinkora.UI;

namespace Plinkora.Editor;

/// <summary>Explains the button under the pointer, else the chosen one, and shows the tool label.</summary>
internal sealed class StatusCard(NewMapTool editor) : Component
{
    private const float Height = 104;
    private const float TextWidth = 600;
    private const float LabelWidth = 424;

    private static readonly ToolbarButton Welcome =
        new("", "Choose a tool", "Then click the board. Drag it or turn the wheel to scroll.") { Icon = "editor_pointer" };

    private static readonly TextStyle HintStyle = new(22, TextWeight.Medium) { MinSize = 16 };
    private static readonly TextStyle LabelStyle = new(30, TextWeight.Medium) { MinSize = 14 };

    /// <summary>
    /// Null until the first frame, so the first call to Explain always fills the card.
    /// </summary>
    private ToolbarButton? explained;

    public static Node Build(NewMapTool editor, float y, float width)
    {
        var left = -width / 2;
        return new Node("Status", 0, y)
        {
            new StatusCard(editor),
            new Sprite("ui_card", width, Height),
            Kit.Well("SelectedItem", left + 52, 2, 80, 80),
            Kit.Text("Title", "", left + 108, 25, TextWidth, Fonts.Strong, align: TextAlign.Left),
            Kit.Paragraph("Hint", null, left + 108, -17, TextWidth, 50, HintStyle, Palette.Quiet, TextAlign.Left),
            Kit.Well("Message", (width - LabelWidth) / 2 - 12, 2, LabelWidth, 80)
                .With(Kit.Paragraph("SelectedLabel", null, 0, 0, LabelWidth - 32, 72, LabelStyle)),
        };
    }

    protected override void OnAfterFrame()
    {
        // Falls through at each null: no area under the pointer, an area whose node has no
        // ToolbarKey, then no chosen button.
        Explain(World.Input.AreaAt(World.Input.Pointer)?.Node.TryGet<ToolbarKey>()?.Button ?? editor.Chosen ?? Welcome);

        Node["Message"].Active = editor.SelectedLabel != "";
        var label = Node.Get<Label>("Message/SelectedLabel");
        label.Text = editor.SelectedLabel;
        label.Color = editor.HasProblem ? Palette.Danger : Palette.Gold;
    }

    private void Explain(ToolbarButton button)
    {
        if (ReferenceEquals(button, explained))
            return;
        explained = button;
        // The folder is read only when the explained button changes, not every frame.
        var usesFolder = button == Toolbar.Save || button == Toolbar.Load;
        Node.Get<Label>("Title").Text = button.Title;
        Node.Get<Label>("Hint").Text = usesFolder ? $"{button.Hint} {editor.FolderAddress}" : button.Hint;

        var well = Node["SelectedItem"];
        // Every picture added below is a node named Content, and this lookup relies on it; under
        // another name the old picture would stay beneath the new one.
        well.Find("Content")?.Destroy();
        // A button with neither icon nor sample shows its caption if it is a tool, or a bolt if it
        // is a command.
        well.Add(ToolbarKey.Picture(button, 56) ?? (button.Run is null
            ? Kit.Text("Content", button.Caption, 0, 0, 72, Fonts.Strong)
            : Kit.Icon("Content", "icon_bolt", 0, 0, 48, Palette.Gold)));
    }
}
