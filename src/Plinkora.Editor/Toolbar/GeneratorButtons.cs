/*
 * Describes the buttons that rework the whole board, each as a delegate that runs on the press and
 * not on a later click. Command makes the plain button, FromRecord adds the stage's record and the
 * editor's random source, and Layout and Reshuffle narrow that to one generator class. A press
 * thus goes from the button's Run through the editor, which supplies the record, stage number or
 * line count, to a generator that works on the board.
 */
namespace Plinkora.Editor;

/// <summary>The buttons that work on the whole layout, most of them from the stage's record in the parameter table.</summary>
internal static class GeneratorButtons
{
    /// <summary>
    /// The mirrored stage goes through FromRecord directly, because it is made by MirroredModel and
    /// Layout hands out a LayoutGenerator.
    /// </summary>
    public static ToolbarGroup Generate { get; } = new("Generate from the parameter table",
        Layout("XMLCreate", "Whole stage", "A new layout with triangles, bombs, items and hit points.", g => g.createfile_xml()),
        FromRecord("XMLCreateModel", "Mirrored", "A new stage whose halves mirror each other.",
            (board, stage, random) => new MirroredModel(board, stage, random).createfile_xml_model()),
        Layout("XMLCreate_1", "Bricks only", "A new layout of plain and fixed bricks.", g => g.createfile_xml_defaultblock()),
        Layout("XMLCreate_2", "Triangles", "Deals the triangles anew over the gaps.", g => g.createfile_xml_triangleblock()),
        Layout("XMLCreate_3", "Bombs", "Deals the bombs anew over the gaps.", g => g.createfile_xml_blockitemblock()),
        Layout("XMLCreate_4", "Items", "Deals the beams and spreads anew over the gaps.", g => g.createfile_xml_itemblock()));

    /// <summary>
    /// The first two need the stage's whole record. The last needs only its number, so it goes
    /// through WithStageNumber, and it alone in this class sets a label.
    /// </summary>
    public static ToolbarGroup Curve { get; } = new("Hit-point curve",
        FromRecord("XMLCreateNum", "Full", "Numbers every line, and doubles the bricks near bombs and items.",
            (board, stage, random) => new HitPointCurve(board, stage, random).SetBlockHP(), ConsoleKey.A),
        FromRecord("XMLCreateNum2", "Plain", "Numbers every line, and doubles nothing.",
            (board, stage, random) => new HitPointCurve(board, stage, random).SetBlockHP_Clear()),
        Command("BtnResetLine", "First ten", "Gives the bricks above 10 on lines 1 to 10 the stage's fixed values.",
            editor => editor.WithStageNumber(stage => FirstLines.createstage_changenum(editor.Board, stage)), "ResetLine"));

    /// <summary>
    /// Each command asks for no more than it uses: scattering takes the record and random numbers,
    /// removing takes a line count, and the change from weak bricks takes the board alone.
    /// </summary>
    public static ToolbarGroup Bonus { get; } = new("Bonus bricks",
        FromRecord("XMLCreateBonus", "Scatter", "Deals the bonus bricks anew over the gaps.",
            (board, stage, random) => new ExtrasGenerator(board, stage, random).createfile_xml_bonusblock()),
        Command("XMLRanomBonus", "Remove", "Takes the bonus bricks off.",
            editor => editor.WithLineCount(lines => ExtrasGenerator.createfile_xml_bonusblock_clear(editor.Board, lines))),
        Command("BtnChangeBonus", "From weak", "Makes bonus bricks of the plain bricks of up to 20 hit points.",
            editor => ExtrasGenerator.ChangeBonusBlock(editor.Board)));

    public static ToolbarGroup PlusBalls { get; } = new("+1 balls",
        FromRecord("XMLChangePlus", "Scatter", "Gives most lines one +1 ball.",
            (board, stage, random) => new ExtrasGenerator(board, stage, random).ChangePlusItem()),
        Command("XMLChangePlus2", "Remove", "Takes the +1 balls off.",
            editor => editor.WithLineCount(lines => ExtrasGenerator.ChangePlusItem_Clear(editor.Board, lines))));

    public static ToolbarGroup Reshuffles { get; } = new("Reshuffle",
        Reshuffle("XMLChangeX2", "Doubled", BlockCode.DoubleBrick),
        Reshuffle("XMLChangeTriangle", "Triangles", BlockCode.Triangle),
        Reshuffle("XMLChangeBlockItem", "Bombs", BlockCode.Bomb),
        Reshuffle("XMLChangeItem", "Items", BlockCode.Item),
        Reshuffle("XMLChangeOnOff", "Turn-change", BlockCode.TurnChange));

    /// <summary>
    /// Tool stays at Tool.None, since the work is done by the time the button has run.
    /// </summary>
    private static ToolbarButton Command(string name, string title, string hint, Action<NewMapTool> run, string label = "") =>
        new(name, title, hint) { Caption = title, Run = run, Label = label };

    /// <summary>
    /// The board and the random source are read from the editor inside the delegate, at the press.
    /// Read while the static groups are built, they could not be had, as no editor is passed in
    /// then.
    /// </summary>
    private static ToolbarButton FromRecord(
        string name, string title, string hint, Action<StageBoard, MapXML_Schema, Random> run, ConsoleKey key = default)
    {
        var button = Command(name, title, hint, editor => editor.WithRecord(stage => run(editor.Board, stage, editor.Random)));
        return button with { Key = key };
    }

    /// <summary>
    /// A new generator is made for each press, so it is built on the board and record of that
    /// moment.
    /// </summary>
    private static ToolbarButton Layout(string name, string title, string hint, Action<LayoutGenerator> run) =>
        FromRecord(name, title, hint, (board, stage, random) => run(new LayoutGenerator(board, stage, random)));

    /// <summary>
    /// The kind is the only thing that differs between these buttons, which is why they share one
    /// hint.
    /// </summary>
    private static ToolbarButton Reshuffle(string name, string title, BlockCode kind) =>
        FromRecord(name, title, "Moves the pieces of this kind to other cells; their number stays.",
            (board, stage, random) => new KindReshuffle(board, stage, random).ChangeBlock(kind));
}
