using Plinkora.Gameplay;
using Plinkora.UI;
using static Plinkora.Gameplay.BrickType;

namespace Plinkora.Editor;

/// <summary>How a cell's content looks.</summary>
public static class CellView
{
    public const float blocksize_f = 74;

    /// <summary>The 44 units of an item, and the glow that its picture has around them.</summary>
    private const float ItemPictureSize = 56;

    private static readonly TextStyle NumberStyle = Fonts.Outlined(30) with { MinSize = 10 };
    private static readonly TextStyle TriangleNumberStyle = Fonts.Outlined(24) with { MinSize = 10 };

    /// <summary>The picture, centred on the node, and over it the number unless that is 0. A wall reaches upward.</summary>
    public static Node Build(Cell cell)
    {
        var content = new Node("Content");
        if (cell.IsEmpty)
            return content;

        var size = cell.BlockType is BlockCode.Item or BlockCode.PlusBall ? ItemPictureSize : blocksize_f;
        var rise = BoxPosition.size_default * Math.Max(cell.WallCells - 1, 0);
        content.Add(Kit.Image("Sprite_BodyS", PictureOf(cell), 0, rise / 2, size, size + rise).Rotated(-90 * cell.QuarterTurns));
        return cell.Hp == 0 ? content : content.With(Number(cell));
    }

    private static Node Number(Cell cell)
    {
        var (text, color) = (Numerals.Plain[cell.Hp], cell.Green ? Palette.Success : Color.White);
        if (!cell.IsTriangle)
            return Kit.Text("TextMesh", text, 0, -3, 64, NumberStyle, color);

        var corner = 19 * Motion.Direction(-135 - 90 * cell.QuarterTurns);
        return Kit.Text("TextMesh", text, corner.X, corner.Y, 44, TriangleNumberStyle, color);
    }

    private static string PictureOf(Cell cell) => cell.Type switch
    {
        Normal or NormalHp2 => cell.Doubled ? "brick_8" : "brick_1",
        >= Triangle_RB and <= Triangle_RT => cell.Doubled ? "brick_8_1" : "brick_5_1",
        NormalBonus => "brick_2",
        NMNormal => "brick_lock_6",
        >= NMTriangle_RB and <= NMTriangle_RT => "brick_lock_6_1",
        NMNormal_ND => "brick_lock_0",
        >= NMTriangle_RB_ND and <= NMTriangle_RT_ND => "brick_lock_0_1",
        HorizontalBomb => "brick_item_A_3",
        VerticalBomb => "brick_item_A_2",
        SurroundBomb => "brick_item_A_4",
        HoriVerticalBomb => "brick_item_A_1",
        TurnChange => "tool_brick_turn_3",
        TurnChange_NM => "tool_brick_turn_4",
        TurnChange_Close => "tool_brick_turn_1",
        TurnChange_NM_Close => "tool_brick_turn_2",
        ItemPlus1 => "item_p",
        HorizontalDamage => "brick_item_B_3",
        VerticalDamage => "brick_item_B_2",
        HoriVerticalDamage => "brick_item_B_1",
        BrickType.Spread => "brick_item_B_4",
        RollTriangle => "GageStar",
        MoveHorizontal => "LengthAttack",
        MoveVertical => "BreadthAttack",
        BlockWall => "Huddle",
        _ => throw new ArgumentOutOfRangeException(nameof(cell), cell.Type, "The editor has no picture of this kind."),
    };
}
