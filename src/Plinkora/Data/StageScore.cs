/*
 * Builds a table from stage number to "low,high" text. Initialize parses the map list through
 * ReadRecords, then fills the gaps and adds the special stages, and GetScore only looks up. Until
 * Initialize has run, GetScore answers "0,0" for any number.
 */
using Plinkora.App;
using static Plinkora.Data.CellText;

namespace Plinkora.Data;

/// <summary>The two star thresholds of each stage, computed from the layout counts in "map/maps".</summary>
public sealed class StageScore : Singleton<StageScore>
{
    private const int TableStages = 1000;
    private const string NoThresholds = "0,0";
    private static readonly int[] SpecialStages = [555555, 555556, 555557, 555558, 555559, 555560, 555562, 555563];

    private Dictionary<int, string>? m_scoredata;

    public void Initialize()
    {
        m_scoredata = [];
        var xml_sample1 = ReadRecords(World.Resources.ReadText("map/maps") ?? "");
        foreach (var record in xml_sample1)
        {
            var (low, high) = record.Thresholds();
            // The first record of a stage wins, since TryAdd ignores a repeat; stages outside 1 to
            // 1000 are dropped.
            if (record.Stage is >= 1 and <= TableStages)
                m_scoredata.TryAdd(record.Stage, FormattableString.Invariant($"{low},{high}"));
        }
        // Must follow the records: run first, these "0,0" entries would make TryAdd refuse the
        // real thresholds.
        for (var stage = 1; stage <= TableStages; stage++)
            m_scoredata.TryAdd(stage, NoThresholds);
        // After this, 1 to 1000 and the listed numbers have a text; 1001 and 555561 give null.
        foreach (var stage in SpecialStages)
            m_scoredata[stage] = "2000,3000";
    }

    /// <summary>The text "low,high", or null for a number that is no stage.</summary>
    public string? GetScore(int stagenum) => m_scoredata is null ? NoThresholds : m_scoredata.GetValueOrDefault(stagenum);

    private static IEnumerable<MapXML_Score_Schema> ReadRecords(string text)
    {
        foreach (var fields in Cells(text).Where(fields => fields.Length == 4))
        {
            if (TryInt(fields[0], out var stage) && TryInt(fields[1], out var total)
                && TryInt(fields[2], out var blank) && TryInt(fields[3], out var lines))
            {
                yield return new(stage, total, blank, lines);
            }
        }
    }
}
