/*
 * Holds one script of editor clicks that covers the brick kinds, together with the cell that each
 * step should leave behind. PaintEveryKind replays the strokes in order through an EditorRig, and
 * Cells gives the expected board for comparison with Contents. Several strokes may share an
 * address, and then a later one works on what an earlier one painted.
 */
namespace Plinkora.Editor.Tests;

/// <summary>The clicks that paint a stage with every kind in it, and what each is to leave in its cell.</summary>
internal static class EveryKind
{
    /// <summary>
    /// Order matters: PlusNum25 raises the brick painted at 5,1 just before it from 1 to 26.
    /// BtnChangeBonus has no clicks, since the press alone changes the brick at 5,3, so it must
    /// directly follow that brick's stroke.
    /// </summary>
    public static IReadOnlyList<Stroke> Strokes { get; } =
    [
        new("Btn_Wall1_1", 1, 1, Cell.Wall(1)),
        new("Btn_Wall1_3", 1, 9, Cell.Wall(3)),
        new("Btn_Brick80", 1, 2, new(NMNormal, 1)),
        new("Btn_Brick85", 1, 3, new(NMNormal_ND)),
        new("Btn_Brick76", 1, 4, new(TurnChange, 1)),
        new("Btn_Brick74", 1, 5, new(TurnChange_Close, 1)),
        new("Btn_Brick77", 1, 6, new(TurnChange_NM, 1)),
        new("Btn_Brick75", 1, 7, new(TurnChange_NM_Close, 1)),
        .. Facings("Btn_Brick81", 2, 1, hp: 1, NMTriangle_LT, NMTriangle_RT, NMTriangle_RB, NMTriangle_LB),
        .. Facings("Btn_Brick86", 2, 5, hp: 0, NMTriangle_LT_ND, NMTriangle_RT_ND, NMTriangle_RB_ND, NMTriangle_LB_ND),
        .. Facings("Btn_Brick1", 3, 1, hp: 1, Triangle_LT, Triangle_RT, Triangle_RB, Triangle_LB),
        new("Btn_BrickHB", 3, 5, new(HorizontalBomb, 1)),
        new("Btn_BrickVB", 3, 6, new(VerticalBomb, 1)),
        new("Btn_BrickSB", 3, 7, new(SurroundBomb, 1)),
        new("Btn_BrickHVB", 3, 8, new(HoriVerticalBomb, 1)),
        new("Item", 4, 1, new(ItemPlus1)),
        new("Item_H", 4, 2, new(HorizontalDamage)),
        new("Item_V", 4, 3, new(VerticalDamage)),
        new("Item_HV", 4, 4, new(HoriVerticalDamage)),
        new("Spread", 4, 5, new(BrickType.Spread)),
        new("Btn_Brick71", 4, 6, new(RollTriangle)),
        new("Btn_Brick72", 4, 8, new(MoveHorizontal, 1)),
        new("Btn_Brick73", 5, 5, new(MoveVertical, 1)),
        new("Btn_Brick0", 5, 1, new(Normal, 1)),
        new("PlusNum25", 5, 1, new(Normal, 26)),
        new("Btn_Brick5", 5, 2, new(Normal, 1)),
        new("MultiNum2", 5, 2, new(Normal, 2) { Doubled = true, Green = true }),
        new("Btn_Brick0", 5, 3, new(Normal, 1)),
        new("BtnChangeBonus", 5, 3, new(NormalBonus, 1), Clicks: 0),
        new("Btn_Brick0", 8, 9, new(Normal, 1)),
    ];

    /// <summary>The finished stage.</summary>
    public static Dictionary<CellAddress, Cell> Cells =>
        Strokes.GroupBy(stroke => stroke.Address).ToDictionary(cell => cell.Key, cell => cell.Last().Result);

    /// <summary>
    /// Leaves empty cells out, so two boards are equal here when the same addresses hold equal
    /// cells.
    /// </summary>
    public static Dictionary<CellAddress, Cell> Contents(this StageBoard board) =>
        board.Occupied.ToDictionary(address => address, address => board[address]);

    public static void PaintEveryKind(this EditorRig rig)
    {
        // The button is pressed once per stroke, whatever the number of clicks; zero clicks make
        // an empty list.
        foreach (var stroke in Strokes)
            rig.Use(stroke.Button, [.. Enumerable.Repeat((stroke.Line, stroke.Column), stroke.Clicks)]);
    }

    /// <summary>
    /// The first click paints the first facing and each further click on the cell turns it once, so
    /// the fourth type takes four clicks.
    /// </summary>
    private static IEnumerable<Stroke> Facings(string button, int line, int column, int hp, params BrickType[] types) =>
        types.Select((type, index) => new Stroke(button, line, column + index, new Cell(type, hp), Clicks: index + 1));

    public sealed record Stroke(string Button, int Line, int Column, Cell Result, int Clicks = 1)
    {
        public CellAddress Address => new(Line, Column);
    }
}
