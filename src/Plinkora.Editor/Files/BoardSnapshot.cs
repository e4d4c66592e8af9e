using Plinkora.Gameplay;

namespace Plinkora.Editor;

/// <summary>Turns the board into records and records into a board.</summary>
public static class BoardSnapshot
{
    private const int DoubledMark = 2;
    private const int DrawnWallCell = BoxPosition.blocksize_i;

    /// <summary>The game measures a wall in these units per cell.</summary>
    private const int GameWallCell = 62;

    /// <summary>The occupied cells from the bottom line up, which is the order that the game builds them in.</summary>
    public static IReadOnlyList<StateIn_Map> savecurrentblock(StageBoard board) =>
        [.. board.Occupied.Select(address => ToRecord(board[address], BoxPosition.World(address)))];

    /// <summary>Replaces the board's content, or leaves it untouched when any record is refused.</summary>
    /// <exception cref="FormatException">A record is off the board or of a kind that the editor cannot show.</exception>
    public static void CreateNewMap(StageBoard board, IReadOnlyList<StateIn_Map> records)
    {
        var cells = records.Select(record => (record.Address, Content: ToCell(record))).ToList();
        board.ClearMap();
        foreach (var (address, content) in cells)
            board[address] = content;
        board.alllinecnt = cells.DistinctBy(cell => cell.Address.Line).Count();
    }

    private static StateIn_Map ToRecord(Cell cell, Vector2 position)
    {
        if (cell.Type == BrickType.BlockWall)
            return new(cell.Type, 0, position, DrawnWallCell, GameWallCell, GameWallCell * cell.WallCells);

        var type = cell.Type == BrickType.NormalHp2 ? BrickType.Normal : cell.Type;
        return new(type, cell.HasNumber ? cell.Hp : 0, position, cell.Doubled ? DoubledMark : 0);
    }

    private static Cell ToCell(StateIn_Map record)
    {
        if (!record.Address.IsOnBoard)
            throw new FormatException($"line {record.Address.Line}, column {record.Address.Column} is off the board");

        var cell = Cell.Of(record.bricktype, record.hp);
        return cell.BlockType switch
        {
            BlockCode.Empty => throw new FormatException($"the editor cannot show brick type {(int)record.bricktype}"),
            BlockCode.Wall => Cell.Wall(WallCells(record)),
            BlockCode.DoubleBrick => cell with { Green = true },
            _ when cell.CanBeDoubled && record.temphp2 == DoubledMark => cell with { Doubled = true, Green = true },
            _ => cell,
        };
    }

    private static int WallCells(StateIn_Map wall) => wall switch
    {
        // A wall may also be given by its drawn size alone: the width in the mark, the height after it.
        { temphp2: DrawnWallCell, multi_y: 1 } => Math.Clamp(wall.multi_x / DrawnWallCell, 1, StageBoard.m_heightcnt),
        { multi_x: <= GameWallCell } => Math.Clamp(wall.multi_y / GameWallCell, 1, StageBoard.m_heightcnt),
        _ => throw new FormatException("the editor cannot show a wall wider than one cell"),
    };
}
