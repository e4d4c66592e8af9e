/*
 * Turns Toolbar.Rows into nodes, working out for each row the width of one share so that its keys
 * and gaps add up to the full width. Build places the groups from left to right and the rows
 * downward, and Group places a heading with its keys beneath. Both size keys through ShareOf,
 * which keeps the two in step.
 */
using Plinkora.UI;

namespace Plinkora.Editor;

/// <summary>Lays the toolbar's groups out in rows that each fill the width.</summary>
internal static class ToolbarPanel
{
    private const float KeyGap = 8;
    private const float GroupGap = 32;
    private const float HeadingHeight = 32;
    private const float RowGap = 8;

    /// <summary>The rows hang down from the node.</summary>
    public static Node Build(NewMapTool editor, float top, float width)
    {
        var panel = new Node("Toolbar", 0, top);
        var y = 0f;
        foreach (var row in Toolbar.Rows)
        {
            var buttons = row.SelectMany(group => group.Buttons).ToList();
            var height = buttons.Any(button => button.Sample is not null || button.Icon is not null) ? 72 : 60;
            // Two groups with 7 buttons in all have one group gap and five key gaps, 32 + 40 = 72.
            // With a width of 1152 and only tools, unit is 1080 / 7, about 154.
            var gaps = (row.Count - 1) * GroupGap + (buttons.Count - row.Count) * KeyGap;
            var unit = (width - gaps) / buttons.Sum(ShareOf);
            var x = -width / 2;
            foreach (var group in row)
            {
                panel.Add(Group(editor, group, x, y, unit, height));
                // The sum counts a key gap after every button, so the last one is taken off before
                // the group gap is added.
                x += group.Buttons.Sum(button => unit * ShareOf(button) + KeyGap) - KeyGap + GroupGap;
            }
            y -= HeadingHeight + height + RowGap;
        }
        return panel;
    }

    /// <summary>How much of its row a button takes: a command needs room for its words.</summary>
    private static float ShareOf(ToolbarButton button) => button.Run is null ? 1 : 1.4f + button.Caption.Length / 20f;

    private static Node Group(NewMapTool editor, ToolbarGroup group, float left, float top, float unit, float height)
    {
        var node = new Node(group.Heading, left, top)
        {
            Kit.Text("Heading", group.Heading, 4, -14, 600, new TextStyle(22, TextWeight.Medium), Palette.Quiet, TextAlign.Left),
        };
        // Only commands show the tone; ToolbarKey.Build ignores it for tools.
        var (x, tone) = (0f, group == EditButtons.Clear ? Tone.Red : Tone.Blue);
        foreach (var button in group.Buttons)
        {
            var width = unit * ShareOf(button);
            node.Add(ToolbarKey.Build(editor, button, x + width / 2, -HeadingHeight - height / 2, width, height, tone));
            x += width + KeyGap;
        }
        return node;
    }
}
