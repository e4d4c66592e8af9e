using Plinkora.Data;

namespace Plinkora.Gameplay;

/// <summary>Opens a turn: advances the board, sees whether the game has ended, and counts the coming volley.</summary>
public sealed class ReadyState(Game game)
{
    private readonly Board board = game.Board;
    private readonly Balls balls = game.Balls;
    private int _100ballcount;

    /// <summary>After an undo the turn is repeated on the board as it is.</summary>
    private bool isballreturn => balls.Landing.isballreturn;

    public IEnumerable<Wait> ProcessReady()
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(0.05f);
        yield return game.Run(board.Stage.CreateStage(game.MapName, isballreturn, game.Flags.islinerewind));
        if (board.Stage.MapMissing)
        {
            game.Panels.ReportMissingMap();
            yield break;
        }

        CollectPickups();
        if ((game._gamemode == GameMode.Stage ? StageEnding() : HundredBallEnding()) is { } ending)
        {
            game.ChangeState(ending);
            yield break;
        }

        game.CountBalls();
        yield return Wait.Seconds(0.3f);
        yield return game.Run(game.Badge.CountTo(balls.Supply.basicBallCount));
        game.OpenTurn();
    }

    public IEnumerable<Wait> ProcessReady_Classic()
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(0.05f);
        if (!isballreturn)
        {
            yield return game.Run(board.Classic.GenerateBrick(game.level));
            game.Hud.UpdateScore(game.level + 1);
        }

        CollectPickups();
        if (board.Bricks.HasPassedDeadline)
        {
            game.ChangeState(Game.State.GameOver);
            yield break;
        }

        if (!isballreturn)
            game.IncreaseLevel();
        game.CountBalls();
        game.OpenTurn();
    }

    private Game.State? StageEnding() =>
        board.Bricks.HasPassedDeadline ? Game.State.GameOver
        : board.Bricks.IsCleared && !game.Flags.isthunder ? Game.State.GameClear
        : null;

    // The mode has one volley, whatever it leaves standing.
    private Game.State? HundredBallEnding() => _100ballcount++ > 0 && !isballreturn ? Game.State.GameClear : null;

    private void CollectPickups()
    {
        for (var gained = board.Units.CollectPickups(); gained > 0; gained--)
            balls.Supply.ChangeBasicBallCount(BallCountChange.BonusBall);
    }
}
