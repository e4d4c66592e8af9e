using Plinkora.Gameplay;

namespace Plinkora.Tools;

/// <summary>A map such as the editor can make, in which the rare kinds of brick are as likely as the common ones.</summary>
internal static class RandomMap
{
    /// <summary>
    /// Leaves out the types that are neither a brick nor an item.
    /// </summary>
    private static readonly BrickType[] Types =
        [.. Enum.GetValues<BrickType>().Where(type => BrickKind.Of(type) is not null || Item.TypeOf(type) != ItemType.None)];

    public static List<MapCell> Draw(Random random)
    {
        // GetItems can pick a type more than once, which makes it likelier on this map. The draw
        // takes 2 to 9.
        var types = random.GetItems(Types, random.Next(2, 10));
        var (density, mostHitPoints) = (0.1 + 0.6 * random.NextDouble(), random.Pick([3, 30, 200]));
        var taken = new HashSet<(int Column, int Line)>();
        List<MapCell> map = [];
        foreach (var line in Enumerable.Range(1, random.Next(3, 30)))
        {
            for (var column = 0; column < BoardGrid.BOARD_COLUMN_COUNT; column++)
            {
                var type = random.Pick(types);
                var height = type == BrickType.BlockWall ? random.Next(1, 4) : 1;
                var cell = new MapCell(type, column, line, random.Next(1, mostHitPoints + 1), Height: height);
                if (random.Chance(density) && Fits(cell, map) && !taken.Overlaps(Covered(cell)))
                {
                    // A large brick claims all its cells, including those on lines still to come.
                    taken.UnionWith(Covered(cell));
                    map.Add(cell);
                }
            }
        }
        return map;
    }

    /// <summary>The lines go up, so an obstacle comes before whatever it would hold back out of view.</summary>
    private static bool Fits(MapCell cell, List<MapCell> map) =>
        Covered(cell).All(part => part.Column < BoardGrid.BOARD_COLUMN_COUNT && Reach.IsReachable(cell.Type, part.Line))
        && !Reach.IsSealedOff(FootprintOf(cell), Reach.SealedColumns(map.Select(FootprintOf)));

    /// <summary>
    /// An item has no BrickKind and counts as span 1. A wall of span 1 and height 3 is 3 lines
    /// high.
    /// </summary>
    private static Footprint FootprintOf(MapCell cell)
    {
        var span = BrickKind.Of(cell.Type)?.Span ?? 1;
        return new(cell.Type, cell.Column, cell.Line, span, span * cell.Height);
    }

    private static IEnumerable<(int Column, int Line)> Covered(MapCell cell)
    {
        var unit = FootprintOf(cell);
        return from column in unit.CoveredColumns
               from line in Enumerable.Range(unit.Line, unit.Lines)
               select (column, line);
    }
}
