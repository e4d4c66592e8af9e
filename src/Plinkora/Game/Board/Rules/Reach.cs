namespace Plinkora.Gameplay;

/// <summary>
/// Where a map's units can be played. A fixed unit never moves, so one above the lines in view at the start would stay
/// out of sight for good, where no ball could break it: the game leaves it out, and the editor does not place it.
/// So would whatever stands above an obstacle that reaches the top line in view, as it comes to rest on it out of sight.
/// </summary>
public static class Reach
{
    /// <summary>The highest line on which a fixed unit comes into view.</summary>
    public const int LastFixedLine = BoardGrid.TopLine;

    public static bool IsReachable(BrickType type, int line) =>
        line <= LastFixedLine || BrickKind.Of(type) is not { IsFixed: true };

    /// <summary>Each column that an obstacle closes, with the top line of the lowest one that does.</summary>
    /// <remarks>A stack on a fixed unit is held back with it, and no ball can break an obstacle to let the stack down.</remarks>
    public static IReadOnlyDictionary<int, int> SealedColumns(IEnumerable<Footprint> units) =>
        units.Where(unit => BrickKind.Of(unit.Type) is { IsFixed: true, HasHitPoints: false }
                && IsReachable(unit.Type, unit.Line) && unit.TopLine >= LastFixedLine)
            .SelectMany(obstacle => obstacle.CoveredColumns, (obstacle, column) => (column, obstacle.TopLine))
            .GroupBy(cover => cover.column, cover => cover.TopLine)
            .ToDictionary(column => column.Key, column => column.Min());

    /// <summary>The unit stands above an obstacle in any of its columns, so it would come to rest out of sight.</summary>
    /// <param name="sealedColumns">As <see cref="SealedColumns(IEnumerable{Footprint})"/> gives them for the whole map.</param>
    public static bool IsSealedOff(Footprint unit, IReadOnlyDictionary<int, int> sealedColumns) =>
        unit.CoveredColumns.Any(column => sealedColumns.TryGetValue(column, out var top) && unit.Line > top);

    public static IReadOnlyDictionary<int, int> SealedColumns(IEnumerable<StateIn> map) =>
        SealedColumns(map.Select(Footprint.Of));

    /// <summary>The game builds the entry, as it comes into view in time.</summary>
    /// <param name="mapEntry">An entry as a map gives it, in world units.</param>
    public static bool IsReachable(StateIn mapEntry, IReadOnlyDictionary<int, int> sealedColumns)
    {
        var unit = Footprint.Of(mapEntry);
        return IsReachable(unit.Type, unit.Line) && !IsSealedOff(unit, sealedColumns);
    }
}
