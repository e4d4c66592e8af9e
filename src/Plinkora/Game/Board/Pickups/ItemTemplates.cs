/*
 * Registers one buildable template for each pickup type, under the name by which GameUnitFactory
 * fills its pools and asks for copies. Every template has the same tree of sensor, clip player,
 * ring and body, and differs in picture, glow colour and clips.
 */
namespace Plinkora.Gameplay;

/// <summary>The template of every kind of pickup.</summary>
public static class ItemTemplates
{
    private const float Radius = 22;
    private const int Corners = 12;

    /// <summary>
    /// Twelve points, one every 30 degrees, approximate a circle of radius 22, which is smaller
    /// than the 62-unit picture.
    /// </summary>
    private static readonly Vector2[] Outline =
        [.. Enumerable.Range(0, Corners).Select(corner => Motion.Direction(360f * corner / Corners) * Radius)];

    private static readonly (ItemType Type, string Picture, int Glow)[] Looks =
    [
        (ItemType.Ball, "item_p", 0x5CF29B),
        (ItemType.Spread, "brick_item_B_4", 0xD98BFF),
        (ItemType.HorizontalDamage, "brick_item_B_3", 0xFFD24D),
        (ItemType.VerticalDamage, "brick_item_B_2", 0xFFD24D),
        (ItemType.HoriVerticalDamage, "brick_item_B_1", 0xFF9A5C),
    ];

    public static void Register(ResourceStore resources)
    {
        foreach (var (type, picture, glow) in Looks)
        {
            var name = GameUnitFactory.itemNames[type];
            resources.Register(
                $"{GameUnitFactory.ITEM_PREFAB_PATH}/{name}", () => Build(name, ItemClips.Of(type), picture, Color.Hex(glow)));
        }
    }

    /// <summary>
    /// The clip player and the Item share one ItemClips, because Item starts clips by name. The
    /// body node takes its name from there too, since the tracks find it by that name.
    /// </summary>
    private static Node Build(string name, ItemClips clips, string picture, Color glow) => new Node(name)
    {
        new Collider(Outline) { IsSensor = true },
        new ClipPlayer(clips.Rest, clips.Appear, clips.Touch),
        new Item(clips),
        new Node("Ring") { Glows.Light("fx_ring", 52, glow) },
        new Node(clips.Body)
        {
            new Node("Glow")
            {
                // The glow pulses on a node of its own, so the tween does not fight the clips over
                // the body's alpha.
                Glows.Light("fx_glow", 104, glow),
                new AlphaTween(0.45f, 1) { Duration = 0.8f, Style = TweenStyle.PingPong, Ease = Ease.InOut },
            },
            new Node("Face") { new Sprite(picture, 62, 62) },
        },
    }.Tagged(Tags.Item, Layers.Item);
}
