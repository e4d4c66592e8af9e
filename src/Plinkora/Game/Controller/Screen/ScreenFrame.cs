/*
 * Moves the covers by playing one clip forwards to bring them in and backwards to send them out,
 * and fades bricks and walls with two tweens. The static Build methods make the covers and park
 * them out of view, each with its own player. The constructor finds those players by path, so the
 * nodes have to be in the anchor before an instance is made.
 */
namespace Plinkora.Gameplay;

/// <summary>The four covers round the field, which slide in as a game opens and out when its stage is cleared.</summary>
public sealed class ScreenFrame(Node anchor, BoardNodes board)
{
    private const float SlideSeconds = 0.25f;

    /// <summary>
    /// The first key has to equal the position BuildTop parks the cover at, or the cover would jump
    /// as the clip starts. The same holds for the other two clips.
    /// </summary>
    private static readonly Clip Top = new("StartAlpha_BoardTop", Track.Y("", (0, 500), (SlideSeconds, 0, Ease.Out)));
    private static readonly Clip Bottom = new("StartAlpha_BoardBottom", Track.Y("", (0, -500), (SlideSeconds, 0, Ease.Out)));
    private static readonly Clip Left = new("StartAlpha_BoardLeft", Track.X("", (0, -500), (SlideSeconds, 0, Ease.Out)));

    private readonly ClipPlayer m_coverani_top = anchor.Get<ClipPlayer>("Tops/TopsAni");
    private readonly ClipPlayer m_coverani_bottom = anchor.Get<ClipPlayer>("Background/BackgroundAni");
    private readonly ClipPlayer floor = anchor.Get<ClipPlayer>("Floor");
    private readonly ClipPlayer m_coverani_left = anchor.Get<ClipPlayer>("Board/leftback/leftback");
    private readonly ClipPlayer m_coverani_right = anchor.Get<ClipPlayer>("Board/rightback/rightback");
    private readonly AlphaTween m_coverani_board = Conceal(board.brickBoardCover);
    private readonly AlphaTween m_coverani_wall = Conceal(board.wallBoardCover);

    public static Node BuildTop(Node m_objtop) => new("Tops", 0, 69) { OutOfView(m_objtop, Top, new(0, 500)) };

    /// <summary>The bottom cover is in two layers, so that the airplane lies on its plate but under its buttons.</summary>
    public static Node BuildFloor() =>
        OutOfView(new("Floor") { new Node("plate", 0, -539.5f) { new Sprite("hud_bottom") } }, Bottom, new(0, -500));

    public static Node BuildBottom(Node bar) =>
        new("Background") { OutOfView(new("BackgroundAni") { bar }, Bottom, new(0, -500)) };

    /// <summary>The right rail is the left one mirrored, clip and all.</summary>
    public static Node[] BuildSides() => [Rail("leftback"), Rail("rightback").Scaled(-1, 1)];

    public void Slide(bool inward)
    {
        m_coverani_top.Play(Top.Name, backward: !inward);
        m_coverani_bottom.Play(Bottom.Name, backward: !inward);
        // Runs the same clip as the bottom cover in the same call, so the two layers move as one.
        floor.Play(Bottom.Name, backward: !inward);
        m_coverani_left.Play(Left.Name, backward: !inward);
        // The left clip serves here too: the outer node is scaled by -1, so a start at -500 comes
        // in from the right.
        m_coverani_right.Play(Left.Name, backward: !inward);
    }

    public void FadeBricks(float from, float to)
    {
        m_coverani_board.Play(from, to);
        m_coverani_wall.Play(from, to);
    }

    /// <summary>
    /// Runs from the field initialisers, so making the frame already sets both board nodes to alpha
    /// 0, with their tweens disabled until FadeBricks.
    /// </summary>
    private static AlphaTween Conceal(Node cover) =>
        cover.Faded(0).Add(new AlphaTween(0, 1) { Duration = 0.3f, Enabled = false });

    /// <summary>
    /// Two nodes of one name are nested, hence the doubled path in the constructor. The outer one
    /// can carry the mirroring while the clip moves the inner one.
    /// </summary>
    private static Node Rail(string name) => new(name)
    {
        OutOfView(new(name) { new Node("rail", -348, -107) { new Sprite("hud_rail", 24, 858) } }, Left, new(-500, 0)),
    };

    private static Node OutOfView(Node cover, Clip clip, Vector2 position)
    {
        cover.Position = position;
        return cover.With(new ClipPlayer(clip));
    }
}
