using Plinkora.App;

namespace Plinkora.Gameplay;

/// <summary>What each power-up does once it is paid for: it takes note of its use, and gives the sequence to run.</summary>
public sealed class PowerUpActions(
    Component runner, Board board, Balls balls, GameScreen screen, TurnSnapshot snapshot, PlaneMover planeMover)
{
    /// <summary>In percent.</summary>
    private const int ThunderAttack = 40;

    private readonly World world = runner.World;

    /// <summary>The thunder is at work, and an empty board does not end the turn before it is over.</summary>
    public bool isthunder { get; private set; }

    /// <summary>As <see cref="isthunder"/>, for the line attack.</summary>
    public bool islineattack { get; private set; }

    /// <summary>The volley was tripled in this turn.</summary>
    public bool isballplus => balls.Supply.isballplus;

    /// <summary>The board was moved up in this turn, so no new rows are due.</summary>
    public bool islinerewind { get; private set; }

    /// <summary>The launch point was moved in this turn.</summary>
    public bool isreposition { get; private set; }

    public void ClearTurn() => isreposition = islinerewind = false;

    /// <summary>Thunder: every brick in view loses two fifths of its hit points.</summary>
    public IEnumerable<Wait> BallThunder()
    {
        isthunder = true;
        board.Effects.PlayInFront(ThunderEffect.Name, Vector2.Zero);
        return FireBomb();
    }

    /// <summary>Line attack: a missile destroys the lowest row from right to left, at most one brick a frame.</summary>
    public IEnumerable<Wait> BallLineAttack()
    {
        if (board.Bricks.GetBlockChildFirst_lineattack() is not { } lowest)
            return [];
        islineattack = true;
        return LineAttacker(lowest.Node);
    }

    /// <summary>Plus ball: the coming volley fires three times the balls.</summary>
    public IEnumerable<Wait> BallBuy()
    {
        balls.Supply.ChangeBasicBallCount(BallCountChange.PlusBall);
        return BallBuyAni();
    }

    /// <summary>Line rewind: the moving bricks go back up by one line, and stay there through an undo.</summary>
    public IEnumerable<Wait> BallLineRewind()
    {
        islinerewind = true;
        return LineRewinder();
    }

    /// <summary>Move plane: the player chooses another launch point.</summary>
    public IEnumerable<Wait> BallMove()
    {
        isreposition = true;
        return planeMover.SwingUntilTouched();
    }

    private IEnumerable<Wait> FireBomb()
    {
        yield return Wait.Seconds(ThunderEffect.StrikeTime);

        world.AnalyticsMgr.AnalyticsLog("item_01");
        foreach (var brick in board.Units.InView<Brick>())
        {
            if (brick.Damage(ThunderAttack, _percent: true))
                board.Effects.PlayDamageEffect(brick);
        }
        yield return Wait.Seconds(1.7f);

        KeepDamage();
        isthunder = false;
    }

    private IEnumerable<Wait> LineAttacker(Node lowest)
    {
        var balldeleteobj = board.Nodes.board[LineAttackEffect.Marker];
        balldeleteobj.ScreenPosition = lowest.ScreenPosition with { X = 0 };
        balldeleteobj.Active = true;
        var hitlist = board.Blasts.BricksInRow(lowest.WorldPosition.Y);
        yield return Wait.Seconds(0.2f);
        yield return runner.Run(Sweep(balldeleteobj.Position, hitlist));

        balldeleteobj.Active = false;
        board.Warning.RefreshWarning(true, onlysound: true);
        yield return Wait.Seconds(0.4f);

        world.AnalyticsMgr.AnalyticsLog("item_03");
        KeepDamage();

        // What an empty board means is for the turn states to say: a stage may have more rows to come.
        if (board.Bricks.IsCleared)
            yield return Wait.Seconds(0.5f);
        islineattack = false;
    }

    /// <param name="hitlist">From left to right.</param>
    private IEnumerable<Wait> Sweep(Vector2 targetPosition, List<Brick> hitlist)
    {
        var LineEffect = board.Effects.Play<VisualEffect>(
            LineAttackEffect.Name, targetPosition, pos_local: true, board.Nodes.board)!;
        var explosionball = LineEffect.Node["dummy"];
        while (explosionball.X > -LineAttackEffect.Reach)
        {
            hitlist.RemoveAll(static brick => brick.IsDead());
            if (hitlist is [.., var next] && explosionball.ScreenPosition.X <= next.Node.ScreenPosition.X)
            {
                next.Damage(Brick.Lethal);
                board.Effects.PlayDamageEffect(next);
            }
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> BallBuyAni()
    {
        yield return Wait.Seconds(0.3f);

        world.AnalyticsMgr.AnalyticsLog("item_02");
        board.Effects.PlayInFront(PlusBallEffect.Name, board.Nodes.ballContainer.ScreenPosition);
        yield return Wait.Seconds(PlusBallEffect.ChargeTime);

        screen.Blocker.IsShown = false;
        runner.Run(screen.Badge.ballcount_ani());
        yield return runner.Run(screen.Badge.CountUp(balls.Supply.basicBallCount));

        balls.ChangeBallSize(world.Account.m_use_millile);
        yield return Wait.Seconds(0.3f);
    }

    private IEnumerable<Wait> LineRewinder()
    {
        world.AnalyticsMgr.AnalyticsLog("item_04");
        board.Effects.PlayInFront(LineRewindEffect.Name, LineRewindEffect.Place);
        yield return Wait.Seconds(LineRewindEffect.PushTime);
        yield return runner.Run(board.Mover.MoveBy(1));

        board.Warning.RefreshWarning(true);
        screen.Tutorial.StopTutorialGuide();
        yield return Wait.Seconds(1);
    }

    /// <summary>Puts what a power-up has destroyed, and its points, out of an undo's reach.</summary>
    private void KeepDamage()
    {
        board.Score.KeepTurnScore();
        snapshot.save_current_blockstate();
        screen.Tutorial.StopTutorialGuide();
    }
}
