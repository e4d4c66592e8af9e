using Plinkora.Gameplay;
using static Plinkora.Gameplay.BrickType;

namespace Plinkora.Editor;

/// <summary>What one cell holds. <see cref="Hp"/> is 0 for the kinds that show no number.</summary>
public readonly record struct Cell(BrickType Type, int Hp = 0)
{
    public static Cell Empty => default;

    /// <summary>A plain brick or triangle whose hit points have been doubled. The stage file keeps the mark.</summary>
    public bool Doubled { get; init; }

    /// <summary>The number is shown in green, as a doubled one is. Only a hint on screen.</summary>
    public bool Green { get; init; }

    /// <summary>How many cells a wall covers, from its own upward.</summary>
    public int WallCells { get; private init; }

    public bool IsEmpty => Type == None;

    /// <summary>The game can reach the content on that line: a fixed kind above the lines in view would stay out of sight.</summary>
    public bool CanStandOn(int line) => Reach.IsReachable(Type, line);

    /// <summary>The cells that the content covers in the game, standing in that cell.</summary>
    public Footprint FootprintAt(CellAddress address) => new(Type, address.Column, address.Line, Lines: Math.Max(WallCells, 1));

    public bool IsTriangle => BlockType is BlockCode.Triangle or BlockCode.FixedTriangle or BlockCode.SteelTriangle;

    public bool CanBeDoubled => BlockType is BlockCode.Brick or BlockCode.DoubleBrick or BlockCode.Triangle;

    public bool HasNumber => Type is (>= Normal and <= NMTriangle_RT) or (>= TurnChange_NM and <= NormalBonus)
        or MoveHorizontal or MoveVertical;

    /// <summary>What the log counts as a block when a board is rebuilt.</summary>
    public bool CountsAsBlock => Type is (>= Normal and <= HoriVerticalBomb) or (>= NMNormal and <= NMTriangle_RT_ND)
        or NormalHp2 or NormalBonus;

    /// <summary>Also <see cref="BlockCode.Empty"/> for a type that the editor does not know.</summary>
    public BlockCode BlockType => Type switch
    {
        Normal => BlockCode.Brick,
        NormalHp2 => BlockCode.DoubleBrick,
        NormalBonus => BlockCode.Bonus,
        >= Triangle_RB and <= Triangle_RT => BlockCode.Triangle,
        >= HorizontalBomb and <= HoriVerticalBomb => BlockCode.Bomb,
        TurnChange => BlockCode.TurnChange,
        TurnChange_Close => BlockCode.TurnChangeClosed,
        TurnChange_NM => BlockCode.FixedTurnChange,
        TurnChange_NM_Close => BlockCode.FixedTurnChangeClosed,
        NMNormal => BlockCode.FixedBrick,
        >= NMTriangle_RB and <= NMTriangle_RT => BlockCode.FixedTriangle,
        NMNormal_ND => BlockCode.SteelBrick,
        >= NMTriangle_RB_ND and <= NMTriangle_RT_ND => BlockCode.SteelTriangle,
        ItemPlus1 => BlockCode.PlusBall,
        >= HorizontalDamage and <= BrickType.Spread => BlockCode.Item,
        >= RollTriangle and <= MoveVertical => BlockCode.Mover,
        BlockWall => BlockCode.Wall,
        _ => BlockCode.Empty,
    };

    /// <summary>A triangle's clockwise quarter turns (0 to 3) from the one that fills the lower right; else 0.</summary>
    public int QuarterTurns => IsTriangle ? (Type - FirstOfFour + 3) % 4 : 0;

    /// <summary>Triangles, bombs and ball-effect items come in runs of four consecutive types.</summary>
    private BrickType FirstOfFour => BlockType switch
    {
        BlockCode.Triangle => Triangle_RB,
        BlockCode.FixedTriangle => NMTriangle_RB,
        BlockCode.SteelTriangle => NMTriangle_RB_ND,
        BlockCode.Bomb => HorizontalBomb,
        BlockCode.Item => HorizontalDamage,
        _ => None,
    };

    public static Cell Wall(int cells) => new(BlockWall) { WallCells = cells };

    /// <summary>A cell of that type, with the hit points only if the type has any.</summary>
    public static Cell Of(BrickType type, int hp) => new(type, new Cell(type).HasNumber ? hp : 0);

    /// <summary>A triangle turned clockwise by quarters, or a later kind of bomb or item. Anything else stays.</summary>
    public Cell Turned(int steps = 1) =>
        FirstOfFour == None ? this : this with { Type = FirstOfFour + ((Type - FirstOfFour + steps) % 4) };

    /// <summary>The same content with left and right exchanged.</summary>
    public Cell Mirrored() => IsTriangle ? Turned(QuarterTurns % 2 == 0 ? 1 : 3) : this;
}
