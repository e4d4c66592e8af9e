/*
 * A WeightedPick fills the centre column and then each column to its left, copying every cell to
 * its mirrored address. Hit points come last, because SetBlockHP needs the finished layout to find
 * the bombs and items. It draws their neighbours at random, so doubled hit points need not be
 * symmetrical.
 */
using static Plinkora.Gameplay.BrickType;

namespace Plinkora.Editor;

/// <summary>Lays out a stage whose halves mirror each other, from the centre column outward.</summary>
public sealed class MirroredModel(StageBoard board, MapXML_Schema stage, Random random)
{
    public void createfile_xml_model()
    {
        board.ClearMap();
        board.alllinecnt = stage.LineCount;
        var pick = new WeightedPick(stage, resetper: 0, random);
        for (var column = StageBoard.CentreColumn; column >= 1; column--)
        {
            var isPair = column != StageBoard.CentreColumn;
            // Cells that are not reached before the pick is spent stay empty from ClearMap.
            for (var line = stage.LineCount; line >= 1 && !pick.IsSpent; line--)
            {
                var kind = pick.CreateBlock2(line - 1, column, mirrormodel: true);
                var address = new CellAddress(line, column);
                board[address] = Draw(kind);
                // Mirrors the cell already drawn; a second Draw could give another variant or
                // turn.
                if (isPair)
                    board[address.Mirrored] = board[address].Mirrored();
                // A pair uses up two cells, so the total may end at -1, which IsSpent also
                // accepts.
                pick.Place(kind, isPair ? 2 : 1);
            }
        }

        new HitPointCurve(board, stage, random).SetBlockHP();
    }

    private Cell Draw(BlockCode kind)
    {
        var type = kind switch
        {
            BlockCode.Brick => Normal,
            BlockCode.Triangle => Triangle_LB,
            BlockCode.Item => Variants.GetItem(random),
            BlockCode.Bomb => Variants.GetItemBlock(random),
            BlockCode.FixedBrick => NMNormal,
            BlockCode.FixedTriangle => NMTriangle_LB,
            BlockCode.Bonus => NormalBonus,
            _ => None,
        };
        var cell = Cell.Of(type, LayoutGenerator.DraftHp);

        // Unturned half of the time, else one or two quarter turns.
        return cell.IsTriangle ? cell.Turned(random.Roll() / 2500 % 3) : cell;
    }
}
