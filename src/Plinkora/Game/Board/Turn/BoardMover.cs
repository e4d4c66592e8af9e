namespace Plinkora.Gameplay;

/// <summary>Slides the moving layer of the board by whole lines.</summary>
public sealed class BoardMover(World world, Node brickBoard)
{
    /// <summary>Screen units a second.</summary>
    public const float BOARD_MOVE_SPEED = 500;

    /// <summary>Ends exactly on the grid. Negative <paramref name="lines"/> move down.</summary>
    public IEnumerable<Wait> MoveBy(int lines, float speed = BOARD_MOVE_SPEED)
    {
        var target = brickBoard.Position + new Vector2(0, lines * BoardGrid.BRICK_HEIGHT);
        while (Vector2.Distance(brickBoard.Position, target) > 0.01f)
        {
            var step = speed * world.Clock.Delta;
            brickBoard.Position += new Vector2(0, Math.Clamp(target.Y - brickBoard.Position.Y, -step, step));
            yield return Wait.Frame;
        }

        brickBoard.Position = target;
    }
}
