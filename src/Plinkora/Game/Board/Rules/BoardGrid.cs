namespace Plinkora.Gameplay;

/// <summary>The grid that every brick and pickup sits on: columns from 0 on the left, lines from 1 at the bottom.</summary>
public static class BoardGrid
{
    public const int BOARD_ROW_COUNT = 11;
    public const int BOARD_COLUMN_COUNT = 9;
    public const int BOARD_COLUMN_COUNT_BOMB = 17;
    public const float BRICK_WIDTH = 78;
    public const float BRICK_HEIGHT = 78;

    /// <summary>The distance between cells in world units.</summary>
    public const float Pitch = 0.121875f;

    /// <summary>The highest line that is in view before the board has moved.</summary>
    public const int TopLine = 6;

    /// <summary>The centre of a cell in its container, in screen units.</summary>
    public static Vector2 CellPosition(int column, int line) => new(column * BRICK_WIDTH + 22, (line - 1) * BRICK_HEIGHT - 504);

    /// <summary>The area, seen from a cell's centre, of a block of cells that reaches up and to the right from it.</summary>
    public static Rect Cells(int columns, int lines) =>
        new(-BRICK_WIDTH / 2, -BRICK_HEIGHT / 2, (columns - 0.5f) * BRICK_WIDTH, (lines - 0.5f) * BRICK_HEIGHT);

    /// <summary>The cell nearest to a position as map files write it.</summary>
    public static (int Column, int Line) CellAt(Vector2 mapPosition) =>
        ((int)MathF.Round((mapPosition.X + 0.4875f) / Pitch), (int)MathF.Round((mapPosition.Y + 0.18125f) / Pitch) + 1);
}
