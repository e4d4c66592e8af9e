using Plinkora.UI;

namespace Plinkora.Editor;

/// <summary>How a cell's content looks.</summary>
public static class CellView
{
    public const float blocksize_f = BoxPosition.blocksize_i;

    private const float itemsize_f = 44;

    /// <summary>What an item's picture adds to its size.</summary>
    private const float ItemGlow = 12;

    private static readonly TextStyle NumberStyle = Fonts.Outlined(30) with { MinSize = 10 };
    private static readonly TextStyle TriangleNumberStyle = Fonts.Outlined(24) with { MinSize = 10 };

    /// <summary>The picture, centred on the node, and over it the number unless that is 0. A wall reaches upward.</summary>
    public static Node Build(Cell cell)
    {
        var content = new Node("Content");
        if (cell.IsEmpty)
            return content;

        var size = cell.BlockType is BlockCode.Item or BlockCode.PlusBall ? itemsize_f + ItemGlow : blocksize_f;
        var rise = BoxPosition.size_default * Math.Max(cell.WallCells - 1, 0);
        var picture = Kit.Image("Sprite_BodyS", CellPictures.Of(cell), 0, rise / 2, size, size + rise);
        content.Add(picture.Rotated(-90 * cell.QuarterTurns));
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
}
