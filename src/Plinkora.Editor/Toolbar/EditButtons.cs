using System.Globalization;

namespace Plinkora.Editor;

/// <summary>The buttons that change what is on the board already.</summary>
internal static class EditButtons
{
    public static ToolbarGroup Edit { get; } = new("Edit",
        Mode("Erase", "Erase", "Empties the cell.", new() { SelectedItem = Cell.Empty }) with { Key = ConsoleKey.D3 },
        Mode("Rotate", "Rotate", "Turns a triangle, and steps a bomb or an item to its next kind.", new() { isrotate = true })
            with { Key = ConsoleKey.Q },
        Mode("BtnCopy", "Copy cell", "Click the cell to copy, then the cell to put it on.", new() { iscopy = true })
            with { Label = "Copy", Key = ConsoleKey.D1 },
        Mode("BtnCopy2", "Copy HP", "Click the number to copy, then the brick that gets it.", new() { iscopy_num = true })
            with { Label = "Copy2", Key = ConsoleKey.D2 },
        Mode("BtnMove", "Swap", "Click two cells to exchange them.", new() { ismoveBlock = true })
            with { Label = "Move", Key = ConsoleKey.D4 },
        Mode("BtnLineCopy", "Copy line", "Click the line to copy, then the line to put it on.", new() { ismoveline = true })
            with { Label = "LineCopy" },
        Mode("BtnDeleteLine", "Erase line", "Empties the whole line.", new() { isdeleteline = true })
            with { Label = "DeleteLine" },
        Mode("Random", "No tool", "Clicks on the board change nothing.", Tool.None));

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

    private static ToolbarButton Mode(string name, string title, string hint, Tool tool) =>
        new(name, title, hint) { Caption = title, Tool = tool };

    private static ToolbarButton Add(string name, int amount, ConsoleKey key = default)
    {
        var signed = amount.ToString("+0;-0", CultureInfo.InvariantCulture);
        return Operation(name, signed, "Adds to the number, which stays above 0.", amount) with { Label = signed, Key = key };
    }

    private static ToolbarButton Operation(string name, string caption, string hint, int plusnum) =>
        new(name, $"Hit points {caption}", hint) { Caption = caption, Label = name, Tool = new Tool { plusnum = plusnum } };
}
