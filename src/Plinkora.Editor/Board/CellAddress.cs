namespace Plinkora.Editor;

/// <summary>Where a cell is: line 1 is the lowest, column 1 the leftmost.</summary>
public readonly record struct CellAddress(int Line, int Column)
{
    public bool IsOnBoard => Line is >= 1 and <= StageBoard.m_heightcnt && Column is >= 1 and <= StageBoard.width_count;

    /// <summary>The cell as far from the right edge as this one is from the left.</summary>
    public CellAddress Mirrored => this with { Column = StageBoard.width_count + 1 - Column };

    public string Name => $"Brick_line{Line}_{Column}";

    // The generated one would print the mirrored address, and its mirrored address, without end.
    public override string ToString() => $"line {Line}, column {Column}";
}
