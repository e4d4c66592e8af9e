using System.Xml.Linq;
using Plinkora.Data;
using Plinkora.Editor;
using Plinkora.Gameplay;

namespace Plinkora.Tools;

/// <summary>The files that the sources give: the maps, the score table and the editor's parameter table.</summary>
public static class StageOutputs
{
    /// <summary>Both tables run on past the last stage, ready for more.</summary>
    private const int TableStages = 1000;

    /// <summary>Each file's text, by its path in the repository.</summary>
    public static Dictionary<string, string> Build(StageSources sources)
    {
        var stages = Enumerable.Range(1, DifficultyCurve.LastStage).Select(sources.Shipped).ToList();
        var parameters = Enumerable.Range(1, TableStages).Skip(ParameterTable.FirstStage - 1)
            .Select(stage => Recipe.Parameters(stage, sources.Levels[TunedLike(stage) - 1]))
            .ToList();
        var scores = stages.Select((board, index) => ScoreRecord(index + 1, board))
            .Concat(parameters.Where(record => record.Stage > stages.Count).Select(ScoreRecord));

        Dictionary<string, string> files = new()
        {
            [MapPath("maps")] = string.Concat(scores.Select(r => $"{r.Stage},{r.Total},{r.Blank},{r.LineCount}\n")),
            [ParameterTable.DefaultPath] = $"<Stages>\n{string.Concat(parameters.Select(Element))}</Stages>\n",
        };
        foreach (var (index, board) in stages.Index())
            files[MapPath($"{index + 1}")] = StageFile.Write(board);
        for (var index = 0; index < sources.HundredBall.Count; index++)
            files[MapPath($"ball100_{index + 1}")] = StageFile.Write(sources.HundredBallMap(index));
        return files;
    }

    /// <summary>Only bricks that can score count as bricks.</summary>
    public static MapXML_Score_Schema ScoreRecord(int stage, StageBoard board)
    {
        var lines = board.Occupied.Max(cell => cell.Line);
        var bricks = board.Occupied.Count(cell => BrickKind.Of(board[cell].Type) is { HasHitPoints: true });
        return new(stage, lines * StageBoard.width_count, lines * StageBoard.width_count - bricks, lines);
    }

    private static MapXML_Score_Schema ScoreRecord(MapXML_Schema record) =>
        new(record.Stage, record.Total, record.Blank + record.Item, record.LineCount);

    /// <summary>A stage beyond the last borrows the fill of one with the same flavour and place between breathers.</summary>
    private static int TunedLike(int stage) => stage <= DifficultyCurve.LastStage ? stage : TunedLike(stage - 35);

    private static string MapPath(string name) => $"resources/map/{name}{StageFile.Extension}";

    private static string Element(MapXML_Schema record)
    {
        var fields = typeof(MapXML_Schema).GetProperties().Select(field => new XElement(field.Name, field.GetValue(record)));
        return $"  {new XElement("Record", fields).ToString(SaveOptions.DisableFormatting)}\n";
    }
}
