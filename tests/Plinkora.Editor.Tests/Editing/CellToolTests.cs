/*
 * Drives the stage editor through its buttons and checks the board, the status text and, in two
 * tests, the game that runs the painted stage. Use chooses a tool and then clicks the given cells,
 * written as line and column, both counted from 1. Much of it concerns the top visible line, 6:
 * fixed kinds must not stand above it, and nothing may stand above an unbreakable block that
 * covers it. A refused click leaves its cell alone and sets HasProblem with a message.
 */
namespace Plinkora.Editor.Tests;

public sealed class CellToolTests : IDisposable
{
    private const string AboveObstacle = "Not placed: nothing above an unbreakable block on line 6 comes into view";

    private readonly EditorRig rig = new();

    private StageBoard Board => rig.Board;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void EveryKindSurvivesUndoLineCopyAndTheFile()
    {
        rig.PaintEveryKind();
        Assert.Equal(EveryKind.Cells, Board.Contents());

        rig.Use("BtnDeleteLine", (2, 1));
        // Shows that the line really went, as the undo below would otherwise prove nothing.
        Assert.DoesNotContain(Board.Occupied, address => address.Line == 2);
        rig.Use("BtnUndo");
        Assert.Equal(EveryKind.Cells, Board.Contents());

        rig.Use("BtnSave");
        rig.Use("BtnClear");
        Assert.Empty(Board.Occupied);
        rig.Use("BtnLoad");
        Assert.Equal(EveryKind.Cells, Board.Contents());
        Assert.Equal((6, 1), (Board.alllinecnt, Board.currnetpluscnt_num));
        // The total is the sum of the other two: 22 + 32 = 54.
        Assert.Equal("total = 54 / blockcount = 22 / blackcount = 32", rig.Logged[^1]);

        // The fixed kinds stay behind, as they would be out of view up there.
        for (var line = 1; line <= 8; line++)
            rig.Use("BtnLineCopy", (line, 1), (line + 20, 5));
        Assert.All(EveryKind.Cells, cell => Assert.Equal(
            cell.Value.CanStandOn(cell.Key.Line + 20) ? cell.Value : Cell.Empty, Board[cell.Key.Line + 20, cell.Key.Column]));
        // Makes sure that the check above has met at least one such kind.
        Assert.Contains(EveryKind.Cells.Values, cell => !cell.CanStandOn(21));
        rig.Use("BtnClear2");
        Assert.Equal(EveryKind.Cells, Board.Contents());
    }

    /// <summary>
    /// Reads as type, points and mark before the click, the tool, then the same three after it.
    /// Doubling marks a brick and a marked one is not doubled again; halving works only on a marked
    /// one, rounds down (7 to 3) and takes the mark off. Points stay between 1 and int.MaxValue,
    /// and 3 * 1.7 becomes 5. A bonus brick turns Normal when its points change, whereas fixed
    /// kinds are not multiplied and items ignore arithmetic. Rotating runs in a circle within a
    /// family of kinds.
    /// </summary>
    [Theory]
    [InlineData(NormalBonus, 15, false, "MultiNum2", Normal, 30, true)]
    [InlineData(Triangle_RT, 4, false, "MultiNum2", Triangle_RT, 8, true)]
    [InlineData(Normal, 30, true, "MultiNum2", Normal, 30, true)]
    [InlineData(NMNormal, 30, false, "MultiNum2", NMNormal, 30, false)]
    [InlineData(Normal, 7, true, "DivisionNum2", Normal, 3, false)]
    [InlineData(Normal, 8, false, "DivisionNum2", Normal, 8, false)]
    [InlineData(Normal, 10, true, "MultiNum1_7", Normal, 17, true)]
    [InlineData(SurroundBomb, 3, false, "MultiNum1_7", SurroundBomb, 5, false)]
    [InlineData(Normal, 4, true, "MinusNum10", Normal, 1, false)]
    [InlineData(NormalBonus, 4, false, "PlusNum5", Normal, 9, false)]
    [InlineData(Normal, int.MaxValue, false, "PlusNum1", Normal, int.MaxValue, false)]
    [InlineData(ItemPlus1, 0, false, "PlusNum1", ItemPlus1, 0, false)]
    [InlineData(Normal, 37, true, "Btn_Brick0", Normal, 1, false)]
    [InlineData(Normal, 37, false, "Btn_Brick72", MoveHorizontal, 37, false)]
    [InlineData(Triangle_LT, 8, true, "Btn_Brick3", Triangle_RT, 1, true)]
    [InlineData(Triangle_LT, 8, true, "Btn_Brick80", NMNormal, 1, false)]
    [InlineData(Triangle_RB, 8, false, "Rotate", Triangle_LB, 8, false)]
    [InlineData(VerticalBomb, 8, false, "Rotate", SurroundBomb, 8, false)]
    [InlineData(HoriVerticalBomb, 8, false, "Rotate", HorizontalBomb, 8, false)]
    [InlineData(BrickType.Spread, 0, false, "Rotate", HorizontalDamage, 0, false)]
    [InlineData(ItemPlus1, 0, false, "Erase", None, 0, false)]
    [InlineData(Normal, 5, false, "Random", Normal, 5, false)]
    public void AClickChangesTheCell(BrickType type, int hp, bool doubled, string tool, BrickType after, int hpAfter, bool marked)
    {
        Board[1, 1] = new Cell(type, hp) { Doubled = doubled };

        rig.Use(tool, (1, 1));

        Assert.Equal((after, hpAfter, marked), (Board[1, 1].Type, Board[1, 1].Hp, Board[1, 1].Doubled));
    }

