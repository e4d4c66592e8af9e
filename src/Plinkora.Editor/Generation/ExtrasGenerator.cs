/*
 * Bonus bricks and +1 ball items go onto a board that already holds a layout. The two dealing
 * methods, createfile_xml_bonusblock and ChangePlusItem, first remove the earlier pieces of their
 * kind, so a second run replaces them instead of piling up. ChangeBonusBlock deals nothing and
 * converts bricks where they stand.
 */
using Plinkora.Gameplay;

namespace Plinkora.Editor;

/// <summary>Adds bonus bricks and +1 ball items to a finished layout, and takes them off again.</summary>
public sealed class ExtrasGenerator(StageBoard board, MapXML_Schema stage, Random random)
{
    private const int StrongestBonus = 20;

    public static void createfile_xml_bonusblock_clear(StageBoard board, int lines) => board.Remove(BlockCode.Bonus, lines);

    public static void ChangePlusItem_Clear(StageBoard board, int lines)
    {
        board.Remove(BlockCode.PlusBall, lines);
        board.alllinecnt = lines;
    }

    /// <summary>Makes bonus bricks of the weak plain bricks.</summary>
    public static void ChangeBonusBlock(StageBoard board)
    {
        // Only the type changes: a plain brick of 20 becomes a bonus brick of 20, and one of 21
        // stays plain.
        foreach (var address in board.Occupied)
        {
            var cell = board[address];
            if (cell is { Type: BrickType.Normal or BrickType.NormalHp2, Doubled: false, Hp: >= 1 and <= StrongestBonus })
                board[address] = cell with { Type = BrickType.NormalBonus };
        }
    }

    public void createfile_xml_bonusblock()
    {
        var pieces = stage.DefaultHpBonus;
        var slots = LayoutGenerator.ReSetCurrentScreen(board, stage, BlockCode.Bonus, pieces);
        List<CellAddress> chosen = [];
        for (var slot = 0; slot < slots.Count && chosen.Count < pieces; slot++)
        {
            // The chance of a slot is the bricks still needed over the slots left: with 3 needed
            // and 10 left, a draw from 0 to 999 must reach 700. Once the two are equal the limit
            // is 0, so the remaining slots are certain.
            var slotsLeft = slots.Count - slot;
            if (random.Next(100 * slotsLeft) >= 100 * (slotsLeft - (pieces - chosen.Count)))
                chosen.Add(slots[slot]);
        }

        var hp = stage.StartHpBonus;
        for (var index = 0; index < stage.LineCount; index++)
        {
            // Drawn even for a line without a chosen cell, because the next line's value builds on
            // this one.
            hp = random.NextBonus(index, hp, stage.StartHpBonus);
            foreach (var address in chosen.Where(address => address.Line == index + 1))
                board[address] = new Cell(BrickType.NormalBonus, hp);
        }
    }

    /// <summary>Gives most lines one +1 ball item: towards the right on even lines, towards the left on odd ones.</summary>
    public void ChangePlusItem()
    {
        board.Remove(BlockCode.PlusBall, stage.LineCount);
        for (var line = stage.LineCount; line >= 1; line--)
        {
            if (random.Roll() > 9000)
                continue;

            // Each empty cell gets its own roll from the chosen end on, so a line can still finish
            // without an item.
            var (cells, chance) = line % 2 == 0 ? (StageBoard.Line(line).Reverse(), 7500) : (StageBoard.Line(line), 6000);
            foreach (var address in cells.Where(cell => board.CodeAt(cell) == BlockCode.Empty && random.Roll() < chance).Take(1))
                board[address] = new Cell(BrickType.ItemPlus1);
        }
    }
}
