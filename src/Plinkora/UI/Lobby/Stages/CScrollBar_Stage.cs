/*
 * Draws one row of the winding stage list and is refilled with another row's number as the list
 * scrolls. UpdateData chooses between the cap with its runway and a row of five stage buttons, and
 * StageLayout tells which stage lies at which position. ShowPath then colours the straight pieces
 * and the two turns by how far the player has come.
 */
using Plinkora.App;
using Plinkora.Data;

namespace Plinkora.UI;

/// <summary>
/// One row of the stage list: five stage buttons on their stretch of the path, which is gold as far as the player has
/// flown. A row draws half of the turn above it and half of the turn below.
/// </summary>
public sealed class CScrollBar_Stage : IScrollBar
{
    private const float Spacing = 124;
    /// <summary>
    /// The turns start at the centres of the outermost medals, positions 1 and 5.
    /// </summary>
    private const float TurnX = 2 * Spacing;

    private StageButton[] buttons = [];

    public static Node Build(Action<int> chosen) => new("Row")
    {
        new CScrollBar_Stage(),
        new Node("Stage-0")
        {
            Turn("out", -1, -1, "stage_turn_flown"),
            new Node("Runway")
            {
                new Sprite("stage_runway"),
                Kit.Caption("Label", "lobby_stages", 0, 2, 340, Fonts.Heading, Palette.Gold),
                Kit.Image("Airplane", "airplane_1", 222, 2, 88, 72).Rotated(90),
            },
        },
        new Node("line_1")
        {
            Enumerable.Range(1, StageLayout.PerRow - 1).Select(gap =>
                new Node(Numerals.Plain[gap], XOf(gap) + Spacing / 2) { new Sprite("stage_path_ahead") }),
        },
        new Node("line_2") { Turn("in", -1, 1), Turn("out", 1, -1) },
        new Node("line_3") { Turn("in", 1, 1), Turn("out", -1, -1) },
        Enumerable.Range(1, StageLayout.PerRow).Select(position => StageButton.Build($"Stage-{position}", XOf(position), chosen)),
    };

    /// <summary>
    /// A row object is reused, so each part is switched both on and off here; otherwise it would
    /// keep the look of its former row. A negative index hides the row.
    /// </summary>
    public override void UpdateData(int idx_)
    {
        base.UpdateData(idx_);
        Node.Active = idx_ >= 0;
        if (!Node.Active)
            return;
        var isCap = StageLayout.IsCap(idx_);
        Node["Stage-0"].Active = isCap;
        Node["line_1"].Active = !isCap;
        // Odd rows come in at the left and leave at the right; even rows do the reverse.
        Node["line_2"].Active = !isCap && StageLayout.RunsRight(idx_);
        Node["line_3"].Active = !isCap && !StageLayout.RunsRight(idx_);
        for (var i = 0; i < buttons.Length; i++)
        {
            buttons[i].Node.Active = !isCap;
            // A cap has no stages: for row 0 StageAt gives 0 down to -4, numbers that
            // StageButton.Show cannot draw.
            if (!isCap)
                buttons[i].Show(StageLayout.StageAt(idx_, i + 1));
        }
        // The next stage to play counts as reached, but never one beyond the last stage.
        if (!isCap)
            ShowPath(idx_, reached: Math.Min(World.Account.Last_ClearStageNum + 1, Account.max_stage));
    }

    /// <summary>
    /// UpdateData takes buttons[i] for position i + 1, so the order must stay the one in which
    /// Build adds them, left to right.
    /// </summary>
    protected override void OnCreated() => buttons = [.. Node.GetAll<StageButton>()];

    private void ShowPath(int row, int reached)
    {
        var straights = Node["line_1"].Children;
        for (var i = 0; i < straights.Count; i++)
        {
            // A gap belongs to the later of its two stages, whichever way the row runs. Row 2
            // reads 10, 9, 8, 7, 6 from the left; with stage 8 reached, the two right gaps are
            // flown and the two left ones lie ahead.
            var leadsTo = Math.Max(StageLayout.StageAt(row, i + 1), StageLayout.StageAt(row, i + 2));
            straights[i].Get<Sprite>().PictureName = leadsTo <= reached ? "stage_path_flown" : "stage_path_ahead";
        }
        var turns = Node[StageLayout.RunsRight(row) ? "line_2" : "line_3"];
        turns.Get<Sprite>("in").PictureName = TurnPicture(StageLayout.FirstStage(row) <= reached);
        // The way out is flown once the next row's first stage is reached, the same test that the
        // next row makes for its way in, so both halves of a turn match.
        turns.Get<Sprite>("out").PictureName = TurnPicture(StageLayout.FirstStage(row + 1) <= reached);
        turns["out"].Active = row < StageLayout.lastline;
    }

    private static string TurnPicture(bool flown) => flown ? "stage_turn_flown" : "stage_turn_ahead";

    private static float XOf(int position) => (position - 3) * Spacing;

    /// <summary>A quarter turn from the row's left (-1) or right (1) end, up (1) or down (-1).</summary>
    private static Node Turn(string name, int side, int rise, string picture = "stage_turn_ahead") =>
        new Node(name, side * TurnX) { new Sprite(picture) { Pivot = new Vector2(0, 76 / 92f) } }.Scaled(side, -rise);
}
