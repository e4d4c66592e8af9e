using Plinkora.App;

namespace Plinkora.Gameplay;

/// <summary>The four power-ups that run by themselves. <see cref="PlaneMover"/> has the one that waits for the player.</summary>
public static class PowerUpActions
{
    /// <summary>In percent.</summary>
    private const int ThunderAttack = 40;

    /// <summary>Thunder: every brick in view loses two fifths of its hit points.</summary>
    public static IEnumerable<Wait> FireBomb(Game game)
    {
        var board = game.Board;
        game.Flags.isthunder = true;
        board.Effects.PlayInFront(ThunderEffect.Name, Vector2.Zero);
        yield return Wait.Seconds(ThunderEffect.StrikeTime);

        game.World.AnalyticsMgr.AnalyticsLog("item_01");
        foreach (var brick in board.Units.InView<Brick>())
        {
            if (brick.Damage(ThunderAttack, _percent: true))
                board.Effects.PlayDamageEffect(brick);
        }
        yield return Wait.Seconds(1.7f);

        KeepDamage(game);
        game.Flags.isthunder = false;
    }

    /// <summary>Line attack: a missile destroys the lowest row from right to left, at most one brick a frame.</summary>
    public static IEnumerable<Wait> LineAttacker(Game game)
    {
        var board = game.Board;
        if (board.Bricks.GetBlockChildFirst_lineattack()?.Node is not { } lowest)
            yield break;
        game.Flags.islineattack = true;
        var balldeleteobj = board.Nodes.board[LineAttackEffect.Marker];
        (balldeleteobj.ScreenPosition, balldeleteobj.Active) = (lowest.ScreenPosition with { X = 0 }, true);
        var hitlist = board.Blasts.BricksInRow(lowest.WorldPosition.Y);
        yield return Wait.Seconds(0.2f);

        var LineEffect = board.Effects.Play<VisualEffect>(
            LineAttackEffect.Name, balldeleteobj.Position, pos_local: true, board.Nodes.board)!;
        for (var explosionball = LineEffect.Node["dummy"]; explosionball.X > -LineAttackEffect.Reach;)
        {
            hitlist.RemoveAll(static brick => brick.IsDead());
            if (hitlist is [.., var next] && explosionball.ScreenPosition.X <= next.Node.ScreenPosition.X)
            {
                next.Damage(Brick.Lethal);
                board.Effects.PlayDamageEffect(next);
            }
            yield return Wait.Frame;
        }
        balldeleteobj.Active = false;
        board.Warning.RefreshWarning(true, onlysound: true);
        yield return Wait.Seconds(0.4f);

        game.World.AnalyticsMgr.AnalyticsLog("item_03");
        KeepDamage(game);

        // What an empty board means is for the turn states to say: a stage may have more rows to come.
        if (board.Bricks.IsCleared)
            yield return Wait.Seconds(0.5f);
        game.Flags.islineattack = false;
    }

    /// <summary>Plus ball: the coming volley fires three times the balls.</summary>
    public static IEnumerable<Wait> BallBuyAni(Game game)
    {
        yield return Wait.Seconds(0.3f);

        game.World.AnalyticsMgr.AnalyticsLog("item_02");
        game.Board.Effects.PlayInFront(PlusBallEffect.Name, game.Character.Node.ScreenPosition);
        yield return Wait.Seconds(PlusBallEffect.ChargeTime);

        game.Blocker.IsShown = false;
        game.Run(game.Badge.ballcount_ani());
        game.Balls.Supply.ChangeBasicBallCount(BallCountChange.PlusBall);
        yield return game.Run(game.Badge.CountUp(game.Balls.Supply.basicBallCount));

        game.ChangeBallSize();
        yield return Wait.Seconds(0.3f);
    }

    /// <summary>Line rewind: the moving bricks go back up by one line, and stay there through an undo.</summary>
    public static IEnumerable<Wait> LineRewinder(Game game)
    {
        game.Flags.islinerewind = true;
        game.World.AnalyticsMgr.AnalyticsLog("item_04");
        game.Board.Effects.PlayInFront(LineRewindEffect.Name, LineRewindEffect.Place);
        yield return Wait.Seconds(LineRewindEffect.PushTime);
        yield return game.Run(game.Board.Mover.MoveBy(1));

        game.Board.Warning.RefreshWarning(true);
        game.Tutorial.StopTutorialGuide();
        yield return Wait.Seconds(1);
    }

    /// <summary>Puts what a power-up has destroyed, and its points, out of an undo's reach.</summary>
    private static void KeepDamage(Game game)
    {
        game.Board.Score.KeepTurnScore();
        game.Undo.save_current_blockstate();
        game.Tutorial.StopTutorialGuide();
    }
}
