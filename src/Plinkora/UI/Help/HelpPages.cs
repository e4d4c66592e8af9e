/*
 * Builds the content of the help pages as a tree of hidden nodes, one for each row of a table of
 * titles and parts. Pages are laid out by hand between Top and Bottom, either as a stack of equal
 * cards from Entries or as pictures above a Sentence that rests on Bottom. The moving scenes come
 * from HelpScenes and the single pieces from Sketch. Nothing here shows a page; whoever holds the
 * tree switches one on.
 */
using Plinkora.Gameplay;

namespace Plinkora.UI;

/// <summary>What the nine help pages show, below their headings.</summary>
internal static class HelpPages
{
    private const float Top = 376;
    private const float Bottom = -392;

    /// <summary>The node "page", with the hidden children "1" to "9".</summary>
    public static Node Build()
    {
        (string Title, IEnumerable<Node> Parts)[] pages =
        [
            ("help_aim_title", Illustrated(HelpScenes.Aiming(), "help_aim")),
            ("help_turn_title", Illustrated(HelpScenes.Advancing(), "help_turn")),
            ("help_bricks_title", BrickKinds()),
            ("help_bombs_title", Bombs()),
            ("help_pickups_title", Pickups()),
            ("powerups", Entries(Top, [.. PowerUpKind.All.Select(kind => (kind.DetailKey, Picture(kind.Picture, 96)))])),
            ("help_flight_title", FlightButtons()),
            ("help_planes_title", Airplanes()),
            ("help_modes_title", Modes()),
        ];
        // Table order is page order, and a new row gets the next number as its name. Each page
        // starts inactive, and its fade plays whenever it is switched on.
        return new Node("page")
        {
            pages.Select((page, index) => new Node(Numerals.Plain[index + 1], active: false)
            {
                Kit.FadeIn(),
                Kit.Caption("Heading", page.Title, 0, 420, 560, Fonts.Heading, Palette.Carat),
                page.Parts,
            }),
        };
    }

    /// <summary>
    /// The scene has to be 560 high: centred 280 below Top it ends at -184, which leaves 16 units
    /// above a text that reaches up to -200.
    /// </summary>
    private static Node[] Illustrated(Node scene, string key) =>
        [new Node("Picture", 0, Top - 280) { scene }, Sentence(key, 192)];

    /// <summary>
    /// Each key serves twice, for the sentence and, with "_name" added, for the card's name. Bricks
    /// given no hit points carry no number.
    /// </summary>
    private static IEnumerable<Node> BrickKinds() => Entries(
        Top,
        ("help_plain", Pair(Sketch.Brick("brick_5", 0, 0, 24), Sketch.Brick("brick_7_1", 0, 0))),
        ("help_fixed", Sketch.Brick("brick_lock_3", 0, 0, 36)),
        ("help_steel", Pair(Sketch.Brick("brick_lock_0", 0, 0), Sketch.Brick("brick_roll", 0, 0))),
        ("help_shutter", Pair(Sketch.Brick("tool_brick_turn_3", 0, 0, 18), Sketch.Brick("tool_brick_turn_1", 0, 0))),
        ("help_moving", Sketch.Brick("brick_move_h", 0, 0, 12).With(Sketch.Loop(Track.X("", (0, -12), (1, 12), (2, -12))))));

    private static Node[] Bombs() =>
    [
        Bomb("help_bomb_row", "brick_item_A_3", -152, 220, (_, y) => y == 0),
        Bomb("help_bomb_column", "brick_item_A_2", 152, 220, (x, _) => x == 0),
        Bomb("help_bomb_cross", "brick_item_A_1", -152, -104, (x, y) => x == 0 || y == 0),
        Bomb("help_bomb_around", "brick_item_A_4", 152, -104, (x, y) => Math.Abs(x) <= 1 && Math.Abs(y) <= 1),
        Sentence("help_bombs", 112),
    ];

    /// <summary>
    /// The rule receives column and row offsets from -2 to 2, with the bomb at (0, 0). For the row
    /// bomb, y == 0 lights four bricks, since the centre cell is left to the bomb itself.
    /// </summary>
    private static Node Bomb(string key, string picture, float x, float y, Func<int, int, bool> reaches) =>
        Kit.Card(key, x, y, 288, 312).With(
            new Node("Range", 0, 24) { HelpScenes.Blast(picture, reaches) },
            Kit.Caption("Label", key, 0, -122, 256, Fonts.Outlined(28), Palette.Gold));

    private static IEnumerable<Node> Pickups() => Entries(
        Top,
        ("help_plus", Picture("item_p", 92)),
        ("help_row", Picture("brick_item_B_3", 92)),
        ("help_column", Picture("brick_item_B_2", 92)),
        ("help_cross", Picture("brick_item_B_1", 92)),
        ("help_spread", Picture("brick_item_B_4", 92)));

    /// <summary>
    /// The scene is 296 high and fills 376 down to 80, so the cards begin at 68, 12 units below it.
    /// </summary>
    private static Node[] FlightButtons() =>
    [
        new Node("Picture", 0, Top - 148) { HelpScenes.Volley() },
        .. Entries(
            Top - 308, ("help_recall", Key("icon_recall")), ("help_speed", Key("icon_speed")), ("help_undo", Key("icon_undo"))),
    ];

    private static Node[] Airplanes() =>
    [
        new Node("Hangar", 0, Top - 140) { new Grid(200, 288, 3), AirplaneSpec.All.Select(HelpScenes.Guns) },
        Sentence("help_planes", 184),
    ];

    private static IEnumerable<Node> Modes() => Entries(
        Top,
        ("help_stages", Picture("reward_trophy", 92)),
        ("help_classic", Picture("mode_classic", 92)),
        ("help_hundred", Picture("mode_hundred", 92)),
        ("help_stars", Picture("star_full", 92)));

    /// <summary>Cards that share the page's height from <paramref name="top"/> down.</summary>
    private static IEnumerable<Node> Entries(float top, params (string Key, Node Picture)[] entries)
    {
        // The 8 added here is the gap that the last card does not need. Five cards from 376 give
        // 776 / 5 = 155.2, floored to 155, so the stack may end slightly above Bottom but not
        // below it.
        var pitch = MathF.Floor((top - Bottom + 8) / entries.Length);
        // Each card is 8 less than the pitch. With a pitch of 155 the first is centred at 380 -
        // 77.5 = 302.5 and is 147 high, which puts its upper edge exactly on Top.
        return entries.Select((entry, row) => Entry.Build(entry.Key, top + 4 - pitch * (row + 0.5f), pitch - 8, entry.Picture));
    }

    /// <summary>
    /// Anchored by its lower edge, so a greater height grows upward into the picture's space.
    /// </summary>
    private static Node Sentence(string key, float height) => Kit.Well("Text", 0, Bottom + height / 2, Entry.Width, height)
        .With(Kit.Paragraph("Label", key, 0, 0, Entry.Width - 40, height - 20, Fonts.Body with { Size = 28 }));

    private static Node Picture(string picture, float size) => Kit.Icon("Image", picture, 0, 0, size);

    /// <summary>
    /// Only looks like a button: it has no Button component and takes no clicks.
    /// </summary>
    private static Node Key(string icon) => Picture(Tone.Blue.Picture, 88).With(Controls.Emblem(icon, 0, 52, Tone.Blue));

    /// <summary>
    /// The offsets shrink with the scale, so the two end up 45 units apart across and 49.5 down.
    /// </summary>
    private static Node Pair(Node first, Node second) =>
        new Node("Pair") { new Node("First", -30, 33) { first }, new Node("Second", 30, -33) { second } }.Scaled(0.75f);
}
