/*
 * Opens a turn in one of two coroutines, one for classic mode and one for the other two. Both
 * bring the board up to date, collect the pickups, look for an ending, count the balls and open
 * the turn, in that order. An ending changes the state and breaks off, so OpenTurn is reached only
 * when play goes on.
 */
using Plinkora.Data;

namespace Plinkora.Gameplay;

/// <summary>Opens a turn: advances the board, sees whether the game has ended, and counts the coming volley.</summary>
public sealed class ReadyState(Game game)
{
    private readonly Board board = game.Board;
    private readonly Balls balls = game.Balls;
    private readonly PowerUpActions powerUps = game.PowerUps.Actions;

    /// <summary>The turns begun in hundred-ball mode.</summary>
    private int _100ballcount;

    /// <summary>After an undo the turn is repeated on the board as it is.</summary>
    private bool isballreturn => balls.Landing.isballreturn;

    public IEnumerable<Wait> ProcessReady()
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(0.05f);
        yield return game.Run(board.Stage.CreateStage(game.MapName, isballreturn, powerUps.islinerewind));
        if (board.Stage.MapMissing)
        {
            game.Panels.ReportMissingMap();
            yield break;
        }

        // Has to come before the badge counts up to basicBallCount, which the pickups change.
        CollectPickups();
        // Null means play on. In hundred-ball mode the first call compares 0 > 0 and gives null,
        // and the second compares 1 > 0 and clears the game, unless the turn is an undo.
        if ((game._gamemode == GameMode.Stage ? StageEnding() : HundredBallEnding()) is { } ending)
        {
            game.ChangeState(ending);
            yield break;
        }

        game.CountBalls();
        yield return Wait.Seconds(0.3f);
        yield return game.Run(game.Screen.Badge.CountTo(balls.Supply.basicBallCount));
        game.OpenTurn();
    }

    public IEnumerable<Wait> ProcessReady_Classic()
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(0.05f);
        if (!isballreturn)
        {
            // The bricks are made with the level before its increase, while the caption shows one
            // more: at level 7 it reads 8. The level itself follows only after the deadline check.
            yield return game.Run(board.Classic.GenerateBrick(game.level));
            game.Screen.Hud.UpdateScore(game.level + 1);
        }

        CollectPickups();
        if (board.Bricks.HasPassedDeadline)
        {
            game.ChangeState(Game.State.GameOver);
            yield break;
        }

        if (!isballreturn)
            game.IncreaseLevel(1);
        game.CountBalls();
        game.OpenTurn();
    }

    private Game.State? StageEnding()
    {
        // Tested first, so a passed deadline ends the game even while the thunder is at work,
        // which holds back only the clear.
        if (board.Bricks.HasPassedDeadline)
            return Game.State.GameOver;
        return board.Bricks.IsCleared && !powerUps.isthunder ? Game.State.GameClear : null;
    }

    // The mode has one volley, whatever it leaves standing.
    private Game.State? HundredBallEnding() => _100ballcount++ > 0 && !isballreturn ? Game.State.GameClear : null;

    private void CollectPickups()
    {
        for (var gained = board.Units.CollectPickups(); gained > 0; gained--)
            balls.Supply.ChangeBasicBallCount(BallCountChange.BonusBall);
    }
}
