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

    /// <summary>
    /// The cells whose content the game would never bring into view: a fixed kind above the lines in view, or anything
    /// above an obstacle that reaches the top line in view. Only a file can have put it there.
    /// </summary>
    public IEnumerable<CellAddress> OutOfReach => OutOfReachWith(new Dictionary<CellAddress, Cell>());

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
    /// <remarks>So do those above an obstacle that reaches the top line in view, where nothing would come into view.</remarks>
    public BlockCode CodeAt(CellAddress address) =>
        this[address].IsEmpty && (IsBehindWall(address) || IsSealedOff(address)) ? BlockCode.Wall : this[address].BlockType;

    public void ClearMap() => Clear(Lines(m_heightcnt));

    /// <summary>Empties all but the lowest lines.</summary>
    public void ClearMap2() => Clear(Lines(m_heightcnt).Where(address => address.Line > LinesKeptByClearMap2));

    public void DeleteLine(int line) => Clear(Line(line));

    /// <summary>Empties the cells of one kind on the lowest lines.</summary>
    public void Remove(BlockCode kind, int lines) => Clear(Lines(lines).Where(address => this[address].BlockType == kind));

    /// <summary>
    /// Copies a line onto another. Where the source is empty the target keeps what it has, and so it does where the
    /// content would be out of reach there.
    /// </summary>
    /// <returns>What was left behind, at the cells it would have gone to.</returns>
    public Dictionary<CellAddress, Cell> MoveLine(int target, int source)
    {
        var carried = Line(source).Where(address => !this[address].IsEmpty)
            .ToDictionary(address => address with { Line = target }, address => this[address]);

        // Each content stands in a column of its own, and only its column decides whether it is in reach.
        var left = carried.Where(content => !CanWrite(new() { [content.Key] = content.Value })).ToDictionary();
        foreach (var (address, content) in carried.Where(content => !left.ContainsKey(content.Key)))
            this[address] = content;
        return left;
    }

    /// <summary>Exchanges the contents of two cells.</summary>
    public void MoveBlock(CellAddress first, CellAddress second) => (this[first], this[second]) = (this[second], this[first]);

    /// <summary>Neither content of a swap, nor any other, would end where the game could not reach it.</summary>
    public bool CanSwap(CellAddress first, CellAddress second) =>
        CanWrite(new() { [first] = this[second], [second] = this[first] });

    /// <summary>
    /// Writing the contents would leave none of them out of reach, nor put anything else out of reach that was not
    /// already, as an obstacle would whatever stands above it.
    /// </summary>
    public bool CanWrite(Dictionary<CellAddress, Cell> contents)
    {
        HashSet<CellAddress> before = [.. OutOfReach];
        return !OutOfReachWith(contents).Any(address => contents.ContainsKey(address) || !before.Contains(address));
    }

    private IEnumerable<CellAddress> OutOfReachWith(Dictionary<CellAddress, Cell> contents)
    {
        var occupied = Lines(m_heightcnt).Where(address => !Content(address).IsEmpty).ToList();
        var sealedColumns = Reach.SealedColumns(occupied.Select(address => Content(address).FootprintAt(address)));
        return occupied.Where(address => !Content(address).CanStandOn(address.Line)
            || Reach.IsSealedOff(Content(address).FootprintAt(address), sealedColumns));

        Cell Content(CellAddress address) => contents.GetValueOrDefault(address, this[address]);
    }

    private bool IsSealedOff(CellAddress address)
    {
        var below = Enumerable.Range(1, address.Line - 1).Select(line => new CellAddress(line, address.Column));
        var sealedColumns = Reach.SealedColumns(below.Select(cell => this[cell].FootprintAt(cell)));
        return Reach.IsSealedOff(Cell.Empty.FootprintAt(address), sealedColumns);
    }

    private bool IsBehindWall(CellAddress address) =>
        Enumerable.Range(1, address.Line - 1).Any(line => line + this[line, address.Column].WallCells > address.Line);

    private void Clear(IEnumerable<CellAddress> addresses)
    {
        foreach (var address in addresses)
            this[address] = Cell.Empty;
    }
}
