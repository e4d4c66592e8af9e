/*
 * Pieces change places here without any being created. ChangeBlock sends triangles, items and
 * bombs through MoveByPick, where a WeightedPick chooses the new cells in scan order, and sends
 * double and turn-change bricks through SwapWithPlainBricks, which pairs them with shuffled plain
 * bricks. Both paths ask board.CanSwap before a trade.
 */
namespace Plinkora.Editor;

/// <summary>Moves the pieces of one kind to new cells by swapping them with what is there.</summary>
public sealed class KindReshuffle(StageBoard board, MapXML_Schema stage, Random random)
{
    public void ChangeBlock(BlockCode kind)
    {
        switch (kind)
        {
            // resetper raises the kind's weight in the pick. In a stage of 17 lines, each triangle
            // still to place weighs 75 + 105 = 180 against 100 for a plain brick.
            case BlockCode.Triangle:
                MoveByPick(kind, resetper: 75);
                break;
            case BlockCode.Item:
                MoveByPick(kind, resetper: 20);
                break;
            case BlockCode.Bomb:
                MoveByPick(kind, resetper: 10);
                break;
            case BlockCode.DoubleBrick:
                // Doubled bricks of other kinds move along with the real double bricks; doubled
                // triangles stay.
                SwapWithPlainBricks(cell => cell is { BlockType: BlockCode.DoubleBrick } or { Doubled: true, IsTriangle: false });
                break;
            case BlockCode.TurnChange:
                SwapWithPlainBricks(cell => cell.BlockType is BlockCode.TurnChange or BlockCode.TurnChangeClosed);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "This kind is not reshuffled.");
        }
    }

    /// <summary>Items trade places with empty cells, triangles and bombs with bricks.</summary>
    private static bool TakesPart(BlockCode code, BlockCode kind) => kind == BlockCode.Item
        ? code is BlockCode.Empty or BlockCode.Item
        : code is not (BlockCode.Empty or BlockCode.FixedBrick or BlockCode.FixedTriangle or BlockCode.PlusBall
            or BlockCode.Bonus or BlockCode.Mover or BlockCode.Wall);

    private CellAddress[] Find(Func<Cell, bool> matches) =>
        [.. StageBoard.ScanOrder(stage.LineCount).Where(address => matches(board[address]))];

    private void MoveByPick(BlockCode kind, int resetper)
    {
        // Addresses are collected before the first swap and handed out in scan order.
        var pieces = new Queue<CellAddress>(Find(cell => cell.BlockType == kind));
        var pick = new WeightedPick(stage, resetper, random);
        foreach (var address in StageBoard.ScanOrder(stage.LineCount))
        {
            // The stage ends with its total of cells.
            if (pick.IsSpent)
            {
                board[address] = Cell.Empty;
                continue;
            }

            var code = board.CodeAt(address);
            var picked = TakesPart(code, kind) && CanGiveWay(address)
                ? pick.CreateBlock2(address.Line - 1, address.Column, mirrormodel: false)
                : code;
            // Cells that keep their kind are counted too, so that the pick's remaining totals
            // follow the walk. A pick of another kind only changes these totals; the board changes
            // just when the pick is the kind being moved.
            pick.Place(picked);
            if (picked == kind && pieces.TryDequeue(out var piece))
                board.MoveBlock(address, piece);
        }

        // A fixed kind trades places only with a piece that leaves it in view.
        bool CanGiveWay(CellAddress address) => !pieces.TryPeek(out var piece) || board.CanSwap(address, piece);
    }

    private void SwapWithPlainBricks(Func<Cell, bool> isPiece)
    {
        // Both lists are complete before the first swap, and no cell is in both. Zip stops at the
        // shorter one: with 3 pieces and 2 bricks, the third piece stays. A pair that cannot swap
        // is skipped without a second try.
        var bricks = Find(cell => cell is { BlockType: BlockCode.Brick, Doubled: false });
        random.Shuffle(bricks);
        foreach (var (piece, brick) in Find(isPiece).Zip(bricks).Where(pair => board.CanSwap(pair.First, pair.Second)))
            board.MoveBlock(piece, brick);
    }
}
