using System.Collections.Frozen;
using static Plinkora.Gameplay.BrickType;

namespace Plinkora.Gameplay;

/// <summary>What a type of brick is made from and how it behaves.</summary>
/// <param name="Shape">0 a square; 1 to 4 a triangle that fills the lower left, upper left, upper right or lower right.</param>
/// <param name="Picture">What the brick shows before any colouring.</param>
public sealed record BrickKind(BrickType Type, string Template, int Shape, string Picture)
{
    private static readonly FrozenDictionary<BrickType, BrickKind> Kinds = new BrickKind[]
    {
        new(Normal, "Brick0", 0, TierPictures.Square),
        new(Triangle_RB, "Brick3", 3, TierPictures.Triangle),
        new(Triangle_LB, "Brick4", 4, TierPictures.Triangle),
        new(Triangle_LT, "Brick1", 1, TierPictures.Triangle),
        new(Triangle_RT, "Brick2", 2, TierPictures.Triangle),
        new(HorizontalBomb, "Brick_HBomb", 0, "brick_item_A_3"),
        new(VerticalBomb, "Brick_VBomb", 0, "brick_item_A_2"),
        new(SurroundBomb, "Brick_SBomb", 0, "brick_item_A_4"),
        new(HoriVerticalBomb, "Brick_HVBomb", 0, "brick_item_A_1"),
        new(TurnChange, "Brick_TurnChange", 0, TierPictures.Square),
        new(NMNormal, "Brick0_lock", 0, TierPictures.FixedSquare),
        new(NMTriangle_RB, "Brick3_lock", 3, TierPictures.FixedTriangle),
        new(NMTriangle_LB, "Brick4_lock", 4, TierPictures.FixedTriangle),
        new(NMTriangle_LT, "Brick1_lock", 1, TierPictures.FixedTriangle),
        new(NMTriangle_RT, "Brick2_lock", 2, TierPictures.FixedTriangle),
        new(NMNormal_ND, "Brick_lock_0", 0, "brick_lock_0"),
        new(NMTriangle_RB_ND, "Brick_lock_3", 3, "brick_lock_0_1"),
        new(NMTriangle_LB_ND, "Brick_lock_4", 4, "brick_lock_0_1"),
        new(NMTriangle_LT_ND, "Brick_lock_1", 1, "brick_lock_0_1"),
        new(NMTriangle_RT_ND, "Brick_lock_2", 2, "brick_lock_0_1"),
        new(TurnChange_NM, "Brick_TurnChange_lock", 0, TierPictures.FixedSquare),
        new(TurnChange_Close, "Brick_TurnChange", 0, TierPictures.Square),
        new(TurnChange_NM_Close, "Brick_TurnChange_lock", 0, TierPictures.FixedSquare),
        new(NormalHp2, "Brick0", 0, TierPictures.Square),
        new(NormalBonus, "Brick0", 0, TierPictures.Square),
        new(RollTriangle, "Brick_RollTriangle", 0, "brick_roll_socket"),
        new(MoveHorizontal, "Brick_MoveHorizontal", 0, "brick_move_h"),
        new(MoveVertical, "Brick_MoveVertical", 0, "brick_move_v"),
        new(BlockWall, "Brick_Wall", 0, "brick_wall"),
        new(BigNormal, "BrickBig0", 0, "brick_big"),
    }.ToFrozenDictionary(kind => kind.Type);

    private BrickKind(BrickType type, string template, int shape, TierPictures pictures)
        : this(type, template, shape, pictures[1]) => Pictures = pictures;

    public static IReadOnlyList<BrickKind> All { get; } = [.. Kinds.Values.OrderBy(kind => kind.Type)];

    /// <summary>The pictures of the colour tiers; null for a brick that keeps its one picture.</summary>
    public TierPictures? Pictures { get; }

    /// <summary>How many cells wide and high it is. A wall block takes its size from the map instead.</summary>
    public int Span => Type == BigNormal ? 2 : 1;

    /// <summary>Stays where it is when the board advances.</summary>
    public bool IsFixed => Type is (>= NMNormal and <= TurnChange_NM) or TurnChange_NM_Close or BlockWall;

    public bool HasHitPoints => Type is not ((>= NMNormal_ND and <= NMTriangle_RT_ND) or RollTriangle or BlockWall);

    /// <summary>Counts towards the bricks left, and keeps the stage from being cleared.</summary>
    public bool MustBeDestroyed => HasHitPoints && !(IsTurnChange && IsFixed);

    public bool IsBomb => Type is >= HorizontalBomb and <= HoriVerticalBomb;

    public bool Slides => Type is MoveHorizontal or MoveVertical;

    public bool IsTurnChange => Type is TurnChange or TurnChange_NM || StartsClosed;

    public bool StartsClosed => Type is TurnChange_Close or TurnChange_NM_Close;

    /// <summary>Null for pickups and for the types that make no brick.</summary>
    public static BrickKind? Of(BrickType type) => Kinds.GetValueOrDefault(type);
}
