using Plinkora.UI;

namespace Plinkora.Editor;

/// <summary>Outlines what a click would change, previews what it would paint, and marks a two-click tool's source.</summary>
internal sealed class BoardCursor(NewMapTool editor) : Component
{
    private const float Margin = 10;

    private Cell previewed;

    // Whether a paint is allowed reads the whole board, so the answer is kept until the cell, the content or the board
    // changes.
    private (CellAddress Cell, Cell Content, int Revision, bool Allowed) paintable;

    /// <summary>The cell under the pointer.</summary>
    public CellAddress? Pointed { get; private set; }

    public static Node Build(NewMapTool editor) => new("Cursor")
    {
        new BoardCursor(editor),
        new Node("Preview").Faded(0.55f),
        new Node("Outline", active: false) { new Sprite("editor_frame") },
        new Node("Select_ClickObj", active: false)
        {
            new Sprite("editor_frame") { Color = Palette.Gold },
            new AlphaTween(1, 0.45f) { Duration = 0.4f, Style = TweenStyle.PingPong },
        },
    };

    protected override void OnAfterFrame()
    {
        Pointed = (World.Input.AreaAt(World.Input.Pointer) as BoardCell)?.Address;
        Surround(Node["Outline"], Pointed);
        Surround(Node["Select_ClickObj"], editor.Tools.moveline_before);
        Preview();
    }

    private void Surround(Node frame, CellAddress? cell)
    {
        frame.Active = cell is not null;
        if (cell is null)
            return;
        var (first, columns, lines) = editor.Tools.Reach(cell.Value);
        var size = BoxPosition.size_default * new Vector2(columns, lines);
        frame.Position = BoxPosition.Layout(first) + (size - new Vector2(BoxPosition.size_default)) / 2;
        frame.Get<Sprite>().Size = size + new Vector2(Margin);
    }

    // Only on an empty cell: over a full one it would hide what the last click did. Nor where the click is refused.
    private void Preview()
    {
        var (preview, content) = (Node["Preview"], Cell.Empty);
        if (Pointed is { } cell && editor.Board[cell].IsEmpty && editor.Tools.Painted(cell) is { } painted
            && CanPaint(cell, painted))
        {
            content = painted with { Hp = 0 };
            preview.Position = BoxPosition.Layout(cell);
        }

        if (content == previewed)
            return;
        previewed = content;
        preview.Find("Content")?.Destroy();
        preview.Add(CellView.Build(content));
    }

    private bool CanPaint(CellAddress cell, Cell content)
    {
        var revision = editor.Board.Revision;
        if ((paintable.Cell, paintable.Content, paintable.Revision) != (cell, content, revision))
            paintable = (cell, content, revision, editor.Tools.CanPaint(cell, content));
        return paintable.Allowed;
    }
}
