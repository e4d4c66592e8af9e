using Plinkora.Data;
using Plinkora.Gameplay;

namespace Plinkora.Tools;

/// <summary>One unit of a map, by its cell. A wall block's size is in cells.</summary>
public sealed record MapCell(BrickType Type, int Column, int Line, int Hp = 10, int Width = 1, int Height = 1)
{
    public override string ToString() => FormattableString.Invariant(
        $"{Type},{Hp},{(Column - 4) * BoardGrid.Pitch},{(Line - 1) * BoardGrid.Pitch - 0.18125f},{Width * 62},{Height * 62}");
}

/// <summary>A board on its own, with no balls and no turn states: its turns begin when they are told to.</summary>
public sealed class BoardRig : Component
{
    private const string MapId = "1";

    /// <summary>Runs the first build, unless the mode is classic, which has no map.</summary>
    public BoardRig(IEnumerable<MapCell> map, GameMode mode = GameMode.Stage)
    {
        Game = GameDriver.StartIn(null, world => world.Resources.SupplyMap(MapId, map));
        Game.Account.ReadFile(MapId);
        var scene = Game.World.Root.Add(new Node("Rig") { this, BoardTemplate.Build(), new Node("Effects") });
        Board = new Board(scene["Board"], scene["Effects"], scene["Board/BallContainer"], mode);
        if (mode != GameMode.Classic)
            Turn();
    }

    public GameDriver Game { get; }

    public Board Board { get; }

    /// <summary>Every brick and pickup on the board, hidden ones too.</summary>
    public List<BoardUnit> Units => [.. Board.Nodes.board.GetAll<BoardUnit>(includeInactive: true)];

    /// <summary>The cell that a unit is in now, by the lines that a map has before the board moves.</summary>
    public static (int Column, int Line) CellOf(BoardUnit unit) =>
        BoardGrid.CellAt(unit.ScreenHome / Runtime.Units.ScreenPerWorld);

    public T At<T>(int column, int line) where T : BoardUnit => Units.OfType<T>().Single(unit => CellOf(unit) == (column, line));

    public Brick At(int column, int line) => At<Brick>(column, line);

    public void Turn(bool isballreturn = false) => Finish(Board.Stage.CreateStage(MapId, isballreturn));

    public void Finish(IEnumerable<Wait> steps)
    {
        var sequence = Run(steps);
        Game.RunUntil(() => !sequence.IsRunning);
    }
}
