using Plinkora.Gameplay;
using static Plinkora.Gameplay.BoardGrid;

namespace Plinkora.Tools;

/// <summary>Fills a board with a random mix of bricks, then of pickups. A third of the boards have a closed row.</summary>
internal sealed class RandomBoard(Board board, Random random)
{
    /// <summary>The lowest line above the dead line.</summary>
    private const int BottomLine = -2;

    private static readonly BrickType[] Pickups =
        [.. Enum.GetValues<BrickType>().Where(type => Item.TypeOf(type) != ItemType.None)];

    private readonly HashSet<(int Column, int Line)> free =
    [
        .. from column in Enumerable.Range(0, BOARD_COLUMN_COUNT)
           from line in Enumerable.Range(BottomLine, TopLine - BottomLine + 1)
           select (column, line),
    ];

    /// <summary>The screen height that no ball can reach: the top of the closed row, if there is one.</summary>
    public float Barrier { get; private set; } = float.PositiveInfinity;

    public void PlaceBricks()
    {
        if (random.Next(3) == 0)
            CloseRow(random.Next(BottomLine + 1, TopLine));

        // Few kinds to a board, so that equal shapes meet as often as different ones.
        var kinds = random.GetItems([.. BrickKind.All], random.Next(1, 9));
        var mostHitPoints = random.Next(1, 200);
        foreach (var cell in FreeCells(share: random.NextSingle() * 0.8f))
        {
            var kind = kinds[random.Next(kinds.Length)];
            var (columns, lines) = kind.Type != BrickType.BlockWall ? (kind.Span, kind.Span)
                : random.Next(2) == 0 ? (random.Next(1, 4), 1)
                : (1, random.Next(1, 4));
            Place(kind.Type, cell, random.Next(1, mostHitPoints + 1), columns, lines);
        }
    }

    public void PlacePickups()
    {
        foreach (var cell in FreeCells(share: random.NextSingle() * 0.1f))
            Place(Pickups[random.Next(Pickups.Length)], cell);
    }

    private void CloseRow(int line)
    {
        // Triangles close a row only if their full faces are all on one side of it.
        var side = random.Next(2) == 0 ? Side.Top : Side.Bottom;
        BrickKind[] kinds =
            [.. BrickKind.All.Where(kind => kind is { IsFixed: true, HasHitPoints: false } && side.IsStraightOn(kind.Shape))];
        foreach (var (column, kind) in random.GetItems(kinds, BOARD_COLUMN_COUNT).Index())
            Place(kind.Type, (column, line));
        Barrier = board.Nodes.wallContainer.ScreenPosition.Y + CellPosition(0, line).Y + BRICK_HEIGHT / 2;
    }

    private List<(int Column, int Line)> FreeCells(float share) => [.. free.Order().Where(_ => random.NextSingle() < share)];

    private void Place(BrickType type, (int Column, int Line) cell, int hp = 0, int columns = 1, int lines = 1)
    {
        var covered =
            from column in Enumerable.Range(cell.Column, columns)
            from line in Enumerable.Range(cell.Line, lines)
            select (column, line);
        if (!free.IsSupersetOf(covered))
            return;
        free.ExceptWith(covered);
        board.Units.Create(new StateIn(type, hp, CellPosition(cell.Column, cell.Line))
        {
            multi_x = columns * Footprint.WallCellSize,
            multi_y = lines * Footprint.WallCellSize,
        });
    }
}
