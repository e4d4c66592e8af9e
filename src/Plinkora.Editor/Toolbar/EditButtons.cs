/*
 * Describes the buttons that edit existing cells, as data that is built once and not run here. A
 * button either carries a Tool, whose flags or number tell what later clicks on the board do, or a
 * Run delegate that acts on the editor at once. Toolbar places the three groups in its rows and
 * finds their buttons by name or key.
 */
using System.Globalization;

namespace Plinkora.Editor;

/// <summary>The buttons that change what is on the board already.</summary>
internal static class EditButtons
{
    /// <summary>
    /// The last button sets neither Tool nor Run, so it keeps the default Tool.None, and choosing
    /// it puts the tool in use away.
    /// </summary>
    public static ToolbarGroup Edit { get; } = new("Edit",
        new("Erase", "Erase", "Empties the cell.")
        {
            Tool = new() { SelectedItem = Cell.Empty },
            Icon = "Finger",
            Key = ConsoleKey.D3,
        },
        new("Rotate", "Rotate", "Turns a triangle, and steps a bomb or an item to its next kind.")
        {
            Tool = new() { isrotate = true },
            Icon = "ingame_clear_icon_re",
            Key = ConsoleKey.Q,
        },
        new("BtnCopy", "Copy cell", "Click the cell to copy, then the cell to put it on.")
        {
            Tool = new() { iscopy = true },
            Label = "Copy",
            Icon = "icon_copy",
            Key = ConsoleKey.D1,
        },
        new("BtnCopy2", "Copy HP", "Click the number to copy, then the brick that gets it.")
        {
            Tool = new() { iscopy_num = true },
            Label = "Copy2",
            Icon = "editor_copy_number",
            Key = ConsoleKey.D2,
        },
        new("BtnMove", "Swap", "Click two cells to exchange them.")
        {
            Tool = new() { ismoveBlock = true },
            Label = "Move",
            Icon = "editor_swap",
            Key = ConsoleKey.D4,
        },
        new("BtnLineCopy", "Copy line", "Click the line to copy, then the line to put it on.")
        {
            Tool = new() { ismoveline = true },
            Label = "LineCopy",
            Icon = "editor_copy_line",
        },
        new("BtnDeleteLine", "Erase line", "Empties the whole line.")
        {
            Tool = new() { isdeleteline = true },
            Label = "DeleteLine",
            Icon = "editor_erase_line",
        },
        new("Random", "No tool", "Clicks on the board change nothing.") { Icon = "editor_pointer" });

    /// <summary>
    /// One field, plusnum, carries both the signed amounts and the HitPointTool codes. A new amount
    /// must therefore differ from those codes, or its button would act as that operation.
    /// </summary>
    public static ToolbarGroup HitPoints { get; } = new("Hit points",
        Add("MinusNum10", -10),
        Add("MinusNum5", -5, ConsoleKey.W),
        Add("MinusNum1", -1, ConsoleKey.E),
        Add("PlusNum1", 1, ConsoleKey.R),
        Add("PlusNum5", 5, ConsoleKey.T),
        Add("PlusNum10", 10),
        Add("PlusNum25", 25),
        Operation("MultiNum2", "×2", "Doubles a plain brick or triangle, and marks it so.", HitPointTool.Double),
        Operation("DivisionNum2", "÷2", "Halves a doubled brick or triangle.", HitPointTool.Halve),
        Operation("MultiNum1_7", "×1.7", "Multiplies the number of the brick.", HitPointTool.TimesOnePointSeven));

    /// <summary>
    /// These two set Run and leave Tool at Tool.None, so they need no click on the board.
    /// </summary>
    public static ToolbarGroup Clear { get; } = new("Clear",
        new("BtnClear2", "Clear above line 10", "Keeps the ten lowest lines.")
        {
            Caption = "Above line 10",
            Run = editor => editor.Board.ClearMap2(),
        },
        new("BtnClear", "Clear the board", "Empties every cell.")
        {
            Caption = "Everything",
            Label = "Clear",
            Run = editor => editor.Clear(),
        });

    private static ToolbarButton Add(string name, int amount, ConsoleKey key = default)
    {
        // The format has one section for each sign, so that an increase shows its plus: 5 becomes
        // "+5" and -10 becomes "-10".
        var signed = amount.ToString("+0;-0", CultureInfo.InvariantCulture);
        return Operation(name, signed, "Adds to the number, which stays above 0.", amount) with { Label = signed, Key = key };
    }

    /// <summary>
    /// The name serves as the label here, and Add replaces it with the signed amount.
    /// </summary>
    private static ToolbarButton Operation(string name, string caption, string hint, int plusnum) =>
        new(name, $"Hit points {caption}", hint) { Caption = caption, Label = name, Tool = new Tool { plusnum = plusnum } };
}
