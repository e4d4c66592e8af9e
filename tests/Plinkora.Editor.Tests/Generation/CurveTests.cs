/*
 * Pins down how hit points are drawn for lines and handed out to bricks. LineCurve is tested alone
 * first, then HitPointCurve, which applies such values to a board, and last the editor button that
 * renumbers lines. Most tests replace chance with Loaded, so that one chosen roll leads to one
 * known result, and they share the stage record of GeneratorTests.
 */
namespace Plinkora.Editor.Tests;

public class CurveTests
{
    [Theory]
    [InlineData(101, 299, 50)]
    [InlineData(200, 1499, 54)]
    [InlineData(201, 1500, 65)]
    [InlineData(400, 8299, 78)]
    [InlineData(500, 8300, 89)]
    [InlineData(501, 1665, 90)]
    [InlineData(650, 9999, 95)]
    [InlineData(651, 1666, 99)]
    public void TheFirstLineFollowsTheStagesBand(int stage, int roll, int hp) =>
        Assert.Equal(hp, LineCurve.GetFirstHP(stage, new Loaded(roll)));

    [Fact]
    public void TheCurveJumpsDropsToEasyLinesAndEndsFlat()
    {
        var lines = new LineCurve(GeneratorTests.Stage, new Loaded(0)).Draw(longStepAbove: 6999);

        int[] gentle = [50, 51, 53, 55, 57, 59];
        Assert.Equal([.. gentle, 67, 71, 75, 85, 90, 95, 108, 114, 98, 111, 117, 121, 123, 125], lines.Select(line => line.Hp));
    }

    /// <summary>
    /// At 8801 the bonus gains one on each of the 19 steps between 20 lines, 8 + 19 = 27. At 8800
    /// and at 9701 it ends where it began.
    /// </summary>
    [Theory]
    [InlineData(8800, 8)]
    [InlineData(8801, 27)]
    [InlineData(9701, 8)]
    public void TheBonusWalksUpAndNeverBelowItsStart(int roll, int last) =>
        Assert.Equal(last, new LineCurve(GeneratorTests.Stage, new Loaded(roll)).Draw(6999)[^1].BonusHp);

    [Fact]
    public void BricksNearABombAreDoubledOnceAndEachKindGetsItsShare()
    {
        var board = new StageBoard();
        BrickType[] kinds = [NormalBonus, SurroundBomb, Triangle_LB, Normal, TurnChange, TurnChange_NM_Close, NMNormal_ND];
        foreach (var (index, kind) in kinds.Index())
            board[1, index + 1] = Cell.Of(kind, 1);
        var curve = new HitPointCurve(board, GeneratorTests.Stage, new Loaded(300));

        curve.SetBlockHP();
        // The second call must change nothing: the triangle beside the bomb stays at 2 * 51 = 102
        // and does not reach 204.
        curve.SetBlockHP();
        // The bonus brick is beside the bomb too, but keeps its 8. TurnChange gets half of 51,
        // rounded down to 25, and the indestructible brick gets 0.
        Assert.Equal([8, 51, 102, 51, 25, 50, 0], board.Contents().Values.Select(cell => cell.Hp));
        Assert.Equal([3], board.Occupied.Where(address => board[address].Doubled).Select(address => address.Column));

        curve.SetBlockHP_Clear();
        Assert.Equal(new Cell(Triangle_LB, 51), board[1, 3]);
    }

    [Theory]
    [InlineData(HorizontalBomb, 8, 8)]
    [InlineData(VerticalDamage, 5, 7)]
    [InlineData(HoriVerticalBomb, 11, 15)]
    public void AnInnerBombDoublesItsLineOrSomeNeighbours(BrickType bomb, int least, int most)
    {
        var board = new StageBoard();
        // A full board leaves no gap near the bomb, so a horizontal one has exactly eight other
        // cells in its line to double.
        foreach (var address in StageBoard.Lines(20))
            board[address] = new Cell(Normal, 1);
        board[9, 5] = Cell.Of(bomb, 1);

        new HitPointCurve(board, GeneratorTests.Stage, new Random(2)).SetBlockHP();

        var doubled = board.Occupied.Where(address => board[address].Doubled).ToList();
        Assert.InRange(doubled.Count, least, most);
        Assert.All(doubled, cell => Assert.True(cell.Line == 9 || cell is { Line: 8 or 10, Column: >= 4 and <= 6 }));
    }

    [Fact]
    public void ResetLineRenumbersTheStrongBricksOfTenLines()
    {
        using var rig = new EditorRig();
        foreach (var (line, hp) in new[] { (1, 11), (2, 10), (10, 99), (11, 99) })
            rig.Board[line, 1] = new Cell(Normal, hp);

        rig.Use("BtnResetLine", "123");

        Assert.Equal([50, 10, 59, 99], rig.Board.Contents().Values.Select(cell => cell.Hp));
    }

    /// <summary>Always rolls the same, and takes the lowest of any range.</summary>
    private sealed class Loaded(int roll) : Random
    {
        /// <summary>
        /// Ignores maxValue, so a test must pick a roll that suits the range being drawn from.
        /// </summary>
        public override int Next(int maxValue) => roll;

        public override int Next(int minValue, int maxValue) => minValue;
    }
}