    [Fact]
    public void TwoClickToolsCarryFromTheFirstCellToTheSecond()
    {
        var (bomb, fixedBrick, item) = (new Cell(VerticalBomb, 9), new Cell(NMNormal, 4), new Cell(ItemPlus1));
        (Board[1, 1], Board[1, 2], Board[2, 9]) = (bomb, fixedBrick, item);

        // The click on empty (9, 9) takes nothing, so (1, 1) becomes the source and (3, 3) the
        // target. That ends the pair, and (1, 2) is taken as a new source.
        rig.Use("BtnCopy", (9, 9), (1, 1), (3, 3), (1, 2));
        Assert.Equal(bomb, Board[3, 3]);

        // Choosing a tool drops the source that the last one had taken.
        rig.Use("BtnCopy2", (1, 1), (1, 2), (1, 1), (2, 9));
        // This tool carries only the points: the fixed brick keeps its kind and gets 9, and the
        // item, which has no points, stays as it was.
        Assert.Equal((fixedBrick with { Hp = 9 }, item), (Board[1, 2], Board[2, 9]));

        rig.Use("BtnMove", (1, 1), (5, 5));
        Assert.Equal((Cell.Empty, bomb), (Board[1, 1], Board[5, 5]));

        rig.Use("BtnLineCopy", (5, 1), (2, 1));
        Assert.Equal((bomb, item), (Board[2, 5], Board[2, 9]));
    }

