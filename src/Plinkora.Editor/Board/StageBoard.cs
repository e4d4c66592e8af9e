using Plinkora.Gameplay;

namespace Plinkora.Editor;

/// <summary>The layout being edited: a grid of cells and the operations on whole cells and lines.</summary>
public sealed class StageBoard
{
    public const int width_count = 9;
    public const int m_heightcnt = 60;
    public const int CentreColumn = (width_count + 1) / 2;

    private const int LinesKeptByClearMap2 = 10;

    private readonly Cell[,] cells = new Cell[m_heightcnt, width_count];

    /// <summary>The line count on display: that of the last load, undo or generator run.</summary>
    public int alllinecnt { get; set; }

    /// <summary>How many +1 ball items the board holds.</summary>
    public int currnetpluscnt_num => Occupied.Count(address => this[address].Type == BrickType.ItemPlus1);

    /// <summary>Changes whenever a cell is written, so that a view knows when to redraw.</summary>
    public int Revision { get; private set; }

    /// <summary>The cells that hold something, from the bottom line up and from left to right.</summary>
    public IEnumerable<CellAddress> Occupied => Lines(m_heightcnt).Where(address => !this[address].IsEmpty);

    /// <summary>The cells whose content the game would never bring into view. Only a file can have put it there.</summary>
    public IEnumerable<CellAddress> OutOfReach => Occupied.Where(address => !this[address].CanStandOn(address.Line));

    public Cell this[CellAddress address]
    {
        get => this[address.Line, address.Column];
        set => this[address.Line, address.Column] = value;
    }

    public Cell this[int line, int column]
    {
        get => cells[line - 1, column - 1];
        set
        {
            cells[line - 1, column - 1] = value;
            Revision++;
        }
    }

    public static IEnumerable<CellAddress> Line(int line) =>
        Enumerable.Range(1, width_count).Select(column => new CellAddress(line, column));

    /// <summary>The cells of the lowest lines, from the bottom up.</summary>
    public static IEnumerable<CellAddress> Lines(int count) => Enumerable.Range(1, count).SelectMany(Line);

    /// <summary>The cells of the lowest lines in the generators' order: from the top down.</summary>
    public static IEnumerable<CellAddress> ScanOrder(int count) => Enumerable.Range(1, count).Reverse().SelectMany(Line);

    /// <summary>The cell's block code, where the empty cells behind a tall wall count as wall.</summary>
    public BlockCode CodeAt(CellAddress address) =>
        this[address].IsEmpty && IsBehindWall(address) ? BlockCode.Wall : this[address].BlockType;

    public void ClearMap() => Clear(Lines(m_heightcnt));

    /// <summary>Empties all but the lowest lines.</summary>
    public void ClearMap2() => Clear(Lines(m_heightcnt).Where(address => address.Line > LinesKeptByClearMap2));

    public void DeleteLine(int line) => Clear(Line(line));

    /// <summary>Empties the cells of one kind on the lowest lines.</summary>
    public void Remove(BlockCode kind, int lines) => Clear(Lines(lines).Where(address => this[address].BlockType == kind));

    /// <summary>
    /// Copies a line onto another. Where the source is empty the target keeps what it has, and so it does where the
    /// source holds a fixed kind that the target line is too high for.
    /// </summary>
    /// <returns>False when a fixed kind was left behind.</returns>
    public bool MoveLine(int target, int source)
    {
        var carried = Line(source).Where(address => !this[address].IsEmpty).ToLookup(address => this[address].CanStandOn(target));
        foreach (var address in carried[true])
            this[target, address.Column] = this[address];
        return !carried[false].Any();
    }

    /// <summary>Exchanges the contents of two cells.</summary>
    public void MoveBlock(CellAddress first, CellAddress second) => (this[first], this[second]) = (this[second], this[first]);

    /// <summary>Neither content of a swap would end on a line where the game could not reach it.</summary>
    public bool CanSwap(CellAddress first, CellAddress second) =>
        this[first].CanStandOn(second.Line) && this[second].CanStandOn(first.Line);

    private bool IsBehindWall(CellAddress address) =>
        Enumerable.Range(1, address.Line - 1).Any(line => line + this[line, address.Column].WallCells > address.Line);

    private void Clear(IEnumerable<CellAddress> addresses)
    {
        foreach (var address in addresses)
            this[address] = Cell.Empty;
    }
}
