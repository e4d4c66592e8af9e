/*
 * Builds the board's side of the window and keeps its texts up to date. Build puts the board view,
 * the buttons and the footer labels under one node, together with this component. Once created,
 * the component looks up the cursor below that node, and after each frame it copies the editor's
 * and the cursor's state into the labels by their paths. Those paths must match the node names
 * given in Build.
 */
using Plinkora.UI;

namespace Plinkora.Editor;

/// <summary>The board's side of the window: the view's buttons above it, and below it the pointed cell and the counts.</summary>
internal sealed class BoardPane(NewMapTool editor) : Component
{
    public const float Width = 696;

    private const float Left = -Width / 2;
    private const float FooterY = -496;

    private BoardCursor cursor = null!;
    /// <summary>
    /// No revision from 0 up equals -1, so the first frame fills in the count.
    /// </summary>
    private int countedRevision = -1;

    public static Node Build(NewMapTool editor, float x)
    {
        // Built ahead of the node, because the zoom and page buttons below capture its view.
        var board = BoardView.Build(editor, 0, -8, Width - 8, 888);
        var view = board.Get<BoardView>();
        return new Node("BoardPane", x)
        {
            new BoardPane(editor),
            board,
            ViewButton("Scale_Right", "editor_zoom_out", 0, () => view.ScaleMove(outward: true)),
            ViewButton("Scale_Left", "editor_zoom_in", 1, () => view.ScaleMove(outward: false)),
            ViewButton("Page_Left", "icon_down", 2.2f, () => view.PageMove(down: false)),
            ViewButton("Page_Right", "icon_up", 3.2f, () => view.PageMove(down: true)),
            ToolbarKey.Build(editor, Toolbar.Scroll, Width / 2 - 88, EditorScene.BarY, 176, EditorScene.BarHeight),
            new Node("Pointed", Left + 148, FooterY)
            {
                new Sprite("ui_pill", 296, 56),
                Kit.Text("Label", "", 0, 0, 264, Fonts.Note),
            },
            new Node("alllinecnt", 68, FooterY)
            {
                new Sprite("ui_pill", 208, 56),
                Kit.Text("Caption", "Lines", -76, 0, 80, Fonts.Note, Palette.Quiet, TextAlign.Left),
                Kit.Text("Label", "0", 40, 0, 80, Fonts.Strong),
            },
            Kit.Counter("currnetpluscnt", CellPictures.blockname_item_plus1, Width / 2 - 76, FooterY, 152),
        };
    }

    /// <summary>
    /// Expects exactly one cursor below this node, and throws otherwise.
    /// </summary>
    protected override void OnCreated() => cursor = Node.GetAll<BoardCursor>().Single();

    protected override void OnAfterFrame()
    {
        Show("BtnScroll/Label", editor.scroll_text);
        Show("Pointed/Label", cursor.Pointed is { } cell ? $"Line {cell.Line}, column {cell.Column}" : "No cell");
        Show("alllinecnt/Label", Numerals.Plain[editor.Board.alllinecnt]);
        // The ball count is read again only after the board's revision has changed, unlike the
        // texts above, which are written each frame.
        if (countedRevision != editor.Board.Revision)
            Show("currnetpluscnt/Label", Numerals.Plain[editor.Board.currnetpluscnt_num]);
        countedRevision = editor.Board.Revision;
    }

    /// <summary>
    /// Slots are 80 apart, counted from the left edge: slot 0 lies at -348 + 36 = -312. A fraction
    /// leaves a gap, so slot 2.2 at -136 stands 16 further from slot 1 than a whole step would.
    /// </summary>
    private static Node ViewButton(string name, string icon, float slot, Action clicked) =>
        Controls.IconButton(name, icon, Left + 36 + 80 * slot, EditorScene.BarY, clicked, Tone.Grey, EditorScene.BarHeight);

    private void Show(string path, string text) => Node.Get<Label>(path).Text = text;
}
