namespace Plinkora.Gameplay;

/// <summary>How much of a map is made in one turn, so that a long stage never needs all its units at once.</summary>
public sealed record StageBatch(int MaxEntries, int MaxRows)
{
    public static readonly StageBatch First = new(108, 12);
    public static readonly StageBatch Later = new(45, 5);

    /// <summary>The index just past the batch that begins at <paramref name="start"/>.</summary>
    public int End(IReadOnlyList<StateIn> map, int start)
    {
        var end = Math.Min(map.Count, start + MaxEntries);
        var rows = 0;
        for (var i = start; i < end; i++)
        {
            var beginsRow = i == start || LineOf(map[i]) != LineOf(map[i - 1]);
            if (beginsRow && ++rows > MaxRows)
                return i;
        }

        return end;
    }

    private static int LineOf(StateIn entry) => BoardGrid.CellAt(entry.brickpos).Line;
}
