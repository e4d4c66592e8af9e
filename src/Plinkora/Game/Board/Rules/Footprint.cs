namespace Plinkora.Gameplay;

/// <summary>The cells that a unit covers: from its lowest left one, so many columns to the right and lines up.</summary>
public readonly record struct Footprint(BrickType Type, int Column, int Line, int Columns = 1, int Lines = 1)
{
    /// <summary>What one cell of a wall block measures in a map.</summary>
    public const int WallCellSize = 62;

    public int TopLine => Line + Lines - 1;

    public IEnumerable<int> CoveredColumns => Enumerable.Range(Column, Columns);

    /// <param name="mapEntry">An entry as a map gives it, in world units. A wall takes its size from it.</param>
    public static Footprint Of(StateIn mapEntry)
    {
        var (column, line) = BoardGrid.CellAt(mapEntry.brickpos);
        var (columns, lines) = SizeOf(mapEntry);
        return new(mapEntry.bricktype, column, line, columns, lines);
    }

    /// <summary>How many columns and lines an entry's unit covers, wherever the entry places it.</summary>
    public static (int Columns, int Lines) SizeOf(StateIn entry)
    {
        var span = BrickKind.Of(entry.bricktype)?.Span ?? 1;
        return entry.bricktype == BrickType.BlockWall ? (Cells(entry.multi_x), Cells(entry.multi_y)) : (span, span);

        static int Cells(int size) => Math.Max(size / WallCellSize, 1);
    }
}
