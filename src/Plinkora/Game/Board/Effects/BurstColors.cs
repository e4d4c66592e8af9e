/*
 * Picks the tint for a brick's hit burst and for its debris from the brick's kind and colour tier.
 * Tier 0 means no tier and falls to a colour chosen by kind; tiers 1 to 8 index the tables at tier
 * - 1. Hits use separate tables for squares and triangles, while debris uses one table for both.
 */
namespace Plinkora.Gameplay;

/// <summary>The colours of what flies off a brick.</summary>
public static class BurstColors
{
    private static readonly Color Bomb = Color.Bytes(255, 175, 28);
    private static readonly Color LowerRightFirstTier = Color.Bytes(166, 166, 51);

    private static readonly Color[] Square =
    [
        Color.Bytes(176, 174, 0), Color.Bytes(203, 255, 23), Color.Bytes(89, 255, 40), Color.Bytes(40, 255, 169),
        Color.Bytes(23, 202, 255), Color.Bytes(175, 93, 255), Color.Bytes(242, 93, 255), Color.Bytes(255, 64, 92),
    ];

    private static readonly Color[] Triangle =
    [
        Color.Bytes(176, 174, 0), Color.Bytes(100, 207, 0), Color.Bytes(0, 176, 4), Color.Bytes(0, 176, 83),
        Color.Bytes(0, 176, 156), Color.Bytes(73, 37, 255), Color.Bytes(129, 31, 243), Color.Bytes(190, 44, 24),
    ];

    /// <summary>The colours of the bricks' own pictures.</summary>
    private static readonly Color[] Faces =
    [
        Color.Hex(0xF5D93B), Color.Hex(0xB5E335), Color.Hex(0x4FD65A), Color.Hex(0x2FDDA8),
        Color.Hex(0x2BB8F5), Color.Hex(0x9A6BFA), Color.Hex(0xE45DF0), Color.Hex(0xFF4D67),
    ];

    /// <summary>
    /// The order of the arms matters: tier 0 is caught first, or it would index -1. Shape 4 at tier
    /// 1 gets its own colour, yet at tier 2 it takes Triangle[1] like the other triangles.
    /// </summary>
    public static Color OfHit(BrickKind kind, int tier) => (kind.Shape, tier) switch
    {
        (_, 0) => Untiered(kind),
        (0, _) => Square[tier - 1],
        (4, 1) => LowerRightFirstTier,
        _ => Triangle[tier - 1],
    };

    public static Color OfDebris(BrickKind kind, int tier) => tier == 0 ? Untiered(kind) : Faces[tier - 1];

    private static Color Untiered(BrickKind kind) =>
        kind.IsBomb ? Bomb : kind.Slides ? Color.Hex(0x5F86FF) : kind.Span > 1 ? Color.Hex(0xFF8A3D) : Color.White;
}
