using System.Globalization;
using Microsoft.Extensions.Logging;
using Plinkora.App;
using Plinkora.Data;

namespace Plinkora.Gameplay;

/// <summary>The board of the modes that play a map: builds it batch by batch, and begins each turn.</summary>
public sealed class StageBuilder(World world, Board board, StageAdvance advance, GameMode mode)
{
    private const int LastAdvancingStage = 9999;

    // Those of the whole map, as an obstacle in one batch closes its columns to the later ones too.
    private IReadOnlyDictionary<int, int>? sealedColumns;

    /// <summary>Gives the stage's caption, or the best score in hundred-ball mode.</summary>
    public event Action<string>? CaptionChanged;

    /// <summary>How many of the map's entries have been made so far.</summary>
    public int stage_lastcreateblockcount { get; private set; }

    /// <summary>The first build has finished.</summary>
    public bool start_stage { get; private set; }

    public int current_stage { get; private set; } = 1;

    /// <summary>The lines passed at once by the last advance. Whoever rewards them sets it back to 0.</summary>
    public int _ballpass { get; set; }

    /// <summary>The map is absent or holds nothing, so there is no game to play.</summary>
    public bool MapMissing { get; private set; }

    /// <summary>Runs at the start of every turn. After an undo the board stays as it is.</summary>
    public IEnumerable<Wait> CreateStage(string stagenum, bool isballreturn = false, bool islinerewind = false)
    {
        if (world.Account.GetMap(stagenum) is not { Count: > 0 } map)
        {
            MapMissing = true;
            yield return Wait.Frame;
            yield break;
        }

        if (!start_stage || !(isballreturn || islinerewind))
            Build(map, stagenum);

        // Rows of nothing but pickups and obstacles must not pass for the end of the stage.
        while (board.Bricks.IsCleared && stage_lastcreateblockcount < map.Count)
            Build(map, stagenum);
        advance.Resting.Release();

        if (mode == GameMode.Stage)
        {
            foreach (var wait in BeginStageTurn(isballreturn))
                yield return wait;
        }
        else if (start_stage)
        {
            yield return Wait.Frame;
        }
        else
        {
            board.Colors.ChangeColorBlock(check_: false, onlystart_: false, imgchange: true);
        }

        start_stage = true;
    }

    private void Build(List<StateIn> map, string stagenum)
    {
        var end = (start_stage ? StageBatch.Later : StageBatch.First).End(map, stage_lastcreateblockcount);
        var taken = advance.Resting.MovingCells();
        var seals = sealedColumns ??= Reach.SealedColumns(map);
        for (; stage_lastcreateblockcount < end; stage_lastcreateblockcount++)
        {
            var entry = map[stage_lastcreateblockcount];
            var (column, line) = BoardGrid.CellAt(entry.brickpos);
            if (!Reach.IsReachable(entry.bricktype, line))
            {
                // Columns counted from 1, as the editor counts them.
                world.Log.LogWarning(
                    "Map {Map}: the fixed {Type} on line {Line}, column {Column} would never come into view, so it is left out.",
                    stagenum, entry.bricktype, line, column + 1);
                continue;
            }

            if (Reach.IsSealedOff(Footprint.Of(entry), seals))
            {
                world.Log.LogWarning(
                    "Map {Map}: the {Type} on line {Line}, column {Column} would rest out of view"
                    + " on a fixed unit that cannot be broken, so it is left out.",
                    stagenum, entry.bricktype, line, column + 1);
                continue;
            }

            var cell = BoardGrid.CellPosition(column, line);

            // A stack that a fixed brick has held back may reach up into these rows. The newcomer then goes on top of it.
            if (taken.Contains(cell) && BrickKind.Of(entry.bricktype) is not { IsFixed: true })
            {
                while (!taken.Add(cell))
                    cell.Y += BoardGrid.BRICK_HEIGHT;
            }
            board.Units.Create(entry with { brickpos = cell, currentline = (short)line }, _active: line <= BoardGrid.TopLine);
        }

        if (!start_stage)
            board.Count.Start(map.Count(entry => BrickCount.Counts(entry, seals)));
        if (mode == GameMode.Stage)
            current_stage = int.Parse(stagenum, CultureInfo.InvariantCulture);
        CaptionChanged?.Invoke(mode == GameMode.Stage
            ? $"{world.Texts["stage"]} : {stagenum}"
            : FormattableString.Invariant($"{world.Texts["maxscore"]} : {world.Account._100BallBestScore}"));
    }

    private IEnumerable<Wait> BeginStageTurn(bool isballreturn)
    {
        // A fresh board gets the colours that the end of the intro will give it, so that it never shows any others.
        board.Colors.ChangeColorBlock(check_: true, onlystart_: !start_stage, imgchange: !start_stage);
        var visibleGates = start_stage && !isballreturn ? CountTurn() : [];
        yield return Wait.Seconds(0.01f);

        if (!isballreturn && current_stage <= LastAdvancingStage)
        {
            _ballpass = advance.LinesToPass();
            foreach (var wait in advance.Run(_ballpass, start_stage))
                yield return wait;
        }

        visibleGates.ForEach(brick => brick.TurnChange(together_ani: true));
    }

    /// <summary>Turns the hidden gates at once, and returns those in view, which turn when the board has moved.</summary>
    private List<Brick> CountTurn()
    {
        board.Colors.turncount++;
        List<Brick> visible = [];
        foreach (var brick in board.Bricks)
        {
            if (brick.Node.Active)
                visible.Add(brick);
            else
                brick.TurnChange(together_ani: false);
        }

        return visible;
    }
}
