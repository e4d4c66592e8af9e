/*
 * Checks how maps, star thresholds and binary tables are read, from sound input and from damaged
 * input. Most tests put their own bytes under a resource path through WorldWith, run the reader
 * and compare its result. Faults in the data are expected to end up as messages in the shared log,
 * not as exceptions. The shipped tables are instead rebuilt from their sources and compared byte
 * for byte.
 */
using System.Text;
using CsCheck;
using Plinkora.Gameplay;

namespace Plinkora.Tests;

public class ResourceReadingTests
{
    /// <summary>
    /// Cells are split by blanks or line ends. Those with four, six or seven fields are read, and
    /// the last two of six or seven are the multipliers, else 1 and 1. The final four cells are
    /// bad: five fields, three fields, a lower-case name and a hit count that is no number.
    /// </summary>
    private const string Map = "Normal,5,-0.4875,2 1,10,0,4,2,3  \r\n120,10,0,4,99,2,3\r\n1,10,0,4,2 1,10,0 normal,1,0,0 1,x,0,0";

    private static readonly byte[] Strings = TableBuilder.Build("String", TablesVerb.ReadSource("String"));

    private readonly RecordingLog log = new();

    [Fact]
    public void AMapReadsTheSameOnAGermanSystemAndSkipsBadCells()
    {
        // German writes a decimal comma, so parsing by the current culture would not give -0.4875
        // here.
        using var culture = new CultureScope("de-DE");
        var account = WorldWith("map/test", Encoding.UTF8.GetBytes(Map)).Account;
        account.ReadFile("test");
        account.ReadFile("missing");

        Assert.Equal(
            [(BrickType.Normal, 5, -0.4875f, 1, 1), (BrickType.Normal, 10, 0, 2, 3), (BrickType.BlockWall, 10, 0, 2, 3)],
            account.GetMap("test")!.Select(row => (row.bricktype, row.hp, row.brickpos.X, row.multi_x, row.multi_y)));
        // Four bad cells and one missing map come to two messages in all, so bad cells are not
        // reported one by one.
        Assert.Equal(2, log.Messages.Count);
        Assert.Null(account.GetMap("missing"));
    }

    [Theory]
    [InlineData(7, "1149,1742")]
    [InlineData(1, "11,17")]
    [InlineData(2, "0,0")]
    [InlineData(3, "0,0")]
    [InlineData(1000, "0,0")]
    [InlineData(555555, "2000,3000")]
    [InlineData(555561, null)]
    [InlineData(1001, null)]
    public void StarThresholdsFollowTheFirstRecordOfAStage(int stage, string? thresholds)
    {
        // Stage 7 has two records and the first wins. Stage 1000 has none and still gets 0,0,
        // while 1001 has one and gets null.
        var scores = WorldWith("map/maps", [.. "7,45,5,8 7,9,0,1\r\n1,1,0,1 2,9,12,1 3,9,0,0 1001,9,0,1"u8]).StageScore;
        scores.Initialize();

        Assert.Equal(thresholds, scores.GetScore(stage));
    }

    [Fact]
    public void TheShippedTablesMatchTheirSourcesAndMessagesAreEnglish()
    {
        var world = new World(new WorldSetup());
        foreach (var table in TableBuilder.Tables.Keys)
            Assert.Equal(TableBuilder.Build(table, TablesVerb.ReadSource(table)), world.Resources.ReadBytes($"Table/{table}"));

        Assert.Equal("Cancel", world.StringManager.GetString(StringIndex.Cancel));
        Assert.Equal("취소", StringManager.GetString(world, Language.Korean, StringIndex.Cancel));
        Assert.Equal("[ffff00]Undefined String (200)[-]", world.StringManager.GetString((StringIndex)200));
        Assert.Equal("Kestrel", TableManager.Instance(world).FindDummyPlayer(1)?.Name);
    }

    [Fact]
    public void TheFirstOfTwoRowsWinsAndRowsBeforeTheDamageStay()
    {
        // A count of 3, then rows of a four-byte key and 14 texts, each led by its length. Key 5
        // comes twice, the second time with an "x", and the third row breaks off inside its key.
        byte[] bytes = [3, 0, 0, 0, 5, 0, 0, 0, .. new byte[14], 5, 0, 0, 0, 1, (byte)'x', .. new byte[13], 6, 0];
        var strings = WorldWith("Table/String", bytes).StringManager;

        Assert.Equal("[ffff00]Empty String (Ranking)[-]", strings.GetString(StringIndex.Ranking));
        Assert.Collection(
            log.Messages,
            message => Assert.Equal("StringIndex Ranking already exists.", message),
            message => Assert.StartsWith("String ", message));
    }

    [Fact]
    public void DamagedResourcesNeverThrow()
    {
        // Sample runs the lambda on many generated inputs and fails if one throws, so these lines
        // need no assertion.
        Damage.Of(Strings).Sample(bytes => { WorldWith("Table/String", bytes).StringManager.GetString(StringIndex.OK); });
        Damage.Of(Encoding.UTF8.GetBytes(Map)).Sample(bytes => WorldWith("map/test", bytes).Account.ReadFile("test"));
        Damage.Of([.. "1,2147483647,-1,-1 2,65536,0,-1"u8]).Sample(bytes => WorldWith("map/maps", bytes).StageScore.Initialize());
    }

    private World WorldWith(string path, byte[] content)
    {
        // xUnit makes a new instance of the class for each test, so the log starts empty every
        // time.
        var world = new World(new WorldSetup { Log = log });
        world.Resources.Supply(path, content);
        return world;
    }
}
