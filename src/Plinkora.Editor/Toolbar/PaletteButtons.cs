/*
 * Describes the buttons that choose what a click paints, as groups that Toolbar sets beside the
 * board. Paint makes the usual button from a brick type, and KeepingNumber, Triangles, Run and
 * Wall vary it or build their own. Each button holds two contents: the Tool's SelectedItem, which
 * is painted, and the Sample, which is only its picture. The groups are static and built in the
 * order they are written, so the texts they use come first.
 */
using Plinkora.Gameplay;
using static Plinkora.Gameplay.BrickType;

namespace Plinkora.Editor;

/// <summary>The buttons that choose what a click paints.</summary>
internal static class PaletteButtons
{
    /// <summary>
    /// Has to stand above the groups: static initializers run from top to bottom, and a group built
    /// earlier would get null for its hint. It cannot be a constant like the two below, because it
    /// has a number formatted into it.
    /// </summary>
    private static readonly string StaysPut =
        $"Stays where it is while the board moves down, so it goes only where it is in view: lines 1 to {Reach.LastFixedLine}.";
    private const string OpensAndShuts = "Opens and shuts with every turn.";
    private const string Slides = "It takes over the number of the cell.";

    /// <summary>
    /// The triangles take the names Btn_Brick1 to Btn_Brick4, between the two plain bricks. The
    /// last brick differs from the first by KeepsNumber, and its own icon tells them apart.
    /// </summary>
    public static ToolbarGroup Bricks { get; } = new("Bricks",
    [
        Paint("Btn_Brick0", Normal, "Brick", "Starts at 1 hit point.") with { Key = ConsoleKey.Oem3 },
        .. Triangles(1, Triangle_LB, "Triangle", ConsoleKey.D5),
        KeepingNumber(Paint("Btn_Brick5", Normal, "Brick, same number", "A plain brick that takes over the number of the cell."))
            with { Icon = "Bluishgreen_A01" },
    ]);

    /// <summary>
    /// The second argument of Range is a count, not an end, so the runs are 2, 3, 4, 5 and 6 cells
    /// long.
    /// </summary>
    public static ToolbarGroup Runs { get; } = new("Runs of bricks", [.. Enumerable.Range(2, 5).Select(Run)]);

    /// <summary>
    /// The sliding bricks keep the number of the cell they replace, while the rolling triangle is
    /// painted with 1.
    /// </summary>
    public static ToolbarGroup Movers { get; } = new("Moving",
        Paint("Btn_Brick71", RollTriangle, "Rolling triangle", "Spins in its cell and deflects the balls."),
        KeepingNumber(Paint("Btn_Brick72", MoveHorizontal, "Brick sliding sideways", Slides)),
        KeepingNumber(Paint("Btn_Brick73", MoveVertical, "Brick sliding up and down", Slides)));

    /// <summary>
    /// The triangles take the numbers 81 to 84, so the next group can go on at 85. An overlap would
    /// give two buttons one name, and Toolbar.Named would throw for it.
    /// </summary>
    public static ToolbarGroup Fixed { get; } = new("Fixed",
        [Paint("Btn_Brick80", NMNormal, "Fixed brick", StaysPut), .. Triangles(81, NMTriangle_LB, "Fixed triangle")]);

    public static ToolbarGroup Steel { get; } = new("Indestructible",
    [
        Paint("Btn_Brick85", NMNormal_ND, "Indestructible brick", StaysPut),
        .. Triangles(86, NMTriangle_LB_ND, "Indestructible triangle"),
    ]);

    /// <summary>
    /// The numbers in the names do not follow the order shown: the open bricks are 76 and 77, the
    /// closed ones 74 and 75.
    /// </summary>
    public static ToolbarGroup TurnChanges { get; } = new("Turn-change",
        Paint("Btn_Brick76", TurnChange, "Turn-change brick, open", OpensAndShuts),
        Paint("Btn_Brick74", TurnChange_Close, "Turn-change brick, closed", OpensAndShuts),
        Paint("Btn_Brick77", TurnChange_NM, "Fixed turn-change brick, open", StaysPut),
        Paint("Btn_Brick75", TurnChange_NM_Close, "Fixed turn-change brick, closed", StaysPut));

