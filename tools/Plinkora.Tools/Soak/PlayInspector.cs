using Plinkora.App;
using Plinkora.Data;
using Plinkora.Gameplay;
using Plinkora.UI;

namespace Plinkora.Tools;

/// <summary>The checks on the board and the balls of one play.</summary>
internal sealed class PlayInspector(Game game)
{
    private readonly GamePausePanel pausePanel = game.Node.GetAll<GamePausePanel>(includeInactive: true).Single();
    private readonly List<StateIn> map = game.World.Account.GetMap(game.MapName) ?? [];
    private IReadOnlyDictionary<int, int>? sealedColumns;
    private (int Made, int Bricks) unmade = (-1, 0);
    private (long HitPoints, bool IsFiring) progress;
    private long hitPointsAtTheShot;
    private int restingFrames;
    private (double Time, float Flown)? pausedAt;

    public Game Game => game;

    /// <summary>How long the uncovered board has gone without a shot and without a change in its hit points.</summary>
    public int StillFrames { get; private set; }

    public void Check(bool isUncovered)
    {
        var now = (Time: game.World.Clock.Time, Flown: CheckBalls());
        if (pausePanel.isOpened && pausedAt is { } then && now != then)
            throw new SoakFailure($"{(now.Time != then.Time ? "Game time runs" : "Balls fly")} under the pause panel.");
        pausedAt = pausePanel.isOpened ? now : null;

        restingFrames = isUncovered && game.CanAim && !game.Aiming.isDragging ? restingFrames + 1 : 0;
        if (restingFrames == RestRules.SettlingFrames)
            RestRules.Check(game);

        var before = progress;
        progress = (CheckBricks(), game.Balls.Volley.IsFiring);
        if (progress.IsFiring && !before.IsFiring)
            hitPointsAtTheShot = before.HitPoints;
        if (game is { state: Game.State.Ready, Balls.Landing.isballreturn: true } && progress.HitPoints != hitPointsAtTheShot)
            throw new SoakFailure($"An undo has given back {progress.HitPoints} of {hitPointsAtTheShot} hit points.");

        StillFrames = progress != before ? 0 : StillFrames + (isUncovered ? 1 : 0);
        if (StillFrames > Inspector.PatienceFrames)
            throw new SoakFailure($"The game waits for ever in {game.state}, firing {game.Balls.Volley.GameFireState}.");
    }

    /// <summary>Gives the distance that the balls have flown.</summary>
    private float CheckBalls()
    {
        var (balls, field, flown) = (game.Balls.Volley.firedBalls, BoardTemplate.Field, 0f);
        for (var i = 0; i < balls.Count; i++)
        {
            var (ball, centre) = (balls[i], balls[i].Node.ScreenPosition);

            // A tilted airplane's muzzle can lie below the floor, and a ball may be called home from there.
            var lowest = ball.State == BallState.Moving ? field.Min.Y : field.Min.Y - BoardTemplate.Pit;
            if (!(field with { Min = field.Min with { Y = lowest } }).Contains(centre))
                throw new SoakFailure(FormattableString.Invariant($"A ball is outside the field, {ball.State} at {centre}."));
            flown += ball.savedistance;
        }
        return flown;
    }

    /// <summary>Gives the hit points on the board.</summary>
    private long CheckBricks()
    {
        var (standing, hitPoints) = (0, 0L);
        foreach (var brick in game.Board.Bricks)
        {
            standing += brick.Kind.MustBeDestroyed ? 1 : 0;
            hitPoints += brick.GetHP();
        }

        // Classic mode has no map and keeps no count. An undo sets the count back a second before the bricks.
        var made = game.Board.Stage.stage_lastcreateblockcount;
        if (made == 0 || (game.Balls.Landing.isballreturn && game.state != Game.State.Ready))
            return hitPoints;
        if (unmade.Made != made)
        {
            var seals = sealedColumns ??= Reach.SealedColumns(map);
            unmade = (made, map.Skip(made).Count(entry => BrickCount.Counts(entry, seals)));
        }

        var (shown, left) = (game.Board.Count.blockcount, standing + unmade.Bricks);
        if (shown != left)
            throw new SoakFailure($"The brick count of map {game.MapName} is {shown}, but {left} bricks are left.");
        if (game is { state: Game.State.GameClear, _gamemode: GameMode.Stage } && left > 0)
            throw new SoakFailure($"The brick count of map {game.MapName} is {shown}, but the stage is cleared.");
        return hitPoints;
    }
}
