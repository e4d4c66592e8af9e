/*
 * Builds the row with the stage's name and the file buttons, and turns key presses into the same
 * editor call that a click makes. Typed text goes to the editor through OnChangeInput, and the
 * field is filled again from editor.fileName every frame, so the editor's copy of the name is the
 * one that counts.
 */
using Plinkora.UI;

namespace Plinkora.Editor;

/// <summary>The stage's name and the buttons that load and save it. The shortcuts rest while the name is being typed.</summary>
internal sealed class FileBar(NewMapTool editor, TextInput m_inputfield) : Component
{
    private const float InputWidth = 280;
    private const float Height = EditorScene.BarHeight;

    public static Node Build(NewMapTool editor, float width)
    {
        // Positions are centres: the first key, 72 wide at left + 36, starts flush with the left
        // edge, and the field, 280 wide at left + 220, begins 8 units after it.
        var (left, right) = (-width / 2, width / 2);
        var input = new TextInput(InputWidth, Height) { MaxLength = 16, Changed = editor.OnChangeInput };
        return new Node("FileBar", 0, EditorScene.BarY)
        {
            new FileBar(editor, input),
            ToolbarKey.Build(editor, Toolbar.Previous, left + 36, 0, Height, Height),
            new Node("m_inputfield", left + 220)
            {
                input,
                new Sprite("ui_well", InputWidth, Height),
                Kit.Image("Selection", "editor_tile", 0, 0, InputWidth - 20, Height - 20),
                Kit.Image("Focus", "editor_frame", 0, 0, InputWidth + 4, Height + 4, Palette.Carat),
                Kit.Text("Label", "", 24 - InputWidth / 2, 0, InputWidth - 40, new TextStyle(36) { MinSize = 14 },
                    align: TextAlign.Left),
            },
            ToolbarKey.Build(editor, Toolbar.Next, left + 404, 0, Height, Height),
            ToolbarKey.Build(editor, Toolbar.Load, left + 544, 0, 144, Height),
            ToolbarKey.Build(editor, Toolbar.Save, left + 696, 0, 144, Height, Tone.Gold),
            ToolbarKey.Build(editor, Toolbar.Undo, left + 836, 0, Height, Height),
            Kit.Text("Game", "Plinkora Vandrel", right, 19, 260, Fonts.Note, Palette.Quiet, TextAlign.Right),
            Kit.Text("Title", "Stage Editor", right, -13, 260, Fonts.Heading, Palette.Gold, TextAlign.Right),
        };
    }

    protected override void OnFrame()
    {
        if (!m_inputfield.HasFocus && Toolbar.WithKey(World.Input.Key) is { } button)
            editor.onBtnEvent_Make(button);
        // Comes after the key's action, so a name changed by that action shows in the same frame.
        m_inputfield.Text = editor.fileName;
    }
}
