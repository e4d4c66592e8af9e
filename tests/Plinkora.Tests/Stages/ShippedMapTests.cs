/*
 * Reads every shipped map once into static lists and checks the lists against the rules of the
 * board, the sources and the tables. Read spreads each entry over the cells that it covers, so the
 * tests can ask about a cell without knowing the size of what lies there. KindOf tells bricks from
 * other entries, and Map.Blocks picks out those without hit points, which stand in a ball's way
 * for good. Stages before ParameterTable.FirstStage are treated as drawn and the rest as
 * generated.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Plinkora.Editor;
using Plinkora.Gameplay;

namespace Plinkora.Tests;

/// <summary>The rules that every shipped map keeps, checked on the files as the game reads them.</summary>
public sealed class ShippedMapTests
{
    private const int Columns = BoardGrid.BOARD_COLUMN_COUNT;

    private static readonly List<Map> Stages = [.. Enumerable.Range(1, DifficultyCurve.LastStage).Select(n => Read($"{n}"))];
    private static readonly List<Map> HundredBall = [.. Enum.GetNames<Game._100ballstagelist>().Select(Read)];
    /// <summary>
    /// Static fields are set in the order they are written, so this list has to stay below the two
    /// that it joins.
    /// </summary>
    private static readonly List<Map> All = [.. Stages, .. HundredBall];

    [Fact]
    public void TheShippedFilesAreWhatTheSourcesGive()
    {
        var files = StageOutputs.Build(new StageSources());

        Assert.DoesNotContain(files.Keys, path => File.ReadAllText(Path.Combine(StageSources.Repository, path)) != files[path]);
        // The folder holds one file besides the maps. The count catches a stray file, which the
        // comparison above would not see.
        Assert.Equal(All.Count + 1, Directory.GetFiles(Path.Combine(ResourceFolder.Shipped.Root, "map")).Length);
    }

    [Fact]
    public void EveryBrickComesIntoViewAndCanBeBroken() => Assert.All(All, map =>
    {
        Assert.Contains(map.Cells.Values, entry => KindOf(entry) is { MustBeDestroyed: true });
        Assert.DoesNotContain(map.Cells.Values, entry => KindOf(entry) is { HasHitPoints: true } && entry.hp <= 0);
        // Lines over the top line are out of view, so a brick that stays fixed there would never
        // be seen.
        Assert.DoesNotContain(map.Cells, cell => cell.Key.Line > BoardGrid.TopLine && KindOf(cell.Value) is { IsFixed: true });

        // Whatever came to rest on an obstacle in the top line would stay out of sight.
        var hidden = map.Cells.Keys.Where(cell => cell.Line > BoardGrid.TopLine);
        Assert.DoesNotContain(hidden, cell => map.Blocks((cell.Column, BoardGrid.TopLine)));
    });

    [Fact]
    public void NoBrickIsSealedOff() => Assert.All(All, map =>
    {
        HashSet<(int Column, int Line)> reached = [];
        // The fill starts in the bottom left cell. If that cell were blocked, nothing would be
        // reached and every brick would count as sealed off.
        Flood(0, 0);
        Assert.DoesNotContain(map.Cells.Keys, cell => !map.Blocks(cell) && !reached.Contains(cell));

        void Flood(int column, int line)
        {
            // One line more than the map has is open to the fill. That line is empty, so the fill
            // can pass over the highest obstacles and come down behind them.
            var isInside = column is >= 0 and < Columns && line >= 0 && line <= map.Lines + 1;
            // Bricks with hit points let the fill through, because they can be broken. Add returns
            // false for a cell seen before, which ends the recursion.
            if (!isInside || map.Blocks((column, line)) || !reached.Add((column, line)))
                return;
            foreach (var (right, up) in ((int, int)[])[(1, 0), (-1, 0), (0, 1), (0, -1)])
                Flood(column + right, line + up);
        }
    });

    [Fact]
    public void NoTwoMapsHaveTheirBricksInTheSameCells() => Assert.Distinct(
        All.Select(map => string.Concat(map.Cells.Keys.Where(cell => KindOf(map.Cells[cell]) is not null))));

    [Fact]
    public void TheDrawnStagesBringInEveryKindOneAtATime()
    {
        // DistinctBy keeps the first stage in which each family occurs. If one stage brought in
        // two families, its name would appear twice and the next check would fail.
        var debuts = Stages.Take(ParameterTable.FirstStage - 1)
            .SelectMany(map => map.Cells.Values.Select(entry => (map.Name, Kind: Family(entry.bricktype))))
            .DistinctBy(debut => debut.Kind)
            .ToList();

        Assert.Distinct(debuts.Select(debut => debut.Name));
        // These are the families that no drawn stage contains, in the order of BrickKind.All.
        Assert.Equal(
            [BrickType.NormalHp2, BrickType.NormalBonus, BrickType.BigNormal],
            BrickKind.All.Select(kind => Family(kind.Type)).Except(debuts.Select(debut => debut.Kind)));

        // Counts a closed brick as its open form and a turned brick as its unturned one. A type at
        // 1 quarter turn is turned 3 more, which completes the circle; one at 0 is turned 4 and
        // stays as it is.
        static BrickType Family(BrickType type) => type switch
        {
            BrickType.TurnChange_Close => BrickType.TurnChange,
            BrickType.TurnChange_NM_Close => BrickType.TurnChange_NM,
            _ => new Cell(type).Turned(4 - new Cell(type).QuarterTurns).Type,
        };
    }

    [Fact]
    public void GeneratedStagesHaveBonusBricksAndBallPickups() => Assert.All(Stages.Skip(ParameterTable.FirstStage - 1), map =>
    {
        Assert.Contains(map.Cells.Values, entry => entry.bricktype == BrickType.NormalBonus);
        Assert.Contains(map.Cells.Values, entry => entry.bricktype == BrickType.ItemPlus1);
    });

    [Fact]
    public void HundredBallMapsAreDenseAndWhollyInView() => Assert.All(HundredBall, map =>
    {
        Assert.Equal(BoardGrid.TopLine, map.Lines);
        // Bricks counts covered cells, not entries, so a brick over four cells adds four to the
        // share.
        Assert.True(map.Bricks >= 0.7f * Columns * BoardGrid.TopLine, $"{map.Bricks} bricks");
    });

    [Fact]
    public void TheTablesCoverAThousandStagesAndAgreeWithTheMaps()
    {
        var scores = GameDriver.StartIn(null).World.StageScore;
        var parameters = ParameterTable.XMLLoad(Path.Combine(StageSources.Repository, ParameterTable.DefaultPath));

        Assert.All(Stages.Index(), stage =>
        {
            // Stage n has index n - 1 here, while the score table is asked by stage number.
            var (low, high) = new MapXML_Score_Schema(0, stage.Item.Bricks, 0, stage.Item.Lines).Thresholds();
            Assert.Equal($"{low},{high}", scores.GetScore(stage.Index + 1));
        });
        Assert.DoesNotContain(Enumerable.Range(1, 1000), stage => scores.GetScore(stage) == "0,0");
        // The records must be in stage order, without a gap or a repeat.
        Assert.Equal(Enumerable.Range(ParameterTable.FirstStage, 900), parameters.xml_sample.Select(record => record.Stage));
        Assert.Equal(Recipe.Parameters(200, new StageSources().Levels[199]), parameters.Find(200));
    }

    private static BrickKind? KindOf(StateIn entry) => BrickKind.Of(entry.bricktype);

    private static Map Read(string name)
    {
        var text = File.ReadAllText(ResourceFolder.Shipped.FindFile($"map/{name}")!);
        // Pairs each entry with every cell of its footprint: two columns by two lines give four
        // pairs. ToDictionary throws on a repeated key, so entries that overlap fail here, before
        // any test looks at them.
        var cells = from entry in StageMapReader.Read(name, text, NullLogger.Instance)
                    let unit = Footprint.Of(entry)
                    from column in unit.CoveredColumns
                    from line in Enumerable.Range(unit.Line, unit.Lines)
                    select ((column, line), entry);
        return new Map(name, cells.ToDictionary());
    }

    /// <summary>A wall is in each of the cells that it covers.</summary>
    private sealed record Map(string Name, Dictionary<(int Column, int Line), StateIn> Cells)
    {
        /// <summary>
        /// Max throws on an empty sequence, so a map without entries cannot be built.
        /// </summary>
        public int Lines { get; } = Cells.Keys.Max(cell => cell.Line);

        public int Bricks => Cells.Values.Count(entry => KindOf(entry) is { HasHitPoints: true });

        public bool Blocks((int Column, int Line) cell) =>
            Cells.TryGetValue(cell, out var entry) && KindOf(entry) is { HasHitPoints: false };

        /// <summary>
        /// Assert.All prints the failing item, and this gives the map's name in place of all its
        /// cells.
        /// </summary>
        public override string ToString() => $"map {Name}";
    }
}
