namespace Plinkora.Editor;

/// <summary>What a click on the board does. A tool sets one mode; with none set a click changes nothing.</summary>
public sealed record Tool
{
    public static Tool None { get; } = new();

    /// <summary>Paints this content. The empty cell is the eraser.</summary>
    public Cell? SelectedItem { get; init; }

    /// <summary>How many cells of a line one click paints.</summary>
    public int multiblockcnt { get; init; } = 1;

    /// <summary>Painting leaves the cell the number that it shows, instead of starting from 1.</summary>
    public bool KeepsNumber { get; init; }

    /// <summary>Changes hit points: an amount to add, or an operation of <see cref="HitPointTool"/>.</summary>
    public int? plusnum { get; init; }

    public bool isrotate { get; init; }

    public bool isdeleteline { get; init; }

    /// <summary>Copies a cell.</summary>
    public bool iscopy { get; init; }

    /// <summary>Copies a cell's number.</summary>
    public bool iscopy_num { get; init; }

    /// <summary>Copies a line.</summary>
    public bool ismoveline { get; init; }

    /// <summary>Swaps two cells.</summary>
    public bool ismoveBlock { get; init; }

    /// <summary>The tool takes a source with one click and applies it with the next.</summary>
    public bool TakesTwoClicks => iscopy || iscopy_num || ismoveline || ismoveBlock;
}
