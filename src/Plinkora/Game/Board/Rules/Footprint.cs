namespace Plinkora.Gameplay;

/// <summary>The cells that a unit covers: from its lowest left one, so many columns to the right and lines up.</summary>
public readonly record struct Footprint(BrickType Type, int Column, int Line, int Columns = 1, int Lines = 1)
{
    public int TopLine => Line + Lines - 1;

    public IEnumerable<int> CoveredColumns => Enumerable.Range(Column, Columns);

    /// <param name="mapEntry">An entry as a map gives it, in world units. A wall takes its size from it.</param>
    public static Footprint Of(StateIn mapEntry)
    {
        var (column, line) = BoardGrid.CellAt(mapEntry.brickpos);
        var span = BrickKind.Of(mapEntry.bricktype)?.Span ?? 1;
        return mapEntry.bricktype == BrickType.BlockWall
            ? new(mapEntry.bricktype, column, line, Cells(mapEntry.multi_x), Cells(mapEntry.multi_y))
            : new(mapEntry.bricktype, column, line, span, span);

        static int Cells(int size) => Math.Max(size / Brick.WallCellSize, 1);
    }
}
