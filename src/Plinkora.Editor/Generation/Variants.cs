using Plinkora.Gameplay;
using static Plinkora.Gameplay.BrickType;

namespace Plinkora.Editor;

/// <summary>The four variants of triangles, bombs and items in the generators' order, and the weighted choice of one.</summary>
public static class Variants
{
    private static readonly int[] itemper = [3000, 3000, 1000, 1000];
    private static readonly int[] itemblockper = [3500, 3500, 2300, 700];

    public static IReadOnlyList<BrickType> Triangles { get; } = [Triangle_LB, Triangle_LT, Triangle_RT, Triangle_RB];

    public static IReadOnlyList<BrickType> Bombs { get; } = [HorizontalBomb, VerticalBomb, HoriVerticalBomb, SurroundBomb];

    public static IReadOnlyList<BrickType> Items { get; } =
        [HorizontalDamage, VerticalDamage, HoriVerticalDamage, BrickType.Spread];

    public static BrickType GetItem(Random random) => Items[WindowOf(random.Next(itemper.Sum()), itemper)];

    public static BrickType GetItemBlock(Random random) => Bombs[WindowOf(random.Next(itemblockper.Sum()), itemblockper)];

    /// <summary>Which of the windows, laid end to end from 0, holds x. The last is open-ended.</summary>
    internal static int WindowOf(int x, IReadOnlyList<int> widths)
    {
        var index = 0;
        for (var end = widths[0]; x >= end && index < widths.Count - 1; end += widths[index])
            index++;
        return index;
    }
}
