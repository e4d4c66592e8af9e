using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Plinkora.Editor;

/// <summary>The editor without its window: the board, the tool, the stage's name and what the buttons do to them.</summary>
public sealed class NewMapTool
{
    private const int LastStage = 1000;

    private readonly TempSaveMap m_tempsavemap = new();
    private readonly StageTransfer transfer;
    private readonly ParameterTable table;
    private readonly ILogger log;

    public NewMapTool(StageTransfer transfer, ParameterTable table, Random random, ILogger log)
    {
        (this.transfer, this.table, this.log) = (transfer, table, log);
        Random = random;
        Tools = new CellTools(Board, m_tempsavemap, Complain);
        if (table.Problem is { } problem)
            log.LogError("{Problem}", problem);
    }

    private enum LoadResult { Loaded, NotListed, Failed }

    public StageBoard Board { get; } = new();
    public CellTools Tools { get; }
    public Random Random { get; }
    public string FolderAddress => transfer.Address;

    /// <summary>The stage file's name without its extension. As a number it also selects the generators' parameters.</summary>
    public string fileName { get; set; } = "MapID";

    /// <summary>The button used last.</summary>
    public ToolbarButton? Chosen { get; private set; }

    /// <summary>The tool label: the tool's name, what has been done, or why it has not.</summary>
    public string SelectedLabel { get; private set; } = "";

    /// <summary>The label tells of something that did not happen.</summary>
    public bool HasProblem { get; private set; }

    public bool ScrollsByDrag { get; private set; } = true;
    public string scroll_text => ScrollsByDrag ? "Scroll On" : "Scroll Off";

    private int? StageNumber => int.TryParse(fileName, CultureInfo.InvariantCulture, out var stage) ? stage : null;

    public void OnChangeInput(string text) => fileName = text;

    /// <summary>Ends the current tool, then does what the button is for.</summary>
    public void onBtnEvent_Make(ToolbarButton button)
    {
        Chosen = button;
        Tools.Tool = button.Tool;
        (SelectedLabel, HasProblem) = (button.Label, false);
        button.Run?.Invoke(this);
    }

    internal void Save()
    {
        try
        {
            transfer.createfile(fileName, Board);
            m_tempsavemap.ClearData();
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            Complain($"Not saved: {error.Message}");
        }
    }

    internal void Load() => LoadMap(fileName);

    /// <summary>Goes to the next or previous stage, also when it has no file yet.</summary>
    internal void Step(int step)
    {
        if (StageNumber is not { } stage || (step < 0 ? stage <= 1 : stage >= LastStage))
            return;

        var name = (stage + step).ToString(CultureInfo.InvariantCulture);
        if (LoadMap(name) != LoadResult.Failed)
            fileName = name;
    }

    internal void Undo()
    {
        if (m_tempsavemap.GetUndoData() is not { Count: > 0 } snapshot)
            return;

        Rebuild(snapshot);
        SelectedLabel = "Undo";
    }

    internal void Clear()
    {
        Board.ClearMap();
        Board.alllinecnt = 0;
    }

    internal void ToggleScroll()
    {
        ScrollsByDrag = !ScrollsByDrag;
        SelectedLabel = scroll_text;
    }

    internal void WithStageNumber(Action<int> operation)
    {
        if (StageNumber is { } stage)
            operation(stage);
        else
            Complain("This needs a stage number as the name");
    }

    internal void WithRecord(Action<MapXML_Schema> operation) => WithStageNumber(stage =>
    {
        if (table.Find(stage) is not { } record)
            Complain(table.Problem ?? $"The parameter table has no record for stage {stage}");
        else if (record.LineCount is < 0 or > StageBoard.m_heightcnt)
            Complain($"The {record.LineCount} lines of stage {stage} do not fit the board");
        else
            operation(record);
    });

    /// <summary>Gives the lines of a generated stage, and the whole board for a handmade one.</summary>
    internal void WithLineCount(Action<int> operation) => WithStageNumber(stage =>
    {
        if (stage < ParameterTable.FirstStage)
            operation(StageBoard.m_heightcnt);
        else
            WithRecord(record => operation(record.LineCount));
    });

    private LoadResult LoadMap(string name)
    {
        try
        {
            if (transfer.Fetch(name) is { } records)
            {
                Rebuild(records);

                // The file stays as its designer made it, but the game will leave these out.
                if (Board.OutOfReach.ToList() is [var first, .. var others])
                {
                    var more = others.Count > 0 ? $" (and {others.Count} more)" : "";
                    Complain($"Loaded, but line {first.Line}, column {first.Column} holds something that never comes into view{more}");
                }
                return LoadResult.Loaded;
            }

            Complain($"Not loaded: the folder has no {name.Trim()}{StageFile.Extension}");
            return LoadResult.NotListed;
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            log.LogError("Loading {Name} failed: {Reason}", name, error.Message);
            Complain($"Not loaded: {error.Message}");
            return LoadResult.Failed;
        }
    }

    private void Rebuild(IReadOnlyList<StateIn_Map> records)
    {
        BoardSnapshot.CreateNewMap(Board, records);
        m_tempsavemap.ClearData();

        var total = Board.alllinecnt * StageBoard.width_count;
        var blocks = Board.Occupied.Count(address => Board[address].CountsAsBlock);
        log.LogInformation("total = {Total} / blockcount = {Blocks} / blackcount = {Blanks}", total, blocks, total - blocks);
    }

    private void Complain(string reason) => (SelectedLabel, HasProblem) = (reason, true);
}
