/*
 * Builds the node tree of the head-up display and, in the constructor, looks the same nodes up by
 * path, so a name changed in Build has to change there too. The mode decides what shows: stars in
 * stage mode alone, the brick gauge outside classic mode. From then on callers push scores,
 * captions and brick counts in, and the display keeps no game values of its own beyond what its
 * labels and gauges show.
 */
using Plinkora.Data;
using Plinkora.UI;

namespace Plinkora.Gameplay;

/// <summary>The head-up display above the field: the captions, the stars, the remaining bricks and three buttons.</summary>
public sealed class Hud
{
    /// <summary>
    /// Stage and score share this x. Their labels keep apart by offset, one left-aligned from -216
    /// and the other right-aligned to 216.
    /// </summary>
    private const float CaptionsX = -36;
    private const float StarsX = -212;
    /// <summary>
    /// Also the x of the third star, which so stands at the end of the track. A tally width above
    /// 370 would overrun it.
    /// </summary>
    private const float StarGaugeWidth = 370;

    private static readonly Numerals BrickCounts = new("BRICKS ");

    private static readonly TextStyle CaptionFont = Fonts.Outlined(28);

    private static readonly ParticleStyle Sparks = new("fx_spark", 10)
    {
        Speed = (140, 260),
        Drag = 4,
        Size = (18, 30),
        Growth = 0.2f,
        Fade = (0, 0.2f),
    };

    /// <summary>
    /// The star shrinks from 2.4 times its size while it turns back from 72, and both end at 0.35
    /// s.
    /// </summary>
    private static readonly Clip StarBurst = new(
        "ingame_star",
        Track.Scale("img", (0, 2.4f), (0.35f, 1, Ease.OutBack)),
        Track.Rotation("img", (0, 72), (0.35f, 0, Ease.Out)));

    private readonly Label score_label;
    private readonly Label StageName;
    private readonly Node[] stars;
    private readonly Sprite star_GageInner;

    // The bricks that remain: their number, the gauge, and the airplane at its tip.
    private readonly Label m_remainblock;
    private readonly Sprite m_remaingage;
    private readonly Node m_remainairplane;

    private readonly Button shopButton;
    private readonly Numerals scores;

    public Hud(Node top, GameMode mode)
    {
        score_label = top.Get<Label>("Score/Label");
        StageName = top.Get<Label>("stage/Label");
        stars = [top["Star/Star1"], top["Star/Star2"], top["Star/Star3"]];
        star_GageInner = top.Get<Sprite>("Star/Gage");
        m_remainblock = top.Get<Label>("bricks_count/number/Label");
        m_remaingage = top.Get<Sprite>("bricks_count/Gage");
        m_remainairplane = top["bricks_count/Gage/airplane"];
        shopButton = top.Get<Button>("Button_Shop");
        // The word is looked up once, here, so UpdateScore only indexes by number.
        scores = new Numerals($"{top.World.Texts[mode == GameMode.Classic ? "level" : "score"]} : ");

        // Just the two containers are switched. The parts inside still exist, so writing to them
        // while they are hidden does no harm.
        var (starsgroup, m_remainblockcountobj) = (top["Star"], top["bricks_count"]);
        starsgroup.Active = mode == GameMode.Stage;
        m_remainblockcountobj.Active = mode != GameMode.Classic;
        // Without the stars the captions leave their shared row and are stacked and centred, the
        // stage caption at 432 above the score at 380.
        if (mode != GameMode.Stage)
        {
            var (m_score_trans, m_stagename_trans) = (top["Score"], top["stage"]);
            (m_score_trans.Y, m_stagename_trans.Y) = (380, 432);
            Centre(score_label, Fonts.Heading);
            Centre(StageName, Fonts.Strong);
        }

        // Build leaves this label empty, so it gets a text before the first score or level
        // arrives.
        UpdateScore(0);
    }

    /// <summary>The shop button is dimmed and takes no click.</summary>
    public bool m_Button_Shop_cover { get => shopButton.Locked; set => shopButton.Locked = value; }

