using Plinkora.Data;
using Plinkora.Editor;
using Plinkora.Gameplay;

namespace Plinkora.Tools;

/// <summary>
/// A play between two volleys, without scenes or time, so that it can be tried out cheaply. Rows are counted on the screen
/// from the last one above the dead line. Sliding bricks stand still in it.
/// </summary>
public sealed class BoardModel
{
    public const int Columns = BoardGrid.BOARD_COLUMN_COUNT;
    public const int RowsInView = FirstRow + BoardGrid.TopLine;

    /// <summary>The row in which a map's line 1 starts.</summary>
    private const int FirstRow = 3;

    private const int LongestPass = 5;

    private static readonly Vector2 FirstCell = new Vector2(-312, -350) / Units.ScreenPerWorld;

    private readonly Piece[] cells = new Piece[(FirstRow + StageBoard.m_heightcnt) * Columns];

    /// <summary>No cell from this one on has ever held anything.</summary>
    private int end;

    /// <summary>A map as it stands before its first volley.</summary>
    public BoardModel(StageBoard map, int stage, GameMode mode = GameMode.Stage)
    {
        foreach (var address in map.Occupied)
        {
            var cell = map[address];
            Put(address.Line - 1 + FirstRow, address.Column - 1, Piece.Of(cell.Type, cell.Hp), Math.Max(cell.WallCells, 1));
        }

        Supply = new BallSupply(mode, stage);
        Supply.ChangeBasicBallCount(BallCountChange.Start);
        if (LinesToPass() is > 0 and var pass)
            Descend(pass);
    }

    /// <summary>The real game while it waits for an aim. It shares the game's supply, so it is only for looking ahead.</summary>
    public BoardModel(Game game)
    {
        foreach (var unit in game.Board.Nodes.board.GetAll<BoardUnit>(includeInactive: true))
        {
            var place = Vector2.Round((unit.ScreenHome / Units.ScreenPerWorld - FirstCell) / BoardGrid.Pitch);
            if (place.Y >= 0)
                Put((int)place.Y, (int)place.X, Piece.Of(unit), unit.LinesCovered);
        }

        Supply = game.Balls.Supply;
        LaunchX = game.Character.Node.WorldPosition.X;
    }

    public BallSupply Supply { get; }

    /// <summary>In world units.</summary>
    public float LaunchX { get; private set; }

    public int Score { get; private set; }

    public bool IsLost { get; private set; }

    public bool IsCleared => !Array.Exists(cells, piece => piece.Kind is { MustBeDestroyed: true });

    /// <summary>Row by row from the bottom.</summary>
    public ReadOnlySpan<Piece> InView => cells.AsSpan(0, RowsInView * Columns);

    /// <summary>In world units.</summary>
    public static Vector2 CentreOf(int cell) => FirstCell + new Vector2(cell % Columns, cell / Columns) * BoardGrid.Pitch;

    /// <summary>Keeps what a volley has done, and opens the next turn.</summary>
    public void Apply(VolleyModel volley)
    {
        volley.Cells.CopyTo(cells);
        (LaunchX, Score) = (volley.LandingX, Score + volley.Score);
        for (var ball = 0; ball < volley.BallsGained; ball++)
            Supply.PickUpBall();
        Advance();
    }

    /// <summary>Turns the gates and brings the board down.</summary>
    public void Advance()
    {
        foreach (ref var piece in cells.AsSpan(0, end))
            piece.IsClosed ^= piece.Kind is { IsTurnChange: true };
        Descend(Math.Max(LinesToPass(), 1));
    }

    private void Put(int row, int column, Piece piece, int rows)
    {
        for (var cell = row * Columns + column; rows-- > 0; cell += Columns)
            (cells[cell], end) = (piece, Math.Max(end, cell + 1));
    }

    private int LinesToPass()
    {
        var marksBelow = RowOfBrickFrom(0) - FirstRow - 1;
        var lowestHidden = RowOfBrickFrom(InView.Length);
        var gap = Array.FindLastIndex(cells, end - 1, piece => piece.Kind is not null) / Columns - lowestHidden;
        return marksBelow <= 0 || lowestHidden == 0 || gap <= 0 ? 0 : Math.Min(Math.Min(marksBelow, gap) + 1, LongestPass);

        int RowOfBrickFrom(int cell) => Array.FindIndex(cells, cell, piece => piece.Kind is not null) / Columns;
    }

    /// <summary>Going upward, a piece finds the cell below it taken only if it is stacked on a fixed brick.</summary>
    private void Descend(int lines)
    {
        for (var line = 0; line < lines; line++)
        {
            for (var cell = 0; cell < end; cell++)
            {
                var piece = cells[cell];
                if (piece.IsEmpty || piece.Kind is { IsFixed: true } || (cell >= Columns && !cells[cell - Columns].IsEmpty))
                    continue;

                cells[cell] = default;
                if (cell >= Columns)
                    cells[cell - Columns] = piece;
                else if (piece.Pickup == ItemType.Ball)
                    Supply.PickUpBall();
                else
                    IsLost |= piece.Hp > 0;
            }
        }
        Supply.BeginTurn(lines);
    }
}
