namespace Plinkora.Editor;

/// <summary>
/// Chooses kinds cell by cell, by how many of each are still to place and by how long a rare kind has been waiting.
/// </summary>
/// <param name="resetper">Extra weight for triangles, items, bombs and bonus bricks.</param>
internal sealed class WeightedPick(MapXML_Schema stage, int resetper, Random random)
{
    private const int FixedLines = 3;

    /// <summary>A longer stage gives items and bombs more weight.</summary>
    private readonly float linemag = stage.LineCount / 17f;
    private readonly cblockdata pressure = new();
    private readonly Dictionary<BlockCode, int> left = new()
    {
        [BlockCode.Empty] = stage.Blank,
        [BlockCode.Brick] = stage.Default,
        [BlockCode.Triangle] = stage.Triangle,
        [BlockCode.Item] = stage.Item,
        [BlockCode.Bomb] = stage.BrickItem,
        [BlockCode.FixedBrick] = stage.DefaultFix,
        [BlockCode.FixedTriangle] = stage.TriangleFix,
        [BlockCode.Bonus] = stage.DefaultHpBonus,
    };

    private int cellsLeft = stage.Total;

    public bool IsSpent => cellsLeft <= 0;

    /// <param name="current_ypos">The line's index, from 0.</param>
    /// <param name="current_xpos">The column, which matters only in a mirrored layout.</param>
    /// <param name="mirrormodel">The layout is mirrored, so that its centre column takes no plain triangle.</param>
    public BlockCode CreateBlock2(int current_ypos, int current_xpos, bool mirrormodel)
    {
        var CreateBlock_Data = left.Keys.Order()
            .Where(kind => left[kind] > 0 && IsAllowed(kind))
            .Select(kind => new sblockdata(kind, Weight(kind, left[kind])))
            .ToList();
        var x = random.UpTo(CreateBlock_Data.Aggregate(0f, (sum, candidate) => sum + candidate.percent));
        var end = 0f;
        foreach (var (value, percent) in CreateBlock_Data)
        {
            end += percent;
            if (end > x)
                return value;
        }

        return BlockCode.Empty;

        bool IsAllowed(BlockCode kind) => kind switch
        {
            BlockCode.Triangle => !(mirrormodel && current_xpos == StageBoard.CentreColumn),
            BlockCode.FixedBrick or BlockCode.FixedTriangle => current_ypos < FixedLines,
            _ => true,
        };
    }

    /// <summary>Notes that cells have been given a kind. The kinds that the parameters do not count change nothing.</summary>
    public void Place(BlockCode kind, int cells = 1)
    {
        if (kind == BlockCode.PlusBall)
            kind = BlockCode.Empty;
        if (!left.ContainsKey(kind))
            return;

        left[kind] -= cells;
        cellsLeft -= cells;
        if (kind is BlockCode.Empty or BlockCode.Brick or BlockCode.Triangle)
            pressure.AddAll();
        else
            pressure.SpendItem(kind);
    }

    private float Weight(BlockCode kind, int count) => kind switch
    {
        BlockCode.Triangle or BlockCode.Bonus => (resetper + 105) * count,
        BlockCode.Item => ((15 * linemag) + resetper) * (count + pressure.Item),
        BlockCode.Bomb => ((10 * linemag) + resetper) * (count + pressure.BrickItem),
        BlockCode.FixedBrick => 100 * pressure.DefaultFix,
        BlockCode.FixedTriangle => 100 * pressure.TriangleFix,
        _ => 100 * count,
    };

    /// <summary>One candidate of a pick: a kind and its weight.</summary>
    private readonly record struct @sblockdata(BlockCode value, float percent);
}
