/*
 * Checks the text form of a stage in both directions, and how the editor reacts to files it opens.
 * Read takes text through StageFile.Parse and BoardSnapshot.CreateNewMap onto a new board, and
 * StageFile.Write turns a board back into text for comparison. The tests on refused files and on
 * cells out of view go through an EditorRig instead, because there the label, the board and the
 * file name matter together.
 */
namespace Plinkora.Editor.Tests;

public class StageFileTests
{
    private const string FirstCell = "-0.4875,-0.18125";

    [Fact]
    public void WritesTheLinesInUseFromTheBottomUp()
    {
        var board = new StageBoard();
        Assert.Equal("", StageFile.Write(board));

        board[7, 9] = new Cell(Triangle_LT, 3);
        board[1, 3] = new Cell(Normal, 40) { Doubled = true };
        board[1, 1] = new Cell(Normal, 12);
        board[2, 5] = Cell.Wall(3);

        Assert.Equal(
            "1,12,-0.4875,-0.18125,0,1,1 1,40,-0.24375,-0.18125,2,1,1\r\n"
            + "120,0,0,-0.059375,74,62,186\r\n"
            + "4,3,0.4875,0.55,0,1,1\r\n",
            StageFile.Write(board));
    }

    [Fact]
    public void EveryCellOfTheBoardIsFoundAgain()
    {
        var board = new StageBoard();
        // Each cell gets its own hit points, so two cells that changed places would be noticed.
        foreach (var (index, address) in StageBoard.Lines(StageBoard.m_heightcnt).Index())
            board[address] = new Cell(Normal, index + 1);

        Assert.Equal(board.Contents(), Read(StageFile.Write(board)).Contents());
    }

    [Fact]
    public void EveryShippedMapOpensAndIsSavedUnchanged()
    {
        var files = Directory.GetFiles(Path.Combine(ResourceFolder.Shipped.Root, "map"));
        var maps = files.Where(file => Path.GetFileName(file) != "maps.txt").Select(File.ReadAllText).ToList();

        // Assert.All passes on an empty list, so a folder without maps has to fail here.
        Assert.NotEmpty(maps);
        Assert.All(maps, map => Assert.Equal(map, StageFile.Write(Read(map))));
    }

    /// <summary>
    /// Records of four, six and seven fields are read, while those of five and eight are skipped.
    /// In the last row all the records name the same cell, so 5 hit points, not 6 or 7, prove the
    /// skipping.
    /// </summary>
    [Theory]
    [InlineData($"1,5,{FirstCell}", 5, false)]
    [InlineData($"Normal,5,{FirstCell},2,1\n", 5, true)]
    [InlineData("1,5,-4.875E-01,-0.1812499,0,1,1\r\n\r\n", 5, false)]
    [InlineData($"1,5,{FirstCell}  1,6,{FirstCell},0 1,7,{FirstCell},0,1,1,1", 5, false)]
    public void ReadsEveryFormOfRecordAndSkipsOtherPieces(string text, int hp, bool doubled) =>
        Assert.Equal(new Cell(Normal, hp) { Doubled = doubled, Green = doubled }, Assert.Single(Read(text).Contents()).Value);

    /// <summary>
    /// The length is 186 / 62 = 3 in the first row and 148 / 74 = 2 in the second.
    /// </summary>
    [Theory]
    [InlineData("74,62,186", 3)]
    [InlineData("74,148,1", 2)]
    public void ReadsAWallByEitherMeasure(string size, int cells) =>
        Assert.Equal(Cell.Wall(cells), Read($"120,0,{FirstCell},{size}")[1, 1]);

    [Theory]
    [InlineData($"normal,5,{FirstCell}", "no brick type")]
    [InlineData($"1,five,{FirstCell}", "no number")]
    [InlineData("1,5,-0.6,-0.18125", "column 0 is off the board")]
    [InlineData("1,5,0,7.13125", "line 61")]
    [InlineData("1,5,NaN,1E30", "off the board")]
    [InlineData($"151,5,{FirstCell}", "type 151")]
    [InlineData($"120,0,{FirstCell},0,124,62", "wider")]
    public void RefusesAFileWholeAndSaysWhy(string record, string reason)
    {
        using var rig = new EditorRig();
        rig.Use("Btn_Brick0", (4, 4));
        var before = rig.Text;
        // A good record comes first, so a loader that filled the board while reading would be
        // caught by the comparison below.
        File.WriteAllText(rig.Scratch["8.txt"], $"1,9,0,0.55 {record}\r\n");

        rig.Use("Btn_Right", "7");

        Assert.Contains(reason, rig.Editor.SelectedLabel);
        Assert.Equal((before, "7"), (rig.Text, rig.Editor.fileName));
    }

    [Fact]
    public void AFileWithCellsOutOfViewIsLoadedWholeAndNamed()
    {
        using var rig = new EditorRig();
        var board = new StageBoard();
        (board[6, 5], board[7, 5]) = (new Cell(NMNormal, 5), new Cell(Normal, 5));
        (board[5, 1], board[6, 1], board[7, 1]) = (Cell.Wall(1), new Cell(Normal, 5), new Cell(Normal, 5));
        File.WriteAllText(rig.Scratch["near.txt"], StageFile.Write(board));
        (board[7, 3], board[9, 1], board[12, 4], board[60, 9]) =
            (new Cell(NMNormal_ND), Cell.Wall(1), new Cell(TurnChange_NM, 3), new Cell(NMNormal, 5));
        (board[4, 2], board[8, 2]) = (Cell.Wall(3), new Cell(Normal, 5));
        File.WriteAllText(rig.Scratch["far.txt"], StageFile.Write(board));

        rig.Use("BtnLoad", "near");
        Assert.Equal((false, "Load"), (rig.Editor.HasProblem, rig.Editor.SelectedLabel));
        rig.Use("BtnLoad", "far");
        Assert.Equal(
            "Loaded, but line 7, column 3 holds something that never comes into view (and 4 more)", rig.Editor.SelectedLabel);
        Assert.Equal(StageFile.Write(board), rig.Text);
    }

    private static StageBoard Read(string text)
    {
        var board = new StageBoard();
        BoardSnapshot.CreateNewMap(board, StageFile.Parse(text));
        return board;
    }
}