    [Fact]
    public void AFixedKindIsPaintedOnlyWhereTheGameBringsItIntoView()
    {
        string[] buttons = ["Btn_Brick80", "Btn_Brick81", "Btn_Brick85", "Btn_Brick86", "Btn_Brick77", "Btn_Brick75", "Btn_Wall1_2"];
        // Gives each button a column of its own and tries it on all lines, from the bottom up.
        foreach (var (column, button) in buttons.Index())
            rig.Use(button, [.. Enumerable.Range(1, StageBoard.m_heightcnt).Select(line => (line, column + 1))]);

        Assert.Equal((true, "Not placed: nothing fixed comes into view above line 6"), (rig.Editor.HasProblem, rig.Editor.SelectedLabel));
        // Six lines took all seven kinds and the lines above took none.
        Assert.Equal([.. Enumerable.Repeat(buttons.Length, 6)], Board.Occupied.CountBy(address => address.Line).Select(line => line.Value));
        Assert.Empty(Board.OutOfReach);

        var game = rig.PlayBoard();
        var units = game.Find("Board").GetAll<BoardUnit>(includeInactive: true);
        // The game must make one active unit for each painted cell, which shows that the editor's
        // rule agrees with the game's.
        Assert.Equal((Board.Occupied.Count(), true), (units.Count(), units.All(unit => unit.Node.Active)));
        Assert.DoesNotContain(game.Machine.Log.Messages, message => message.Contains("never come into view", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("BtnCopy", 6, NMNormal_ND)]
    [InlineData("BtnCopy", 7, Normal)]
    [InlineData("BtnMove", 6, NMNormal_ND)]
    [InlineData("BtnMove", 7, Normal)]
    [InlineData("BtnLineCopy", 6, NMNormal_ND)]
    [InlineData("BtnLineCopy", 7, Normal)]
    public void NoToolCarriesAFixedKindOutOfView(string button, int line, BrickType left)
    {
        // The source line holds a fixed kind and a bomb, so that a line copy has one cell to
        // refuse and one to carry.
        var (bomb, target) = (new Cell(VerticalBomb, 9), new Cell(Normal, 4));
        (Board[2, 1], Board[2, 2], Board[line, 1]) = (new Cell(NMNormal_ND), bomb, target);

        rig.Use(button, (2, 1), (line, 1));

        Assert.Equal((left, line > 6), (Board[line, 1].Type, rig.Editor.HasProblem));
        // Copying a line goes on past the refused cell, while the other two tools leave column 2
        // alone.
        Assert.Equal(button == "BtnLineCopy" ? bomb.Type : None, Board[line, 2].Type);
    }

    [Fact]
    public void WhatIsPaintedAboveTheTopLineComesIntoViewInTheGame()
    {
        rig.Use("Btn_Wall1_1", (6, 1));
        rig.Use("Btn_Brick85", (6, 2));
        rig.Use("Btn_Wall1_3", (4, 3));
        rig.Use("Btn_Brick80", (6, 4));
        rig.Use("Btn_Wall1_1", (5, 5));
        rig.Use("Btn_Brick0", [.. from line in Enumerable.Range(7, 10) from column in Enumerable.Range(1, 9) select (line, column)]);

        Assert.Equal((true, AboveObstacle), (rig.Editor.HasProblem, rig.Editor.SelectedLabel));
        Assert.Equal([4, 5, 6, 7, 8, 9], Board.Occupied.Where(address => address.Line > 6).Select(address => address.Column).Distinct());

        var game = rig.PlayBoard();
        var bricks = Board.Occupied.Count(address => Board[address].Type is Normal or NMNormal);
        // The game's count must include each brick that was painted, so none may be left out on
        // the way.
        Assert.Equal(bricks, game.World.Root.GetAll<Game>().Single().Board.Count.maxblockcount);
        Assert.DoesNotContain(game.Machine.Log.Messages, message => message.EndsWith("left out.", StringComparison.Ordinal));
    }

    /// <summary>
    /// Unbreakable obstacles in the top line in columns 1 to 3 (a wall, one from line 5 to 7, a steel brick), and a brick
    /// on line 8 of column 4. Below bricks in columns 5 to 8: a fixed brick, a wall on line 5, a fixed gate.
    /// </summary>
    private void SealAndSupport()
    {
        (Board[6, 1], Board[5, 2], Board[6, 3], Board[8, 4]) = (Cell.Wall(1), Cell.Wall(3), new Cell(NMNormal_ND), new Cell(Normal, 4));
        (Board[6, 5], Board[7, 5], Board[5, 6], Board[6, 6], Board[7, 6]) =
            (new Cell(NMNormal, 5), new Cell(Normal, 5), Cell.Wall(1), new Cell(Normal, 5), new Cell(Normal, 5));
        (Board[6, 7], Board[8, 7], Board[9, 8]) = (new Cell(TurnChange_NM, 5), new Cell(Normal, 5), new Cell(Normal, 5));
    }

    [Theory]
    [InlineData("Btn_Brick0", 7, 1, false)]
    [InlineData("Btn_Brick0", 8, 2, false)]
    [InlineData("Btn_Brick0", 12, 3, false)]
    [InlineData("Btn_Brick85", 6, 4, false)]
    [InlineData("Btn_Brick86", 6, 4, false)]
    [InlineData("Btn_Wall1_1", 6, 4, false)]
    [InlineData("Btn_Wall1_3", 4, 4, false)]
    [InlineData("Btn_Brick0", 12, 5, true)]
    [InlineData("Btn_Brick0", 12, 6, true)]
    [InlineData("Btn_Brick0", 12, 7, true)]
    [InlineData("Btn_Brick80", 6, 4, true)]
    [InlineData("Btn_Wall1_1", 5, 4, true)]
    [InlineData("Btn_Wall1_2", 4, 4, true)]
    [InlineData("Btn_Brick77", 6, 8, true)]
    public void NothingIsPaintedWhereAnObstacleWouldHoldItOutOfView(string button, int line, int column, bool placed)
    {
        SealAndSupport();

        rig.Use(button, (line, column));

        Assert.Equal(placed, !Board[line, column].IsEmpty);
        // Null stands for no problem, so an accepted click must not report one either.
        Assert.Equal(placed ? null : AboveObstacle, rig.Editor.HasProblem ? rig.Editor.SelectedLabel : null);
        Assert.Empty(Board.OutOfReach);
    }

    [Theory]
    [InlineData("BtnCopy", 2, 4, 6, 4)]
    [InlineData("BtnCopy", 2, 1, 7, 1)]
    [InlineData("BtnMove", 2, 4, 6, 4)]
    [InlineData("BtnMove", 2, 1, 9, 1)]
    [InlineData("BtnMove", 6, 3, 6, 4)]
    [InlineData("BtnLineCopy", 2, 4, 6, 4)]
    public void NoToolCarriesAnythingWhereAnObstacleWouldHoldItOutOfView(string button, int line, int column, int toLine, int toColumn)
    {
        SealAndSupport();
        var bomb = new Cell(VerticalBomb, 9);
        (Board[2, 1], Board[2, 4], Board[2, 9]) = (new Cell(Normal, 3), new Cell(NMNormal_ND), bomb);
        // Taken before the click, to compare the target with. Contents leaves empty cells out, so
        // an empty target gives the default.
        var (before, target) = (Board.Contents(), new CellAddress(toLine, toColumn));

        rig.Use(button, (line, column), (toLine, toColumn));

        Assert.Equal((true, AboveObstacle), (rig.Editor.HasProblem, rig.Editor.SelectedLabel));
        Assert.Equal(before.GetValueOrDefault(target), Board[target]);
        // The bomb in column 9 has no obstacle near it, so a line copy brings it over although
        // another cell of that line is refused.
        Assert.Equal(button == "BtnLineCopy" ? bomb : Cell.Empty, Board[toLine, 9]);
        Assert.Empty(Board.OutOfReach);
    }

    [Fact]
    public void ARunOfBricksStaysOnItsLine()
    {
        // Three bricks start at the clicked column. From column 9 they would run off the board, so
        // the run moves back to 7 to 9 and does not go on to the next line.
        rig.Use("Btn_Brick0_1_3", (1, 2), (2, 9));

        Assert.Equal([(1, 2), (1, 3), (1, 4), (2, 7), (2, 8), (2, 9)], Board.Occupied.Select(cell => (cell.Line, cell.Column)));
    }

    [Fact]
    public void UndoGoesOneClickBackOnceTwoAreStored()
    {
        rig.Use("Btn_Brick0", (1, 1));
        rig.Use("BtnUndo");
        // After a single click there is nothing to go back to: the brick stays and no message
        // appears.
        Assert.Equal((1, ""), (Board.Occupied.Count(), rig.Editor.SelectedLabel));

        rig.Use("Btn_Brick0", (1, 2), (1, 3));
        rig.Use("BtnUndo");
        Assert.Equal((2, "Undo"), (Board.Occupied.Count(), rig.Editor.SelectedLabel));

        // A second undo in a row changes nothing, so both remaining bricks stay.
        rig.Use("BtnUndo");
        Assert.Equal(2, Board.Occupied.Count());
    }
}
