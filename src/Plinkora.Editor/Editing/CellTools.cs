namespace Plinkora.Editor;

/// <summary>Carries the chosen tool out on the clicked cell, and feeds the undo store.</summary>
/// <param name="refuse">Says why a click has not done all that it would.</param>
public sealed class CellTools(StageBoard board, TempSaveMap m_tempsavemap, Action<string> refuse)
{
    private static readonly string OutOfView = $"Not placed: nothing fixed comes into view above line {Gameplay.Reach.LastFixedLine}";
    private static readonly string AboveObstacle =
        $"Not placed: nothing above an unbreakable block on line {Gameplay.Reach.LastFixedLine} comes into view";

    public Tool Tool
    {
        get;
        set
        {
            field = value;
            moveline_before = null;
        }
    } = Tool.None;

    /// <summary>The source that a two-click tool has taken, while it waits for the target.</summary>
    public CellAddress? moveline_before { get; private set; }

    /// <summary>A click on a cell.</summary>
    public void onBtnEvent(CellAddress cell)
    {
        if (Apply(cell))
            m_tempsavemap.SetUndoData(BoardSnapshot.savecurrentblock(board));
    }

    /// <summary>The cells that a click would change, for the view to outline.</summary>
    public (CellAddress First, int Columns, int Lines) Reach(CellAddress cell)
    {
        var columns = Tool.isdeleteline || Tool.ismoveline ? StageBoard.width_count : Tool.multiblockcnt;

        // A run that would pass the right edge starts further left.
        var first = cell with { Column = Math.Min(cell.Column, StageBoard.width_count + 1 - columns) };
        return (first, columns, Math.Max(1, Tool.SelectedItem?.WallCells ?? 1));
    }

    /// <summary>What a click would paint on the cell; null unless the tool paints.</summary>
    public Cell? Painted(CellAddress cell)
    {
        if (Tool.SelectedItem is not { } item)
            return null;

        // Each click of a triangle turns it on from what the cell held.
        var old = board[cell];
        if (item.IsTriangle)
            return item.Turned(old.QuarterTurns + 1) with { Doubled = old.Doubled && old.BlockType == item.BlockType };

        return Tool.KeepsNumber && old.HasNumber ? item with { Hp = old.Hp } : item;
    }

    /// <summary>A click would paint the content where the game brings it into view.</summary>
    public bool CanPaint(CellAddress clicked, Cell content) => board.CanWrite(Painting(clicked, content));

    /// <summary>Returns whether the click counts as an undo step.</summary>
    private bool Apply(CellAddress cell)
    {
        if (Tool.TakesTwoClicks)
            return moveline_before is { } source ? Put(source, cell) : Take(cell);

        if (Tool.isdeleteline)
            board.DeleteLine(cell.Line);
        else if (Tool.isrotate)
            board[cell] = board[cell].Turned();
        else if (Tool.plusnum is { } plusnum)
            board[cell] = HitPointTool.Apply(board[cell], plusnum);
        else if (Painted(cell) is { } content)
            return Paint(cell, content);
        return !Tool.isrotate;
    }

    private bool Take(CellAddress source)
    {
        if (Tool.iscopy && board[source].IsEmpty)
            return false;

        moveline_before = source;
        return Tool.iscopy || Tool.iscopy_num;
    }

    private bool Put(CellAddress source, CellAddress target)
    {
        moveline_before = null;
        if (Tool.ismoveline)
        {
            if (board.MoveLine(target.Line, source.Line) is { Count: > 0 } left)
                Refuse(left);
        }
        else if (Tool.ismoveBlock)
        {
            return Write(new() { [target] = board[source], [source] = board[target] });
        }
        else if (Tool.iscopy)
        {
            return Write(new() { [target] = board[source] });
        }
        else if (board[source].HasNumber && board[target].HasNumber)
        {
            board[target] = board[target] with { Hp = board[source].Hp, Green = board[source].Green };
        }

        return true;
    }

    private Dictionary<CellAddress, Cell> Painting(CellAddress clicked, Cell content)
    {
        var (first, columns, _) = Reach(clicked);
        return Enumerable.Range(first.Column, columns).ToDictionary(column => first with { Column = column }, _ => content);
    }

    private bool Paint(CellAddress clicked, Cell content) => Write(Painting(clicked, content));

    /// <summary>Writes all the contents, or none where any would be out of reach, so that the click is no undo step.</summary>
    private bool Write(Dictionary<CellAddress, Cell> contents)
    {
        if (!board.CanWrite(contents))
        {
            Refuse(contents);
            return false;
        }

        foreach (var (address, content) in contents)
            board[address] = content;
        return true;
    }

    private void Refuse(Dictionary<CellAddress, Cell> contents) =>
        refuse(contents.Any(content => !content.Value.CanStandOn(content.Key.Line)) ? OutOfView : AboveObstacle);
}
