using Plinkora.Data;

namespace Plinkora.Gameplay;

/// <summary>The board of one play: makes its parts and hands each what it needs. Knows neither balls nor turn states.</summary>
public sealed class Board
{
    /// <param name="board">A live node made from <see cref="BoardTemplate"/>.</param>
    /// <param name="_temppanel">The layer that carries the effects.</param>
    /// <param name="_airplaneAngle">Where the line pass shows its effect.</param>
    public Board(Node board, Node _temppanel, Node _airplaneAngle, GameMode mode)
    {
        var world = board.World;
        Nodes = new BoardNodes(board);
        Score = new ScoreTally(earnsStars: mode == GameMode.Stage);
        Bricks = new BoardBricks(Nodes);
        Effects = new TurnEffects(world, board, _temppanel);
        Blasts = new Blasts(world, Nodes.brickPosition, Effects);
        Units = new BoardUnits(world, Nodes, OnBrickScore, Blasts.OnBrickDestroyRange);
        Colors = new BrickColors(Nodes, Bricks, mode);
        Warning = new BoardWarning(Nodes, Bricks, Colors);
        Mover = new BoardMover(world, Nodes.brickBoard);
        Stage = new StageBuilder(world, this, new StageAdvance(world, this, _airplaneAngle), mode);
        Classic = new ClassicRows(world, this);
    }

    public BoardNodes Nodes { get; }

    public ScoreTally Score { get; }

    public BrickCount Count { get; } = new();

    public BoardBricks Bricks { get; }

    public TurnEffects Effects { get; }

    public Blasts Blasts { get; }

    public BoardUnits Units { get; }

    public BrickColors Colors { get; }

    public BoardWarning Warning { get; }

    public BoardMover Mover { get; }

    public StageBuilder Stage { get; }

    public ClassicRows Classic { get; }

    private void OnBrickScore(Brick brick)
    {
        Effects.PlayScore(brick, Score.AddBrick());
        if (brick.Kind.MustBeDestroyed)
            Count.blockcount--;
    }
}
