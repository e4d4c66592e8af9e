using Plinkora.Gameplay;

namespace Plinkora.Editor;

/// <summary>Lays a stage out in passes: plain and fixed bricks first, then triangles, bombs and items over the gaps.</summary>
public sealed class LayoutGenerator(StageBoard board, MapXML_Schema stage, Random random)
{
    /// <summary>What a brick shows until the curve has run.</summary>
    internal const int DraftHp = 50;

    /// <summary>All four passes, then the curve without its doubling.</summary>
    public void createfile_xml()
    {
        createfile_xml_defaultblock();
        createfile_xml_triangleblock();
        createfile_xml_blockitemblock();
        createfile_xml_itemblock();
        new HitPointCurve(board, stage, random).SetBlockHP_Clear();
    }

    public void createfile_xml_defaultblock()
    {
        board.ClearMap();
        board.alllinecnt = stage.LineCount;
        var layout = new DefaultLayout(stage, random);
        foreach (var address in StageBoard.ScanOrder(stage.LineCount))
            board[address] = Cell.Of(layout.Deal(address.Line), DraftHp);
    }

    public void createfile_xml_triangleblock() => Scatter(BlockCode.Triangle, stage.Triangle, Variants.Triangles);

    public void createfile_xml_blockitemblock() => Scatter(BlockCode.Bomb, stage.BrickItem, Variants.Bombs);

    public void createfile_xml_itemblock() => Scatter(BlockCode.Item, stage.Item, Variants.Items);

    /// <summary>Takes one kind off and gives the empty cells, in scan order, that its pieces may be dealt over.</summary>
    internal static List<CellAddress> ReSetCurrentScreen(StageBoard board, MapXML_Schema stage, BlockCode kind, int pieces)
    {
        board.alllinecnt = stage.LineCount;
        board.Remove(kind, stage.LineCount);
        var empty = StageBoard.ScanOrder(stage.LineCount).Where(address => board.CodeAt(address) == BlockCode.Empty);
        return [.. empty.Take(stage.Total - pieces)];
    }

    private void Scatter(BlockCode kind, int pieces, IReadOnlyList<BrickType> variants)
    {
        var groups = random.SplitInFour(pieces);
        var slots = ReSetCurrentScreen(board, stage, kind, pieces);

        // What is left to deal: the slots that stay empty, then each variant.
        int[] left = [slots.Count - pieces, .. groups];

        // A draw on the border of two windows goes to the lower for triangles and to the upper for the others.
        var border = kind == BlockCode.Triangle ? 1 : 0;
        for (var slot = 0; slot < slots.Count && pieces > 0; slot++)
        {
            var x = random.Next(100 * (slots.Count - slot)) - border;
            var window = Variants.WindowOf(x, [.. left.Select(count => 100 * count)]);
            left[window]--;
            if (window == 0)
                continue;

            board[slots[slot]] = Cell.Of(variants[window - 1], DraftHp + window);
            pieces--;
        }
    }
}