    public static Node Build(Action pause, Action help, Action shop) => new("TopsAni")
    {
        new Node("plate", 0, 435) { new Sprite("hud_top") },
        new Node("stage", CaptionsX, 451) { Kit.Text("Label", "", -216, 0, 196, CaptionFont, align: TextAlign.Left) },
        new Node("Score", CaptionsX, 451) { Kit.Text("Label", "", 216, 0, 228, CaptionFont, Palette.Gold, TextAlign.Right) },
        new Node("Star", StarsX, 409)
        {
            Bar("Track", 0, 0, StarGaugeWidth, 18, "hud_track"),
            Bar("Gage", 0, 0, 0, 18, "hud_gauge_gold"),
            Star(1, 0),
            Star(2, 240),
            Star(3, StarGaugeWidth),
        },
        new Node("bricks_count", -330, 343)
        {
            new Node("number", 0, 26) { Kit.Text("Label", "", 0, 0, 200, Fonts.Outlined(22), Palette.Quiet, TextAlign.Left) },
            Bar("Track", 0, -2, 660, 12, "hud_track"),
            Bar("Gage", 0, -2, 0, 12, "hud_gauge_blue").With(Kit.Icon("airplane", "icon_airplane", 0, 0, 32).Rotated(-90)),
        },
        Controls.IconButton("Button_Pause", "icon_pause", -312, 430, pause, size: 72),
        Controls.IconButton("Button_Help", "icon_help", 232, 430, help, size: 72),
        Controls.IconButton("Button_Shop", "carat", 312, 430, shop, size: 72),
    };

    /// <summary>The stage, or the best result of the mode.</summary>
    public void ShowCaption(string caption) => StageName.Text = caption;

    /// <summary>The score, or in classic mode the level.</summary>
    public void UpdateScore(int score) => score_label.Text = scores[score];

    public void ShowScore(ScoreTally tally)
    {
        UpdateScore(tally.currentscore);
        star_GageInner.Width = tally.GaugeWidth;
        for (var i = 0; i < stars.Length; i++)
            stars[i].Active = i < tally.starcount;
    }

    /// <summary>Plays the arrival of the second and third star again, if they are there.</summary>
    public void ReplayStars()
    {
        // The filter passes over stars not yet earned: with a star count of 2 just the second one
        // is replayed.
        foreach (var star in stars.Skip(1).Where(star => star.Active))
            star.Get<ClipPlayer>().Play(StarBurst.Name);
    }

    public void ShowBricks(BrickCount count)
    {
        m_remainblock.Text = BrickCounts[count.blockcount];
        m_remaingage.Width = count.GaugeWidth;
        // The airplane is a child of the gauge, so its x counts from the gauge's left end: a width
        // of 330 puts it at 340.
        m_remainairplane.X = count.GaugeWidth + 10;
    }

    private static void Centre(Label caption, TextStyle style)
    {
        // Build set the label 216 to one side for the shared row, and zero brings it back to its
        // parent's x.
        caption.Node.X = 0;
        (caption.Align, caption.Style, caption.Box) = (TextAlign.Centre, style, new Vector2(432, 52));
    }

    /// <summary>
    /// The left pivot holds the bar's left end at x, so a new width moves the right end alone.
    /// </summary>
    private static Node Bar(string name, float x, float y, float width, float height, string picture) =>
        new(name, x, y) { new Sprite(picture, width, height) { Pivot = Pivots.Left } };

    /// <summary>
    /// Gives two siblings: a socket that stays visible, and over it the star, inactive until
    /// ShowScore turns it on. The constructor looks for Star1 to Star3, so the numbers have to
    /// match.
    /// </summary>
    private static Node[] Star(int number, float x) =>
    [
        Kit.Icon("Socket", "star_empty", x, 0, 44),
        new Node($"Star{number}", x, 0, active: false)
        {
            new ClipPlayer(StarBurst) { AutoPlay = true },
            new Particles(Sparks) { Color = Palette.Gold },
            Kit.Icon("img", "star_full", 0, 0, 44),
        },
    ];
}
