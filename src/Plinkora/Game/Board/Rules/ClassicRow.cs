namespace Plinkora.Gameplay;

/// <summary>Draws a row of classic mode: four or five bricks, a ball pickup and, on an item line, a line-damage pickup.</summary>
public static class ClassicRow
{
    private const int Columns = BoardGrid.BOARD_COLUMN_COUNT;
    private const float MaxTrianglePercent = 70;

    /// <summary>The content of each column, from the left.</summary>
    public static BrickType[] Draw(Random random, int level, bool itemLine)
    {
        var ballcol = random.Next(0, Columns);
        var itemcol = random.Next(0, Columns);
        if (itemcol == ballcol)
            itemcol += ballcol is 3 or 4 or 7 or 8 ? -2 : 2;

        var row = new BrickType[Columns];
        row[ballcol] = BrickType.ItemPlus1;
        if (itemLine)
            row[itemcol] = BrickType.HorizontalDamage;
        for (var bricks = random.Next(4, 6); bricks > 0;)
        {
            var column = random.Next(0, Columns);
            if (row[column] != BrickType.None)
                continue;
            row[column] = BrickType.Normal;
            bricks--;
        }

        var trianglePercent = Math.Min(level * 0.5f, MaxTrianglePercent);
        for (var column = 0; column < Columns; column++)
        {
            if (row[column] == BrickType.HorizontalDamage)
                row[column] += random.Next(0, 3);
            else if (row[column] == BrickType.Normal && trianglePercent > random.Next(0, 100))
                row[column] = (BrickType)random.Next((int)BrickType.Triangle_RB, (int)BrickType.Triangle_RT + 1);
        }

        return row;
    }
}
