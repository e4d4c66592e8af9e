/*
 * Shows one stage as cleared, next to play or locked, and reports a press with that stage's
 * number. Build makes all the parts once, and Show switches and recolours them each time the row
 * is given other stages. The airplane marker, the lock and the stars are found by name, so the
 * names in Build, Marker and Stars must agree with those in Show.
 */
using Plinkora.App;
using Plinkora.Data;
using Plinkora.Gameplay;

namespace Plinkora.UI;

/// <summary>A stage's medal in the list: cleared and starred, next to play, or locked.</summary>
public sealed class StageButton(Action<int> chosen) : Component
{
    public const int MaxStars = 3;

    /// <summary>Each row of medals takes the next of these.</summary>
    private static readonly string[] Medals = [.. Enumerable.Range(1, 6).Select(colour => $"stage_medal_{colour}")];

    /// <summary>
    /// The ring grows twice in each turn of the airplane. The paired keys at 1.8 seconds make it
    /// jump back to its small size just when it has faded out.
    /// </summary>
    private static readonly Clip Beckon = new("beckon",
        Track.Rotation("Orbit", (0, 0), (3.6f, -360)),
        Track.Scale("Ring", (0, 0.8f), (1.8f, 1.4f, Ease.Out), (1.8f, 0.8f), (3.6f, 1.4f, Ease.Out)),
        Track.Alpha("Ring", (0, 0.9f), (1.8f, 0), (1.8f, 0.9f), (3.6f, 0)))
    { Loops = true };

    public int Stage { get; private set; }

    public static Node Build(string name, float x, Action<int> chosen)
    {
        // Made before the node, so that the button can call its OnClick.
        var stage = new StageButton(chosen);
        return new Node(name, x)
        {
            stage,
            new Button(104, 112) { Clicked = stage.OnClick },
            new Node("StageBtn")
            {
                new Sprite(Medals[0]) { Pivot = new Vector2(0.5f, 60 / 112f) },
                Marker(),
                Kit.Text("Name", "", 0, 3, 76, Fonts.Outlined(38)),
                new Node("Star", 0, -42) { Stars(prefix: "Empty", "star_empty"), Stars(prefix: "", "star_full") },
            },
            Kit.Icon("stage_lock", "icon_lock", 0, 1, 44, Color.Hex(0x8C9EE0)),
        };
    }

    public void Show(int stage)
    {
        Stage = stage;
        var account = World.Account;
        // With 7 stages cleared, stage 7 is cleared, stage 8 is open and carries the marker, and
        // stage 9 is locked.
        var isCleared = stage <= account.Last_ClearStageNum;
        var isOpen = stage <= account.Last_ClearStageNum + 1 && stage <= Account.max_stage;
        var face = Node["StageBtn"];

        Node.Get<Button>().Enabled = isOpen;
        Node["stage_lock"].Active = !isOpen;
        face["ing"].Active = isOpen && !isCleared;
        face.Get<Label>("Name").Text = isOpen ? Numerals.Plain[stage] : "";
        // The colour changes with each row of five and repeats after six: stages 1 to 5 use the
        // first medal, 26 to 30 the last, and 31 the first again.
        face.Get<Sprite>().PictureName = !isOpen ? "stage_medal_locked"
            : isCleared ? Medals[(stage - 1) / StageLayout.PerRow % Medals.Length]
            : "stage_medal_next";

        // The marker's airplane flies over the neighbours.
        Node.Z = face["ing"].Active ? -1 : 0;

        // A stage without star data counts as having no stars, which leaves just the empty ones in
        // sight.
        var stars = account.GetMapStarData(stage)?.clearstar ?? 0;
        face["Star"].Active = isCleared;
        for (var star = 1; star <= MaxStars; star++)
            face["Star"][Numerals.Plain[star]].Active = star <= stars;
    }

    /// <summary>
    /// Stage is read at the press, so a reused button reports the stage it shows now.
    /// </summary>
    private void OnClick() => chosen(Stage);

    /// <summary>
    /// Sides -1, 0 and 1 become the names 1, 2 and 3, by which Show finds the full stars. The
    /// middle one sits 7 lower, and the outer ones lean 14 degrees.
    /// </summary>
    private static IEnumerable<Node> Stars(string prefix, string picture) => Enumerable.Range(-1, MaxStars).Select(side =>
        Kit.Icon(prefix + Numerals.Plain[side + 2], picture, side * 31, side == 0 ? -7 : 0, 40).Rotated(side * 14));

    /// <summary>
    /// The contrail, shadow and airplane hang from Orbit, so turning that one node flies them round
    /// the medal together.
    /// </summary>
    private static Node Marker() => new("ing")
    {
        new ClipPlayer(Beckon) { AutoPlay = true },
        new Sprite("fx_glow", 220, 220) { Color = Palette.DeepGold.Faded(0.4f), Blend = Blend.Additive },
        new Node("Ring") { new Sprite("fx_ring", 136, 136) { Color = Palette.Gold, Blend = Blend.Additive } },
        new Node("Orbit")
        {
            new Sprite("stage_contrail", 188, 188),
            Kit.Icon("Shadow", "fx_glow", 0, 76, 150, Palette.Well),
            new Node("Airplane", 0, 78) { AirplaneTemplates.Body(AirplaneSpec.Of(1)) }.Scaled(0.74f).Rotated(-90),
        },
    };
}
