/*
 * Checks how the XML parameter table is read and what the generator buttons do when it offers no
 * usable record. Load writes the given XML to a scratch folder and reads it back through
 * ParameterTable.XMLLoad, and the editor tests hand the result to an EditorRig. xUnit creates a
 * new instance for each test case, so no map.xml is left over from another one.
 */
namespace Plinkora.Editor.Tests;

public sealed class ParameterTableTests : IDisposable
{
    /// <summary>
    /// A record must have these elements; others that are missing, such as Triangle or Total, read
    /// as 0.
    /// </summary>
    private const string Required =
        "<StartHp>1</StartHp><StartHpBonus>2</StartHpBonus><Blank>3</Blank><Default>4</Default><LineCount>5</LineCount>";

    private readonly ScratchFolder scratch = new();

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void KeepsTheGeneratedStagesAndFindsTheFirstRecordOfEach()
    {
        var table = Load($"""
            <any>
              <a><Stage>100</Stage></a> <a><Stage/></a> <a><Stage>x</Stage></a>
              <b>{Required}<Stage> 101 </Stage><Triangle>x</Triangle><Item>6</Item></b>
              <c><Stage>101</Stage>{Required}<Total>45</Total></c>
            </any>
            """);

        // Stage 100, the empty stage and the x are dropped, which leaves two records for 101. Find
        // returns the first: its Item is 6, its unreadable Triangle counts as 0, and the Total of
        // 45 from the second doesn't appear.
        Assert.Equal((2, null), (table.xml_sample.Count, table.Problem));
        Assert.Equal(new MapXML_Schema(101, 5, 1, 2, 3, 4, 0, 6, 0, 0, 0, 0, 0), table.Find(101));
    }

    [Fact]
    public void TheShippedTableIsFoundFromAnotherWorkingDirectory()
    {
        // Makes sure the relative path leads nowhere from here, as otherwise the load below would
        // prove nothing.
        Assert.False(File.Exists(ParameterTable.DefaultPath));

        var table = ParameterTable.XMLLoad();

        Assert.Null(table.Problem);
        Assert.NotNull(table.Find(ParameterTable.FirstStage));
    }

    [Theory]
    [InlineData(null, "101", "missing")]
    [InlineData("<map>", "101", "broken")]
    [InlineData("<map><s><Stage>101</Stage></s></map>", "101", "no LineCount")]
    [InlineData($"<map><s><Stage>101</Stage>{Required}</s></map>", "102", "no record for stage 102")]
    [InlineData($"<map><s><Stage>101</Stage>{Required}</s></map>", "MapID", "stage number")]
    [InlineData($"<map><s><Stage>101</Stage><LineCount>61</LineCount>{Required}</s></map>", "101", "do not fit")]
    public void WithoutARecordTheGeneratorsLeaveTheBoardAndSayWhy(string? xml, string name, string reason)
    {
        using var rig = new EditorRig(table: Load(xml));
        // With every kind on the board, a generator that removed or changed just one of them
        // before refusing would be noticed.
        rig.PaintEveryKind();

        foreach (var button in Toolbar.All.Where(button => button.Name.StartsWith("XML", StringComparison.Ordinal)))
        {
            rig.Use(button.Name, name);

            Assert.Contains(reason, rig.Editor.SelectedLabel);
            Assert.Equal(EveryKind.Cells, rig.Board.Contents());
        }
    }

    [Fact]
    public void ExtrasComeOffAHandmadeStageWithoutARecord()
    {
        using var rig = new EditorRig();
        (rig.Board[60, 1], rig.Board[60, 2]) = (new Cell(NormalBonus, 3), new Cell(ItemPlus1));

        // Unlike a generated stage without a record, stage 100 isn't refused: its extras are
        // removed and none are dealt. The spaces around the number do no harm.
        rig.Use("XMLRanomBonus", " 100 ");
        Assert.Equal(ItemPlus1, Assert.Single(rig.Board.Contents()).Value.Type);
        rig.Use("XMLChangePlus2");
        Assert.Empty(rig.Board.Occupied);
    }

    private ParameterTable Load(string? xml)
    {
        // Null writes no file, which gives the case of the missing table.
        if (xml is not null)
            File.WriteAllText(scratch["map.xml"], xml);
        return ParameterTable.XMLLoad(scratch["map.xml"]);
    }
}
