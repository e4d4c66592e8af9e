namespace Plinkora.Gameplay;

/// <summary>A muzzle's sight: a dotted line to a ghost ball at the first contact, and a fainter one along the bounce.</summary>
public sealed class Sight(Node node)
{
    /// <summary>The lines' sprite units in a world unit.</summary>
    public const float muzzleDotScaleFactor = 2150;

    private const int muzzleDotSprite_width = 12;

    /// <summary>The longest bounce line, in sprite units.</summary>
    private const int muzzleDotSprite_2_maxdis = 3485;

    private readonly Sprite muzzleDotSprite = node.Get<Sprite>("Dot");
    private readonly Sprite muzzleDot2Sprite = node.Get<Sprite>("Dot2");
    private readonly Sprite muzzleBallSprite = node.Get<Sprite>("Ball");

    public static Node BuildMuzzle(string name) => new(name)
    {
        DottedLine("Dot", 20, Color.White),
        DottedLine("Dot2", 0, Color.White.Faded(0.45f)),
        new Node("Ball") { new Sprite("ball_1") { Alpha = 0.8f } },
    };

    /// <summary>A line that grows upward from its node; its sprite's height is in sprite units.</summary>
    public static Node DottedLine(string name, float y, Color color)
    {
        const float Stretch = muzzleDotScaleFactor / Units.ScreenPerWorld;
        return new Node(name, 0, y)
        {
            new Sprite("aim_line", muzzleDotSprite_width, 0)
            {
                Color = color,
                Pivot = Pivots.Bottom,
                Tile = new Vector2(muzzleDotSprite_width, 22 * Stretch),
            },
        }.Scaled(10f / muzzleDotSprite_width, 1 / Stretch);
    }

    public void ShowBall(string picture, float size) =>
        (muzzleBallSprite.PictureName, muzzleBallSprite.Size) = (picture, new Vector2(size));

    public void Show(AimLine line)
    {
        var (muzzleDot, muzzleDot2, muzzleBall) = (muzzleDotSprite.Node, muzzleDot2Sprite.Node, muzzleBallSprite.Node);
        muzzleBall.WorldPosition = muzzleDot2.WorldPosition = line.Ghost;
        muzzleBall.WorldRotation = 0;

        var toGhost = line.Ghost - muzzleDot.WorldPosition;
        var isAhead = Vector2.Dot(line.Ghost - node.WorldPosition, toGhost) > 0;
        muzzleDotSprite.Height = isAhead ? (int)(toGhost.Length() * muzzleDotScaleFactor) : 0;

        // The bottom wall lies below the floor, where the bar begins.
        var height = Math.Max(line.Ghost.Y - BoardTemplate.Field.Min.Y / Units.ScreenPerWorld, 0);
        var length = line.Bounce.Y < 0 ? Math.Min(line.BounceLength, height / -line.Bounce.Y) : line.BounceLength;
        muzzleDot2.WorldRotation = Motion.Angle(line.Bounce);
        muzzleDot2Sprite.Height = Math.Min((int)(length * muzzleDotScaleFactor), muzzleDotSprite_2_maxdis);
    }
}
