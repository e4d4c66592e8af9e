using Plinkora.Gameplay;
using static Plinkora.Tools.BoardModel;

namespace Plinkora.Tools;

/// <summary>
/// Works out a volley of the first airplane, going from one contact to the next instead of step by step. It has the game's
/// geometry, but of its seam and corner rules only the shared hit.
/// </summary>
public sealed class VolleyModel
{
    private const int StepsBetweenBalls = 3;
    private const int SurroundAttack = 999;
    private const int NoBall = -1;

    private readonly Piece[] cells = new Piece[RowsInView * Columns];
    private readonly PathTree paths;
    private readonly Random random;
    private readonly Flier[] balls = new Flier[AirplaneSpec.Of(1).m_ballmaxcount];

    /// <summary>A calendar queue: the first of the balls that reach the end of their leg in each of the coming steps.</summary>
    private readonly int[] due = new int[512];

    private UInt128 usedPickups;
    private int broken;

    public VolleyModel(Random random) => (paths, this.random) = (new PathTree(cells), random);

    /// <summary>What is left in view.</summary>
    public ReadOnlySpan<Piece> Cells => cells;

    public int Score => 5 * broken * (broken + 1);

    public int BallsGained { get; private set; }

    /// <summary>The next launch point, in world units.</summary>
    public float LandingX { get; private set; }

    /// <summary>Leaves the board as it is. The angle is counterclockwise from straight up.</summary>
    public VolleyModel Fire(BoardModel board, float degrees)
    {
        board.InView.CopyTo(cells);
        (broken, BallsGained, usedPickups, LandingX) = (0, 0, 0, board.LaunchX);
        Array.Fill(due, NoBall);

        var tiers = board.Supply.CalculateFireBallCount();
        var (fired, first) = (tiers.BallsLeft, paths.Start(board.LaunchX, degrees));
        for (var ball = 0; ball < fired; ball++)
        {
            balls[ball] = new Flier { Attack = tiers.GetNextFireBallType(), Time = ball * StepsBetweenBalls };
            Send(ball, first, step: 0);
        }

        var limit = board.Supply._Startplane.checkvalue / Units.ScreenPerWorld;
        for (int step = 0, landed = 0; landed < fired && step < BallFlight.WanderingSteps; step++)
        {
            ref var next = ref due[step % due.Length];
            while (next != NoBall)
            {
                var ball = next;
                next = balls[ball].NextDue;
                if (paths[balls[ball].Leg].Target != Leg.Floor)
                    Send(ball, Meet(balls[ball]), step);
                else if (landed++ == 0)
                    LandingX = Math.Clamp(paths[balls[ball].Leg].End.X, -limit, limit);
            }
        }

        for (; usedPickups != 0; usedPickups &= usedPickups - 1)
            cells[(int)UInt128.TrailingZeroCount(usedPickups)] = default;
        return this;
    }

    private void Send(int index, int leg, int step)
    {
        ref var ball = ref balls[index];
        (ball.Leg, ball.Time) = (leg, Math.Max(ball.Time + paths[leg].Length / BallSize.BALL_SPEED, step + 1));
        ref var first = ref due[(int)ball.Time % due.Length];
        (ball.NextDue, first) = (first, index);
    }

    /// <summary>Gives the leg that the ball goes on with.</summary>
    private int Meet(in Flier ball)
    {
        var (target, neighbour) = (paths[ball.Leg].Target, paths[ball.Leg].Neighbour);
        if (target == Leg.Wall)
            return paths.Bounce(ball.Leg);
        if (cells[target].Kind is not null)
        {
            Damage(target, ball.Attack);
            if (neighbour != target)
                Damage(neighbour, ball.Attack);
            return paths.Bounce(ball.Leg);
        }

        var pickup = cells[target].Pickup;
        if (pickup == ItemType.Ball)
            (cells[target], BallsGained) = (default, BallsGained + 1);
        else if (pickup != ItemType.None)
            usedPickups |= UInt128.One << target;
        if (pickup is ItemType.HorizontalDamage or ItemType.HoriVerticalDamage)
            StrikeRow(target, ball.Attack);
        if (pickup is ItemType.VerticalDamage or ItemType.HoriVerticalDamage)
            StrikeColumn(target, ball.Attack);
        return pickup == ItemType.Spread ? paths.Scatter(ball.Leg, random.Next(-60, 60)) : paths.Onward(ball.Leg);
    }

    private void Damage(int cell, int attack)
    {
        ref var piece = ref cells[cell];
        if (piece.Hp <= 0 || (piece.IsClosed && attack != Brick.Lethal) || (piece.Hp -= attack) > 0)
            return;

        var type = piece.Kind!.Type;
        piece = default;
        broken++;
        if (type is BrickType.HorizontalBomb or BrickType.HoriVerticalBomb)
            StrikeRow(cell, Brick.Lethal);
        if (type is BrickType.VerticalBomb or BrickType.HoriVerticalBomb)
            StrikeColumn(cell, Brick.Lethal);
        if (type is BrickType.SurroundBomb)
            StrikeAround(cell);
    }

    private void StrikeRow(int cell, int attack)
    {
        for (var column = 0; column < Columns; column++)
            Damage(cell - cell % Columns + column, attack);
    }

    private void StrikeColumn(int cell, int attack)
    {
        for (var other = cell % Columns; other < cells.Length; other += Columns)
            Damage(other, attack);
    }

    private void StrikeAround(int cell)
    {
        for (var other = 0; other < cells.Length; other++)
        {
            if (Math.Abs(other / Columns - cell / Columns) <= 1 && Math.Abs(other % Columns - cell % Columns) <= 1)
                Damage(other, SurroundAttack);
        }
    }

    private struct Flier
    {
        public int Attack;
        public int Leg;

        /// <summary>When it reaches the end of its leg, in steps.</summary>
        public float Time;

        /// <summary>The next ball that is due in the same step.</summary>
        public int NextDue;
    }
}
