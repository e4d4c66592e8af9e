namespace Plinkora.Editor;

/// <summary>
/// Chooses kinds cell by cell, by how many of each are still to place and by how long a rare kind has been waiting.
/// </summary>
/// <param name="resetper">Extra weight for triangles, items, bombs and bonus bricks.</param>
internal sealed class WeightedPick(MapXML_Schema stage, int resetper, Random random)
{
    private const int HighestFixedLine = 3;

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

    public BlockCode CreateBlock2(int line, bool allowTriangle = true)
    {
        var CreateBlock_Data = left.Keys.Order()
            .Where(kind => left[kind] > 0 && IsAllowed(kind))
            .Select(kind => (value: kind, percent: Weight(kind, left[kind])))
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
            BlockCode.Triangle => allowTriangle,
            BlockCode.FixedBrick or BlockCode.FixedTriangle => line <= HighestFixedLine,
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
        BlockCode.Item => ((15 * linemag) + resetper) * (count + pressure[kind]),
        BlockCode.Bomb => ((10 * linemag) + resetper) * (count + pressure[kind]),
        BlockCode.FixedBrick or BlockCode.FixedTriangle => 100 * pressure[kind],
        _ => 100 * count,
    };
}
