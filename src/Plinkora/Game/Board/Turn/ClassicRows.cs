/*
 * Builds and lowers the classic board one turn at a time through a lazy sequence of waits, so
 * nothing happens until a caller enumerates it. Each turn draws a row, creates its units above the
 * view, recolours, then slides the board and refreshes the warning. The next item line is the only
 * state kept between turns.
 */
using Plinkora.App;
using static Plinkora.App.SoundManager;

namespace Plinkora.Gameplay;

/// <summary>Classic mode's board: each turn one random row comes in at the top and everything moves down a line.</summary>
public sealed class ClassicRows(World world, Board board)
{
    private int next_classicitem_line;

    /// <summary>Gives the caption that stands where stage mode shows its stage.</summary>
    public event Action<string>? CaptionChanged;

    public IEnumerable<Wait> GenerateBrick(int level)
    {
        if (next_classicitem_line == 0)
            PlanItemLine();
        var itemLine = level == next_classicitem_line;
        AddRow(ClassicRow.Draw(world.PlayRandom, level, itemLine), level);
        CaptionChanged?.Invoke(FormattableString.Invariant($"{world.Texts["highlevel"]} : {world.Account.ClassicBestScore}"));
        board.Colors.ChangeColorBlock(level > 0, onlystart_: false, imgchange: true);
        yield return Wait.Seconds(0.01f);

        if (level > 0)
        {
            foreach (var wait in board.Mover.MoveBy(-1))
                yield return wait;
            world.SoundManager.PlayEffect(EffectType.sound_bricks_turn);
            yield return Wait.Seconds(0.01f);
            board.Warning.RefreshWarning(true);
            yield return Wait.Seconds(0.01f);
        }

        if (itemLine)
            PlanItemLine();
    }

    /// <summary>
    /// Adds 4 or 5, as the upper bound is exclusive: a plan of 4 is followed by 8 or 9.
    /// </summary>
    private void PlanItemLine() => next_classicitem_line += world.PlayRandom.Next(4, 6);

    private void AddRow(BrickType[] row, int level)
    {
        for (var column = 0; column < row.Length; column++)
        {
            var position = BoardGrid.CellPosition(column, level + BoardGrid.TopLine);
            board.Units.Create(new StateIn(row[column], level + 1, position))?.StartAppearAni();
        }
    }
}
