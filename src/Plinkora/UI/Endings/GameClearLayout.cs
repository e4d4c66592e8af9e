/*
 * Builds the node tree that GameClearPanel, ClearRewards and ClearStars drive. Those components
 * find their nodes by name and path, so renaming or moving a node here breaks their lookups. The
 * tree holds a page for stages, with a cleared and a failed half, and one for each of the two
 * score modes. These pages start inactive, and the panel's Open turns on the one it needs. The
 * buttons are wired to methods of the panel and of the rewards component, which is why both are
 * created before the tree.
 */
namespace Plinkora.UI;

/// <summary>The template of <see cref="GameClearPanel"/>.</summary>
internal static class GameClearLayout
{
    /// <summary>
    /// Names the clip that ClearRewards plays on the carat icon when the gauge fills.
    /// </summary>
    public const string Jump = "jump";

    private const float Height = 1056;
    /// <summary>
    /// 1056 / 2 - 8 gives 520, just under the window's top edge at 528.
    /// </summary>
    private const float TitleY = Height / 2 - 8;
    /// <summary>
    /// Shared by the well, the track and the fill. The track is 8 wider than StarGauge.FullWidth,
    /// which leaves a rim of 4 at each end. The fill starts at the left end with no width, and its
    /// left pivot makes it grow to the right as ClearRewards sets the width.
    /// </summary>
    private const float GaugeY = -168;
    private const float ExtrasY = -284;

    private static readonly Clip JumpClip = new(Jump, Track.Scale("", (0, 1), (0.15f, 1.6f, Ease.Out), (0.5f, 1, Ease.OutBack)));

    /// <summary>
    /// A star shrinks from 1.9 times its size and turns back from 40 degrees within a quarter of a
    /// second. The clip ends at rotation 0, so a side star's tilt has to sit on the parent node to
    /// survive it.
    /// </summary>
    private static readonly Clip Landing = new(
        "landing", Track.Scale("", (0, 1.9f), (0.25f, 1, Ease.OutBack)), Track.Rotation("", (0, 40), (0.25f, 0, Ease.Out)));

    public static Node Build()
    {
        var panel = new GameClearPanel();
        var rewards = new ClearRewards();
        return new Node(GameClearPanel.Template)
        {
            panel,
            Kit.Backdrop(),
            Kit.Window(null, 664, Height, -48).With(rewards).With(
                new Node("mode_top")
                {
                    Stage(),
                    Scores("mode_100ball", "clear_hundred", "mode_hundred"),
                    Scores("mode_classic", "clear_classic", "mode_classic"),
                },
                Controls.CaratCounter(0, 412, panel.OnClickStore),
                Kit.Well("Well", 0, GaugeY + 24, 584, 144),
                Kit.Icon("Star", "star_full", -240, GaugeY + 56, 48),
                Kit.Text("Label_count", "", -208, GaugeY + 54, 160, Fonts.Strong, Palette.Gold, TextAlign.Left),
                Kit.Image("Track", "ui_gauge_track", 0, GaugeY, StarGauge.FullWidth + 8, 40),
                new Node("Gage", -StarGauge.FullWidth / 2, GaugeY) { new Sprite("ui_gauge_gold", 0, 32) { Pivot = Pivots.Left } },
                Kit.Text("Label_reward", Numerals.Plain[StarGauge.Reward], 164, GaugeY + 54, 64, Fonts.Strong, Palette.Carat),
                Kit.Icon("reward_carat", "m_carat_2", 232, GaugeY + 58, 72).With(new ClipPlayer(JumpClip) { RealTime = true }),
                Controls.VideoButton("Button_AD", VideoReward.Carats, -112, ExtrasY, 360, 96, rewards.OnClickVideo),
                Controls.IconButton("Button_Package", "icon_shop", 132, ExtrasY, panel.OnClickStorePackage),
                Controls.IconButton("Button_Share", "icon_share", 244, ExtrasY, panel.OnClickShareBtn),
                new Node("mode_bottom", 0, -416)
                {
                    new Node("normal", -172)
                    {
                        // Used beside the Next button. With the parent at -172, Home stands at
                        // -236 and Replay at -108, clear of Next, whose left edge is at 128 - 328
                        // / 2 = -36. For the "alone" group the panel moves the parent to 0: Home
                        // is again at -236, and the wide Replay ends at 64 + 456 / 2 = 292, the
                        // right edge that Next has otherwise.
                        new Node("beside_next")
                        {
                            Controls.IconButton("Button_Home", "icon_home", -64, 0, panel.OnClickClose, size: 112),
                            Controls.IconButton("Button_Replay", "icon_restart", 64, 0, panel.OnClickReplay, size: 112),
                        },
                        new Node("alone")
                        {
                            Controls.IconButton("Button_Home", "icon_home", -236, 0, panel.OnClickClose, size: 112),
                            Controls.Button(
                                "Button_Replay", "clear_again", 64, 0, 456, panel.OnClickReplay, Tone.Gold, "icon_restart", 112),
                        },
                    },
                    Controls.Button("Button_Next", "clear_next", 128, 0, 328, panel.OnClickNext, Tone.Gold, "icon_next", 112)
                        .With(Kit.Pulse(1.03f)),
                }),
        };
    }

