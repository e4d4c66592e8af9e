/*
 * Hit points are computed per line by LineCurve and then adapted to each numbered cell by its
 * kind. SetBlockHP first collects the cells in range of bombs and items, and Apply gives those
 * double values; SetBlockHP_Clear passes an empty set. Bombs and items must therefore be on the
 * board before SetBlockHP runs.
 */
using static Plinkora.Gameplay.BrickType;

namespace Plinkora.Editor;

/// <summary>Writes the line curve into the cells of a layout.</summary>
public sealed class HitPointCurve(StageBoard board, MapXML_Schema stage, Random random)
{
    private static readonly (int Up, int Right)[] Directions =
        [(1, 0), (0, -1), (0, 1), (-1, 0), (-1, -1), (-1, 1), (1, -1), (1, 1)];

    /// <summary>The curve, with double hit points for the bricks that bombs and items help to clear.</summary>
    public void SetBlockHP() => Apply(BlockHP_LineData_Bomb(), longStepAbove: 6999);

    /// <summary>The curve without the doubling.</summary>
    public void SetBlockHP_Clear() => Apply([], longStepAbove: 7999);

    /// <summary>
    /// Builds on the line's value and not on the cell's old hit points, so a repeated run does not
    /// compound. For a line of 41, a double brick gets 82, a turn-change brick 20, and a closed
    /// fixed one 40, since the halving drops the odd point first.
    /// </summary>
    private static Cell Numbered(Cell cell, ChangeSaveHP line, bool inRange)
    {
        var (hp, green) = cell.BlockType switch
        {
            BlockCode.DoubleBrick => (2 * line.Hp, true),
            BlockCode.TurnChange or BlockCode.TurnChangeClosed or BlockCode.FixedTurnChange => (line.Hp / 2, false),
            BlockCode.FixedTurnChangeClosed => (line.Hp / 2 * 2, true),
            BlockCode.Bonus => (line.BonusHp, false),
            _ => (line.Hp, false),
        };
        // Range doubling comes on top of the kind's own factor: a double brick on a line of 41
        // rises from 82 to 164.
        var doubled = inRange && cell.BlockType is not (BlockCode.Bomb or BlockCode.Bonus);
        return cell with { Hp = doubled ? 2 * hp : hp, Green = green || doubled, Doubled = doubled && cell.CanBeDoubled };
    }

    private void Apply(HashSet<CellAddress> inRange, int longStepAbove)
    {
        var m_LineHp = new LineCurve(stage, random).Draw(longStepAbove);
        foreach (var line in m_LineHp)
        {
            // LineNum counts from 0, board lines from 1.
            foreach (var address in StageBoard.Line(line.LineNum + 1).Where(address => board[address].HasNumber))
                board[address] = Numbered(board[address], line, inRange.Contains(address));
        }
    }

    /// <summary>The cells in range of a bomb or a ball-effect item.</summary>
    private HashSet<CellAddress> BlockHP_LineData_Bomb()
    {
        HashSet<CellAddress> inRange = [];
        foreach (var address in StageBoard.Lines(stage.LineCount))
        {
            // Gives 5 to 7. It is drawn before the kind is tested, so moving it below the test
            // would change the random sequence for the same seed.
            var neighbourCount = random.Next(5, 8);
            var cell = board[address];
            if (cell.BlockType is not (BlockCode.Bomb or BlockCode.Item))
                continue;

            // Purely horizontal pieces reach only their own line, the combined ones both line and
            // neighbours, and the others only neighbours.
            if (cell.Type is not (HorizontalBomb or HorizontalDamage))
                inRange.UnionWith(Neighbours(address, neighbourCount));
            if (cell.Type is HorizontalBomb or HorizontalDamage or HoriVerticalBomb or HoriVerticalDamage)
                inRange.UnionWith(StageBoard.Line(address.Line).Where(other => other != address));
        }

        return inRange;
    }

    /// <summary>Every neighbour of a cell on the layout's edge; that many random ones of any other cell.</summary>
    private HashSet<CellAddress> Neighbours(CellAddress cell, int count)
    {
        var around = Directions.Select(step => new CellAddress(cell.Line + step.Up, cell.Column + step.Right))
            .Where(neighbour => neighbour.IsOnBoard && neighbour.Line <= stage.LineCount)
            .ToList();
        if (around.Count < Directions.Length)
            return [.. around];

        HashSet<CellAddress> itemblock_surround_inner = [];
        // The set ignores repeats, so the loop runs until enough different neighbours are found.
        // It ends because count is at most 7 and there are 8 to choose from.
        while (itemblock_surround_inner.Count < count)
            itemblock_surround_inner.Add(around[random.Next(8000) / 1000]);
        return itemblock_surround_inner;
    }
}
