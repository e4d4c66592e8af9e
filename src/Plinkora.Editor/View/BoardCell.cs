using Plinkora.Gameplay;

namespace Plinkora.Editor;

/// <summary>One clickable cell, which draws what the board holds there.</summary>
internal sealed class BoardCell(CellAddress address) : HitArea(BoxPosition.blocksize_i, BoxPosition.blocksize_i)
{
    /// <summary>The first line that is out of sight when a game starts.</summary>
    private const int WarningLine = BoardGrid.TopLine + 1;

    private Cell shown;

    public CellAddress Address => address;

    public static Node Build(CellAddress address, CellTools tools)
    {
        var position = BoxPosition.Layout(address);
        var body = new Sprite(address.Line == WarningLine ? "brick_warning" : "editor_cell") { Alpha = 0.3f };
        return new Node(address.Name, position.X, position.Y, DepthOf(Cell.Empty))
        {
            new BoardCell(address) { Clicked = () => tools.onBtnEvent(address) },
            new Node("Sprite_Body") { body },
        };
    }

    public void Show(Cell cell)
    {
        if (cell == shown)
            return;
        shown = cell;
        Node.Z = DepthOf(cell);
        Node.Find("Content")?.Destroy();
        Node.Add(CellView.Build(cell).With(new ScaleTween(0.7f, 1) { Ease = Ease.OutBack }));
    }

    // A tall wall covers the empty cells above it, but hides nothing that is painted there.
    private static float DepthOf(Cell cell) => cell.IsEmpty ? 3 : cell.WallCells > 0 ? 2 : 1;
}
