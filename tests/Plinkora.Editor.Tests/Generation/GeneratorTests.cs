/*
 * Tests the generators that fill a stage from a parameter record, and the reshuffle that moves
 * pieces afterwards. Since placement is random, the tests check rules that must hold for any draw,
 * such as counts, symmetry and reach, and many repeat this over the 25 seeds. Generated supplies a
 * complete board wherever a pass needs something to work on. A seed fully determines a board, so
 * calling Generated again with the same seed gives an equal one to compare with.
 */
namespace Plinkora.Editor.Tests;

public class GeneratorTests
{
    /// <summary>
    /// The counts from Blank to TriangleFix add up to Total: 80 + 60 + 14 + 6 + 6 + 8 + 3 + 3 =
    /// 180, which is 20 lines of 9 cells. Keep this sum when changing a number.
    /// </summary>
    public static readonly MapXML_Schema Stage = new(
        Stage: 150, LineCount: 20, StartHp: 50, StartHpBonus: 8, Blank: 80, Default: 60,
        Triangle: 14, Item: 6, BrickItem: 6, DefaultHpBonus: 8, DefaultFix: 3, TriangleFix: 3, Total: 180);

    private static IEnumerable<int> Seeds => Enumerable.Range(0, 25);

    [Fact]
    public void TheFullGeneratorDealsTheRecordsCounts() => Assert.All(Seeds, seed =>
    {
        var board = Generated(seed);

        // A draw on the very border of a window may cost a triangle its place.
        Assert.InRange(Count(board, BlockCode.Triangle), 13, 14);
        Assert.Equal((6, 6, 20), (Count(board, BlockCode.Item), Count(board, BlockCode.Bomb), board.alllinecnt));
        // Ordinary bricks may differ from the record's 60 by a tenth either way.
        Assert.InRange(Count(board, BlockCode.Brick), 54, 66);
        Assert.All(board.Occupied, address => Assert.InRange(address.Line, 1, IsFixed(board[address]) ? 3 : 20));
        Assert.Equal(StageFile.Write(board), StageFile.Write(Generated(seed)));
    });

    [Fact]
    public void ALayoutSpansItsTotalFromTheTop()
    {
        var board = new StageBoard();
        // With as many bricks as places, each place in the span must be filled, so the outcome
        // doesn't depend on the seed.
        var stage = Stage with { Total = 20, Default = 20, DefaultFix = 0, TriangleFix = 0 };

        new LayoutGenerator(board, stage, new Random(1)).createfile_xml_defaultblock();

        Assert.Equal(StageBoard.ScanOrder(20).Take(20).ToHashSet(), board.Occupied.ToHashSet());
    }

    [Fact]
    public void PassesLeaveOtherKindsAndTheCellsBehindAWallAloneAndDealNothingAboveAnObstacle() => Assert.All(Seeds, seed =>
    {
        var (board, random) = (Generated(seed), new Random(seed));
        for (var line = 1; line <= 5; line++)
            board[line, 1] = line == 1 ? Cell.Wall(5) : Cell.Empty;
        for (var line = 6; line <= Stage.LineCount; line++)
            board[line, 9] = line == 6 ? new Cell(NMNormal_ND) : Cell.Empty;
        // Triangles are left out because the next pass deals them anew. Bonus bricks and balls
        // need no such exception yet, as the board has none before the extras are dealt.
        var others = Without(board, BlockCode.Triangle);

        new LayoutGenerator(board, Stage, random).createfile_xml_triangleblock();
        var extras = new ExtrasGenerator(board, Stage, random);
        extras.createfile_xml_bonusblock();
        extras.ChangePlusItem();

        Assert.Equal(others, Without(board, BlockCode.Triangle, BlockCode.Bonus, BlockCode.PlusBall));
        Assert.DoesNotContain(board.Occupied, address => address is { Column: 1, Line: > 1 and <= 5 });
        Assert.Empty(board.OutOfReach);
        // Eight is the record's DefaultHpBonus.
        Assert.Equal(8, Count(board, BlockCode.Bonus));
        Assert.All(board.Contents().Values.Where(cell => cell.Type == NormalBonus), cell => Assert.InRange(cell.Hp, 8, 16));
        var linesWithBall = board.Occupied.Where(cell => board[cell].Type == ItemPlus1).Select(cell => cell.Line).ToList();
        // No line may hold two balls.
        Assert.Distinct(linesWithBall);
        Assert.InRange(linesWithBall.Count, 10, 20);
    });

