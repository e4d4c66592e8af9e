/*
 * Decides how far the stage comes down in a turn and yields the steps as waits. The count from
 * LinesToPass is handed to Run, which picks a pass, a single advance, a search through empty
 * lines, or just a refresh. Rows are revealed before each move, so they are already showing as
 * they slide in. Units parked through Resting stay parked until its Release is called.
 */
using Plinkora.App;
using static Plinkora.App.SoundManager;

namespace Plinkora.Gameplay;

/// <summary>Brings a stage down: one line a turn, or several at once (the pass) when its lowest brick is still far up.</summary>
public sealed class StageAdvance(World world, Board board, Node _airplaneAngle)
{
    private const float PassSpeedPerLine = 0.7f * BoardMover.BOARD_MOVE_SPEED;

    /// <summary>The most empty lines that one turn goes through in search of a brick to show.</summary>
    private const int MaxEmptyLines = 20;

    public RestingUnits Resting { get; } = new(board.Nodes);

    /// <summary>0 for an ordinary advance. A pass never brings in more lines than are waiting above.</summary>
    public int LinesToPass()
    {
        var bricks = board.Bricks;
        if (bricks.GetBlockChildFirst2(updown: false) is not { } lastblock)
            return 0;

        var marksBelow = board.Nodes.m_PassLine.Count(mark => !lastblock.IsBelow(mark));
        // The subtraction binds before the null fallback, so with no hidden brick the gap is 0 and
        // no pass happens.
        var gap = bricks.GetBlockChildFirst2(updown: true, hiddenOnly: true)?.GetCurrentLine()
            - bricks.GetBlockChildFirst2(updown: false, hiddenOnly: true)?.GetCurrentLine() ?? 0;
        return marksBelow == 0 || gap <= 0 ? 0 : Math.Min(marksBelow, gap) + 1;
    }

    /// <param name="start_stage">False for a freshly built board, which only a pass moves.</param>
    public IEnumerable<Wait> Run(int pass, bool start_stage)
    {
        // Run is not an iterator, so its choice and the refresh below happen at the call, while
        // the moves wait for enumeration.
        if (board.Bricks.GetBlockChildFirst2(updown: false) is not { } lastblock)
            return [];
        if (pass > 0)
            return Pass(pass, start_stage);
        if (start_stage)
            return lastblock.Node.Active ? Advance(holdResting: true) : AdvanceUntilVisible(lastblock);

        board.Warning.RefreshWarning(true);
        return lastblock.Node.Active ? [] : [Wait.Seconds(0.5f)];
    }

    private IEnumerable<Wait> Pass(int lines, bool start_stage)
    {
        board.Effects.PlayLinePass(_airplaneAngle, lines);
        for (var left = lines; left > 0; left--)
        {
            // Parking is repeated for every line, since each move can bring more units to rest on
            // a support.
            Resting.ChangeBlock_();
            yield return Wait.Frame;
            yield return Wait.Seconds(0.01f);
            board.Warning.RefreshWarning(true, addcheck: true);
            yield return Wait.Seconds(0.01f);
            world.SoundManager.PlayEffect(EffectType.sound_bricks_turn);
            foreach (var wait in board.Mover.MoveBy(-1, lines * PassSpeedPerLine))
                yield return wait;
            // The last line is left out of the count here: a pass of 3 raises turncount by 2.
            if (left > 1)
            {
                board.Colors.turncount++;
                board.Colors.ChangeColorBlock(start_stage, onlystart_: false, imgchange: true);
            }

            yield return Wait.Seconds(0.05f);
        }
    }

    private IEnumerable<Wait> Advance(bool holdResting)
    {
        if (holdResting)
        {
            Resting.ChangeBlock_();
            yield return Wait.Frame;
        }

        board.Colors.ChangeColorBlock(check_: true, onlystart_: false, imgchange: true);
        yield return Wait.Seconds(0.01f);
        board.Warning.RefreshWarning(true, addcheck: true);
        world.SoundManager.PlayEffect(EffectType.sound_bricks_turn);
        yield return Wait.Seconds(0.01f);
        foreach (var wait in board.Mover.MoveBy(-1))
            yield return wait;
        board.Units.DropPassedObstacles();
        board.Warning.RefreshWarning(true, onlysound: true);
    }

    private IEnumerable<Wait> AdvanceUntilVisible(Brick lastblock)
    {
        // Each advance may reveal the brick, so its state is read again before the next one.
        // Nothing is parked on this path, so stacks on fixed bricks move too.
        for (var left = MaxEmptyLines; left > 0 && !lastblock.Node.Active; left--)
        {
            foreach (var wait in Advance(holdResting: false))
                yield return wait;
            yield return Wait.Seconds(0.5f);
        }
    }
}
