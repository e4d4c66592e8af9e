namespace Plinkora.App;

/// <summary>The backdrop: a far and a near layer that scroll down without end, as fast as the account's factor says.</summary>
public sealed class StreamBG : Component
{
    // Screen units a second. The near layer moves at twice its figure.
    private const float _moveSpeed = 14;
    private const float _moveSpeed2 = 24;

    // A layer jumps back by a whole number of tiles, so the jump cannot be seen.
    private const float WrapDistance = 6144;
    private const float StartY = 3572;
    private const int TileCount = 9;
    private static readonly Vector2 Tile = new(720, 1024);

    private readonly Node _BgSetObj = Layer("far");
    private readonly Node _BgSetObj2 = Layer("near");

    private StreamBG() => Show(1);

    public static Node Build()
    {
        var backdrop = new StreamBG();
        return new Node("stage_bg") { backdrop, backdrop._BgSetObj, backdrop._BgSetObj2 };
    }

    /// <summary>Shows one of the numbered pictures.</summary>
    public void Show(int picture)
    {
        foreach (var layer in (ReadOnlySpan<Node>)[_BgSetObj, _BgSetObj2])
            layer.Get<Sprite>().PictureName = $"ingamebg_{Numerals.Plain[picture]}_{layer.Name}";
    }

    protected override void OnFrame()
    {
        var time = World.Clock.Delta * World.Account._StreamBG_Accel;
        Scroll(_BgSetObj, _moveSpeed * time);
        Scroll(_BgSetObj2, 2 * _moveSpeed2 * time);
    }

    private static Node Layer(string name) =>
        new(name, 0, StartY) { new Sprite(null, Tile.X, Tile.Y * TileCount) { Tile = Tile } };

    private static void Scroll(Node layer, float distance)
    {
        layer.Y -= distance;
        if (StartY - layer.Y > WrapDistance)
            layer.Y = StartY;
    }
}
