/*
 * Chooses the picture name for a cell from its kind and, for ordinary bricks and triangles, from
 * whether it is doubled. CellView.Build calls Of once it has ruled out an empty cell, then sizes
 * and turns the picture and writes the number over it. The name therefore carries neither
 * orientation nor number, which lets the triangles of one range share a picture.
 */
using Plinkora.Gameplay;
using static Plinkora.Gameplay.BrickType;

namespace Plinkora.Editor;

/// <summary>The picture of each kind of content. "lock" and "NM" are the fixed kinds, "ND" the indestructible ones.</summary>
internal static class CellPictures
{
    public const string blockname_item_plus1 = "item_p";

    private const string blockname_default = "brick_1";
    /// <summary>
    /// Holds one orientation; CellView turns it by -90 degrees for each of the cell's QuarterTurns,
    /// so two of them give -180.
    /// </summary>
    private const string blockname_default_tri = "brick_5_1";
    private const string blockname_default_lock = "brick_lock_6";
    private const string blockname_default_locktri = "brick_lock_6_1";
    private const string blockname_default_lockND = "brick_lock_0";
    private const string blockname_default_locktriND = "brick_lock_0_1";
    private const string blockname_default_bonus = "brick_2";
    /// <summary>
    /// Takes the place of brick_1 when the cell is Doubled. The lock and bonus arms don't read that
    /// flag.
    /// </summary>
    private const string blockname_default_double = "brick_8";
    private const string blockname_default_doubletri = "brick_8_1";
    private const string blockname_block_horizontalbomb = "brick_item_A_3";
    private const string blockname_block_verticalbomb = "brick_item_A_2";
    private const string blockname_block_surroundbomb = "brick_item_A_4";
    private const string blockname_block_horiverticalbomb = "brick_item_A_1";
    private const string blockname_item_horizontaldamage = "brick_item_B_3";
    private const string blockname_item_verticaldamage = "brick_item_B_2";
    private const string blockname_item_horiverticaldamage = "brick_item_B_1";
    private const string blockname_item_spread = "brick_item_B_4";
    private const string blockname_turnchange = "tool_brick_turn_3";
    private const string blockname_turnchange_NM = "tool_brick_turn_4";
    private const string blockname_turnchange_close = "tool_brick_turn_1";
    private const string blockname_turnchange_NMclose = "tool_brick_turn_2";

    /// <summary>
    /// The range arms compare the numeric values of BrickType, so reordering that enum can change
    /// which kinds they match. A Triangle_RT cell gives brick_5_1, or brick_8_1 when Doubled. A
    /// kind that matches no arm throws, so a new kind needs an arm here before CellView can draw
    /// it.
    /// </summary>
    public static string Of(Cell cell) => cell.Type switch
    {
        Normal or NormalHp2 => cell.Doubled ? blockname_default_double : blockname_default,
        >= Triangle_RB and <= Triangle_RT => cell.Doubled ? blockname_default_doubletri : blockname_default_tri,
        NormalBonus => blockname_default_bonus,
        NMNormal => blockname_default_lock,
        >= NMTriangle_RB and <= NMTriangle_RT => blockname_default_locktri,
        NMNormal_ND => blockname_default_lockND,
        >= NMTriangle_RB_ND and <= NMTriangle_RT_ND => blockname_default_locktriND,
        HorizontalBomb => blockname_block_horizontalbomb,
        VerticalBomb => blockname_block_verticalbomb,
        SurroundBomb => blockname_block_surroundbomb,
        HoriVerticalBomb => blockname_block_horiverticalbomb,
        TurnChange => blockname_turnchange,
        TurnChange_NM => blockname_turnchange_NM,
        TurnChange_Close => blockname_turnchange_close,
        TurnChange_NM_Close => blockname_turnchange_NMclose,
        ItemPlus1 => blockname_item_plus1,
        HorizontalDamage => blockname_item_horizontaldamage,
        VerticalDamage => blockname_item_verticaldamage,
        HoriVerticalDamage => blockname_item_horiverticaldamage,
        BrickType.Spread => blockname_item_spread,
        RollTriangle => "GageStar",
        MoveHorizontal => "LengthAttack",
        MoveVertical => "BreadthAttack",
        BlockWall => "Huddle",
        _ => throw new ArgumentOutOfRangeException(nameof(cell), cell.Type, "The editor has no picture of this kind."),
    };
}
