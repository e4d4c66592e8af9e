namespace Plinkora.Gameplay;

/// <summary>Holds back whatever is stacked on a fixed brick while the rest of the board comes down.</summary>
public sealed class RestingUnits(BoardNodes nodes)
{
    /// <summary>Parks every resting unit in the wall container.</summary>
    public void ChangeBlock_()
    {
        // Whatever is parked joins these supports, so a whole stack stays.
        var wallblocklist = new Queue<BoardUnit>(BoardUnit.In<BoardUnit>(nodes.wallContainer));
        if (wallblocklist.Count == 0)
            return;

        // A unit rests on a support when any cell of its bottom is just above any cell of the support's top.
        var moving = (from unit in BoardUnit.In<BoardUnit>(nodes.brickContainer).Concat(BoardUnit.In<BoardUnit>(nodes.itemContainer))
                      from column in Enumerable.Range(0, unit.ColumnsCovered)
                      select (unit, cell: Cell(unit, column, 0)))
            .ToLookup(bottom => bottom.cell, bottom => bottom.unit);
        while (wallblocklist.TryDequeue(out var support))
        {
            var selectblock = Enumerable.Range(0, support.ColumnsCovered)
                .SelectMany(column => moving[Cell(support, column, support.LinesCovered)]);
            foreach (var unit in selectblock.Where(unit => unit.Node.Parent != nodes.wallContainer))
            {
                unit.MoveTo(nodes.wallContainer);
                wallblocklist.Enqueue(unit);
            }
        }
    }

    /// <summary>Gives the parked units back to the moving layer.</summary>
    public void Release()
    {
        var walltobricklist = BoardUnit.In<BoardUnit>(nodes.wallContainer)
            .Where(unit => unit is not Brick { Kind.IsFixed: true });
        foreach (var unit in walltobricklist)
            unit.MoveTo(unit is Brick ? nodes.brickContainer : nodes.itemContainer);
    }

    /// <summary>The cells of all units that are not fixed, parked or not, in the moving layer's space.</summary>
    public HashSet<Vector2> MovingCells() =>
    [
        .. from container in (Node[])[nodes.brickContainer, nodes.itemContainer, nodes.wallContainer]
           from unit in BoardUnit.In<BoardUnit>(container)
           where unit is not Brick { Kind.IsFixed: true }
           select Cell(unit, 0, 0) - nodes.brickContainer.ScreenPosition,
    ];

    private static Vector2 Cell(BoardUnit unit, int columnsRight, int linesUp) =>
        Vector2.Round(unit.ScreenHome + new Vector2(columnsRight * BoardGrid.BRICK_WIDTH, linesUp * BoardGrid.BRICK_HEIGHT));
}