    /// <summary>
    /// Both halves are built, and ShowStage leaves one of them active. The plane of the failed half
    /// starts at 128 degrees, the middle of its sway between 122 and 134.
    /// </summary>
    private static Node Stage() => new("mode_normal", active: false)
    {
        new Node("clear")
        {
            // Looks up Star1 to Star3 from this node, so they have to stay its direct children. It
            // lights them in number order, which is left, middle, right.
            new ClearStars(),
            Kit.Rays("Rays", 0, 208, 440, Palette.Gold),
            Kit.Title("clear_cleared", TitleY),
            Star(1, -184, 176, 168, 14),
            Star(3, 184, 176, 168, -14),
            Star(2, 0, 224, 208, 0),
            Celebration.Twinkles(0, 200, 520, 220),
            Celebration.Confetti(0, 256),
        },
        new Node("fail")
        {
            Kit.Icon("Glow", "fx_glow", 0, 208, 380, Palette.Danger.Faded(0.35f)),
            Kit.Title("clear_failed", TitleY),
            Smoke(),
            Kit.Image("Airplane", "airplane_1", -24, 192, 245, 202, Palette.Quiet).Rotated(128).With(
                new RotationTween(122, 134) { Duration = 1.1f, Style = TweenStyle.PingPong, Ease = Ease.InOut, RealTime = true }),
        },
        Kit.Text("Label_stage", "", 0, 16, 520, Fonts.Outlined(52)),
    };

    /// <summary>
    /// The empty star stays visible as a socket. ClearStars activates the hidden Image over it and
    /// plays the chime on that Image's own audio source.
    /// </summary>
    private static Node Star(int number, float x, float y, float size, float tilt) =>
        Kit.Icon("Star" + Numerals.Plain[number], "star_empty", x, y, size).Rotated(tilt).With(
            Kit.Icon("Image", "star_full", 0, 0, size).Hidden().With(
                new ClipPlayer(Landing) { AutoPlay = true, RealTime = true },
                new AudioSource()));

    private static Node Smoke() => new("Smoke", -8, 208)
    {
        new Particles(new ParticleStyle("fx_smoke", 14)
        {
            Loops = true,
            Lifetime = (1.2f, 1.6f),
            Angle = (-72, -52),
            Speed = (120, 170),
            Size = (44, 60),
            Growth = 2.2f,
            Spin = (-40, 40),
            Fade = (0.1f, 0.7f),
        })
        {
            Color = Color.Hex(0x7C86B3, 0.7f),
            RealTime = true,
        },
    };

    /// <summary>
    /// The panel finds the two lines as Label_score and Label_bestscore, and shows the record group
    /// only when the old best is beaten.
    /// </summary>
    private static Node Scores(string name, string titleKey, string emblem) => new(name, active: false)
    {
        Kit.Rays("Rays", 0, 256, 320, Palette.Carat),
        Kit.Title(titleKey, TitleY),
        Kit.Icon("Emblem", emblem, 0, 256, 176),
        ScoreLine.Build("score", "clear_score", 96, Fonts.Outlined(52), Color.White),
        ScoreLine.Build("bestscore", "clear_best", 8, Fonts.Heading, Palette.Gold),
        new Node("record")
        {
            Kit.Icon("Crown", "reward_crown", 200, 288, 88).Rotated(-10).With(Kit.Pulse(1.08f)),
            Kit.Paragraph("Label", "clear_record", 200, 212, 184, 72, Fonts.Strong, Palette.Gold),
            Celebration.Confetti(0, 256),
        },
    };
}