    [Fact]
    public void TheModelIsSymmetric() => Assert.All(Seeds, seed =>
    {
        var board = new StageBoard();

        new MirroredModel(board, Stage, new Random(seed)).createfile_xml_model();

        Assert.InRange(board.Occupied.Count(), 85, 115);
        Assert.All(board.Occupied, address =>
        {
            var (cell, mirror) = (board[address], board[address.Mirrored]);
            // Only kinds and types are compared, not hit points.
            Assert.Equal(cell.BlockType, mirror.BlockType);
            Assert.True(address.Line <= 3 || !IsFixed(cell));
            // Column 5 is the middle of nine and mirrors onto itself, and a triangle can't equal
            // its own mirror image.
            if (address.Column == 5)
                Assert.NotEqual(BlockCode.Triangle, cell.BlockType);
            else if (cell.IsTriangle)
                Assert.Equal(cell.QuarterTurns ^ 1, mirror.QuarterTurns);
            else
                Assert.Equal(cell.Type, mirror.Type);
        });
    });

    [Theory]
    [InlineData(BlockCode.Triangle)]
    [InlineData(BlockCode.Item)]
    [InlineData(BlockCode.Bomb)]
    [InlineData(BlockCode.DoubleBrick)]
    [InlineData(BlockCode.TurnChange)]
    public void AReshuffleMovesPiecesAndLosesNone(BlockCode kind)
    {
        // The two cells set next make sure that the TurnChange and DoubleBrick rows have a piece
        // to move.
        var board = Generated(3);
        (board[9, 1], board[9, 2]) = (new Cell(TurnChange, 5), new Cell(Normal, 10) { Doubled = true });
        var before = board.Contents();

        new KindReshuffle(board, Stage, new Random(3)).ChangeBlock(kind);

        var after = board.Contents();
        Assert.NotEqual(before, after);
        // Counting equal cells compares hit points and doubling as well, so a piece that was
        // altered on its way counts as lost.
        Assert.Equal(before.Values.CountBy(cell => cell).ToDictionary(), after.Values.CountBy(cell => cell).ToDictionary());
        // Reshuffling items must leave all other cells in place. The other kinds may trade places
        // with ordinary pieces, so there only the fixed ones are checked.
        var kept = before.Where(cell => kind == BlockCode.Item ? cell.Value.BlockType != kind : IsFixed(cell.Value));
        Assert.All(kept, cell => Assert.Equal(cell.Value, after[cell.Key]));
    }

    [Theory]
    [InlineData(BlockCode.Triangle)]
    [InlineData(BlockCode.Bomb)]
    public void AReshuffleLeavesEveryFixedKindInView(BlockCode kind) => Assert.All(Seeds, seed =>
    {
        var board = Generated(seed);
        // A whole line of fixed kinds gives the reshuffle many chances to carry one out of view by
        // a swap.
        foreach (var address in StageBoard.Line(5))
            board[address] = new Cell(address.Column % 2 == 0 ? NMNormal_ND : TurnChange_NM, 5);

        new KindReshuffle(board, Stage, new Random(seed)).ChangeBlock(kind);

        Assert.Empty(board.OutOfReach);
    });

    [Fact]
    public void VariantsComeByTheirWeights()
    {
        var random = new Random(1);

        Assert.Equal([0.375, 0.375, 0.125, 0.125], Shares(Variants.Items, () => Variants.GetItem(random)), Near);
        Assert.Equal([0.35, 0.35, 0.23, 0.07], Shares(Variants.Bombs, () => Variants.GetItemBlock(random)), Near);

        // At 10,000 draws the standard error is at most about 0.005, so 0.015 leaves three times
        // that. The fixed seed makes the result repeatable.
        static bool Near(double expected, double actual) => Math.Abs(expected - actual) < 0.015;

        static IEnumerable<double> Shares(IEnumerable<BrickType> variants, Func<BrickType> pick)
        {
            var counts = Enumerable.Range(0, 10_000).CountBy(_ => pick()).ToDictionary();
            return variants.Select(variant => counts[variant] / 10_000.0);
        }
    }

    private static StageBoard Generated(int seed)
    {
        var board = new StageBoard();
        new LayoutGenerator(board, Stage, new Random(seed)).createfile_xml();
        return board;
    }

    private static bool IsFixed(Cell cell) => cell.BlockType is BlockCode.FixedBrick or BlockCode.FixedTriangle;

    private static int Count(StageBoard board, BlockCode kind) => board.Contents().Values.Count(cell => cell.BlockType == kind);

    private static Dictionary<CellAddress, Cell> Without(StageBoard board, params BlockCode[] kinds) =>
        board.Contents().Where(cell => !kinds.Contains(cell.Value.BlockType)).ToDictionary();
}
