using Plinkora.App;
using Plinkora.Data;
using Plinkora.Gameplay;

namespace Plinkora.Tools;

/// <summary>The game's own board and balls in a world of their own, without the turn cycle.</summary>
public sealed class FiringRange : Component
{
    private readonly Node character = new("Character");
    private readonly Node airplane = new("airplane");
    private readonly Node weapon = new("Weapon") { Muzzles.Names.Select(name => new Node(name)) };

    public FiringRange(int seed = 0, GameMode mode = GameMode.Stage, int stage = 1)
    {
        Game = GameDriver.StartIn(null, machine: new FakeMachine { Seed = seed });
        var board = Game.World.Root.Add(BoardTemplate.Build().With(character.With(weapon), airplane));
        Board = new Board(board, Game.World.Root.Add(new Node("Effects")), airplane, mode);
        Balls = new Balls(Board, character, weapon, airplane, mode, stage);
        board.Add(this);
        Equip(kind: 1, skin: 9);
    }

    public GameDriver Game { get; }
    public Board Board { get; }
    public Balls Balls { get; }

    /// <summary>Starts a turn with an airplane's start count, at an x on the screen.</summary>
    public void Equip(int kind, int skin, float x = 0)
    {
        Board.Nodes.ballContainer.X = x;
        Balls.BeginTurn();
        Balls.AirPlane_Setting(AirplaneSpec.Of(kind));
        Balls.Supply.ChangeBasicBallCount(BallCountChange.Start);
        Balls.ChangeBallSize(skin);
    }

    /// <summary>In degrees, counterclockwise from straight up.</summary>
    public void Aim(float angle) => weapon.Rotation = airplane.Rotation = angle;

    public BoardUnit? Place(BrickType type, int column, int line, int hp = 1000) =>
        Board.Units.Create(new StateIn(type, hp, BoardGrid.CellPosition(column, line)));

    /// <summary>A flying ball that belongs to no volley, so only its caller steps it. The position is in world units.</summary>
    public Ball Shoot(Vector2 position, Vector2 direction, int tier = 1)
    {
        var ball = World.GameUnitFactory.CreateBall(position, Board.Nodes.ballContainer, Balls.Supply.m_defaultballsize, tier);
        Balls.Flight.NewProcessFire_2_2(ball, direction);
        return ball;
    }

    protected override void OnFrame() => Balls.Step();
}