    public static ToolbarGroup Bombs { get; } = new("Bombs",
        Paint("Btn_BrickHB", HorizontalBomb, "Horizontal bomb", "Clears its line when it breaks."),
        Paint("Btn_BrickVB", VerticalBomb, "Vertical bomb", "Clears its column when it breaks."),
        Paint("Btn_BrickSB", SurroundBomb, "Surround bomb", "Clears the cells around it when it breaks."),
        Paint("Btn_BrickHVB", HoriVerticalBomb, "Cross bomb", "Clears its line and its column when it breaks."));

    public static ToolbarGroup Items { get; } = new("Items",
        Paint("Item", ItemPlus1, "+1 ball", "Adds a ball to the volley.") with { Key = ConsoleKey.D6 },
        Paint("Item_H", HorizontalDamage, "Horizontal beam", "Each ball that passes hits the whole line."),
        Paint("Item_V", VerticalDamage, "Vertical beam", "Each ball that passes hits the whole column."),
        Paint("Item_HV", HoriVerticalDamage, "Cross beam", "Each ball that passes hits the line and the column."),
        Paint("Spread", BrickType.Spread, "Spread", "Scatters the balls that pass."));

    /// <summary>
    /// Heights 1 to 5.
    /// </summary>
    public static ToolbarGroup Walls { get; } = new("Walls", [.. Enumerable.Range(1, 5).Select(Wall)]);

    /// <summary>
    /// What is painted starts with the number 1, while the sample is made without one.
    /// </summary>
    private static ToolbarButton Paint(string name, BrickType type, string title, string hint) =>
        new(name, title, hint) { Tool = new Tool { SelectedItem = Cell.Of(type, 1) }, Sample = new Cell(type) };

    /// <summary>
    /// Copies the button and its tool, so the content that Paint chose stays and only the flag is
    /// added.
    /// </summary>
    private static ToolbarButton KeepingNumber(ToolbarButton button) =>
        button with { Tool = button.Tool with { KeepsNumber = true } };

    /// <summary>Four buttons for one tool: they picture the facings that its clicks on a cell step through.</summary>
    private static IEnumerable<ToolbarButton> Triangles(int first, BrickType type, string title, ConsoleKey key = default) =>
        Enumerable.Range(0, 4).Select(index =>
            Paint($"Btn_Brick{first + index}", type, title, "Each further click on the cell turns it a quarter.") with
            {
                Sample = new Cell(type).Turned(index + 1),
                Key = index == 0 ? key : default,
            });

    /// <summary>
    /// The tool holds a single brick and a count, and the painting code has to repeat it. Only the
    /// caption, such as "×3", tells the runs apart, as their samples are the same.
    /// </summary>
    private static ToolbarButton Run(int cells) =>
        new($"Btn_Brick0_1_{cells}", $"Run of {cells} bricks", "Paints plain bricks from the cell to the right.")
        {
            Tool = new Tool { SelectedItem = new Cell(Normal, 1), multiblockcnt = cells },
            Sample = new Cell(Normal),
            Caption = $"×{cells}",
        };

    /// <summary>
    /// The sample is one cell high for each wall, so the caption has to give the real height.
    /// </summary>
    private static ToolbarButton Wall(int wallline) =>
        new($"Btn_Wall1_{wallline}", $"Wall, {wallline} high",
            $"Stands on the cell, and bricks come to rest on it. Lines 1 to {Reach.LastFixedLine}.")
        {
            Tool = new Tool { SelectedItem = Cell.Wall(wallline) },
            Sample = Cell.Wall(1),
            Caption = $"×{wallline}",
        };
}
