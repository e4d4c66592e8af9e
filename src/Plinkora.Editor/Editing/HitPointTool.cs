/*
 * Computes a new cell from an old one and a tool's number, which is either an amount to add or one
 * of three operation codes.
 */
using Plinkora.Gameplay;

namespace Plinkora.Editor;

/// <summary>The arithmetic on a cell's number, and what it does to the marks of doubled and bonus bricks.</summary>
public static class HitPointTool
{
    public const int Double = 10000;
    public const int Halve = 10001;
    public const int TimesOnePointSeven = 10700;

    /// <summary>
    /// The first matching arm wins. Doubling 7 gives a marked 14, halving that gives an unmarked 7;
    /// repeating either only clamps the number.
    /// </summary>
    public static Cell Apply(Cell cell, int plusnum) => plusnum switch
    {
        _ when !cell.HasNumber => cell,
        Double when Plain(cell, 2.0 * cell.Hp) is { CanBeDoubled: true } doubled && !cell.Doubled =>
            doubled with { Doubled = true, Green = true },
        Halve when cell.Doubled => Plain(cell, cell.Hp / 2),
        Double or Halve => cell with { Hp = Limited(cell.Hp) },
        TimesOnePointSeven => cell with { Hp = Limited(cell.Hp * 1.7), Green = false },
        _ => Plain(cell, (double)cell.Hp + plusnum),
    };

    /// <summary>
    /// Building a new cell drops the Doubled and Green marks.
    /// </summary>
    private static Cell Plain(Cell cell, double hp) =>
        new(cell.Type is BrickType.NormalBonus or BrickType.NormalHp2 ? BrickType.Normal : cell.Type, Limited(hp));

    private static int Limited(double hp) => (int)Math.Clamp(hp, 1, int.MaxValue);
}
