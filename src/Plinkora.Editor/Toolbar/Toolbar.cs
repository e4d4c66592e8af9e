/*
 * Gathers the toolbar's buttons in one place: six that stand alone, and the groups of the three
 * button classes in the rows in which they are shown. All flattens both into one list, and the
 * lookups by name and by key search that list. A new button therefore has to be in a group of
 * Rows, or be named in All, to be found.
 */
namespace Plinkora.Editor;

/// <summary>Every button that ends the current tool. The four that only move the view belong to the board's pane.</summary>
public static class Toolbar
{
    public static ToolbarButton Previous { get; } = new("Btn_Left", "Previous stage", "Loads the stage before this one.")
    {
        Icon = "icon_left",
        Run = editor => editor.Step(-1),
    };

    public static ToolbarButton Next { get; } = new("Btn_Right", "Next stage", "Loads the stage after this one.")
    {
        Icon = "icon_right",
        Key = ConsoleKey.D,
        Run = editor => editor.Step(1),
    };

    public static ToolbarButton Load { get; } = new("BtnLoad", "Load", "Reads the stage of this name from")
    {
        Caption = "Load",
        Label = "Load",
        Run = editor => editor.Load(),
    };

    public static ToolbarButton Save { get; } = new("BtnSave", "Save", "Writes the board under this name to")
    {
        Caption = "Save",
        Label = "Save",
        Key = ConsoleKey.S,
        Run = editor => editor.Save(),
    };

    public static ToolbarButton Undo { get; } = new("BtnUndo", "Undo", "Goes back to the board of the click before the last.")
    {
        Icon = "icon_undo",
        Run = editor => editor.Undo(),
    };

    /// <summary>
    /// The caption is only the first text: BoardPane writes the editor's scroll_text over it after
    /// each frame.
    /// </summary>
    public static ToolbarButton Scroll { get; } = new("BtnScroll", "Scroll by dragging", "The wheel scrolls either way.")
    {
        Caption = "Scroll On",
        Run = editor => editor.ToggleScroll(),
    };

    /// <summary>The groups as they stand beside the board, from the top.</summary>
    public static IReadOnlyList<IReadOnlyList<ToolbarGroup>> Rows { get; } =
    [
        [PaletteButtons.Bricks, PaletteButtons.Runs, PaletteButtons.Movers],
        [PaletteButtons.Fixed, PaletteButtons.Steel, PaletteButtons.TurnChanges],
        [PaletteButtons.Bombs, PaletteButtons.Items, PaletteButtons.Walls],
        [EditButtons.Edit],
        [EditButtons.HitPoints, GeneratorButtons.Curve],
        [GeneratorButtons.Generate],
        [GeneratorButtons.Bonus, GeneratorButtons.PlusBalls, EditButtons.Clear],
        [GeneratorButtons.Reshuffles],
    ];

    /// <summary>
    /// Has to stay below Rows and the six buttons, because static initializers run in written order
    /// and would find them null here.
    /// </summary>
    public static IReadOnlyList<ToolbarButton> All { get; } =
        [Previous, Next, Load, Save, Undo, Scroll, .. Rows.SelectMany(row => row).SelectMany(group => group.Buttons)];

    /// <summary>
    /// Throws when no button has the name, and also when two share it, so names must be unique
    /// across all groups.
    /// </summary>
    public static ToolbarButton Named(string name) => All.Single(button => button.Name == name);

    /// <summary>
    /// Buttons without a shortcut hold the default key, and the second test keeps that value from
    /// matching the first of them. If two buttons share a key, the earlier in All wins; with no
    /// match the result is null.
    /// </summary>
    public static ToolbarButton? WithKey(ConsoleKey key) => All.FirstOrDefault(button => button.Key == key && key != default);
}
